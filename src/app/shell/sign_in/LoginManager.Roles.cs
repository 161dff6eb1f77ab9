namespace Tarnwick.Shell;

// The role choice, and what is remembered for each role.
public partial class LoginManager
{
    static string UserNameKey => "RemberUsername" + CurrentLoginType;

    static string PasswordKey => "RemberPassword" + CurrentLoginType;

    static CredentialStore Credentials => Devices.Current.Credentials;

    public void SelecetLogintype(LoginType type)
    {
        TakeRole(type);
        UserLogin.Value = Prefs.Current.Get(UserNameKey) ?? "";
        var password = Credentials.Get(PasswordKey);
        if (password is not null)
            PasswordLogin.Value = password;
        RemberPassword.SetSilently(password is not null);
    }

    /// <summary>The role alone: the form keeps what it holds.</summary>
    void TakeRole(LoginType type)
    {
        settDemoemode(false);
        CurrentLoginType = type;
        mRoleChoicePanel.ShowCurrentRole();
    }

    public void toogelRemberUsername(bool valu)
    {
        if (!valu)
            Prefs.Current.Delete(UserNameKey);
        else if (UserLogin.Value != "")
            Prefs.Current.Set(UserNameKey, UserLogin.Value);
    }

    public void toogelRemberPassword(bool valu)
    {
        if (!valu)
            Credentials.Remove(PasswordKey);
        else if (UserLogin.Value != "")
            Credentials.Set(PasswordKey, PasswordLogin.Value);
    }

    /// <summary>The account now signs in by another number; a sign-in remembered by the old one would be refused.</summary>
    public static void RememberNewNumber(string before, string after)
    {
        if (Prefs.Current.Get(UserNameKey) == before)
            Prefs.Current.Set(UserNameKey, after);
    }

    /// <summary>A password remembered for this account is replaced, so that the next start is not refused.</summary>
    public static void RememberNewPassword(string userName, string password)
    {
        if (Prefs.Current.Get(UserNameKey) == userName && Credentials.Get(PasswordKey) is not null)
            Credentials.Set(PasswordKey, password);
    }

    public void showLoginPassword(bool showpassword) => PasswordLogin.IsRevealed = showpassword;

    /// <summary>One role is always chosen while the choice is on screen.</summary>
    void ShowRoleChoice()
    {
        mRoleChoicePanel.Show();
        SelecetLogintype(CurrentLoginType);
    }

    void RememberUser()
    {
        toogelRemberUsername(true);
        // What the form holds is not the visitor's, and no toggle could forget a copy under that role.
        if (RemberPassword.IsOn && CurrentLoginType != LoginType.VISITOR)
            Credentials.Set(PasswordKey, PasswordLogin.Value);
    }
}
