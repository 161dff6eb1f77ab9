/*
 * Runs the camera viewfinder, shows the text of a scanned code and passes it to mQRManger. Play
 * resets the display and starts the camera; a scan arrives in qrScanFinished, which stops the
 * camera, offers another scan and hides the reader. Stop is the common way out, reached after a
 * scan, on a camera failure, when the sheet is hidden and before a scene change.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.SpeechBooks;

/// <summary>The scanner: shows what the camera sees until it has read a code, and hands the code on.</summary>
public partial class QRDecodeTest : Sheet
{
    const GlyphKind torchOnSprite = GlyphKind.Flashlight;
    const GlyphKind torchOffSprite = GlyphKind.FlashlightOff;

    readonly Viewfinder e_qrController = new();

    public QRDecodeTest()
    {
        InitializeComponent();
        e_qrController.Picture.ShowIn(mCameraView);
        e_qrController.Scanned += qrScanFinished;
    }

    public bool isOpenBrowserIfUrl { get; set; }

    public bool isTorchOn { get; private set; }

    public void setup() => Play();

    public void Reset()
    {
        e_qrController.IsScanning = true;
        UiText.Text = "";
        resetBtn.Hide();
        scanLineObj.Show();
    }

    public void Play()
    {
        Reset();
        mReader.Show();
        e_qrController.Start().Then(hasOpened =>
        {
            // The answer can come after the sheet was closed, and a failure is then no longer
            // worth a notice.
            if (hasOpened || !IsShown)
                return;
            OfferAnotherScan();
            Notice.Say("无法使用摄像头。", "camera");
        });
    }

    public void Stop()
    {
        // The torch goes off before the camera stops, because toggleTorch does nothing once the
        // controller is not running.
        cleanup();
        e_qrController.Stop();
        resetBtn.Hide();
        scanLineObj.Hide();
    }

    public void toggleTorch()
    {
        if (!e_qrController.IsRunning)
            return;
        isTorchOn = !isTorchOn;
        torchImage.Kind = isTorchOn ? torchOnSprite : torchOffSprite;
        mQRScanPanel.Classes.Set("lit", isTorchOn);
    }

    public void GotoNextScene(string name)
    {
        Stop();
        Stage.Current.Load(name);
    }

    protected override void OnHidden() => Stop();

    void backbtn() => Close();

    void cleanup()
    {
        if (isTorchOn)
            toggleTorch();
    }

    void qrScanFinished(string text)
    {
        if (isOpenBrowserIfUrl && WebAddress().IsMatch(text))
            Devices.Current.OpenUrl((text.Contains("http://") || text.Contains("https://") ? "" : "http://") + text.Trim());
        UiText.Text = text;
        OfferAnotherScan();
        sendDatatoQRManger(text);
    }

    void OfferAnotherScan()
    {
        Stop();
        // Comes after Stop, which hides this button.
        resetBtn.Show();
    }

    void sendDatatoQRManger(string text)
    {
        mReader.Hide();
        mQRManger.SetupGetQRData(text);
    }

    /// <summary>
    /// The non-backtracking engine keeps matching time linear in the length of the text, so a long
    /// code cannot stall the scanner.
    /// </summary>
    [GeneratedRegex(@"(http://)?([\w-]+\.)+[\w-]+(/[\w\- ./?%&=]*)?", RegexOptions.NonBacktracking)]
    private static partial Regex WebAddress();
}
