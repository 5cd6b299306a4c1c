namespace Stage;

/// <summary>A key light, a fill light and the light from all around. Directions are those in which the light travels.</summary>
public sealed record Light
{
    public Vector3 KeyDirection { get; init; } = new(0.45f, -0.7f, 0.6f);

    public Color Key { get; init; } = new(0.72f, 0.66f, 0.54f);

    public Vector3 FillDirection { get; init; } = new(-0.8f, 0.15f, 0.5f);

    public Color Fill { get; init; } = new(0.14f, 0.19f, 0.3f);

    public Color Ambient { get; init; } = new(0.48f, 0.5f, 0.56f);
}

/// <summary>Gives the main camera its light, so that a loaded environment can bring its own.</summary>
public sealed class Lighting(Light light) : Component
{
    protected override void OnEnable() => Camera.Main?.Light = light;
}
