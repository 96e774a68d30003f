using Talar.Client.Widgets;

namespace Talar.Rig;

/// <summary>Finds what would spoil a screen for a player: text that is clipped or tiny, and controls that a tap cannot use.</summary>
static class Inspection
{
    const float Tolerance = 1;

    public static IEnumerable<string> Of(Player player) =>
    [
        .. player.Shown<Label>().Where(label => label.Text != "").Select(label => FlawIn(player, label)).OfType<string>(),
        .. player.Shown<Control>()
            .Where(control => control is Button or TextField && !control.IgnoresPointer)
            .Select(control => FlawIn(player, control))
            .OfType<string>(),
    ];

    static string? FlawIn(Player player, Label label) =>
        label.IsCut && !label.MayBeCut ? $"{label} is cut short"
        : label.Style.Size < TextStyle.SmallestSize ? $"{label} is too small to read"
        : label.TextSize.Width > label.Size.Width + Tolerance || label.TextSize.Height > label.Size.Height + Tolerance
            ? $"{label} overflows its label"
        : Escapes(player, label) ? $"{label} lies outside its panel or the canvas"
        : null;

    static string? FlawIn(Player player, Control control) =>
        control is Button { IsWired: false } ? $"{control} does nothing"
        : Math.Min(control.Size.Width, control.Size.Height) < Theme.Touch - Tolerance ? $"{control} is too small to tap ({control.Size})"
        : Escapes(player, control) ? $"{control} lies outside its panel or the canvas"
        : InView(control) && player.PointOn(control) is null && !IsBehindOverlay(player, control) ? $"a tap cannot reach {control}"
        : null;

    /// <summary>A node must stay inside the nearest plate around it; inside a list only its sides count. Pinned nodes may overlap an edge.</summary>
    static bool Escapes(Player player, Node node)
    {
        var area = SKRect.Inflate(node.AreaOnCanvas, -Tolerance, -Tolerance);
        var plate = node.SelfAndAncestors().TakeWhile(inner => inner.Placement.Centre is null).Select(inner => inner.Parent)
            .FirstOrDefault(box => box is ScrollList or { Skin: not null } or { Clips: true });
        var canvas = SKRect.Create(player.Stage.CanvasSize);
        var scrolls = node.SelfAndAncestors().OfType<ScrollList>().Any();
        return (plate is not null && !Holds(plate.AreaOnCanvas, plate is ScrollList)) || !Holds(canvas, scrolls);

        bool Holds(SKRect outer, bool sidesOnly) => sidesOnly ? outer.Left <= area.Left && area.Right <= outer.Right : outer.Contains(area);
    }

    static bool InView(Node node) => node.SelfAndAncestors().OfType<ScrollList>().All(list => list.AreaOnCanvas.Contains(node.CentreOnCanvas));

    static bool IsBehindOverlay(Player player, Control control) => player.Shown<Box>().Exists(box =>
        box is Scrim or IOverlay
        && !control.SelfAndAncestors().Contains(box)
        && (box is Scrim
            ? player.Scene.Pointer.ControlAt(control.CentreOnCanvas)?.SelfAndAncestors().Contains(box) == true
            : box.AreaOnCanvas.Contains(control.CentreOnCanvas)));
}
