/*
 * Covers the way from the first frame to the home panel: agreement, form, login, profile, avatar,
 * school and class lists, and the daily star. AppDriver runs the real app against a test server,
 * and app.Network records requests or makes a chosen one fail. The outcome is read from the
 * statics LoginManager.Pupil, LoginManager.IsVisitor and ProfileManager.Inctance. Remembered
 * credentials are checked across app.Restart, which keeps the data folder.
 */
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.LogicalTree;
using Microsoft.Extensions.Configuration;

namespace Tarnwick.Tests;

public class SignInTests
{
    // As the window takes its first step before it is shown: the agreement is over the first frame, the forms are not.
    [AvaloniaFact]
    public void A_first_start_builds_the_agreement_for_the_first_frame_and_the_account_forms_after_it()
    {
        using var server = new TestServer();
        using var data = new TempFolder();
        var loop = Stepping.NewLoop();
        _ = new FakeDevices(data.Path);
        var settings = new ConfigurationBuilder().AddInMemoryCollection(
            new Dictionary<string, string?> { ["api"] = server.ApiBase, ["data"] = data.Path, ["lang"] = "zh" }).Build();
        var window = new Window { Width = 540, Height = 960 };
        using (new AppRun(window, settings))
        {
            // This frame runs before Show, so whatever is built here delays the window. The
            // account forms may only appear in the frame after it.
            loop.NextFrame();
            var login = Stage.Current.Screens.Find<LoginManager>()!;
            Assert.True(login.mUserAgreementPopup.IsVisible);
            Assert.Empty(login.GetLogicalDescendants().OfType<RegistrationForm>());

            window.Show();
            loop.NextFrame();
            var children = login.mRoot.Children;
            Assert.Single(children.OfType<RegistrationForm>());
            // Later children are drawn over earlier ones. The agreement must cover the
            // registration form, yet stay below the message dialogs. InRange includes its ends, so
            // the +1 and -1 make both comparisons strict.
            Assert.InRange(children.IndexOf(login.mUserAgreementPopup),
                children.IndexOf(login.mRegistration) + 1, children.IndexOf(children.OfType<MessageDialog>().First()) - 1);
        }
        window.Close();
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_new_pupil_agrees_types_and_reaches_the_home_panel(string language)
    {
        using var app = new AppDriver(language);
        app.Screenshot("sign_in/agreement");
        // The back key must not dismiss the agreement, or the next tap would find no button.
        app.Back();
        app.Tap("同意");
        app.Screenshot("sign_in/form");
        app.Press(PhysicalKey.Space);
        app.AssertSees("100%", "登录");

        app.Type(app.Login.UserLogin, Demo.Pupil);
        app.Type(app.Login.PasswordLogin, Demo.Password);
        app.Screenshot("sign_in/typed");
        // Enter submits the form, without a tap on the login button.
        app.Press(PhysicalKey.Enter);
        app.Advance(1);
        app.Screenshot("menus/daily_star");
        app.Tap("收下星星");

        app.AssertSees("小明", language == "zh" ? "三年级1班" : "Grade 3 Class 1", LoginManager.Pupil!.star.ToString());
        // Any other picture than the default shows that the avatar was downloaded and reached the
        // panel.
        Assert.NotSame(Art.DefaultAvatar, app.InFront<ProfileGetAvatar>()[0].Image.Picture);
        Assert.Equal(4, app.Network.To("getclass_tab_TableList_New_version").Count);
        Assert.Contains(app.Devices.AnalyticsEvents(),
            sent => sent.Kind == StandardEvent.GameStart && sent.Data!["STUDENT"] == Demo.Pupil);
        app.Screenshot("menus/pupil");
    }

    /// <summary>
    /// The second password holds query characters. Sent unescaped, it would arrive as "wrong"
    /// followed by type=teacher, so the test also compares what the server was sent.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Demo.Pupil, "", "请输入手机号和密码")]
    [InlineData(Demo.Pupil, "wrong&type=teacher#", "用户名或密码错误")]
    [InlineData("13900000000", "anything", "该账号尚未注册")]
    public void A_refusal_is_explained_and_keeps_what_was_typed(string account, string password, string message)
    {
        using var app = new AppDriver();
        app.TrySignIn(account, password);
        app.AssertSees(message);
        app.Screenshot("sign_in/refused");
        app.Tap("好的");

        Assert.Equal((account, password), (app.Login.UserLogin.Value, app.Login.PasswordLogin.Value));
        // Assert.All passes on an empty list, so this also holds for a row that sends no login
        // request.
        Assert.All(app.Network.To("studentLogin"),
            sent => Assert.Equal((password, "student"), (sent.Query("signin-password"), sent.Query("type"))));
    }

    /// <summary>
    /// The rows break the sign-in at different requests along its chain. Wherever it stops, the
    /// form must remain usable and a second attempt must run through.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("studentLogin", Fault.Hung)]
    [InlineData("studentLogin", Fault.ServerError)]
    [InlineData("getuser_tab_New", Fault.Null)]
    [InlineData("getuser_tab_New", Fault.CutShort)]
    [InlineData("avatars/", Fault.Refused)]
    [InlineData("getschool_tab_TableList1", Fault.Html)]
    [InlineData("getclass_tab_TableList_New_version", Fault.Refused)]
    public void A_failed_step_can_be_tried_again(string request, Fault fault)
    {
        using var app = new AppDriver();
        app.Network.Fail(request, fault);
        app.TrySignIn(Demo.Pupil);
        // A hung request takes a while to be given up, so the notice is waited for.
        app.WaitUntil(() => app.Sees(Notice.NetworkError));

        app.Network.Mend();
        app.Back();
        app.Tap("登录");
        app.Back();
        app.AssertSees("三年级1班");
        // The attempt that broke off must not leave a second copy of the school in the cache.
        Assert.Single(SchoolListManager.mSchoolList);
    }

    /// <summary>
    /// A reply that is no picture does not stop the sign-in. A refused connection for the same
    /// avatar does, as the rows of A_failed_step_can_be_tried_again show.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Fault.Html)]
    [InlineData(Fault.ServerError)]
    public void An_avatar_that_is_no_picture_gives_the_default_one(Fault fault)
    {
        using var app = new AppDriver();
        app.Network.Fail("avatars/", fault);
        app.SignIn(Demo.Pupil);
        Assert.Same(Art.DefaultAvatar, ProfileManager.Inctance.mCurrentAvatar);
    }

    [AvaloniaFact]
    public void Without_a_network_nothing_is_sent_and_a_failed_visitor_is_a_pupil_again()
    {
        using var app = new AppDriver();
        app.AcceptAgreement();
        app.Devices.Host.Reachability = Reachability.NotReachable;
        app.Tap("游客体验");
        app.AssertSees(Notice.NetworkError);
        // The missing network is noticed before sending, so not even a failed request is recorded.
        Assert.Empty(app.Network.Requests);

        app.Back();
        app.Devices.Host.Reachability = Reachability.LocalNetwork;
        app.SignIn(Demo.Pupil);
        // The visit that failed must not leave IsVisitor set for the pupil who signs in next.
        Assert.Equal((Demo.PupilId, false), (LoginManager.Pupil!.id, LoginManager.IsVisitor));
    }

    [AvaloniaFact]
    public void Each_role_has_its_own_remembered_credentials_and_the_password_is_never_in_the_clear()
    {
        using var app = new AppDriver();
        app.AcceptAgreement();
        app.Tap("记住密码");
        app.SignIn(Demo.Pupil);
        // After the sign-in this field is as secret as the typed password, so the files and the
        // log are searched for both.
        var ticket = LoginManager.Pupil!.password;
        app.Restart();

        Assert.Equal((Demo.Pupil, Demo.Password), (app.Login.UserLogin.Value, app.Login.PasswordLogin.Value));
        app.Tap("我是老师");
        // The teacher's form starts empty with the switch off, although the pupil's password is
        // remembered.
        Assert.Equal(("", false), (app.Login.UserLogin.Value, app.Login.RemberPassword.IsOn));
        var written = Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.DoesNotContain(written.Concat(app.LogLines), text => text.Contains(Demo.Password) || text.Contains(ticket));

        app.Tap("我是学生");
        // The switch was restored as on, so this tap turns it off. The restart then brings back
        // the account but no password.
        app.Tap("记住密码");
        app.Restart();
        Assert.Equal((Demo.Pupil, ""), (app.Login.UserLogin.Value, app.Login.PasswordLogin.Value));
    }

    [AvaloniaFact]
    public void A_visit_keeps_no_copy_of_a_remembered_password()
    {
        using var app = new AppDriver();
        app.AcceptAgreement();
        app.Fill(Demo.Pupil, Demo.Password);
        app.Tap("记住密码");
        // The form is filled and the switch is on, so there is a password that could be copied.
        // Starting the visit must not store it under the visitor's own key.
        app.Login.StartVisistorMode();
        app.WaitUntil(() => app.Screens is MainMenu3);
        Assert.Null(app.Devices.Devices.Credentials.Get("RemberPasswordVISITOR"));
    }
}
