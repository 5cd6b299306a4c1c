namespace Stage;

/// <summary>
/// Tweens that swing about a rest value and end on it. A jolt that begins during another takes over its rest value, so
/// overlapping jolts never leave an object grown or displaced.
/// </summary>
public static class Jolts
{
    /// <param name="vibrato">Swings a second; there is always at least one.</param>
    /// <param name="elasticity">How far the back swings go, from 0 (not past the rest scale) to 1.</param>
    public static Tween PunchScale(
        this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(1, (int)(vibrato * duration));
        return Jolt(transform, duration, Channel.Scale, t =>
        {
            // The time is bent so that the first swing rises faster than it falls, as after a blow.
            var wave = float.SinPi(Ease.OutQuad.At(t) * swings) * (swings > 1 ? 1 - t : 1);
            return punch * (wave < 0 ? wave * elasticity : wave);
        });
    }

    /// <param name="vibrato">Changes of direction a second.</param>
    /// <param name="randomness">Degrees by which each swing may stray from straight back.</param>
    public static Tween ShakePosition(
        this Transform transform, Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        var points = new Vector3[Math.Max(2, (int)(vibrato * duration)) + 1];
        var angle = Jitter.Range(0, 360);
        for (var i = 1; i < points.Length - 1; i++)
        {
            angle += 180 + Jitter.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            points[i] = strength * new Vector3(cos, sin, Jitter.Range(-1, 1)) * (fadeOut ? 1 - (i - 1f) / points.Length : 1);
        }

        return Jolt(transform, duration, Channel.Position, t =>
        {
            var along = t * (points.Length - 1);
            var index = Math.Min((int)along, points.Length - 2);
            return Vector3.Lerp(points[index], points[index + 1], along - index);
        });
    }

    private static Tween Jolt(Transform transform, float duration, Channel channel, Func<float, Vector3> offsetAt) =>
        Tween.Over(transform, duration, t =>
        {
            var offset = t < 1 ? offsetAt(t) : Vector3.Zero;
            var memories = transform.Jolted ??= new();
            if (channel == Channel.Scale)
            {
                transform.LocalScale = memories.Scale.Apply(transform.LocalScale, offset);
            }
            else
            {
                transform.LocalPosition = memories.Position.Apply(transform.LocalPosition, offset);
            }
        }).WithEase(Ease.Linear);

    private enum Channel
    {
        Scale,
        Position,
    }

    /// <summary>What jolts last did to a transform's scale and position.</summary>
    internal sealed class Memories
    {
        public Memory Scale;
        public Memory Position;
    }

    /// <summary>What a jolt last did to a value. A value that something else has set since is the new rest value.</summary>
    internal struct Memory
    {
        private Vector3 _rest;
        private Vector3 _written;

        public Vector3 Apply(Vector3 current, Vector3 offset)
        {
            _rest = Vector3.DistanceSquared(current, _written) < 1e-8f ? _rest : current;
            return _written = _rest + offset;
        }
    }
}
