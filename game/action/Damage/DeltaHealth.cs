namespace Vantor;

/// <summary>A trigger that changes the health of whatever enters it, once for each entry, sparing its own team.</summary>
public class DeltaHealth : Component, ITriggerListener
{
    public AttributeModifier.EPayloadFlags flags;

    /// <summary>Negative for damage.</summary>
    public float delta;

    public event Action<float>? e_onDamage;

    public void OnTriggerEnter(Collider2D a_other)
    {
        if (!Owner.IsFriendlyTeam(a_other.Owner) && a_other.Get<Health>() is { } health)
        {
            health.ApplyDelta(delta, flags);
            e_onDamage?.Invoke(delta);
        }
    }
}
