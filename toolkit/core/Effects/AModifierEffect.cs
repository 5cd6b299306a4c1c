using System.Globalization;
using static Kitwright.AttributeModifier;

namespace Kitwright;

/// <summary>An effect made of modifiers. On each set it reverts exactly those that the set took.</summary>
public abstract class AModifierEffect(EffectData a_data) : AEffect(a_data)
{
    private readonly List<AttributeModifier> m_mfs = [.. (a_data.payload ?? []).Select(GetMFFromString)];
    private readonly HashSet<(AttributeSet Set, int Index)> m_applied = [];

    /// <summary>
    /// Reads "attribute id|type|value", optionally followed by "|flag,flag". The type and the flags are names; a number in
    /// their place is not read. A bad text gives the all-zero modifier, which the sets refuse without a word.
    /// </summary>
    public static AttributeModifier GetMFFromString(string? a_text)
    {
        if (a_text?.Split('|') is not [var idText, var typeText, var valueText, .. var rest]
            || !int.TryParse(idText, CultureInfo.InvariantCulture, out var id)
            || !TryName(typeText, out EModifierType type)
            || !float.TryParse(valueText, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || !float.IsFinite(value))
        {
            return default;
        }

        var modifier = new AttributeModifier(id, type, value);
        foreach (var name in rest is [var flagNames] ? flagNames.Split(',') : [])
        {
            modifier.flags |= TryName(name, out EPayloadFlags flag) ? flag : EPayloadFlags.NONE;
        }

        return modifier;
    }

    private static bool TryName<T>(string a_text, out T a_value)
        where T : struct, Enum
    {
        a_value = default;
        return Enum.GetNames<T>().Contains(a_text) && Enum.TryParse(a_text, out a_value);
    }

    public override void OnAdd(AttributeSet a_set)
    {
        base.OnAdd(a_set);
        for (var i = 0; i < m_mfs.Count; i++)
        {
            if (Apply(a_set, m_mfs[i]))
            {
                m_applied.Add((a_set, i));
            }
        }
    }

    public override void OnRemove(AttributeSet a_set)
    {
        // Last first: an addition and a multiplication of one attribute cancel out only in this order.
        for (var i = m_mfs.Count - 1; i >= 0; i--)
        {
            if (m_applied.Remove((a_set, i)))
            {
                Apply(a_set, m_mfs[i].Revert());
            }
        }
    }

    protected abstract bool Apply(AttributeSet a_set, AttributeModifier a_mf);
}

/// <summary>Changes current values.</summary>
public class EffectAttrbuteMF(EffectData a_data) : AModifierEffect(a_data)
{
    protected override bool Apply(AttributeSet a_set, AttributeModifier a_mf) => a_set.ApplyAttributeModifier(a_mf);
}

/// <summary>Changes maximums.</summary>
public class EffectAttributeMaxValueMF(EffectData a_data) : AModifierEffect(a_data)
{
    protected override bool Apply(AttributeSet a_set, AttributeModifier a_mf) => a_set.ApplyAttributeMaxValueModifier(a_mf);
}
