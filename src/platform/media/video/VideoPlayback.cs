namespace Tarnwick.Platform;

/// <summary>Plays a video into a picture. Sound and picture follow one playhead, and wait together when data runs out.</summary>
public sealed class VideoPlayback : IMediaInUse
{
    /// <summary>Stated lengths are rough; a video that ends this much sooner than it said was cut off.</summary>
    const double MostMissingSeconds = 2;

    readonly Playhead mPlayhead = new();
    string mSource = "";
    VideoBuffer? mBuffer;
    IVoice? mVoice;
    IDisposable? mTicker;
    bool mWantsToPlay;

    /// <summary>The length is known and the first frame shows.</summary>
    public event Action? Prepared;

    /// <summary>The video played to its end and is paused there; playing again starts it over.</summary>
    public event Action? Ended;

    public event Action<Exception>? Failed;

    public LivePicture Picture { get; } = new();

    public PlaybackState State { get; private set; }

    public bool IsPlaying => State == PlaybackState.Playing;

    public bool IsPrepared => State is PlaybackState.Playing or PlaybackState.Paused;

    /// <summary>In seconds; 0 until prepared.</summary>
    public double Length { get; private set; }

    public double Position => Math.Min(mPlayhead.Position, mBuffer?.End ?? 0);

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    bool IsAtEnd => mBuffer is { IsComplete: true } && Position >= mBuffer.End;

    /// <summary>Prepares a file, by its full path, or an http or https URL. Anything else fails.</summary>
    public void Open(string source)
    {
        Stop();
        (mSource, State) = (source, PlaybackState.Loading);
        Devices.Current.InUse.Add(this);
        var buffer = NewBuffer(0);
        buffer.ReadLength(length =>
        {
            Length = length;
            buffer.FillAhead(0);
        });
    }

    /// <summary>Plays now, or as soon as the video is prepared.</summary>
    public void Play()
    {
        mWantsToPlay = true;
        if (State != PlaybackState.Paused)
            return;
        if (IsAtEnd)
            Seek(0);
        State = PlaybackState.Playing;
        mTicker = FrameLoop.Current.EveryFrame(Advance);
    }

    public void Pause()
    {
        mWantsToPlay = false;
        if (IsPlaying)
            State = PlaybackState.Paused;
        mTicker?.Dispose();
        HoldAt(Position);
    }

    public void Seek(double seconds)
    {
        if (!IsPrepared)
            return;
        var position = Math.Clamp(seconds, 0, Length);
        NewBuffer(position).FillAhead(position);
    }

    /// <summary>Closes the video; it has to be opened again to play.</summary>
    public void Stop()
    {
        Pause();
        mBuffer?.Dispose();
        (mBuffer, State, Length) = (null, PlaybackState.Stopped, 0);
        Picture.Clear();
        Devices.Current.InUse.Remove(this);
    }

    void IMediaInUse.Release() => Stop();

    VideoBuffer NewBuffer(double position)
    {
        HoldAt(position);
        mBuffer?.Dispose();
        return mBuffer = new(mSource, position) { Arrived = Receive, Failed = Fail };
    }

    void Receive(VideoStretch stretch)
    {
        // The sound ran dry before this came, so the picture must not run on ahead of it.
        if (mPlayhead.Position > stretch.Start)
            HoldAt(stretch.Start);
        QueueSound(stretch.Sounds, from: 0);
        mBuffer!.Present(Position, Picture);
        if (State != PlaybackState.Loading)
            return;
        State = PlaybackState.Paused;
        if (mWantsToPlay)
            Play();
        Prepared?.Invoke();
    }

    void Advance()
    {
        var buffer = mBuffer!;
        buffer.Present(Position, Picture);
        buffer.FillAhead(Position);
        if (IsAtEnd)
            Finish();
        else if (Position >= buffer.End)
            HoldAt(buffer.End);
        else if (!mPlayhead.IsRunning)
            Run(buffer);
    }

    void Run(VideoBuffer buffer)
    {
        mVoice = Devices.Current.Speaker.Open(VideoDecoder.Channels, VideoDecoder.SampleRate, mSource);
        ApplyVolume();
        QueueSound(buffer.Sounds, Position);
        mPlayhead.Run();
    }

    void HoldAt(double position)
    {
        mPlayhead.HoldAt(position);
        mVoice?.Dispose();
        mVoice = null;
    }

    void QueueSound(IEnumerable<Timed<AudioClip>> sounds, double from)
    {
        foreach (var (time, sound) in sounds)
            mVoice?.Queue(sound.From(from - time));
    }

    void ApplyVolume() => mVoice?.SetVolume(IsMuted ? 0 : Volume);

    void Finish()
    {
        if (Position < Length - MostMissingSeconds)
        {
            Fail(new IOException("The video is cut short."));
            return;
        }
        Pause();
        Ended?.Invoke();
    }

    void Fail(Exception error)
    {
        Log.Warning($"Could not play the video {mSource}: {error.Message}");
        Stop();
        State = PlaybackState.Failed;
        Failed?.Invoke(error);
    }
}
