namespace Kitwright;

/// <summary>Applies modifiers to every attribute set that enters its circle.</summary>
public class ApplyAttributeMFsOnTrigger2D : Component, ITriggerListener
{
    public required CircleCollider MyCollider;
    public List<AttributeModifier>? m_mfs;

    private float? m_unscaledRadius;

    /// <summary>Scales the object by the radius, and its circle with it.</summary>
    public void Init(float a_radius, List<AttributeModifier>? a_mfs)
    {
        m_mfs = a_mfs;
        m_unscaledRadius ??= MyCollider.Radius;
        Transform.LocalScale = new Vector3(a_radius);

        // A collider ignores its object's scale, and takes its shape when it is enabled.
        var wasEnabled = MyCollider.Enabled;
        MyCollider.Enabled = false;
        MyCollider.Radius = m_unscaledRadius.Value * a_radius;
        MyCollider.Enabled = wasEnabled;
    }

    /// <inheritdoc cref="Init(float, List{AttributeModifier})"/>
    public void Init(float a_radius, AttributeModifier a_mf) => Init(a_radius, [a_mf]);

    public void OnTriggerEnter(Collider2D a_other)
    {
        if (a_other.Get<AttributeSet>() is { } set)
        {
            m_mfs?.ForEach(a_mf => set.ApplyAttributeModifier(a_mf));
        }
    }
}
