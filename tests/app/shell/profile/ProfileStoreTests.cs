/*
 * Drives the whole app through AppDriver to check what ProfileManager.Inctance answers after a
 * sign-in and after addStar. A replaced reply or a fault has to be set before the step that sends
 * the request. The star count lives in both LoginManager.Pupil and ProfileManager.Inctance, which
 * have to agree.
 */
namespace Tarnwick.Tests;

public class ProfileStoreTests
{
    /// <summary>
    /// A missing name falls back to the username. Id -1, school -1 and grade "null" read as 1,
    /// while class "0" reads as -1. Empty or absent ids stay empty, hence the double spaces in the
    /// second row.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("""{"id":-1,"username":"139","schoolid":"-1","gradeid":"null","classid":"0"}""", "139 1 1 1 -1 1")]
    [InlineData("""{"id":5,"name":"Anna","schoolid":"","gradeid":"0"}""", "Anna 5  0  1")]
    [InlineData("""{"id":5,"name":"Bo","schoolid":"1000","gradeid":"3","classid":"1000"}""", "Bo 5 1000 3 1000 1002")]
    public void Ids_fall_back_where_the_record_has_none(string record, string expected)
    {
        using var app = new AppDriver();
        app.Network.Answer("getuser_tab_New", record);
        app.SignIn(Demo.Pupil);
        var store = ProfileManager.Inctance;
        Assert.Equal(expected,
            string.Join(' ', store.getName(), store.getUserID(), store.getSchoolID(), store.getGradeID(), store.getClassID(),
                store.getHeadTeacherID()));
    }

    [AvaloniaFact]
    public void Stars_show_at_once_and_the_daily_one_comes_once()
    {
        using var app = AppDriver.AsPupil();
        var before = LoginManager.Pupil!.star;
        ProfileManager.Inctance.addStar(3);
        app.Settle();
        Assert.Contains($"{before + 3}", app.Texts);

        app.Restart();
        app.TrySignIn(Demo.Pupil);
        // Exactly one daily star joins the three: 10 before gives 14.
        Assert.Contains($"{before + 3 + 1}", app.Texts);
    }

    [AvaloniaTheory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.Null)]
    [InlineData(Fault.Empty)]
    public void Stars_that_the_backend_never_got_stay_shown_and_the_failure_is_only_logged(Fault fault)
    {
        using var app = AppDriver.AsPupil();
        var stars = LoginManager.Pupil!.star;
        app.Network.Fail("star_tab_New", fault);
        ProfileManager.Inctance.addStar(100);
        app.Settle();
        // A failed upload rolls back neither copy of the count.
        Assert.Equal((stars + 100, stars + 100), (LoginManager.Pupil.star, ProfileManager.Inctance.mCurrentStarNummber));
        Assert.False(app.Sees(Notice.NetworkError));
    }
}
