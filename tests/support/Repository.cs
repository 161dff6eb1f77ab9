namespace Tarnwick.Tests.Support;

/// <summary>Finds files of the checkout from wherever the tests were built.</summary>
public static class Repository
{
    static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Tarnwick.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
