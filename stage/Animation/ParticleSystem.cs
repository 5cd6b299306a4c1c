using System.Runtime.InteropServices;

namespace Stage;

/// <summary>One particle, in the world: once born it no longer follows its system.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;

    internal float BirthSize;
    internal float Spin;
    internal float Age;
    internal float Lifetime;
}

/// <summary>Plays an effect from the beginning each time it is enabled. Sizes and speeds follow the object's scale.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Visual
{
    /// <summary>Beyond this, the list grows as particles come, so that an effect's odd numbers cannot reserve much memory.</summary>
    private const int MostAtOnce = 256;

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;

    /// <summary>Set once a play has emitted all it will and its last particle has died, until the next play.</summary>
    private bool _isSpent;

    public ParticleEffect Effect => effect;

    public float SimulationSpeed { get; init; } = 1;

    public bool InRealTime { get; init; }

    /// <summary>Seconds, at a simulation speed of 1, until the last particle of one play has died.</summary>
    public float Duration => effect.Delay + (effect.Rate > 0 ? effect.Duration : 0) + effect.Lifetime.Max;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    protected override void OnEnable()
    {
        base.OnEnable();
        _particles.Clear();

        // Room for as many as can live at once, made in one go rather than doubled up to it as they are born.
        var mostAlive = effect.Burst + MathF.Ceiling(effect.Rate * effect.Lifetime.Max) + 1;
        _particles.EnsureCapacity((int)Math.Clamp(mostAlive, 0, MostAtOnce));
        (_time, _owed, _isSpent) = (-effect.Delay, effect.Burst, false);
    }

    private protected override void OnAnimate()
    {
        // A spent system stays enabled, often for the rest of its object's life, and is left without reading its effect.
        if (_isSpent)
        {
            return;
        }

        var seconds = Time.DeltaIn(InRealTime) * SimulationSpeed;
        _time += seconds;
        if (_time >= 0)
        {
            _owed += effect.Loops || _time <= effect.Duration ? effect.Rate * seconds : 0;
            for (; _owed >= 1; _owed--)
            {
                _particles.Add(Emit());
            }
        }

        var slowing = MathF.Exp(-effect.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * slowing + effect.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds / particle.Lifetime;
            particle.Size = particle.BirthSize * float.Lerp(1, effect.Growth, Ease.OutQuad.At(particle.Age));
            particle.Color = ColorAt(MathF.Min(particle.Age, 1));
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
        _isSpent = _particles.Count == 0 && _time > effect.Duration && !effect.Loops;
    }

    private Particle Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(effect.Heading.Draw()));
        var inArea = new Vector3(Jitter.Range(-0.5f, 0.5f), Jitter.Range(-0.5f, 0.5f), Jitter.Range(-0.5f, 0.5f));
        return new Particle
        {
            Position = Transform.ToWorld(effect.Area * inArea),
            Velocity = Vector3.TransformNormal(new Vector3(cos, sin, 0) * effect.Speed.Draw(), Transform.WorldMatrix),
            BirthSize = effect.Size.Draw() * Transform.WorldScale.X,
            Angle = effect.Angle.Draw(),
            Spin = effect.Spin.Draw(),
            Lifetime = effect.Lifetime.Draw(),
        };
    }

    private Color ColorAt(float age)
    {
        var along = age * (effect.Colors.Length - 1);
        var index = (int)along;
        return Color.Lerp(effect.Colors[index], effect.Colors[Math.Min(index + 1, effect.Colors.Length - 1)], along - index);
    }
}
