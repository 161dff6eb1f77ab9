namespace Tarnwick.Training;

/// <summary>Captures the band of the screen between the top and the bottom bar into a temporary JPEG file.</summary>
public sealed class ScreenShotRect
{
    const int Quality = 60;
    const double BothBars = 360;
    const double BottomBar = 210;

    static readonly Lazy<string> sFolder = new(MakeFolder);
    static long sLastTicks;

    int mCapturesUnderWay;

    /// <summary>While set, pages' captures are skipped.</summary>
    public bool igonreimage { get; set; }

    /// <summary>The last file written; null before the first.</summary>
    public string? textureToReturnFilePatch { get; private set; }

    public Control? rectT { get; private set; }

    /// <summary>How much of the height the book-score capture leaves out, in canvas units.</summary>
    public double mBookTexterSize { get; set; } = BothBars;

    /// <summary>How much of that lies at the bottom.</summary>
    public double mBookTexterSizeY { get; set; } = BottomBar;

    /// <summary>Files are written on another thread, so yield this before reading the path.</summary>
    public Wait Written => Wait.Until(() => !IsBusy);

    public bool IsBusy => mCapturesUnderWay > 0;

    /// <summary>A folder of the system's temporary one, made for this run of the app. The system clears it.</summary>
    public static string Folder => sFolder.Value;

    /// <summary>The area only switches the capture on; the band is always the same.</summary>
    public void getScreensthosFromRect(Control? area)
    {
        rectT = area;
        if (!igonreimage)
            Takeimage(area);
    }

    public void Takeimage(Control? area)
    {
        rectT = area;
        if (area is not null)
            Stage.Current.Screens.StartRoutine(CaptureAtEndOfFrame(BothBars, BottomBar));
    }

    public void TakeScreenshotBookScore() =>
        Stage.Current.Screens.StartRoutine(CaptureAtEndOfFrame(mBookTexterSize, mBookTexterSizeY));

    /// <summary>The whole screen, as it is now.</summary>
    public void FastScreenShots()
    {
        mCapturesUnderWay++;
        Save(Capture(0, 0), isFast: true);
    }

    IEnumerable<Wait> CaptureAtEndOfFrame(double cut, double bottom)
    {
        mCapturesUnderWay++;
        yield return Wait.EndOfFrame;
        var captured = Capture(cut, bottom);
        // The file is named and written on the frame after the read, as the pages expect.
        yield return Wait.NextFrame;
        Save(captured);
    }

    static Bitmap Capture(double cut, double bottom)
    {
        var (screen, window) = (Stage.Current.Screens, Stage.Current.Window);
        var (width, height) = screen.Bounds.Size;
        var pixelsPerUnit = (screen.TransformToVisual(window)?.M11 ?? 1) * window.RenderScaling;
        return ScreenCapture.Take(screen, new Rect(0, cut - bottom, width, height - cut),
            Math.Max(1, (int)(width * pixelsPerUnit)));
    }

    /// <param name="isFast">The whole-screen capture logs neither its path nor that it was taken.</param>
    void Save(Bitmap textureToReturn, bool isFast = false)
    {
        // Two captures of one frame must not share a name.
        sLastTicks = Math.Max(sLastTicks + 1, Clock.Now.Ticks);
        var path = Path.Combine(Folder, $"tmpImg{sLastTicks}.jpg");
        if (!isFast)
            Log.Debug($"Saving filepath : {path} myUniqueFileName {sLastTicks}.jpg filepath {path}");
        FrameLoop.Current.Offload(() => Files.TryReplace(path, Pictures.EncodeJpeg(textureToReturn, Quality)))
            .Then(End, _ => End(false));

        void End(bool written)
        {
            mCapturesUnderWay--;
            textureToReturn.Dispose();
            if (written)
                textureToReturnFilePatch = path;
            else
                Log.Warning("ScreenShotRect: cant save image" + (isFast ? "" : " " + path));
            if (!isFast)
                Log.Debug("Picture taken");
        }
    }

    // Made anew, so that no other user of the computer can have placed or can read it.
    static string MakeFolder()
    {
        try
        {
            return Directory.CreateTempSubdirectory("tarnwick-").FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("No temporary folder: " + error.Message);
            return Path.GetTempPath();
        }
    }
}
