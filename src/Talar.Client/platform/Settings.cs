namespace Talar.Client.Platform;

/// <summary>
/// The persistent store of integers, floats and strings. A key holds one kind at a time; reading it as another gives the fallback.
/// </summary>
public sealed class Settings(IDataFiles files, ISecrets secrets, Action<string> log)
{
    internal const string FileName = "settings.json";

    /// <summary>Reads like any other key, but its value is kept in the protected storage alone.</summary>
    const string TokenKey = "token";

    // One server event changes many keys, and a drag changes one many times: they share a write.
    const double SaveDelay = 0.5;
    const double LongestRetryDelay = 300;

    readonly Dictionary<string, object> values = Load(files, secrets, log);
    double? secondsUntilSave;
    double retryDelay = SaveDelay;

    public int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public bool Has(string key) => Find(key) is not null;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value)
    {
        if (key == TokenKey)
        {
            StoreToken(value);
        }
        else
        {
            Store(key, value);
        }
    }

    public void Delete(string key)
    {
        if (key == TokenKey)
        {
            StoreToken("");
        }
        else if (values.Remove(key))
        {
            secondsUntilSave ??= SaveDelay;
        }
    }

    /// <summary>The seconds until the next write; infinity if nothing is waiting to be written.</summary>
    public double SecondsUntilSave => secondsUntilSave ?? double.PositiveInfinity;

    /// <summary>Called every frame with the time since the last one; saves soon after a change.</summary>
    public void Tick(double seconds)
    {
        secondsUntilSave -= seconds;
        if (secondsUntilSave <= 0)
        {
            Save();
        }
    }

    /// <summary>Writes the file now if anything changed. A write that fails is tried again, at growing intervals.</summary>
    public void Save()
    {
        if (secondsUntilSave is null)
        {
            return;
        }

        if (files.Write(FileName, SettingsFile.Write(values)))
        {
            secondsUntilSave = null;
            retryDelay = SaveDelay;
        }
        else
        {
            retryDelay = Math.Min(retryDelay * 4, LongestRetryDelay);
            secondsUntilSave = retryDelay;
        }
    }

    object? Find(string key) => key == TokenKey ? secrets.Read(TokenKey) : values.GetValueOrDefault(key);

    void Store(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            secondsUntilSave ??= SaveDelay;
        }
    }

    void StoreToken(string token)
    {
        secrets.Write(TokenKey, token.Length > 0 ? token : null);

        // The token is on disk at once; the id and name that belong to it must not trail behind.
        secondsUntilSave = 0;
    }

    static Dictionary<string, object> Load(IDataFiles files, ISecrets secrets, Action<string> log)
    {
        var content = files.Read(FileName);
        if (content is not null)
        {
            if (SettingsFile.Read(content) is { } stored)
            {
                return stored;
            }

            log($"{FileName} is damaged; starting with the default settings");

            // A session is of no use without the player's id and name, and only a new login brings those back.
            secrets.Write(TokenKey, null);
        }

        files.SetAside(FileName);
        return [];
    }
}
