/*
 * Shows the running games of one kind at a time. Picking a tab calls change_live, which empties
 * the list, dresses the banner and sends that kind's request. The list and the JoinRoad share one
 * RoomRequests.
 */
using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <summary>The running Hokm and Shelem games. Watching one is an ordinary join of a room whose seats are taken.</summary>
sealed class live : Screen
{
    /// <summary>
    /// The order must match the tabs, because a tab's number is used as an index here.
    /// </summary>
    static readonly Channel[] Channels =
    [
        new(hokm_talar.prebtn, "live-hokm-join", "helpcenter"),
        new(shelem_talar.prebtn, "live-shelem-join", "helpcenter_shelem"),
    ];

    readonly LobbyLayout view = new(T("WATCHLIVE"), game: 1, T("NOLIVEGAMES"));
    readonly OptionBar tabs = OptionBar.Tabs(T("HOKM"), T("SHELEM"));
    readonly RoomRequests requests = new();
    readonly RoomList rooms;

    public live() => rooms = new RoomList(view, "live-list", requests, [.. Channels.Select(channel => channel.Rows)]);

    protected override void Start()
    {
        Add(
            new JoinRoad(requests) { LoadsEveryKind = true },
            new LobbyShell(view) { GemsByStoreVariant = false },
            rooms,
            new LobbyErrorPopups(asksToVerify: false));

        view.Subtitle.Text = T("TAPTOWATCH");
        view.Subtitle.Show();
        view.Head.Add(tabs);
        // The chosen tab is read at the tap, so the tutorial follows the list on show.
        view.banner.learn.Tapped += () => load_scene(Channels[tabs.Chosen].Tutorial);
        tabs.Picked += tab => change_live(Channels[tab].Rows.Kind);
        change_live("hokm");
    }

    void change_live(string kind_stream)
    {
        // Clearing comes before the lookup, so a kind without a channel leaves an empty list and
        // sends nothing.
        rooms.Clear();
        if (Array.Find(Channels, channel => channel.Rows.Kind == kind_stream) is not { } channel)
        {
            return;
        }

        tabs.Chosen = Array.IndexOf(Channels, channel);
        view.banner.Dress(channel.Rows.Game);
        Send(channel.Request, ("kind", kind_stream));
    }

    sealed record Channel(RoomTemplate Rows, string Request, string Tutorial);
}
