/*
 * Checks that a launch reaches the app, whether it comes before anyone listens or while an
 * instance already runs. SingleInstance gives the first caller in a folder a claim and later ones
 * null, passing their launches to the holder's Launch. The events of that Launch are heard as the
 * loop is stepped.
 */
namespace Tarnwick.Tests;

public class LaunchTests : MediaTest
{
    [Fact]
    public void A_link_waits_for_its_listener_and_is_heard_once()
    {
        var (launch, heard) = (new Launch(), new List<string>());

        launch.Receive(new(Link: "app://first"));
        launch.LinkOpened += heard.Add;
        launch.LinkOpened += _ => { };
        Loop.Advance(0.1);

        Assert.Equal(["app://first"], heard);
    }

    [Fact]
    public async Task Later_launches_reach_the_running_app_until_it_closes()
    {
        var (launch, heard) = (new Launch(), new List<string?>());
        launch.PauseChanged += paused => heard.Add($"{paused} {launch.AppToken} {launch.UserType}");
        launch.LinkOpened += heard.Add;
        // The file exists but no process holds it, so the claim must still succeed.
        File.WriteAllText(Folder.PathOf("app.lock"), "left by a killed app");

        using (var running = SingleInstance.ClaimOrHandOver(Folder.Path, new())!)
        {
            running.Listen(launch.Receive);
            // A launch is taken on the UI thread, which goes on meanwhile.
            var later = Task.Run(() => (SingleInstance.ClaimOrHandOver(Folder.Path, new("令牌\n1", "3")),
                SingleInstance.ClaimOrHandOver(Folder.Path + "/", new(Link: "app://second"))));
            while (!later.IsCompleted)
                Loop.NextFrame();
            Assert.Equal((null, null), await later);
            Loop.NextFrame();
        }

        // The second launch brings a link and nothing else, so the first one's token and user type
        // are blank by then.
        Assert.Equal(["False 令牌\n1 3", "False  ", "app://second"], heard);
        using var next = SingleInstance.ClaimOrHandOver(Folder.Path, new());
        Assert.NotNull(next);
    }
}
