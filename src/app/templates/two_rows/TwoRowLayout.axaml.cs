namespace Tarnwick.Templates;

/// <summary>The body of the two-row pages: two questions, one above the other, each with its options.</summary>
public partial class TwoRowLayout : StackPanel
{
    public TwoRowLayout() => InitializeComponent();
}
