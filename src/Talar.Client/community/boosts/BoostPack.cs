namespace Talar.Client.Community;

/// <summary>A boost as the shop describes it. The server knows a pack by its number alone.</summary>
/// <param name="num_gm">The price in gems.</param>
/// <param name="num_hours">How long it lasts.</param>
/// <param name="num_bb">What it multiplies experience by.</param>
/// <param name="num_level_up">How many levels it brings.</param>
sealed record BoostPack(string num_gm, string num_hours, string num_bb, string num_level_up, SKColor Color)
{
    static readonly BoostPack[] All =
    [
        new("200", "24 ساعت", "2X", "۵ الی ۸ سطح", 0xFFE5484D),
        new("500", "72 ساعت", "2X", "۵ الی ۸ سطح", 0xFFF08A2C),
        new("1100", "168 ساعت", "2X", "۱۰ الی ۱۲ سطح", 0xFF9A5CF0),
        new("600", "168 ساعت", "2X", "5 الی 8 سطح", 0xFFE85AA8),
        new("1100", "30  روز", "1X", "5 الی ۱۲ سطح", 0xFF62C24A),
        new("1100", "30  روز", "1.2X", "۱۰ الی ۱۲ سطح", 0xFFF0BE3C),
        new("200", "24 ساعت", "2.5X", "0", 0xFF2FC9AE),
        new("1000", "7 روز", "2.5X", "0", 0xFF3F8CF2),
    ];

    public Drawing Picture { get; } = Elixir.Of(Color, num_level_up == "0" ? Icons.Bolt : Icons.Up);

    /// <param name="number">From 1 to 8.</param>
    public static BoostPack Of(int number) => All[number - 1];
}
