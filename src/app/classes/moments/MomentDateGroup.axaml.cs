namespace Tarnwick.Classes;

/// <summary>The heading over a day's moment cards. They are rows of their own, so a long day is built as it scrolls.</summary>
public partial class MomentDateGroup : DockPanel
{
    public MomentDateGroup() => InitializeComponent();
}
