namespace Talar.Client.Session;

static class RtlUtils
{
    /// <summary>Prepares a text to be drawn from left to right as given.</summary>
    public static string RtlFix(string text) =>
        ArabicShaper.Shape(text.Replace('\u06CC', '\uFEF1').Replace('\u06A9', '\uFED9')).Replace('\uFE83', '\u0622');

    public static bool IsRtl(string text) => text.Any(Fa.isFarsi);
}
