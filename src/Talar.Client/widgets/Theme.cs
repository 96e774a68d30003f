namespace Talar.Client.Widgets;

/// <summary>The sizes, type and surfaces that every screen shares.</summary>
static class Theme
{
    /// <summary>The smallest side of anything that can be tapped.</summary>
    public const float Touch = 64;

    /// <summary>The margin between the content and the canvas's edge.</summary>
    public const float Gutter = 24;

    public const float Gap = 16;

    public static readonly TextStyle Display = new(64, Palette.Gold, Bold: true);
    public static readonly TextStyle Title = new(38, Palette.Ivory, Bold: true);
    public static readonly TextStyle Heading = new(30, Palette.Ivory, Bold: true);
    public static readonly TextStyle Strong = new(26, Palette.Ivory, Bold: true);
    public static readonly TextStyle Body = new(26, Palette.Ivory);
    public static readonly TextStyle Caption = new(22, Palette.Mist);
    public static readonly TextStyle Small = new(20, Palette.Mist);

    /// <summary>A raised plate: list rows, tiles, forms.</summary>
    public static readonly Skin Panel = new(Palette.PanelTop, Palette.PanelBottom, 24) { Border = Palette.Edge };

    /// <summary>A panel that stands out among its kind: the player's own row, the chosen item.</summary>
    public static readonly Skin Highlighted = Panel with { Border = Palette.Gold, BorderWidth = 3 };

    /// <summary>A sunken area inside a panel.</summary>
    public static readonly Skin Well = new(Palette.Well, 18);

    public static readonly Skin Sheet = new(Palette.PanelTop, Palette.NightTop.Towards(Palette.NightBottom, 0.45f), 32)
    {
        Border = Palette.GoldDark,
        BorderWidth = 2,
    };

    public static readonly Skin Pill = new(Palette.Well, Skin.Round);
    public static readonly Skin EdgedPill = new(Palette.Deep.Faded(0.9f), Skin.Round) { Border = Palette.Edge };
    public static readonly Skin Gold = new(Palette.GoldLight, Palette.GoldDark, Skin.Round);
    public static readonly Skin Outlined = new(Palette.Well.Faded(0.6f), Skin.Round) { Border = Palette.GoldDark, BorderWidth = 2 };
    public static readonly Skin Danger = new(new SKColor(0xFFC63D47), Palette.Ruby, Skin.Round);

    public static readonly TextFieldStyle Field = new(
        Idle: Well with { Border = Palette.Edge.Faded(0.6f) },
        Hovered: Well with { Border = Palette.Edge },
        Focused: Well with { Border = Palette.Turquoise, BorderWidth = 2 },
        Text: Body with { Size = 28 },
        Hint: Palette.Mist.Faded(0.65f),
        Accent: Palette.Turquoise);

    public static readonly ToggleStyle Toggle =
        new(Off: EdgedPill, On: new Skin(Palette.Emerald, Skin.Round), Knob: new Skin(Palette.Ivory, Skin.Round), Body);

    public static DropdownStyle Dropdown => new(Field.Hovered, Well with { Border = Palette.GoldDark, Shadow = 8 }, Body, Palette.Gold, Icons.Down);
}
