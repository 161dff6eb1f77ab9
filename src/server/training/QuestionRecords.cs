/*
 * Turns a course question into the flat dictionary of fields that the app reads. Of fills the
 * fields common to both uses, and InWrongBook copies that record, overwrites its topic and adds
 * the cursor. A field added to Of therefore reaches the wrong-question book too.
 */
namespace Tarnwick.Server;

/// <summary>Questions as the app reads them, in a question set and in the wrong-question book.</summary>
static class QuestionRecords
{
    /// <summary>
    /// A slash and the letter n, two plain characters rather than a newline escape.
    /// </summary>
    const string LineMark = "/n";

    /// <summary>
    /// Read by indexer, so a skill without an entry here makes Of throw.
    /// </summary>
    static readonly Dictionary<Skill, string> ChineseNames = new()
    {
        [Skill.Vocabulary] = "词汇",
        [Skill.Grammar] = "语法",
        [Skill.Thinking] = "思维",
        [Skill.Speaking] = "口语",
        [Skill.Hearing] = "听力",
        [Skill.Reading] = "阅读",
    };

    public static Dictionary<string, object> Of(CourseQuestion question)
    {
        var (id, page, exercise) = question;
        // UnitReader builds an id as the lesson's id times 100 plus the question's place, so id %
        // 100 gives the place back: 30507 is number 7.
        var record = new Dictionary<string, object>
        {
            ["id"] = id,
            ["number"] = id % 100,
            ["subjectid"] = $"{Course.SubjectId}",
            ["gradeid"] = page.Lesson.Unit.GradeId,
            ["unitid"] = $"{page.Lesson.Unit.Id}",
            ["periodid"] = $"{page.Lesson.Id}",
            ["pageInterface_type"] = page.Kind.Name,
            ["questiontopic"] = page.Title,
            ["questiontype"] = $"{ChineseNames[page.Skill]}题",
            ["question"] = string.Join(LineMark, exercise.Lines),
            ["audioaddress"] = exercise.Audio,
            ["videoaddress"] = "",
            ["correctanswer"] = exercise.Key,
            ["score"] = $"{page.Points}",
            ["tag"] = ChineseNames[page.Skill],
            ["tagtense"] = "",
            ["tagwrong"] = exercise.Explanation,
        };
        // Nine fields are written whatever the option count: with three options, sectiond to
        // sectioni hold empty strings.
        foreach (var (index, letter) in "abcdefghi".Index())
            record[$"section{letter}"] = exercise.Options.ElementAtOrDefault(index) ?? "";
        return record;
    }

    /// <summary>The app joins rows of one type and title, so the title names the lesson: two matchings must not mix.</summary>
    public static Dictionary<string, object> InWrongBook(CourseQuestion question, string nextCursor)
    {
        var lesson = question.Page.Lesson;
        return new(Of(question))
        {
            ["questiontopic"] = $"{question.Page.Title}{LineMark}{lesson.Unit.Grade} Unit {lesson.Unit.Number} · {lesson.Name}",
            ["next_questionid"] = nextCursor,
        };
    }
}
