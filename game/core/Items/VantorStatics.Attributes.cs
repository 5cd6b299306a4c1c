/*
 * Works out the attributes of an item at its level and reads single values from sets and lists.
 * GetItemAttributes first swaps a gear for its payload, if it has one, then picks the config table
 * by the item's type. The three table lookups end in AtLevelOf, which applies the level's
 * modifiers to the authored values. A missing attribute reads as zeros, while a missing record
 * gives a null list.
 */
using EAttributes = Vantor.Constants.EAttributes;

namespace Vantor;

public static partial class VantorStatics
{
    public static float GetAttributeValue(this AttributeSet? a_set, EAttributes a_id) => a_set.GetAttribute(a_id).currentValue;

    /// <summary>
    /// The cast to int picks the set's own method; passing the enum would call this extension
    /// again.
    /// </summary>
    public static Attribute GetAttribute(this AttributeSet? a_set, EAttributes a_id) =>
        a_set.Exists() ? a_set.GetAttribute((int)a_id) : default;

    /// <summary>The attributes of an item at its level. A fill gear answers with those of what it produces.</summary>
    public static List<Attribute>? GetItemAttributes(this Item? a_item)
    {
        if (a_item is null || VantorConfigs.I is not { } configs)
        {
            return null;
        }

        if (a_item.IsGear())
        {
            // A gear without a first payload item answers with its own attributes.
            if (configs.gears.Get(a_item.id, true)?.GetPayloadItem(0) is not { } payload)
            {
                return a_item.GetGearAttributes();
            }

            // The payload takes over the gear's max before the lookup, so that the modifiers are
            // worked out for the item that was asked about.
            payload.max = a_item.max;
            a_item = payload;
        }

        // These tests see the payload after the swap: a gear that produces a unit is looked up
        // among the units. Commanders share that table.
        if (a_item.IsUnit() || a_item.IsCommander())
        {
            return a_item.GetUnitAttributes();
        }

        // Other types, such as boxes and currencies, give null without a log entry.
        return a_item.IsSupport() || a_item.IsExtra() ? a_item.GetExtraAttributes() : null;
    }

    public static List<Attribute>? GetUnitAttributes(this Item a_item) => AtLevelOf(
        a_item, VantorConfigs.I?.units.Get(a_item.id, true)?.attributes, "GetUnitAttributes ERRRROR! UnitData");

    /// <summary>
    /// Looks up by type and id together, unlike the unit and gear tables, which go by id alone.
    /// </summary>
    public static List<Attribute>? GetExtraAttributes(this Item a_item) => AtLevelOf(
        a_item, VantorConfigs.I?.extra.Get(a_item.TypeIDPair, true)?.attributes, "GetExtraAttributes ERRRROR! ExtraData");

    public static List<Attribute>? GetGearAttributes(this Item a_item) => AtLevelOf(
        a_item, VantorConfigs.I?.gears.Get(a_item.id, true)?.attributes, "GetGearAttributes ERRRROR! GearData");

    /// <summary>The first attribute with the id, or the all-zero one.</summary>
    public static Attribute GetAttributeFromList(this List<Attribute>? a_list, int a_id) =>
        a_list?.Find(a_attribute => a_attribute.id == a_id) ?? default;

    /// <summary>The first modifier of the attribute, or the all-zero one.</summary>
    public static AttributeModifier GetAttributeModifierFromList(this List<AttributeModifier>? a_list, int a_id) =>
        a_list?.Find(a_modifier => a_modifier.attribute == a_id) ?? default;

    /// <summary>Damage per second, weighted by reach.</summary>
    public static float GetEffectiveDamage(this List<Attribute>? a_list) =>
        a_list.ValueOf(EAttributes.DAMAGE) / a_list.ValueOf(EAttributes.ATTACK_COOLDOWN)
        * a_list.ValueOf(EAttributes.ATTACK_RANGE);

    /// <summary>Health, weighted by speed.</summary>
    public static float GetEffectiveHealth(this List<Attribute>? a_list) =>
        a_list.ValueOf(EAttributes.HEALTH) * a_list.ValueOf(EAttributes.SPEED);

    /// <summary>
    /// A null list or a missing attribute counts as 0, so effective health is 0 when either of its
    /// factors is absent.
    /// </summary>
    private static float ValueOf(this List<Attribute>? a_list, EAttributes a_id) =>
        a_list.GetAttributeFromList((int)a_id).currentValue;

    private static List<Attribute>? AtLevelOf(Item a_item, List<Attribute>? a_authored, string a_errorStart)
    {
        // Null stands for a missing record as well as for configs that are not there; both are
        // logged.
        if (a_authored is null)
        {
            Log.Error($"{a_errorStart} for item is not found! {a_item}");
            return null;
        }

        var modifiers = a_item.GetAttributeModifiersForLevel();
        // ConvertAll fills a new list, so the authored list keeps its own entries.
        return a_authored.ConvertAll(a_attribute =>
        {
            var modifier = modifiers.GetAttributeModifierFromList(a_attribute.id);
            // Without a modifier for this attribute the search gives the all-zero one. For
            // attribute 3 that is 0 against 3, so the authored value stays.
            if (modifier.attribute == a_attribute.id)
            {
                a_attribute.ApplyAttributeMF(modifier);
            }

            return a_attribute;
        });
    }
}
