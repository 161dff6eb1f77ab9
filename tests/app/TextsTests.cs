/*
 * Checks the translation table against the app's sources and against itself. The first test scans
 * the source files with a regular expression for translated texts and looks up their terms; the
 * second looks for contradictions inside the table.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Tests;

public partial class TextsTests
{
    static readonly List<Loc.Entry> Entries = [.. Loc.Read(typeof(AppRun).Assembly)];

    [Fact]
    public void Every_text_that_a_layout_or_controller_translates_is_in_the_table()
    {
        var known = Entries.Select(entry => entry.Term).ToHashSet();
        // A text found in the source holds a backslash and an n where the table has a real
        // newline, hence the Replace before TermOf.
        var missing = Directory.EnumerateFiles(Repository.PathOf("src", "app"), "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".cs" or ".axaml")
            .SelectMany(path => TranslatedText().Matches(File.ReadAllText(path))
                // Account security shows its popup texts as they stand; only the sign-in screen translates them.
                .Where(match => !match.Groups["login"].Success || Path.GetFileName(path).StartsWith("LoginManager.")))
            .Select(match => (match.Groups["login"].Success ? "Login/" : "") + match.Groups["text"].Value)
            .Select(text => Loc.TermOf(text.Replace("\\n", "\n")))
            .Where(term => !known.Contains(term));
        // Comparing joined text with "" makes a failure print the missing terms.
        Assert.Equal("", string.Join(" | ", missing.Distinct()));
    }

    [Fact]
    public void No_term_has_two_translations_and_no_English_is_Chinese()
    {
        // Repeated entries are allowed as long as both their Chinese and their English agree.
        var clashes = Entries.GroupBy(entry => entry.Term)
            .Where(term => term.DistinctBy(entry => (entry.Chinese, entry.English)).Count() > 1);
        Assert.Equal("", string.Join("\n", clashes.SelectMany(term => term)));
        Assert.DoesNotContain(Entries, entry => entry.English.Any(letter => letter is >= '\u4E00' and <= '\u9FFF'));
    }

    /// <summary>
    /// A call is found only if its literal is followed by a comma or bracket, so text joined with +
    /// goes unseen.
    /// </summary>
    [GeneratedRegex("""\{T '(?<text>[^']+)'\}|\{T (?<text>[^'}]+)\}|"""
        + """(Loc\.Text|Loc\.Format|Notice\.Say|(?<login>settErrorText))\("(?<text>[^"]+)"[,)]""")]
    private static partial Regex TranslatedText();
}
