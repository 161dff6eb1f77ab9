/*
 * Checks the loudness MicInput reports for a made-up recording, and how LevelMeter turns loudness
 * into a level from 0 to 1.
 */
namespace Tarnwick.Tests;

public class MicrophoneTests
{
    [AvaloniaFact]
    public void The_level_follows_the_sound_and_stays_after_the_recording()
    {
        using var app = AppDriver.AsPupil();
        // One second of silence, then two at -0.5. After 0.2 seconds the loudness is 0, so minus
        // infinity in decibels; after 1.2 seconds it is 0.25, the square of -0.5.
        app.Devices.Microphone.Hears = new([.. new float[16000], .. Enumerable.Repeat(-0.5f, 32000)], 1, 16000);

        MicInput.Inctance.StartRecrod(59, 16000);
        app.Advance(0.2);
        Assert.Equal(float.NegativeInfinity, MicInput.MicLoudnessinDecibels);
        app.Advance(1);
        MicInput.Inctance.StopMicrophone();
        app.Advance(3);

        Assert.Equal((0.25f, 0f), (MicInput.MicLoudness, MicInput.Inctance.MicrophoneLevelMax()));
        Assert.Equal(59, MicInput.Inctance._clipRecord!.Length);
        Assert.False(app.Devices.Microphone.IsOpen);
    }

    [Fact]
    public void The_meter_measures_against_a_peak_that_fades()
    {
        var meter = new LevelMeter();
        // 0.1 sets the peak, so 0.06 reads 0.6. By 0.045 the peak has faded to 0.09, which gives
        // 0.5.
        double[] loudness = [0.0006, 0.1, 0.06, 0.045, 0.001];
        Assert.Equal([0, 1, 0.6, 0.5, 0], loudness.Select(level => Math.Round(meter.TargetOf(level), 6)));
    }
}
