/*
 * Gathers what random walks come across, so that one survey can serve several walks. Look examines
 * each distinct view once, remembers the controllers shown and flags cut text, text outside its
 * box and small targets. Lines turns this into a report, which also names the controllers that
 * were not seen. The static helpers decide what can be pressed and how a control is named, and
 * RandomUser relies on them for its choices.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Presenters;
using Avalonia.LogicalTree;
using Avalonia.VisualTree;

namespace Tarnwick.Tests;

/// <summary>What random walks saw on their way: which controllers were shown, and flaws for someone to judge.</summary>
sealed class Survey
{
    const double SmallestTarget = 110;
    const double Slack = 3;

    /// <summary>
    /// A view is recognised by language, number of controls and a hash of its texts. String hashes
    /// differ between processes, so these keys are of use only within one.
    /// </summary>
    readonly HashSet<(string Language, int Controls, int Texts)> mViews = [];
    readonly HashSet<Type> mShown = [];
    readonly Dictionary<string, string> mFlaws = [];

    public int Steps { get; set; }

    /// <summary>
    /// A concrete controller counts as seen if it, or a type derived from it, was shown. The report
    /// is built anew at each call.
    /// </summary>
    public IEnumerable<string> Lines =>
    [
        $"steps {Steps}",
        .. typeof(AppRun).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Controller)) && !type.IsAbstract && !mShown.Any(type.IsAssignableFrom))
            .Select(type => $"unseen {type.Name}"),
        .. mFlaws.Select(flaw => $"flaw {flaw.Key}\t{flaw.Value}"),
    ];

    /// <summary>
    /// The pattern binds before the &amp;&amp;, so buttons, text boxes and sliders all have to be
    /// open to hit tests.
    /// </summary>
    public static bool IsTarget(Control control) => control is Button or TextBox or Slider && control.IsHitTestVisible;

    /// <summary>
    /// True if the nearest controller around the control has siblings in its panel, as a row of a
    /// list does. Screens of a ScreenSet and covers have siblings too, but are not rows.
    /// </summary>
    public static bool IsRepeated(Control control) =>
        control.FindLogicalAncestorOfType<Controller>()
            is { Parent: Panel { Children.Count: > 1 } and not ScreenSet } and not Cover;

    public static string PlaceOf(Control control) =>
        $"{control.FindLogicalAncestorOfType<Controller>()?.GetType().Name} {control.GetType().Name} {control.Name}".Trim();

    /// <summary>
    /// A text box is known by its placeholder and not its content, so that typing does not change
    /// its name. Other controls take the first text in them that is not empty.
    /// </summary>
    public static string LabelOf(Control control) => control is TextBox field
        ? field.PlaceholderText ?? ""
        : Shorten(control.GetSelfAndLogicalDescendants().OfType<TextBlock>().Select(AppDriver.TextOf)
            .FirstOrDefault(text => text != "") ?? "");

    public static string Describe(Control control) => $"{PlaceOf(control)} \"{LabelOf(control)}\"";

    /// <summary>
    /// Counts whole runes rather than chars, so an emoji at the limit is not split in two.
    /// </summary>
    public static string Shorten(string text) => string.Concat(text.EnumerateRunes().Take(30)).ReplaceLineEndings(" ");

    public void Look(AppDriver app, List<Control> inFront, string language)
    {
        var texts = string.Concat(inFront.OfType<TextBlock>().Select(AppDriver.TextOf));
        // Walks meet the same view again and again, and measuring all its texts each time would
        // gain nothing.
        if (!mViews.Add((language, inFront.Count, texts.GetHashCode())))
            return;
        mShown.UnionWith(AppDriver.All<Controller>(app.Screens).Where(each => each.IsShown).Select(each => each.GetType()));
        foreach (var control in inFront)
            if (FlawOf(control) is { } flaw)
                Flag($"{flaw}: {PlaceOf(control)}", $"{language} \"{LabelOf(control)}\" {control.Bounds.Size}");
    }

    /// <summary>
    /// Keeps the first example only, so a flaw met a hundred times still fills one line.
    /// </summary>
    public void Flag(string flaw, string example) => mFlaws.TryAdd(flaw, example);

    /// <summary>
    /// Names one flaw per control. Cut text is tested first and hides a label's other faults, and
    /// empty labels have none.
    /// </summary>
    static string? FlawOf(Control control) => control switch
    {
        TextBlock label when AppDriver.TextOf(label) != "" =>
            IsCut(label) ? "cut text" : SticksOut(label) || IsTooWideForPage(label) ? "text outside its box" : null,
        _ when IsTarget(control) && control.IsEffectivelyEnabled && IsSmall(control.Bounds) => "small target",
        _ => null,
    };

    /// <summary>
    /// The shorter side decides, with half a unit of tolerance: 300 by 100 is small, 300 by 109.5
    /// is not.
    /// </summary>
    static bool IsSmall(Rect bounds) => Math.Min(bounds.Width, bounds.Height) < SmallestTarget - 0.5;

    // An ellipsis is meant for what users wrote, never for the app's own words.
    internal static bool IsCut(TextBlock label)
    {
        var (text, room) = (label.TextLayout, label.Bounds.Deflate(label.Padding));
        // Text is cut if it needs more room than it has, if a line ends in an ellipsis, or if the
        // lines hold fewer characters than the text, as when whole lines were dropped.
        return text.Width > room.Width + Slack || text.Height > room.Height + Slack
            || text.TextLines.Any(line => line.HasCollapsed)
            || text.TextLines.Sum(line => line.Length) < AppDriver.TextOf(label).TrimEnd().Length;
    }

    /// <summary>
    /// Looks only as far as the nearest scroller or pager, whose content may rightly lie outside
    /// it. On the way, buttons, borders with a background and clipping boxes have to contain the
    /// label.
    /// </summary>
    static bool SticksOut(TextBlock label) => label.GetVisualAncestors()
        .TakeWhile(box => box is not (ScrollContentPresenter or SnapPager))
        .Where(box => box is Button or Border { Background: not null } || box.ClipToBounds)
        .Any(box => !new Rect(box.Bounds.Size).Inflate(Slack).Contains(BoundsIn(box, label)));

    /// <summary>
    /// Applies only if the nearest page is a scroller that cannot move sideways, where text beyond
    /// the right edge could never be reached.
    /// </summary>
    static bool IsTooWideForPage(TextBlock label) =>
        label.GetVisualAncestors().FirstOrDefault(box => box is ScrollContentPresenter or SnapPager) is
            ScrollContentPresenter { CanHorizontallyScroll: false } page
        && BoundsIn(page, label).Right > page.Bounds.Width + Slack;

    /// <summary>
    /// Gives the inner control's rectangle in the coordinates of the box. Both have to be in the
    /// same visual tree, or there is no transform and this throws.
    /// </summary>
    internal static Rect BoundsIn(Visual box, Visual inner) =>
        new Rect(inner.Bounds.Size).TransformToAABB(inner.TransformToVisual(box)!.Value);
}
