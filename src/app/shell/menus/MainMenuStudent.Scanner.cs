namespace Tarnwick.Shell;

// The way to the QR scanner.
public partial class MainMenuStudent
{
    const string NoCamera = "没有找到摄像头，请连接后再试。";

    Routine? mCameraCheck;

    QRDecodeTest mQRDecodeTest => Screens.Get<QRDecodeTest>();

    public void openQRPanel()
    {
        if (!VisitorPopup.TurnsAway(LoginManager.DemoMode) && mCameraCheck is not { IsDone: false })
            mCameraCheck = StartRoutine(tryopenQRPanel());
    }

    IEnumerable<Wait> tryopenQRPanel()
    {
        var permission = Viewfinder.RequestPermission();
        yield return permission;
        if (!permission.Result)
        {
            Log.Debug("webcam not found");
            // A desktop grants the camera by having one, so a refusal means that there is none.
            Notice.Say(NoCamera, "camera");
            yield break;
        }
        mQRDecodeTest.OpenInsteadOf(this, BottomBar);
        mQRDecodeTest.setup();
    }
}
