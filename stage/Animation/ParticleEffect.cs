namespace Stage;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Jitter.Range(Min, Max);
}

/// <summary>How a particle system emits and how its particles live. Particles are squares that face the camera.</summary>
public sealed record ParticleEffect
{
    public required Texture Texture { get; init; }

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Seconds before it begins to emit.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds for which it emits.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles at the beginning.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the box, about the object, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The heading in the object's x/y plane, in degrees counter-clockwise from +x.</summary>
    public Between Heading { get; init; } = (0, 360);

    public Between Speed { get; init; }

    public Between Lifetime { get; init; } = 0.5f;

    public Between Size { get; init; } = 0.2f;

    /// <summary>The size at the end of a life, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Above 0, a particle points along its way and is longer by this many seconds of its travel.</summary>
    public float Streak { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast speed is lost: it falls by the factor e in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>The colours that a particle passes through, evenly spread over its life.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];
}
