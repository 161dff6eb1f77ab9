using System.Globalization;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Tarnwick.Server;

/// <summary>The values of a request, from its query or else its form. A missing or malformed one gives a 400.</summary>
sealed class Request(HttpRequest http, byte[] body)
{
    static readonly FormOptions InMemory = new() { MemoryBufferThreshold = int.MaxValue };

    IFormCollection? mForm;

    public HttpRequest Http => http;
    public byte[] Body => body;

    IFormCollection Form => mForm ??= ParseForm();

    public static async Task<Request> ReadAsync(HttpRequest http)
    {
        var body = new MemoryStream();
        await http.Body.CopyToAsync(body);
        return new Request(http, body.ToArray());
    }

    public static BadHttpRequestException Malformed(string name) => new($"'{name}' is missing or malformed.");

    public string? OptionalText(string name) =>
        http.Query.TryGetValue(name, out var values) || Form.TryGetValue(name, out values) ? values[0] : null;

    /// <summary>A value that must be there, but may be empty.</summary>
    public string Text(string name) => OptionalText(name) ?? throw Malformed(name);

    public string FilledText(string name) => Text(name) is { Length: > 0 } text ? text : throw Malformed(name);

    /// <summary>Free text that came through the text codec.</summary>
    public string Decoded(string name) => TextCodec.Decode(Text(name));

    public int Number(string name) =>
        int.TryParse(Text(name), CultureInfo.InvariantCulture, out var number) ? number : throw Malformed(name);

    /// <summary>An id, or null for any of the app's ways to say "none".</summary>
    public int? IdOrNone(string name) => Text(name) is "" or "null" or "-1" or "0" ? null : Number(name);

    /// <summary>A text of digits only, such as a phone number.</summary>
    public string Digits(string name) =>
        Text(name) is { Length: > 0 and <= 20 } text && text.All(char.IsAsciiDigit) ? text : throw Malformed(name);

    /// <summary>A value that is 1 or 0.</summary>
    public bool Flag(string name) => Text(name) is var flag and ("0" or "1") ? flag == "1" : throw Malformed(name);

    public IFormFile? OptionalFile(string name) => Form.Files.GetFile(name) is { Length: > 0 } file ? file : null;

    public IFormFile File(string name) => OptionalFile(name) ?? throw Malformed(name);

    IFormCollection ParseForm()
    {
        try
        {
            http.Body = new MemoryStream(body);
            return http.HasFormContentType ? new FormFeature(http, InMemory).ReadForm() : FormCollection.Empty;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            throw Malformed("form");
        }
    }
}
