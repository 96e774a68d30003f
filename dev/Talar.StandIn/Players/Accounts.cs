using System.Security.Cryptography;
using System.Text;

namespace Talar.StandIn;

/// <summary>Everyone the server knows: a cast of computer players, and the people who have logged in.</summary>
sealed class Accounts
{
    readonly World world;
    readonly List<Account> all = [];

    public Accounts(World world)
    {
        this.world = world;
        Computers = [.. Cast.Regulars.Concat(world.Options.Crowded ? Cast.Visitors : []).Select(AddComputer)];
    }

    /// <summary>A person has got an account; features give it what a newcomer starts with.</summary>
    public event Action<Account>? Created;

    public IReadOnlyList<Account> All => all;

    public IReadOnlyList<Account> Computers { get; }

    public static bool IsValidName(string name) =>
        name.Length is >= 3 and <= 20 && name.All(letter => char.IsLetterOrDigit(letter) || letter is '_' or '-' or '.');

    public Account? Find(string name) => all.Find(account => account.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public Account? ById(string id) => all.Find(account => account.Id == id);

    /// <summary>The account of that name, made on the spot when there is none.</summary>
    public Account Ensure(string name)
    {
        if (Find(name) is { } known)
        {
            return known;
        }

        // Enough to try the shops and the rooms that ask for a level.
        var account = new Account(IdOf(name), name) { Gems = 1450, Level = 12, Xp = 1260 };
        Add(account, mostWins: 40);
        Created?.Invoke(account);
        return account;
    }

    public Account? ByToken(string? token)
    {
        if (token is null || !token.StartsWith(Account.TokenPrefix, StringComparison.Ordinal))
        {
            return null;
        }

        var account = all.Find(known => known.Token == token) ?? (NameIn(token) is { } name ? Ensure(name) : null);
        return account is { IsComputer: false } && account.Token == token ? account : null;
    }

    public void Remove(Account account) => all.Remove(account);

    /// <summary>The player's place, from 1, when everyone is ordered by a score.</summary>
    public int Rank(Account account, Func<Account, int> score) => 1 + all.Count(other => score(other) > score(account));

    public string PictureUrl(Account account) => $"{world.Options.WebHost}/img/cache/{Uri.EscapeDataString(account.Name)}.png";

    static string? NameIn(string token)
    {
        var hex = token[Account.TokenPrefix.Length..];
        var isHex = hex.Length > 0 && hex.Length % 2 == 0 && hex.All(char.IsAsciiHexDigit);
        return isHex ? Encoding.UTF8.GetString(Convert.FromHexString(hex)) : null;
    }

    static string IdOf(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, 12);

    Account AddComputer(string name)
    {
        var account = new Account(IdOf(name), name) { IsComputer = true, Gems = world.Random.Next(3000), Level = world.Random.Next(3, 48) };
        account.Xp = world.Random.Next(account.LevelRange);
        Add(account, mostWins: account.Level * 6);
        return account;
    }

    void Add(Account account, int mostWins)
    {
        foreach (var standing in Enum.GetValues<Game>().Select(game => account[game]))
        {
            standing.Wins = world.Random.Next(mostWins / 4, mostWins);
            standing.Losses = world.Random.Next(mostWins / 4, mostWins);
            standing.Points = (standing.Wins * 30) + (standing.Losses * 5);
            standing.Weekly = world.Random.Next(standing.Points / 20) * 5;
        }

        all.Add(account);
    }
}
