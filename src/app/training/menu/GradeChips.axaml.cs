namespace Tarnwick.Training;

/// <summary>A row of chips for grades 3 to 6 over one for the semesters.</summary>
public partial class GradeChips : StackPanel
{
    public GradeChips() => InitializeComponent();

    public Toggle[] Grades => [.. mGrades.Children.Cast<Toggle>()];

    /// <summary>The two semesters' chips, to which a layout may add its own.</summary>
    public Controls Semesters => mSemesters.Children;

    /// <summary>Gives each chip its handler, from the left.</summary>
    public void Connect(Action<bool>[] grades, Action<bool>[] semesters)
    {
        foreach (var (chip, handler) in Grades.Zip(grades).Concat(Semesters.Cast<Toggle>().Zip(semesters)))
            chip.Switched += handler;
    }
}
