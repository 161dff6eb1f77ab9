namespace Tarnwick.SpeechBooks;

/// <summary>Has English speech recognised.</summary>
public sealed class Asr(string apiKey, string secretKey) : Base(apiKey, secretKey)
{
    public const int SampleRate = 16000;

    public static string UrlAsr => Settings.SpeechAsrHost + "/server_api";

    protected override string EndpointHost => Settings.SpeechAsrHost;

    public static byte[] ConvertAudioClipToPCM16(AudioClip clip) => AudioClipToWav.ConvertAudioClipToPCM16(clip);

    /// <param name="completion">Gets the service's reply, which has no result if the pupil was silent.</param>
    /// <param name="failed">Runs instead when there is no token, no reply, or a reply that reports an error.</param>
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
        if (reply.IsSuccess && Json.Read<AsrResponse>(reply.Text) is { Success: true } response)
        {
            Log.Info("[Speech]" + WithoutToken(reply.Text));
            completion(response);
        }
        else
        {
            Log.Error(reply.IsSuccess ? "[Speech]" + WithoutToken(reply.Text) : ErrorOf(reply));
            DistrustToken();
            failed();
        }
    }
}
