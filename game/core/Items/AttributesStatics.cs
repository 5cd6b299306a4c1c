/*
 * Turns items and configuration texts into attributes and modifiers. Texts are split at '|' into
 * entries and at ':' into fields, then Named resolves the names and NumberAt the numbers.
 * Unreadable input does not throw but gives a default value, which callers must expect inside
 * lists too.
 */
using System.Globalization;
using EAttributes = Vantor.Constants.EAttributes;

namespace Vantor;

/// <summary>Reads attributes and modifiers from items and from texts. What cannot be read comes out all zero.</summary>
public static class AttributesStatics
{
    /// <summary>An "ATTRIBUTE" item is the attribute that its id names, full at its amount.</summary>
    public static bool AsAttribute(this Item? a_item, out Attribute a_attribute)
    {
        if (a_item?.type == Constants.Item.TYPE.ATTRIBUTE && Named<EAttributes>(a_item.id) is { } id)
        {
            // The arguments are id, minimum, maximum and current value, so an amount of 50 gives a
            // range of 0 to 50, filled to 50.
            a_attribute = new Attribute((int)id, 0, a_item.amount, a_item.amount);
            return true;
        }

        a_attribute = default;
        return false;
    }

    /// <summary>An attribute that comes again replaces the earlier one and adds that one's current value to its own.</summary>
    public static List<Attribute>? ToAttributeList(this List<Item>? a_list)
    {
        // Null or empty input gives null, but a list of items that are not attributes gives an
        // empty list.
        if (a_list is not { Count: > 0 })
        {
            return null;
        }

        OrderedDictionary<int, Attribute> attributes = [];
        foreach (var item in a_list)
        {
            if (item.AsAttribute(out var attribute))
            {
                // HEALTH 100 followed by HEALTH 50 ends with a maximum of 50 and a current value
                // of 150. The entry keeps its first position.
                attribute.currentValue += attributes.GetValueOrDefault(attribute.id).currentValue;
                attributes[attribute.id] = attribute;
            }
        }

        return [.. attributes.Values];
    }

    /// <summary>Reads "NAME:current[:min[:max]]".</summary>
    public static Attribute FromString(string? a_src)
    {
        var pieces = (a_src ?? "").Split(':');
        if (Named<EAttributes>(pieces[0]) is not { } id)
        {
            Log.Error("BAD Attribute id! " + pieces[0]);
            return default;
        }

        // "HEALTH:100" gives current 100 with minimum and maximum 0. Without a readable current
        // value the result is default, and nothing is logged.
        return NumberAt(pieces, 1) is { } current
            ? new Attribute((int)id, NumberAt(pieces, 2) ?? 0, NumberAt(pieces, 3) ?? 0, current)
            : default;
    }

    /// <summary>
    /// An unreadable entry stays in the list as a default attribute, so the count matches the
    /// number of entries.
    /// </summary>
    public static List<Attribute> ListFromString(string? a_src) => [.. Parts(a_src).Select(FromString)];

    /// <summary>Reads "NAME:TYPE:value".</summary>
    public static AttributeModifier MFFromString(string? a_src) =>
        a_src?.Split(':') is [var name, var typeName, ..] pieces
        && Named<EAttributes>(name) is { } id
        && Named<AttributeModifier.EModifierType>(typeName) is { } type
        && NumberAt(pieces, 2) is { } value
            ? new AttributeModifier { attribute = (int)id, type = type, value = value }
            : default;

    public static List<AttributeModifier> MFListFromString(string? a_src) => [.. Parts(a_src).Select(MFFromString)];

    /// <summary>
    /// Splitting an empty text would yield one empty entry, which FromString would log as a bad id.
    /// </summary>
    private static string[] Parts(string? a_src) => string.IsNullOrEmpty(a_src) ? [] : a_src.Split('|');

    /// <summary>
    /// IsDefined accepts exact, case-sensitive names only, so "health" and "1" give null and Parse
    /// never meets an unknown name.
    /// </summary>
    private static T? Named<T>(string a_name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), a_name) ? Enum.Parse<T>(a_name) : null;

    /// <summary>
    /// A comma counts as a decimal point whatever the device's culture: "0,5" reads as 0.5, and
    /// "1,000" as 1.
    /// </summary>
    private static float? NumberAt(string[] a_pieces, int a_index) =>
        float.TryParse(a_pieces.GetSafe(a_index)?.Replace(',', '.'), CultureInfo.InvariantCulture, out var value) ? value : null;
}
