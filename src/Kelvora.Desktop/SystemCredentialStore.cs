/*
 * Keeps each secret in memory and, while it works, in the system's store as well. Reads look in
 * memory first; writes and deletes go to both. All access to the system's store passes through
 * Use, where the first failure of any kind switches that store off for the rest of the run.
 */
using System.Text;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Kelvora.Desktop;

/// <summary>Secrets in the system's own store (DPAPI, Keychain, libsecret), or for this run only where there is none.</summary>
internal sealed class SystemCredentialStore(string dataFolder, DebugLog log) : ICredentialStore
{
    private const string Service = "Kelvora";

    private readonly MemoryCredentialStore _thisRun = new();
    private bool _unavailable;

    public string? Read(string key)
    {
        var secret = _thisRun.Read(key);
        if (secret is null)
        {
            // Empty data counts as no secret. If the store fails, the lambda never assigns and
            // null is returned.
            Use(key, store => secret = store.ReadData() is { Length: > 0 } bytes ? Encoding.UTF8.GetString(bytes) : null);
        }

        return secret;
    }

    public void Write(string key, string secret)
    {
        // Memory comes first, so the secret is usable even if the store then fails.
        _thisRun.Write(key, secret);
        Use(key, store => store.WriteData(Encoding.UTF8.GetBytes(secret)));
    }

    public void Delete(string key)
    {
        _thisRun.Delete(key);
        Use(key, store => store.Clear());
    }

    private void Use(string key, Action<Storage> operation)
    {
        if (_unavailable)
        {
            return;
        }

        try
        {
            // Key and data folder both go into the entry's identity, so games on different folders
            // do not share secrets.
            operation(Storage.Create(new StorageCreationPropertiesBuilder($"{key}.secret", dataFolder)
                .WithMacKeyChain(Service, $"{dataFolder}:{key}")
                .WithLinuxKeyring("org.kelvora.secrets", MsalCacheHelper.LinuxKeyRingDefaultCollection, Service, new("folder", dataFolder), new("key", key))
                .Build()));
        }
        catch (Exception failure)
        {
            // Each system fails in its own way, down to a missing library.
            _unavailable = true;
            log.Warn($"There is no credential store ({failure.GetType().Name}); secrets are kept for this run only.");
        }
    }
}
