namespace Talar.Client.Tables;

/// <summary>A four-seat table from back to front. It is never mirrored: play goes round the same way in both languages.</summary>
sealed class CardTableLayout(TablePlan plan) : Box
{
    public readonly Picture Back_ground = new Picture().Sized(720, 940).At(TablePlan.PictureCentre.X, TablePlan.PictureCentre.Y);
    public readonly SeatView[] seats =
        [.. Seats.All.Select(position => new SeatView(position).At(plan.Seats[position - 1].X, plan.Seats[position - 1].Y))];
    public readonly IconButton back_btn = new(Icons.Back);

    /// <summary>For what a game celebrates on the cloth: beneath the seats, the scores and the trick, which stay in view.</summary>
    public readonly Box cloth = new();

    /// <summary>The players' seats, shown once the game has begun.</summary>
    public readonly Box players = new Box().Hidden();

    /// <summary>For what a game adds under the hand: scores, badges, cards on the cloth.</summary>
    public readonly Box extras = new();

    /// <summary>For what a game puts over everything else: its panels and banners.</summary>
    public readonly Box panels = new();

    public TablePlan Plan => plan;

    public CardTableLayout Assemble(TableKit kit, Node seatPanel, Node trick, Node hand) => this.Unmirrored().With(
        Back_ground,
        seatPanel,
        cloth,
        players.With(seats),
        extras,
        trick,
        hand,
        kit.menu.Button.At(60, 64),
        back_btn.At(60, 148),
        kit.shell.Quality.ping_show.Wide(128).At(650, 44),
        kit.shell.Battery.battry.At(650, 86),
        kit.moderation.online_user_btn.At(316, 64),
        kit.moderation.block_show_btn.At(404, 64),
        kit.chat.Button.At(60, 1214),
        kit.chat.pre_messages_btn.At(144, 1214),
        kit.emoji.emoji_open_btn.At(660, 1214),
        panels);
}
