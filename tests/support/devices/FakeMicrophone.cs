/*
 * Feeds a clip to code that records, with the clock rather than the reader setting the pace. Open
 * hands out an input that starts at the clip's beginning; its Read works out how many samples have
 * fallen due and interpolates them from the clip's rate to the requested one.
 */
namespace Tarnwick.Tests.Support;

/// <summary>Each time it opens, it hears the given clip at the pace of the stepped clock, and then silence.</summary>
public sealed class FakeMicrophone : IMicrophone
{
    public AudioClip? Hears { get; set; }

    public bool IsRefused { get; set; }

    public bool IsOpen => OpenCount > 0;

    public IReadOnlyList<string> Names => IsRefused ? [] : ["Test microphone"];

    int OpenCount { get; set; }

    public IMicrophoneInput? Open(int sampleRate)
    {
        if (IsRefused)
            return null;
        OpenCount++;
        return new Input(this, Hears ?? new([], 1, sampleRate), sampleRate);
    }

    sealed class Input(FakeMicrophone microphone, AudioClip voice, int sampleRate) : IMicrophoneInput
    {
        readonly double mOpenedAt = Clock.Time;
        long mHeard;

        public int Read(Span<float> samples)
        {
            // Half a second after opening at 16000 Hz, 8000 samples are due; with 3000 heard, a
            // read gives up to 5000.
            var count = (int)Math.Min(samples.Length, Math.Round((Clock.Time - mOpenedAt) * sampleRate) - mHeard);
            for (var i = 0; i < count; i++)
                samples[i] = SampleAt((double)mHeard++ * voice.SampleRate / sampleRate);
            return count;
        }

        public void Dispose() => microphone.OpenCount--;

        float SampleAt(double frame) => float.Lerp(Sample((int)frame), Sample((int)frame + 1), (float)(frame % 1));

        /// <summary>
        /// Picks the first channel of the interleaved samples.
        /// </summary>
        float Sample(int frame) => frame < voice.FrameCount ? voice.Samples[frame * voice.Channels] : 0;
    }
}
