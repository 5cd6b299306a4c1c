namespace Kitwright;

/// <summary>An effect at run time.</summary>
public abstract class AEffect(EffectData a_data)
{
    protected readonly EffectData m_data = a_data;

    /// <summary>Seconds left.</summary>
    public float RemainedDuration { get; set; }

    public float Duration => m_data.duration;

    public bool HasDuration => Duration > 0;

    public string Id => m_data.id;

    /// <summary>Runs once, at the moment when the effect is caused.</summary>
    public virtual void Activate(SceneObject? a_instigator)
    {
    }

    /// <summary>Runs for each set that receives the effect.</summary>
    public virtual void OnAdd(AttributeSet a_set) => RemainedDuration = Duration;

    public virtual void AddDuration(float a_delta) => RemainedDuration += a_delta;

    public virtual void Tick(float a_deltaTime)
    {
        if (RemainedDuration > 0)
        {
            RemainedDuration -= a_deltaTime;
        }
    }

    /// <summary>Runs for each set that loses the effect.</summary>
    public virtual void OnRemove(AttributeSet a_set)
    {
    }
}
