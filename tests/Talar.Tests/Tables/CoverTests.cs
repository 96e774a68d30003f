using SkiaSharp;

namespace Talar.Tests.Tables;

/// <summary>The tours fail on a seat's name that something is drawn over, and name both; what the player opened may lie over it.</summary>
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
        card.Offset = new SKPoint(seat.CentreOnCanvas.X - card.CentreOnCanvas.X, 0);
        player.Lab.Step();
        var flaws = Covers();
        Assert.Contains($"\"{seat.txt.Text}\" is covered by {card} at ", flaws.FirstOrDefault(flaw => flaw.StartsWith('"')));
        Assert.True(flaws.Count > 1 && flaws.TrueForAll(flaw => flaw.Contains($" is covered by {card} at ", StringComparison.Ordinal)), string.Join("\n", flaws));

        player.Tap(player.Table.kit.menu.Button);
        Assert.Empty(Covers());

        List<string> Covers() => [.. Inspection.Of(player).Where(flaw => flaw.Contains(" is covered by ", StringComparison.Ordinal))];
    }
}
