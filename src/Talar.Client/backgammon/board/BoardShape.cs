namespace Talar.Client.Backgammon;

/// <summary>
/// Where things lie on the board, in its own units. The player starts at the top right, runs along the top to the left
/// and back along the bottom, and bears off at the bottom right.
/// </summary>
static class BoardShape
{
    public const float Width = 972;
    public const float Height = 684;
    public const float Frame = 30;
    public const float PointWidth = 64;
    public const float Checker = 54;

    /// <summary>Five checkers side by side; a taller stack closes up to the same length.</summary>
    public const float PointLength = 5 * Checker;

    const float TrayHeight = 296;

    public static SKRect LeftField { get; } = new(Frame, Frame, Frame + (6 * PointWidth), Height - Frame);

    public static SKRect Bar { get; } = SKRect.Create(LeftField.Right, Frame, PointWidth, LeftField.Height);

    public static SKRect RightField { get; } = SKRect.Create(Bar.Right, Frame, LeftField.Width, LeftField.Height);

    public static SKRect TheirTray { get; } = SKRect.Create(Width - Frame - PointWidth, Frame, PointWidth, TrayHeight);

    public static SKRect MyTray { get; } = SKRect.Create(TheirTray.Left, Height - Frame - TrayHeight, PointWidth, TrayHeight);

    public static bool IsOnTop(int point) => point <= 12;

    /// <summary>A point's column, from the frame to the middle of the board.</summary>
    public static SKRect Column(int point)
    {
        var fromLeft = IsOnTop(point) ? 12 - point : point - 13;
        var left = (fromLeft < 6 ? LeftField : RightField).Left + (fromLeft % 6 * PointWidth);
        return SKRect.Create(left, IsOnTop(point) ? Frame : Height / 2, PointWidth, LeftField.Height / 2);
    }
}
