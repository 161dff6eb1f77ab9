/*
 * Checks how a request builds its query, what reaches the log, and how a reply becomes a callback
 * or a record. The tests that need the app start an AppDriver, script a reply on its network, send
 * through Api and call Settle, so that the outcome is in before it is asserted.
 */
namespace Tarnwick.Tests;

public class RequestTests
{
    [AvaloniaFact]
    public void Values_are_escaped_once_and_secrets_stay_out_of_the_log()
    {
        using var app = new AppDriver();
        // The error page repeats the secret, so the log has to leave it out of the reply as well
        // as out of the URL.
        app.Network.Answer("step", "<html>No handler for step?passwordNew=s3cret</html>", status: 404);
        // Coded turns ??? into the base64 text Pz8/ with its slash already escaped, so the query
        // must carry %2f and not %252f.
        Api.Get("step", ("passwordNew", "s3cret&a=#+%中"), ("name", Api.Coded("???")), ("day", "2026-03-18"), ("id", -1)).Send();
        app.Settle();

        Assert.Equal("passwordNew=s3cret%26a%3D%23%2B%25%E4%B8%AD&name=Pz8%2f&day=2026-03-18&id=-1",
            app.Network.Requests.Single().Query());
        Assert.Contains(app.LogLines, line => line.Contains("step?passwordNew=&name=Pz8%2f"));
        Assert.DoesNotContain(app.LogLines, line => line.Contains("s3cret"));
    }

    /// <summary>
    /// A write fails on null, blank or plain error text, while a read hands them on as a reply that
    /// is not 1001. The match is exact: a space before the quotes or a newline after them spoils
    /// it.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("\"1001\"", "1001", "1001")]
    [InlineData("\"1001\"\n", "other", "other")]
    [InlineData(" \"1001\"", "other", "other")]
    [InlineData("null", "other", "failed")]
    [InlineData("", "other", "failed")]
    [InlineData(" \r\n", "other", "failed")]
    [InlineData("Internal Server Error", "other", "failed")]
    public void A_reply_is_read_whole_and_an_empty_one_confirms_no_write(string body, string asRead, string asWrite)
    {
        using var app = new AppDriver();
        app.Network.Answer("step", body);
        Assert.Equal((asRead, asWrite), (Outcome(Api.Get("step")), Outcome(Api.Write("step"))));

        string Outcome(Request request)
        {
            var outcome = "none";
            request.Send(reply => outcome = reply.Is("1001") ? "1001" : "other", failed: _ => outcome = "failed");
            app.Settle();
            return outcome;
        }
    }

    [AvaloniaFact]
    public void A_reply_for_screens_that_have_gone_is_dropped()
    {
        using var app = AppDriver.AsPupil();
        var release = app.Network.Hold("late");
        var isHeard = false;
        Api.Get("late").Send(always: () => isHeard = true);
        Stage.Current.Load(ScreenSets.SignIn);
        app.Settle();

        release();
        app.Settle();
        // The exchange did take place, so the silence comes from the dropped callback and not from
        // a request that was never sent.
        Assert.Contains(app.Network.Exchanges, exchange => exchange.Request.Url.EndsWith("/late"));
        Assert.False(isHeard);
    }

    [Fact]
    public void Records_take_keys_in_any_case_and_numbers_for_texts()
    {
        // A null and a missing member both end as empty text or zero, and the unknown key is
        // skipped.
        var pupil = Json.Read<ProfileData.ProfileJSONData>("""{"ID":"12","classid":7,"name":null,"star":null,"unknown":[1]}""")!;
        Assert.Equal((12, "7", "", 0, ""), (pupil.id, pupil.classid, pupil.name, pupil.star, pupil.avatar));
    }
}
