using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>The shapes that the backend's replies take.</summary>
static class Reply
{
    static readonly JsonSerializerOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The usual status of a request that was carried out.</summary>
    public static IResult Done => Quoted(1001);

    /// <summary>The usual status of a request that was understood and turned down.</summary>
    public static IResult Refused => Quoted(1003);

    public static IResult Forbidden => Results.StatusCode(StatusCodes.Status403Forbidden);

    /// <summary>The bare word null: nothing was found.</summary>
    public static IResult Null => Text("null");

    /// <summary>For writes whose reply the app does not read: only an HTTP error keeps it from showing success.</summary>
    public static IResult DoneIf(bool done) => done ? Done : Forbidden;

    /// <summary>A status code, a count or a new id, in double quotes.</summary>
    public static IResult Quoted(long number) => Text(string.Create(CultureInfo.InvariantCulture, $"\"{number}\""));

    /// <summary>A row, an object or a text, with its keys spelt as they are in the code; null gives the bare word.</summary>
    public static IResult Json(object? value) => Text(JsonSerializer.Serialize(value, Format));

    /// <summary>An array, or the bare word null in place of an empty one.</summary>
    public static IResult List<T>(IEnumerable<T> records) => records.ToList() is { Count: > 0 } list ? Json(list) : Null;

    static IResult Text(string json) => Results.Text(json, "application/json; charset=utf-8");
}
