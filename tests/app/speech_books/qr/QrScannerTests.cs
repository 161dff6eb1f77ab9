/*
 * Follows a scanned code from the camera to what it opens: audio, a story, a picture book or a
 * video. The scanner takes the link from the code, asks the server's content request for a record,
 * and the record's annextype decides which screen comes up. Audio and stories lead back to the
 * scanner, which then offers another scan; books and videos lead back to the home panel. The
 * camera must be closed whenever the scanner is left.
 */
namespace Tarnwick.Tests;

public class QrScannerTests
{
    const string Endpoint = "get_qr_code_New";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void An_audio_code_plays_once_per_scan(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Tap("扫一扫");
        var scanner = app.Get<QRDecodeTest>();
        app.Tap(scanner.mTorchButton);
        app.Screenshot("qr/torch");
        app.Back();
        // Left with the torch still on, so both the camera and the torch flag have to be reset.
        Assert.False(app.Devices.Camera.IsOpen || scanner.isTorchOn);
        app.Tap("扫一扫");
        app.Screenshot("qr/scanner");
        app.Back();

        app.Scan("audio");
        var player = app.Get<AudioPlayer>();
        app.Advance(4);
        app.Tap(player.PausPause);
        app.Advance(3);
        // Four seconds played and three paused, so the time must still read 00:04.
        app.AssertSees("Listen and chant: Hello!", "00:04");
        Assert.Equal(app.Devices.Speaker.Played[0].Clip.Length, player.mTotalTimeLong, tolerance: 0.5);
        // However often the camera sees the code, one scan makes one request.
        Assert.Equal("id=audio-hello-chant", Assert.Single(app.Network.To(Endpoint)).Query());
        Assert.False(app.Devices.Camera.IsOpen);
        app.Screenshot("qr/audio");

        app.Tap(player.PlayBtn);
        app.Back();
        Assert.True(app.Devices.Speaker.Played[^1].IsOver);
        app.Screenshot("qr/scan-again");
        app.Tap("再扫一次");
        // The code is still before the camera, so the button alone is enough to open the player
        // again.
        app.WaitUntil(() => player.IsShown);
    }

    [AvaloniaFact]
    public void A_story_code_opens_its_dialogue_over_the_scanner()
    {
        using var app = AppDriver.AsPupil();
        app.Scan("story");
        app.AssertSees("A New Friend", "Nice to meet you too.");
        app.Tap(app.Get<StoryScreen>().mListenAndRead.Controls.mButtonStartPlayging);
        app.Screenshot("qr/story");

        app.Back();
        Assert.True(Assert.Single(app.Devices.Speaker.Played).IsOver);
        app.AssertSees("再扫一次");
    }

    [AvaloniaFact]
    public void A_book_code_opens_the_reader_which_leads_back_home()
    {
        using var app = AppDriver.AsPupil();
        app.Scan("book");
        app.WaitUntil(() => Stage.Current.FrontCover is BookManager);
        // The name goes to the server in lower case.
        Assert.Equal("hello, little chick!", app.Network.To("get_picture_book_tab_TableList")[^1].Query("name"));

        app.Back();
        app.AssertSees("同步训练", "首页");
    }

    [AvaloniaFact]
    public void A_video_code_plays_and_leads_back_home()
    {
        using var app = AppDriver.AsPupil();
        app.Scan("video");
        app.WaitUntil(() => app.Devices.Speaker.Played.Exists(sound => sound.Name.EndsWith("meet-the-animals.mp4")));

        app.Get<VideoPlayerManger>().BackBtn();
        Assert.True(app.Get<MainMenuStudent>().IsShown && app.Get<MenuBottomPanel>().IsShown);
    }

    /// <summary>
    /// OLD is replaced by the older server's address below. It is not enough for a link to contain
    /// that address or qr_code.html: the third row has the page name only in its query, and the
    /// fourth goes on to another path after it.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("just some words")]
    [InlineData("http://elsewhere.example/?from=OLDqr_code.html?id=book-161")]
    [InlineData("OLDdelete_homework?id=1&qr_code.html")]
    [InlineData("OLDqr_code.html/../delete_homework?id=1")]
    public void A_link_to_anything_but_the_content_request_is_not_fetched(string link)
    {
        using var app = AppDriver.AsPupil();
        app.Tap("扫一扫");
        // Drops the requests from the sign-in, so that the list shows only what the link caused.
        app.Network.Requests.Clear();

        app.Get<QRDecodeTest>().mQRManger.SetupGetQRData(link.Replace("OLD", Settings.OlderServerAddress));
        app.Settle();

        app.AssertSees("这个二维码打不开，请扫课本上的二维码。");
        Assert.Empty(app.Network.Requests);
    }

    [AvaloniaTheory]
    [InlineData("null", "这个二维码打不开，请扫课本上的二维码。")]
    [InlineData("""{"annextype":"game","annex":"a.zip"}""", "Error, Cant find QR interfaceannextype: game\nannex: a.zip\n")]
    [InlineData("""{"annextype":"QUESTION","annex":"gone.mp3"}""", Notice.NetworkError)]
    [InlineData("<html>", Notice.NetworkError)]
    public void Content_that_cannot_be_opened_says_so_and_leaves_the_way_home_open(string reply, string message)
    {
        using var app = AppDriver.AsPupil("en");
        app.Network.Answer(Endpoint, reply);
        app.Scan("audio");
        app.AssertSees(message);
        // The replies differ in length, which gives each row a screenshot name of its own.
        app.Screenshot("qr/error-" + reply.Length);

        app.Tap("好的");
        // A missing sound file is noticed only after the audio player has opened, so that row
        // needs one more step back.
        if (Stage.Current.FrontCover is AudioPlayer)
            app.Back();
        app.AssertSees("再扫一次");
        app.Back();
        app.AssertSees("同步训练");
    }

    [AvaloniaFact]
    public void Visitors_and_pupils_without_a_camera_stay_at_home()
    {
        // This app has to be gone before the next one starts, because both use the static
        // Stage.Current.
        using (var visitor = AppDriver.AsVisitor())
        {
            visitor.Tap("扫一扫");
            Assert.IsType<VisitorPopup>(Stage.Current.FrontCover);
        }
        using var app = AppDriver.AsPupil();
        app.Devices.Camera.IsRefused = true;
        app.Tap("扫一扫");
        // With the camera refused, the scanner screen is not even created.
        Assert.Null(app.Screens.Find<QRDecodeTest>());
    }
}
