using SDL;
using static SDL.SDL3;

namespace Tarnwick.Platform;

/// <summary>The default sound output. It stays open after the first sound, since opening it takes a noticeable moment.</summary>
sealed unsafe class SdlSpeaker : ISpeaker
{
    const double SecondsBetweenTries = 10;

    SDL_AudioDeviceID mDevice;
    double mNextTry;

    public IVoice? Open(int channels, int sampleRate, string name)
    {
        if (!OpenDevice())
            return null;
        var format = Sdl.FloatSamples(channels, sampleRate);
        var stream = SDL_CreateAudioStream(&format, null);
        if (Sdl.Check(stream is not null && SDL_BindAudioStream(mDevice, stream), "play a sound"))
            return new Voice(stream);
        SDL_DestroyAudioStream(stream);
        return null;
    }

    public void Dispose()
    {
        if (mDevice != 0)
            SDL_CloseAudioDevice(mDevice);
        mDevice = 0;
    }

    bool OpenDevice()
    {
        if (mDevice != 0 || Clock.Time < mNextTry)
            return mDevice != 0;
        mNextTry = Clock.Time + SecondsBetweenTries;
        if (!Sdl.Start(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;
        mDevice = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return Sdl.Check(mDevice != 0, "open the speaker");
    }

    sealed class Voice(SDL_AudioStream* stream) : IVoice
    {
        SDL_AudioStream* mStream = stream;

        public void SetVolume(float volume) => SDL_SetAudioStreamGain(mStream, volume);

        public void Queue(ReadOnlyMemory<float> samples)
        {
            using var pinned = samples.Pin();
            SDL_PutAudioStreamData(mStream, (nint)pinned.Pointer, samples.Length * sizeof(float));
        }

        public void Dispose()
        {
            SDL_DestroyAudioStream(mStream);
            mStream = null;
        }
    }
}
