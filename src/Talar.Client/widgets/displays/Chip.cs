/*
 * Lays out an optional icon and a shrinkable, elided label in a centred row; callers reach the
 * text through Label.
 */
namespace Talar.Client.Widgets;

/// <summary>A short fact on a dark pill.</summary>
sealed class Chip : Row
{
    public Chip(string text = "", Node? icon = null)
        : base(6)
    {
        Label = Ui.Small(text).Elided();
        Justify = Align.Center;
        this.Skinned(Theme.Pill).Tall(40).Pad(14, 0).With(icon is null ? [Label.Shrink()] : [icon, Label.Shrink()]);
    }

    public Label Label { get; }
}
