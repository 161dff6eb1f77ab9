using System.Net;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Tarnwick.Server;

namespace Tarnwick.Tests;

public class SpeechServiceTests : ServerTest
{
    const string TokenRequest = "../oauth/2.0/token?grant_type=client_credentials&client_id=demo&client_secret=";

    [Fact]
    public void A_token_needs_the_keys_and_outlives_a_restart()
    {
        Assert.Equal(HttpStatusCode.Unauthorized, Server.StatusOf(TokenRequest + "wrong"));
        Assert.Equal((int)SpeechError.BadToken, (int)Recognise(Server, [], "forged")["err_no"]!);

        var token = Token(Server);
        Server.Restart();
        Assert.Equal(0, (int)Recognise(Server, [], token)["err_no"]!);
    }

    [Theory]
    [InlineData("rms", 1, "the panda has a new hat oh no it flies away")]
    [InlineData("awb", 1, "seven yellow tigers wanted my little bus")]
    [InlineData("slt", 1.25, "look at my kite it can fly very high")]
    public async Task Words_are_heard_also_when_on_no_page_or_in_a_high_voice(string voice, double raise, string words)
    {
        using var job = new SpeechJob(TestContext.Current.CancellationToken);
        await job.RunAsync("flite", "-voice", voice, "--setf", $"duration_stretch={raise}", "-t", words, "-o", "said.wav");
        await job.RunAsync("ffmpeg", "-nostdin", "-i", "said.wav", "-af", $"asetrate={16000 * raise}",
            "-ar", "16000", "-f", "s16le", "pcm");
        var heard = (string)Recognise(Server, File.ReadAllBytes(job.PathOf("pcm")))["result"]![0]!;

        // A slip or two is allowed, since the word loop changes with the content.
        Assert.True(words.Split().Except(heard.Split()).Count() <= 2, $"Heard: {heard}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3000)]
    public void Silence_and_hiss_have_no_words(int loudness)
    {
        var random = new Random(1);
        var hiss = Enumerable.Range(0, 32000).Select(_ => (short)random.Next(-loudness, loudness)).ToArray();
        Assert.Empty(Recognise(Server, MemoryMarshal.AsBytes<short>(hiss).ToArray())["result"]!.AsArray());
    }

    [Fact]
    public void Without_the_recogniser_the_reply_is_a_service_error()
    {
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
        double Seconds(int speed) => AudioClip.Decode(Server.GetBytes(Request("-o Good morning", speed))).Length;

        Assert.InRange(Seconds(0) / Seconds(9), 1.5, 2);
        Assert.Equal((int)SpeechError.BadInput, (int)Server.GetJson(Request("", 5))["err_no"]!);
    }

    static string Token(TestServer server) => (string)server.GetJson(TokenRequest + "demo")["access_token"]!;

    static JsonNode Recognise(TestServer server, byte[] pcm, string? token = null)
    {
        var body = new ByteArrayContent(pcm) { Headers = { { "Content-Type", "audio/pcm;rate=16000" } } };
        using var reply = server.Send(HttpMethod.Post, $"../server_api?lan=en&cuid=test&token={token ?? Token(server)}", body);
        return JsonNode.Parse(reply.EnsureSuccessStatusCode().Content.ReadAsStream())!;
    }
}
