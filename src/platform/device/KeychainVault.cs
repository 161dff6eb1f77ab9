/*
 * Stores the bytes in the system's keychain through the MSAL extensions, once TryOpen has shown
 * that it works; otherwise null tells the caller to choose another vault.
 */
using Microsoft.Identity.Client.Extensions.Msal;
using Keychain = Microsoft.Identity.Client.Extensions.Msal.Storage;

namespace Tarnwick.Platform;

/// <summary>The operating system's keychain, with one entry per data folder.</summary>
sealed class KeychainVault(Keychain keychain) : IVault
{
    /// <summary>Null on a desktop that has no working keychain.</summary>
    public static KeychainVault? TryOpen(string dataFolder)
    {
        // The full path names the entry, so a relative and an absolute spelling of one folder
        // reach the same secrets.
        var folder = Path.GetFullPath(dataFolder);
        try
        {
            var keychain = Keychain.Create(new StorageCreationPropertiesBuilder("keychain.bin", folder)
                .WithMacKeyChain("Tarnwick", folder)
                .WithLinuxKeyring("app.tarnwick", "default", "Tarnwick", new("app", "Tarnwick"), new("folder", folder))
                .Build());
            // Create does not prove that a keychain answers; this tries one out and throws if it
            // fails.
            keychain.VerifyPersistence();
            return new(keychain);
        }
        catch (MsalCachePersistenceException)
        {
            Log.Info("No keychain answers; credentials go to a protected file.");
            return null;
        }
    }

    public byte[] Read() => keychain.ReadData();

    public void Write(byte[] content) => keychain.WriteData(content);
}
