namespace Talar.Client.Platform;

/// <summary>Protected storage for the session token and the remembered password.</summary>
public interface ISecrets
{
    string? Read(string entry);

    /// <summary>Stores the secret, or forgets the entry when it is null.</summary>
    void Write(string entry, string? secret);
}
