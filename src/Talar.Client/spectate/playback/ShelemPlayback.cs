/*
 * Plays Shelem games on the table, one record at a time. Playback.Games reads the records and
 * calls Show, which lays the watched hand, acts on the type of the record and clears the cloth.
 * The waits go through Playback, so a stopped run ends at the wait it is in.
 */
using Talar.Client.Tables;

namespace Talar.Client.Spectate;

/// <param name="showGame">Is told the number of each game as it begins.</param>
sealed class ShelemPlayback(Playback playback, ReplayTable table, RecordedMatch match, Action<int> showGame)
{
    /// <summary>
    /// Stays the same within a run, since replay.change_view stops the run before it turns the
    /// table.
    /// </summary>
    int ViewSeat => table.vision_num;

    public Task play_time_shelem(int num_game1) => playback.Games(match, num_game1, ShelemRecord.Read, Show, showGame);

    async Task Show(ShelemRecord[] records, int index)
    {
        // The bidding and the ground hold the hands of their own moment, a trick the hands after it.
        table.Array_cards_btn.Lay(records[index <= 1 ? index : index - 1].Hand(ViewSeat), CardRows.Wide);
        switch (records[index])
        {
            case ShelemRecord.Bids bids:
                await ShowBids(bids);
                break;
            case ShelemRecord.Ground ground:
                await ShowGround(ground);
                break;
            case ShelemRecord.HandEnd end:
                table.scores.ClearTrump();
                table.scores.ShowTeams(end.FirstTeam, end.SecondTeam);
                break;
            case ShelemRecord.Trick trick:
                await ShowTrick(trick);
                break;
        }

        if (ViewSeat == 4 && records[index] is not ShelemRecord.Trick)
        {
            await playback.Step();
        }

        await playback.EndRecord();
    }

    async Task ShowBids(ShelemRecord.Bids bids)
    {
        if (ViewSeat == 1)
        {
            table.scores.ClearTrump();
        }

        // The calls go round by seat: with first bidder 3 they belong to 3, 4, 1, 2, 3. ShowBid
        // skips a number that is no seat.
        var bidder = bids.FirstBidder;
        foreach (var call in bids.Calls)
        {
            table.ShowBid(bidder, call);
            await playback.Check();
            await playback.Step();
            bidder = bidder >= Seats.Count ? 1 : bidder + 1;
        }
    }

    async Task ShowGround(ShelemRecord.Ground ground)
    {
        if (ViewSeat == 1)
        {
            table.ClearBids();
        }

        // A card to put back may lie in the hand or in the ground, so both rows are asked to raise
        // it; Raise passes over codes that a row lacks. Declarer 0 matches no seat.
        if (ground.Declarer == ViewSeat)
        {
            table.Array_cards_btn_add.Lay(ground.Taken, CardRows.Ground);
            table.Array_cards_btn_add.Raise(ground.PutBack);
            table.Array_cards_btn.Raise(ground.PutBack);
        }

        await playback.Step(2);
    }

    Task ShowTrick(ShelemRecord.Trick trick)
    {
        table.scores.ShowEndPoint(trick.EndPoint);
        table.scores.ShowTeams(trick.FirstTeam, trick.SecondTeam);
        table.scores.ShowTrump(trick.TrumpSuit);
        // EndRecord clears just the trick, so the ground row stays up until this point.
        table.Array_cards_btn_add.Clear();
        return playback.Trick(trick);
    }
}
