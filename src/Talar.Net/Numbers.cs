using System.Globalization;

namespace Talar.Net;

/// <summary>Numbers as the wire and the disk spell them, whatever the machine's locale.</summary>
public static class Numbers
{
    public static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryReal(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>Reads a whole number that the server sent inside another text.</summary>
    public static int ToInt(this string text) => TryInt(text, out var value) ? value : throw new ReplyException("an entry is not a whole number");

    public static string ToText(this int value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);

    public static string ToText(this long value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);

    public static string ToText(this double value, string? format = null) => value.ToString(format, CultureInfo.InvariantCulture);
}
