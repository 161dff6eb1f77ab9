/*
 * Pins the rule that decides whether one version is newer than another, then drives a teacher's
 * sign-in to see the update offered and followed to the store page.
 */
namespace Tarnwick.Tests;

public class AppInformationTests
{
    [Theory]
    [InlineData("1.0.10", "1.0.9", true)]
    [InlineData("1.3.0", "1.2.10", true)]
    [InlineData("1.2.10", "1.3.0", false)]
    [InlineData("2", "1.9.9", true)]
    [InlineData("1.2.0.0", "1.2.0", false)]
    [InlineData("9.beta", "1.0.0", false)]
    [InlineData("", "1.0.0", false)]
    public void Versions_are_compared_number_by_number(string latest, string installed, bool isNewer) =>
        Assert.Equal(isNewer, CheckApplicationUpdate.IsNewer(latest, installed));

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_newer_version_is_offered_after_the_sign_in(string language)
    {
        using var app = new AppDriver(language);
        app.Network.Answer("get_version_update_New?id=1", """{"version_number_android":"99.0.0"}""");
        app.SignIn(Demo.Teacher, asTeacher: true);
        app.Screenshot("app_information/update");
        app.Tap("去更新");
        Assert.Equal([Settings.StorePage], app.Devices.Host.OpenedUrls);
    }
}
