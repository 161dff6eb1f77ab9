namespace Tarnwick.Shell;

/// <summary>Tells a visitor that something needs an account, and offers the way to one.</summary>
public sealed class VisitorPopup : MessageDialog
{
    public VisitorPopup()
    {
        Picture = Art.Named("locked");
        Message = Loc.Text("注册并登录后，就可以使用这个功能了。");
        CancelText = Loc.Text("再看看");
        ConfirmText = Loc.Text("去注册");
        Confirmed += () => Stage.Current.Load(ScreenSets.SignIn);
    }

    /// <summary>Shows the popup to a visitor; false for anyone else.</summary>
    public static bool TurnsAway() => TurnsAway(LoginManager.IsVisitor);

    /// <summary>For a screen that tells a visitor by a test of its own.</summary>
    public static bool TurnsAway(bool isVisitor)
    {
        if (isVisitor)
            Stage.Current.Screens.Get<VisitorPopup>().Open();
        return isVisitor;
    }
}
