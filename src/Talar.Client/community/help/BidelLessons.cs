/*
 * Builds the Bidel tutorial as a sequence of lessons, each a translated text followed by its
 * figures. The cards are written as short strings that LessonCard reads. The figures must agree
 * with the scoring they teach: thirteen hearts at one point each and 13 for the queen of spades
 * make the 26 given to each rival.
 */
using static Talar.Client.Community.Figures;

namespace Talar.Client.Community;

static class BidelLessons
{
    /// <summary>
    /// One label for each of the four seats, the player first.
    /// </summary>
    static string[] Alone => [T("LESSONYOU"), T("LESSONRIVAL"), T("LESSONRIVAL"), T("LESSONRIVAL")];

    /// <summary>
    /// Each call builds new figures. The closing lesson crowns index 0, whose 38 is the lowest of
    /// the four totals, because points count against a player.
    /// </summary>
    public static Tutorial Tutorial() => new(T("LEARNBIDEL"), Game: 3, "bidel_talar",
    [
        new(T("LESSONBIDELALONE"), new TableFigure(Hand("A♥ K♥ Q♠", 120), Alone)),
        new(T("LESSONBIDELPOINTS"),
            Captioned(Spread("2♥ 3♥ 4♥ 5♥ 6♥ 7♥ 8♥ 9♥ 10♥ J♥ Q♥ K♥ A♥"), T("LESSONEACHHEART")),
            Card("Q♠!", Signed(13), 160)),
        new(T("LESSONBIDELPASS"), Pile(3, 110, 60), Hand("4♥ 9♥ A♥! 3♠ Q♠! A♠! 2♦ 6♦ 10♦ 4♣ 7♣ 8♣ J♣", 146)),
        new(T("LESSONBIDELDIRECTION"),
            new TableFigure(Pile(3, 110, 40), [T("LESSONFOURTHHAND"), T("LESSONFIRSTHAND"), T("LESSONTHIRDHAND"), T("LESSONSECONDHAND")])),
        new(T("LESSONBIDELOPEN"), new TrickFigure("2♣ K♣ A♣! 9♣", notes: Alone)),
        new(T("LESSONBIDELFIRST"), Card("2♣", T("LESSONLED")), Hand("4♥- 9♥- K♥- 3♠! Q♠- A♠! 6♦! 10♦! K♦!")),
        new(T("LESSONBIDELDUCK"), new TrickFigure("7♦ J♦! 4♦ 10♦", leader: 1, notes: Alone)),
        new(T("LESSONBIDELDUMP"), new TrickFigure("5♣ K♣! 8♥ Q♠", leader: 1, notes: Alone)),
        new(T("LESSONBIDELBROKEN"), Emblem(Ornaments.BrokenHeart, 220), Hand("4♥- 9♥- K♥- 3♠! 8♠! 6♦! 7♣!")),
        new(T("LESSONBIDELALL"),
            Hand("2♥ 3♥ 4♥ 5♥ 6♥ 7♥ 8♥ 9♥ 10♥ J♥ Q♥ K♥ A♥ Q♠!"),
            Ledger((T("LESSONYOU"), "0"), (T("LESSONEACHRIVAL"), Signed(26)))),
        new(T("LESSONBIDELMATCH"),
            new TableFigure(Beside(Emblem(Ornaments.Trophy, 140), new LessonCard("2♥", 110)), ["38", "104", "77", "67"], crowned: 0)),
    ]);
}
