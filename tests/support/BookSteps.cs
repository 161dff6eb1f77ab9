/*
 * Drives the picture-book screens through AppDriver, from the home panel to a book, its pages and
 * the QR scanner. OpenRedKite builds on GoToRedKite, so both must start on the home panel.
 * ReadEveryPage sets the server's answer first and then lets ReadPage record.
 */
namespace Tarnwick.Tests.Support;

/// <summary>The steps that the tests of picture books share.</summary>
static class BookSteps
{
    public const string RedKite = "The Red Kite";
    public const string RedKiteId = "166";

    /// <summary>From the home panel to the shelf of grade 4, semester B.</summary>
    public static void GoToRedKite(this AppDriver app)
    {
        app.Tap("绘本");
        app.Tap("四年级");
        app.Tap("下册");
    }

    public static BookManager OpenRedKite(this AppDriver app)
    {
        app.GoToRedKite();
        app.Tap(RedKite);
        return app.Get<BookManager>();
    }

    /// <summary>Cuts the narration short and says the words into the microphone.</summary>
    public static void ReadPage(this AppDriver app, BookManager reader, string words)
    {
        if (reader.mPlayingAudio)
            app.Tap(reader.mButtonStopPlaying);
        app.ReadAloud(reader.mButtonStartRecording, reader.mButtonStopRecording, words);
    }

    /// <summary>
    /// The lazy group stops at the first closing tag, so two words of one colour give two entries,
    /// in text order.
    /// </summary>
    public static string[] WordsIn(this BookManager reader, string colour) =>
    [
        .. System.Text.RegularExpressions.Regex.Matches(reader.mReadBookImageText.Markup!, $"<color={colour}>(.*?)</color>")
            .Select(match => match.Groups[1].Value),
    ];

    public static void Scan(this AppDriver app, string code)
    {
        app.Devices.Camera.Show(File.ReadAllBytes(Repository.PathOf("content", "qr", code + ".png")));
        // Requests of earlier scans stay in the list, so the count is taken before the tap; a
        // second scan waits for a second request.
        var before = app.Network.To("get_qr_code_New").Count;
        app.Tap("扫一扫");
        app.WaitUntil(() => app.Network.To("get_qr_code_New").Count > before);
    }

    /// <summary>
    /// Must start on the first page and ends on the last, so three pages take two taps on the next
    /// button.
    /// </summary>
    public static void ReadEveryPage(this AppDriver app, BookManager reader, Func<int, string> heardOn)
    {
        for (var page = 0; page < reader.mEbook.Pages.Length; page++)
        {
            if (page > 0)
                app.Tap(reader.mNextButton);
            Assert.False(app.Sees("提交"));
            // The newest matching rule wins, so this page's answer overrides the one left by the
            // page before.
            app.Network.Answer("server_api", Json.Write(new { result = new[] { heardOn(page) } }));
            app.ReadPage(reader, "hello");
        }
    }
}
