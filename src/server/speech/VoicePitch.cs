namespace Tarnwick.Server;

/// <summary>Finds how high a voice is, and lowers a child's towards the adult voices that the recogniser knows.</summary>
static class VoicePitch
{
    const int Frame = Recogniser.Rate / 25;
    const int ShortestPeriod = Recogniser.Rate / 400;
    const int LongestPeriod = Recogniser.Rate / 70;
    const int FewestVoicedFrames = 2;
    const double QuietestVoice = 60;
    const double AdultPitch = 175;
    const double MostLowering = 1.3;

    /// <summary>The median pitch in Hz, or null when the sound has no voice in it.</summary>
    public static double? Of(short[] samples)
    {
        var periods = samples.Chunk(Frame).Where(frame => frame.Length == Frame).Select(Period).OfType<int>().Order().ToList();
        return periods.Count < FewestVoicedFrames ? null : (double)Recogniser.Rate / periods[periods.Count / 2];
    }

    /// <summary>Plays a high voice slower, which lowers its pitch and its vowels' resonances alike.</summary>
    public static short[] AsAdult(short[] samples, double pitch)
    {
        var stretch = Math.Clamp(pitch / AdultPitch, 1, MostLowering);
        var lowered = new short[(int)((samples.Length - 1) * stretch)];
        for (var index = 0; index < lowered.Length; index++)
        {
            var at = index / stretch;
            lowered[index] = (short)double.Lerp(samples[(int)at], samples[(int)at + 1], at % 1);
        }
        return lowered;
    }

    // A voiced frame resembles itself one period later; silence and hiss do not.
    static int? Period(short[] frame)
    {
        var mean = frame.Average(sample => (double)sample);
        var centred = Array.ConvertAll(frame, sample => sample - mean);
        var energy = Likeness(centred, 0);
        if (energy < QuietestVoice * QuietestVoice * Frame)
            return null;
        var period = Enumerable.Range(ShortestPeriod, LongestPeriod - ShortestPeriod).MaxBy(lag => Likeness(centred, lag));
        return period > ShortestPeriod && Likeness(centred, period) > 0.45 * energy ? period : null;
    }

    static double Likeness(double[] frame, int lag)
    {
        var sum = 0.0;
        for (var index = lag; index < frame.Length; index++)
            sum += frame[index] * frame[index - lag];
        return sum;
    }
}
