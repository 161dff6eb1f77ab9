namespace Tarnwick.Server;

/// <summary>The books that a demo pupil has worked through, and about how well, so that a teacher has reports to read.</summary>
sealed record DemoProgress(int Pupil, string[] Grades, int PercentRight, bool CorrectsMistakes = false)
{
    public static DemoProgress[] Read(Backend backend) => backend.ReadContent<DemoProgress[]>("course/progress.json");

    public IEnumerable<CourseUnit> UnitsOf(Course course) => course.Units.Where(unit => Grades.Contains(unit.Grade));

    /// <summary>Whether each try at the question is right. Correcting mistakes leaves the wrong-question book empty.</summary>
    public bool[] TriesAt(int question) => GetsRight(question) ? [true] : CorrectsMistakes ? [false, true] : [false];

    bool GetsRight(int question) =>
        Convert.ToInt64(MediaRecipe.Fingerprint($"{Pupil}:{question}"), 16) % 100 < PercentRight;
}
