[assembly: AssemblyFixture(typeof(Tarnwick.Tests.CaptureFolder))]

namespace Tarnwick.Tests;

/// <summary>The app leaves its screenshots to the system; the tests take theirs away when they end.</summary>
public sealed class CaptureFolder : IDisposable
{
    public void Dispose()
    {
        var folder = new DirectoryInfo(ScreenShotRect.Folder);
        if (folder.Name.StartsWith("tarnwick-") && folder.Exists)
            folder.Delete(recursive: true);
    }
}
