using System.Buffers.Text;
using System.Globalization;
using System.Text;

namespace Tarnwick.Server;

/// <summary>Free text on the wire is the Base64 of its UTF-8 bytes. The database holds it plain.</summary>
static class TextCodec
{
    public static string Encode(string text) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(IsInteger(text) ? text + " " : text));

    /// <summary>Text that is not canonical Base64 comes back as it is.</summary>
    public static string Decode(string text)
    {
        var bytes = Base64.IsValid(text) ? Convert.FromBase64String(text) : [];
        if (Convert.ToBase64String(bytes) != text)
            return text;

        // The blank that encoding puts after an integer must go, or it would grow by one with every round trip.
        var plain = Encoding.UTF8.GetString(bytes);
        return IsInteger(plain) ? plain.TrimEnd(' ') : plain;
    }

    static bool IsInteger(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);
}
