namespace Stage;

/// <summary>A place and a size that the rig's camera takes while this has the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <inheritdoc cref="Camera.Size"/>
    public float Size { get; set; } = 5;

    /// <summary>The lens's width over its height.</summary>
    public float Aspect => Screen.Width / Screen.Height;
}

/// <summary>Shakes the rig's camera while it is enabled.</summary>
public sealed class CameraNoise : Component
{
    /// <summary>In world units.</summary>
    public float Amplitude { get; init; } = 0.06f;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; init; } = 14;

    /// <summary>Sines of unrelated periods never repeat visibly, and need no random numbers.</summary>
    internal Vector3 OffsetAt(double time)
    {
        var phase = time * Frequency * Math.Tau;
        var x = Math.Sin(phase) + Math.Sin(phase * 0.61 + 1.3);
        var y = Math.Sin(phase * 1.17 + 2.1) + Math.Sin(phase * 0.43);
        return new Vector3((float)x, (float)y, 0) * (Amplitude / 2);
    }
}

/// <summary>Drives the camera on its object: blends to the view of the highest priority, and adds the noise.</summary>
public sealed class CameraRig : Component
{
    private VirtualCamera? _live;
    private Vector4 _blendStart;
    private Vector4 _pose;
    private float _blendLeft;

    /// <summary>Of two with the same priority, the earlier leads.</summary>
    public required VirtualCamera[] Views { get; init; }

    public CameraNoise? Noise { get; init; }

    public float BlendSeconds { get; init; } = 0.5f;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var leader = Views[0];
        foreach (var view in Views)
        {
            leader = view.Priority > leader.Priority ? view : leader;
        }

        if (leader != _live)
        {
            (_blendStart, _blendLeft) = (_pose, _live is null ? 0 : BlendSeconds);
            _live = leader;
        }

        _blendLeft -= Time.Delta;
        var goal = new Vector4(leader.Transform.Position, leader.Size);
        _pose = _blendLeft > 0 ? Vector4.Lerp(goal, _blendStart, Ease.InOutSine.At(_blendLeft / BlendSeconds)) : goal;
        Transform.Position = _pose.AsVector3() + (Noise is { Enabled: true } ? Noise.OffsetAt(Time.Now) : Vector3.Zero);
        Require<Camera>().Size = _pose.W;
    }
}
