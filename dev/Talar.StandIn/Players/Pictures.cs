using System.Collections.Concurrent;
using SkiaSharp;

namespace Talar.StandIn;

/// <summary>The players' pictures: a face for each of the cast, and for anyone else an initial on a coloured, starred ground.</summary>
sealed class Pictures
{
    const int Size = 192;
    const float Middle = Size / 2f;

    static readonly SKColor[] Grounds = [0xFF1F9488, 0xFF5B3C96, 0xFF962B38, 0xFF8A5624, 0xFF2F62B5, 0xFF2E7D4F, 0xFFA8447C, 0xFFB5651D];

    // Shared by all worlds, because a test run makes hundreds of them with the same cast.
    static readonly ConcurrentDictionary<string, byte[]> Drawn = new();

    public Pictures(World world)
    {
        world.Route("GET", "/img/main.png", _ => HttpAnswer.Png(For("Talar")));
        world.Route("GET", "/img/cache/", call =>
        {
            var name = Path.GetFileNameWithoutExtension(call.Path);
            return HttpAnswer.Png(world.Accounts.Find(name)?.Picture ?? For(name));
        });
    }

    /// <summary>The PNG that goes with a name.</summary>
    public static byte[] For(string name) => Drawn.GetOrAdd(name, Draw);

    static byte[] Draw(string name)
    {
        var ground = Grounds[name.Sum(letter => letter) % Grounds.Length];
        if (Cast.LookOf(name) is [var face, .. var worn])
        {
            // A face's first stroke is its ground, which tells apart two players with the same face.
            return Item.Picture([face with { Strokes = [face.Strokes[0] with { Color = ground }, .. face.Strokes[1..]] }, .. worn]);
        }

        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        surface.Canvas.Clear(ground);
        DrawStar(surface.Canvas);
        DrawInitial(surface.Canvas, name.EnumerateRunes().FirstOrDefault());
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static void DrawStar(SKCanvas canvas)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. Enumerable.Range(0, 16).Select(Corner)], true);
        using var star = outline.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(36) };
        canvas.DrawPath(star, paint);

        static SKPoint Corner(int index)
        {
            var reach = Size * (index % 2 == 0 ? 0.41f : 0.314f);
            return new SKPoint(Middle + (reach * MathF.Sin(index * MathF.PI / 8)), Middle - (reach * MathF.Cos(index * MathF.PI / 8)));
        }
    }

    static void DrawInitial(SKCanvas canvas, System.Text.Rune initial)
    {
        var text = initial.ToString().ToUpperInvariant();
        var family = initial.Value is >= 0x0600 and <= 0x06FF ? "Noto Sans Arabic" : "Noto Sans";
        using var font = new SKFont(SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, null, initial.Value), Size * 0.44f);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xFFF7F1E1 };
        font.MeasureText(text, out var ink);
        canvas.DrawText(text, Middle - ink.MidX, Middle - ink.MidY, SKTextAlign.Left, font, paint);
    }
}
