using System.Text;
using System.Text.RegularExpressions;

namespace Tarnwick.Shell;

/// <summary>Keeps passwords, codes, tokens, keys and identity-card numbers out of the log.</summary>
public static partial class Secrets
{
    const string Names = @"[\w-]*password\w*|verification|\w*token|tok|client_id|client_secret|num";
    const int LongestLoggedReply = 2000;

    /// <summary>Leaves the value out of every secret query parameter in the text.</summary>
    public static string Mask(string text) => QueryValue().Replace(text, "");

    /// <summary>What may be logged of a reply.</summary>
    public static string Loggable(string url, HttpReply reply)
    {
        var bytes = reply.Bytes;
        if (bytes.Length == 0 || !"\"[{<n".Contains((char)bytes[0]))
            return $"({bytes.Length} bytes)";
        var start = Encoding.UTF8.GetString(bytes, 0, Math.Min(bytes.Length, LongestLoggedReply));
        // An error page may quote the request, and a reply that was cut short may end inside a record.
        var mayEcho = QueryValue().IsMatch(url) && !StatusCode().IsMatch(start);
        return mayEcho || RecordKey().IsMatch(start) ? "(not logged)" : start;
    }

    [GeneratedRegex($@"(?<=[?&]({Names})=)[^&\s]*", RegexOptions.IgnoreCase)]
    private static partial Regex QueryValue();

    [GeneratedRegex($@"""({Names})\\?""\s*:", RegexOptions.IgnoreCase)]
    private static partial Regex RecordKey();

    [GeneratedRegex(@"^""(\d|100\d)""$")]
    private static partial Regex StatusCode();
}
