namespace Talar.Client.Spectate;

sealed class HokmPlayback(Playback playback, ReplayTable table, RecordedMatch match)
{
    public Task play_time(int num_game1) => playback.Games(match, num_game1, fields => new HokmRecord(fields), Show);

    async Task Show(HokmRecord[] records, int index)
    {
        var (record, seat) = (records[index], table.vision_num);
        table.scores.ShowTeams(record.FirstTeam, record.SecondTeam);

        // A game that is played without a trump suit must not inherit the one before it.
        if (index == 0)
        {
            table.scores.ClearTrump();
        }

        table.scores.ShowTrump(record.TrumpSuit);

        // A record holds the hands as they are after its trick.
        table.Array_cards_btn.Lay(index == 0 ? record.DealtHand(seat) : records[index - 1].HandAfter(seat), CardRows.Wide);
        await playback.Trick(record);
        await playback.Check();
        await playback.EndRecord();
    }
}
