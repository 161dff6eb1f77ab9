namespace Tarnwick.Templates;

/// <summary>The body of the blank-fill pages: a text over its options.</summary>
public partial class BlankLayout : StackPanel
{
    public BlankLayout() => InitializeComponent();
}
