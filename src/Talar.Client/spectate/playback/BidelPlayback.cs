namespace Talar.Client.Spectate;

sealed class BidelPlayback(Playback playback, ReplayTable table, RecordedMatch match)
{
    public Task play_time_bidel(int num_game1) => playback.Games(match, num_game1, fields => new BidelRecord(fields), Show);

    async Task Show(BidelRecord[] records, int index)
    {
        var (record, seat) = (records[index], table.vision_num);
        table.scores.ShowSeats(record.Scores);

        // A game opens with the hands before and after the pass; later records hold the hands after their trick.
        var source = index <= 1 ? record : records[index - 1];
        table.Array_cards_btn.Lay(source.Hand(seat, asDealt: index == 0), seat is 2 or 3 ? CardRows.Fixed : CardRows.Wide);
        table.Array_cards_btn.Raise(source.Passed(seat));
        await playback.Trick(record);
        await playback.Check();
        await playback.EndRecord();
    }
}
