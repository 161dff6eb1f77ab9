using System.Collections.Concurrent;
using Avalonia.Controls;
using Tarnwick.Server;

namespace Tarnwick.Tests.Support;

// The pupil's voice.
public sealed partial class AppDriver
{
    static readonly ConcurrentDictionary<string, AudioClip> Spoken = [];

    /// <summary>From now on every recording hears these words, or silence for the empty text. Gives their seconds.</summary>
    public double Say(string words)
    {
        Devices.Microphone.Hears = words == "" ? null : Spoken.GetOrAdd(words, _ => Task.Run(() => Synthesise(words)).Result);
        return Devices.Microphone.Hears?.Length ?? 1;
    }

    /// <summary>Taps the record button, says the words and taps the stop button.</summary>
    public void ReadAloud(Control record, Control stop, string words)
    {
        var seconds = Say(words);
        Tap(record);
        Advance(seconds);
        Tap(stop);
    }

    static async Task<AudioClip> Synthesise(string words)
    {
        using var job = new SpeechJob(CancellationToken.None);
        await job.RunAsync("flite", "-voice", "rms", "-t", words, "-o", "said.wav");
        return AudioClip.Decode(File.ReadAllBytes(job.PathOf("said.wav")));
    }
}
