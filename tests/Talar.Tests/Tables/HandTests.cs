/*
 * Checks the hand at a Hokm table: the timing of a deal, the restoring of a part-played hand,
 * recovery from malformed messages and whether taps reach the card that is seen. The test pushes
 * "dast" and "rm_card" as the server would, and player.Deal pushes a hand and sees it through.
 * Timing is read from the Laid event and the stage's clock, and the tap test compares painted
 * pixels with the card that is sent.
 */
using SkiaSharp;

namespace Talar.Tests.Tables;

public class HandTests
{
    /// <summary>
    /// Landing times count from the first card. Five cards come singly; thirteen come as five at
    /// once, then four and four, 0.2 apart within a group; three come all together. Five cards
    /// alone stay unsorted.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 0.2, 0.4, 0.6, 0.8 }, 3, false)]
    [InlineData(13, new[] { 0, 0, 0, 0, 0, 1.5, 1.7, 1.9, 2.1, 3.8, 4, 4.2, 4.4 }, 6.6, true)]
    [InlineData(3, new[] { 0.0, 0, 0 }, 2, true)]
    public void A_deal_keeps_its_rhythm_and_drops_a_hand_that_arrives_meanwhile(int count, double[] landings, double ends, bool sorted)
    {
        using var player = HokmScript.InGame();
        var (dast, times) = (HokmScript.FullHand[..count], new List<double>());
        player.Table.hand.Laid += _ => times.Add(player.Stage.Time);
        player.Push("dast", new { dast });
        // This second hand arrives while the first is being laid and must be dropped, so the cards
        // compared at the end are those of the first.
        player.Deal(70, 72);

        Assert.Equal(landings, times.Take(count).Select(time => Math.Round(time - times[0], 1)));
        Assert.Equal(ends, player.Stage.Time - times[0], tolerance: 0.05);
        Assert.Equal(sorted ? dast.Order() : dast, player.Cards);
    }

    [Fact]
    public void A_restored_hand_lies_at_the_right_end_and_loses_only_the_cards_that_the_server_takes()
    {
        using var player = HokmScript.InGame();
        // Taking a card before any hand has been dealt must do no harm to the deal that follows.
        player.Push("rm_card", new { card = 34 });
        // Zeros are cards already played. The four left are sorted and take the last places of the
        // fan, 5.4 degrees apart, up to 32.8 at the right end.
        player.Deal(34, 0, 5, 0, 0, 63, 0, 0, 0, 22, 0, 0, 0);
        Assert.Equal([16.6, 22, 27.4, 32.8], player.Table.hand.Array_cards_btn.Select(card => Math.Round(card.Rotation, 1)));

        // The card may come as text or as a number; 6 is not in the hand, and taking it changes
        // nothing.
        player.PushJson("rm_card", """{"card":"34"}""");
        player.PushJson("rm_card", """{"card":5}""");
        player.PushJson("rm_card", """{"card":6}""");
        Assert.Equal([22, 63], player.Cards);

        // A hand of zeros alone clears the cards and must not leave the table stuck in dealing.
        player.Push("dast", new { dast = "[0,0,0]" });
        Assert.Equal((0, false), (player.Cards.Length, player.Table.hand.IsDealing));
    }

    /// <summary>
    /// The faults are an entry that is no number, one too large for an int, an empty text, and
    /// hands of 15 and 28 cards.
    /// </summary>
    [Theory]
    [InlineData("[2,x,4]")]
    [InlineData("[2,3,99999999999]")]
    [InlineData("")]
    [InlineData("[2,3,4,5,6,7,8,9,10,11,12,13,14,22,23]")]
    [InlineData("[2,3,4,5,6,7,8,9,10,11,12,13,14,22,23,24,25,26,27,28,29,30,31,32,33,34,42,43]")]
    public void After_a_bad_hand_the_next_good_one_is_dealt(string dast)
    {
        using var player = HokmScript.InGame();
        player.PushBad("dast", new { dast });
        player.Wait(2.1);
        player.Deal(3, 2);
        Assert.Equal([2, 3], player.Cards);
    }

    [Fact]
    public void A_tap_anywhere_on_a_full_fan_sends_the_card_that_is_seen_there()
    {
        using var player = HokmScript.InGame(seat: 2);
        player.Deal(HokmScript.FullHand);
        var cards = player.Table.hand.Array_cards_btn.ToList();

        // Each card is painted over in a red of its own, so that the pixels say which card is on top.
        foreach (var (i, card) in cards.Index())
        {
            // Red is 10 + 19 times the index, so the thirteenth card gets 238, which still fits a
            // byte; green 1 and blue 2 mark the pixel as belonging to a card.
            card.Skin = new Skin(new SKColor((byte)(10 + (i * 19)), 1, 2), 12);
        }

        player.Lab.Step();
        player.Host.Paint();
        var (screen, taps) = (player.Host.Screen, new int[cards.Count]);
        // Samples every sixth pixel; the bounds stop 3 short because the neighbours 3 to the right
        // and 3 below are read as well.
        for (var y = 560; y < screen.Height - 3; y += 6)
        {
            for (var x = 1; x < screen.Width - 3; x += 6)
            {
                // Edges are blended, and a rounded corner takes the taps just beside it.
                if (screen.GetPixel(x, y) is { Green: 1, Blue: 2 } seen && (seen.Red - 10) % 19 == 0 && screen.GetPixel(x + 3, y) == seen
                    && screen.GetPixel(x, y + 3) == seen)
                {
                    // Reverses the colour: a red of 48 gives (48 - 10) / 19 = 2, the third card.
                    var i = (seen.Red - 10) / 19;
                    // The screen is painted at 0.75 of the canvas size, so the middle of the pixel
                    // is divided by 0.75 to get the point to tap.
                    player.TapAt(new SKPoint((x + 0.5f) / 0.75f, (y + 0.5f) / 0.75f));
                    player.AssertSent("playCard", new { card = cards[i].card_adad, user_id = player.Id, room_id = HokmScript.Room });
                    // Clearing after each tap keeps the next assertion from being met by an
                    // earlier request.
                    player.Wire.Sent.Clear();
                    taps[i]++;
                }
            }
        }

        // At 40 hits or more for each card, no card of the fan is merely a sliver that is hard to
        // tap.
        Assert.All(taps, count => Assert.True(count >= 40, $"only {count} taps reach a card"));
    }
}
