/*
 * Builds the icons from SVG path data written on a 48 by 48 grid. A field calls Line or Dotted,
 * which give Sketch.Of a function that strokes the path with Pen and then adds a filled shape or
 * discs in white. In the paths, capital letters take absolute coordinates and small ones offsets
 * from the current point, and further pairs after an M or L draw lines. Outlines shared by several
 * icons are constants, to which an icon appends its own strokes.
 */
namespace Talar.Client.Art;

/// <summary>White line icons on a grid of 48, to be tinted where they are shown.</summary>
static class Icons
{
    /// <summary>
    /// A circle of radius 18 about (24, 24), from (6, 24) to (42, 24) and back. It takes two
    /// half-turns because SVG leaves out an arc that ends where it starts.
    /// </summary>
    const string Ring = "M6 24a18 18 0 1 0 36 0a18 18 0 1 0-36 0Z";
    /// <summary>
    /// The box spans 6 to 42 across and 7 to 35 down, with the tail's tip at (12, 42). The path is
    /// closed, so whatever is appended must begin with its own M, or it would continue from (10,
    /// 7).
    /// </summary>
    const string Bubble = "M10 7H38q4 0 4 4V31q0 4-4 4H21L12 42V35H10q-4 0-4-4V11q0-4 4-4Z";
    /// <summary>
    /// Ends at x = 24, which leaves the right half of the grid to the cross of Mute and the waves
    /// of Volume.
    /// </summary>
    const string Speaker = "M5 18H13L24 9V39L13 30H5Z";

    public static readonly Drawing Back = Line("M30 10 16 24 30 38");
    /// <summary>
    /// Back mirrored about x = 24: its 30 and 16 become 48 - 30 = 18 and 48 - 16 = 32. Down mirrors
    /// Up in the same way about y = 24.
    /// </summary>
    public static readonly Drawing Forward = Line("M18 10 32 24 18 38");
    public static readonly Drawing Up = Line("M10 30 24 16 38 30");
    public static readonly Drawing Down = Line("M10 18 24 32 38 18");
    public static readonly Drawing Close = Line("M12 12 36 36M36 12 12 36");
    public static readonly Drawing Check = Line("M9 25 19 35 39 14");
    /// <summary>
    /// The second tick repeats the first one's long stroke 12 units to the right. Its short arm is
    /// cut to a stub from (23, 33), since a whole one would start at (16, 26) and cross the first
    /// tick.
    /// </summary>
    public static readonly Drawing DoubleCheck = Line("M4 26 13 35 32 14M23 33l2 2L44 14");
    public static readonly Drawing Plus = Line("M24 9V39M9 24H39");
    public static readonly Drawing Minus = Line("M9 24H39");
    public static readonly Drawing Menu = Line("M8 13H40M8 24H40M8 35H40");
    /// <summary>
    /// Has no strokes, only three discs 14 apart.
    /// </summary>
    public static readonly Drawing More = Dotted("", 3.4f, new(10, 24), new(24, 24), new(38, 24));
    public static readonly Drawing Home = Line("M5 23 24 6 43 23M10 19V41H19V29H29V41H38V19");
    public static readonly Drawing Person = Line("M16 15a8 8 0 1 0 16 0a8 8 0 1 0-16 0ZM8 41C9 24 39 24 40 41");
    /// <summary>
    /// The person behind is only a right-hand arc and shoulder. Strokes hide nothing beneath them,
    /// so the covered part has to be left out of the path.
    /// </summary>
    public static readonly Drawing People = Line(
        "M11 16a7 7 0 1 0 14 0a7 7 0 1 0-14 0ZM4 40C5 25 31 25 32 40M31 9.5a7 7 0 0 1 0 13M36 29.5Q43 32 44 40");
    public static readonly Drawing PersonAdd = Line(
        "M11.5 15a7.5 7.5 0 1 0 15 0a7.5 7.5 0 1 0-15 0ZM4 41C5 25 33 25 34 41M38 15V27M32 21H44");
    public static readonly Drawing Shield = Line("M24 5Q32 10 40 10V22Q40 37 24 43Q8 37 8 22V10Q16 10 24 5Z");
    public static readonly Drawing Chat = Line(Bubble + "M15 17H33M15 25H27");
    /// <summary>
    /// The bolt is filled, not stroked, and stays within 17 to 31 across and 11 to 31 down, inside
    /// the bubble.
    /// </summary>
    public static readonly Drawing QuickChat = Line(Bubble, solid: "M27 11 17 23H23L21 31 31 19H25Z");
    public static readonly Drawing News = Line("M13 36V8H42V35q0 5-5 5H9.5Q6 40 6 36V19H13M13 36q0 4-3.5 4M20 16H35M20 24H35M20 32H29");
    public static readonly Drawing Bell = Line("M8 35Q12 31 12 21a12 13 0 0 1 24 0Q36 31 40 35ZM20 41q4 3 8 0M24 5V8");
    public static readonly Drawing Smile = Dotted(Ring + "M16 28Q24 37 32 28", 2.3f, new(18, 19.5f), new(30, 19.5f));
    public static readonly Drawing Send = Line("M7 8 43 24 7 40 13 24ZM13 24H26");
    public static readonly Drawing Reply = Line("M19 10 7 21 19 32M7 21H26Q41 21 41 38");
    public static readonly Drawing Edit = Line("M7 41 9 31 32 8q2-2 4 0l4 4q2 2 0 4L17 39ZM28 12l8 8");
    public static readonly Drawing Trash = Line("M7 13H41M18 13V7H30V13M11 13l2 26q0 3 3 3H32q3 0 3-3l2-26M20 21V34M28 21V34");
    /// <summary>
    /// The front sheet is closed; the one behind is an open path that stops where the front sheet
    /// would cover it.
    /// </summary>
    public static readonly Drawing Copy = Line(
        "M19 16h19q3 0 3 3v19q0 3-3 3h-19q-3 0-3-3v-19q0-3 3-3ZM10 32q-3 0-3-3V10q0-3 3-3H29q3 0 3 3");
    public static readonly Drawing Search = Line("M8 21a13 13 0 1 0 26 0a13 13 0 1 0-26 0ZM31 31 41 41");
    /// <summary>
    /// Six teeth of four points each, then a hub of radius 6. The space that ends the first string
    /// matters: without it, 34.3 and 28.6 would join as 34.328.6, which SVG reads as 34.328 and .6.
    /// </summary>
    public static readonly Drawing Settings = Line(
        "M19.4 11.3 20 5.4 28 5.4 28.6 11.3 32.7 13.7 38.1 11.3 42.1 18.1 37.3 21.7 37.3 26.3 42.1 29.9 38.1 36.7 32.7 34.3 "
        + "28.6 36.7 28 42.6 20 42.6 19.4 36.7 15.3 34.3 9.9 36.7 5.9 29.9 10.7 26.3 10.7 21.7 5.9 18.1 9.9 11.3 15.3 13.7Z"
        + "M18 24a6 6 0 1 0 12 0a6 6 0 1 0-12 0Z");
    public static readonly Drawing Globe = Line(Ring + "M6 24H42M24 6C13 15 13 33 24 42C35 33 35 15 24 6");
    public static readonly Drawing Lock = Line(
        "M12 21h24q3 0 3 3v15q0 3-3 3h-24q-3 0-3-3v-15q0-3 3-3ZM15 21V15a9 9 0 0 1 18 0V21M24 29V34");
    public static readonly Drawing Key = Line("M6.5 33a8.5 8.5 0 1 0 17 0a8.5 8.5 0 1 0-17 0ZM21 27 40 8M35 13l6 6M29 19l4 4");
    public static readonly Drawing Mail = Line("M8 10h32q3 0 3 3v22q0 3-3 3h-32q-3 0-3-3v-22q0-3 3-3ZM7 13 24 27 41 13");
    public static readonly Drawing Phone = Line("M16 4h16q4 0 4 4v32q0 4-4 4h-16q-4 0-4-4v-32q0-4 4-4ZM21 37H27");
    public static readonly Drawing Eye = Line("M4 24C14 7 34 7 44 24C34 41 14 41 4 24ZM18.5 24a5.5 5.5 0 1 0 11 0a5.5 5.5 0 1 0-11 0Z");
    public static readonly Drawing Tv = Line("M8 8h32q3 0 3 3v21q0 3-3 3h-32q-3 0-3-3v-21q0-3 3-3ZM16 42H32M20 15.5V27.5L30 21.5Z");
    public static readonly Drawing Replay = Line("M8.5 17A17 17 0 1 1 7.5 28M7 8V17H16M21 18V30L31 24Z");
    public static readonly Drawing Play = Line("M14 8V40L40 24Z");
    public static readonly Drawing Pause = Line("M12 9h7V39H12ZM29 9h7V39H29Z");
    public static readonly Drawing Stop = Line("M13 10h22q3 0 3 3v22q0 3-3 3h-22q-3 0-3-3v-22q0-3 3-3Z");
    public static readonly Drawing Trophy = Line("M14 7H34V19a10 11 0 0 1-20 0ZM14 11H6Q6 23 15 23M34 11H42Q42 23 33 23M24 30V41M15 41H33");
    public static readonly Drawing Star = Line(
        "M24 6 29.3 18.2 42.5 19.5 32.6 28.3 35.5 41.3 24 34.5 12.5 41.3 15.4 28.3 5.5 19.5 18.7 18.2Z");
    public static readonly Drawing Bolt = Line("M27 5 10 27H23L21 43 38 21H25Z");
    public static readonly Drawing Gift = Line(
        "M6 16H42V24H6ZM9 24V42H39V24M24 16V42M24 16C10 16 12 5 18 6Q23 7 24 16C38 16 36 5 30 6Q25 7 24 16");
    public static readonly Drawing Bag = Line("M10 16H38L40 42H8ZM17 22V13a7 7 0 0 1 14 0V22");
    public static readonly Drawing Camera = Line(
        "M8 14H15L18 9H30L33 14H40q3 0 3 3V36q0 3-3 3H8q-3 0-3-3V17q0-3 3-3ZM17 26a7 7 0 1 0 14 0a7 7 0 1 0-14 0Z");
    /// <summary>
    /// A single dot names its type, because a bare new(31, 17) would be matched to the SKPoint
    /// array itself.
    /// </summary>
    public static readonly Drawing Image = Dotted(
        "M9 8h30q3 0 3 3v26q0 3-3 3h-30q-3 0-3-3v-26q0-3 3-3ZM6 34 17 23 27 33 33 27 42 35", 3f, new SKPoint(31, 17));
    public static readonly Drawing Warning = Dotted("M24 7 44 40H4ZM24 19V28", 2.1f, new SKPoint(24, 34));
    public static readonly Drawing Flag = Line("M10 43V8C20 2 28 14 39 8V28C28 34 20 22 10 28");
    public static readonly Drawing Ban = Line(Ring + "M11.5 11.5l25 25");
    public static readonly Drawing Mute = Line(Speaker + "M32 18.5l11 11M43 18.5l-11 11");
    /// <summary>
    /// A quadratic curve reaches halfway to its control point: the outer wave, from x = 36 with its
    /// control at 48, bulges to 42 and stays on the grid.
    /// </summary>
    public static readonly Drawing Volume = Line(Speaker + "M31 18q5 6 0 12M36 11q12 13 0 26");
    /// <summary>
    /// The control points at x = -7 and 55 lie off the grid, but the curve only leans towards them
    /// and turns back near 7 and 41.
    /// </summary>
    public static readonly Drawing Heart = Line("M24 41C-7 22 11-1 24 14C37-1 55 22 24 41Z");
    public static readonly Drawing Exit = Line("M21 7H11q-3 0-3 3V38q0 3 3 3H21M19 24H42M33 15l9 9-9 9");
    public static readonly Drawing Clock = Line(Ring + "M24 14V24l7 5");
    public static readonly Drawing Calendar = Line(
        "M10 10h28q3 0 3 3v25q0 3-3 3h-28q-3 0-3-3v-25q0-3 3-3ZM7 20H41M16 6v7M32 6v7M15 27h3M23 27h2M30 27h3M15 34h3M23 34h2");
    public static readonly Drawing Pin = Line("M15 6H33M18 6V19L11 30H37L30 19V6M24 30V43");
    /// <summary>
    /// The second sword is drawn in pieces with a gap at the crossing, so that it seems to pass
    /// behind the first.
    /// </summary>
    public static readonly Drawing Swords = Line(
        "M31 36 6 12V6H12L36 31M28 39 39 28M34 34l8 8M25 17 36 6H42V12L31 23M17 25l-5 6M22 31l-5 5M9 28 20 39M14 34 6 42");
    public static readonly Drawing Puzzle = Line(
        "M7 14H16C11 3 31 3 26 14H35V23C46 18 46 37 35 32V41H26C30 31 12 31 16 41H7V32C17 36 17 19 7 23Z");
    public static readonly Drawing Question = Dotted("M16 17a8 8 0 1 1 13.1 6.1Q24 26 24 31", 2.6f, new SKPoint(24, 38.5f));
    public static readonly Drawing Bulb = Line("M18 35C18 29 11 27 11 18a13 13 0 0 1 26 0C37 27 30 29 30 35ZM20 42H28");
    /// <summary>
    /// The filled diamond is centred on (30, 23.5), the middle of the front card, so the two must
    /// move together.
    /// </summary>
    public static readonly Drawing Cards = Line(
        "M21 7h18q3 0 3 3v27q0 3-3 3h-18q-3 0-3-3v-27q0-3 3-3ZM17 11 7 14q-3 1-2 4l7 22q1 3 4 2l4-2", solid: "M30 16l5.5 7.5L30 31l-5.5-7.5Z");
    /// <summary>
    /// The outline spans 7 to 41, and the four outer pips sit 7.5 from the centre both ways.
    /// </summary>
    public static readonly Drawing Dice = Dotted(
        "M14 7h20q7 0 7 7v20q0 7-7 7h-20q-7 0-7-7v-20q0-7 7-7Z",
        2.7f, new(16.5f, 16.5f), new(31.5f, 16.5f), new(24, 24), new(16.5f, 31.5f), new(31.5f, 31.5f));
    public static readonly Drawing Table = Line("M5 17a19 8 0 1 0 38 0a19 8 0 1 0-38 0ZM12 24 9 39M36 24l3 15M24 25V42");
    public static readonly Drawing WifiOff =
        Dotted("M5 17Q24 1 43 17M11 24Q24 13 37 24M17.5 31Q24 25.5 30.5 31M9 6 39 42", 2.8f, new SKPoint(24, 38));
    /// <summary>
    /// The second arrow is the first turned half round the centre: (8, 20) becomes (40, 28), and
    /// (39, 17) becomes (9, 31).
    /// </summary>
    public static readonly Drawing Refresh = Line("M8 20A16.5 16.5 0 0 1 39 17M40 7V17H30M40 28A16.5 16.5 0 0 1 9 31M8 41V31H18");
    public static readonly Drawing Chart = Line("M7 7V41H42M17 33V25M26 33V13M35 33V20");
    public static readonly Drawing Book = Line("M24 13Q17 7 5 9V37Q17 35 24 41Q31 35 43 37V9Q31 7 24 13V41");
    public static readonly Drawing Download = Line("M24 6V30M14 21 24 31 34 21M8 33v5q0 3 3 3H37q3 0 3-3V33");
    public static readonly Drawing Wrench = Line("M34 7 27 14l1 6 6 1 7-7C45 24 35 32 27 28L15 40C10 45 3 38 8 33L20 21C16 13 24 3 34 7Z");
    public static readonly Drawing Seat = Line(
        "M12 21V12q0-5 5-5H31q5 0 5 5v9M14 28H34V25a4 4 0 0 1 8 0V36H6V25a4 4 0 0 1 8 0ZM11 36v6M37 36v6");

    /// <summary>
    /// Strokes come first, so the solid shape lies on top of them.
    /// </summary>
    static Drawing Line(string strokes, string solid = "") => Sketch.Of(48, 48, sketch =>
    {
        sketch.Path(strokes, Pen());
        sketch.Path(solid, Brush.Fill(SKColors.White));
    });

    /// <summary>
    /// The dots share one radius and are filled, so Pen's width adds nothing to their size.
    /// </summary>
    static Drawing Dotted(string strokes, float radius, params SKPoint[] dots) => Sketch.Of(48, 48, sketch =>
    {
        sketch.Path(strokes, Pen());
        foreach (var dot in dots)
        {
            sketch.Disc(dot.X, dot.Y, radius, Brush.Fill(SKColors.White));
        }
    });

    /// <summary>
    /// The stroke reaches 1.6 to each side of its path, so a line closer than that to 0 or 48 would
    /// spill over the grid's edge.
    /// </summary>
    static SKPaint Pen() => Brush.Stroke(SKColors.White, 3.2f);
}
