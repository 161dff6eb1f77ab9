namespace Tarnwick.Classes;

/// <summary>A toggle that a layout places and names: it selects the class at a fixed place in the teacher's list.</summary>
public sealed class TeacherToogelSelecetClass : Controller
{
    readonly TextBlock mTextOnToggel = new();

    public TeacherToogelSelecetClass()
    {
        var toggle = new Toggle { Classes = { "option" }, Content = mTextOnToggel };
        toggle.Switched += onToggel;
        Child = toggle;
    }

    public string name { get; set; } = "";

    public int nummber { get; set; }

    MainMenuTeacher mMainMenuTeacher => Screens.Get<MainMenuTeacher>();

    public void onToggel(bool on)
    {
        if (!on || nummber >= mMainMenuTeacher.mTeacherClassJSONList.Length)
            return;
        mMainMenuTeacher.SelecetClass(nummber);
        // The profile store adds the word for class.
        ProfileManager.Inctance.settClass(name + nummber);
    }

    protected override void Start() => mTextOnToggel.Text = Loc.WithSuffix($"{name} ({nummber}) ", "班");
}
