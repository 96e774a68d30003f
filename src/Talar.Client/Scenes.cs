/*
 * Maps scene names to the code that builds their screens. App.Open looks up the name of the
 * opening scene, calls the function it finds and opens the screen that comes back. A name given to
 * Stage.Load therefore has to be a key here, in the same case: for an unknown one the lookup
 * throws KeyNotFoundException as the scene opens.
 */
namespace Talar.Client;

/// <summary>Every screen, by the name it is loaded under.</summary>
static class Scenes
{
    /// <summary>
    /// The values are functions because a screen collects components, event names and a connection
    /// while it opens, so each opening needs a new one. Keys need not resemble class names:
    /// "online" builds connectionScript and "puzzle" builds GameManager. Keys can also share a
    /// class, as the three helpcenter names do, which differ only in the lessons they pass. A
    /// repeated key would compile, and the later entry would silently replace the earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Screen>> All = new Dictionary<string, Func<Screen>>
    {
        ["startSc"] = () => new startSc(),
        ["update"] = () => new update(),
        ["login-signup"] = () => new loginSignup(),
        ["settings1"] = () => new settings(),
        ["BackgroundSett"] = () => new BackgroundSett(),
        ["online"] = () => new connectionScript(),
        ["more_menu"] = () => new more_menu(),
        ["room"] = () => new Tables.roomConnection(),
        ["room-bidel"] = () => new Tables.bidelConnection(),
        ["room-bidel-match"] = () => new Tables.bidelConnectio_match(),

        ["hokm_talar"] = () => new Tables.hokm_talar(),
        ["shelem_talar"] = () => new Tables.shelem_talar(),
        ["room-shelem"] = () => new Tables.shelemConnection(),
        ["bidel_talar"] = () => new Tables.bidel_talar(),
        ["takhte_talar"] = () => new Backgammon.takhte_talar(),
        ["room-takhte"] = () => new Backgammon.takhte(),
        ["live"] = () => new Spectate.live(),
        ["replays"] = () => new Spectate.replays_list(),
        ["replay"] = () => new Spectate.replay(),
        ["quick_chat_settings"] = () => new Tables.quick_chat_settings(),

        ["friends"] = () => new Community.friends(),
        ["friendrequest"] = () => new Community.friendrequest(),
        ["chat_private"] = () => new Community.chat_private(),
        ["chat"] = () => new Community.chat(),

        ["news"] = () => new Community.news(),

        ["best"] = () => new Community.best(),
        ["levels"] = () => new Community.levels(),
        ["xps"] = () => new Community.xps(),
        ["achivements"] = () => new Community.achivements(),
        ["bashe"] = () => new Community.bashe(),
        ["clans"] = () => new Community.clans(),
        ["clan_best"] = () => new Community.clan_best(),
        ["make_group"] = () => new Community.make_group(),
        ["myclan"] = () => new Community.myclan(),
        ["searchGame"] = () => new Community.searchGamecode(),
        ["war"] = () => new Community.war(),

        ["help"] = () => new Community.help(),
        ["helpcenter"] = () => new Community.helpcenter(Community.HokmLessons.Tutorial()),
        ["helpcenter_shelem"] = () => new Community.helpcenter(Community.ShelemLessons.Tutorial()),
        ["helpcenter_bidel"] = () => new Community.helpcenter(Community.BidelLessons.Tutorial()),
        ["puzzle"] = () => new Community.GameManager(),
        ["avatars"] = () => new Community.avatars("avatar"),
        ["avatars_cap"] = () => new Community.avatars("cap"),
        ["avatars_neck"] = () => new Community.avatars("neck"),
        ["avatar_upload"] = () => new Community.avatar_upload(),
    };
}
