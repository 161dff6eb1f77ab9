namespace Tarnwick.SpeechBooks;

/// <summary>Turns the microphone's loudness into a steady level from 0 to 1, measured against the recent peak.</summary>
/// <param name="mSmoothTimeMicLoudness">In seconds.</param>
/// <param name="mMinMicLoudness">The floor: what is no louder counts as silence.</param>
/// <param name="mMaxMicLoudness">The peak to start from.</param>
public sealed class LevelMeter(double mSmoothTimeMicLoudness = 0.06, double mMinMicLoudness = 0.0006, double mMaxMicLoudness = 0)
{
    const double SmallestLevel = 0.07;
    const double PeakDecay = 0.9;

    double mVelocityMicLoudness;

    /// <summary>The level to show on this frame, given the one that is shown.</summary>
    public double Follow(double shown) => Math.Clamp(
        Smoothing.Damp(shown, TargetOf(MicInput.MicLoudness), ref mVelocityMicLoudness, mSmoothTimeMicLoudness), 0, 1);

    internal double TargetOf(double loudness)
    {
        if (loudness <= mMinMicLoudness)
            return 0;
        if (loudness > mMaxMicLoudness)
            mMaxMicLoudness = loudness;
        // Half the peak is then above the floor too, since the loudness is.
        else if (loudness < mMaxMicLoudness / 2)
            mMaxMicLoudness *= PeakDecay;
        return loudness / mMaxMicLoudness is > SmallestLevel and var level ? level : 0;
    }
}
