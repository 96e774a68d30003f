using System.Text;

namespace Talar.StandIn;

sealed class Account(string id, string name)
{
    public const string TokenPrefix = "standin-";

    readonly Dictionary<Game, Standing> standings = Enum.GetValues<Game>().ToDictionary(game => game, _ => new Standing());

    public string Id => id;

    public string Name { get; set; } = name;

    /// <summary>Spells the name, so that it still opens the account after the stand-in has restarted.</summary>
    public string Token { get; } = TokenPrefix + Convert.ToHexString(Encoding.UTF8.GetBytes(name));

    /// <summary>Null until the first login, for a player who came back with a token alone.</summary>
    public string? Password { get; set; }

    public string Email { get; set; } = "";

    public string Phone { get; set; } = "";

    public bool IsComputer { get; init; }

    /// <summary>"en" or "pr"; null until the server has told the player which it chose.</summary>
    public string? Language { get; set; }

    public int Gems { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>The experience gained inside the current level.</summary>
    public int Xp { get; set; }

    public int LevelRange => RangeOf(Level);

    /// <summary>The name of the player's clan.</summary>
    public string? Clan { get; set; }

    /// <summary>A PNG that replaces the drawn picture.</summary>
    public byte[]? Picture { get; set; }

    public List<Phrase> Phrases { get; } = [];

    public Badges Badges { get; } = new();

    /// <summary>The player's link while they are online.</summary>
    public Peer? Peer { get; set; }

    public Standing this[Game game] => standings[game];

    public static int RangeOf(int level) => 500 + (125 * level);

    /// <summary>Sends an event if the player is online.</summary>
    public void Send(string name, object? data = null) => Peer?.Send(name, data);

    public void AddXp(int amount)
    {
        Xp += amount;
        while (Xp >= LevelRange)
        {
            Xp -= LevelRange;
            Level++;
        }
    }
}
