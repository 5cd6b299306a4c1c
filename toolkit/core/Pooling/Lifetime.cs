namespace Kitwright;

/// <summary>Removes its object, pooled or not, some game time after it was enabled.</summary>
public class Lifetime : Component
{
    /// <summary>In seconds; 0 or less is never.</summary>
    public float lifetime = -1;

    private float m_timer;

    protected override void OnEnable() => m_timer = 0;

    protected override void OnUpdate()
    {
        if (lifetime > 0 && (m_timer += Time.Delta) >= lifetime)
        {
            m_timer = 0;
            Owner.CustomDestroy();
        }
    }
}
