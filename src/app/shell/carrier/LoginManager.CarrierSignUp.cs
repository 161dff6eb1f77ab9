namespace Tarnwick.Shell;

// A carrier user without an account makes one, or signs in to one that the carrier does not know of.
public partial class LoginManager
{
    CarrierSignUpForm CarrierForm => EnterUserInformationFromOterApp;

    public void startREgisrtatSMSVerificationOterApp() =>
        SendCodeToNewNumber(
            CarrierForm.LoginOterAppVerificationCodeInput, CarrierForm.LoginOterAppUserPhoneNPassword.Value, "用户已存在");

    public void updatePasswordSMSVerificationOterApp()
    {
        var form = CarrierForm;
        var isCodeRight = mSms.Check(
            form.LoginOterAppVerificationCodeInput, form.LoginOterAppUserPhoneNPassword.Value,
            form.LoginOterAppVerificationCodeTextError);
        var isConfirmed = NewPassword.IsConfirmed(
            form.LoginOterAppFirstEnterPasswordRegistration, form.LoginOterAppSecondEnterPasswordRegistration, form.PasswordHint);
        form.LoginOterAppSendBtn.IsEnabled = isCodeRight && isConfirmed && form.LoginOterAppUserUsername.Value != "";
    }

    public void StartRegistrationOterApp()
    {
        var (phone, name) = (mSms.PhoneNumberToRegistrate, CarrierForm.LoginOterAppUserUsername.Value);
        if (!AcceptsUserName(name, "请输入用户名") || !CheekForInternet())
            return;
        var request = Api.Get("yidong_userStpasswordNew", ("account", phone),
            ("password", CarrierForm.LoginOterAppSecondEnterPasswordRegistration.Value),
            ("useraccount", name), ("username", mCurrentUsernameOterApp));
        SendRegistration(request, registered: "1001", taken: "1002", () =>
        {
            mCurrentUsernameOterApp = mNumberToSignIn = phone;
            CarrierForm.RegistrationCompletOterApp.Open();
        });
    }

    public void btnLoginAfterRegistrationOterApp() => LoginOterApp(mCurrentUsernameOterApp);

    public void startLoginOterApp()
    {
        (UserLogin.Value, PasswordLogin.Value) = (CarrierForm.Account.Value, CarrierForm.Password.Value);
        if (MayLogIn())
            SendLogin(UserLogin.Value, PasswordLogin.Value);
    }

    void WireCarrierSignUp(CarrierSignUpForm form)
    {
        form.LoginOterAppVerificationCodeInput.CodeWanted += startREgisrtatSMSVerificationOterApp;
        mSms.CodeChanged += updatePasswordSMSVerificationOterApp;
        Forms.OnChange(updatePasswordSMSVerificationOterApp,
            form.LoginOterAppUserPhoneNPassword, form.LoginOterAppVerificationCodeInput, form.LoginOterAppUserUsername,
            form.LoginOterAppFirstEnterPasswordRegistration, form.LoginOterAppSecondEnterPasswordRegistration);
        form.LoginOterAppSendBtn.OnClick(StartRegistrationOterApp)
            .PressOnEnterIn(form.LoginOterAppSecondEnterPasswordRegistration);
        form.RegistrationCompletOterApp.Closed += form.Close;
        form.RegistrationCompletOterApp.Confirmed += btnLoginAfterRegistrationOterApp;

        form.HasAccountButton.OnClick(form.SignInPage.Open);
        form.Roles.Chosen += SelecetLogintype;
        form.SignInButton.OnClick(startLoginOterApp).PressOnEnterIn(form.Password);
    }
}
