namespace Tarnwick.Shell;

/// <summary>
/// Reports a screen visit whenever a button is pressed: <c>AnalyticsButtonSendScreen.ScreenName="Homework"</c>.
/// </summary>
public sealed class AnalyticsButtonSendScreen(string mScreenName)
{
    public static void SetScreenName(Button mButton, string name) =>
        mButton.OnClick(new AnalyticsButtonSendScreen(name).btnPress);

    public void btnPress() => AnalyticsManager.SendScreenVisist(mScreenName);
}
