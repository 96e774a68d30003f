/*
 * Checks how labels fit, order and contain their text, by laying them out on a BareStage and
 * reading their sizes or comparing digests of their pixels. The hostile pieces are also typed into
 * a field by KeyboardTests, so a piece added here is tried in both places.
 */
using Talar.Client.Session;
using Talar.Client.Widgets;

namespace Talar.Tests.Engine;

public class LabelTests
{
    /// <summary>
    /// Joined at random, these form sequences that no single piece has, such as direction marks
    /// left open, half a surrogate pair before a letter, or accents with nothing to sit on.
    /// </summary>
    internal static readonly string[] HostilePieces =
    [
        "sara", "سلام", " ", "۱۲3", "\n", "\r\n", "\t", "\0", "\u202E", "\u202C", "\u2067", "\u2069", "\u200C", "\u200D", "\u2028", "\u2029", "\u0085",
        "\uD83D", "\uFFFF", "\U0010FFFF", "👨‍👩‍👧", "🇮🇷", "❤️", "\u0301\u0301\u0301", "\u064E", "(", "﷽", "漢", "<b>", "\u00AD",
    ];

    [Theory]
    [InlineData(1.1f, false, false)]
    [InlineData(0.8f, true, false)]
    [InlineData(0.4f, true, true)]
    public void A_line_shrinks_before_it_is_cut(float room, bool shrunk, bool cut)
    {
        var natural = TextLayout.Of("The Ace of Shiraz", BareStage.White, rightToLeft: false).Size;
        var label = new Label(BareStage.White, "The Ace of Shiraz").Wide(natural.Width * room);
        using var stage = new BareStage(label);

        Assert.Equal((shrunk, cut), (label.TextSize.Height < natural.Height, label.IsCut));
        // Text with room to spare keeps its size: at 1.1 it fills 1 / 1.1 = 0.91 of the label. The
        // lower bound stops a line from shrinking or being cut more than it must.
        Assert.InRange(label.TextSize.Width, label.Size.Width * 0.7f, label.Size.Width + 0.5f);
    }

    [Fact]
    public void The_captions_of_a_bar_shrink_together_and_grow_back_together()
    {
        var bar = new OptionBar("All", "Level", "XP", "Daily", "Weekly", "Monthly").Wide(480);
        using var stage = new BareStage(bar);
        var captions = bar.Buttons.Select(button => button.Labels.Single()).ToList();
        var narrow = captions.Select(caption => caption.DrawnSize).Distinct().ToList();

        bar.Wide(1000);
        stage.Step();
        var wide = captions.Select(caption => caption.DrawnSize).Distinct().ToList();

        Assert.Equal((1, 1), (narrow.Count, wide.Count));
        Assert.True(narrow[0] < 24 && wide[0] == 24 && !captions.Exists(caption => caption.IsCut), $"{narrow[0]}, {wide[0]}");
    }

    [Fact]
    public void Text_in_visual_order_is_not_reordered_again()
    {
        // None of these letters joins the next, so both ways of shaping choose the same glyphs.
        const string Text = "در آرزو";

        Assert.Equal(Shown(Text, inVisualOrder: false), Shown(Fa.faConvert(Text), inVisualOrder: true));
        // Shows that the flag matters: without it the converted text is reordered once more and
        // looks different.
        Assert.NotEqual(Shown(Text, inVisualOrder: false), Shown(Fa.faConvert(Text), inVisualOrder: false));

        static string Shown(string text, bool inVisualOrder) => BareStage.Picture(new Label(BareStage.White, text) { InVisualOrder = inVisualOrder });
    }

    [Theory, InlineData(1), InlineData(3), InlineData(0)]
    public void Hostile_text_stays_inside_its_label(int maxLines)
    {
        var (label, random) = (new Label(BareStage.White).Wrapped(maxLines).Wide(300), new Random(maxLines));
        using var stage = new BareStage(label);
        // The query is lazy, so its draws alternate with the loop's own from the same generator;
        // enumerating it beforehand would change the run for a given seed.
        var jumbles = Enumerable.Range(0, 300).Select(_ => string.Concat(random.GetItems(HostilePieces, random.Next(1, 25))));

        foreach (var text in jumbles.Concat(HostilePieces).Append(new string('W', 1_000_000)).Append(new string('\n', 5000)))
        {
            (label.Text, label.InVisualOrder) = (text, random.Next(4) == 0);
            stage.Step();
            stage.Host.Paint();

            Assert.Empty(stage.Faults);
            // Zero means no limit on lines, so only faults are checked then. The text is escaped
            // in the message because much of it cannot be printed.
            Assert.True(maxLines == 0 || (label.TextSize.Width <= 301 && label.TextSize.Height <= maxLines * 42), Uri.EscapeDataString(text));
        }
    }
}
