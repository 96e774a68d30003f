namespace Talar.Client.Session;

/// <summary>Lays a right-to-left line out for drawing from the left. Latin phrases and numbers keep their own order.</summary>
static class VisualOrder
{
    const string Openers = "([{<«";
    const string Closers = ")]}>»";
    const string NumberSeparators = ".,:/\u066B\u066C";

    public static string Of(List<string> clusters)
    {
        var pieces = new Stack<string>();
        for (var start = 0; start < clusters.Count;)
        {
            var length = LeftToRightLength(clusters, start);
            pieces.Push(length > 0 ? string.Concat(clusters.GetRange(start, length)) : Mirrored(clusters[start]));
            start += Math.Max(length, 1);
        }

        return string.Concat(pieces);
    }

    /// <summary>How many clusters from <paramref name="start"/> on read from left to right; 0 when that one does not.</summary>
    static int LeftToRightLength(List<string> clusters, int start)
    {
        var (length, openBrackets, inPhrase) = (0, 0, false);
        for (var i = start; i < clusters.Count && !IsRightToLeft(clusters[i][0]); i++)
        {
            var c = clusters[i][0];
            inPhrase |= char.IsLetter(c);
            if (char.IsLetterOrDigit(c))
            {
                length = i - start + 1;
            }
            else if (inPhrase)
            {
                // Blanks and signs belong to a phrase when more of it follows, and so does a bracket that it opened.
                openBrackets += Openers.Contains(c) ? 1 : 0;
                if (openBrackets > 0 && Closers.Contains(c))
                {
                    openBrackets--;
                    length = i - start + 1;
                }
            }
            else if (length == 0 || !NumberSeparators.Contains(c) || i + 1 == clusters.Count || !char.IsDigit(clusters[i + 1][0]))
            {
                break;
            }
        }

        return length;
    }

    static bool IsRightToLeft(char c) => char.IsLetter(c) && (Fa.isFarsi(c) || c is >= '\uFB50' and <= '\uFDFF');

    static string Mirrored(string cluster) =>
        (Openers + Closers).IndexOf(cluster[0]) is >= 0 and var index ? (Closers + Openers)[index] + cluster[1..] : cluster;
}
