namespace Stage;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh looks. A material is a value: renderers of one mesh with equal materials are drawn together.</summary>
public readonly record struct Material()
{
    public const string BaseMapName = "_BaseMap";
    public const string EmissionMapName = "_EmissionMap";

    public Color Color { get; init; } = Color.White;

    public Texture? BaseMap { get; init; }

    /// <summary>Light of the surface's own, added at the strength of <see cref="Emission"/>.</summary>
    public Texture? EmissionMap { get; init; }

    public float Emission { get; init; }

    /// <summary>Added to the texture coordinates.</summary>
    public Vector2 Offset { get; init; }

    public bool IsLit { get; init; } = true;

    public Blend Blend { get; init; }

    public Material WithMap(string name, Texture? texture) => name switch
    {
        BaseMapName => this with { BaseMap = texture },
        EmissionMapName => this with { EmissionMap = texture },
        _ => throw new ArgumentException($"A material has no map named {name}.", nameof(name)),
    };
}
