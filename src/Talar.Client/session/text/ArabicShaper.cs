/*
 * Turns text in logical order into text that can be drawn from left to right. Shape handles each
 * line on its own: Clusters splits it, Join replaces letters by their presentation forms, and
 * VisualOrder then reverses the result. Joining has to come before reordering, because it looks at
 * neighbours in reading order. A line without right-to-left characters is returned unchanged.
 */
using System.Globalization;

namespace Talar.Client.Session;

/// <summary>Joins Arabic-script letters and puts each line in visual order. Diacritics are kept, and digits stay as they are.</summary>
static class ArabicShaper
{
    const char Lam = '\u0644';
    const char Tatweel = '\u0640';
    const char Joiner = '\u200D';
    const char NonJoiner = '\u200C';

    /// <summary>
    /// The pair \r\n is listed first so that it counts as one break. The result uses \n whichever
    /// break came in.
    /// </summary>
    public static string Shape(string text) =>
        string.Join('\n', text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None).Select(ShapeLine));

    static string ShapeLine(string line) => RtlUtils.IsRtl(line) ? VisualOrder.Of(Join(Clusters(line))) : line;

    /// <summary>Each character with its diacritics, and each emoji whole, so that reordering never parts them.</summary>
    static List<string> Clusters(string line)
    {
        var clusters = new List<string>();
        for (var start = 0; start < line.Length; start += clusters[^1].Length)
        {
            clusters.Add(StringInfo.GetNextTextElement(line, start));
        }

        return clusters;
    }

    /// <summary>
    /// Neighbours are looked up in the unjoined clusters, so forms already written do not affect
    /// later ones.
    /// </summary>
    static List<string> Join(List<string> clusters)
    {
        var joined = new List<string>(clusters.Count);
        for (var i = 0; i < clusters.Count; i++)
        {
            var cluster = clusters[i];
            if (LetterOf(cluster) is not { } letter)
            {
                joined.Add(cluster);
                continue;
            }

            var joinedToPrevious = i > 0 && ReachesNext(clusters[i - 1]);
            // A blank stands in at the end of the line or when this cluster does not join onwards,
            // so neither a ligature nor a following letter is found.
            var next = i + 1 < clusters.Count && ReachesNext(cluster) ? clusters[i + 1] : " ";
            if (letter.Code == Lam && LamLigatureWith(next) is { } ligature)
            {
                // One glyph replaces both letters and keeps the diacritics of each; the alef is
                // then skipped. After a beh, lam and alef give FEFB + 1 = FEFC.
                joined.Add(ligature.Form(joinedToPrevious, letterFollows: false) + cluster[1..] + next[1..]);
                i++;
            }
            else
            {
                var letterFollows = LetterOf(next) is not null || next[0] == Tatweel || cluster.Contains(Joiner);
                joined.Add(letter.Form(joinedToPrevious, letterFollows) + cluster[1..]);
            }
        }

        return joined;
    }

    /// <summary>
    /// A non-joiner extends the cluster before it, so it is looked for inside the cluster. Tatweel
    /// is no letter in the table, yet it joins on both sides.
    /// </summary>
    static bool ReachesNext(string cluster) =>
        !cluster.Contains(NonJoiner) && (cluster[0] == Tatweel || LetterOf(cluster) is { JoinsNext: true });

    static ArabicLetter? LetterOf(string cluster) => cluster[0] switch
    {
        // RtlFix spells the Persian yeh and keheh this way; a Persian reader expects them back without the Arabic dots and stroke.
        '\uFEF1' => ArabicLetter.Find('\u06CC'),
        '\uFED9' => ArabicLetter.Find('\u06A9'),
        '\u06C0' => new ArabicLetter('\u06C0', '\uFBA4', JoinsNext: false),
        var code => ArabicLetter.Find(code),
    };

    /// <summary>
    /// Each ligature is modelled as a letter that does not join onwards, so Form can give only its
    /// isolated or final shape.
    /// </summary>
    static ArabicLetter? LamLigatureWith(string next) => next[0] switch
    {
        '\u0622' => new ArabicLetter(Lam, '\uFEF5', JoinsNext: false),
        '\u0623' => new ArabicLetter(Lam, '\uFEF7', JoinsNext: false),
        '\u0625' => new ArabicLetter(Lam, '\uFEF9', JoinsNext: false),
        '\u0627' => new ArabicLetter(Lam, '\uFEFB', JoinsNext: false),
        _ => null,
    };
}
