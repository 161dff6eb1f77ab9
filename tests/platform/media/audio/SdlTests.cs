/*
 * Sends a tone through SDL's real recording and playing code without a sound card. The disk driver
 * feeds the microphone from a raw file made by ffmpeg and writes what the speaker plays to
 * another, which is then measured for length and pitch. SDL keeps its driver and hints for the
 * whole process, so a test calls UseDriver before it opens a device.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Tests;

/// <summary>The real speaker and microphone, over SDL's driver that plays into a file and records from one.</summary>
public class SdlTests : MediaTest
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void Sound_passes_through_the_real_devices_at_its_pitch()
    {
        var output = Folder.PathOf("speaker.raw");
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_INPUT_FILE, Render("microphone.raw", "sine=440:d=30", "-f", "s16le"));
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, output);
        var heard = new float[24000];
        var count = 0;

        using (var input = new SdlMicrophone().Open(16000)!)
            Assert.True(SpinWait.SpinUntil(() => (count += input.Read(heard.AsSpan(count))) == heard.Length, Patience));
        // The sound is queued in two pieces, which must join without a gap or a jump in pitch.
        using (var speaker = new SdlSpeaker())
        using (var voice = speaker.Open(1, 16000, "echo")!)
        {
            voice.Queue(heard.AsMemory(0, 4000));
            voice.Queue(heard.AsMemory(4000));
            // The driver goes on writing silence, so two more seconds of output, at 4 bytes per
            // stereo frame, mean that the 1.5 seconds queued are through.
            var afterTheSound = new FileInfo(output).Length + 2 * 44100 * 4;
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(output).Length > afterTheSound, Patience));
        }

        Assert.NotEmpty(new SdlMicrophone().Names);
        Assert.InRange(PitchOf(new(heard, 1, 16000)), 436, 444);
        // Silence before and after the sound is cut off, so the length is that of the sound alone:
        // 24000 / 16000 = 1.5 seconds.
        var stereo = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(output)).Trim((short)0).ToArray();
        var played = new AudioClip([.. stereo.Select(sample => sample / 32768f)], 2, 44100);
        Assert.Equal(1.5, played.Length, 0.02);
        Assert.InRange(PitchOf(played), 432, 448);
    }

    [Fact]
    public void With_no_sound_card_nothing_opens_and_nothing_breaks()
    {
        UseDriver("absent");
        IMicrophone microphone = new SdlMicrophone();

        Assert.Null(new SdlSpeaker().Open(1, 16000, ""));
        Assert.False(microphone.RequestPermission());
        Assert.Empty(microphone.Names);
    }

    static void UseDriver(string name)
    {
        // SDL reads the driver hint when its audio starts, so it is shut down first; override
        // priority makes the hint win over an environment variable.
        SDL_Quit();
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL_HintPriority.SDL_HINT_OVERRIDE);
    }
}
