/*
 * Records from the default input device through an SDL audio stream. Open starts SDL's audio,
 * opens the device together with a stream and wraps that in an Input, whose Read takes converted
 * samples out of it. Disposing the Input destroys the stream, which also closes the device.
 */
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Platform;

/// <summary>The default sound input, open only while something records.</summary>
sealed unsafe class SdlMicrophone : IMicrophone
{
    public IReadOnlyList<string> Names
    {
        get
        {
            using var devices = Sdl.Start(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_GetAudioRecordingDevices() : null;
            return [.. Enumerable.Range(0, devices?.Count ?? 0).Select(i => SDL_GetAudioDeviceName(devices![i]) ?? "")];
        }
    }

    public IMicrophoneInput? Open(int sampleRate)
    {
        if (!Sdl.Start(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = Sdl.FloatSamples(1, sampleRate);
        // The device itself runs at 16 bits, which is also what SDL's disk driver then expects of its input file.
        var deviceFormat = format with { format = SDL_AudioFormat.SDL_AUDIO_S16LE };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &deviceFormat, null, 0);
        if (!Sdl.Check(stream is not null, "open the microphone"))
            return null;
        // Null leaves the device's side of the stream alone; only what Read receives becomes mono
        // floats.
        SDL_SetAudioStreamFormat(stream, null, &format);
        // SDL opens such a device paused, so no samples would arrive without this.
        SDL_ResumeAudioStreamDevice(stream);
        return new Input(stream);
    }

    sealed class Input(SDL_AudioStream* stream) : IMicrophoneInput
    {
        public int Read(Span<float> samples)
        {
            // SDL counts in bytes and reports failure as -1, which becomes 0 samples here.
            fixed (float* start = samples)
                return Math.Max(0, SDL_GetAudioStreamData(stream, (nint)start, samples.Length * sizeof(float))) / sizeof(float);
        }

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}
