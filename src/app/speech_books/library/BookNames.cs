using System.Text.RegularExpressions;

namespace Tarnwick.SpeechBooks;

/// <summary>Turns a book's title into a name that is fit for a key or a file.</summary>
public static partial class BookNames
{
    public static string Safe(string title) => UnsafeCharacter().Replace(title, "");

    [GeneratedRegex(@"[^\w\._]")]
    private static partial Regex UnsafeCharacter();
}
