namespace Tarnwick.Platform;

/// <summary>Shows what the camera sees, takes photos of it and reads QR codes in it.</summary>
public sealed class Viewfinder : IMediaInUse
{
    internal const int FramesPerSecond = 25;

    Filming? mFilming;
    Pixels? mFrame;
    Pixels? mSearchedFrame;
    bool mIsSearching;

    /// <summary>A QR code was read. <see cref="IsScanning"/> is off by then, so each scan delivers once.</summary>
    public event Action<string>? Scanned;

    public LivePicture Picture { get; } = new();

    /// <summary>True once the camera has opened, until it is stopped.</summary>
    public bool IsRunning => mFilming?.Opened.Result == true;

    /// <summary>Whether frames are searched for a QR code.</summary>
    public bool IsScanning
    {
        get;
        set => (field, mSearchedFrame) = (value, null);
    }

    /// <summary>A desktop grants the permission by letting the device open.</summary>
    public static Job<bool> RequestPermission()
    {
        var camera = Devices.Current.Camera;
        return FrameLoop.Current.Offload(() =>
        {
            using var feed = camera.Open();
            return feed is not null;
        });
    }

    /// <summary>Opens the camera; false if there is none, it is refused or it was stopped meanwhile.</summary>
    public Job<bool> Start()
    {
        if (mFilming is null)
        {
            Devices.Current.InUse.Add(this);
            FrameLoop.Current.Start(Film(mFilming = new()));
        }
        return mFilming.Opened;
    }

    public void Stop()
    {
        (mFilming, mFrame) = (null, null);
        Picture.Clear();
        Devices.Current.InUse.Remove(this);
    }

    /// <summary>The frame on show, at the camera's own size; null before the first.</summary>
    public Bitmap? TakePhoto() => mFrame is null ? null : Pictures.ToBitmap(mFrame);

    void IMediaInUse.Release() => Stop();

    /// <summary>Outlives a stop by a frame or two: the camera may be closed only when no thread is reading it.</summary>
    IEnumerable<Wait> Film(Filming filming)
    {
        var opening = FrameLoop.Current.Offload(Devices.Current.Camera.Open);
        yield return opening;
        var feed = opening.Result;
        if (feed is null && mFilming == filming)
            Stop();
        FrameLoop.Current.Guard(() => filming.Opened.Finish(mFilming == filming));
        while (mFilming == filming)
        {
            var pause = Wait.Seconds(1.0 / FramesPerSecond);
            var reading = FrameLoop.Current.Offload(feed!.Read);
            yield return reading;
            if (mFilming == filming)
                FrameLoop.Current.Guard(() => Show(reading.Result));
            yield return pause;
        }
        if (feed is not null)
            FrameLoop.Current.Offload(() => Close(feed));
    }

    static bool Close(ICameraFeed feed)
    {
        feed.Dispose();
        return true;
    }

    void Show(Pixels? newFrame)
    {
        if (newFrame is not null)
            Picture.Show(mFrame = newFrame);
        if (IsScanning && !mIsSearching && mFrame is { } frame && !ReferenceEquals(frame, mSearchedFrame))
            Search(frame);
    }

    void Search(Pixels frame)
    {
        var filming = mFilming;
        (mIsSearching, mSearchedFrame) = (true, frame);
        FrameLoop.Current.Offload(() => QrReader.Read(frame)).Then(Report, _ => Report(null));

        void Report(string? text)
        {
            mIsSearching = false;
            if (text is null || !IsScanning || mFilming != filming)
                return;
            IsScanning = false;
            Scanned?.Invoke(text);
        }
    }

    /// <summary>One run of the camera, from a start to a stop.</summary>
    sealed class Filming
    {
        public Job<bool> Opened { get; } = new();
    }
}
