/*
 * Registers a new account in two steps: a code confirms the phone number, then the name page takes
 * a user name and a password typed twice. SendCodeToNewNumber, AcceptsUserName and
 * SendRegistration take their messages, reply codes or follow-up as parameters, so that other
 * sign-up forms can use them. A success leaves the number in mNumberToSignIn, and closing the
 * confirmation leads back to sign-in with it filled in.
 */
using System.Globalization;

namespace Tarnwick.Shell;

// Registering a pupil or a teacher.
public partial class LoginManager
{
    public void StartSMSCheekVerification() => SendCodeToNewNumber(mRegistration.VerificationCodeRegistrationInput,
        mRegistration.UserRegistration.Value, "此账号已被注册", checksAgain: true);

    public void updateSMSVerification()
    {
        var form = mRegistration;
        // This button's state also records that the code is right. updatePasswordCheek reads it,
        // so it has to be set before that call.
        form.StartRegistrationsBtn.IsEnabled =
            mSms.Check(form.VerificationCodeRegistrationInput, form.UserRegistration.Value, form.VerificationCodeTextError);
        updatePasswordCheek();
    }

    public void updatePasswordCheek()
    {
        var form = mRegistration;
        // IsConfirmed comes first because it also sets the hint; behind a failed condition it
        // would be skipped and the hint would go stale.
        form.RegistrationUserBtn.IsEnabled =
            NewPassword.IsConfirmed(form.FirstEnterPasswordRegistration, form.SecondEnterPasswordRegistration, form.PasswordHint)
            && form.StartRegistrationsBtn.IsEnabled && form.UserNameRegistration.Value != "";
    }

    public void StartRegistration()
    {
        // Both values are copied now, since EndForms empties the pending number and the fields
        // before the success callback runs. The phone is the one the code was sent to.
        var (phone, name) = (mSms.PhoneNumberToRegistrate, mRegistration.UserNameRegistration.Value);
        if (!AcceptsUserName(name, "请设置用户名 请以字母或数字为用户名") || !CheekForInternet())
            return;
        var request = Api.Get(IsTeacher ? "teacher_registered_New" : "registered_New",
            ("username", phone), ("password", mRegistration.SecondEnterPasswordRegistration.Value), ("useraccount", name),
            ("type", "NEW"));
        // For this request the reply 1 means registered and 2 means the number is taken.
        SendRegistration(request, registered: "1", taken: "2", () =>
        {
            AnalyticsManager.Send(StandardEvent.UserSignUp, "internal", IsTeacher ? "TEACHER" : "STUDENT", phone);
            mNumberToSignIn = phone;
            mRegistration.RegistrationComplet.Open();
        });
    }

    void WireRegistration(RegistrationForm form)
    {
        form.Roles.Chosen += SelecetLogintype;
        form.VerificationCodeRegistrationInput.CodeWanted += StartSMSCheekVerification;
        mSms.CodeChanged += updateSMSVerification;
        Forms.OnChange(updateSMSVerification, form.UserRegistration, form.VerificationCodeRegistrationInput);
        Forms.OnChange(updatePasswordCheek,
            form.UserNameRegistration, form.FirstEnterPasswordRegistration, form.SecondEnterPasswordRegistration);
        form.StartRegistrationsBtn.OnClick(form.NamePage.Open).PressOnEnterIn(form.VerificationCodeRegistrationInput);
        form.RegistrationUserBtn.OnClick(StartRegistration).PressOnEnterIn(form.SecondEnterPasswordRegistration);
        // The name page closes before the form, whose Closed event brings the sign-in back.
        form.RegistrationComplet.Closed += form.NamePage.Close;
        form.RegistrationComplet.Closed += form.Close;
    }

    void OpenRegistration() => OpenForm(mRegistration);

    /// <param name="checksAgain">The registration looks at the network once more just before it sends.</param>
    void SendCodeToNewNumber(CodeField form, string phone, string takenMessage, bool checksAgain = false)
    {
        if (!MayAskForCode(phone) || checksAgain && !CheekForInternet())
            return;
        loadingScreenMode(false);
        // Building the request already draws the code and starts the countdown. If the reply says
        // the number is taken, IsTaken undoes both.
        Send(mSms.CodeForNewNumber(form, phone), reply =>
        {
            if (!mSms.IsTaken(reply))
                return;
            if (form == CarrierForm.LoginOterAppVerificationCodeInput)
                Log.Info("USer already exist");
            settErrorText(takenMessage);
        });
    }

    /// <summary>
    /// Refuses a name that reads as a whole number, such as 12345, and one with any character
    /// besides ASCII letters and digits, such as "li na"; "lina7" passes. An empty name passes both
    /// tests, so the registration relies on its disabled button to stop it.
    /// </summary>
    bool AcceptsUserName(string name, string strayCharacterMessage)
    {
        if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            settErrorText("请输入英文或英文与数字组合");
        else if (!name.All(char.IsAsciiLetterOrDigit))
            settErrorText(strayCharacterMessage);
        else
        {
            Log.Debug($"text: {name} UserNameRegistration: {name}");
            return true;
        }
        return false;
    }

    void SendRegistration(Request request, string registered, string taken, Action done) => Send(request, reply =>
    {
        DebugLine("RegistrationReplay: " + reply.Loggable);
        if (reply.Is(registered))
        {
            // The forms are emptied before the callback, so it must not read them or the pending
            // number.
            EndForms();
            done();
        }
        else if (reply.Is(taken))
            settErrorText("帐号已注册");
        else
            settErrorText("网络错误\n" + reply.Text);
    });
}
