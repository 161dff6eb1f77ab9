namespace Tarnwick.Shell;

// The carrier's app hands a user over with a token, in the launch extras or in a link.
public partial class LoginManager
{
    const string UserWithoutAccount = "1";
    const string UserWithAccount = "2";

    bool haveStartSendToken;
    string mCurrentUsernameOterApp = "";

    public static Request TokenRequest(string token, string userType) =>
        Api.Get("yidong_New", ("appToken", new Escaped(EscapeUrl(token))), ("userType", userType));

    /// <summary>A sign-in screen sends at most one token in its life.</summary>
    public void sendTokenData(string token, string userType)
    {
        if (haveStartSendToken)
            return;
        // Beside a sign-in under way, the later of the two profiles would win under the role of the other.
        if (mLoadingPanel.IsVisible)
        {
            StartRoutine(SendTokenWhenIdle(token, userType));
            return;
        }
        (haveStartSendToken, mCurrentUsernameOterApp) = (true, "");
        mLoadingPanel.Open();
        TokenRequest(token, userType).LoggedAs("sendTokenDataString: ").NamingStepOnSuccess("sendTokenData")
            .Send(ReadTokenReply, always: mLoadingPanel.Close);
    }

    /// <summary>Carrier users are pupils, whatever role the screen had.</summary>
    public void LoginOterApp(string userName)
    {
        TakeRole(LoginType.STUDENT);
        AnalyticsManager.Send(StandardEvent.GameStart, null, "Student Velmaro", userName);
        mLoadingPanel.Open();
        Send(ProfileRequest(userName).SuccessLoggedAsDebug(), reply =>
        {
            ReadProfile(reply);
            mCurrentLoginFromType = LoginFromType.E;
        });
    }

    /// <summary>A sign-in that gets through ends this screen, and the hand-over with it, as on the main menus.</summary>
    IEnumerable<Wait> SendTokenWhenIdle(string token, string userType)
    {
        yield return Wait.Until(() => !mLoadingPanel.IsVisible);
        sendTokenData(token, userType);
    }

    void SendLaunchToken()
    {
        if (Devices.Current.Launch is { AppToken: { } token } launch)
            sendTokenData(token, launch.UserType ?? "");
    }

    void OnPauseChanged(bool paused)
    {
        if (paused || !haveIntent)
            return;
        Log.Info("REsume andoriud");
        SendLaunchToken();
    }

    void ReadTokenReply(Reply reply)
    {
        if (reply.Is("1000") || reply.Is("1001"))
        {
            Log.Info("Error Medelande");
            return;
        }
        Log.Info("StartLogin");
        btnAppriveUserAgreement();
        var pieces = Array.ConvertAll(reply.Text.Replace("\"", "").Split(','), piece => piece.Split(':'));
        if (pieces is not [[_, var type, ..], [_, { Length: > 0 } userName, ..], ..])
            throw new UnreadableReplyException("a user type and a user name");
        mCurrentUsernameOterApp = userName;
        Log.Debug($"Username: {userName} type: {type}");
        if (type == UserWithoutAccount)
            OpenForm(EnterUserInformationFromOterApp);
        else if (type == UserWithAccount)
        {
            Log.Info("logon the student");
            LoginOterApp(userName);
        }
    }
}
