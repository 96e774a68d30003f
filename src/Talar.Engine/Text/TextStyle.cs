namespace Talar.Engine;

public sealed record TextStyle(float Size, SKColor Color, bool Bold = false, string Family = Fonts.Sans)
{
    /// <summary>Text never shrinks below this.</summary>
    public const float SmallestSize = 20;
}
