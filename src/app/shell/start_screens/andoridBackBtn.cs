namespace Tarnwick.Shell;

/// <summary>Makes its child, the top bar of a screen set's only screen, lead back to another set.</summary>
public sealed class andoridBackBtn : StartScreenHelper
{
    public string LeadsTo { get; set; } = ScreenSets.Start;

    protected override void Awake() => ((TopBar)Child!).Back += () => loadScen(LeadsTo);
}
