namespace Talar.Engine;

/// <summary>Slides, fades and other animations. A new one on the same node and channel takes over from the old.</summary>
public static class Motion
{
    public static float Linear(float t) => t;

    public static float EaseOut(float t) => 1 - MathF.Pow(1 - t, 3);

    /// <summary>Goes a little too far and settles back.</summary>
    public static float Overshoot(float t) => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2));

    extension(Node node)
    {
        /// <summary>Calls <paramref name="apply"/> with the progress from 0 to 1. Off a scene it jumps to the end.</summary>
        public void Animate(string channel, double seconds, Action<float> apply, Func<float, float>? ease = null, Action? then = null)
        {
            var scene = node.Scene;
            var started = scene?.Stage.Time ?? 0;
            scene?.StopAnimation(node, channel);
            if (Advance())
            {
                scene!.StartAnimation(node, channel, Advance);
            }

            bool Advance()
            {
                var elapsed = scene is null ? seconds : scene.Stage.Time - started;
                if (elapsed < seconds - Countdown.Tolerance)
                {
                    apply((ease ?? EaseOut)((float)(elapsed / seconds)));
                    return true;
                }

                apply(1);
                then?.Invoke();
                return false;
            }
        }

        public void SlideTo(SKPoint offset, double seconds, Action? then = null)
        {
            var from = node.Offset;
            node.Animate(nameof(Node.Offset), seconds, Move, then: then);

            void Move(float t) => node.Offset = new(float.Lerp(from.X, offset.X, t), float.Lerp(from.Y, offset.Y, t));
        }

        /// <summary>Slides the node home from <paramref name="offset"/>.</summary>
        public void SlideFrom(SKPoint offset, double seconds)
        {
            node.Offset = offset;
            node.SlideTo(SKPoint.Empty, seconds);
        }

        public void FadeTo(float opacity, double seconds, Action? then = null)
        {
            var from = node.Opacity;
            node.Animate(nameof(Node.Opacity), seconds, t => node.Opacity = float.Lerp(from, opacity, t), Linear, then);
        }

        /// <summary>Springs the node to its own size from a fraction of it.</summary>
        public void Pop(float from = 0.6f, double seconds = 0.3) =>
            node.Animate(nameof(Node.Scale), seconds, t => node.Scale = new(float.Lerp(from, 1, t), float.Lerp(from, 1, t)), Overshoot);
    }
}
