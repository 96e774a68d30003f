namespace Talar.Client.Tables;

/// <summary>The announcement of a trump: its emblem springs out of the table amid a shower that moves in a way of its own.</summary>
sealed class TrumpFanfare : Box
{
    readonly Particles shower;
    readonly Box medallion;

    public TrumpFanfare(int hokm)
    {
        var emblem = Trumps.Emblem(hokm)!;
        shower = new Particles(Trumps.IsMode(hokm) ? [emblem, Ornaments.Xp] : [emblem], 22, 46, PathOf(hokm));
        var name = new Box { Ui.Title(Trumps.Name(hokm)).Colored(Palette.Gold) }.Skinned(Theme.EdgedPill).Pad(32, 6);
        medallion = new Box
        {
            new Picture(Ornaments.Burst),
            new Picture(Ornaments.TrumpStar).Sized(230),
            new Picture(emblem).Sized(116),
            name.At(190, 346),
        };
        this.Sized(520).Untouchable().With(shower, medallion.Sized(380));
    }

    public void Play(double seconds)
    {
        shower.Play(seconds);
        medallion.Pop(0.1f, 0.45);
    }

    /// <summary>Low cards win in naras, so its shower sinks; in saras it climbs.</summary>
    static Particles.Path PathOf(int hokm) => hokm switch
    {
        1 => (lane, t) => Particles.Radiate(lane, t) - new SKPoint(0, 0.2f * MathF.Sin(t * MathF.PI)),
        2 => (lane, t) => Particles.Spiral(-lane, t * t),
        3 => Particles.Radiate,
        4 => Particles.Spiral,
        5 => Particles.Fall,
        6 => Particles.Rise,
        _ => Particles.Gather,
    };
}
