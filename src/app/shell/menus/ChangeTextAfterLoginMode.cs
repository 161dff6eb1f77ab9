namespace Tarnwick.Shell;

/// <summary>Gives its child, a label, another text when the mobile carrier's app signed the user in.</summary>
public sealed class ChangeTextAfterLoginMode : Controller
{
    public string mNormalText { get; set; } = "";

    public string mVelmaro { get; set; } = "";

    TextBlock mText => (TextBlock)Child!;

    protected override void Start()
    {
        if (LoginManager.mCurrentLoginFromType == LoginManager.LoginFromType.E)
            mText.Text = mVelmaro;
        else if (mNormalText != "")
            mText.Text = mNormalText;
    }
}
