namespace Tarnwick.Platform;

/// <summary>The computer's sound input. Screens record from it through <see cref="Recording"/>.</summary>
public interface IMicrophone
{
    IReadOnlyList<string> Names { get; }

    /// <summary>Starts the default microphone on one channel; null if there is none or it is refused.</summary>
    IMicrophoneInput? Open(int sampleRate);

    /// <summary>A desktop grants the permission by letting the device open.</summary>
    bool RequestPermission()
    {
        using var input = Open(16000);
        return input is not null;
    }
}

/// <summary>An open microphone.</summary>
public interface IMicrophoneInput : IDisposable
{
    /// <summary>Hands over samples heard since the last call and says how many. Never waits.</summary>
    int Read(Span<float> samples);
}
