namespace Tarnwick.Shell;

/// <summary>A toggle that makes one of the teacher's classes the selected one.</summary>
public sealed class ChooseClassBtn : Toggle
{
    readonly MainMenuTeacher mMainMenuTeacher;
    MainMenuTeacher.TeacherClassJSON? mClass;
    int mIndex;

    public ChooseClassBtn(MainMenuTeacher menu)
    {
        mMainMenuTeacher = menu;
        Classes.Add("option");
        Switched += toogelpress;
    }

    public void Setup(int index, MainMenuTeacher.TeacherClassJSON record)
    {
        (mIndex, mClass) = (index, record);
        Content = SchoolListManager.GradeAndClassLabel(record.schoolid, record.gradeid, record.name);
        ShowSelection();
    }

    /// <summary>Shows whether its class is the selected one, which another screen may have changed.</summary>
    public void ShowSelection() => SetSilently(mClass?.id == mMainMenuTeacher.mCurrentTeacherClassJSON?.id);

    public void toogelpress(bool on)
    {
        if (on)
            mMainMenuTeacher.SelecetClass(mIndex);
    }
}
