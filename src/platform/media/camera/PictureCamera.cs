namespace Tarnwick.Platform;

/// <summary>Stands in for a camera: shows a picture file, or a folder's pictures in turn, going on where it left off.
/// Pictures keep their own size, as a camera's photos do.</summary>
sealed class PictureCamera(string path) : ICamera
{
    const int ReadsPerPicture = 3 * Viewfinder.FramesPerSecond;

    int mTurn;

    public ICameraFeed? Open()
    {
        string[] files = Directory.Exists(path) ? [.. Directory.GetFiles(path).Order(StringComparer.Ordinal)] : [path];
        return files.Any(file => Pictures.ReadPixels(file, int.MaxValue) is not null) ? new Feed(this, files) : null;
    }

    Pixels? NextPicture(string[] files) =>
        files.Select(_ => Pictures.ReadPixels(files[mTurn++ % files.Length], int.MaxValue)).FirstOrDefault(picture => picture is not null);

    sealed class Feed(PictureCamera camera, string[] files) : ICameraFeed
    {
        int mReads;

        public Pixels? Read() => mReads++ % ReadsPerPicture == 0 ? camera.NextPicture(files) : null;

        public void Dispose()
        {
        }
    }
}
