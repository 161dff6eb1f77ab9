namespace Tarnwick.Shell;

// What the registration, the carrier sign-up and the password reset share.
public partial class LoginManager
{
    /// <summary>The account that a form has just made or repaired.</summary>
    string? mNumberToSignIn;

    Sheet[] AccountForms => [mRegistration, mPasswordReset, EnterUserInformationFromOterApp];

    void WireForms()
    {
        WireRegistration(mRegistration);
        WirePasswordReset(mPasswordReset);
        WireCarrierSignUp(EnterUserInformationFromOterApp);
        foreach (var form in AccountForms)
            form.Closed += ReturnToSignIn;
    }

    void OpenForm(Sheet form)
    {
        foreach (var other in AccountForms.Where(other => other != form))
            other.Close();
        form.OpenInsteadOf(mRoleChoicePanel, mTopPanel, mSignInPanel);
    }

    void ReturnToSignIn()
    {
        // A returning visitor has not chosen a role yet.
        if (DemoMode)
            ShowRoleChoice();
        if (mNumberToSignIn is null)
            return;
        (UserLogin.Value, PasswordLogin.Value, mNumberToSignIn) = (mNumberToSignIn, "", null);
        PasswordLogin.Focus();
    }

    bool MayAskForCode(string phone)
    {
        if (phone != "")
            return CheekForInternet();
        settErrorText("请输入手机号");
        return false;
    }

    /// <summary>After a success the code is spent, and nothing typed stays behind for the next user.</summary>
    void EndForms()
    {
        mSms.Spend();
        Array.ForEach(AccountForms, Forms.Clear);
        loadingScreenMode(false);
    }
}
