namespace Tarnwick.Shell;

/// <summary>Changes the account's phone number and its password, each confirmed by a code that comes by SMS.</summary>
public partial class Accountandsecurity : Sheet
{
    /// <summary>Stands for the user's number in the instruction and in its translations.</summary>
    const string SampleNumber = "12345678901";

    readonly SmsVerification mSms;

    public Accountandsecurity()
    {
        InitializeComponent();
        mSms = new(VerificationChangePhonenumberInput, NewChangePhonenumberSMSVerificationInput,
            VerificationCodeResetPasswordInput);
        mSms.CodeChanged += updateSMSVerificationChangePhoneNumber;
        mSms.CodeChanged += updateSMSVerificationNewPhoneNumber;
        mSms.CodeChanged += updateSMSVerificationResetPassword;
        ChangePhonenumberSMSCodeOkBtn.PressOnEnterIn(VerificationChangePhonenumberInput);
        NewPhoneNumberSMSCodeOkBtn.PressOnEnterIn(NewChangePhonenumberSMSVerificationInput);
        GoToResetPasswordBtn.PressOnEnterIn(VerificationCodeResetPasswordInput);
        ResetPasswordBtn.PressOnEnterIn(SecondEnterPasswordRegistrationResetPassword);
    }

    public string ErrorText => mErrorPopup.Message;

    /// <summary>The forms open for a signed-in user only.</summary>
    static ProfileData.UserRecord User => LoginManager.CurrentUser!;

    public void loadingScreenMode(bool on) => mLoadingScreen.IsVisible = on;

    public void settErrorText(string text)
    {
        loadingScreenMode(false);
        mErrorPopup.Open(text);
    }

    protected override void Awake() => ShowAccount();

    static void OpenUnlessVisitor(Sheet page)
    {
        if (!VisitorPopup.TurnsAway())
            page.Open();
    }

    void ShowAccount()
    {
        if (LoginManager.CurrentUser is not { } user)
            return;
        UserPhoneNumber.Text = UserPhoneNumberInReset.Text = user.SignInName;
        UserName.Text = user.useraccount;
        ChangePhoneNumberStartText.Markup = Loc.Text("更换手机号前请先完成身份验证 请确认您的手机号12345678901 能正常接收短信")
            .Replace(SampleNumber, $" <color=orange>{RichText.Escape(user.SignInName)}</color> ");
    }

    void Send(Request request, Action<Reply>? done = null, bool blocks = true)
    {
        loadingScreenMode(blocks);
        request.Send(done, ShowFailure, always: () => loadingScreenMode(false));
    }

    // Its URL carries a code or a password, so it is not logged at all.
    void SendUnlogged(Request request, Action<Reply>? done = null, bool blocks = true) =>
        Send(request.LoggedAs(null), done, blocks);

    void ShowFailure(HttpReply reply) =>
        settErrorText(reply.State == RequestState.Finished ? "错误" : Request.ErrorLine(reply));

    // A code that was used lets the countdown run on, so that another still waits its minute.
    void EndForms()
    {
        mSms.Spend();
        Forms.Clear(this);
    }
}
