/*
 * Builds the Shelem tutorial in the same shape as HokmLessons: ordered lessons that pair a text
 * with figures written as card strings. helpcenter pages through them, and because Game is 2 its
 * forward step also sets Shelem's own first-visit key. The deal, ground and set-aside lessons tell
 * one running example, so their cards depend on one another.
 */
using static Talar.Client.Community.Figures;

namespace Talar.Client.Community;

static class ShelemLessons
{
    const int Spades = 2;

    /// <summary>
    /// The 12 dealt cards plus the ground's Q♠ 2♠ 8♥ 10♣ make the 16 shown in the set-aside lesson,
    /// where four carry "!" so that 12 remain. In the counting lesson, 10 for A♦, 5 for 5♦ and 10
    /// for 10♦ give 25, and 5 for the trick itself makes 30.
    /// </summary>
    public static Tutorial Tutorial() => new(T("LEARNSHELEM"), Game: 2, "shelem_talar",
    [
        new(T("LESSONSHELEMTEAMS"), new TableFigure(Hand("5♦ 10♠ A♥", 120))),
        new(T("LESSONSHELEMDEAL"), Captioned(Pile(4, 110, 70), T("LESSONGROUND")), Hand("3♥ 10♥ A♥ 5♠ 9♠ J♠ K♠ A♠ 4♦ 7♦ 6♣ A♣")),
        new(T("LESSONSHELEMPOINTS"),
            Beside(Card("A♠", Signed(10)), Card("10♥", Signed(10)), Card("5♣", Signed(5))),
            Captioned(Pile(4, 110, 30), T("LESSONEACHTRICK"))),
        new(T("LESSONSHELEMCOUNT"),
            Spread("A♦! 5♦ 10♦ K♦", 130, 146),
            Ledger((T("LESSONCARDPOINTS"), Signed(25)), (T("LESSONTRICKITSELF"), Signed(5)), (T("LESSONTOTAL"), "30"))),
        new(T("LESSONSHELEMBID"), new TableFigure(Pile(4, 110, 40), ["120", T("BIDPASS"), "105", "115"], crowned: 0)),
        new(T("LESSONSHELEMGROUND"), Captioned(Spread("Q♠ 2♠ 8♥ 10♣", 130, 146), T("LESSONGROUND")), Pile(12, 130, 40)),
        new(T("LESSONSHELEMASIDE"), Hand("3♥! 8♥! 10♥ A♥ 2♠ 5♠ 9♠ J♠ Q♠ K♠ A♠ 4♦! 7♦! 6♣ 10♣ A♣", 138), Pile(4, 110, 30)),
        new(T("LESSONSHELEMTRUMP"), new TrickFigure("A♠! 4♠ 10♠ 7♠", trump: Spades)),
        new(T("LESSONSHELEMPLAY"), new TrickFigure("A♦ 3♦ 10♦ 2♠!", leader: 1, Spades)),
        new(T("LESSONSHELEMJOKERS"), Beside(Card("A♠", Signed(10), 140), Card("BJ", Signed(15), 170), Card("CJ!", Signed(20), 200))),
        new(T("LESSONSHELEMSCORE"),
            Captioned(Spread("5♠ 10♠ A♠ 10♥ A♥", 96, 60), T("LESSONBIDWAS")),
            Ledger(
                (T("LESSONTOOKALL"), Signed(240)),
                (T("LESSONTOOKENOUGH"), Signed(135)),
                (T("LESSONTOOKTOOFEW"), Signed(-120)),
                (T("LESSONTOOKLESS"), Signed(-240)))),
        new(T("LESSONSHELEMMATCH"),
            Beside(Hand("10♦ A♦", 110), Emblem(Ornaments.Trophy, 130), Hand("BJ CJ", 110)),
            Ledger((T("LESSONLONGMATCH"), "1165"), (T("LESSONSHORTMATCH"), "650"))),
    ]);
}
