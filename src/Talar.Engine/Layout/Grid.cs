namespace Talar.Engine;

/// <summary>Children in equal columns, line by line; each line is as tall as its tallest cell.</summary>
public class Grid(int columns, float gap = 0) : Box
{
    private protected override SKSize MeasureChildren(SKSize available)
    {
        var cell = new SKSize(CellWidth(available.Width), float.PositiveInfinity);
        var (widest, height) = (0f, -gap);
        foreach (var line in Lines())
        {
            widest = Math.Max(widest, line.Max(child => child.Measure(cell).Width));
            height += HeightOf(line) + gap;
        }

        return new SKSize((widest * columns) + (gap * (columns - 1)), Math.Max(0, height));
    }

    protected override void ArrangeContent()
    {
        var (width, top) = (CellWidth(Inside.Width), Inside.Top);
        foreach (var line in Lines())
        {
            var height = HeightOf(line);
            for (var i = 0; i < line.Length; i++)
            {
                Place(line[i], SKRect.Create(Inside.Left + (i * (width + gap)), top, width, height));
            }

            top += height + gap;
        }
    }

    static float HeightOf(Node[] line) => line.Max(child => child.Desired.Height);

    float CellWidth(float total) => Math.Max(0, (total - (gap * (columns - 1))) / columns);

    IEnumerable<Node[]> Lines() => Children.Where(child => child.Visible).Chunk(columns);
}
