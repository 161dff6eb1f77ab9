using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tarnwick.Shell;

// Free text travels to the backend and back as Base64 of its UTF-8 bytes.
public partial class LoginManager
{
    const string EscapedInUrls = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    public static string EncodeUTFString(string text)
    {
        // Blanks only around the digits: a tab or a line break makes it text.
        var isInteger = int.TryParse(text.Trim(' '), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(isInteger ? text + " " : text));
    }

    /// <summary>Escaped already; <see cref="Api.Coded"/> puts it into a request.</summary>
    public static string EncodeUTFStringURLFriendlyName(string text) => EscapeUrl(EncodeUTFString(text));

    /// <summary>Text that is not strict Base64 comes back unchanged.</summary>
    public static string DecodeUTFString(string text) =>
        !string.IsNullOrEmpty(text) && TryParse(text) is { } bytes ? Encoding.UTF8.GetString(bytes) : text;

    public static byte[]? TryParse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Length % 4 == 0 && StrictBase64().IsMatch(text) ? Convert.FromBase64String(text) : null;
    }

    public static string EscapeUrl(string text) => string.Concat(Encoding.UTF8.GetBytes(text).Select(code =>
        code == ' ' ? "+" : code is < 32 or > 126 || EscapedInUrls.Contains((char)code) ? $"%{code:x2}" : $"{(char)code}"));

    [GeneratedRegex("^(?:[A-Za-z0-9+/]{4})*(?:[A-Za-z0-9+/]{2}[AEIMQUYcgkosw048]=|[A-Za-z0-9+/][AQgw]==)?$")]
    private static partial Regex StrictBase64();
}
