using Avalonia.LogicalTree;

namespace Tarnwick.Shell;

/// <summary>The first screen: role choice, sign-in and the account forms. It also owns the sign-in state.</summary>
public partial class LoginManager : Controller
{
    ScreenLoad? asyncOperation;
    HiddenParts? mHiddenParts;
    UserAgreementPopup? mAgreement;

    public LoginManager()
    {
        InitializeComponent();
        mSchoolListDownloader.mLoginManager = this;
        RemberUsername.Switched += toogelRemberUsername;
        // Leaving the field ends its editing too, though only Enter signs in.
        PasswordLogin.LostFocus += (_, _) => Log.Info("OnMessageInputEndEdit");
        mDeepLinkListener.urlOpenedEvent += new Deeplinks(this).OnDeepLinkURLOpened;
    }

    // A first start shows it over the first frame, so it is built without the forms.
    internal UserAgreementPopup mUserAgreementPopup => mAgreement ?? BuildAgreement();

    internal RegistrationForm mRegistration => Hidden.Registration;

    internal PasswordResetForm mPasswordReset => Hidden.PasswordReset;

    internal CarrierSignUpForm EnterUserInformationFromOterApp => Hidden.CarrierSignUp;

    SmsVerification mSms => Hidden.Sms;

    MessageDialog mWrongUserOrPasswordNotice => Hidden.WrongUserOrPassword;

    MessageDialog mErrorPanel => Hidden.Error;

    LoadingOverlay mLoadingPanel => Hidden.Loading;

    // What lies hidden behind the sign-in card is built on the frame after the first, or sooner when it is asked for.
    HiddenParts Hidden => mHiddenParts ?? BuildHiddenParts();

    /// <summary>Switches on the sign-in screen's debug lines.</summary>
    public bool debugtext { get; set; } = true;

    /// <summary>The message on the error panel.</summary>
    public string ErrorText => mErrorPanel.Message;

    static string AgreementKey => "UserAgreement" + Settings.AppVersion;

    public void btnAppriveUserAgreement()
    {
        Prefs.Current.Set(AgreementKey, 1);
        mUserAgreementPopup.Close();
    }

    public void settDemoemode(bool valu) => DemoMode = valu;

    public void settErrorText(string text)
    {
        loadingScreenMode(false);
        // A visitor's failed sign-in must not leave the form signing in to the demo account.
        if (CurrentLoginType == LoginType.VISITOR)
            (CurrentLoginType, DemoMode) = (mRoleChoicePanel.Role, false);
        mErrorPanel.Open(Loc.Text("Login/" + text));
    }

    public void loadingScreenMode(bool on)
    {
        mLoadingPanel.IsVisible = on;
        foreach (var button in this.GetLogicalDescendants().OfType<BackBtnTop>())
            button.IsVisible = !on;
    }

    /// <summary>Starts the loading mode; when it answers false, the user has been told and nothing may be sent.</summary>
    public bool CheekForInternet()
    {
        loadingScreenMode(true);
        var reachability = Devices.Current.Host.Reachability;
        DebugLine(reachability switch
        {
            Reachability.NotReachable => "Not Reachable.",
            Reachability.LocalNetwork => "Reachable via Local Area Network.",
            _ => "Reachable via carrier data network.",
        });
        if (reachability == Reachability.NotReachable)
            settErrorText(Notice.NetworkError);
        return reachability != Reachability.NotReachable;
    }

    protected override void Awake()
    {
        if (CurrentLoginType == LoginType.VISITOR)
        {
            CurrentLoginType = LoginType.STUDENT;
            OpenRegistration();
        }
        else
            ShowRoleChoice();
        CurrentProfile = null;
        if (!haveIntent)
            SendLaunchToken();
        haveIntent = true;
        Devices.Current.Launch.PauseChanged += OnPauseChanged;
        if (Prefs.Current.GetInt(AgreementKey) == 0)
            mUserAgreementPopup.Open();
    }

    protected override void Start() => StartRoutine(LoadMainMenus());

    UserAgreementPopup BuildAgreement()
    {
        mAgreement = new UserAgreementPopup();
        mAgreement.Accepted += btnAppriveUserAgreement;
        mRoot.Children.Add(mAgreement);
        return mAgreement;
    }

    HiddenParts BuildHiddenParts()
    {
        var parts = new HiddenParts(new(), new(), new(),
            new() { Message = Loc.Text("Login/请输入手机号和密码") }, new() { Picture = Art.Named("warning") }, new());
        // The forms lie under the agreement, the messages and the loading screen over it.
        mRoot.Children.InsertRange(mRoot.Children.IndexOf(mUserAgreementPopup),
            [parts.Registration, parts.PasswordReset, parts.CarrierSignUp]);
        mRoot.Children.AddRange([parts.WrongUserOrPassword, parts.Error, parts.Loading]);
        mHiddenParts = parts;
        WireForms();
        return parts;
    }

    protected override void OnDestroyed() => Devices.Current.Launch.PauseChanged -= OnPauseChanged;

    IEnumerable<Wait> LoadMainMenus()
    {
        loadingText.Show();
        _ = Hidden;
        yield return Wait.NextFrame;
        asyncOperation = Stage.Current.Preload(ScreenSets.MainMenu);
        Log.Debug("Pro :" + asyncOperation.Progress);
        while (asyncOperation.Progress < ScreenLoad.HeldBack)
        {
            loadingText.Text = $"{asyncOperation.Progress * 100:F0}%";
            yield return Wait.NextFrame;
        }
        loadingText.Text = "100%";
    }

    /// <summary>Sends a request of this screen: any failure ends the loading mode with the network message.</summary>
    void Send(Request request, Action<Reply>? done = null) => request.Send(done, failed: _ => settErrorText(Notice.NetworkError));

    void DebugLine(string line)
    {
        if (debugtext)
            Log.Debug(line);
    }

    sealed record HiddenParts(
        RegistrationForm Registration,
        PasswordResetForm PasswordReset,
        CarrierSignUpForm CarrierSignUp,
        MessageDialog WrongUserOrPassword,
        MessageDialog Error,
        LoadingOverlay Loading)
    {
        public SmsVerification Sms { get; } = new(Registration.VerificationCodeRegistrationInput,
            PasswordReset.VerificationCodeResetPasswordInput, CarrierSignUp.LoginOterAppVerificationCodeInput);
    }
}
