namespace Tarnwick.Training;

/// <summary>The grade and semester toggles of the training menu, and the choice that they start on.</summary>
public sealed class SettCurrentGradeAssigment(Toggle[] mGradeToggles, Toggle SemesterA, Toggle SemesterB)
{
    const int FirstGrade = 3;

    static readonly string[] GradeIds = ["3", "4", "5", "6"];

    /// <summary>Switches on the user's own grade; the toggles' handlers do the rest.</summary>
    public void Start()
    {
        var (id, semester) = (ProfileManager.Inctance.getGradeID(), ProfileManager.Inctance.mCurrentSemester);
        Log.Debug($"Current grade id is :{id} Semester :{semester}");
        // Ids are compared as text, so "03" names no grade.
        if (Array.IndexOf(GradeIds, id) is not (>= 0 and var entry) || mGradeToggles.ElementAtOrDefault(entry) is not { } toggle)
            return;
        toggle.IsOn = true;
        (semester == 1 ? SemesterB : SemesterA).IsOn = true;
    }

    /// <summary>Shows a choice that was made anywhere, without making it again.</summary>
    public void Show(int gradeIndex, int semester)
    {
        foreach (var (index, toggle) in mGradeToggles.Index())
            toggle.SetSilently(index + FirstGrade == gradeIndex + 1);
        (semester == 1 ? SemesterB : SemesterA).SetSilently(true);
    }
}
