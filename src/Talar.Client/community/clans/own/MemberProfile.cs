/*
 * Shows a clanmate's profile and games, with a button to befriend them and hidden tools to remove
 * or promote them. user_profile loads a player, and Unlock shows the tools to those who may use
 * them. Every action takes the name from the popup at the moment of the tap, so it applies to the
 * player then shown. The server's pushes, not the taps, open the two confirmations.
 */
using Talar.Client.Tables;

namespace Talar.Client.Community;

/// <summary>The profile popup of a clanmate, from which the clan's leaders can also remove or promote them.</summary>
sealed class MemberProfile : Component
{
    internal readonly TextButton kick_btn = Ui.Danger(T("CLANKICK"), Icons.Ban);
    internal readonly TextButton choose_vicar = Ui.Secondary(T("CLANMAKEVICAR"), Icons.Star);
    readonly MessagePopup kick_msg = new(T("CLANMANAGE"), T("CLANKICKED"));
    readonly MessagePopup vicar_msg = new(T("CLANMANAGE"), T("CLANVICARSET"));
    readonly ProfilePopup popup = new(new SeasonsList(["1", "2", "3"]));
    readonly ProfileGames games;
    readonly Row tools;

    public MemberProfile()
    {
        // Works on the popup built above it, so both always deal with the same profile.
        games = new ProfileGames(popup, "hokm", "shelem", "bidel") { StartsOver = true };
        tools = Ui.Split(choose_vicar, kick_btn).Hidden();
    }

    public void user_profile(string username) => games.user_profile(username);

    public void Unlock() => tools.Show();

    protected override void Start()
    {
        var befriend = Ui.Primary(T("ADDFRIEND"), Icons.PersonAdd);
        // Passed as a function, not a value: Start runs once, while the popup goes on to show one
        // player after another.
        Add(popup, games, new AddFriend(befriend, () => popup.user_profile_str));
        Show(kick_msg.ClosedBy(close_kick_msg), vicar_msg.ClosedBy(close_vicar_msg));
        On("kick_msg", () => kick_msg.Show());
        On("vicar_msg", () => vicar_msg.Show());
        // Placed here even while the tools are hidden; Unlock only has to make the row visible.
        popup.view.Holding(befriend, tools);
        kick_btn.Tapped += clanKick;
        choose_vicar.Tapped += vicarSEt;
    }

    void clanKick() => Send("kick_from_clan", ("username", popup.user_profile_str));

    void vicarSEt() => Send("set_vicar", ("username", popup.user_profile_str));

    void close_kick_msg() => kick_msg.Hide();

    void close_vicar_msg() => vicar_msg.Hide();
}
