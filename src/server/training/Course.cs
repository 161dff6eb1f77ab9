/*
 * Loads the units once, sorted by id, and lets one Course be shared by the three training features
 * that Features builds; questions are also indexed by id for FindQuestion, which gives null for an
 * unknown one.
 */
namespace Tarnwick.Server;

/// <summary>The demo course, read from the unit files of content/course. docs/question-types.md gives their format.</summary>
sealed class Course
{
    public const int SubjectId = 1;

    readonly Dictionary<int, CourseQuestion> mQuestions;

    public Course(string contentFolder)
    {
        var files = Directory.GetFiles(Path.Combine(contentFolder, "course"), "*.unit");
        Units = [.. files.Select(UnitReader.Read).OrderBy(unit => unit.Id)];
        // ToDictionary throws on a repeated key, so question ids must be unique across all unit
        // files.
        mQuestions = Lessons.SelectMany(lesson => lesson.Questions).ToDictionary(question => question.Id);
    }

    public List<CourseUnit> Units { get; }

    public IEnumerable<Lesson> Lessons => Units.SelectMany(unit => unit.Lessons);

    public CourseUnit? FindUnit(int id) => Units.Find(unit => unit.Id == id);

    public CourseQuestion? FindQuestion(int id) => mQuestions.GetValueOrDefault(id);

    public static Feature[] Features(Backend backend)
    {
        var course = new Course(backend.Options.ContentFolder);
        return [new Curriculum(backend, course), new Exercises(backend, course), new WordQuiz(backend, course)];
    }
}
