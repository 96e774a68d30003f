namespace Talar.Client.Community;

/// <summary>One letter on the ring.</summary>
sealed class Btns : Box
{
    public const float Radius = 50;

    static readonly Skin Plain = new(Palette.Ivory, Palette.Ivory.Towards(Palette.GoldDark, 0.25f), Skin.Round) { Border = Palette.GoldDark };
    static readonly Skin btn_back = Theme.Gold with { Border = Palette.Ivory, BorderWidth = 4 };

    public Btns(char character)
    {
        Character = character;
        var face = new Label(Theme.Title with { Size = 46 }, character.ToString()).Colored(Palette.Ink).Middle();
        this.Skinned(Plain).Sized(2 * Radius).Add(face.Margin(bottom: 6));
    }

    public char Character { get; }

    /// <summary>The letter is part of the word being spelled, and cannot be taken again.</summary>
    public bool Sent
    {
        get;
        set => Skin = (field = value) ? btn_back : Plain;
    }

    /// <summary>Where the letter is on the ring.</summary>
    public SKPoint Centre => new SKPoint(Frame.MidX, Frame.MidY) + Offset;
}
