namespace Tarnwick.Shell;

/// <summary>What the forms that set a password have in common.</summary>
public static class NewPassword
{
    /// <summary>Whether it was typed the same twice. The hint appears as soon as the second strays from the first.</summary>
    public static bool IsConfirmed(PasswordField first, PasswordField second, TextBlock hint)
    {
        hint.Text = first.Value.StartsWith(second.Value, StringComparison.Ordinal) ? "" : Loc.Text("两次输入的密码不一样");
        return second.Value != "" && second.Value == first.Value;
    }

    public static Request RequestFor(ProfileData.UserRecord user, string password) => Api.Write("userStpasswordNew",
        ("User", user.SignInName), ("password", user.password), ("passwordNew", password),
        ("type", user is ProfileData.ProfileTeacherJSONData ? "teacher" : "student"));
}
