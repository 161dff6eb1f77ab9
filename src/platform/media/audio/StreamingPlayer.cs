namespace Tarnwick.Platform;

/// <summary>Plays a remote mp3 or Ogg Vorbis file once it has arrived.</summary>
public sealed class StreamingPlayer : IMediaInUse
{
    readonly AudioSource mSource = new();
    string? mStartedUrl;
    object? mDownload;

    public StreamingPlayer() => mSource.Ended += RepeatOrStop;

    public event Action? StateChanged;

    /// <summary>The player fell silent: the sound ended, was stopped or failed.</summary>
    public event Action? Stopped;

    /// <summary>The file could not be fetched or is no sound. <see cref="Stopped"/> follows.</summary>
    public event Action<Exception>? Failed;

    /// <summary>What the next <see cref="Play()"/> plays. Setting it does not disturb what is playing.</summary>
    public string Url { get; set; } = "";

    /// <summary>The sound starts again whenever it ends.</summary>
    public bool Loops { get; set; }

    public PlaybackState State
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            StateChanged?.Invoke();
        }
    }

    /// <summary>False while the file is on its way.</summary>
    public bool IsPlaying => State == PlaybackState.Playing;

    /// <summary>Playing, or about to once the file has arrived.</summary>
    public bool IsUnderWay => State is PlaybackState.Loading or PlaybackState.Playing;

    public bool IsPaused => State == PlaybackState.Paused;

    public double Position => mSource.Position;

    /// <summary>In seconds; 0 until the file has arrived.</summary>
    public double Length => mSource.Length;

    /// <summary>Plays the URL from its start.</summary>
    public void Play(string url)
    {
        Release();
        Url = url;
        Play();
    }

    /// <summary>Starts <see cref="Url"/>, or goes on with it if it is under way or paused.</summary>
    public void Play()
    {
        if (Url == "")
            return;
        if (Url != mStartedUrl || (mSource.Clip is null && mDownload is null))
            Download();
        Proceed();
    }

    public void Pause()
    {
        if (!IsUnderWay)
            return;
        State = PlaybackState.Paused;
        mSource.Pause();
    }

    /// <summary>Goes on with what was paused, even if <see cref="Url"/> has changed since.</summary>
    public void Resume()
    {
        if (IsPaused)
            Proceed();
    }

    public void Stop()
    {
        var wasUnderWay = State is not (PlaybackState.Stopped or PlaybackState.Failed);
        Release();
        if (wasUnderWay)
            Stopped?.Invoke();
    }

    void IMediaInUse.Release() => Release();

    void RepeatOrStop()
    {
        if (Loops)
            Proceed();
        else
            Stop();
    }

    void Release()
    {
        (State, mDownload) = (PlaybackState.Stopped, null);
        mSource.Stop();
        Devices.Current.InUse.Remove(this);
    }

    void Proceed()
    {
        Devices.Current.InUse.Add(this);
        State = mSource.Clip is null ? PlaybackState.Loading : PlaybackState.Playing;
        mSource.Play();
    }

    void Download()
    {
        var url = mStartedUrl = Url;
        var download = mDownload = new object();
        mSource.Clip = null;

        // Whatever arrives after a stop or after another URL was started is dropped.
        Action<T> IfWanted<T>(Action<T> step) => result =>
        {
            if (mDownload == download)
                step(result);
        };

        var failed = IfWanted<Exception>(error => FrameLoop.Current.Post(() => IfWanted<Exception>(Fail)(error)));
        Devices.Current.Fetch(url)
            .Then(IfWanted<byte[]>(file => AudioClip.Load(file, url).Then(IfWanted<AudioClip>(Arrive), failed)), failed);
    }

    void Arrive(AudioClip clip)
    {
        (mDownload, mSource.Clip) = (null, clip);
        if (!IsPaused)
            Proceed();
    }

    void Fail(Exception error)
    {
        Log.Warning($"Could not play {mStartedUrl}: {error.Message}");
        Release();
        State = PlaybackState.Failed;
        Failed?.Invoke(error);
        Stopped?.Invoke();
    }
}
