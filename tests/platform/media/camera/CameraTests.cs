/*
 * Checks the Viewfinder's scanning, photos and refusals over a fake camera, and the PictureCamera
 * that shows image files as if they were frames. Opening the camera is a job, so it can be stopped
 * or refused before it is done. Codes for the camera to see are drawn by QrPicture.
 */
using Avalonia;
using SkiaSharp;
using ZXing;

namespace Tarnwick.Tests;

public class CameraTests : MediaTest
{
    readonly Viewfinder mCamera = new();

    [AvaloniaFact]
    public void A_code_is_delivered_once_per_scan()
    {
        var scanned = new List<string>();
        mCamera.Scanned += scanned.Add;
        mCamera.IsScanning = true;
        // The first second shows a picture without a code, so the count later also proves that
        // nothing was scanned from it.
        Fakes.Camera.Show(PicturesTests.RedCornerOnNothing(320, 240));

        Assert.True(Await(mCamera.Start()));
        Loop.Advance(1);
        Assert.Equal(new PixelSize(320, 240), mCamera.TakePhoto()!.PixelSize);
        Fakes.Camera.Show(QrPicture("http://example.com/?id=7"));
        Loop.Advance(1);
        Assert.Equal("http://example.com/?id=7", Assert.Single(scanned));
        // A delivered code ends the scan, although the code stays in view; scanning must be turned
        // on again to hear it a second time.
        mCamera.IsScanning = true;
        Loop.Advance(1);

        Assert.Equal(2, scanned.Count);
    }

    [AvaloniaFact]
    public void A_camera_that_is_refused_or_left_while_opening_stays_off()
    {
        var opening = mCamera.Start();
        // Stop comes before the loop has been stepped, so the opening is still under way and must
        // end in false.
        mCamera.Stop();
        Assert.False(Await(opening));
        Fakes.Camera.IsRefused = true;

        Assert.False(Await(mCamera.Start()) || Await(Viewfinder.RequestPermission()));
        AssertLoopFallsAsleep();
        Assert.False(mCamera.IsRunning || Fakes.Camera.IsOpen);
    }

    [Fact]
    public void A_folder_given_as_the_camera_shows_its_pictures_in_turn()
    {
        File.WriteAllBytes(Folder.PathOf("1.png"), QrPicture("one"));
        File.WriteAllBytes(Folder.PathOf("2.png"), QrPicture("two"));
        var camera = new PictureCamera(Folder.Path);

        // The camera is opened anew for each picture, so the turn belongs to the camera and not to
        // one feed. The third picture is the first again.
        Assert.Equal(["one", "two", "one"], Enumerable.Range(0, 3).Select(_ => QrReader.Read(camera.Open()!.Read()!)));
        Assert.Null(new PictureCamera(Folder.PathOf("missing.png")).Open());
    }

    static byte[] QrPicture(string text)
    {
        var writer = new BarcodeWriterPixelData { Format = BarcodeFormat.QR_CODE, Options = { Width = 300, Height = 300 } };
        var code = writer.Write(text);
        // The writer gives four bytes a pixel, blue first, which the image's colour type must
        // match.
        using var image = SKImage.FromPixelCopy(new(code.Width, code.Height, SKColorType.Bgra8888), code.Pixels);
        return image.Encode().ToArray();
    }
}
