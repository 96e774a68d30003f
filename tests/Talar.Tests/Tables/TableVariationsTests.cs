/*
 * Puts the same steps to several table scenes and keeps what differs between them in the
 * InlineData rows, so a row states one table's rule and a changed row means changed behaviour
 * there. Open starts a scene in HokmScript.Room, a room the player does not own; tests that need
 * other settings call Player.Scripted themselves. DropLink breaks and restores the connection for
 * the tests of pings, polls and rejoining, and returns the outage in stage time. Times are
 * therefore compared on the player's stage clock.
 */
using SkiaSharp;
using Talar.Client.Art;
using Talar.Client.Tables;
using Talar.Client.Widgets;
using Talar.StandIn;

namespace Talar.Tests.Tables;

/// <summary>The five tables are made of one kit. These tests set side by side where they differ.</summary>
public class TableVariationsTests
{
    /// <summary>
    /// These are scene names as player.SceneName reports them, so they serve both to open a table
    /// and to check whether the player is still at it.
    /// </summary>
    const string Hokm = "room";
    const string Shelem = "room-shelem";
    const string Bidel = "room-bidel";
    const string ClanWar = "room-bidel-match";
    const string Takhte = "room-takhte";

    /// <summary>
    /// Event names are parted by single spaces because the test splits on them; a name belongs here
    /// when all five scenes handle it.
    /// </summary>
    const string EveryTable =
        "timer end_game exit_accept kick pong messages messages-load-room emoji-get black-list profile_show add_friend_res seasons reported";

    /// <summary>
    /// Shared by the four card tables. Takhte handles none of these and lists its events in full in
    /// its own row.
    /// </summary>
    const string EveryCardTable =
        "question win dasts room_id seat_name_update start_turn dast new_dast rm_card disconnect room_status new_message_from_world";

    /// <summary>
    /// Both sides are sorted but not made distinct, so a name that is listed twice fails just as a
    /// missing or an extra one does.
    /// </summary>
    [Theory]
    [InlineData(Hokm, $"{EveryCardTable} kick_err new_notification likes")]
    [InlineData(Shelem, $"{EveryCardTable} kick_err new_notification likes dast_ground_show go_back_status")]
    [InlineData(Bidel, $"{EveryCardTable} kick_err new_notification break_del")]
    [InlineData(ClanWar, $"{EveryCardTable} break_del diff")]
    [InlineData(Takhte, "kick_err new_notification dice_res seat_status not_remaining")]
    public void Each_event_is_handled_once(string scene, string own)
    {
        using var player = Open(scene);
        Assert.Equal($"{EveryTable} {own}".Split(' ').Order(), player.App.Screen!.Events.Order());
    }

    /// <summary>
    /// The expected words stand in the order in which each request is first sent, which Distinct
    /// preserves. The clan war has no seating requests, since its seats are not taken by hand, and
    /// it rejoins with the same word as Bidel.
    /// </summary>
    [Theory]
    [InlineData(Hokm, "seat_names setseat seat_ready seat_not_ready unsetseat get_dast joinGame_re")]
    [InlineData(Shelem, "seat_names_shelem setseat_shelem seat_ready_shelem seat_not_ready_shelem unsetseat_shelem get_dast_shelem joinGameShelem_re")]
    [InlineData(Bidel, "seat_names_bidel setseat_bidel seat_ready_bidel seat_not_ready_bidel unsetseat_bidel get_dast_bidel joinGameBidel_re")]
    [InlineData(ClanWar, "seat_names_bidel_match get_dast_bidel_match joinGameBidel_re")]
    public void Seating_the_hand_and_a_rejoin_are_asked_for_in_the_games_own_words(string scene, string requests)
    {
        using var player = Open(scene);
        var panel = player.Table.seatPanel.view;
        player.Wait(0.3);
        player.Tap(panel.seat_btn[0]);
        // Each pass first pushes the state in which its button belongs: not ready offers
        // ready_btn, ready offers unready_btn, and not ready again lets the player stand up with
        // barkhastan. Where a table hides the button, the step is skipped.
        foreach (var (seat1_r, button) in new[] { (0, panel.ready_btn), (1, panel.unready_btn), (0, panel.barkhastan) })
        {
            player.ShowSeats(new { seat1 = player.Name, seat1_r, end_point = 650, winkind = 0, joker = 0 });
            if (button.Visible)
            {
                player.Tap(button);
            }
        }

        // Starting the game brings the request for the hand, and the broken link brings the
        // rejoin. Pings and reconnects are left out because their timing is not the subject here.
        player.StartGame(1);
        DropLink(player, seconds: 1);
        player.Wait(3.1);
        Assert.Equal(requests.Split(' '), player.Wire.Sent.Select(sent => sent.Name).Distinct().Except(["ping", "reconnect"]));
    }

    /// <summary>The link is down when the second ping falls due, which is held back, put off by the outage, or lost.</summary>
    [Theory]
    [InlineData(Hokm, "held"), InlineData(Shelem, "put off"), InlineData(Bidel, "put off")]
    [InlineData(ClanWar, "lost"), InlineData(Takhte, "held")]
    public void A_ping_that_falls_due_without_a_link(string scene, string fate)
    {
        using var player = Open(scene);
        player.Until(() => player.Sent("ping").Count == 1);
        player.Wait(7);
        // Pings are 10 seconds apart and the link falls 7 seconds after the first. A held ping
        // goes out as soon as the link is back, and one put off has its last 3 seconds still to
        // run. A lost ping waits for the next turn at 20 seconds: 7 + outage + (13 - outage).
        var outage = DropLink(player, seconds: 4);
        player.AssertAfter(fate switch { "held" => 0, "put off" => 3, _ => 13 - outage }, () => player.Sent("ping").Count == 2);
    }

    /// <summary>
    /// Hokm polls as soon as the link is back, while Shelem and Bidel wait a full 0.5 seconds. The
    /// null for the clan war means that its poll may fall anywhere within one interval, so the
    /// range checked is 0 to 0.2 seconds, with 0.07 of tolerance at both ends.
    /// </summary>
    [Theory]
    [InlineData(Hokm, "seat_names", 0.5, 0.0), InlineData(Shelem, "seat_names_shelem", 0.5, 0.5)]
    [InlineData(Bidel, "seat_names_bidel", 0.5, 0.5), InlineData(ClanWar, "seat_names_bidel_match", 0.2, null)]
    public void The_seat_poll_keeps_its_pace_and_resumes_after_an_outage(string scene, string poll, double every, double? resumes)
    {
        using var player = Open(scene);
        player.AssertAfter(0.2, () => player.Sent(poll).Count == 1);
        player.AssertAfter(every, () => player.Sent(poll).Count == 2);

        DropLink(player, seconds: 4);
        var back = player.Stage.Time;
        player.Until(() => player.Sent(poll).Count == 3);
        Assert.InRange(player.Stage.Time - back, (resumes ?? 0) - 0.07, (resumes ?? every) + 0.07);
    }

    /// <summary>
    /// The sign gives the direction: Takhte opens on a swipe to the left, the others on one to the
    /// right.
    /// </summary>
    [Theory]
    [InlineData(Hokm, 100), InlineData(Shelem, 100), InlineData(Bidel, 100), InlineData(ClanWar, 50), InlineData(Takhte, -100)]
    public void A_swipe_must_exceed_the_tables_length_to_open_the_chat(string scene, int pixels)
    {
        using var player = Open(scene);
        var chat = player.Get<TableKit>().chat;
        chat.Allowed = true;
        // The limit counts screen pixels while Drag takes canvas points, so lengths are divided by
        // the scale. The sign turns the swipe for Takhte.
        var unit = Math.Sign(pixels) / player.Stage.Viewport.ToPixels.ScaleX;
        // With a limit of 100, a swipe of 150 the wrong way and one of 99 the right way leave the
        // chat shut, and 101 opens it. The opening one must come last, as nothing closes the chat
        // between swipes.
        foreach (var (length, opens) in new[] { (-150, false), (Math.Abs(pixels) - 1, false), (Math.Abs(pixels) + 1, true) })
        {
            player.Drag(new SKPoint(360, 140), new SKPoint(360 + (length * unit / 2), 140), new SKPoint(360 + (length * unit), 140));
            Assert.Equal(opens, chat.IsOpen);
        }
    }

    /// <summary>
    /// Choices are numbered from 1 in the order shown, so the last one sends the count itself. The
    /// clan war reports its kind as bidel but offers 10, not 14.
    /// </summary>
    [Theory]
    [InlineData(Hokm, "hokm", 14), InlineData(Shelem, "shelem", 14), InlineData(Bidel, "bidel", 14)]
    [InlineData(ClanWar, "bidel", 10), InlineData(Takhte, "takhte", 66)]
    public void The_emoji_on_offer_are_the_ones_that_show(string scene, string kind, int count)
    {
        using var player = Open(scene);
        var kit = player.Get<TableKit>();
        kit.emoji.emoji_panel.Show();
        var choices = kit.emoji.emoji_panel.Body.SelfAndDescendants().OfType<Picture>().ToList();
        Assert.Equal(count, choices.Count);
        player.Tap(choices[^1]);
        player.AssertSent("new-emoji", new { room = HokmScript.Room, kind, emoji = count });

        // The spot is named by hand because no seating has been pushed, and a relayed emoji finds
        // its place by the sender's name. The number past the last choice must leave the picture
        // as it was.
        var spot = kit.room.Spots[1];
        spot.Image.Name = "ali";
        player.Push("emoji-get", new { sender = "ali", emoji = count });
        player.Push("emoji-get", new { sender = "ali", emoji = count + 1 });
        Assert.Same(EmojiArt.Picture(count), spot.Emoji.Sprite);
    }

    /// <summary>
    /// A number the table does not offer falls back to 10: 12 does so in the clan war, where 11 is
    /// accepted, and 7 does so at Hokm.
    /// </summary>
    [Theory]
    [InlineData(Shelem, 16, 16), InlineData(Bidel, 16, 16), InlineData(ClanWar, 11, 11), InlineData(ClanWar, 12, 10)]
    [InlineData(Hokm, 0, 0), InlineData(Hokm, 16, 16), InlineData(Hokm, 7, 10)]
    public void The_table_is_the_chosen_one_or_the_usual_one(string scene, int background, int shown)
    {
        using var player = Player.Scripted(scene, player => player.Settings.Set("background", background));
        Assert.Same(TableArt.Picture(shown), player.Table.view.Back_ground.Sprite);
    }

    /// <summary>
    /// The count of exit_room requests tells a retry from silence, since the scene stays the same
    /// in both. Hokm, Shelem and Bidel ask again on 3, making two requests; the clan war ignores
    /// it; Takhte leaves at once. Answer 2 keeps the player at all five tables, and 1 leads out.
    /// </summary>
    [Theory]
    [InlineData(Hokm, "hokm", 2, Hokm, "hokm_talar"), InlineData(Shelem, "shelem", 2, Shelem, "shelem_talar")]
    [InlineData(Bidel, "bidel", 2, Bidel, "bidel_talar"), InlineData(ClanWar, "bidel", 1, ClanWar, "online")]
    [InlineData(Takhte, "takhte", 1, "takhte_talar", "takhte_talar")]
    public void The_answer_3_to_leaving_is_retried_ignored_or_obeyed(string scene, string kind, int asked, string after3, string after1)
    {
        using var player = Open(scene);
        player.Settings.Set("start_help_shelem", 1);
        player.Settings.Set("start_help_bidel", 1);
        player.Push("kick");
        player.AssertSent("exit_room", new { room = HokmScript.Room, kind });
        foreach (var (exit, next) in new[] { (2, scene), (3, after3) })
        {
            player.Push("exit_accept", new { exit });
            player.Wait(0.2);
            Assert.Equal(next, player.SceneName);
        }

        Assert.Equal(asked, player.Sent("exit_room").Count);
        player.Push("exit_accept", new { exit = 1 });
        Assert.Equal(after1, player.SceneName);
    }

    /// <summary>
    /// Where the profile popup shares this report, the request names just the text and the user.
    /// The other two tables also send message_text and id. Shelem confirms in Persian whatever the
    /// language.
    /// </summary>
    [Theory]
    [InlineData(Hokm, true, false), InlineData(Shelem, true, true), InlineData(Bidel, true, false)]
    [InlineData(ClanWar, false, false), InlineData(Takhte, false, false)]
    public void Reports_differ_in_their_subject_and_their_confirmation(string scene, bool ofProfiles, bool alwaysPersian)
    {
        using var player = Open(scene);
        var report = player.Get<PlayerReport>();
        Assert.Equal(ofProfiles, player.Get<ProfilePopup>().Report == report);

        report.open_report_panel("ali", "", "");
        player.Tap("SENDREPORT");
        var reason = new { text = "", username = "ali" };
        player.AssertSent("send_report", ofProfiles ? reason : new { reason.text, reason.username, message_text = "", id = "" });
        player.Push("reported", new { message = "" });
        Assert.True(player.Sees(alwaysPersian ? PlayerReport.PersianConfirmation : player.T("REPORTED")));
    }

    /// <summary>
    /// Until the game starts, the seat is worked out from the stored id: 3 gives seat 0 at Hokm and
    /// seat 2 at the others, and neither counts as a spectator. The start then sets seat 4, and the
    /// battery appears except at Hokm.
    /// </summary>
    [Theory, InlineData(Hokm, 0, false), InlineData(Shelem, 2, true), InlineData(Bidel, 2, true), InlineData(ClanWar, 2, true)]
    public void Placeholder_ids_hold_until_the_start_which_may_show_the_battery(string scene, int seatOfId3, bool battery)
    {
        using var player = Player.Scripted(scene, player => player.Settings.Set("id", "3"));
        Assert.Equal((seatOfId3, false), (player.Table.players.MySeat, player.Table.players.IsSpectator));

        player.StartGame(4);
        Assert.Equal((4, battery), (player.Table.players.MySeat, player.Kit.shell.Battery.battry.Visible));
    }

    [Theory, InlineData(Hokm), InlineData(Shelem), InlineData(Bidel), InlineData(ClanWar), InlineData(Takhte)]
    public void The_owner_is_offered_to_send_out_anyone_but_themselves(string scene)
    {
        using var player = Player.Scripted(scene, player => player.Settings.Set("room", player.Name));
        player.Tap(player.Get<OwnerModeration>().online_user_btn);
        // Takhte learns who is present from timer, the card tables from seat_name_update. The
        // merged payload holds the fields for both kinds, so one body serves all five.
        player.Push(scene == Takhte ? "timer" : "seat_name_update", Payload.Merge(
            new { num_users = 2, users = new[] { new { username = player.Name }, new { username = "ali" } } },
            new { seat1 = "", seat2 = "", seat3 = "", seat4 = "", seat1_r = 0, seat2_r = 0, seat3_r = 0, seat4_r = 0 },
            new { end_point = 5, winkind = 0, joker = 0, start = 0, chat = 1, emoji = 1 },
            new { user1 = "", user1_name = "", user2 = "", user2_name = "", seat1_img = "", seat2_img = "" }));

        // The owner's own row must carry no buttons, while ali's carries both.
        var offers = player.Shown<onlineuserbtn>()
            .Select(row => (row.name, string.Join(' ', row.SelfAndDescendants().OfType<TextButton>().Select(button => button.Caption.Text))));
        Assert.Equal([(player.Name, ""), ("ali", $"{player.T("KICK")} {player.T("KICKANDBLOCK")}")], offers);
    }

    static Player Open(string scene) => Player.Scripted(scene, player => player.Settings.Set("room", HokmScript.Room));

    /// <summary>Returns how long the link was down, which includes the wait for the client's next attempt.</summary>
    static double DropLink(Player player, double seconds)
    {
        player.Wire.Cut();
        // The clock starts when the client notices the loss, not at the cut, because its timers
        // react to Connection.IsUp.
        player.Until(() => !player.Connection.IsUp);
        var lost = player.Stage.Time;
        player.Wait(seconds);
        player.Wire.Restore();
        player.Until(() => player.Connection.IsUp);
        return player.Stage.Time - lost;
    }
}
