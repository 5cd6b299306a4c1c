namespace Stage;

/// <summary>An orthographic camera that looks along its object's z axis, at the screen or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Cameras = [];

    static Camera() => ProcessState.OnReset(Cameras.Clear);

    /// <summary>The cameras of all objects that have been active; a disabled one draws nothing.</summary>
    public static IReadOnlyList<Camera> All => Cameras;

    /// <summary>The one that draws to the screen. Put it first in its scene, for others to find as they are created.</summary>
    public static Camera? Main => Cameras.Find(static camera => camera is { Target: null, Enabled: true, Owner.IsActive: true });

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>How far it sees.</summary>
    public float Depth { get; init; } = 100;

    public Color Background { get; set; } = Color.Black;

    public Light Light { get; set; } = new();

    /// <summary>A bit for each <see cref="Visual.Layer"/> that it draws.</summary>
    public int LayerMask { get; init; } = 1;

    public RenderTexture? Target { get; init; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    private float PixelsPerUnit => PixelSize.Y / (2 * Size);

    /// <summary>Pixels from the bottom left, with the distance from the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return (seen.XY() * PixelsPerUnit + PixelSize / 2).WithZ(seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Transform.Position + Vector3.Transform(((point.XY() - PixelSize / 2) / PixelsPerUnit).WithZ(point.Z), Transform.Rotation);

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point).XY() / PixelSize;

    public Ray RayThrough(Vector2 screenPosition) => new(ScreenToWorld(screenPosition.WithZ(0)), Transform.Forward);

    protected override void OnCreate() => Cameras.Add(this);

    protected override void OnDestroy() => Cameras.RemoveSame(this);
}
