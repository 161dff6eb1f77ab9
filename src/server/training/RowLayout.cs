/*
 * Turns the drafts of a page into exercises, with options that stand for the letters A, B, C and a
 * key made of the right letters. UnitReader takes a layout from the page's question kind and
 * enumerates LayOut. Layouts made with Each treat drafts one by one, while RowPerBlank and
 * Matching need the whole list. WordQuiz uses Choose and Deal directly, without a layout.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Server;

/// <summary>A question as its author wrote it: the right answers first or in their order, and no letters.</summary>
sealed record Draft(string[] Lines, string Audio, string[] Answers, string Explanation)
{
    public Exercise With(string[] options, string key) => new(Lines, Audio, options, key, Explanation);
}

/// <summary>A way to turn the drafts of a page into rows, with their options dealt over the letters and their keys.</summary>
sealed partial class RowLayout(Func<List<Draft>, IEnumerable<Exercise>> layOut, bool sharesOptions = false)
{
    public static readonly RowLayout Choice = Each(Choose);
    /// <summary>
    /// A lone answer is itself the key, T or F, and is not turned into a letter of the options; two
    /// or more answers make an ordinary choice.
    /// </summary>
    public static readonly RowLayout ChoiceOrTF =
        Each(draft => draft.Answers is [var key] ? draft.With(["T", "F"], key) : Choose(draft));
    public static readonly RowLayout TrueOrFalse = Each(draft => Judge(draft, "True", "False"));
    public static readonly RowLayout TrueFalseOrNotGiven = Each(draft => Judge(draft, "True", "False", "Not given"));
    public static readonly RowLayout Blanks = Each(Blank);
    public static readonly RowLayout RowPerBlank = new(drafts => SplitByBlank(Blank(drafts.Single())), sharesOptions: true);
    public static readonly RowLayout OrderedOptions = Each(Order);
    public static readonly RowLayout OrderedLines = Each(draft => OptionsAsLines(Order(draft), ". "));
    public static readonly RowLayout OrderedPictures = Each(draft => OptionsAsLines(Order(draft), " "));
    public static readonly RowLayout Matching = new(Match, sharesOptions: true);
    public static readonly RowLayout ReadAloud = Each(draft => draft.With([], ""));

    public bool SharesOptions => sharesOptions;

    public IEnumerable<Exercise> LayOut(List<Draft> drafts) => layOut(drafts);

    /// <summary>An order that looks random, yet is the same at every start.</summary>
    public static T[] Deal<T>(IEnumerable<T> things, string seed) =>
        [.. things.OrderBy(thing => MediaRecipe.Fingerprint($"{seed}:{thing}"), StringComparer.Ordinal)];

    /// <summary>
    /// The right answer must come first in the draft: its letter is looked up after the deal. If
    /// "cat", "dog", "pig" are dealt as "pig", "cat", "dog", the key is B.
    /// </summary>
    public static Exercise Choose(Draft draft)
    {
        var options = Deal(draft.Answers, draft.Explanation);
        return draft.With(options, KeyOf([draft.Answers[0]], options));
    }

    /// <summary>
    /// The Select is lazy, so a bad draft throws when the caller enumerates the rows, not when it
    /// calls LayOut.
    /// </summary>
    static RowLayout Each(Func<Draft, Exercise> layOut) => new(drafts => drafts.Select(layOut));

    /// <summary>
    /// The author may shorten a verdict to its beginning: "N" matches "Not given" and gives C.
    /// Single throws when the draft has several answers or when no verdict, or more than one, fits.
    /// </summary>
    static Exercise Judge(Draft draft, params string[] verdicts) =>
        draft.With(verdicts, KeyOf([verdicts.Single(verdict => verdict.StartsWith(draft.Answers.Single()))], verdicts));

    /// <summary>
    /// The bracketed words are the answers, and the draft's own answers are extra wrong options. "I
    /// [am] a [boy]" becomes "I __1__ a __2__", numbered on across the lines. ConvertAll runs at
    /// once, so words is complete before the options are mixed.
    /// </summary>
    static Exercise Blank(Draft draft)
    {
        var words = new List<string>();
        var lines = Array.ConvertAll(draft.Lines, line => BlankWord().Replace(line, word =>
        {
            words.Add(word.Groups[1].Value);
            return $"__{words.Count}__";
        }));
        var options = Mix([.. words, .. draft.Answers], draft.Explanation);
        return draft.With(options, KeyOf(words, options)) with { Lines = lines };
    }

    /// <summary>
    /// One row for each letter of the key, with the same text and options: key "CAB" gives rows
    /// with keys C, A and B.
    /// </summary>
    static IEnumerable<Exercise> SplitByBlank(Exercise passage) =>
        passage.Key.Select(letter => passage with { Key = $"{letter}" });

    static Exercise Order(Draft draft)
    {
        var options = Mix(draft.Answers, draft.Explanation);
        return draft.With(options, KeyOf(draft.Answers, options));
    }

    /// <summary>
    /// The options move into the text under their letters, so the key still points at them though
    /// Options is empty.
    /// </summary>
    static Exercise OptionsAsLines(Exercise order, string separator) =>
        order with { Lines = [.. order.Options.Select((option, index) => $"{Letter(index)}{separator}{option}")], Options = [] };

    /// <summary>
    /// The answers of the whole page form one set of options, so each draft must have exactly one;
    /// its key is that answer's letter in the shared set.
    /// </summary>
    static IEnumerable<Exercise> Match(List<Draft> drafts)
    {
        var options = Mix([.. drafts.Select(draft => draft.Answers.Single())], drafts[0].Explanation);
        return drafts.Select(draft => draft.With(options, KeyOf(draft.Answers, options)));
    }

    // Tapping A, B, C from the top must never be the answer.
    static string[] Mix(string[] inOrder, string seed)
    {
        // Comparing the first two is enough to catch a deal that starts in the given order. Moving
        // the first to the end then turns a, b, c into b, c, a; a single item stays as it is.
        var dealt = Deal(inOrder, seed);
        return dealt.Take(2).SequenceEqual(inOrder.Take(2)) ? [.. dealt[1..], dealt[0]] : dealt;
    }

    /// <summary>
    /// The answers must be among the options, since a missing one has index -1 and would become
    /// '@'. Equal options share the letter of the first.
    /// </summary>
    static string KeyOf(IEnumerable<string> answers, string[] options) =>
        string.Concat(answers.Select(answer => Letter(Array.IndexOf(options, answer))));

    static char Letter(int index) => (char)('A' + index);

    [GeneratedRegex(@"\[(.+?)\]")]
    private static partial Regex BlankWord();
}
