namespace Talar.Client.Backgammon;

/// <summary>A die that tumbles from <see cref="Roll"/> until it is told how it fell. It is hidden until its first roll.</summary>
sealed class DieView : Picture
{
    const string Tumble = "tumble";
    const float LongestRoll = 60;
    const float FacesASecond = 11;

    /// <summary>Neighbouring faces in turn, as on a real die.</summary>
    static readonly int[] TumbleOrder = [1, 3, 5, 6, 4, 2];

    readonly IReadOnlyList<Sprite> faces;
    readonly float tilt;

    /// <param name="tilt">The angle at which it comes to rest; the sign is also the way it spins.</param>
    public DieView(IReadOnlyList<Sprite> faces, float tilt) => (this.faces, this.tilt, Visible, IgnoresPointer) = (faces, tilt, false, true);

    /// <summary>The face that the die came to rest on; 0 while it tumbles.</summary>
    public int Value { get; private set; }

    /// <summary>Shows the die and throws it, afresh if it is already rolling.</summary>
    public void Roll()
    {
        (Value, Visible) = (0, true);
        this.Animate(Tumble, LongestRoll, progress => Pose(progress * LongestRoll), Motion.Linear);
    }

    /// <summary>Stops the die on a face. A value that no die has leaves none to be seen.</summary>
    public void Land(int value)
    {
        Value = value is >= 1 and <= 6 ? value : 0;
        Sprite = Value == 0 ? null : faces[Value - 1];
        var (angle, offset) = (tilt + MathF.IEEERemainder(Rotation - tilt, 90), Offset);
        this.Animate(Tumble, 0.2, t => (Rotation, Offset) = (float.Lerp(angle, tilt, t), new(offset.X * (1 - t), offset.Y * (1 - t))));
    }

    /// <summary>It slides in from the side in hops that die away.</summary>
    void Pose(float seconds)
    {
        var energy = MathF.Exp(-2.4f * seconds);
        var hop = MathF.Abs(MathF.Sin((seconds * 9) + tilt));
        Sprite = faces[TumbleOrder[(int)((seconds * FacesASecond) + MathF.Abs(tilt)) % TumbleOrder.Length] - 1];
        Rotation = MathF.CopySign((seconds * 320) - (420 * energy), tilt);
        Offset = new SKPoint(90 * energy, -hop * (5 + (46 * energy)));
    }
}
