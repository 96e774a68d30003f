namespace Talar.StandIn;

enum ClanRole
{
    User,
    Vicar,
    Admin,
}

sealed class ClanMember(Account account, ClanRole role)
{
    public Account Account => account;

    public ClanRole Role { get; set; } = role;

    public string RoleName => Role.ToString().ToLowerInvariant();

    public int Wins { get; set; }

    /// <summary>What the member has earned for the clan.</summary>
    public int Points { get; set; }
}

sealed class Clan(string id, string name, string creator)
{
    public const int Capacity = 40;

    readonly List<ClanMember> members = [];

    public string Id => id;

    public string Name => name;

    public string Creator => creator;

    public string Description { get; set; } = "";

    public int MinLevel { get; init; }

    /// <summary>A private clan takes only those whom an admin or a vicar accepts.</summary>
    public bool IsPrivate { get; set; }

    public int Wins { get; set; }

    public int Losses { get; set; }

    public int Gems { get; set; }

    public int Perks => Wins / 10;

    public int Points => members.Sum(member => member.Points);

    public IReadOnlyList<ClanMember> Members => members;

    /// <summary>Those who have asked to join.</summary>
    public List<Account> Applicants { get; } = [];

    public bool IsFull => members.Count >= Capacity;

    /// <summary>No person is its admin or one of its vicars.</summary>
    public bool IsRunByComputer => members.TrueForAll(member => member.Role == ClanRole.User || member.Account.IsComputer);

    public bool IsLedBy(Account account) => MemberOf(account) is { Role: not ClanRole.User };

    public ClanMember? MemberOf(Account account) => members.Find(member => member.Account == account);

    public ClanMember Admit(Account account, ClanRole role = ClanRole.User)
    {
        account.Clan = name;
        members.Add(new ClanMember(account, role));
        return members[^1];
    }

    /// <summary>An admin who goes is succeeded by the member of the highest rank, a person before a computer player.</summary>
    public void Dismiss(Account account)
    {
        members.RemoveAll(member => member.Account == account);
        (account.Clan, account.Badges.ClanMessages) = (null, 0);
        if (!members.Exists(member => member.Role == ClanRole.Admin))
        {
            members.MaxBy(member => (member.Role, !member.Account.IsComputer))?.Role = ClanRole.Admin;
        }
    }
}
