namespace Tarnwick.Templates;

/// <summary>The body of the single-choice pages: a picture, a passage, the question and its options.</summary>
public partial class ChoiceLayout : StackPanel
{
    public ChoiceLayout() => InitializeComponent();
}
