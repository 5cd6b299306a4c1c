namespace Kitwright;

/// <summary>
/// Applies effects to a group of attribute sets, and reverts the timed ones when they run out. Every set in the group
/// carries every running effect. Give it an object of its own, since it switches that object on and off.
/// </summary>
public class EffectsController : Component
{
    private readonly List<AttributeSet> m_attribSets = [];
    private readonly List<AEffect> m_effects = [];
    private readonly Queue<AEffect> m_add = [];
    private readonly Queue<AEffect> m_remove = [];
    private EffectsConfig? m_config;

    /// <summary>Also raised for an effect that only extended a running one.</summary>
    public event Action<AEffect>? e_onEffectAdd;

    public event Action<AEffect>? e_onEffectRemove;

    public void BeginPlay(EffectsConfig? a_config, IEnumerable<AttributeSet>? a_sets = null)
    {
        m_config = a_config;
        Forget();
        m_attribSets.AddRange(a_sets?.Distinct() ?? []);
        Owner.SetActive(true);
    }

    /// <summary>Forgets the sets and the effects without reverting anything.</summary>
    public void EndPlay()
    {
        Forget();
        Owner.SetActive(false);
    }

    /// <summary>The set gets the running effects, for the time that they have left.</summary>
    public void AddNewSet(AttributeSet? a_set)
    {
        if (!a_set.Exists() || m_attribSets.Contains(a_set))
        {
            return;
        }

        m_attribSets.Add(a_set);
        foreach (var effect in m_effects.ToArray())
        {
            var remained = effect.RemainedDuration;
            effect.OnAdd(a_set);
            effect.RemainedDuration = remained;
        }
    }

    /// <summary>The running effects are reverted on the set.</summary>
    public void RemoveSetFromList(AttributeSet? a_removeMe)
    {
        if (a_removeMe is null || !m_attribSets.Remove(a_removeMe) || !a_removeMe.Exists())
        {
            return;
        }

        foreach (var effect in Enumerable.Reverse(m_effects))
        {
            effect.OnRemove(a_removeMe);
        }
    }

    /// <summary>The effect reaches the sets at the next tick. An unknown id does nothing.</summary>
    public void ActivateEffect(SceneObject? a_instigator, string? a_effectId) =>
        Activate(a_instigator, EffectStatics.Implementation(a_effectId, m_config));

    /// <summary>The effect reaches the sets at the next tick. The record is not copied.</summary>
    public void ActivateEffect(SceneObject? a_instigator, EffectData? a_data) => Activate(a_instigator, a_data.Implementation());

    /// <summary>The running timed effect of an id.</summary>
    public AEffect? GetEffect(string? a_id) => m_effects.Find(a_effect => a_effect.Id == a_id);

    /// <summary>Ends a running timed effect at the next tick.</summary>
    public void RemoveEffectById(string a_id)
    {
        if (GetEffect(a_id) is { } effect)
        {
            m_remove.Enqueue(effect);
        }
        else
        {
            Log.Error($"Unable to remove effect with id: {a_id} -> There is no such effect!");
        }
    }

    public void Tick(float a_deltaTime)
    {
        while (m_add.TryDequeue(out var added))
        {
            Add(added);
        }

        foreach (var effect in m_effects)
        {
            effect.Tick(a_deltaTime);
            if (effect.RemainedDuration <= 0)
            {
                m_remove.Enqueue(effect);
            }
        }

        while (m_remove.TryDequeue(out var ended))
        {
            End(ended);
        }
    }

    protected override void OnUpdate() => Tick(Time.Delta);

    private void Activate(SceneObject? a_instigator, AEffect? a_effect)
    {
        if (a_effect is not null)
        {
            a_effect.Activate(a_instigator);
            m_add.Enqueue(a_effect);
        }
    }

    private void Add(AEffect a_effect)
    {
        if (GetEffect(a_effect.Id) is { } running)
        {
            running.AddDuration(a_effect.Duration);
        }
        else
        {
            a_effect.RemainedDuration = a_effect.Duration;
            if (a_effect.HasDuration)
            {
                m_effects.Add(a_effect);
            }

            // A listener of one set may take another out of the group.
            foreach (var set in LiveSets().Where(m_attribSets.Contains))
            {
                a_effect.OnAdd(set);
            }
        }

        e_onEffectAdd?.Invoke(a_effect);
    }

    private void End(AEffect a_effect)
    {
        if (m_effects.Remove(a_effect))
        {
            LiveSets().ForEach(a_effect.OnRemove);
            e_onEffectRemove?.Invoke(a_effect);
        }
    }

    private List<AttributeSet> LiveSets() => m_attribSets.FindAll(a_set => a_set.Exists());

    private void Forget()
    {
        m_attribSets.Clear();
        m_effects.Clear();
        m_add.Clear();
        m_remove.Clear();
    }
}
