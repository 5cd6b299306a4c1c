namespace Kitwright;

/// <summary>A change to one attribute. The all-zero value stands for no modifier.</summary>
public struct AttributeModifier
{
    /// <summary>The attribute's id; -1 marks an invalid modifier.</summary>
    public int attribute;
    public EModifierType type;
    public float value;
    public EPayloadFlags flags;

    public AttributeModifier(int a_attribute, EModifierType a_type, float a_value, EPayloadFlags a_flags = EPayloadFlags.NONE) =>
        (attribute, type, value, flags) = (a_attribute, a_type, a_value, a_flags);

    public AttributeModifier(AttributeModifier a_other) => this = a_other;

    public enum EModifierType
    {
        NONE,
        ADD,
        MULTIPLY,
        SET,
    }

    /// <summary>A flag without a rule of its own only travels with the modifier to the change event.</summary>
    [Flags]
    public enum EPayloadFlags
    {
        NONE = 0,

        /// <summary>Keeps the value in its range; on a change of the maximum, refills it.</summary>
        CLAMP = 1,
        CRIT = 2,
        FIRE = 4,
        ICE = 8,

        /// <summary>Rounds a multiplied value, or a changed maximum, half to even.</summary>
        ROUND = 16,
        RANGE = 32,
        MELEE = 64,

        /// <summary>Lets the value pass the maximum without raising it.</summary>
        OVERFLOW = 128,
    }
}
