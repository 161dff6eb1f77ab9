namespace Tarnwick.SpeechBooks;

/// <summary>Has English speech recognised.</summary>
public sealed class Asr(string apiKey, string secretKey) : Base(apiKey, secretKey)
{
    public const int SampleRate = 16000;

    public static string UrlAsr => Settings.SpeechAsrHost + "/server_api";

    public static byte[] ConvertAudioClipToPCM16(AudioClip clip) => AudioClipToWav.ConvertAudioClipToPCM16(clip);

    /// <param name="completion">Gets the service's reply, also one that reports an error.</param>
    /// <param name="failed">Runs instead when there is no token or no reply.</param>
    public IEnumerable<Wait> Recognize(byte[] pcm, Action<AsrResponse> completion, Action failed)
    {
        foreach (var wait in PreAction())
            yield return wait;
        if (tokenFetchStatus != TokenFetchStatus.Success)
        {
            Log.Error("Token fetched failed, please check your APIKey and SecretKey");
            failed();
            yield break;
        }

        var url = UrlOf(UrlAsr, ("lan", "en"), ("cuid", Devices.Current.DeviceId), ("token", Token));
        var sending = Http.Current.SendPlain(new(url)
        {
            Method = HttpMethod.Post,
            Body = pcm,
            Headers = { ["Content-Type"] = $"audio/pcm;rate={SampleRate}" },
        });
        yield return sending;
        var reply = sending.Result!;
        if (reply.IsSuccess && Json.Read<AsrResponse>(reply.Text) is { } response)
        {
            Log.Info("[Speech]" + WithoutToken(reply.Text));
            completion(response);
        }
        else
        {
            Log.Error(ErrorOf(reply));
            failed();
        }
    }
}
