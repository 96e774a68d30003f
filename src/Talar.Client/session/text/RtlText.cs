using System.Text;

namespace Talar.Client.Session;

/// <summary>A paragraph that the game shapes itself. It is broken into lines first, so that each is reversed on its own.</summary>
sealed class RtlText : Label
{
    public RtlText(TextStyle style)
        : base(style) => (MaxLines, InVisualOrder) = (0, true);

    public char LineEnding { get; init; } = '\n';

    protected override string TextToDraw(float width)
    {
        // Joined forms are not exactly as wide as the letters they replace, and a reversed line must never wrap again.
        var starts = TextLayout.Of(Text, Style, RtlUtils.IsRtl(Text), width - Style.Size).LineStarts;
        var lines = new StringBuilder();
        for (var i = 1; i < starts.Count; i++)
        {
            lines.Append(Text[starts[i - 1]..starts[i]]);
            if (lines.Length > 0 && lines[^1] is not ('\n' or '\r'))
            {
                lines.Append(LineEnding);
            }
        }

        return RtlUtils.RtlFix(lines.Append(Text[(starts.Count > 0 ? starts[^1] : 0)..]).ToString());
    }
}
