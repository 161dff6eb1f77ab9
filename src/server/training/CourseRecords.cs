namespace Tarnwick.Server;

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
