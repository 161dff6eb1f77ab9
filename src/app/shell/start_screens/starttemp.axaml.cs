namespace Tarnwick.Shell;

/// <summary>The ways on from the start screen: to the sign-in, or straight to the main menus in visitor mode.</summary>
public partial class starttemp : StartScreenHelper
{
    public starttemp() => InitializeComponent();

    public void loadScenDemo(string name)
    {
        LoginManager.DemoMode = true;
        loadScen(name);
    }

    void OpenSignIn() => loadScen(ScreenSets.SignIn);

    void OpenDemo() => loadScenDemo(ScreenSets.MainMenu);

    void OpenLaunchExtras() => loadScen(nameof(parmtest));
}
