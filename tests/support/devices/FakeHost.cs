namespace Tarnwick.Tests.Support;

/// <summary>Records what the operating system was asked to do.</summary>
public sealed class FakeHost : IHostSystem
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>The file that the user picks in the gallery; null cancels.</summary>
    public string? GalleryFile { get; set; }

    public List<(string Path, string Title)> Shared { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public string? Clipboard { get; private set; }

    /// <summary>The title of each gallery dialog asked for.</summary>
    public List<string> GalleryTitles { get; } = [];

    public Job<string?> PickPicture(string title)
    {
        GalleryTitles.Add(title);
        return FrameLoop.Current.Offload(() => GalleryFile);
    }

    public void Share(string path, string title) => Shared.Add((path, title));

    public void CopyText(string text) => Clipboard = text;

    void IHostSystem.Open(Uri address) => OpenedUrls.Add(address.OriginalString);
}
