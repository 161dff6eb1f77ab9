namespace Tarnwick.SpeechBooks;

/// <summary>The token endpoint's reply.</summary>
public sealed class TokenResponse
{
    public string access_token = "";
}

/// <summary>What the service says about any request: its error, if there was one, and a serial number.</summary>
public abstract class SpeechResponse
{
    public int err_no;
    public string err_msg = "";
    public string sn = "";

    public bool Success => err_no == 0;
}

/// <summary>The sentences that were recognised, best first.</summary>
public sealed class AsrResponse : SpeechResponse
{
    public const string NoSound = "No sound recognized";

    public string[]? result;

    /// <summary>Null when nothing was recognised.</summary>
    public string? Best => result?.FirstOrDefault() is { Length: > 0 } text ? text : null;
}

/// <summary>The synthesised speech, or the service's error.</summary>
public sealed class TtsResponse : SpeechResponse
{
    public int idx;

    [System.Text.Json.Serialization.JsonIgnore]
    public AudioClip? clip;
}
