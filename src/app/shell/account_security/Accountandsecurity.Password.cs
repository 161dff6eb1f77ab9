/*
 * Changes the password of the signed-in user in two steps. A code goes to the number in
 * User.SignInName, and Check enables the way on once it matches; the new password is then typed
 * twice and sent with the old one. The reply leads to ResetPassWord, which updates the stored
 * password, empties the forms and closes both pages.
 */
namespace Tarnwick.Shell;

// Changing the password: a code to the account's number, then the new password twice.
public partial class Accountandsecurity
{
    public void StartSMSVerificationResetPassword() =>
        SendUnlogged(mSms.CodeForAccount(VerificationCodeResetPasswordInput, User.SignInName), blocks: false);

    public void updateSMSVerificationResetPassword()
    {
        GoToResetPasswordBtn.IsEnabled =
            mSms.Check(VerificationCodeResetPasswordInput, User.SignInName, VerificationCodeTextErrorResetPassword);
        // updateChangePassword sets the button from the two passwords alone, so the code's result
        // has to be combined after it, not before.
        updateChangePassword();
        ResetPasswordBtn.IsEnabled &= GoToResetPasswordBtn.IsEnabled;
    }

    public void StartResetPassWord()
    {
        var password = SecondEnterPasswordRegistrationResetPassword.Value;
        SendUnlogged(NewPassword.RequestFor(User, password), _ => ResetPassWord(password));
    }

    public void showLoginPasswordFirst(bool show) => FirstEnterPasswordRegistrationResetPassword.IsRevealed = show;

    public void showLoginPasswordSecond(bool show) => SecondEnterPasswordRegistrationResetPassword.IsRevealed = show;

    void updateChangePassword() => ResetPasswordBtn.IsEnabled =
        NewPassword.IsConfirmed(
            FirstEnterPasswordRegistrationResetPassword, SecondEnterPasswordRegistrationResetPassword, mPasswordHint);

    // The record keeps the password, since the next change has to name it.
    void ResetPassWord(string password)
    {
        // RequestFor has already read the old password by now, so overwriting it here cannot
        // change the request.
        User.password = password;
        LoginManager.RememberNewPassword(User.SignInName, password);
        EndForms();
        mNewPasswordPage.Close();
        mPasswordCodePage.Close();
        mPasswordChangedPopup.Open();
    }

    void OpenPasswordChange() => OpenUnlessVisitor(mPasswordCodePage);

    void OpenPasswordEntry() => mNewPasswordPage.Open();
}
