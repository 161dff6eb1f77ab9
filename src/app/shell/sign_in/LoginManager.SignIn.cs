namespace Tarnwick.Shell;

// Signing in: login, profile, avatar and school, each started by the one before.
public partial class LoginManager
{
    Bitmap avatart = Art.DefaultAvatar;

    /// <summary>The last profile reply, read as a pupil's whatever the role.</summary>
    public ProfileData.ProfileJSONData? ProfileJSONData { get; private set; }

    public void StartVisistorMode()
    {
        CurrentLoginType = LoginType.VISITOR;
        settDemoemode(true);
        AnalyticsManager.Send(StandardEvent.GameStart, null, "VISITOR", "Guest");
        StartLogin();
    }

    public void StartLogin()
    {
        if (CurrentLoginType == LoginType.VISITOR)
        {
            if (CheekForInternet())
                SendLogin(Settings.DemoUserName, Settings.DemoPassword);
        }
        else if (MayLogIn())
        {
            AnalyticsManager.Send(StandardEvent.GameStart, null, CurrentLoginType.ToString(), UserLogin.Value);
            SendLogin(UserLogin.Value, PasswordLogin.Value);
        }
    }

    /// <summary>The end of a sign-in, called by the school downloader.</summary>
    public void LogoinComplet()
    {
        DebugLine("Load mainmenu");
        RememberUser();
        (asyncOperation ?? Stage.Current.Preload(ScreenSets.MainMenu)).Release();
        loadingText.Text = "100%";
    }

    void LoginPasswordEntertwo()
    {
        Log.Info("OnMessageInputEndEdit");
        StartLogin();
    }

    bool MayLogIn()
    {
        if (UserLogin.Value != "" && PasswordLogin.Value != "")
            return CheekForInternet();
        mWrongUserOrPasswordNotice.Open();
        return false;
    }

    void SendLogin(string account, string password)
    {
        var type = IsTeacher ? "teacher" : "student";
        Send(Api.Get("studentLogin", ("signin-account", account), ("signin-password", password), ("type", type))
            .SuccessLoggedAsDebug(), reply => ReadLoginReply(reply, account));
    }

    void ReadLoginReply(Reply reply, string account)
    {
        DebugLine("LoginReplay: " + reply.Loggable);
        if (reply.Is("1001"))
            Send(ProfileRequest(account), ReadProfile);
        else
            settErrorText(reply.Is("1002") ? "用户名或密码错误" : reply.Is("1003") ? "该账号尚未注册" : Notice.NetworkError);
    }

    static Request ProfileRequest(string account) =>
        Api.Get(IsTeacher ? "get_teacher_tab_New" : "getuser_tab_New", ("username", account)).LoggedAs("PRofile URL: ");

    void ReadProfile(Reply reply)
    {
        // A password reset may have left another account's record behind.
        CurrentProfile = null;
        var user = StoreRecord(reply);
        if (user.avatar == "")
        {
            Log.Info("Load mainmenu");
            LoadSchoolOf(user);
            return;
        }
        DebugLine("Start downloading image");
        Api.Media(user.avatar).AsPicture().LoggedAs("urlstring: ").NamingStepOnSuccess("avatar")
            .WithProgress((downloaded, total) => DebugLine($"Downloaded: {100.0 * downloaded / Math.Max(total, downloaded):F2}%"))
            .Send(avatar => TakeAvatar(user, avatar), failed: failure =>
            {
                // A picture that the server lacks must not lock its owner out.
                if (failure.State == RequestState.Finished)
                    TakeAvatar(user, null);
                else
                    settErrorText(Notice.NetworkError);
            });
    }

    /// <summary>Puts the record of the current role into the profile.</summary>
    ProfileData.UserRecord StoreRecord(Reply reply)
    {
        var pupil = reply.Record<ProfileData.ProfileJSONData>();
        if (pupil.id == 0)
            throw new UnreadableReplyException("a profile");
        ProfileJSONData = pupil;
        CurrentProfile ??= new ProfileData();
        if (IsTeacher)
            CurrentProfile.SetupProfileTeacher(reply.Record<ProfileData.ProfileTeacherJSONData>());
        else
            CurrentProfile.SetupProfile(pupil);
        return CurrentUser!;
    }

    void TakeAvatar(ProfileData.UserRecord user, Reply? reply)
    {
        DebugLine("from cash " + (reply?.IsFromCache ?? false));
        avatart = reply?.Picture ?? Art.DefaultAvatar;
        LoadSchoolOf(user);
    }

    void LoadSchoolOf(ProfileData.UserRecord user)
    {
        CurrentProfile!.mProfileImage = user.avatar == "" ? Art.DefaultAvatar : avatart;
        mSchoolListDownloader.LoadSchool(user.schoolid);
    }
}
