/*
 * Tests the server's speech recognition and synthesis through their HTTP requests, and the word
 * list that recognition is built on. Recognise and the synthesis requests first obtain a token
 * through Token, unless a test passes its own. Said produces test speech with external programs
 * and converts it to the raw samples that Recognise posts. Service errors are read from err_no in
 * the JSON reply rather than from the HTTP status.
 */
using System.Net;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Tarnwick.Server;

namespace Tarnwick.Tests;

public class SpeechServiceTests : ServerTest
{
    /// <summary>
    /// The leading dots step out of the path that the other requests share. The secret is left
    /// open, for callers to append.
    /// </summary>
    const string TokenRequest = "../oauth/2.0/token?grant_type=client_credentials&client_id=demo&client_secret=";

    [Fact]
    public void A_token_needs_the_keys_and_outlives_a_restart()
    {
        Assert.Equal(HttpStatusCode.Unauthorized, Server.StatusOf(TokenRequest + "wrong"));
        // A forged token is reported in the reply's err_no; Recognise itself would throw on a
        // failing HTTP status.
        Assert.Equal((int)SpeechError.BadToken, (int)Recognise(Server, [], "forged")["err_no"]!);

        var token = Token(Server);
        // The token is obtained before the restart and used after it, so the server may not keep
        // its tokens in memory alone.
        Server.Restart();
        Assert.Equal(0, (int)Recognise(Server, [], token)["err_no"]!);
    }

    [Theory]
    [InlineData("rms", 1, "the panda has a new hat oh no it flies away")]
    [InlineData("awb", 1, "seven yellow tigers wanted my little bus")]
    [InlineData("slt", 1.25, "look at my kite it can fly very high")]
    [InlineData("espeak-ng", 1,
        "turtle gets a letter from grandma her birthday is tomorrow but she lives far away on an island")]
    public async Task Words_are_heard_also_off_the_pages_in_a_high_voice_or_between_pauses_of_exact_silence(string voice, double raise, string words)
    {
        // The first entry of the result is the text compared below. Except works on distinct
        // words, so neither their order nor repetitions matter.
        var heard = (string)Recognise(Server, await Said(words, voice, raise))["result"]![0]!;

        // A slip or two is allowed, since the word loop changes with the content.
        Assert.True(words.Split().Except(heard.Split()).Count() <= 2, $"Heard: {heard}");
    }

    [Fact]
    public void The_words_come_from_the_texts_and_the_speech_not_from_keys_file_names_or_pictures()
    {
        // Builds a small content folder with one file of each kind, mixing text to be spoken with
        // words that must be left out: keys, file names, speakers, picture descriptions and a
        // comment.
        using var content = new TempFolder();
        Write(content, "books/tale.book.json", """
            { "id": 1, "name": "The Red Kite", "grade": "4B", "cover": "meadow cover; kite red; label 'Windmill' @50,15 10",
              "unitWords": ["sunny"], "pages": [{ "text": "[boy] Look at my kite! [pause 1]", "picture": "meadow; rabbit @56 38 flip" }],
              "quiz": [{ "ask": "Is it sunny?", "answers": ["Yes", "No"], "right": "Yes" }] }
            """);
        Write(content, "school/wall.json", """
            [{ "avatar": "avatars/tiger-face.png", "id": "story-3A-1", "pictures": ["forest; owl"],
               "text": "Good night {picture: forest; owl @50 50} {speech: [girl] Sleep well.}" }]
            """);
        // In the video entry the part before >> describes the picture and the part after it is
        // spoken. So "bus" counts because of "the bus", while "lion" does not.
        Write(content, "shows.media.json", """
            { "a.jpg": "zoo; tiger @50 50", "b.mp3": "[grandpa] Here comes", "c.mp4": ["street; bus >> the bus", "zoo; lion >> at last"] }
            """);
        Write(content, "course/fruit.unit", """
            unit 3B 1 Fruit
            # lemons come later
            words
            apple | 苹果 | {speech: apple.}
            lesson Period 1
            page 48 thinking
            - @elephant / Is it a banana? Amy likes [grapes]. | Yes.; No. | 图中是梨（pear）。
            """);
        // This file has a text key as well, but lies under media/made, which must not be read for
        // words.
        Write(content, "media/made/notes.json", """{ "text": "hedgehog" }""");

        var words = new WordLoop(ContentTexts.Of(content.Path), "/usr/share/pocketsphinx/model/en-us/cmudict-en-us.dict").Words;
        // Except leaves the expected words that are missing, so a failure shows exactly those.
        Assert.Empty(new[] { "the", "red", "kite", "sunny", "look", "at", "my", "is", "it", "yes", "no", "good", "night", "sleep", "well",
            "here", "comes", "bus", "last", "fruit", "apple", "period", "a", "banana", "grapes", "pear" }.Except(words));
        Assert.Empty(words.Intersect(["name", "cover", "meadow", "label", "windmill", "pages", "text", "boy", "pause", "picture",
            "rabbit", "flip", "answers", "right", "avatar", "avatars", "tiger", "face", "story", "forest", "owl", "girl", "grandpa",
            "zoo", "street", "lion", "unit", "lemons", "words", "lesson", "page", "thinking", "elephant", "hedgehog"]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3000)]
    public void Silence_and_hiss_have_no_words(int loudness)
    {
        var random = new Random(1);
        // The 32000 samples are two seconds at 16000 Hz. With loudness 0 both bounds are 0 and
        // each sample is exact silence. The fixed seed keeps the hiss the same in every run.
        var hiss = Enumerable.Range(0, 32000).Select(_ => (short)random.Next(-loudness, loudness)).ToArray();
        // Hearing nothing gives an empty result; a service error gives none at all.
        Assert.Empty(Recognise(Server, MemoryMarshal.AsBytes<short>(hiss).ToArray())["result"]!.AsArray());
    }

    [Fact]
    public void Without_the_recogniser_the_reply_is_a_service_error()
    {
        // Needs a server of its own, because the model folder is set when the server is created.
        using var server = new TestServer(options => options with { SpeechModelFolder = "no-such-folder" });
        var reply = Recognise(server, new byte[32000]);
        Assert.Equal((int)SpeechError.Unavailable, (int)reply["err_no"]!);
        Assert.Null(reply["result"]);
    }

    [Fact]
    public void Synthesis_gives_an_mp3_at_the_speed_asked_for_or_an_error()
    {
        string Request(string text, int speed) =>
            $"../text2audio?tex={text}&tok={Token(Server)}&lan=zh&spd={speed}&pit=5&vol=5&per=0";
        // The text begins like a command line switch and must be spoken all the same.
        double Seconds(int speed) => AudioClip.Decode(Server.GetBytes(Request("-o Good morning", speed))).Length;

        // Speed 0 is the slowest here and 9 the fastest: 3 seconds against 1.8, for example, gives
        // 1.67 and passes.
        Assert.InRange(Seconds(0) / Seconds(9), 1.5, 2);
        Assert.Equal((int)SpeechError.BadInput, (int)Server.GetJson(Request("", 5))["err_no"]!);
    }

    /// <summary>
    /// Spoken by a voice of flite or by espeak-ng, whose pauses are exact silence, as 16-bit PCM at 16000 Hz; a raise above 1
    /// makes the voice higher.
    /// </summary>
    internal static async Task<byte[]> Said(string words, string voice = "rms", double raise = 1)
    {
        using var job = new SpeechJob(TestContext.Current.CancellationToken);
        // The rate must match what the program writes, because the asetrate filter below replaces
        // the file's rate instead of converting it.
        var rate = voice == "espeak-ng" ? 22050 : 16000;
        if (voice == "espeak-ng")
            await job.RunAsync("espeak-ng", "-v", "en-us", "-w", "said.wav", words);
        else
            await job.RunAsync("flite", "-voice", voice, "--setf", $"duration_stretch={raise}", "-t", words, "-o", "said.wav");
        // Playing the samples at rate × raise lifts the pitch but shortens the speech. At 1.25
        // flite's 16000 Hz are read as 20000, and the duration_stretch of 1.25 given to flite
        // makes up for the lost length.
        await job.RunAsync("ffmpeg", "-nostdin", "-i", "said.wav", "-af", $"asetrate={rate * raise}",
            "-ar", "16000", "-f", "s16le", "pcm");
        return File.ReadAllBytes(job.PathOf("pcm"));
    }

    /// <summary>
    /// Posts the samples as raw audio and returns the parsed reply. Without a token argument it
    /// asks the given server for a new one.
    /// </summary>
    internal static JsonNode Recognise(TestServer server, byte[] pcm, string? token = null)
    {
        var body = new ByteArrayContent(pcm) { Headers = { { "Content-Type", "audio/pcm;rate=16000" } } };
        using var reply = server.Send(HttpMethod.Post, $"../server_api?lan=en&cuid=test&token={token ?? Token(server)}", body);
        return JsonNode.Parse(reply.EnsureSuccessStatusCode().Content.ReadAsStream())!;
    }

    static void Write(TempFolder folder, string path, string text)
    {
        // WriteAllText does not create missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(folder.PathOf(path))!);
        File.WriteAllText(folder.PathOf(path), text);
    }

    static string Token(TestServer server) => (string)server.GetJson(TokenRequest + "demo")["access_token"]!;
}
