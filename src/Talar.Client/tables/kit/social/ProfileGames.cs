namespace Talar.Client.Tables;

/// <summary>Away from the tables, lets the profile popup step through a player's numbers in several games.</summary>
/// <param name="kinds">The games, in the order they come round.</param>
sealed class ProfileGames(ProfilePopup popup, params string[] kinds) : Component
{
    internal readonly TextButton next_game = Ui.Secondary("", Icons.Refresh);

    string kind_profile = kinds[0];

    /// <summary>Closing the popup goes back to the first game.</summary>
    public bool StartsOver { get; init; }

    string NextKind => kinds[(Array.IndexOf(kinds, kind_profile) + 1) % kinds.Length];

    public void user_profile(string username)
    {
        next_game.Caption.Text = TitleOf(NextKind) ?? "";
        popup.profile(username, kind_profile);
    }

    protected override void Start()
    {
        var now_game = popup.view.Title;
        popup.view.actions.Insert(0, next_game.Grow(1.4f).OnTapped(next_Game));
        popup.Shown += reply => now_game.Text = NowGame(reply.Text("game")) ?? now_game.Text;
        popup.view.Dismissed += () => kind_profile = StartsOver ? kinds[0] : kind_profile;
    }

    /// <summary>Figures of a game that this popup does not step through leave the label naming the last game shown.</summary>
    string? NowGame(string kind) => kinds.Contains(kind) ? TitleOf(kind) : null;

    static string? TitleOf(string kind) => kind switch
    {
        "hokm" => T("HOKMPROFILE"),
        "shelem" => T("SHELEMPROFILE"),
        "bidel" => T("BIDELPROFILE"),
        "takhte" => T("TAKHTE"),
        _ => null,
    };

    void next_Game()
    {
        kind_profile = NextKind;
        user_profile(popup.user_profile_str);
    }
}
