/*
 * Reads a unit's source text into a CourseUnit with its words, lessons, pages and questions. Read
 * cuts the text into blocks; the first must be the unit heading, and ReadBlock adds the later ones
 * to that unit. A page belongs to the last lesson read before it, so the order of blocks in the
 * file matters. ReadPage parses the lines into drafts and lets the layout of the question kind
 * turn them into exercises.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Server;

/// <summary>Reads the source file of one unit, a block at a time: a heading, and the lines up to the next heading.</summary>
static partial class UnitReader
{
    const int UsualPoints = 5;
    const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>
    /// The index of the matching name is passed to Lesson as its slot, so reordering these names
    /// moves lessons to other slots.
    /// </summary>
    static readonly string[] SlotNames = ["Period 1", "Period 2", "Period 3", "Period 4", "Test", "Mid-term exam", "Final exam"];

    public static CourseUnit Read(string file)
    {
        CourseUnit? unit = null;
        foreach (var block in BlockStart().Split(MediaRecipes.ReadSource(file)))
        {
            // Lines starting with '#' are the author's notes. A piece with nothing else, such as
            // an empty one before the first heading, is skipped.
            if (block.Split('\n', Tidy).Where(line => line[0] != '#').ToArray() is not [var heading, .. var body])
                continue;
            try
            {
                // A second unit heading is not accepted: it falls through to ReadPage, where it
                // fails to parse.
                if (unit == null)
                    unit = ReadUnit(heading);
                else
                    ReadBlock(unit, heading, body);
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or InvalidOperationException
                or IndexOutOfRangeException)
            {
                // The parsing below signals bad input with plain exceptions; here they gain the
                // file name, the heading and the first body line, to show the author where to
                // look.
                throw new IOException($"{Path.GetFileName(file)} is damaged at \"{heading} {body.FirstOrDefault()}\".", fault);
            }
        }
        return unit ?? throw new IOException($"{Path.GetFileName(file)} holds nothing.");
    }

    /// <summary>
    /// The limit of four parts keeps spaces in the topic: "unit 5A 3 My day" gives grade 5A, number
    /// 3 and topic "My day".
    /// </summary>
    static CourseUnit ReadUnit(string heading) => heading.Split(' ', 4) is ["unit", [_, 'A' or 'B'] grade, var number, var topic]
        ? new CourseUnit(grade, int.Parse(number), topic)
        : throw new FormatException();

    static void ReadBlock(CourseUnit unit, string heading, string[] body)
    {
        switch (heading.Split(' ', 2))
        {
            case ["words"]:
                unit.Words.AddRange(body.Select(Fields).Select(word => new CourseWord(word[0], word[1], word[2])));
                break;
            // A lesson's name must begin with one of the slot names; Single throws if none fits.
            case ["lesson", var name]:
                unit.Lessons.Add(new Lesson(unit, name, SlotNames.Index().Single(slot => name.StartsWith(slot.Item)).Index));
                break;
            default:
                ReadPage(unit.Lessons.Last(), PageHeading().Match(heading).Groups, body);
                break;
        }
    }

    /// <summary>
    /// Skill, points and title are optional in the heading and fall back to the kind's own values
    /// or to the usual points. A heading that doesn't match the pattern has an empty type, so
    /// int.Parse throws.
    /// </summary>
    static void ReadPage(Lesson lesson, GroupCollection heading, string[] body)
    {
        var kind = QuestionKind.All[int.Parse(heading["type"].Value)];
        // A first line that starts with '>' is shared by the page's questions and is not a
        // question itself.
        var shared = body[0] is ['>', .. var prompt] ? prompt.Trim() : null;
        var page = new CoursePage(lesson, kind,
            heading["title"].Success ? heading["title"].Value : kind.Title,
            heading["skill"].Success ? Enum.Parse<Skill>(heading["skill"].Value, ignoreCase: true) : kind.Skill,
            heading["points"].Success ? int.Parse(heading["points"].Value) : UsualPoints,
            IsInseparable: kind.Layout.SharesOptions || (shared != null && IsPassageOrRecording(shared)));
        lesson.Pages.Add(page);

        var drafts = body.Skip(shared == null ? 0 : 1).Select(line => ReadDraft(shared, line)).ToList();
        // The id is the lesson's id times 100 plus a place counted from 1 over the whole lesson,
        // not the page: in lesson 305 with six questions so far, the next is 30507.
        foreach (var exercise in kind.Layout.LayOut(drafts))
            page.Questions.Add(new CourseQuestion(lesson.Id * 100 + lesson.Questions.Count() + 1, page, exercise));
    }

    // A single shared line is only a prompt that the author did not want to repeat.
    static bool IsPassageOrRecording(string shared) => shared.Contains(" / ") || Recording().IsMatch(shared);

    /// <summary>
    /// "- Where? | home;school | why" gives the line "Where?", two answers and the explanation.
    /// Exactly three fields are required.
    /// </summary>
    static Draft ReadDraft(string? shared, string line)
    {
        if (line[0] != '-' || Fields(line[1..]) is not [var ownPrompt, var answers, var explanation])
            throw new FormatException();
        // Without a shared line this starts with " / ", and the split below drops the empty first
        // part.
        var prompt = $"{shared} / {ownPrompt}";
        var lines = WithPictures(Recording().Replace(prompt, "")).Split(" / ", Tidy);
        // The first recording in the prompt is taken, so a shared one wins over the question's
        // own; with none, Audio is empty.
        return new Draft(lines, Recording().Match(prompt).Value, WithPictures(answers).Split(';', Tidy), explanation);
    }

    static string[] Fields(string line) => line.Split('|', StringSplitOptions.TrimEntries);

    static string WithPictures(string text) => PictureName().Replace(text, "course/pictures/$1.jpg");

    /// <summary>
    /// The lookahead consumes nothing, so each block keeps its heading.
    /// </summary>
    [GeneratedRegex(@"^(?=unit |words|lesson |page )", RegexOptions.Multiline)]
    private static partial Regex BlockStart();

    [GeneratedRegex(@"^page (?<type>\d+)( (?<skill>[a-z]+))?( (?<points>\d+))?( : (?<title>.+))?$")]
    private static partial Regex PageHeading();

    [GeneratedRegex(@"@(\w+)")]
    private static partial Regex PictureName();

    [GeneratedRegex(@"\S+\.mp3")]
    private static partial Regex Recording();
}
