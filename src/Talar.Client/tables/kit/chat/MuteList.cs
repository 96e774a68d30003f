namespace Talar.Client.Tables;

/// <summary>The players whose chat messages are hidden. Every chat row of a client shares this one list.</summary>
sealed class MuteList(IDataFiles files, Action<string> log)
{
    public const string FileName = "ban_chats.gd";

    int version;

    List<string> ban_chat => field ??= Load();

    public bool Contains(string username) => ban_chat.Contains(username);

    /// <summary>Mutes a player.</summary>
    public void Save(string username)
    {
        ban_chat.Add(username);
        Write();
    }

    /// <summary>Takes back one mute of a player.</summary>
    public void delete(string username)
    {
        if (ban_chat.Remove(username))
        {
            Write();
        }
    }

    List<string> Load()
    {
        if (files.Read(FileName) is not { } content)
        {
            return [];
        }

        if (NrbfListReader.Read(content) is not { } stored)
        {
            log($"{FileName} is damaged; nobody is muted");
            return [];
        }

        version = stored.Version;
        return stored.Items;
    }

    void Write() => files.Write(FileName, NrbfListWriter.Write(ban_chat, ++version));
}
