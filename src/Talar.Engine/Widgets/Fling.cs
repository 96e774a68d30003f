namespace Talar.Engine;

/// <summary>Follows a drag to tell how far a list glides on after it is let go.</summary>
sealed class Fling
{
    public const double Seconds = 0.7;

    const double StillAfter = 0.08;
    const float SlowestSpeed = 250;

    float position;
    double time;
    float speed;

    public void Grab(float at, double now) => (position, time, speed) = (at, now, 0);

    public void Move(float at, double now)
    {
        if (now > time)
        {
            speed = float.Lerp(speed, (float)((at - position) / (now - time)), 0.6f);
            (position, time) = (at, now);
        }
    }

    // An ease-out curve starts at three times its mean speed.
    public float Distance(double now) => now - time > StillAfter || Math.Abs(speed) < SlowestSpeed ? 0 : (float)(speed * Seconds / 3);
}
