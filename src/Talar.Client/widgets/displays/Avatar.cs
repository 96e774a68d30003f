/*
 * Stacks a picture, an initial and a gold ring, and keeps them in step through two setters. A
 * changed Name rewrites the initial and clears Photo. Clearing Photo puts back a coloured disc
 * chosen from the name and shows the initial, which a photo hides.
 */
using System.Globalization;

namespace Talar.Client.Widgets;

/// <summary>A player's round picture in a gold ring. Until a photo arrives it shows their initial on a colour of their own.</summary>
sealed class Avatar : Box
{
    static readonly SKColor[] Grounds =
        [0xFF1F9488, Palette.Amethyst, Palette.Ruby, Palette.Walnut, Palette.Lapis, 0xFF2E7D4F, 0xFFA8447C, 0xFFB5651D];

    /// <summary>
    /// Grounds must stay above this field, since static initializers run in textual order.
    /// </summary>
    static readonly Drawing[] Discs = Array.ConvertAll(Grounds, Disc);

    readonly Picture picture = new(Discs[0]) { Round = true };
    readonly Label initial;

    public Avatar(float size, string name = "")
    {
        initial = new Label(Theme.Heading with { Size = Math.Max(TextStyle.SmallestSize, size * 0.42f) }).Middle().Elided();
        var ring = new Skin(SKColors.Transparent, Skin.Round) { Border = Palette.Gold, BorderWidth = size < 80 ? 2 : 3 };
        this.Sized(size).With(picture.Margin(1, 1, 1, 1), initial, new Box().Skinned(ring).Untouchable());
        // Comes last, as the setter writes to initial. An empty name equals the starting value, so
        // the first disc stays.
        Name = name;
    }

    /// <summary>Another name drops the photo of the one before.</summary>
    public string Name
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                initial.Text = StringInfo.GetNextTextElement(value.Trim()).ToUpperInvariant();
                // Follows the new name's storing, because Photo's setter picks the disc from Name.
                Photo = null;
            }
        }
    } = "";

    public Sprite? Photo
    {
        get;
        set
        {
            field = value;
            // The same name gives the same disc: for Ali, (65 + 108 + 105) % 8 is 6.
            picture.Sprite = value ?? Discs[Name.Take(32).Sum(letter => letter) % Discs.Length];
            initial.Visible = value is null;
        }
    }

    static Drawing Disc(SKColor color) => new(100, 100, canvas =>
    {
        using var star = Brush.Fill(SKColors.White.Faded(0.14f));
        canvas.DrawColor(color);
        canvas.DrawStar(50, 50, 42, star);
    });
}
