namespace Tarnwick.Templates;

/// <summary>What stands around every exercise: its title and replay button, a scrolling body, and the buttons below.</summary>
public partial class PageFrame : DockPanel
{
    public PageFrame() => InitializeComponent();
}
