/*
 * Draws two sets of Bidel scores from each snapshot: the hand's points on badges at the seats and
 * the match totals on a board. Start places both on the table, Show makes them visible and copies
 * the names from the seats, and Write fills in the numbers. BidelPlay calls Show and then Write
 * for every timer message, so both must bear repeating. The labels are created once and only their
 * text and colour change.
 */
namespace Talar.Client.Tables;

/// <summary>
/// Each player's points in this hand, on a heart above their seat, and the match totals on a board.
/// Arrays are by display position.
/// </summary>
sealed class BidelScores(CardTableLayout table) : Component
{
    internal readonly Label[] points = [.. Seats.All.Select(_ => Ui.Strong("0").Elided())];
    internal readonly Label[] points_all = [.. Seats.All.Select(_ => Ui.Title("0").Middle().Elided())];
    internal readonly Row points_all_show = new Row(4).Skinned(Theme.Panel).Pad(8).Sized(476, 108).At(344, 68).Untouchable().KeptClear().Hidden();

    readonly Label[] names = [.. Seats.All.Select(_ => Ui.Small().Middle().Elided())];

    /// <summary>
    /// Built on first use, because a field initializer could not read the points labels. Each badge
    /// wraps the label of the same index, so writing to points changes the badge too.
    /// </summary>
    Row[] points_dast_show => field ??= [.. points.Select(figure => HeartBadge(figure).Hidden())];

    /// <summary>
    /// Static, so that the first-game hint can draw the same badge without a score board.
    /// </summary>
    public static Row HeartBadge(Label figure) =>
        new Row(6) { new Picture(Ornaments.Heart).Sized(28), figure.Shrink() }
            .Skinned(Theme.EdgedPill).Pad(12, 0).Tall(40).AtMost(width: 130).Untouchable().KeptClear();

    /// <summary>
    /// Names are copied again on each call, so a changed seat label reaches the board with the next
    /// snapshot.
    /// </summary>
    public void Show()
    {
        points_all_show.Show();
        foreach (var (i, seat) in table.seats.Index())
        {
            names[i].Text = seat.txt.Text;
            points_dast_show[i].Show();
        }
    }

    public void Write(BidelSnapshot snapshot, int bottomSeat)
    {
        foreach (var seat in Seats.All)
        {
            // The snapshot is indexed by seat and the labels by display position; both count from
            // 1 outside their arrays, hence the two subtractions.
            var i = Seats.PositionOf(seat, bottomSeat) - 1;
            // Compared before the new text is written below; afterwards the two would always match
            // and no badge would pop.
            if (points[i].Text != snapshot.point[seat - 1])
            {
                points_dast_show[i].Pop(1.5f);
            }

            (points[i].Text, points_all[i].Text) = (snapshot.point[seat - 1], snapshot.point_all[seat - 1]);
            points[i].Color = points[i].Text == "0" ? Palette.Ivory : Palette.Rose;
        }
    }

    protected override void Start()
    {
        var totals = names.Zip(points_all, (name, total) => new Column { Justify = Align.Center }.With(name, total).Pad(4, 2).Grow()).ToArray();
        // Index 0 is the bottom position, so the gold border and figure mark the seat that the
        // table is viewed from.
        totals[0].Skinned(Theme.Well with { Border = Palette.GoldDark });
        points_all[0].Color = Palette.Gold;
        table.extras.Add(points_all_show.With([Ui.Icon(Icons.Trophy, 36).Margin(start: 4, end: 6), .. totals]));
        foreach (var (seat, badge) in table.seats.Zip(points_dast_show))
        {
            // Bidel has no hakem, so the crown's place is free.
            badge.Placement = badge.Placement with { Centre = seat.crown.Placement.Centre - new SKPoint(0, 6) };
            seat.Insert(0, badge);
        }
    }
}
