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

/// <summary>A unit of the textbook of one grade and semester, such as "3A".</summary>
sealed record CourseUnit(string Grade, int Number, string Topic)
{
    public static int IdOfGrade(string grade) => 1000 + (grade[0] - '0') * 10 + (grade[1] - 'A');

    public int GradeId => IdOfGrade(Grade);
    public int Id => GradeId * 10 + Number;
    public string Name => $"Unit {Number} {Topic}";
    public List<CourseWord> Words { get; } = [];
    public List<Lesson> Lessons { get; } = [];
}

/// <summary>A word or phrase that a unit teaches.</summary>
sealed record CourseWord(string English, string Chinese, string Audio);

/// <summary>A period, test or exam, in the slot that the app gives it by its name.</summary>
sealed record Lesson(CourseUnit Unit, string Name, int Slot)
{
    public int Id => Unit.Id * 10 + Slot;
    public bool IsTest => Slot > 3;
    public List<CoursePage> Pages { get; } = [];
    public IEnumerable<CourseQuestion> Questions => Pages.SelectMany(page => page.Questions);
}

/// <summary>Questions of one type under one title; inseparable when they share a passage, recording or matching.</summary>
sealed record CoursePage(Lesson Lesson, QuestionKind Kind, string Title, Skill Skill, int Points, bool IsInseparable)
{
    public List<CourseQuestion> Questions { get; } = [];
}

/// <summary>One row of a question set.</summary>
sealed record CourseQuestion(int Id, CoursePage Page, Exercise Exercise);

/// <summary>What the pupil sees and hears of a question, and its key.</summary>
sealed record Exercise(string[] Lines, string Audio, string[] Options, string Key, string Explanation);

/// <summary>The six skills of the learning report.</summary>
enum Skill { Vocabulary, Grammar, Thinking, Speaking, Hearing, Reading }
