namespace Tarnwick.Templates;

/// <summary>The bars around a practice panel. A panel shows the buttons that it uses.</summary>
public partial class PracticeFrame : DockPanel
{
    public PracticeFrame() => InitializeComponent();
}
