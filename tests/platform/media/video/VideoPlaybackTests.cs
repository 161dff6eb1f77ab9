/*
 * Checks VideoPlayback with real films that ffmpeg renders, opened from the folder or from a small
 * web server on this machine. The film turns from red to blue after two seconds, just as its tone
 * begins, so picture and sound can be compared by time. ShowsBlue looks at the current picture,
 * and the fake speaker tells what was played and when. The tests step the loop until a state is
 * reached and then check the clock.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Tarnwick.Tests;

public class VideoPlaybackTests : MediaTest
{
    /// <summary>Two red seconds and two blue ones. With sound, a tone begins at the change.</summary>
    const string SilentFilm = "color=red:64x48:d=2[red];color=blue:64x48:d=2[blue];[red][blue]concat";
    /// <summary>
    /// The delay is in milliseconds, so the tone lasts from second 2 to second 4, as the blue does.
    /// </summary>
    const string Film = SilentFilm + ";sine=440:d=2,adelay=2000";

    readonly VideoPlayback mVideo = new();

    /// <summary>
    /// The limits leave room for colours that shift a little in the film's coding and in the JPEG.
    /// </summary>
    bool ShowsBlue =>
        SKBitmap.Decode(Pictures.EncodeJpeg(mVideo.Picture.Bitmap!, 90)).GetPixel(8, 8) is { Blue: > 200, Red: < 50 };

    [AvaloniaFact]
    public async Task A_remote_video_plays_with_its_sound_in_step()
    {
        Render("a film.mp4", Film);
        await using var server = await ServeFolder();
        var ended = false;
        mVideo.Ended += () => ended = true;

        mVideo.Open(server.Urls.Single() + "/a film.mp4");
        mVideo.Play();
        Loop.StepUntil(() => mVideo.IsPrepared);
        Assert.Equal(4, mVideo.Length, 0.1);
        Loop.StepUntil(() => ShowsBlue);
        var turnedBlue = Clock.Time;
        Loop.StepUntil(() => ended);

        var sound = Assert.Single(Fakes.Speaker.Played);
        // The first sample above 0.05 marks the end of the silence; its index over 48000 samples a
        // second gives the time within the sound.
        var toneBegins = Array.FindIndex(sound.Clip.Channel(0), sample => sample > 0.05) / 48000.0;
        Assert.Equal(turnedBlue, sound.StartTime + toneBegins, 0.05);
        Assert.Equal(4, Clock.Time - sound.StartTime, 0.1);
        AssertLoopFallsAsleep();
        // Playing again after the end must start from the beginning, which shows as red.
        mVideo.Play();
        Loop.StepUntil(() => !ShowsBlue, withinSeconds: 0.2);
    }

    [AvaloniaFact]
    public void A_paused_video_seeks_and_goes_on_muted()
    {
        mVideo.Open(Render("film.mp4", Film));
        mVideo.Play();
        Loop.Advance(1);
        mVideo.Pause();
        mVideo.Seek(3);
        // The seek must bring its picture while paused and still let the loop rest.
        AssertLoopFallsAsleep();
        Assert.True(ShowsBlue);
        Assert.Equal(3, mVideo.Position);

        mVideo.IsMuted = true;
        mVideo.Play();
        Loop.StepUntil(() => !mVideo.IsPlaying, withinSeconds: 1.2);

        // Muting keeps the second sound playing at volume 0.
        Assert.Equal([1, 0], Fakes.Speaker.Played.Select(sound => sound.Volume));
        // From second 3 on the sound is all tone. Had it gone on from second 1, a third of it
        // would be silent and the pitch would read 880 / 3, about 293.
        Assert.InRange(PitchOf(Fakes.Speaker.Played[1].Clip), 425, 450);
    }

    /// <summary>
    /// In turn: no sound, sound shorter than the picture, and sound longer than a picture of odd
    /// width and height.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(SilentFilm)]
    [InlineData(SilentFilm + ";sine=d=1")]
    [InlineData("color=red:63x47:d=1;sine=d=4")]
    public void A_video_takes_the_time_of_its_longer_track(string graph)
    {
        mVideo.Open(Render("film.mkv", graph, "-c:v", "ffv1"));
        mVideo.Play();
        // Failure ends the wait as well, so a film that cannot play is caught by the position
        // below and not by a long wait.
        Loop.StepUntil(() => mVideo.State is PlaybackState.Paused or PlaybackState.Failed);

        Assert.Equal(4, mVideo.Position, 0.1);
        Assert.Equal(4.1, Clock.Time, 0.15);
    }

    [AvaloniaFact]
    public async Task Only_a_plain_whole_video_in_a_file_or_on_the_web_plays()
    {
        var film = Render("film.ts", Film);
        await using var server = await ServeFolder();
        var web = server.Urls.Single();
        // The film named here exists, so the refusal is due to the playlist itself. The next file
        // is a list too, under a film's name.
        File.WriteAllText(Folder.PathOf("list.m3u8"), "#EXTM3U\n#EXT-X-TARGETDURATION:4\n#EXTINF:4,\nfilm.ts\n#EXT-X-ENDLIST\n");
        File.WriteAllText(Folder.PathOf("list.mp4"), "ffconcat version 1.0\nfile film.ts\n");
        // Faststart puts the index at the front, so the half file still looks like a whole film
        // when opened and breaks off later.
        var whole = File.ReadAllBytes(Render("long.mp4", "testsrc=s=64x48:d=10", "-movflags", "faststart"));
        File.WriteAllBytes(Folder.PathOf("cut.mp4"), whole[..(whole.Length / 2)]);
        string[] sources =
            ["", $"concat:{film}", $"{web}/missing.mp4", $"{web}/list.m3u8", Folder.PathOf("list.mp4"), $"{web}/cut.mp4"];
        var failures = 0;
        mVideo.Failed += _ => failures++;

        // One player takes the sources in turn, so it must also recover from a failure when the
        // next is opened.
        foreach (var source in sources)
        {
            mVideo.Open(source);
            mVideo.Play();
            Loop.StepUntil(() => mVideo.State == PlaybackState.Failed, withinSeconds: 10);
        }

        Assert.Equal(sources.Length, failures);
        AssertLoopFallsAsleep();
    }

    Task<WebApplication> ServeFolder() => Task.Run(async () =>
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free one, which the tests read from server.Urls after the
        // start.
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        var server = builder.Build();
        // Range requests let a player fetch parts of a file, as it may need for an index at the
        // end.
        server.MapGet("/{name}", (string name) => Results.File(Folder.PathOf(name), enableRangeProcessing: true));
        await server.StartAsync();
        return server;
    });
}
