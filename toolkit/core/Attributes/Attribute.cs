/*
 * Holds one numeric attribute and the rules by which a modifier changes its value or its maximum.
 * Both entry points first ask Accepts, then compute the new number; changes to the current value
 * end in ClampValue, while a changed maximum bypasses it. As this is a struct, the methods change
 * only the copy they are called on: AttributeSet takes a copy out, applies the modifier and stores
 * it back only when the result is true.
 */
using static Kitwright.AttributeModifier;

namespace Kitwright;

/// <summary>A number with a range. The all-zero value stands for no attribute.</summary>
public struct Attribute
{
    public int id;
    public float minValue;
    public float maxValue;
    public float currentValue;

    public Attribute(int a_id, float a_minValue, float a_maxValue, float a_currentValue) =>
        (id, minValue, maxValue, currentValue) = (a_id, a_minValue, a_maxValue, a_currentValue);

    public Attribute(Attribute a_other) => this = a_other;

    /// <summary>
    /// Ids start at 1, so the all-zero value is never valid.
    /// </summary>
    public readonly bool IsValid() => id > 0;

    /// <summary>Changes the current value. False means that the modifier was refused and nothing changed.</summary>
    public bool ApplyAttributeMF(AttributeModifier a_mf)
    {
        if (!Accepts(a_mf))
        {
            return false;
        }

        // Multiplication has its own path because it can still refuse, and because only it heeds
        // the rounding flag; added and set values stay unrounded.
        if (a_mf.type == EModifierType.MULTIPLY)
        {
            return MultiplyValue(a_mf.value, a_mf.ClampAttribute(), a_mf.Overflow(), a_mf.RoundToInt());
        }

        SetValue(a_mf.type == EModifierType.ADD ? currentValue + a_mf.value : a_mf.value, a_mf.ClampAttribute(), a_mf.Overflow());
        return true;
    }

    /// <summary>Changes the maximum. The current value stays, even above it, unless the clamp flag refills it.</summary>
    public bool ApplyAttributeMaxValueMF(AttributeModifier a_mf)
    {
        if (!Accepts(a_mf))
        {
            return false;
        }

        var changed = a_mf.type switch
        {
            EModifierType.ADD => maxValue + a_mf.value,
            EModifierType.MULTIPLY => maxValue * a_mf.value,
            _ => a_mf.value,
        };
        maxValue = a_mf.RoundToInt() ? MathF.Round(changed) : changed;
        // Must follow the new maximum: raising 100 by 20 with the clamp flag leaves the current
        // value at 120, whatever it was.
        currentValue = a_mf.ClampAttribute() ? maxValue : currentValue;
        return true;
    }

    public void AddValue(float a_value, bool a_clampFlag, bool a_overflowAllowed) =>
        SetValue(currentValue + a_value, a_clampFlag, a_overflowAllowed);

    public void SetValue(float a_value, bool a_bClamp, bool a_overflowAllowed)
    {
        currentValue = a_value;
        ClampValue(a_bClamp, a_overflowAllowed);
    }

    /// <summary>Refuses 0, which could never be reverted.</summary>
    public bool MultiplyValue(float a_value, bool a_clampFlag, bool a_overflowAllowed, bool a_roundToInt)
    {
        if (a_value == 0)
        {
            Log.Error("Multiply attribute bu 0 is not allowed yet:)");
            return false;
        }

        var product = currentValue * a_value;
        SetValue(a_roundToInt ? MathF.Round(product) : product, a_clampFlag, a_overflowAllowed);
        return true;
    }

    /// <summary>Brings the value into the range or, without the flag, widens the range, except for an overflow.</summary>
    public void ClampValue(bool a_clampFlag, bool a_overflowAllowed)
    {
        if (a_clampFlag)
        {
            // The clamp flag wins over overflow, which isn't looked at here.
            currentValue = currentValue < minValue ? minValue : MathF.Min(currentValue, maxValue);
            return;
        }

        // Take a range of 0 to 100 and a value of 120: the maximum becomes 120, or stays 100 with
        // overflow allowed. Overflow spares only the maximum, so a value of -5 lowers the minimum
        // to -5 either way.
        minValue = MathF.Min(minValue, currentValue);
        maxValue = a_overflowAllowed ? maxValue : MathF.Max(maxValue, currentValue);
    }

    private readonly bool Accepts(AttributeModifier a_mf)
    {
        // A modifier for another attribute logs both errors, this one and the general one below.
        if (a_mf.IsValid() && a_mf.attribute != id)
        {
            Log.Error($"Trying to apply wrong modifier to the attribute!  MF: {a_mf.attribute}  ATTRIB: {id} ");
        }
        else if (a_mf.IsValid() && a_mf.type is EModifierType.ADD or EModifierType.MULTIPLY or EModifierType.SET)
        {
            return true;
        }

        Log.Error("ApplyAttributeMF -> Bad Parameters!");
        return false;
    }
}
