using SDL;
using static SDL.SDL3;

namespace Tarnwick.Platform;

/// <summary>Starts a part of SDL when it is first needed.</summary>
static class Sdl
{
    static readonly Lock Gate = new();

    /// <summary>False if this computer has no such devices.</summary>
    public static bool Start(SDL_InitFlags part)
    {
        try
        {
            lock (Gate)
            {
                // Left alone, SDL turns Ctrl+C and a request to terminate into events that nobody here reads.
                SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
                SDL_SetHint(SDL_HINT_APP_NAME, "Tarnwick"u8);
                return SDL_WasInit(part) == part || Check(SDL_InitSubSystem(part), $"start {part}");
            }
        }
        catch (DllNotFoundException error)
        {
            Log.Warning($"Could not load SDL: {error.Message}");
            return false;
        }
    }

    public static bool Check(bool succeeded, string attempt)
    {
        if (!succeeded)
            Log.Warning($"Could not {attempt}: {SDL_GetError()}");
        return succeeded;
    }

    public static SDL_AudioSpec FloatSamples(int channels, int sampleRate) =>
        new() { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
}
