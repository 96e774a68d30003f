/*
 * Play shows the box and animates Spread over it, which places each picture anew from the elapsed
 * fraction alone; the box hides itself when the animation ends.
 */
namespace Talar.Client.Session;

/// <summary>A ring of small pictures that fly out from a point and fade. Unseen until it plays.</summary>
sealed class Sparkles : Box
{
    const int Count = 12;

    readonly float reach;

    public Sparkles(Sprite sprite, float reach, float size)
    {
        this.reach = reach;
        this.Sized(size).Untouchable().Hidden().With(Enumerable.Range(0, Count).Select(_ => new Picture(sprite)));
    }

    public void Play(double speed)
    {
        Show();
        // A higher speed shortens the flight: 1.5 gives one second.
        this.Animate(nameof(Sparkles), 1.5 / speed, Spread, Motion.Linear, then: Hide);
    }

    void Spread(float t)
    {
        foreach (var (index, spark) in Children.Index())
        {
            // Index 3 of 12 gives half a pi, so sin 1 and cos 0.
            var (sin, cos) = float.SinCosPi(2f * index / Count);
            // Odd pictures fly only 65% as far, which makes two rings.
            var distance = reach * Motion.EaseOut(t) * (index % 2 == 0 ? 1 : 0.65f);
            (spark.Offset, spark.Opacity) = (new SKPoint(cos * distance, sin * distance), 1 - (t * t));
        }
    }
}
