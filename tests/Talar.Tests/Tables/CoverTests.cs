/*
 * Checks the inspection that reports readable things hidden under others, by causing such overlaps
 * on purpose. Each test first shows that a proper scene yields no cover, then moves one object and
 * expects a flaw that names it. A Step follows each move, so that the inspection sees the new
 * layout. The local Covers functions keep just the flaws about covering, so other findings do not
 * count.
 */
using SkiaSharp;
using Talar.Client.Community;
using Talar.Client.Widgets;

namespace Talar.Tests.Tables;

/// <summary>
/// The tours fail on what must stay readable, such as a seat's name, when something is drawn over it, and name both; what
/// the player opened may lie over it, and what a list has scrolled away is not there to be covered.
/// </summary>
public class CoverTests
{
    [Theory, InlineData(10), InlineData(3)]
    public void A_trick_card_on_a_side_seat_is_a_flaw_and_a_popup_over_it_is_not(int background)
    {
        using var player = HokmScript.InGame(prepare: player => player.Settings.Set("background", background));
        var (trick, seat) = (player.Table.trick, player.SeatViews[1]);
        player.Snapshot(new { play_shod = "[2,23,44,65]" });
        player.Wait(0.3);
        Assert.Empty(Covers());

        var card = trick.card_play[1];
        // Shifts the card sideways by the distance between the two centres, which puts it over the
        // side seat.
        card.Offset = new SKPoint(seat.CentreOnCanvas.X - card.CentreOnCanvas.X, 0);
        player.Lab.Step();
        var flaws = Covers();
        // A flaw about a text opens with a quotation mark, which picks the seat's name out from
        // the other parts that the card hides.
        Assert.Contains($"\"{seat.txt.Text}\" is covered by {card} at ", flaws.FirstOrDefault(flaw => flaw.StartsWith('"')));
        Assert.True(flaws.Count > 1 && flaws.TrueForAll(flaw => flaw.Contains($" is covered by {card} at ", StringComparison.Ordinal)), string.Join("\n", flaws));

        // The card still lies on the seat; with the menu opened over the table the same overlap
        // must no longer be reported.
        player.Tap(player.Table.kit.menu.Button);
        Assert.Empty(Covers());

        List<string> Covers() => [.. Inspection.Of(player).Where(flaw => flaw.Contains(" is covered by ", StringComparison.Ordinal))];
    }

    [Fact]
    public void A_row_half_scrolled_out_of_its_list_is_covered_only_where_it_is_seen()
    {
        using var player = Tour.Begin("en");
        player.Tap("MORE");
        player.Tap("ACHIEVEMENTS");
        player.Wait(1);
        var list = player.Get<achivements>().view.list;
        var bottom = list.AreaOnCanvas.Bottom;
        var row = list.Rows.Children.First(row => row.AreaOnCanvas.Bottom > bottom);
        // Leaves the middle of the row 10 above the lower edge of the list: with the middle at 640
        // and the edge at 600 it scrolls by 50, to 590.
        list.ScrollBy(row.AreaOnCanvas.MidY - bottom + 10);
        // The plate is 60 high and centred 31 below the edge, so it starts 1 below it and lies
        // over nothing but the part of the row that is scrolled away.
        var plate = new Box().Skinned(Theme.Panel).Sized(list.Size.Width, 60).At(list.AreaOnCanvas.MidX, bottom + 31);
        player.Scene.Root.Add(plate);
        player.Lab.Step();
        // Guards the setup: if the row did not cross the edge, the empty result below would prove
        // nothing.
        Assert.True(row.AreaOnCanvas.Top < bottom && row.AreaOnCanvas.Bottom > bottom + 2, $"{row.AreaOnCanvas} does not cross {bottom}");
        Assert.Empty(Covers());

        // Centred 20 above the edge, the plate now reaches from bottom - 50 to bottom + 10, the
        // bounds expected in the message, and hides the visible part of the row.
        plate.At(list.AreaOnCanvas.MidX, bottom - 20);
        player.Lab.Step();
        Assert.Contains(Covers(), flaw => flaw.EndsWith($"is covered by Box at ({list.AreaOnCanvas.Left:0}, {bottom - 50:0})–({list.AreaOnCanvas.Right:0}, {bottom + 10:0})", StringComparison.Ordinal));

        List<string> Covers() => [.. Inspection.Of(player).Where(flaw => flaw.Contains(" is covered by ", StringComparison.Ordinal))];
    }
}
