using System.Globalization;
using System.Text;
using Topten.RichTextKit;

namespace Talar.Engine;

/// <summary>
/// One line of text with a caret and a selection, both counted in code points. In mixed Persian and Latin the
/// arrow keys move the way they point, and one selection may cover several stretches of the line.
/// </summary>
sealed class EditableLine(TextStyle style, bool masked)
{
    readonly TextBlock block = new();
    Rune[] runes = [];
    int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public bool RightToLeft { get; private set; }

    /// <summary>Null while there is no text.</summary>
    public TextLayout? Layout { get; private set; }

    public int Length => runes.Length;

    public string Selected => string.Concat(runes[Selection.Start..Selection.End]);

    public float CaretX => XOf(Caret);

    /// <summary>The stretch that the text covers, trailing blanks included.</summary>
    public (float Left, float Right) Span =>
        Layout is null ? (0, 0) : (block.FontRuns.Min(run => run.XCoord), block.FontRuns.Max(run => run.XCoord + run.Width));

    (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    /// <summary>The places where the caret may rest: never inside an emoji or between a letter and its accent.</summary>
    IEnumerable<int> Stops => Layout is null ? [0] : block.CaretIndicies;

    public void Select(int from, int to) => (anchor, Caret) = (from, to);

    public void MoveTo(int index, bool extend) => Select(extend ? anchor : index, index);

    public void MoveToX(float x, bool extend) => MoveTo(Stops.MinBy(stop => Math.Abs(XOf(stop) - x)), extend);

    /// <summary>Moves to the nearest stop to the left (-1) or the right (1), or to that side of the selection.</summary>
    public void Step(int direction, bool extend)
    {
        if (anchor != Caret && !extend)
        {
            MoveTo((XOf(anchor) - CaretX) * direction > 0 ? anchor : Caret, extend: false);
            return;
        }

        var from = CaretX;
        var beyond = Stops.Where(stop => (XOf(stop) - from) * direction > 0.01f).OrderBy(stop => XOf(stop) * direction);
        MoveTo(beyond.FirstOrDefault(Caret), extend);
    }

    /// <summary>Deletes the selection, or else the character before (-1) or after (1) the caret in reading order.</summary>
    public void Delete(int direction)
    {
        if (anchor == Caret)
        {
            anchor = direction < 0
                ? CharacterEdges().LastOrDefault(edge => edge < Caret)
                : CharacterEdges().FirstOrDefault(edge => edge > Caret, Caret);
        }

        Insert("", int.MaxValue);
    }

    /// <summary>Replaces the selection with as much of <paramref name="text"/> as there is room for.</summary>
    public void Insert(string text, int maxLength)
    {
        var (start, end) = Selection;
        Rune[] typed = [.. text.ReplaceLineEndings(" ").EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(maxLength - Length + end - start)];
        runes = [.. runes[..start], .. typed, .. runes[end..]];
        Select(start + typed.Length, start + typed.Length);
        Text = string.Concat(runes);
        RightToLeft = !masked && Shaper.ReadsRightToLeft(Text, onPersianScreen: false);
        Layout = null;
        if (Length > 0)
        {
            Shaper.Shape(block, masked ? new string('•', Length) : Text, style, RightToLeft);
            Layout = new TextLayout(block, style.Size, alignment: null);
        }
    }

    public IEnumerable<(float Left, float Right)> SelectedStretches()
    {
        var (start, end) = Selection;
        foreach (var run in start == end ? [] : block.FontRuns.Where(run => run.Start < end && run.End > start))
        {
            var from = run.GetXCoordOfCodePointIndex(Math.Max(start, run.Start));
            var to = run.GetXCoordOfCodePointIndex(Math.Min(end, run.End));
            yield return (Math.Min(from, to), Math.Max(from, to));
        }
    }

    // Finer than the caret's stops: a ligature such as lam-alef is one shape, but it is deleted letter by letter.
    IEnumerable<int> CharacterEdges() =>
        StringInfo.ParseCombiningCharacters(Text).Select(start => Text[..start].EnumerateRunes().Count()).Append(Length);

    // Where two directions meet an index has two places; the caret stays with the character before it, just typed.
    float XOf(int index) => Layout is null
        ? 0
        : block.FontRuns.First(run => index == 0 ? run.Start == 0 : run.Start < index && index <= run.End).GetXCoordOfCodePointIndex(index);
}
