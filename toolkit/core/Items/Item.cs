using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>The universal record: a currency, a reward, a cost or a counter. Copy it when it passes to another owner.</summary>
public class Item : IJsonOnDeserialized
{
    public string type = "";
    public string id = "";
    public int amount;

    /// <summary>A second number whose meaning depends on the type: a level, a maximum, the end of a range.</summary>
    public int max;

    public Item()
    {
    }

    public Item(string a_type, string a_id, int a_amount, int a_max = 0) =>
        (type, id, amount, max) = (a_type, a_id, a_amount, a_max);

    public Item(Item? a_other)
    {
        if (a_other is not null)
        {
            (type, id, amount, max) = (a_other.type, a_other.id, a_other.amount, a_other.max);
        }
    }

    /// <summary>The key of per-item records, icons and text ids.</summary>
    [JsonPropertyOrder(1)]
    public string TypeIDPair => $"{type}_{id}";

    public static Item operator +(Item a_a, Item a_b) =>
        new(a_a.type, a_a.id, Saturating.Add(a_a.amount, a_b.amount), Saturating.Add(a_a.max, a_b.max));

    public static Item operator -(Item a_a, Item a_b) =>
        new(a_a.type, a_a.id, Saturating.Subtract(a_a.amount, a_b.amount), Saturating.Subtract(a_a.max, a_b.max));

    public override string ToString() => $"Item: {type}/{id} [{amount}/{max}]";

    void IJsonOnDeserialized.OnDeserialized()
    {
        type ??= "";
        id ??= "";
    }
}
