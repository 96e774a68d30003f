using System.Text;

namespace Talar.Client.Session;

/// <summary>Shapes Persian that players typed into joined letters in visual order, to be drawn from left to right as given.</summary>
static class Fa
{
    /// <summary>Shapes each line, and writes Western digits as Arabic-Indic ones.</summary>
    public static string faConvert(string text)
    {
        var lines = new List<string>();
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            lines.Add(faConvertLine(line));
        }

        // After shaping, so that a number keeps its order.
        return string.Concat(string.Join('\n', lines).Select(c => char.IsAsciiDigit(c) ? (char)('\u0660' + c - '0') : c));
    }

    /// <summary>Shapes one line. Each run of other characters keeps its own left-to-right order.</summary>
    public static string faConvertLine(string line)
    {
        var shaped = new StringBuilder(line.Length);
        var runEnd = line.Length;
        for (var i = line.Length - 1; i >= 0; i--)
        {
            if (isFarsi(line[i]))
            {
                shaped.Append(line.AsSpan((i + 1)..runEnd));
                shaped.Append(convertChar(i > 0 ? line[i - 1] : 0, line[i], i + 1 < line.Length ? line[i + 1] : 0));
                runEnd = i;
            }
        }

        return shaped.Append(line.AsSpan(..runEnd)).ToString();
    }

    /// <summary>The form of <paramref name="cur"/> between its neighbours. Anything but a letter breaks the joining.</summary>
    public static char convertChar(int prev, int cur, int next)
    {
        if (ArabicLetter.Find(cur) is not { } letter)
        {
            return (char)cur;
        }

        var joinedToPrevious = ArabicLetter.Find(prev) is { JoinsNext: true };
        var letterFollows = ArabicLetter.Find(next) is not null;

        // A Persian letter that stands alone stays as it was typed.
        return !joinedToPrevious && !letterFollows && letter.IsPersian ? (char)cur : letter.Form(joinedToPrevious, letterFollows);
    }

    public static bool isFarsi(char c) => c is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFF');
}
