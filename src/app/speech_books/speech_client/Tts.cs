/*
 * Turns a text into a playable clip through the speech service, as a routine whose steps run only
 * while the caller enumerates it. Synthesis first waits for the token through PreAction, then
 * sends the request, then decodes the sound, and each outcome reaches the caller as one
 * TtsResponse through the completion. Errors the service reports keep its own number, while the
 * others go through Failure.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>Has a text spoken.</summary>
public sealed class Tts(string apiKey, string secretKey) : Base(apiKey, secretKey)
{
    public enum Pronouncer { Female, Male, Storyteller, Child }

    public static string UrlTts => Settings.SpeechTtsHost + "/text2audio";

    protected override string EndpointHost => Settings.SpeechTtsHost;

    /// <param name="completion">Always runs. A failure on this side has the error number -1.</param>
    public IEnumerable<Wait> Synthesis(string text, Action<TtsResponse> completion, int speed, int pit, int vol, int per)
    {
        foreach (var wait in PreAction())
            yield return wait;
        if (tokenFetchStatus != TokenFetchStatus.Success)
        {
            completion(Failure(TokenFailure));
            yield break;
        }

        // Out-of-range settings are clamped, so a speed of 12 is sent as 9 and a pit of -3 as 0;
        // per goes out unchanged.
        var sending = Http.Current.SendPlain(new(UrlOf(UrlTts,
            ("tex", text), ("tok", Token), ("cuid", Devices.Current.DeviceId), ("ctp", 1), ("lan", "zh"),
            ("spd", Math.Clamp(speed, 0, 9)), ("pit", Math.Clamp(pit, 0, 9)), ("vol", Math.Clamp(vol, 0, 15)), ("per", per))));
        yield return sending;
        var reply = sending.Result!;
        if (reply.IsSuccess)
            Log.Info("[Speech]response type: " + reply.ContentType);
        // A successful status alone does not prove there is sound: a reply of another content type
        // is read as the service's error.
        if (!reply.IsSuccess || !reply.ContentType.Contains("audio"))
        {
            completion(reply.IsSuccess ? ServiceError(reply.Text) : Failure(ErrorOf(reply)));
            yield break;
        }

        var decoding = AudioClip.Load(reply.Bytes, "Synthesis");
        yield return decoding;
        completion(decoding.Error is { } error ? Failure(error.Message) : new TtsResponse { clip = decoding.Result });
    }

    TtsResponse ServiceError(string text)
    {
        Log.Error("[Speech]" + WithoutToken(text));
        // A body with err_no 0 would pass for success without a clip, so it becomes a -1 failure.
        return Json.Read<TtsResponse>(text) is { Success: false } error
            ? error
            : Failure("The reply is neither sound nor an error of the service.");
    }

    static TtsResponse Failure(string message)
    {
        Log.Error(message);
        return new TtsResponse { err_no = -1, err_msg = message };
    }
}
