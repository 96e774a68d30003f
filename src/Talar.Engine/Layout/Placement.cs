namespace Talar.Engine;

public enum Align
{
    /// <summary>As the parent sees fit: stretched, except across a row, where it is centred.</summary>
    Auto,
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>What a node asks of its parent's layout. <see cref="Fluent"/> spells these as words.</summary>
public readonly record struct Placement
{
    public float? Width { get; init; }

    public float? Height { get; init; }

    public float? MaxWidth { get; init; }

    public float? MaxHeight { get; init; }

    public float MinWidth { get; init; }

    public float MinHeight { get; init; }

    public Edges Margin { get; init; }

    public Align Horizontal { get; init; }

    public Align Vertical { get; init; }

    /// <summary>The node's share of the space left over in a row or column.</summary>
    public float Grow { get; init; }

    /// <summary>The node gives way to its siblings when a row or column is too small for them all.</summary>
    public bool Shrink { get; init; }

    /// <summary>Pins the node's centre to a point of its parent, outside the flow.</summary>
    public SKPoint? Centre { get; init; }

    internal SKSize Constrain(SKSize size) => new(
        Width ?? Math.Max(MinWidth, Math.Min(size.Width, MaxWidth ?? float.PositiveInfinity)),
        Height ?? Math.Max(MinHeight, Math.Min(size.Height, MaxHeight ?? float.PositiveInfinity)));

    /// <summary>Where a node that wants <paramref name="wanted"/> ends up inside <paramref name="slot"/>.</summary>
    internal SKRect Fit(SKSize wanted, SKRect slot, Align autoVertical)
    {
        if (Centre is { } centre)
        {
            return SKRect.Create(centre.X - (wanted.Width / 2), centre.Y - (wanted.Height / 2), wanted.Width, wanted.Height);
        }

        slot = Margin.Deflate(slot);
        var vertical = Vertical == Align.Auto ? autoVertical : Vertical;
        var size = Constrain(new SKSize(
            Horizontal is Align.Auto or Align.Stretch ? slot.Width : Math.Min(wanted.Width, slot.Width),
            vertical is Align.Auto or Align.Stretch ? slot.Height : Math.Min(wanted.Height, slot.Height)));
        return SKRect.Create(
            slot.Left + ((slot.Width - size.Width) * Share(Horizontal)),
            slot.Top + ((slot.Height - size.Height) * Share(vertical)),
            size.Width,
            size.Height);
    }

    internal static float Share(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
