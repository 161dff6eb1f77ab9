/*
 * Checks playing, streaming and recording against fake devices while the loop is stepped through
 * time. Fetch is replaced so that a download becomes a job in mDownloads, which the test finishes
 * when it likes, in any order and with any bytes. What was played is read back from the fake
 * speaker, and the devices must be closed and the loop asleep once nothing goes on.
 */
namespace Tarnwick.Tests;

public class AudioPlaybackTests : MediaTest
{
    /// <summary>
    /// Holds the latest job for a URL; asking for the same URL again replaces it.
    /// </summary>
    readonly Dictionary<string, Job<byte[]>> mDownloads = [];

    /// <summary>
    /// The assignment's value is the new job, so the player receives the very job the test finishes
    /// later.
    /// </summary>
    public AudioPlaybackTests() => Devices.Current.Fetch = url => mDownloads[url] = new();

    [Fact]
    public void A_clip_takes_its_time_through_a_pause_and_a_seek()
    {
        var source = new AudioSource();
        var endings = new List<double>();
        source.Ended += () => endings.Add(Clock.Time);

        source.Play(Tone(4));
        Loop.Advance(0.99);
        source.Pause();
        Loop.Advance(4.99);
        Assert.Equal(1, source.Position, 0.001);
        source.Play();
        source.Position = 3;
        Loop.Advance(5);

        // One second is heard, the pause lasts until about 6, and the seek to 3 leaves one of the
        // four seconds: 6 + 1 = 7.
        Assert.Equal(7, Assert.Single(endings), 0.03);
        // Going on and seeking both start a new sound with what is left: 4 at first, 4 - 1 = 3
        // after the pause, 4 - 3 = 1 after the seek.
        Assert.Equal([4, 3, 1], Fakes.Speaker.Played.Select(sound => sound.Clip.Length));
        Assert.All(Fakes.Speaker.Played, sound => Assert.True(sound.IsOver));
        AssertLoopFallsAsleep();
    }

    [Fact]
    public void Only_the_latest_URL_is_played_and_only_when_not_paused()
    {
        var (player, file, stops) = (new StreamingPlayer(), ToneFile("tone.ogg"), 0);
        player.Stopped += () => stops++;

        player.Play("first");
        player.Play("second");
        player.Pause();
        mDownloads["second"].Finish(file);
        // The replaced download arrives last and must not take the place of the newer one.
        mDownloads["first"].Finish(file);
        Loop.Advance(2);
        Assert.Empty(Fakes.Speaker.Played);
        // Setting the URL alone starts nothing, so Resume still goes on with the second sound.
        player.Url = "third";
        player.Resume();
        Loop.Advance(0.5);
        Assert.True(player is { IsPlaying: true, Length: 1, Position: > 0.45 and < 0.55 });
        Loop.Advance(0.6);

        Assert.Equal("second", Assert.Single(Fakes.Speaker.Played).Name);
        Assert.Equal((PlaybackState.Stopped, 1), (player.State, stops));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_stream_says_so_and_can_be_tried_again(bool repliesRubbish)
    {
        var (player, failures) = (new StreamingPlayer(), 0);
        player.Failed += _ => failures++;

        player.Play("song");
        // The stream fails either by bytes that are no sound or by an error of the download
        // itself.
        mDownloads["song"].Finish([.. "<html>"u8], repliesRubbish ? null : new IOException());
        Loop.StepUntil(() => player.State == PlaybackState.Failed);
        player.Play();
        // Trying again has fetched anew, so this is a different job from the one that failed.
        mDownloads["song"].Finish(ToneFile("tone.mp3"));

        Loop.StepUntil(() => player.IsPlaying);
        Assert.Equal(1, failures);
    }

    [Fact]
    public void A_recording_stops_when_full_unless_it_loops()
    {
        // A sample's value tells when it was heard: at 1000 Hz, sample 1500 is the one at 1.5
        // seconds.
        var ramp = Enumerable.Range(0, 3000).Select(i => i / 3000f).ToArray();
        Fakes.Microphone.Hears = new(ramp, 1, 1000);
        var (once, looping) = (Recording.Start(1, 1000)!, Recording.Start(1, 1000, loops: true)!);

        Loop.Advance(2.49);
        Assert.Equal((false, true), (once.IsRecording, looping.IsRecording));
        looping.Stop();

        Assert.Equal(ramp[..1000], once.Clip.Samples);
        // After 2.5 seconds the one-second loop holds the latest second, from 1.5 to 2.5, with its
        // oldest sample first.
        Assert.Equal(ramp[1500..2500], looping.Clip.Samples);
        Assert.False(Fakes.Microphone.IsOpen);
    }

    [AvaloniaFact]
    public void StopAll_lets_go_of_everything_in_silence()
    {
        var (source, stream, video, camera) = (new AudioSource(), new StreamingPlayer(), new VideoPlayback(), new Viewfinder());
        source.Ended += () => Assert.Fail("The clip ended.");
        stream.Stopped += () => Assert.Fail("The stream reported.");
        source.Play(Tone(1));
        stream.Play("late");
        video.Open(Render("film.mp4", "color=red:64x48:d=5;sine=d=5"));
        video.Play();
        camera.Start();
        Recording.Start(60, 16000);
        Loop.Advance(0.3);

        Devices.Current.StopAll();
        // A download that ends after StopAll must start no sound.
        mDownloads["late"].Finish(ToneFile("tone.mp3"));

        AssertLoopFallsAsleep();
        // The two sounds are the clip and the film's own; the stream had not begun.
        Assert.Equal([true, true], Fakes.Speaker.Played.Select(sound => sound.IsOver));
        Assert.False(Fakes.Microphone.IsOpen || Fakes.Camera.IsOpen);
        Assert.Empty(Devices.Current.InUse);
    }
}
