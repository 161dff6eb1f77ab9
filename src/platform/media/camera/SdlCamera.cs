/*
 * Opens the first camera SDL lists and delivers its frames as BGRA pixels. Open chooses a size,
 * opens the device and waits for permission before it returns a Feed, so it can block the calling
 * thread for a long while. Feed.Read then empties SDL's queue and keeps the latest frame.
 * Disposing the Feed closes the camera.
 */
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Platform;

/// <summary>The computer's first camera.</summary>
sealed unsafe class SdlCamera : ICamera
{
    const int TenthsOfASecondToAllow = 300;

    public ICameraFeed? Open()
    {
        using var cameras = Sdl.Start(SDL_InitFlags.SDL_INIT_CAMERA) ? SDL_GetCameras() : null;
        if (cameras is not { Count: > 0 })
            return null;
        // SDL converts whatever the camera makes; only the size is chosen here, from those it has, to keep the shape.
        var wanted = BestFormatOf(cameras[0]) with
        {
            format = SDL_PIXELFORMAT_BGRA32,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
        };
        var camera = SDL_OpenCamera(cameras[0], &wanted);
        if (!Sdl.Check(camera is not null, "open the camera"))
            return null;
        if (IsAllowed(camera))
            return new Feed(camera);
        // No Feed has taken over the camera at this point, so it must be closed here.
        SDL_CloseCamera(camera);
        return null;
    }

    static SDL_CameraSpec BestFormatOf(SDL_CameraID camera)
    {
        using var formats = SDL_GetCameraSupportedFormats(camera);
        // Takes the width nearest to 1280: from 640, 1024 and 1920 the distances are 640, 256 and
        // 640, so 1024 wins. On a tie the first listed is taken. The default entry keeps the
        // sequence from being empty when the camera lists no formats.
        return Enumerable.Range(0, formats?.Count ?? 0)
            .Select(i => formats![i])
            .DefaultIfEmpty(new() { width = 1280, height = 720, framerate_numerator = 30, framerate_denominator = 1 })
            .MinBy(format => Math.Abs(format.width - 1280));
    }

    /// <summary>Some systems ask the user first.</summary>
    static bool IsAllowed(SDL_Camera* camera)
    {
        // 300 rounds of 100 ms give the user about 30 seconds to answer; silence counts as a
        // refusal.
        for (var waited = 0; waited < TenthsOfASecondToAllow; waited++)
        {
            var state = SDL_GetCameraPermissionState(camera);
            if (state != SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_PENDING)
                return state == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_APPROVED;
            Thread.Sleep(100);
        }
        return false;
    }

    sealed class Feed(SDL_Camera* camera) : ICameraFeed
    {
        public Pixels? Read()
        {
            Pixels? newest = null;
            // Runs until SDL has no more frames waiting, so a slow caller gets the present picture
            // and not a backlog. Each frame is copied before its release, since its pixels belong
            // to SDL and are not valid afterwards.
            for (SDL_Surface* frame; (frame = SDL_AcquireCameraFrame(camera, null)) is not null;)
            {
                newest = Copy(frame);
                SDL_ReleaseCameraFrame(camera, frame);
            }
            return newest;
        }

        public void Dispose() => SDL_CloseCamera(camera);

        static Pixels? Copy(SDL_Surface* frame)
        {
            var (width, height) = (frame->w, frame->h);
            // The copy is packed at four bytes a pixel, so a row takes width * 4 bytes, while the
            // source keeps its own pitch because its rows may be padded.
            var bgra = new byte[width * height * 4];
            fixed (byte* target = bgra)
                return SDL_ConvertPixels(
                    width, height, frame->format, frame->pixels, frame->pitch, SDL_PIXELFORMAT_BGRA32, (nint)target, width * 4)
                    ? new(new(width, height), bgra)
                    : null;
        }
    }
}
