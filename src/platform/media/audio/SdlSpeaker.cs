/*
 * Plays sounds through one shared SDL output device, which mixes the streams bound to it. Open
 * makes sure the device is there, binds a new stream to it and returns that as a Voice. Queue
 * feeds the stream by copying short sounds and lending long ones. The device handle is kept
 * between calls, and zero means that none is open.
 */
using System.Buffers;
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
        // Reached when either creating or binding failed; SDL accepts a null stream here.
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
        // After a failed try at second 20, calls before second 30 return false at once instead of
        // asking the system again for each sound.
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
        /// <summary>Copying a long clip would hold up the frame, so SDL reads it where it lies.</summary>
        const int MostSamplesToCopy = 16 * 1024;

        readonly List<MemoryHandle> mLent = [];
        SDL_AudioStream* mStream = stream;

        public void SetVolume(float volume) => SDL_SetAudioStreamGain(mStream, volume);

        public void Queue(ReadOnlyMemory<float> samples)
        {
            var bytes = samples.Length * sizeof(float);
            if (samples.Length > MostSamplesToCopy)
            {
                // SDL reads this memory after the call has returned, so the pin must hold the
                // array in place until Dispose.
                mLent.Add(samples.Pin());
                SDL_PutAudioStreamDataNoCopy(mStream, (nint)mLent[^1].Pointer, bytes, null, 0);
                return;
            }
            fixed (float* start = samples.Span)
                SDL_PutAudioStreamData(mStream, (nint)start, bytes);
        }

        public void Dispose()
        {
            // The stream has to go before the pins, because SDL may read the lent memory for as
            // long as the stream exists.
            SDL_DestroyAudioStream(mStream);
            mStream = null;
            mLent.ForEach(handle => handle.Dispose());
            mLent.Clear();
        }
    }
}
