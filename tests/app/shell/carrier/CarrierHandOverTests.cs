/*
 * Follows a carrier token from the moment it reaches the app, as a setting, a link or a launch
 * request, to a signed-in pupil, a sign-up or a refusal. A token given in the settings is used at
 * start, while Relaunch hands one to an app that is already running. The tests count the requests
 * to yidong_New to prove when a token is sent and when it is not. Who is signed in is read from
 * the static LoginManager, so it reflects the app driven last.
 */
namespace Tarnwick.Tests;

public class CarrierHandOverTests
{
    const string LinkPrefix = "tarnwick://sign-in?appToken=";

    [AvaloniaTheory]
    [InlineData("appToken", Demo.CarrierToken)]
    [InlineData("link", LinkPrefix + Demo.CarrierToken)]
    public void A_known_carrier_user_is_signed_in_without_typing(string setting, string value)
    {
        using var app = new AppDriver(settings: (setting, value));
        Assert.IsType<MainMenu3>(app.Screens);
        Assert.Equal((Demo.PupilId, LoginManager.LoginFromType.E), (LoginManager.Pupil!.id, LoginManager.mCurrentLoginFromType));
        Assert.DoesNotContain(app.LogLines, line => line.Contains(Demo.CarrierToken));

        // The same token arrives again while the pupil is signed in. It must be neither sent nor
        // kept for later: the sign-in screen then stays open, and the request count is still one.
        Relaunch(app, new(Link: LinkPrefix + Demo.CarrierToken));
        Stage.Current.Load(ScreenSets.SignIn);
        app.Settle();
        app.AssertSees("游客体验");
        Assert.Single(app.Network.To("yidong_New"));
    }

    [AvaloniaFact]
    public void A_token_for_the_running_app_signs_in_a_pupil_whatever_role_was_there_before()
    {
        using var app = AppDriver.AsVisitor();
        Stage.Current.Load(ScreenSets.SignIn);
        app.Settle();
        Relaunch(app, new(Demo.CarrierToken, "2"));
        Assert.IsType<MainMenu3>(app.Screens);
        Assert.Equal((Demo.PupilId, false), (LoginManager.Pupil!.id, LoginManager.IsVisitor));
        Assert.Equal($"appToken={Demo.CarrierToken}&userType=2", app.Network.To("yidong_New").Single().Query());
    }

    /// <summary>
    /// The remembered name differs from the typed number, so a form that was reloaded during the
    /// hand-over would show up in the last assertion. The user lookup is made to fail so that the
    /// sign-in screen stays and can be inspected.
    /// </summary>
    [AvaloniaFact]
    public void A_hand_over_leaves_the_sign_in_form_as_the_user_typed_it()
    {
        using var app = new AppDriver();
        Prefs.Current.Set("RemberUsername" + LoginManager.LoginType.STUDENT, Demo.Pupil);
        app.Tap("同意");
        app.Type(app.Login.UserLogin, "13800000000");
        app.Network.Fail("getuser_tab_New");
        Relaunch(app, new(Demo.CarrierToken, "2"));

        Assert.Equal(LoginManager.LoginType.STUDENT, LoginManager.CurrentLoginType);
        Assert.Equal("13800000000", app.Login.UserLogin.Value);
    }

    /// <summary>
    /// The held reply keeps the teacher's sign-in open while the token arrives. With the right
    /// password the teacher gets in and the token is not sent; with the wrong one the waiting token
    /// is sent once and signs in the pupil.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Demo.Password, Demo.TeacherId)]
    [InlineData("wrong", Demo.PupilId)]
    public void A_hand_over_during_a_sign_in_waits_until_the_sign_in_has_ended(string password, int signedIn)
    {
        using var app = new AppDriver();
        var release = app.Network.Hold("studentLogin");
        app.TrySignIn(Demo.Teacher, password, asTeacher: true);
        Relaunch(app, new(Demo.CarrierToken, "2"));
        release();
        app.Settle();
        Assert.IsType<MainMenu3>(app.Screens);
        Assert.Equal(signedIn, LoginManager.CurrentUser?.id);
        Assert.Equal(signedIn == Demo.TeacherId ? 0 : 1, app.Network.To("yidong_New").Count);
    }

    /// <summary>
    /// The last row has a complete body but status 500, so it counts as a failure, and the
    /// agreement is still shown as for the refusal 1000.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("\"1000\"", 200, false)]
    [InlineData("\"type:2\"", 200, true)]
    [InlineData("\"type:2,username\"", 200, true)]
    [InlineData("\"type:2,username:10000000001\"", 500, false)]
    public void A_refused_or_malformed_reply_leaves_the_sign_in_usable_and_no_second_token_is_sent(
        string reply, int status, bool isAgreed)
    {
        using var app = new AppDriver();
        app.Network.Answer("yidong_New", reply, status);
        Relaunch(app, new(Link: LinkPrefix + "a b+c&from=home"));
        Relaunch(app, new(Demo.CarrierToken, "2"));

        // The link yields a%20b+c, cut off at the ampersand, and escaping that for the query turns
        // % into %25 and + into %2b. The type is 3 because the link names none. Single also proves
        // that the second token, with type 2, was not sent.
        Assert.Equal("appToken=a%2520b%2bc&userType=3", app.Network.To("yidong_New").Single().Query());
        // A reply that is not a refusal accepts the agreement before it is read.
        Assert.Equal(!isAgreed, app.Sees("用户协议与隐私说明"));
        app.SignIn(Demo.Pupil);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_newcomer_signs_up_also_after_a_refusal_and_is_known_from_then_on(string language)
    {
        using var app = new AppDriver(language, settings: ("appToken", Demo.NewCarrierToken));
        app.Screenshot("accounts/carrier");
        app.Fill("13900000001", null, "lily", "secret", "secret");
        app.ConfirmBySms();
        app.Network.Answer("yidong_userStpasswordNew", "\"1002\"");
        app.Tap("注册");
        app.AssertSees("帐号已注册");
        app.Back();

        // The form is not filled in again, so the second attempt only works if the refusal left
        // the entries and the SMS confirmation in place.
        app.Network.Mend();
        app.Tap("注册");
        app.Tap("登录");
        Assert.IsType<MainMenu3>(app.Screens);
        // No sign-in follows the restart, so the new account must have been remembered.
        app.Restart();
        Assert.Equal("lily", LoginManager.Pupil?.useraccount);
    }

    [AvaloniaFact]
    public void A_newcomer_who_has_an_account_signs_in_with_its_password()
    {
        using var app = new AppDriver(settings: ("appToken", Demo.NewCarrierToken));
        app.Tap("我已经有账号了");
        app.Fill(Demo.Pupil, Demo.Password);
        app.Screenshot("accounts/carrier_sign_in");
        app.Tap("登录");
        // The source is TARNWICK and not E, because the password signed the pupil in and not the
        // token.
        Assert.Equal((Demo.PupilId, LoginManager.LoginFromType.TARNWICK),
            (LoginManager.Pupil!.id, LoginManager.mCurrentLoginFromType));
    }

    /// <summary>
    /// Settles after handing over the request, so callers can assert at once, unless they hold a
    /// reply back.
    /// </summary>
    static void Relaunch(AppDriver app, LaunchRequest request)
    {
        Devices.Current.Launch.Receive(request);
        app.Settle();
    }
}
