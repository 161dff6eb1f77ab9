using System.Collections.Concurrent;
using System.Text.Json;

namespace Tarnwick.Platform;

/// <summary>Secret texts by key. They are answered from memory, since a keychain may be slow or wait for its owner.</summary>
public sealed class CredentialStore
{
    readonly ConcurrentDictionary<string, string?> mSecrets = new();
    readonly DiskQueue mQueue = new("the stored credentials");
    readonly Task mPatience;
    IVault? mVault;

    internal CredentialStore(Func<IVault> openVault, TimeSpan patience) =>
        mPatience = Task.WhenAny(mQueue.Add(() => Load(openVault())), Task.Delay(patience));

    public static CredentialStore InKeychainOrFile(string dataFolder) =>
        new(() => KeychainVault.TryOpen(dataFolder) ?? (IVault)new FileVault(dataFolder), TimeSpan.FromSeconds(1.5));

    public static CredentialStore InFile(string dataFolder) => new(() => new FileVault(dataFolder), Timeout.InfiniteTimeSpan);

    /// <summary>Null if nothing is stored under the key, or if the keychain has still not answered soon after start-up.</summary>
    public string? Get(string key)
    {
        mPatience.Wait();
        return mSecrets.GetValueOrDefault(key);
    }

    public void Set(string key, string secret) => Change(key, secret);

    public void Remove(string key) => Change(key, null);

    internal void Flush() => mQueue.Flush();

    void Change(string key, string? secret)
    {
        // A removal stays as a null, so that a load that is still under way cannot bring the secret back.
        mSecrets[key] = secret;
        mQueue.Add(Save);
    }

    void Load(IVault vault)
    {
        mVault = vault;
        if (vault.Read() is not { Length: > 0 } stored)
            return;
        foreach (var (key, secret) in JsonSerializer.Deserialize<Dictionary<string, string>>(stored)!)
            mSecrets.TryAdd(key, secret);
    }

    void Save() =>
        mVault?.Write(JsonSerializer.SerializeToUtf8Bytes(mSecrets.Where(one => one.Value is not null).ToDictionary()));
}
