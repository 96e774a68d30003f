/*
 * Makes random moves on a player: taps, drags, turns of the wheel, key presses and typing. Act
 * draws a kind of move, carries it out and returns a description that a failing test can show. All
 * choices come from one seeded generator, so a seed repeats its moves as long as the client shows
 * the same controls. An added or removed draw shifts all later ones.
 */
using SkiaSharp;

namespace Talar.Tests.Robustness;

/// <summary>A player without a plan. Most taps aim at a control, as taps at random points would seldom get anywhere.</summary>
sealed class Monkey(int seed)
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    static readonly string[] Words =
        ["", " ", "0", "-7", "99999999999", "sara", "Emma", "سلام بر همه", "۱۲۳", "a@b.c", "\"\\<b>{0}%", "😄\u202E\u200C", "two\nlines", new('w', 300)];

    readonly Random random = new(seed);

    /// <summary>Makes one move and tells what it was.</summary>
    public string Act(Player player)
    {
        switch (random.Next(20))
        {
            // Draws 0 to 10 tap a control. If none can be reached, the guard fails and the draw
            // falls to the next case, so a 4 then taps anywhere.
            case < 11 when ReachableControl(player) is { } point:
                player.TapAt(point);
                return $"a tap on a control at {point}";
            case < 13:
                var anywhere = Anywhere(player);
                player.TapAt(anywhere);
                return $"a tap at {anywhere}";
            case < 15:
                SKPoint[] path = [ReachableControl(player) ?? Anywhere(player), Anywhere(player), Anywhere(player)];
                player.Drag(path);
                return $"a drag through {string.Join(", ", path)}";
            case < 16:
                // The upper bound is exclusive: this gives -20 to 20, zero included.
                var notches = random.Next(-20, 21);
                player.Wheel(player.Scene.Root, notches);
                return $"{notches} notches of the wheel";
            case < 18:
                var (key, shift) = (Pick(Keys), random.Next(4) == 0);
                player.Press(key, shift);
                return $"{(shift ? "shift " : "")}{key}";
            default:
                var text = Pick(Words);
                player.Type(text);
                return $"typing \"{text}\"";
        }
    }

    public bool OneIn(int times) => random.Next(times) == 0;

    /// <summary>
    /// An empty list throws, as index 0 does not exist.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    SKPoint Anywhere(Player player) => new(random.NextSingle() * player.Stage.CanvasSize.Width, random.NextSingle() * player.Stage.CanvasSize.Height);

    SKPoint? ReachableControl(Player player)
    {
        var (controls, canvas) = (player.Shown<Control>().ToArray(), SKRect.Create(player.Stage.CanvasSize));
        // Shuffling first makes the first match a random one.
        random.Shuffle(controls);
        // A control counts only if its centre lies on the canvas and a tap there would hit that
        // very control, which rules out covered ones. Null if there is none.
        return Array.Find(
            controls,
            control => canvas.Contains(control.CentreOnCanvas) && player.Scene.Pointer.ControlAt(control.CentreOnCanvas) == control)
            ?.CentreOnCanvas;
    }
}
