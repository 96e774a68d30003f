namespace Talar.Client.Tables;

/// <summary>How one table's shell and social features differ. The defaults are the Hokm table's.</summary>
/// <param name="Kind">The game as the room's requests name it.</param>
sealed record TableOptions(string Kind, LeaveOptions Leave)
{
    public ShellOptions Shell { get; init; } = new();

    public ChatOptions Chat { get; init; } = new();

    public ModerationOptions Moderation { get; init; } = new();

    public int EmojiCount { get; init; } = 14;

    public int EmojiColumns { get; init; } = 5;

    /// <summary>The game codes that have a tab in the seasons list.</summary>
    public string[] SeasonTabs { get; init; } = ["1", "2", "3"];

    public string SeasonsOpenOn { get; init; } = "1";

    /// <summary>Whether a player can be reported from their profile. Where not, every report is about a chat message.</summary>
    public bool ReportsProfiles { get; init; } = true;

    /// <summary>Replaces the translated confirmation of a report.</summary>
    public string? ReportConfirmation { get; init; }
}

/// <summary>Everything that all five tables have around their game. A table's layout places the buttons that these features own.</summary>
sealed class TableKit : Component
{
    readonly PlayerReport report;

    public TableKit(TableOptions options, IReadOnlyList<PlayerSpot> spots)
    {
        room = new TableRoom(options.Kind, spots);
        shell = new TableShell(options.Shell);
        leave = new LeaveRoom(room, options.Leave);
        menu = new TableMenu(room, leave.exit);
        vote = new EndGameVote(menu);
        report = new PlayerReport { AlwaysNamesMessage = !options.ReportsProfiles, Confirmation = options.ReportConfirmation ?? T("REPORTED") };
        chat = new TableChat(room, options.Chat, report, shell.Pacing);
        emoji = new TableEmoji(room, options.EmojiCount, options.EmojiColumns);
        moderation = new OwnerModeration(room, options.Moderation);
        profile = new ProfilePopup(new SeasonsList(options.SeasonTabs, options.SeasonsOpenOn, shell.Pacing))
        {
            KnownPicture = room.SeatPictureOf,
            Report = options.ReportsProfiles ? report : null,
        };
    }

    public TableRoom room { get; }

    public TableShell shell { get; }

    public LeaveRoom leave { get; }

    public TableMenu menu { get; }

    public EndGameVote vote { get; }

    public TableChat chat { get; }

    public TableEmoji emoji { get; }

    public OwnerModeration moderation { get; }

    public ProfilePopup profile { get; }

    public void ShowProfile(string username) => profile.profile(username, room.Kind);

    /// <summary>Add the kit after the table's own layout has been shown, so that the chat slides over it.</summary>
    protected override void Start() => Add(room, shell, leave, menu, vote, report, chat, emoji, moderation, profile, new AddFriend(profile));
}
