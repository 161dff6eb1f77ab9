namespace Tarnwick.Platform;

/// <summary>Plays one clip at a time. The frame loop may sleep meanwhile.</summary>
public sealed class AudioSource : IMediaInUse
{
    /// <summary>The speaker runs a little behind the clock, so a voice gets this long to finish its last samples.</summary>
    const double RingOutSeconds = 0.5;

    readonly Playhead mPlayhead = new();
    IVoice? mVoice;
    Routine? mEnding;

    /// <summary>The clip played to its end; stopping it does not count.</summary>
    public event Action? Ended;

    /// <summary>Setting it stops what plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool IsPlaying => mPlayhead.IsRunning;

    public bool IsPaused { get; private set; }

    public double Length => Clip?.Length ?? 0;

    /// <summary>In seconds; 0 again once the clip has ended or was stopped.</summary>
    public double Position
    {
        get => Math.Min(mPlayhead.Position, Length);
        set
        {
            var wasPlaying = IsPlaying;
            HoldAt(Math.Clamp(value, 0, Length));
            if (wasPlaying)
                Play();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            mVoice?.SetVolume(field);
        }
    } = 1;

    /// <summary>Plays the clip from its start.</summary>
    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays on from <see cref="Position"/>.</summary>
    public void Play()
    {
        if (Clip is null || IsPlaying)
            return;
        IsPaused = false;
        Devices.Current.InUse.Add(this);
        mVoice = Devices.Current.Speaker.Open(Clip.Channels, Clip.SampleRate, Clip.Name);
        mVoice?.SetVolume(Volume);
        mVoice?.Queue(Clip.From(Position));
        mPlayhead.Run();
        mEnding = FrameLoop.Current.Start(AwaitEnd());
    }

    public void Pause()
    {
        IsPaused |= IsPlaying;
        HoldAt(Position);
    }

    public void Stop()
    {
        IsPaused = false;
        HoldAt(0);
        Devices.Current.InUse.Remove(this);
    }

    void IMediaInUse.Release() => Stop();

    void HoldAt(double position)
    {
        mPlayhead.HoldAt(position);
        mEnding?.Stop();
        mVoice?.Dispose();
        (mEnding, mVoice) = (null, null);
    }

    IEnumerable<Wait> AwaitEnd()
    {
        yield return Wait.Seconds(Length - Position);
        if (mVoice is not null)
            FrameLoop.Current.Start(RingOut(mVoice));
        mVoice = null;
        Stop();
        Ended?.Invoke();
    }

    static IEnumerable<Wait> RingOut(IVoice voice)
    {
        yield return Wait.Seconds(RingOutSeconds);
        voice.Dispose();
    }
}
