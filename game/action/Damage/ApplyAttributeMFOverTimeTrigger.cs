/*
 * Keeps a list of the units in contact with the zone, while a routine started in OnStart rolls the
 * chance, applies the modifier to the listed units and waits before the next roll. Contacts edit
 * the list through ToggleUnit, and ApplyMF reads it. Leaving the zone only ends further rounds;
 * what was applied stays.
 */
using System.Collections;

namespace Vantor;

/// <summary>A zone that applies one modifier, round after round and by chance, to the units of other teams inside it.</summary>
public class ApplyAttributeMFOverTimeTrigger : Component, ITriggerListener
{
    public AttributeModifier m_applyMe;

    /// <summary>Seconds between rounds.</summary>
    public float m_applyCooldown = 1;

    /// <summary>
    /// Rolled once a round for the whole zone, not for each unit: at 0.25, about one round in four
    /// reaches everyone inside.
    /// </summary>
    public float m_applyChance = 1;

    /// <summary>
    /// Null until the first unit is added. After that the list stays, even when empty, so a round
    /// with nobody inside still raises e_onApply.
    /// </summary>
    private List<Unit>? m_triggeredUnits;

    public event Action? e_onApply;

    public void SetAttributeModifier(AttributeModifier a_mf) => m_applyMe = a_mf;

    public void ToggleUnit(Unit a_unit, bool a_on)
    {
        // Removing before adding keeps a unit listed once when its entry is reported twice, so it
        // takes one modifier a round.
        m_triggeredUnits?.Remove(a_unit);
        if (a_on)
        {
            (m_triggeredUnits ??= []).Add(a_unit);
        }
    }

    public void ApplyMF()
    {
        if (m_triggeredUnits is null)
        {
            return;
        }

        // A copy, because a round can end units.
        foreach (var unit in m_triggeredUnits.ToArray())
        {
            if (unit.Exists() && !unit.Owner.IsDoomed)
            {
                unit.ApplyAttributeModifier(m_applyMe);
            }
        }

        e_onApply?.Invoke();
    }

    public void OnTriggerEnter(Collider2D a_other) => OnContact(a_other, true);

    public void OnTriggerExit(Collider2D a_other) => OnContact(a_other, false);

    protected override void OnStart() => StartRoutine(ApplyRoutine());

    private void OnContact(Collider2D a_other, bool a_entered)
    {
        if (!Owner.IsFriendlyTeam(a_other.Owner) && a_other.Get<Unit>() is { } unit)
        {
            ToggleUnit(unit, a_entered);
        }
    }

    private IEnumerator ApplyRoutine()
    {
        while (IsActiveAndEnabled)
        {
            if (Rng.Value <= m_applyChance)
            {
                ApplyMF();
            }

            yield return Wait.Seconds(m_applyCooldown);
        }
    }
}
