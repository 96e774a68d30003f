/*
 * Builds the pictures of checkers, dice and count plates once, as static sprites that the board's
 * views share. Each is a size with a callback that paints it, and a Material supplies the colours,
 * so that both sides have the same shapes. Checkers and die faces go through Centred, which puts
 * the origin in the middle and leaves a margin, while tray edges and count plates measure from
 * their top left corner. CheckerSlots assigns the checker pictures to slots, StackView draws them
 * and adds a plate to a crowded stack, and DieView switches between the faces.
 */
namespace Talar.Client.Backgammon;

/// <summary>Checkers and dice: bone for the local player, ebony for the opponent.</summary>
static class PieceArt
{
    /// <summary>The room round a piece for its shadow or its halo.</summary>
    const float Margin = 8;
    const float DieSide = 58;

    /// <summary>
    /// Static initialisers run in the order they are written, so both materials must stay above the
    /// sprites, or those would be built with a null material.
    /// </summary>
    static readonly Material Bone =
        new(Light: new(0xFFFFFDF4), Dark: new(0xFFE0D2AE), Outline: new(0xFF7A6540), Rim: SKColors.White, Inlay: new(0xFFB98B33), Pip: Palette.Ink);

    static readonly Material Ebony =
        new(Light: new(0xFF4A4655), Dark: new(0xFF100E15), Outline: new(0xFF050407), Rim: Khatam.Brass, Inlay: new(0xFFB08A3E), Pip: Palette.GoldLight);

    public static Sprite checker_white { get; } = Checker(Bone, lit: false);

    /// <summary>
    /// Created once and not on each read, because CheckerSlots finds the lit checker by comparing
    /// its picture with this one.
    /// </summary>
    public static Sprite checker_white_light { get; } = Checker(Bone, lit: true);

    public static Sprite checker_black { get; } = Checker(Ebony, lit: false);

    /// <summary>A checker on its edge, as it lies in the tray.</summary>
    public static Sprite WhiteEdge { get; } = Edge(Bone);

    public static Sprite BlackEdge { get; } = Edge(Ebony);

    /// <summary>The faces from one to six.</summary>
    public static IReadOnlyList<Sprite> dice_show_w { get; } = [.. Enumerable.Range(1, 6).Select(value => Face(Bone, value))];

    /// <summary>
    /// The order matters in both lists of faces, as DieView takes the one at value - 1.
    /// </summary>
    public static IReadOnlyList<Sprite> dice_show_b { get; } = [.. Enumerable.Range(1, 6).Select(value => Face(Ebony, value))];

    /// <summary>The plates that give the height of a stack, from 1 to 15.</summary>
    public static IReadOnlyList<Sprite> Counts { get; } = [.. Enumerable.Range(1, 15).Select(CountPlate)];

    static Drawing Checker(Material material, bool lit) => Centred(BoardShape.Checker, canvas =>
    {
        const float Radius = (BoardShape.Checker / 2) - 0.5f;
        // A lit checker swaps its shadow for a halo, centred and 4 wider. At 26.5 + 4 = 30.5 that
        // stays inside the 35 units from the middle to the picture's edge, with some room for the
        // blur.
        using var shadow = lit ? Brush.Soft(Palette.Turquoise, 2) : Brush.Soft(SKColors.Black.Faded(0.55f), 2.2f);
        canvas.DrawCircle(0, lit ? 0 : 2, lit ? Radius + 4 : Radius, shadow);

        using var body = Brush.Linear(new(-Radius * 0.6f, -Radius), new(Radius * 0.6f, Radius), material.Light, material.Dark);
        using var outline = Brush.Stroke(material.Outline, 1);
        using var bevel = Brush.Linear(new(0, -Radius), new(0, Radius), material.Rim, material.Rim.Faded(0.6f)).AsStroke(1.6f);
        canvas.DrawCircle(0, 0, Radius, body);
        canvas.DrawCircle(0, 0, Radius, outline);
        // The bevel covers 24.2 to 25.8 from the centre, just inside the outline, which covers 26
        // to 27.
        canvas.DrawCircle(0, 0, Radius - 1.5f, bevel);

        // The dish is hollow, so the light falls on its far side.
        using var dish = Brush.Linear(new(-12, -19), new(12, 19), material.Dark, material.Light.Towards(material.Dark, 0.15f));
        using var wire = Brush.Stroke(material.Inlay, 1.2f);
        using var inlay = Brush.Fill(lit ? Khatam.Green : material.Inlay);
        canvas.DrawCircle(0, 0, 18.5f, dish);
        canvas.DrawCircle(0, 0, 18.5f, wire);
        canvas.DrawStar(0, 0, 11, wire);
        canvas.DrawStar(0, 0, 5.5f, inlay);
        if (lit)
        {
            // Painted last, from 23 to 28 units out, so that it hides the bevel and the outline
            // and stands one unit proud of the checker.
            using var ring = Brush.Stroke(new SKColor(0xFF14C9A0), 5);
            canvas.DrawCircle(0, 0, Radius - 1, ring);
        }
    });

    /// <summary>
    /// There is no margin here: the half-unit inset keeps the outline within the picture. Its
    /// height of 18 goes with the thickness of 19 that BoardView gives the tray stacks, which
    /// leaves a gap of one between checkers.
    /// </summary>
    static Drawing Edge(Material material) => new(BoardShape.Checker, 18, canvas =>
    {
        var edge = new SKRect(0.5f, 0.5f, BoardShape.Checker - 0.5f, 17.5f);
        using var body = Brush.Linear(default, new(edge.Right, 0), material.Dark, material.Light, material.Dark);
        using var outline = Brush.Stroke(material.Outline, 1);
        using var wire = Brush.Stroke(material.Inlay.Faded(0.7f), 1);
        canvas.DrawRoundRect(edge, 5, 5, body);
        canvas.DrawLine(3, edge.MidY, edge.Right - 2.5f, edge.MidY, wire);
        canvas.DrawRoundRect(edge, 5, 5, outline);
    });

    static Drawing Face(Material material, int value) => Centred(DieSide, canvas =>
    {
        var cube = SKRect.Create(-DieSide / 2, -DieSide / 2, DieSide, DieSide);
        using var shadow = Brush.Soft(SKColors.Black.Faded(0.55f), 2.4f);
        // The sides fill the whole square and the top is laid over them 3 units further in, so the
        // sides show only as a darker bevel round it.
        using var sides = Brush.Vertical(cube, material.Light, material.Dark.Towards(material.Outline, 0.4f));
        using var top = Brush.Vertical(cube, material.Light, material.Light.Towards(material.Dark, 0.55f));
        using var outline = Brush.Stroke(material.Outline, 1);
        canvas.DrawRoundRect(cube with { Top = cube.Top + 3, Bottom = cube.Bottom + 3 }, 13, 13, shadow);
        canvas.DrawRoundRect(cube, 13, 13, sides);
        canvas.DrawRoundRect(SKRect.Inflate(cube, -3, -3), 12, 12, top);
        canvas.DrawRoundRect(cube, 13, 13, outline);

        // Pips come in opposite pairs, with one in the middle of an odd face.
        using var pip = Brush.Fill(material.Pip);
        // Each y gives a pip on the right and its mirror image through the centre, so the order
        // decides the faces. Two takes only -14, one diagonal; four adds 14, the other diagonal;
        // six adds 0, the middle of both sides. Five is four with the centre pip.
        float[] pairs = [-14, 14, 0];
        foreach (var y in pairs[..(value / 2)])
        {
            canvas.DrawCircle(14, y, 5.2f, pip);
            canvas.DrawCircle(-14, -y, 5.2f, pip);
        }

        if (value % 2 == 1)
        {
            canvas.DrawCircle(0, 0, 5.6f, pip);
        }
    });

    /// <summary>
    /// StackView picks the plate at count - 1, so there must be one for each of the 15 slots in a
    /// stack.
    /// </summary>
    static Drawing CountPlate(int count) => new(36, 36, canvas =>
    {
        using var plate = Brush.Fill(Palette.PanelBottom);
        using var rim = Brush.Stroke(Palette.Gold, 1.5f);
        using var ink = Brush.Fill(Palette.Ivory);
        using var font = new SKFont(Fonts.Get(Fonts.Sans, bold: true), 21) { Subpixel = true };
        canvas.DrawCircle(18, 18, 17, plate);
        canvas.DrawCircle(18, 18, 17, rim);
        // The y given is the text's baseline, so it lies 7.5 below the middle for the digits to
        // look centred.
        canvas.DrawText(count.ToText(), 18, 25.5f, SKTextAlign.Center, font, ink);
    });

    /// <summary>
    /// A checker of 54 gets a picture of 70. StackView places pictures by their middle, so the
    /// margin does not shift the piece, and neighbouring margins may overlap.
    /// </summary>
    static Drawing Centred(float side, Action<SKCanvas> paint) => new(side + (2 * Margin), side + (2 * Margin), canvas =>
    {
        canvas.Translate((side / 2) + Margin, (side / 2) + Margin);
        paint(canvas);
    });

    /// <summary>
    /// Light and Dark are the ends of the gradients, Rim is the checker's bevel, Inlay its wire and
    /// star, and Pip serves the dice alone.
    /// </summary>
    sealed record Material(SKColor Light, SKColor Dark, SKColor Outline, SKColor Rim, SKColor Inlay, SKColor Pip);
}
