/*
 * Builds the Hokm tutorial as an ordered list of lessons, pairing a text with figures written as
 * short card strings. Tutorial() makes the pages afresh on a call, and helpcenter shows them one
 * at a time through TutorialLayout. In the trick lessons, LessonCard parses the string and
 * TrickFigure seats its cards around the table.
 */
using static Talar.Client.Community.Figures;

namespace Talar.Client.Community;

static class HokmLessons
{
    /// <summary>
    /// Trump codes start at 1, because TrickFigure takes 0 as no trump; the suit index inside
    /// LessonCard starts at 0 for hearts.
    /// </summary>
    const int Hearts = 1;
    const int Naras = 5;
    const int Saras = 6;
    const int AceNaras = 7;

    /// <summary>
    /// Nothing here works out who wins a trick, so the "!" has to be written on the right card. In
    /// the cut lesson, "A♣ 6♣ K♣ 3♥!" with leader 1 puts the fourth card at place (1 + 3) % 4 = 0,
    /// so the reader wins with 3♥. The piles of 5, 4 and 4 in the deal lesson match the 13 cards of
    /// the hand under them.
    /// </summary>
    public static Tutorial Tutorial() => new(T("LEARNHOKM"), Game: 1, "hokm_talar",
    [
        new(T("LESSONHOKMTEAMS"), new TableFigure(Hand("A♥ A♠ A♦ A♣", 110))),
        new(T("LESSONHOKMRANKS"),
            Hand("2♠ 3♠ 4♠ 5♠ 6♠ 7♠ 8♠ 9♠ 10♠ J♠ Q♠ K♠ A♠!"),
            Beside(Card("2♠", T("LESSONWEAKEST"), 110), Card("A♠", T("LESSONSTRONGEST"), 110))),
        new(T("LESSONHOKMHAKEM"), new TableFigure(Pile(5, 120, 32), crowned: 0)),
        new(T("LESSONHOKMTRUMP"), Captioned(Trump(Hearts, 160), T("LESSONTRUMP")), Hand("7♥! J♥! A♥! 4♠ 9♣", 160)),
        new(T("LESSONHOKMDEAL"),
            Beside(Captioned(Pile(5, 80), "5"), Captioned(Pile(4, 80), "4"), Captioned(Pile(4, 80), "4")),
            Hand("3♥ 7♥ J♥ A♥ 4♠ 10♠ K♠ 2♦ 8♦ Q♦ 5♣ 9♣ A♣", 130),
            Ui.Primary(T("DEALWATCH"), Icons.Play).Compact().Opens("help")),
        new(T("LESSONHOKMTRICK"), new TrickFigure("10♠ Q♠ A♠! 5♠", trump: Hearts)),
        new(T("LESSONHOKMFOLLOW"), Card("9♦", T("LESSONLED")), Hand("7♥- J♥- 4♠- K♠- 2♦! 8♦! Q♦! 5♣- A♣-")),
        new(T("LESSONHOKMCUT"), new TrickFigure("A♣ 6♣ K♣ 3♥!", leader: 1, Hearts)),
        new(T("LESSONHOKMOVERCUT"), new TrickFigure("K♦ 4♦ 7♥ J♥!", leader: 1, Hearts)),
        new(T("LESSONHOKMDISCARD"), new TrickFigure("8♣ A♣! 3♣ 2♦", leader: 1, Hearts)),
        new(T("LESSONHOKMSEVEN"), Captioned(Pile(7, 130, 56), T("LESSONOURTRICKS")), Captioned(Pile(4, 110, 48), T("LESSONTHEIRTRICKS"))),
        new(T("LESSONHOKMKOT"),
            Hand("J♥ Q♥ K♥ A♥ A♠ A♦ A♣", 130),
            Ledger((T("LESSONHANDWON"), Signed(1)), (T("LESSONKOT"), Signed(2)), (T("LESSONHAKEMKOT"), Signed(3)))),
        new(T("LESSONHOKMSARAS"), new TrickFigure("K♦! 9♦ 4♦ A♠", trump: Saras)),
        new(T("LESSONHOKMNARAS"),
            Captioned(Beside(Trump(Naras), Spread("A♣ K♣ 4♣ 3♣ 2♣!", 124, 62)), T("LESSONNARAS")),
            Captioned(Beside(Trump(AceNaras), Spread("K♦ 4♦ 3♦ 2♦ A♦!", 124, 62)), T("LESSONACENARAS"))),
        new(T("LESSONHOKMMATCH"),
            Beside(Hand("K♥ A♥", 110), Emblem(Ornaments.Trophy, 130), Hand("K♠ A♠", 110)),
            Ledger((T("LESSONOURTEAM"), "7"), (T("LESSONTHEIRTEAM"), "5"))),
    ]);
}
