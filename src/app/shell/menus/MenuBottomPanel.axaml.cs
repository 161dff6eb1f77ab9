namespace Tarnwick.Shell;

/// <summary>The pupil's bottom bar, which switches between the main panels.</summary>
public partial class MenuBottomPanel : Controller
{
    readonly List<Control> ToBeDisable = [];

    public MenuBottomPanel() => InitializeComponent();

    /// <summary>Where the back button of every other main panel leads.</summary>
    public void GoHome() => HomeTab.IsOn = true;

    public void ActivateMenu(Control? panel)
    {
        if (panel is null)
            return;
        ToBeDisable.ForEach(Widgets.Hide);
        panel.Show();
    }

    protected override void Awake()
    {
        Connect(HomeTab, Screens.Get<MainMenuStudent>());
        Connect(TrainingTab, Screens.Get<TrainingMenu>());

        Connect(LibraryTab, Screens.Get<BookRoom>());
        Connect(PersonalTab, Screens.Get<PersonalCenterManger>());
        HomeTab.SetSilently(true);
    }

    void Connect(BottombarToggel tab, Control panel)
    {
        (tab.menuBottomPanel, tab.objectToActivate) = (this, panel);
        ToBeDisable.Add(panel);
    }
}
