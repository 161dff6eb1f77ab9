/*
 * Walks each role through all its steps in one app and one server, in Chinese and in English, then
 * searches what the app leaves behind. Each step is brought to its start, prepared, sent, awaited,
 * photographed and finished, so later steps build on the data of earlier ones. Afterwards the
 * recorded exchanges must show a good reply for every declared request, and the app is restarted.
 * The secret check then gathers the sensitive values from constants and from the requests sent,
 * and looks for them in the data folder and the log.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tarnwick.Server;

namespace Tarnwick.Tests;

/// <summary>Each role's whole journey in one sitting.</summary>
[Trait(Share.Trait, "rows")]
public class JourneyTests
{
    /// <summary>
    /// Handed to both the server and the app, then searched for at the end, so the text has to be
    /// one that turns up nowhere else.
    /// </summary>
    const string SpeechId = "Zq7speechId";
    const string SpeechKey = "Zq7speechKey";

    public static TheoryData<string, string> Sittings =>
        [.. Share.Of(Journey.All.SelectMany(journey => new[] { (journey.Role, "zh"), (journey.Role, "en") }))];

    /// <summary>
    /// A run whose share holds no rows skips this test instead of failing for want of data.
    /// </summary>
    [AvaloniaTheory(SkipTestWithoutData = true)]
    [MemberData(nameof(Sittings))]
    public void Every_step_works_and_no_secret_is_left_behind(string role, string language)
    {
        using var server = new TestServer(options => options with { SpeechClientId = SpeechId, SpeechClientSecret = SpeechKey });
        using var app = new AppDriver(language, server, ("speechClientId", SpeechId), ("speechClientSecret", SpeechKey));
        var journey = Journey.Of(role);
        foreach (var (number, step) in journey.Steps.Index())
        {
            TestContext.Current.TestOutputHelper!.WriteLine(step.Name);
            journey.GoToStartOf(step, app);
            // The next code by SMS may be asked for a minute after the last.
            app.Skip(60);
            step.Prepare(app);
            step.Send(app);
            app.WaitUntil(() => step.HasWorked(app), withinSeconds: 5);
            app.Screenshot($"journey_{role}/{number + 1:00}_{step.Name}");
            step.Finish(app);
        }

        var answered = app.Network.Exchanges.FindAll(exchange => exchange.Reply.IsSuccess);
        // Judged over the whole sitting, not step by step: one successful exchange anywhere is
        // enough for a declared request.
        Assert.Empty(journey.Steps.SelectMany(step => step.Requests)
            .Where(sent => !answered.Exists(exchange => sent.Matches(exchange.Request))).Select(sent => sent.Route));
        Assert.DoesNotContain(" failed: ", server.Terminal.ToString());
        app.Restart();
        AssertKeepsNoSecret(app);
    }

    /// <summary>
    /// Files are read as Latin-1, which maps each byte to one character, so binary files load as
    /// well and plain ASCII secrets stay searchable.
    /// </summary>
    static void AssertKeepsNoSecret(AppDriver app)
    {
        // Every file: the settings, the response cache, the analytics and the remembered passwords.
        var kept = Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(app.DataFolder, file), file => File.ReadAllText(file, Encoding.Latin1));
        // Shows that the search looks in the folder the app really writes to; an empty folder
        // would pass every check below.
        Assert.Contains("analytics.jsonl", kept.Keys);
        kept["the log"] = string.Join('\n', app.LogLines);

        // Passwords and tokens that were sent are added to the fixed ones. The demo password is
        // exempt.
        string[] secrets =
        [
            Journeys.FirstPassword, Journeys.ResetPassword, Journeys.ChangedPassword, Journeys.CardNumber, SpeechId, SpeechKey,
            Demo.CarrierToken, Demo.NewCarrierToken, .. ValuesSent(app, "token"),
            .. ValuesSent(app, "password").Where(password => password != Demo.Password),
        ];
        // A code counts only when it stands alone: 4821 is found in "code 4821" but not in
        // "14821", "4821.5" or "4821 bytes".
        foreach (var (place, text) in kept)
        {
            // The encoded form is compared without its last four characters. A secret must encode
            // to more than four, since every text contains the empty string.
            var plain = secrets.Where(secret => text.Contains(secret) || text.Contains(TextCodec.Encode(secret)[..^4]));
            Assert.Empty(plain.Select(secret => $"{secret} in {place}"));
            // Four digits turn up in any picture.
            if (!place.StartsWith("cache") || !text.Contains('\0'))
                Assert.Empty(TellingCodes(app).Where(code => Regex.IsMatch(text, $@"(?<![\w.:-]){code}(?![\w.:-]| bytes)"))
                    .Select(code => $"code {code} in {place}"));
        }
    }

    /// <summary>The SMS codes that are not by chance an id, a status or a year as well.</summary>
    static IEnumerable<string> TellingCodes(AppDriver app) => ValuesSent(app, "verification").Where(code => !app.Network.Exchanges
        .Exists(exchange => exchange.Request.Url.Replace("verification=" + code, "").Contains(code)
            || exchange.Reply.ContentType.Contains("json") && exchange.Reply.Text.Contains(code)));

    /// <summary>
    /// OfType drops the requests that lack the key, and the filter drops empty values, which every
    /// text would contain.
    /// </summary>
    static IEnumerable<string> ValuesSent(AppDriver app, string key) =>
        app.Network.Requests.Select(request => request.Query(key)).OfType<string>().Where(value => value != "").Distinct();
}
