/*
 * Builds the backgammon screen from fixed positions: seats in a left column, the board between,
 * and buttons in a right column. The controls exist as fields from construction, but they get
 * their places only when Assemble is called, which also mixes the kit's own buttons into the same
 * columns. The screen, the seating, the dice and the scoreboard are all handed this one layout and
 * work on its public fields, so those fields are state they share.
 */
using Talar.Client.Tables;

namespace Talar.Client.Backgammon;

/// <summary>The backgammon table: the players at the left, the board, and the buttons at the right. It is never mirrored.</summary>
sealed class TakhteLayout(BoardView board) : Box
{
    const float SeatsX = 97;
    const float ButtonsX = 1223;
    /// <summary>
    /// Both columns are arranged about this height. The right-hand buttons stand 82 apart within
    /// their groups: 54, 136, 218, then 319 and 401 (41 either side of the middle), then 502, 584,
    /// 666.
    /// </summary>
    const float Middle = 360;

    /// <summary>The local player, at the bottom.</summary>
    public readonly SeatBox user1 = new(PieceArt.checker_white);
    public readonly SeatBox user2 = new(PieceArt.checker_black);
    public readonly Label text_end = Ui.Caption().Colored(Palette.Gold).Middle().Elided();
    public readonly TurnCue turn_cue = new();
    public readonly TextButton role_dice_btn = RollButton(T("TAKHTEROLL"));
    public readonly TextButton role_dice_first_btn = RollButton(T("TAKHTEROLLFIRST"));
    public readonly RollOption role_option = new RollOption().Hidden();
    public readonly TextButton automatic_btn = Ui.Secondary(T("TAKHTEPLAYFORME"), Icons.Bolt).Hidden();
    public readonly IconButton exit_btn = new(Icons.Exit);
    public readonly IconButton rules_btn = new(Icons.Book);
    public readonly RulesPanel rules = new();
    public readonly Toast not_remaining_msg = new Toast(Icons.Dice, T("NOTREMAIN")).Margin(top: 190);

    public BoardView board { get; } = board;

    /// <summary>
    /// Leaves out automatic_btn, rules and not_remaining_msg, which the screen places itself.
    /// role_option overlaps the two moderation buttons around the middle, so those have to be
    /// hidden once play starts.
    /// </summary>
    public TakhteLayout Assemble(TableKit kit, SeatingPlate seating)
    {
        var gauges = new Column { kit.shell.Quality.ping_show, kit.shell.Battery.battry.Centred() };
        return this.Unmirrored().With(
            board.With(OnMyHalf(role_dice_btn), OnMyHalf(role_dice_first_btn)),
            user2.At(SeatsX, 146),
            new Column(6) { text_end, turn_cue, gauges }.Wide(170).At(SeatsX, Middle),
            user1.At(SeatsX, 574),
            kit.menu.Button.At(ButtonsX, 54),
            rules_btn.At(ButtonsX, 136),
            exit_btn.At(ButtonsX, 218),
            kit.moderation.online_user_btn.At(ButtonsX, Middle - 41),
            kit.moderation.block_show_btn.At(ButtonsX, Middle + 41),
            role_option.At(ButtonsX, Middle),
            kit.chat.pre_messages_btn.At(ButtonsX, 502),
            kit.emoji.emoji_open_btn.At(ButtonsX, 584),
            kit.chat.Button.At(ButtonsX, 666),
            seating.At(640, Middle),
            user2.Spot.Emoji.At(SeatsX + 48, 72),
            user1.Spot.Emoji.At(SeatsX + 48, 500));
    }

    /// <summary>
    /// The exit button is the opposite of the other two, so passing false at the end of a match
    /// brings it back.
    /// </summary>
    public void ShowGameControls(bool playing) => (role_option.Visible, automatic_btn.Visible, exit_btn.Visible) = (playing, playing, !playing);

    static TextButton RollButton(string text) =>
        Ui.Primary(text, Icons.Dice).Skinned(Theme.Gold with { Border = Palette.Ink, BorderWidth = 3, Shadow = 8 }).Hidden();

    /// <summary>Where the player's dice will fall, clear of the tallest stacks.</summary>
    TextButton OnMyHalf(TextButton button) => board.Beside(BoardShape.RightField, button.Sized(290, 76), across: 0);
}
