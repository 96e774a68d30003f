namespace Talar.Engine;

/// <summary>
/// The sprites that a repaint meets at a size for the first time, and the pixels they are to cover. Painting each as
/// it was met took a screen of six table pictures well over a tenth of a second; left to the end of the repaint, they
/// are painted side by side on the processor's cores, and only the places they go are repainted.
/// </summary>
sealed class FirstPaints
{
    readonly HashSet<RasterCache.Key> sprites = [];
    readonly List<SKRectI> places = [];

    public IReadOnlyCollection<RasterCache.Key> Sprites => sprites;

    public IReadOnlyList<SKRectI> Places => places;

    /// <summary>A sprite whose place lies outside what is being repainted is not needed yet.</summary>
    public void Add(RasterCache.Key sprite, SKRectI place)
    {
        if (!place.IsEmpty)
        {
            sprites.Add(sprite);
            places.Add(place);
        }
    }

    public void Clear()
    {
        sprites.Clear();
        places.Clear();
    }
}
