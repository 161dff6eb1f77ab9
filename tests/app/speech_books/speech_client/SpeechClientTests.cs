/*
 * Runs the speech recognition and synthesis clients, and their sample screens, against a network,
 * loop and speaker that AppDriver controls. The screen tests pick a sample by a start-up setting,
 * then tap buttons and read the texts. The client tests start a routine on app.Loop and call
 * Settle so that it can run to its callback. Requests are looked up by a part of their address,
 * and the same kind of name selects which answers are replaced, held back or made to fail.
 */
namespace Tarnwick.Tests;

public class SpeechClientTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void The_recognition_sample_shows_the_words_and_logs_no_key_or_token(string language)
    {
        // Server and app hold the same pair of keys. The ampersand in the secret would cut its
        // query parameter short if it were sent unescaped.
        using var server = new TestServer(usual => usual with { SpeechClientId = "id-4711", SpeechClientSecret = "s&cret-0815" });
        using var app = new AppDriver(language, server,
            ("screen", "AsrDemo"), ("speechClientId", "id-4711"), ("speechClientSecret", "s&cret-0815"));
        var screen = app.Get<AsrDemo>();

        app.ReadAloud(screen.mStartButton, screen.mStopButton, "Good morning");
        app.AssertSees("good morning");
        app.Screenshot("speech/recognition-sample");

        // The token is known only at run time, so it is read from the request. Comparing the whole
        // query then proves that neither id nor secret travels with it.
        var sent = Assert.Single(app.Network.To("server_api"));
        var token = sent.Query("token")!;
        Assert.Equal($"lan=en&cuid={Devices.Current.DeviceId}&token={token}", sent.Query());
        // The error quotes the token back, so a client that logged the message word for word would
        // put the token into the log.
        app.Network.Answer("server_api", $$"""{"err_no":1,"err_msg":"{{token}} has expired"}""");
        app.ReadAloud(screen.mStartButton, screen.mStopButton, "");
        app.AssertSees(SpeechRecorder.Failure);
        // The digits alone are searched for, which also catches a secret logged in its escaped
        // form, s%26cret-0815.
        Assert.DoesNotContain(app.LogLines, line => line.Contains(token) || line.Contains("4711") || line.Contains("0815"));
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_backend_without_a_speech_service_is_sent_no_keys_and_the_pupil_is_told_why(string language)
    {
        using var app = new AppDriver(language, null, ("speechTokenHost", ""), ("speechAsrHost", ""), ("speechTtsHost", ""));
        app.AssertSees(SpeechRecorder.NotSetUp);
        app.Screenshot("speech/not-set-up");
        app.Tap("好的");

        var reader = app.SignIn(Demo.Pupil).OpenRedKite();
        app.Tap(reader.mButtonStopPlaying);
        app.Tap(reader.mButtonStartRecording);
        app.AssertSees(SpeechRecorder.NotSetUp);
        // A hidden stop button means that no recording has begun, so the pupil cannot get stuck in
        // one that has nowhere to go.
        Assert.False(reader.mButtonStopRecording.IsVisible);
        Assert.DoesNotContain(app.Network.Requests, request => request.Url.Contains("client_secret") || request.Url.Contains("server_api"));
    }

    [AvaloniaFact]
    public void Recognitions_wait_for_the_one_token_request_that_is_under_way()
    {
        using var app = new AppDriver();
        var (asr, answered) = (new Asr("demo", "demo"), 0);
        // The token answer stays back until release is called, so the second recognition starts
        // while the first still has no token.
        var release = app.Network.Hold("oauth");

        app.Loop.Start(asr.Recognize([], _ => answered++, () => Assert.Fail()));
        app.Loop.Start(asr.Recognize([], _ => answered++, () => Assert.Fail()));
        app.Settle();
        release();
        app.Settle();

        // Both callbacks must come: sharing the request may not drop the caller that waited.
        Assert.Equal(2, answered);
        Assert.Single(app.Network.To("token"));
    }

    [AvaloniaFact]
    public void Synthesis_clamps_its_numbers_and_escapes_its_text()
    {
        using var app = new AppDriver();
        TtsResponse? response = null;
        // The values 12, -3 and 20 must arrive as spd=9, pit=0 and vol=15, while 3 passes
        // unchanged as per. Unescaped, the text a&b=c would end after the a and add a parameter b.
        app.Loop.Start(new Tts("demo", "demo").Synthesis("a&b=c", reply => response = reply, 12, -3, 20, 3));
        app.Settle();

        Assert.Matches(@"^tex=a%26b%3Dc&tok=\w+&cuid=[\w-]+&ctp=1&lan=zh&spd=9&pit=0&vol=15&per=3$",
            app.Network.To("text2audio")[0].Query());
        Assert.True(response!.clip!.Length > 0);
    }

    [AvaloniaFact]
    public void The_synthesis_sample_speaks_and_gives_its_button_back_after_any_failure()
    {
        using var app = new AppDriver("en", null, ("screen", "TtsDemo"));
        app.Network.Fail("text2audio");
        app.Tap("合成并播放");
        app.AssertSees("Connection refused");
        app.Network.Mend();

        app.Tap("合成并播放");
        app.AssertSees("合成成功，正在播放");
        app.WaitUntil(() => app.Sees("播放完毕，可以修改文本继续测试"));
        app.Screenshot("speech/synthesis-sample");

        app.Type(app.Get<TtsDemo>().mInput, "");
        app.Tap("合成并播放");
        // Seeing the button's own label again shows that it can be tapped after a refused text
        // too.
        app.AssertSees("The text must have", "合成并播放");
        // Of the three taps only the second led to sound.
        Assert.Single(app.Devices.Speaker.Played);
    }

    [AvaloniaFact]
    public void A_sample_screen_leads_back_to_the_sign_in()
    {
        using var app = new AppDriver("zh", null, ("screen", "IOSAudioTEst"));
        app.Screenshot("speech/audio-modes");
        app.Back();
        Assert.True(app.Login.IsShown);
    }
}
