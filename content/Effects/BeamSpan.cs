namespace Vantor.Content;

/// <summary>Stays where it was enabled, and stretches what hangs one unit below it down to its moving parent.</summary>
internal sealed class BeamSpan : Component
{
    private Vector3 _source;

    protected override void OnEnable()
    {
        _source = Transform.Position with { Z = Depths.Beam };
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        Transform.Position = _source;
        Transform.LocalScale = new Vector3(1, MathF.Max(0.01f, Transform.LocalPosition.Y), 1);
    }
}
