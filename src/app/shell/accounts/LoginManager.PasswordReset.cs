/*
 * Resets a forgotten password from the sign-in screen. The lookup stores the account in
 * mAccountToReset and then sends a code to its number; the button opens up when code and passwords
 * are both right. After a success, closing the confirmation closes the form, and ReturnToSignIn
 * puts the number into the sign-in field.
 */
namespace Tarnwick.Shell;

// A forgotten password: the account is looked up, a code goes to its number, and the new password is sent.
public partial class LoginManager
{
    /// <summary>
    /// Filled by the lookup; the reset request takes the sign-in name, the old password and the
    /// account type from it.
    /// </summary>
    ProfileData.UserRecord? mAccountToReset;

    public void StartRestPasswordCheek()
    {
        var phone = mPasswordReset.UserPHoneNumberesetPassword.Value;
        if (!MayAskForCode(phone))
            return;
        Send(ProfileRequest(phone), reply =>
        {
            if (reply.IsNull)
            {
                Log.Info("User not found");
                settErrorText("用户不存在");
                return;
            }
            mAccountToReset = StoreRecord(reply);
            loadingScreenMode(false);
            Send(mSms.CodeForAccount(mPasswordReset.VerificationCodeResetPasswordInput, phone));
        });
    }

    public void updateSMSVerificationResetPassword()
    {
        var form = mPasswordReset;
        var isCodeRight = mSms.Check(
            form.VerificationCodeResetPasswordInput, form.UserPHoneNumberesetPassword.Value,
            form.VerificationCodeTextErrorResetPassword);
        // Both checks run before they are combined, so the code label and the password hint stay
        // current even when the other check fails.
        var isConfirmed = NewPassword.IsConfirmed(
            form.FirstEnterPasswordRegistrationResetPassword, form.SecondEnterPasswordRegistrationResetPassword,
            form.PasswordHint);
        form.ResetPasswordBtn.IsEnabled = isCodeRight && isConfirmed;
    }

    public void ResetPassWord()
    {
        // Without a lookup that found an account there is nothing to reset, and the press does
        // nothing.
        if (mAccountToReset is not { } account || !CheekForInternet())
            return;
        Send(NewPassword.RequestFor(account, mPasswordReset.SecondEnterPasswordRegistrationResetPassword.Value), _ =>
        {
            EndForms();
            // ReturnToSignIn picks this up when the form closes, so it is set before the
            // confirmation opens.
            mNumberToSignIn = account.SignInName;
            mPasswordReset.ResetPasswordDone.Open();
        });
    }

    void WirePasswordReset(PasswordResetForm form)
    {
        form.Roles.Chosen += SelecetLogintype;
        form.VerificationCodeResetPasswordInput.CodeWanted += StartRestPasswordCheek;
        mSms.CodeChanged += updateSMSVerificationResetPassword;
        Forms.OnChange(updateSMSVerificationResetPassword, form.UserPHoneNumberesetPassword,
            form.VerificationCodeResetPasswordInput,
            form.FirstEnterPasswordRegistrationResetPassword, form.SecondEnterPasswordRegistrationResetPassword);
        form.ResetPasswordBtn.OnClick(ResetPassWord).PressOnEnterIn(form.SecondEnterPasswordRegistrationResetPassword);
        form.ResetPasswordDone.Closed += form.Close;
    }

    void OpenPasswordReset()
    {
        // A number already typed at sign-in is carried over; an empty field leaves the form's own
        // number as it is.
        if (UserLogin.Value != "")
            mPasswordReset.UserPHoneNumberesetPassword.Value = UserLogin.Value;
        OpenForm(mPasswordReset);
    }
}
