using System.Text;

namespace Tarnwick.Shell;

/// <summary>Starts every request to the backend and the content store.</summary>
public static class Api
{
    /// <summary>The backend's id of the one subject that the app teaches.</summary>
    public const int English = 1;

    /// <summary>A backend request, with the response cache off. Every value is escaped.</summary>
    public static Request Get(string path, params (string Key, object Value)[] query) => new(new HttpRequest(UrlOf(path, query)));

    /// <summary>A backend request that changes something.</summary>
    public static Request Write(string path, params (string Key, object Value)[] query) => Get(path, query).AsWrite();

    public static Request Post(string path, HttpForm form, params (string Key, object Value)[] query) =>
        new Request(new HttpRequest(UrlOf(path, query)) { Method = HttpMethod.Post, Form = form }).Cached().AsWrite();

    /// <summary>A download from the content store, with the response cache on.</summary>
    public static Request Media(string path) => At(Settings.CDNServerAddres + path).Cached();

    /// <summary>A request for a whole URL, with the response cache off.</summary>
    public static Request At(string url) => new(new HttpRequest(url));

    /// <summary>Free text as a query value: through the text codec, which escapes it itself.</summary>
    public static Escaped Coded(string text) => new(LoginManager.EncodeUTFStringURLFriendlyName(text));

    public static string UrlOf(string path, params (string Key, object Value)[] query) => Settings.APIServerAddres + path +
        (query.Length == 0 ? "" : "?") + string.Join('&', query.Select(pair => $"{pair.Key}={Escape(pair.Value)}"));

    static string Escape(object value) => value is Escaped escaped
        ? escaped.Text
        : string.Concat(Encoding.UTF8.GetBytes($"{value}").Select(EscapeByte));

    static string EscapeByte(byte code) => IsHarmless((char)code) ? $"{(char)code}" : $"%{code:X2}";

    static bool IsHarmless(char letter) => char.IsAsciiLetterOrDigit(letter) || "-._~,:/@*!()$".Contains(letter);
}

/// <summary>A query value that is escaped already and goes out as it stands.</summary>
public readonly record struct Escaped(string Text);
