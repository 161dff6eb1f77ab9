namespace Tarnwick.Shell;

// The way to the QR scanner.
public partial class MainMenuStudent
{
    Routine? mCameraCheck;

    public void openQRPanel()
    {
        if (!VisitorPopup.TurnsAway() && mCameraCheck is not { IsDone: false })
            mCameraCheck = StartRoutine(tryopenQRPanel());
    }

    IEnumerable<Wait> tryopenQRPanel()
    {
        var permission = Viewfinder.RequestPermission();
        yield return permission;
        if (permission.Result)
            OpenFromHome<QRDecodeTest>().setup();
        else
            Log.Warning("webcam not found");
    }
}
