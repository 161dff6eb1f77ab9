/*
 * Opens the app on screens chosen by the "screen" setting instead of the normal sign-in. One test
 * goes from the title to the launch extras and on into visitor mode, the other starts on parmtest
 * with its values taken from settings.
 */
namespace Tarnwick.Tests;

public class StartScreenTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void The_start_screen_leads_to_the_launch_extras_and_to_the_menus_in_visitor_mode(string language)
    {
        using var app = new AppDriver(language, settings: ("screen", ScreenSets.Start));
        app.Screenshot("start_screens/title");
        LeaveTitle(app);
        app.Screenshot("start_screens/ways_in");
        app.Tap("启动参数");
        Assert.Equal("test", app.Get<parmtest>().textappToken.Value);
        // Showing the launch extras must not send anything by itself.
        Assert.Empty(app.Network.Requests);

        app.Back();
        // Going back shows the title again, so it has to be left a second time.
        LeaveTitle(app);
        app.Tap("游客体验");
        app.AssertSees("同步训练");
        Assert.True(LoginManager.IsVisitor);

        // Nobody has signed in, so every panel has to do without a profile.
        foreach (var entry in new[] { "训练", "书房", "我的", "作业", "班级圈" })
        {
            app.Tap(entry);
            app.Back();
        }
        app.OpenInCentre("账号与安全").Tap("修改密码");
        app.AssertSees("去注册");
    }

    [AvaloniaFact]
    public void The_developer_screen_sends_the_token_unescaped_shows_the_reply_and_copies_the_token()
    {
        using var app = new AppDriver(settings: [("screen", nameof(parmtest)), ("appToken", "a&b"), ("userType", "2")]);
        app.AssertSees("userType: 2", "Webreplay: \"1000\"");
        app.Screenshot("start_screens/launch_extras");
        app.Tap("复制令牌");
        // The & inside the token goes out raw, while the clipboard gets the token alone.
        Assert.Equal(("appToken=a&b&userType=2", "a&b"), (app.Network.Requests.Single().Query(), app.Devices.Host.Clipboard));
    }

    /// <summary>
    /// The ways in can be tapped only after this; the half second lets the title disappear.
    /// </summary>
    static void LeaveTitle(AppDriver app)
    {
        app.Tap("出发！");
        app.Advance(0.5);
        Assert.False(app.Sees("出发！"));
    }
}
