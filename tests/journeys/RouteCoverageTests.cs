/*
 * Compares the server's own route list with the requests named by the steps of all journeys, so a
 * new route without a step fails here.
 */
using Tarnwick.Server;

namespace Tarnwick.Tests;

public class RouteCoverageTests
{
    /// <summary>
    /// Must match exactly: an entry whose route a step does name also fails the test.
    /// </summary>
    static readonly Dictionary<string, string> RoutesLeftOut = new()
    {
        ["GET /text2audio"] = "Only the sample screen TtsDemo speaks; SpeechClientTests drives it.",
    };

    // The journeys themselves prove that each request that a step names is sent and answered.
    [Fact]
    public void The_steps_name_every_route_of_the_local_server()
    {
        using var data = new TempFolder();
        using var backend = new Backend(TestServer.OptionsFor(data.Path));
        var named = Journey.All.SelectMany(journey => journey.Steps).SelectMany(step => step.Requests).ToList();

        // Matches parses a full address, hence the added host.
        var unnamed = new Routes(backend.Db, Features.Of(backend)).All
            .Where(route => !named.Exists(sent => sent.Matches("http://localhost" + route.Split(' ')[1])));

        Assert.Equal(RoutesLeftOut.Keys.Order(), unnamed.Order());
    }
}
