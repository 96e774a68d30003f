namespace Talar.StandIn;

/// <summary>All the clans: a few of computer players from the start, and those that people found.</summary>
sealed class Clans
{
    const int QuietClans = 8;

    static readonly (string Name, int Size, int MinLevel, bool Private, string English, string Persian)[] Old =
    [
        ("Simorgh", 9, 5, false, "Thirty birds, one flight. Hokm every evening and a war every Friday.", "سی مرغ و یک پرواز. هر شب حکم، هر جمعه جنگ."),
        ("شیران پارس", 7, 10, true, "Serious players only. We count every trump.", "فقط بازیکنان جدی. ما همهٔ حکم‌ها را می‌شماریم."),
        ("Tea & Trumps", 6, 0, false, "Slow games, strong tea and no hard feelings.", "بازی آرام، چای پررنگ و بدون دلخوری."),
        ("یاران زاگرس", 5, 3, false, "Friends from the mountains. Newcomers are welcome.", "دوستانی از دل کوهستان. تازه‌واردها خوش آمدند."),
        ("Caspian Aces", 5, 8, true, "Shelem bidders from the northern coast.", "شلم‌بازهای ساحل شمال."),
        ("شب‌نشینان", 4, 0, false, "We start when everyone else has gone to bed.", "وقتی همه خوابیدند، ما تازه شروع می‌کنیم."),
        ("Nightingales", 4, 20, true, "Old hands from Shiraz who never miss a war.", "کهنه‌کارهای شیراز که هیچ جنگی را از دست نمی‌دهند."),
        ("ستارگان کویر", 4, 2, false, "Backgammon by day, Bidel under the stars.", "روزها تخته، شب‌ها بیدل زیر ستاره‌ها."),
        ("Rostam's Riders", 5, 6, false, "Seven labours, seven tricks.", "هفت خان، هفت دست."),
        ("نصف جهان", 4, 0, false, "From Isfahan, with patience and a good memory for cards.", "از اصفهان، با حوصله و حافظه‌ای خوب برای ورق."),
        ("Double Six", 4, 4, true, "We never blame the dice. Well, hardly ever.", "ما هیچ‌وقت تقصیر را گردن تاس نمی‌اندازیم. تقریباً هیچ‌وقت."),
        ("دلیران خلیج", 3, 1, false, "Warm hearts, but never in our tricks.", "خون‌گرم‌های جنوب که زیر بار هیچ دلی نمی‌روند."),
    ];

    readonly World world;
    readonly List<Clan> all = [];
    int founded;

    public Clans(World world)
    {
        this.world = world;

        // Dice of its own, so that the clans' past does not change the cards that a seed deals.
        var past = new Random(world.Options.Seed);
        var free = new Queue<Account>(world.Accounts.Computers);
        foreach (var (name, size, minLevel, isPrivate, english, persian) in world.Options.Crowded ? Old : Old[..QuietClans])
        {
            var clan = Found(free.Dequeue(), name, world.Say(english, persian), minLevel, isPrivate);
            (clan.Wins, clan.Losses, clan.Gems) = (past.Next(size * 4, size * 16), past.Next(size * 2, size * 8), past.Next(20, 400) * 10);
            while (clan.Members.Count < size)
            {
                clan.Admit(free.Dequeue(), clan.Members.Count == 1 ? ClanRole.Vicar : ClanRole.User);
            }

            foreach (var member in clan.Members)
            {
                member.Wins = past.Next(clan.Wins / 4, clan.Wins);
                member.Points = (member.Wins * 25) + (past.Next(20) * 5);
            }
        }
    }

    public IReadOnlyList<Clan> All => all;

    public Clan? Of(Account account) => all.Find(clan => clan.MemberOf(account) is not null);

    public Clan? ById(string id) => all.Find(clan => clan.Id == id);

    public Clan? Find(string name) => all.Find(clan => clan.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>How many requests to join wait for this player's word.</summary>
    public int RequestsFor(Account account) => Of(account) is { } clan && clan.IsLedBy(account) ? clan.Applicants.Count : 0;

    public Clan Found(Account founder, string name, string description, int minLevel, bool isPrivate)
    {
        all.Add(new Clan($"c{++founded}", name, founder.Name) { Description = description, MinLevel = minLevel, IsPrivate = isPrivate });
        Admit(all[^1], founder, ClanRole.Admin);
        return all[^1];
    }

    /// <summary>Takes in a player, whose requests to other clans lapse.</summary>
    public void Admit(Clan clan, Account account, ClanRole role = ClanRole.User)
    {
        all.ForEach(other => other.Applicants.Remove(account));
        clan.Admit(account, role);
    }

    /// <summary>Grants a request to join, if it still stands and there is room.</summary>
    public void Accept(Clan clan, Account applicant)
    {
        if (clan.Applicants.Contains(applicant) && !clan.IsFull)
        {
            Admit(clan, applicant);
        }
    }

    /// <summary>Handles a request that only a member of a clan can make.</summary>
    public void OnMember(string name, Action<Clan, Account, Request> handler) => world.On(name, (peer, request) =>
    {
        if (Of(peer.Account) is { } clan)
        {
            handler(clan, peer.Account, request);
        }
    });

    /// <summary>Handles a request that only an admin or a vicar can make.</summary>
    public void OnLeader(string name, Action<Clan, Account, Request> handler) => OnMember(name, (clan, account, request) =>
    {
        if (clan.IsLedBy(account))
        {
            handler(clan, account, request);
        }
    });

    /// <summary>A clan ends with its last member.</summary>
    public void Dismiss(Clan clan, Account account)
    {
        clan.Dismiss(account);
        all.RemoveAll(other => other.Members.Count == 0);
    }
}
