/*
 * Checks the letter table and the two shapers that turn Persian text into joined letter forms in
 * the order they are drawn, leftmost first. Fa leaves a lone beh as its plain code, does not join
 * across a vowel mark, and faConvert also replaces digits. RtlUtils.RtlFix uses the isolated form,
 * joins across the mark and keeps digits as typed.
 */
using System.Text;
using Talar.Client.Session;

namespace Talar.Tests.Session;

public class ShapingTests
{
    [Fact]
    public void Every_form_of_every_letter_is_that_letter_to_unicode()
    {
        var letters = Enumerable.Range(0x600, 0x100).Select(ArabicLetter.Find).OfType<ArabicLetter>().ToList();

        Assert.Equal(41, letters.Count);
        Assert.All(letters, letter =>
        {
            char[] forms = [letter.Form(false, false), letter.Form(true, false), letter.Form(false, true), letter.Form(true, true)];
            // FormKC folds a presentation form back to its base letter, so four right forms give
            // the same letter four times.
            Assert.Equal(new string(letter.Code, 4), new string(forms).Normalize(NormalizationForm.FormKC));

            // A letter that joins forward owns the two codes after its final form; any other does not.
            var third = ((char)(letter.Isolated + 2)).ToString().Normalize(NormalizationForm.FormKC);
            // Beh is isolated at U+FE8F and two further on is its own initial form; alef is at
            // U+FE8D, and two further on is already beh.
            Assert.Equal(letter.JoinsNext, third == letter.Code.ToString());
        });
    }

    /// <summary>
    /// In a run of three behs the initial form is read first and so comes last in the result. Lam
    /// and alef stay two characters here, while RtlFix merges them into one.
    /// </summary>
    [Theory]
    [InlineData("ب", "\u0628")]
    [InlineData("ك", "\uFED9")]
    [InlineData("ببب", "\uFE90\uFE92\uFE91")]
    [InlineData("باب", "\u0628\uFE8E\uFE91")]
    [InlineData("اب", "\u0628\uFE8D")]
    [InlineData("لا", "\uFE8E\uFEDF")]
    [InlineData("ب\u064Eب", "\u0628\u064E\u0628")]
    [InlineData("ب\uFB56", "\uFB56\uFE91")]
    [InlineData("ABپیC 12😀", "C 12😀\uFBFD\uFB58AB")]
    public void Fa_joins_letters_and_reverses_all_but_the_other_runs(string line, string shaped) =>
        Assert.Equal(shaped, Fa.faConvertLine(line));

    /// <summary>
    /// A CR LF pair and a lone CR each become one line feed, and the line end at the close of the
    /// text is dropped.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a1\r\nb2\r\rب90\n", "a\u0661\nb\u0662\n\n\u0669\u0660\u0628")]
    public void Fa_shapes_line_by_line_and_numbers_keep_their_order(string text, string shaped) => Assert.Equal(shaped, Fa.faConvert(text));

    /// <summary>
    /// Numbers, Latin phrases with their brackets, and an emoji with its skin tone each move as one
    /// block and keep their inner order.
    /// </summary>
    [Theory]
    [InlineData("Hello (you)!", "Hello (you)!")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("یکی", "\uFBFD\uFB91\uFBFE")]
    [InlineData("أب", "\uFE8F\u0622")]
    [InlineData("ب\u064Eب", "\uFE90\uFE91\u064E")]
    [InlineData("ب\u200Cب", "\uFE8F\uFE8F\u200C")]
    [InlineData("بـب", "\uFE90\u0640\uFE91")]
    [InlineData("ب 1,250 ۳۴ د.", ".\uFEA9 ۳۴ 1,250 \uFE8F")]
    [InlineData("ب (Top Gun 2) د", "\uFEA9 (Top Gun 2) \uFE8F")]
    [InlineData("ب Ali (VIP) د", "\uFEA9 Ali (VIP) \uFE8F")]
    [InlineData("ب 👍🏽 د\r\nر", "\uFEA9 👍🏽 \uFE8F\n\uFEAD")]
    public void RtlFix_gives_each_line_in_the_order_a_persian_reader_sees(string text, string shaped) =>
        Assert.Equal(shaped, RtlUtils.RtlFix(text));
}
