using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwick.Classes;

/// <summary>The one text in which the backend keeps a date's notices or its homework.</summary>
public static partial class HomeworkListText
{
    const string stringSeparators = "____";

    public static string[] Parse(string text) =>
        [.. SeparatorLine().Split(text).Select(part => part.Trim('\r', '\n')).Where(item => item != "")];

    public static string Join(IEnumerable<string> items) => string.Concat(items.Select(item => "\n" + Closed(item)));

    /// <summary>The list with a new first item, stamped with the time.</summary>
    public static string Add(string text, DateTime now, IEnumerable<string> items) =>
        Closed($"{now.ToString("hh:mm tt", CultureInfo.InvariantCulture)}\n{text}") + Join(items);

    /// <summary>An item's time line, empty if it has none, and the rest of it.</summary>
    public static (string Time, string Text) SplitTime(string item) =>
        topInfoHaveTimeText(item) && item.Split('\n', 2) is [var time, var text] ? (time.TrimEnd('\r'), text) : ("", item);

    public static bool topInfoHaveTimeText(string item) => item.Split('\n', 2) is [var first, _]
        && DateTime.TryParse(first.Replace("上午", "AM").Replace("下午", "PM"), CultureInfo.InvariantCulture, out _);

    // A blank behind a typed line that looks like the separator keeps the item in one piece.
    static string Closed(string item) => $"{SeparatorLine().Replace(item, stringSeparators + " ")}\n{stringSeparators}";

    // Alone on its line only, since homework is full of gaps to fill in.
    [GeneratedRegex($@"^{stringSeparators}(?=\r?$)", RegexOptions.Multiline)]
    private static partial Regex SeparatorLine();
}
