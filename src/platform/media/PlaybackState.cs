/*
 * Names the stages of a playback; an unset field reads as Stopped, the zero value.
 */
namespace Tarnwick.Platform;

public enum PlaybackState
{
    Stopped,
    Loading,
    Playing,
    Paused,
    Failed,
}
