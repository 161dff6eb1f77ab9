namespace Tarnwick.Shell;

/// <summary>The start screen: a title panel that gives way to the panel with the ways in.</summary>
public partial class RunNextSCen : Controller
{
    public RunNextSCen() => InitializeComponent();

    public void fadeAwayStart()
    {
        loginAnimatr.PlayIntro();
        startAnimatr.PlayOutro();
    }
}
