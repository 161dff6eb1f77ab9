/*
 * Keeps the credentials as one encrypted file, with the key files in the same folder. Read and
 * Write share a protector that is built on first use. Write also replaces a key that fails, while
 * Read lets the failure reach its caller.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Tarnwick.Platform;

/// <summary>An encrypted file beside its key, in a folder that only its owner can enter.</summary>
sealed class FileVault(string dataFolder) : IVault
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly DirectoryInfo mFolder = new(Path.Combine(dataFolder, "credentials"));

    string FilePath => Path.Combine(mFolder.FullName, "secrets.bin");

    IDataProtector? mProtector;

    IDataProtector Protector => mProtector ??= DataProtectionProvider
        .Create(mFolder, setup => setup.SetApplicationName("Tarnwick"))
        .CreateProtector("secrets");

    public byte[] Read() => File.Exists(FilePath) ? Protector.Unprotect(File.ReadAllBytes(FilePath)) : [];

    public void Write(byte[] content)
    {
        // The folder is closed to others before the key or the secrets are written into it.
        mFolder.Create();
        Restrict(mFolder, OwnerOnly | UnixFileMode.UserExecute);
        Files.TryReplace(FilePath, Protect(content));
        // Runs last because Protect may have just created a key file, which needs the same mode as
        // the secrets.
        foreach (var file in mFolder.GetFiles())
            Restrict(file, OwnerOnly);
    }

    // A damaged key would refuse every later secret; what it locked cannot be read any more either way.
    byte[] Protect(byte[] content)
    {
        try
        {
            return Protector.Protect(content);
        }
        catch (CryptographicException)
        {
            foreach (var key in mFolder.GetFiles("key-*.xml"))
                key.MoveTo(key.FullName + ".damaged", overwrite: true);
            Log.Warning($"The key of the stored credentials was damaged and has been set aside in {mFolder.FullName}");
            // The old protector still holds the damaged key; dropping it makes the next line build
            // one that finds no key file and creates a new key.
            mProtector = null;
            return Protector.Protect(content);
        }
    }

    static void Restrict(FileSystemInfo entry, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            entry.UnixFileMode = mode;
    }
}
