namespace Tarnwick.Classes;

/// <summary>The toggle of one of the teacher's classes, in the class switcher or in the wall-post editor.</summary>
public sealed class ChooseClassBtn : Toggle
{
    readonly MainMenuTeacher? mMainMenuTeacher;

    /// <param name="menu">The menu whose selected class it sets. Without one, it only remembers whether it is on.</param>
    public ChooseClassBtn(MainMenuTeacher? menu = null)
    {
        mMainMenuTeacher = menu;
        Classes.Add("option");
        Content = mText[0];
        Switched += menu is null ? toogelpressTeacherSendClassroom : toogelpress;
    }

    /// <summary>The class's place in the teacher's whole list, pending classes included.</summary>
    public int mNr { get; private set; }

    public MainMenuTeacher.TeacherClassJSON mTeacherClassJSON { get; private set; } = new();

    public TextBlock[] mText { get; } = [new()];

    public bool mValu { get; private set; }

    public void Setup(int index, MainMenuTeacher.TeacherClassJSON record)
    {
        (mNr, mTeacherClassJSON) = (index, record);
        foreach (var label in mText)
            label.Text = SchoolListManager.GradeAndClassLabel(record.schoolid, record.gradeid, record.name);
        ShowSelection();
    }

    /// <summary>Shows whether its class is the selected one, which another screen may have changed.</summary>
    public void ShowSelection() => SetSilently(mValu = mTeacherClassJSON.id == mMainMenuTeacher?.mCurrentTeacherClassJSON?.id);

    public void toogelpress(bool on)
    {
        mValu = on;
        if (on)
            mMainMenuTeacher?.SelecetClass(mNr);
    }

    public void toogelpressTeacherSendClassroom(bool on) => mValu = on;
}
