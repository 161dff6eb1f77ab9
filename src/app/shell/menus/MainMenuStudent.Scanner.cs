namespace Tarnwick.Shell;

// The way to the QR scanner.
public partial class MainMenuStudent
{
    Routine? mCameraCheck;

    QRDecodeTest mQRDecodeTest => Screens.Get<QRDecodeTest>();

    public void openQRPanel()
    {
        if (!VisitorPopup.TurnsAway() && mCameraCheck is not { IsDone: false })
            mCameraCheck = StartRoutine(tryopenQRPanel());
    }

    IEnumerable<Wait> tryopenQRPanel()
    {
        var permission = Viewfinder.RequestPermission();
        yield return permission;
        if (!permission.Result)
        {
            Log.Warning("webcam not found");
            yield break;
        }
        mQRDecodeTest.OpenInsteadOf(this, BottomBar);
        mQRDecodeTest.setup();
    }
}
