namespace Vantor;

/// <summary>Short ways to make and apply modifiers of the game's attributes.</summary>
public static class ModifierStatics
{
    public static AttributeModifier Add(
        Constants.EAttributes a_id, float a_value, AttributeModifier.EPayloadFlags a_flags = default) =>
        new() { attribute = (int)a_id, type = AttributeModifier.EModifierType.ADD, value = a_value, flags = a_flags };

    public static AttributeModifier Set(
        Constants.EAttributes a_id, float a_value, AttributeModifier.EPayloadFlags a_flags = default) =>
        new() { attribute = (int)a_id, type = AttributeModifier.EModifierType.SET, value = a_value, flags = a_flags };

    public static AttributeModifier Multiply(Constants.EAttributes a_id, float a_value) =>
        new() { attribute = (int)a_id, type = AttributeModifier.EModifierType.MULTIPLY, value = a_value };

    /// <summary>Applies what the item's upgrade level has earned it.</summary>
    public static void ApplyLevelModifiers(this AttributeSet a_set, Item? a_item)
    {
        foreach (var modifier in UpgradesStatics.GetAttributeModifiersForLevel(a_item) ?? [])
        {
            a_set.ApplyAttributeModifier(modifier);
        }
    }

    /// <summary>Fills the set from the extra record of a support or extra item, at the item's level.</summary>
    public static bool FillFromExtra(this AttributeSet a_set, Item a_item)
    {
        if (VantorConfigs.I?.extra.Get(a_item.TypeIDPair, true) is not { } data)
        {
            Log.Error($"There is no extra record for {a_item}", a_set);
            return false;
        }

        a_set.AddAttributes(data.attributes);
        a_set.ApplyLevelModifiers(a_item);
        return true;
    }
}
