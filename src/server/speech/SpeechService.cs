/*
 * Answers the token, recognition and synthesis routes of the speech service. GrantToken hands out
 * the stored token for the right client id and secret, and both speech routes go through Serve,
 * which compares the request's token with that same row before the work starts. Recognise and
 * Synthesise check their input and throw SpeechException, which Serve turns into a JSON reply with
 * err_no. On success Synthesise answers with mp3 bytes instead of JSON.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;

namespace Tarnwick.Server;

/// <summary>Stands in for the cloud speech service, with the speech programs of this computer.</summary>
sealed class SpeechService(Backend backend) : Feature(backend)
{
    /// <summary>
    /// Allows a second more than the minute that the error message names: 61 × 16000 samples × 2
    /// bytes = 1,952,000 bytes.
    /// </summary>
    const int MaxPcmBytes = 61 * Recogniser.Rate * sizeof(short);
    const int MaxTextLength = 1024;

    readonly Recogniser mRecogniser = new(backend.Options);

    // The token outlives a restart, since the app renews one only after a reading has failed.
    public override string Tables => "CREATE TABLE speech_token (token TEXT NOT NULL)";

    string Token => Db.Text($"SELECT token FROM speech_token")!;

    public override void Map(Routes routes)
    {
        routes.Get("/oauth/2.0/token", GrantToken);
        routes.Map(HttpMethods.Post, "/server_api", request => Serve(request, "token", Recognise));
        routes.Map(HttpMethods.Get, "/text2audio", request => Serve(request, "tok", Synthesise));
    }

    public override void Seed() => Db.Run($"INSERT INTO speech_token VALUES ({RandomNumberGenerator.GetHexString(32)})");

    IResult GrantToken(Request request) =>
        (request.Text("grant_type"), request.Text("client_id"), request.Text("client_secret"))
        == ("client_credentials", Backend.Options.SpeechClientId, Backend.Options.SpeechClientSecret)
            ? Reply.Json(new { access_token = Token })
            : Results.Unauthorized();

    // The service's own errors travel in a successful HTTP reply.
    async Task<IResult> Serve(Request request, string tokenName, Func<Request, Task<IResult>> work)
    {
        try
        {
            // The await keeps failures of the work inside this try; returning the bare task would
            // carry them past the catch.
            return request.OptionalText(tokenName) == Token
                ? await work(request)
                : throw new SpeechException(SpeechError.BadToken, "The token is not valid.");
        }
        catch (SpeechException fault)
        {
            return Reply.Json(new { err_no = (int)fault.Error, err_msg = fault.Message, sn = Serial() });
        }
    }

    async Task<IResult> Recognise(Request request)
    {
        // Without its spaces, "audio/pcm; rate=16000" matches too; a missing content type stays
        // null and is refused.
        var format = request.Http.ContentType?.Replace(" ", "");
        if (format != $"audio/pcm;rate={Recogniser.Rate}" || request.Body.Length > MaxPcmBytes)
            throw new SpeechException(SpeechError.BadInput, "The sound must be at most a minute of PCM at 16000 Hz.");
        var heard = await mRecogniser.RecogniseAsync(request.Body, request.Http.HttpContext.RequestAborted);
        // Nothing heard is still a success: err_no 0 with an empty result array.
        return Reply.Json(new { err_no = 0, err_msg = "", sn = Serial(), result = heard == "" ? [] : new[] { heard } });
    }

    static async Task<IResult> Synthesise(Request request)
    {
        var text = request.Text("tex").Trim();
        // The text is trimmed first, so one of spaces alone counts as 0 characters and is refused.
        if (text.Length is 0 or > MaxTextLength)
            throw new SpeechException(SpeechError.BadInput, $"The text must have 1 to {MaxTextLength} characters.");
        var voice = new Synthesiser(request.Number("spd"), request.Number("pit"), request.Number("vol"), request.Number("per"));
        return Results.Bytes(await voice.SayAsync(text, request.Http.HttpContext.RequestAborted), "audio/mpeg");
    }

    static string Serial() => Guid.NewGuid().ToString("N");
}
