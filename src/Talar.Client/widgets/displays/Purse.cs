namespace Talar.Client.Widgets;

/// <summary>A balance beside its token, for a page's header. Unlike <see cref="GemButton"/> it leads nowhere.</summary>
sealed class Purse : Row
{
    public Purse(Drawing token, Label balance)
        : base(10) =>
        this.Skinned(Theme.EdgedPill).Tall(Theme.Touch).AtMost(width: 220).Pad(16, 0, 22, 0).KeptClear().With(new Picture(token).Sized(38), balance.Shrink());
}
