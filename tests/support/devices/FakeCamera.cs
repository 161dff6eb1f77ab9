/*
 * Gives tests a camera whose feeds show whatever picture is current, and counts the open feeds, so
 * that a feed left undisposed keeps IsOpen true.
 */
namespace Tarnwick.Tests.Support;

/// <summary>Sees the picture it was last shown, and nothing before that.</summary>
public sealed class FakeCamera : ICamera
{
    Pixels? mScene;
    int mOpenCount;

    public bool IsRefused { get; set; }

    public bool IsOpen => mOpenCount > 0;

    public void Show(byte[] pictureFile) => mScene = Pictures.DecodePixels(pictureFile, 4096);

    public ICameraFeed? Open()
    {
        if (IsRefused)
            return null;
        Interlocked.Increment(ref mOpenCount);
        return new Feed(this);
    }

    sealed class Feed(FakeCamera camera) : ICameraFeed
    {
        Pixels? mLastRead;

        /// <summary>
        /// After one Show, a feed's first Read gives the picture and the next gives null.
        /// </summary>
        public Pixels? Read() => mLastRead == camera.mScene ? null : mLastRead = camera.mScene;

        public void Dispose() => Interlocked.Decrement(ref camera.mOpenCount);
    }
}
