namespace Tarnwick.Platform;

/// <summary>Fills a one-channel clip of fixed length from the microphone, frame by frame.</summary>
public sealed class Recording : IMediaInUse
{
    readonly IMicrophoneInput mInput;
    readonly IDisposable mTicker;
    readonly bool mLoops;
    bool mHasWrapped;

    Recording(IMicrophoneInput input, AudioClip clip, bool loops)
    {
        (mInput, Clip, mLoops) = (input, clip, loops);
        mTicker = FrameLoop.Current.EveryFrame(Listen);
        Devices.Current.InUse.Add(this);
    }

    /// <summary>Has its full length from the start; what is not recorded is silence.</summary>
    public AudioClip Clip { get; }

    /// <summary>The index of the next sample to be written.</summary>
    public int Position { get; private set; }

    public bool IsRecording { get; private set; } = true;

    /// <summary>
    /// Null if the microphone does not open. A full recording stops by itself, unless it loops: then it writes over its
    /// oldest sound, and is put in order when stopped.
    /// </summary>
    public static Recording? Start(int seconds, int sampleRate, bool loops = false) =>
        Devices.Current.Microphone.Open(sampleRate) is { } input
            ? new(input, new(new float[seconds * sampleRate], 1, sampleRate, "Microphone"), loops)
            : null;

    public void Stop()
    {
        if (!IsRecording)
            return;
        ReadHeard();
        IsRecording = false;
        mTicker.Dispose();
        mInput.Dispose();
        Devices.Current.InUse.Remove(this);
        if (mHasWrapped)
            PutOldestFirst();
    }

    void IMediaInUse.Release() => Stop();

    void Listen()
    {
        ReadHeard();
        if (Position == Clip.FrameCount)
            Stop();
    }

    void ReadHeard()
    {
        while (Position < Clip.FrameCount && mInput.Read(Clip.Samples.AsSpan(Position)) is > 0 and var count)
        {
            Position += count;
            if (mLoops && Position == Clip.FrameCount)
                (Position, mHasWrapped) = (0, true);
        }
    }

    void PutOldestFirst()
    {
        float[] ordered = [.. Clip.Samples.AsSpan(Position), .. Clip.Samples.AsSpan(0, Position)];
        ordered.CopyTo(Clip.Samples, 0);
        Position = ordered.Length;
    }
}
