/*
 * Lays out the dealing demonstration: felt, lesson text, deck and an empty layer for the cards.
 * Its "deal again" button opens the "help" scene.
 */
namespace Talar.Client.Community;

sealed class DealDemoLayout : Page
{
    /// <summary>Where a card starts its flight, measured from the middle of the fan.</summary>
    public static readonly SKPoint FromDeck = new(0, -260);

    /// <summary>
    /// Has the felt's size and alignment, so positions on this layer match those on the cloth.
    /// </summary>
    public readonly Box main_page = new Box().Sized(Felt.Width, Felt.Height);
    /// <summary>
    /// Its centre is at height 136, so with FromDeck's 260 the fan's middle belongs at 396.
    /// </summary>
    public readonly Box deck = Figures.Pile(5, 120, 5);

    public DealDemoLayout()
        : base(T("DEALDEMO"), back: "helpcenter")
    {
        main_page.Aligned(Align.Center, Align.Start).Unmirrored();
        this.With(
            new Box
            {
                new Felt(game: 1).Aligned(Align.Center, Align.Start),
                new Lesson(T("DEALDEMOTEXT")),
                deck.At(Felt.Width / 2, 136),
                main_page,
            }.Grow(),
            Ui.Split(Ui.Secondary(T("DEALAGAIN"), Icons.Replay).Opens("help"), Ui.Primary(T("LESSONPLAY"), Icons.Cards).Opens("hokm_talar")));
    }
}
