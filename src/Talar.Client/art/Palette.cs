/*
 * Keeps the named colours that drawing code such as Backdrop, Icons' neighbours and Illumination
 * shares, so changing a value here recolours its users together. Hexadecimal values read as alpha,
 * red, green, blue, and the alpha must be written out: without the leading FF a colour would be
 * fully transparent. The three-number form takes red, green and blue and is opaque.
 */
namespace Talar.Client.Art;

/// <summary>Talar's colours: night blue, gold and turquoise.</summary>
static class Palette
{
    public static readonly SKColor NightTop = new(0xFF16325E);
    public static readonly SKColor NightBottom = new(0xFF081426);
    public static readonly SKColor PanelTop = new(0xFF1F4172);
    public static readonly SKColor PanelBottom = new(0xFF162F58);
    public static readonly SKColor Well = new(0xFF0B1A33);
    public static readonly SKColor Deep = new(0xFF06101F);
    /// <summary>
    /// Translucent: alpha C8 is 200 of 255, so about 22% of what lies beneath shows through.
    /// </summary>
    public static readonly SKColor Scrim = new(0xC803080F);

    public static readonly SKColor GoldLight = new(0xFFFBDF8C);
    public static readonly SKColor Gold = new(0xFFF0C75E);
    public static readonly SKColor GoldDark = new(0xFFC8922A);
    /// <summary>
    /// Alpha 59 is 89 of 255, about 35% opaque, so the result depends on what it is drawn over.
    /// </summary>
    public static readonly SKColor Edge = new(0x59E8B84A);
    public static readonly SKColor Turquoise = new(0xFF5CEBC8);

    public static readonly SKColor Ivory = new(0xFFF7F1E1);
    public static readonly SKColor Mist = new(0xFFA9BBD6);
    public static readonly SKColor Ink = new(0xFF191D29);
    public static readonly SKColor Alert = new(0xFFE5484D);
    public static readonly SKColor Rose = new(0xFFFF9A9A);

    /// <summary>The label of an option that is not chosen.</summary>
    public static readonly SKColor OptionYellow = new(255, 235, 4);

    /// <summary>The label of the chosen tab.</summary>
    public static readonly SKColor TabRed = new(75, 0, 0);

    public static readonly SKColor Emerald = new(0xFF12806A);
    public static readonly SKColor Ruby = new(0xFF8E2A37);
    public static readonly SKColor Amethyst = new(0xFF5B3C96);
    public static readonly SKColor Walnut = new(0xFF8A5526);
    public static readonly SKColor Lapis = new(0xFF2B5FB0);
}
