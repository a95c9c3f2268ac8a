namespace Kelvora.Platform.Storage;

/// <summary>Where secrets are kept: never in the plain settings.</summary>
public interface ICredentialStore
{
    /// <summary>The secret, or null when there is none.</summary>
    string? Read(string key);

    void Write(string key, string secret);

    void Delete(string key);
}

/// <summary>Keeps secrets for this run only.</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private readonly Dictionary<string, string> _secrets = [];

    public string? Read(string key) => _secrets.GetValueOrDefault(key);

    public void Write(string key, string secret) => _secrets[key] = secret;

    public void Delete(string key) => _secrets.Remove(key);
}
