using Microsoft.AspNetCore.DataProtection;

namespace Tarnwick.Platform;

/// <summary>An encrypted file beside its key, in a folder that only its owner can enter.</summary>
sealed class FileVault(string dataFolder) : IVault
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly DirectoryInfo mFolder = new(Path.Combine(dataFolder, "credentials"));

    string FilePath => Path.Combine(mFolder.FullName, "secrets.bin");

    IDataProtector Protector => field ??= DataProtectionProvider
        .Create(mFolder, setup => setup.SetApplicationName("Tarnwick"))
        .CreateProtector("secrets");

    public byte[] Read() => File.Exists(FilePath) ? Protector.Unprotect(File.ReadAllBytes(FilePath)) : [];

    public void Write(byte[] content)
    {
        mFolder.Create();
        Restrict(mFolder, OwnerOnly | UnixFileMode.UserExecute);
        Files.TryReplace(FilePath, Protector.Protect(content));
        foreach (var file in mFolder.GetFiles())
            Restrict(file, OwnerOnly);
    }

    static void Restrict(FileSystemInfo entry, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            entry.UnixFileMode = mode;
    }
}
