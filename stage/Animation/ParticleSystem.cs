using System.Buffers;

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
    /// <summary>Beyond this, the room grows as particles come, so that an effect's odd numbers cannot reserve much memory.</summary>
    private const int MostAtOnce = 256;

    /// <summary>Of each size, enough for the systems that a large fight ends and begins between two steps.</summary>
    private const int SpareRoomsOfEachSize = 128;

    private static ArrayPool<Particle> _spareRooms = NewSpareRooms();

    static ParticleSystem() => ProcessState.OnReset(ForgetSpareRooms);

    // Borrowed for a play and given back once it is spent or the system is disabled: shots, sparks and flashes each bring a
    // system of their own, and a room made afresh for every one was an eighth of what a fight allocates. The spare rooms
    // are let go at each scene load, so that the largest fight so far does not stay in memory.
    private Particle[] _particles = [];
    private int _count;
    private float _time;
    private float _owed;

    public ParticleEffect Effect => effect;

    public float SimulationSpeed { get; init; } = 1;

    public bool InRealTime { get; init; }

    /// <summary>Seconds, at a simulation speed of 1, until the last particle of one play has died.</summary>
    public float Duration => effect.Delay + (effect.Rate > 0 ? effect.Duration : 0) + effect.Lifetime.Max;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    protected override void OnEnable()
    {
        base.OnEnable();
        _count = 0;

        // Room for as many as can live at once, taken in one go rather than doubled up to it as they are born.
        var mostAlive = effect.Burst + MathF.Ceiling(effect.Rate * effect.Lifetime.Max) + 1;
        Borrow((int)Math.Clamp(mostAlive, 0, MostAtOnce));
        (_time, _owed) = (-effect.Delay, effect.Burst);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GiveBack();
    }

    private protected override void OnAnimate()
    {
        var seconds = Time.DeltaIn(InRealTime) * SimulationSpeed;
        _time += seconds;
        if (_time >= 0)
        {
            _owed += effect.Loops || _time <= effect.Duration ? effect.Rate * seconds : 0;
            for (; _owed >= 1; _owed--)
            {
                if (_count == _particles.Length)
                {
                    Borrow(Math.Max(16, 2 * _count));
                }

                _particles[_count++] = Emit();
            }
        }

        var slowing = MathF.Exp(-effect.Drag * seconds);
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Velocity = particle.Velocity * slowing + effect.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds / particle.Lifetime;
            particle.Size = particle.BirthSize * float.Lerp(1, effect.Growth, Ease.OutQuad.At(particle.Age));
            particle.Color = ColorAt(MathF.Min(particle.Age, 1));
        }

        // The living keep their order, which is the order in which they are drawn.
        var kept = 0;
        foreach (ref readonly var particle in _particles.AsSpan(0, _count))
        {
            if (!(particle.Age >= 1))
            {
                _particles[kept++] = particle;
            }
        }

        _count = kept;

        // A play that has emitted all it will and whose last particle has died is spent. The system stays enabled, often for
        // the rest of its object's life, and until its next play the walk over a frame's particles passes it by.
        if (_count == 0 && _time > effect.Duration && !effect.Loops)
        {
            GiveBack();
            Rest(Phase.Animate);
        }
    }

    /// <summary>Room for at least this many, keeping the particles that live.</summary>
    private void Borrow(int room)
    {
        if (_particles.Length < room)
        {
            var larger = _spareRooms.Rent(room);
            _particles.AsSpan(0, _count).CopyTo(larger);
            if (_particles.Length > 0)
            {
                _spareRooms.Return(_particles);
            }

            _particles = larger;
        }
    }

    /// <summary>A scene load starts with no spare rooms: those of the scene before are the collector's.</summary>
    internal static void ForgetSpareRooms() => _spareRooms = NewSpareRooms();

    private static ArrayPool<Particle> NewSpareRooms() => ArrayPool<Particle>.Create(MostAtOnce, SpareRoomsOfEachSize);

    private void GiveBack()
    {
        if (_particles.Length > 0)
        {
            _spareRooms.Return(_particles);
        }

        (_particles, _count) = ([], 0);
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
