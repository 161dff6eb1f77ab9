namespace Tarnwick.Shell;

/// <summary>On a home panel there is nowhere to go back to, so the back key puts the app in the background.</summary>
public sealed class MainMenuMinAndorid : Control, IBackKeyListener
{
    public void OnBackKey()
    {
        if (LoginManager.CurrentLoginType != LoginManager.LoginType.VISITOR)
            Stage.Current.MoveToBackground();
    }
}
