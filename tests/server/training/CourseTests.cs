/*
 * Checks the demo course directly from its content files, without a server. The course is loaded
 * once and shared by the tests, which go from units and lessons down to pages and their exercises.
 * TypeOf turns a page's kind into its number, the key to the tables that say how many options,
 * rows and answers a page may have. AssertOfEachPage runs a check on the whole course and reports
 * failures by question id.
 */
using System.Text.RegularExpressions;
using Tarnwick.Server;

namespace Tarnwick.Tests;

/// <summary>The whole demo course is sound, and fits the pages that show it.</summary>
public class CourseTests
{
    static readonly Course DemoCourse = new(Repository.PathOf("content"));
    static readonly List<CoursePage> Pages = [.. DemoCourse.Lessons.SelectMany(lesson => lesson.Pages)];

    /// <summary>
    /// Least and most number of options by type number. Each type from 0 to 49 must appear exactly
    /// once, since the lookup uses Single and throws on a missing or doubled one.
    /// </summary>
    static readonly (int[] Types, int Least, int Most)[] OptionCounts =
    [
        ([2, 17], 0, 0), ([4, 8, 9, 18, 37, 41, 42, 46], 2, 2), ([3], 2, 3), ([5], 2, 5), ([12, 14, 16], 3, 5),
        ([1, 6, 7, 10, 11, 13, 19, 20, 22, 28, 29, 30, 33, 34, 39, 47], 3, 3), ([21, 25, 35, 38, 43, 44], 4, 4), ([0], 4, 7),
        ([26, 31, 48, 49], 5, 5), ([15, 27, 32, 36], 6, 6), ([24], 6, 7), ([23, 40, 45], 7, 7),
    ];

    /// <summary>
    /// Types whose rows make up a single matching exercise and are therefore scored as one entry.
    /// </summary>
    static readonly int[] MatchingTypes = [1, 14, 16, 21, 31, 35, 44];
    /// <summary>
    /// Types limited to one question per page; the others may have up to five.
    /// </summary>
    static readonly int[] OneRowTypes = [2, 15, 17, 26, 27, 36, 38, 40, 48, 49];
    /// <summary>
    /// Types that use each option exactly once, so that their sorted keys give the complete row of
    /// letters.
    /// </summary>
    static readonly int[] EveryOptionTypes = [0, 1, 12, 14, 16, 21, 23, 25, 26, 27, 31, 35, 38, 40, 44, 48, 49];

    [Fact]
    public void Every_book_has_whole_units_and_every_test_is_worth_a_hundred()
    {
        Assert.Equal("3A 3A 3B 3B 4A 4B 5A 5B 6A 6B", string.Join(' ', DemoCourse.Units.Select(unit => unit.Grade)));
        Assert.All(DemoCourse.Units, unit =>
        {
            // Grade three units have an exam on top of slots 0 to 4, and its slot depends on the
            // unit: 5 for unit 1, 6 for unit 2.
            int[] exam = unit.Grade[0] == '3' ? [4 + unit.Number] : [];
            Assert.Equal([0, 1, 2, 3, 4, .. exam], unit.Lessons.Select(lesson => lesson.Slot));
            // The meanings must differ, or a question that shows or offers the Chinese could have
            // two right answers.
            Assert.Equal(10, unit.Words.Select(word => word.Chinese).Distinct().Count());
            Assert.All(unit.Words, word => AssertInStore(word.Audio));
        });
        // Collects the tests that break the rule, so a failure names them with their points. The
        // entries must add up to 100 and be worth the same, as with five entries of 20.
        Assert.Empty(
            from lesson in DemoCourse.Lessons
            let entries = lesson.Pages.SelectMany(EntriesOf).ToList()
            where lesson.IsTest && (entries.Sum() != 100 || entries.Distinct().Count() > 1)
            select $"{lesson.Unit.Grade} {lesson.Unit.Number} {lesson.Name}: {string.Join(" + ", entries)}");
    }

    // The report card counts a matching as one question, worth the points of all its rows.
    static IEnumerable<int> EntriesOf(CoursePage page) => MatchingTypes.Contains(TypeOf(page))
        ? [page.Questions.Count * page.Points]
        : page.Questions.Select(_ => page.Points);

    [Fact]
    public void Every_lesson_takes_its_slot_and_its_row_of_the_menu_by_its_name() => Assert.All(DemoCourse.Lessons, lesson =>
    {
        Assert.Equal(lesson.Slot, UnitData.SlotOf(lesson.Name));
        // Exactly one of the two menus may list a lesson: the one for tests or the one for
        // periods.
        Assert.Equal((lesson.IsTest, !lesson.IsTest),
            (ListitemBasicTraningMenu.Lists(lesson.Name, tests: true), ListitemBasicTraningMenu.Lists(lesson.Name, tests: false)));
    });

    [Fact]
    public void Grade_three_uses_every_type_and_only_fourth_periods_need_a_microphone()
    {
        var inPeriods = Pages.Where(page => page.Lesson is { IsTest: false, Unit.Grade: ['3', _] });
        // All 50 types must occur in ordinary lessons of grade three; pages in tests do not count.
        Assert.Equal(Enumerable.Range(0, 50), inPeriods.Select(TypeOf).Distinct().Order());
        // Slots count from 0, so slot 3 is the fourth period. Types 2 and 17 are the ones that
        // need the microphone.
        Assert.All(Pages.Where(page => TypeOf(page) is 2 or 17), page => Assert.Equal(3, page.Lesson.Slot));
    }

    [Fact]
    public void Every_page_fits_its_template() => AssertOfEachPage(page =>
    {
        var type = TypeOf(page);
        var (_, least, most) = OptionCounts.Single(counts => counts.Types.Contains(type));
        // Kind and title together must identify a page within its lesson.
        Assert.Single(page.Lesson.Pages, other => other.Kind == page.Kind && other.Title == page.Title);
        Assert.InRange(page.Questions.Count, 1, OneRowTypes.Contains(type) ? 1 : 5);
        foreach (var exercise in page.Questions.Select(question => question.Exercise))
        {
            // These four types keep the items to be answered in the lines instead of the options.
            var options = type is 25 or 27 or 38 or 48 ? exercise.Lines : exercise.Options;
            Assert.InRange(options.Length, least, most);
            Assert.Distinct(options);
            // A page without options must have no key, and one with options must have one.
            Assert.Equal(options.Length == 0, exercise.Key == "");
            // Four options allow the letters ABCD; the pair T and F uses those two letters
            // themselves.
            var letters = options is ["T", "F"] ? "TF" : "ABCDEFG"[..options.Length];
            Assert.All(exercise.Key, letter => Assert.Contains(letter, letters));
            Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", exercise.Explanation);
            // Where the rows belong together their keys are pooled: three rows with C, A and B
            // sort to ABC. Otherwise a single exercise has to use all the letters.
            if (EveryOptionTypes.Contains(type))
                Assert.Equal(letters, string.Concat((page.IsInseparable ? KeysOf(page) : exercise.Key).Order()));
        }
    });

    [Fact]
    public void Every_picture_and_recording_is_there() => AssertOfEachPage(page =>
    {
        foreach (var exercise in page.Questions.Select(question => question.Exercise))
        {
            var text = string.Join(' ', [.. exercise.Lines, .. exercise.Options, exercise.Explanation]);
            // /n separates lines on the wire, and the other characters are marks of the authoring
            // format. Any left in the text would mean that it was not fully converted.
            Assert.DoesNotMatch(@"/[nN]|[|@{\[]", text);
            Assert.All(text.Split().Where(word => word.EndsWith(".jpg")), AssertInStore);
            // A recording must be present exactly where the kind calls for one. Both spellings
            // occur in the kind names, so both have to match.
            Assert.Equal(Regex.IsMatch(page.Kind.Name, "^(LISTEN|LSITEN)") || TypeOf(page) == 15, exercise.Audio != "");
            if (exercise.Audio != "")
                AssertInStore(exercise.Audio);
            // The rows of these types share one recording, so each must name the same file as the
            // first row.
            if (TypeOf(page) is 9 or 10 or 35)
                Assert.Equal(page.Questions[0].Exercise.Audio, exercise.Audio);
            // The pictures of this type come from the built_in folder; the file name is the first
            // line without its first two characters.
            if (TypeOf(page) == 12)
                Assert.True(File.Exists(Repository.PathOf("content/course/built_in", $"{exercise.Lines[0][2..]}.jpg")));
        }
    });

    [Fact]
    public void Right_answers_are_spread_over_the_letters()
    {
        var keys = Pages.Where(page => page.Kind.Layout == RowLayout.Choice).SelectMany(page => page.Questions)
            .Where(question => question.Exercise.Options.Length == 3).Select(question => question.Exercise.Key).ToList();
        // Each letter must be the answer to more than a quarter of the questions: 26 of 100, for
        // example. An empty list fails too, as 0 is not above 0.
        Assert.All(["A", "B", "C"], letter => Assert.True(keys.Count(key => key == letter) > keys.Count / 4, letter));
    }

    /// <summary>
    /// The type number is the position in QuestionKind.All, so reordering that list would shift the
    /// meaning of all the tables above.
    /// </summary>
    static int TypeOf(CoursePage page) => Array.IndexOf(QuestionKind.All, page.Kind);

    static string KeysOf(CoursePage page) => string.Concat(page.Questions.Select(question => question.Exercise.Key));

    static void AssertInStore(string path) => Assert.True(File.Exists(Repository.PathOf("content/media", path)), path);

    /// <summary>
    /// Looks each page up again by the id of its first question, which also proves that
    /// FindQuestion knows that id.
    /// </summary>
    static void AssertOfEachPage(Action<CoursePage> check) =>
        Assert.All(Pages.Select(page => page.Questions[0].Id), id => check(DemoCourse.FindQuestion(id)!.Page));
}
