/*
 * Reads and writes JSON through one shared set of options. Both converters pass each value through
 * ReadScalar, which turns a string, number, boolean or null into text; the integer converter then
 * parses that text. A shape that does not fit raises JsonException, which Read turns into null for
 * its caller.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Platform;

/// <summary>
/// Reads records whose fields are the JSON keys. Keys match in any case, a number serves for a text and the
/// reverse, and null is the empty text or 0.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LenientText(), new LenientInteger() },
    };

    /// <summary>Null when the text is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static bool IsValue(string text)
    {
        try
        {
            // Checks syntax only: a lone 5 passes, while empty text or anything after the first
            // value fails.
            using var value = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>
    /// Numbers keep their spelling, so 1.50 becomes "1.50" and not "1.5". An object or array
    /// throws, which makes the whole Read give null.
    /// </summary>
    static string ReadScalar(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString()!,
        JsonTokenType.Null => "",
        JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False =>
            Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan),
        _ => throw new JsonException(),
    };

    sealed class LenientText : JsonConverter<string>
    {
        /// <summary>
        /// Without this the serializer would deal with null itself, and a text would be null
        /// instead of empty.
        /// </summary>
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ReadScalar(ref reader);

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }

    sealed class LenientInteger : JsonConverter<int>
    {
        /// <summary>
        /// Parsing as double lets 3.9 or "3.9" through, and the cast cuts it to 3. Text that is no
        /// number, such as "" or "true", gives 0.
        /// </summary>
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            double.TryParse(ReadScalar(ref reader), CultureInfo.InvariantCulture, out var number) ? (int)number : 0;

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
