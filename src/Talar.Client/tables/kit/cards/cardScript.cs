namespace Talar.Client.Tables;

/// <summary>A playing card, or one of the choices of a trump panel. What a tap does is up to whoever lays it.</summary>
sealed class cardScript : Button
{
    public const float CardWidth = 140;
    public const float CardHeight = 200;

    const float Corner = 0.09f;
    const float Spread = 0.1f;

    static readonly Drawing Shadow = new(CardWidth * (1 + (2 * Spread)), CardHeight + (2 * Spread * CardWidth), canvas =>
    {
        using var soft = Brush.Soft(SKColors.Black.Faded(0.45f), 4);
        canvas.DrawRoundRect(Spread * CardWidth, (Spread * CardWidth) + 2, CardWidth, CardHeight, 12, 12, soft);
    });

    /// <param name="tapped">Null for a card that is only there to be seen.</param>
    public cardScript(string card_adad, float scale = 1, Action<cardScript>? tapped = null)
    {
        this.card_adad = card_adad;
        this.Sized(CardWidth * scale, CardHeight * scale);
        IgnoresPointer = tapped is null;
        if (tapped is not null)
        {
            Tapped += () => tapped(this);
        }
    }

    /// <summary>The card's code as text. One that names no card leaves the picture as it was.</summary>
    public string card_adad
    {
        get;
        set
        {
            field = value;
            Face = (Numbers.TryInt(value, out var code) ? Deck.Picture(code) : null) ?? Face;
        }
    }

    public Sprite? Face { get; private set => Set(ref field, value); }

    /// <summary>The card's angle on the hand's fan, in radians.</summary>
    public float angle { get; set; }

    /// <summary>Where the card lies when it is not raised.</summary>
    public SKPoint Home { get; set; }

    /// <summary>The card is picked for the ground or the pass.</summary>
    public bool chossen { get; set => Set(ref field, value); }

    protected override float Overhang => Size.Width * Spread;

    /// <summary>A card that names a trump: a suit for 1 to 4, a mode without a trump suit for 5 to 7.</summary>
    public static cardScript ForTrump(int code, float scale, Action<cardScript> tapped)
    {
        var card = new cardScript(code.ToText(), scale, tapped) { Face = null }.Skinned(new Skin(SKColors.White, Palette.Ivory, 12)).Pad(8);
        var face = new Column(2) { new Picture(Trumps.Emblem(code)).Sized(code <= 4 ? 100 * scale : 80 * scale) };
        if (code switch { 5 => "نرس", 6 => "سرس", 7 => "آس نرس", _ => null } is { } mode)
        {
            face.Add(Ui.Strong(mode).Colored(Palette.Ink).Middle());
        }

        return card.With(face.Aligned(Align.Auto, Align.Center));
    }

    public override string ToString() => $"card {card_adad}";

    protected override void Paint(Painter painter)
    {
        if (Face is not null)
        {
            painter.Draw(Shadow, SKRect.Inflate(Bounds, Overhang, Overhang));
            painter.Draw(Face, Bounds);
        }

        Skin?.Paint(painter.Canvas, Bounds);
        PaintChildren(painter);

        // The usual white veil would not show on ivory.
        if (chossen || Hovered || Pressed || (Focused && Scene!.Keyboard.InUse))
        {
            var glow = chossen ? Palette.Turquoise : Palette.GoldDark;
            new Skin(glow.Faded(Pressed ? 0.35f : 0.14f), Size.Width * Corner) { Border = glow, BorderWidth = 5 }.Paint(painter.Canvas, Bounds);
        }
    }
}
