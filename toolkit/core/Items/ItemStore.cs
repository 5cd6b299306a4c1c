using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>A table of items by type and id. It never keeps a caller's object, and a refusal changes nothing.</summary>
public class ItemStore : IJsonOnDeserialized
{
    /// <summary>Absent until the first item is added.</summary>
    public Dictionary<string, Dictionary<string, Item>>? Data;

    /// <param name="a_current">The stored item, after the change.</param>
    public delegate void OnItemChanged(Item a_current, int a_delta, bool a_newItem);

    public event OnItemChanged? e_onItemChange;

    /// <summary>Stores a copy, or adds the amount to the stored item, whose max stays as it is.</summary>
    /// <param name="a_clampMax">Cuts the stored amount down to the stored max, when that is at least 1.</param>
    public void Add(Item? a_addMe, bool a_clampMax = false)
    {
        if (a_addMe is null)
        {
            return;
        }

        Data ??= [];
        if (!Data.TryGetValue(a_addMe.type, out var ofType))
        {
            Data[a_addMe.type] = ofType = [];
        }

        var asked = a_addMe.amount;
        var isNew = ofType.TryAdd(a_addMe.id, new Item(a_addMe));
        var stored = ofType[a_addMe.id];
        if (!isNew)
        {
            stored.amount = Saturating.Add(stored.amount, asked);
        }

        if (a_clampMax && stored.max >= 1)
        {
            stored.amount = Math.Min(stored.amount, stored.max);
        }

        e_onItemChange?.Invoke(stored, isNew ? stored.amount : asked, isNew);
    }

    public void Add(IEnumerable<Item?>? a_items, bool a_clampMax = false)
    {
        foreach (var item in a_items ?? [])
        {
            Add(item, a_clampMax);
        }
    }

    /// <param name="a_removeIfZero">Drops an emptied entry, after the listeners have seen it.</param>
    public bool Remove(string? a_type, string? a_id, int a_amount, bool a_removeIfZero = false)
    {
        if (Get(a_type, a_id) is not { } stored || stored.amount < a_amount)
        {
            return false;
        }

        stored.amount = Saturating.Subtract(stored.amount, a_amount);
        AnnounceRemoval(stored, a_amount, a_removeIfZero);
        return true;
    }

    public bool Remove(Item? a_item, bool a_removeIfZero = false) =>
        a_item is not null && Remove(a_item.type, a_item.id, a_item.amount, a_removeIfZero);

    /// <summary>Removes all of the items or none. Listeners hear of each only when all have been taken.</summary>
    public bool Remove(IEnumerable<Item?>? a_toRemove, bool a_removeIfZero = false)
    {
        List<(Item Stored, int Before, int Amount)> taken = [];
        foreach (var item in a_toRemove ?? [])
        {
            if (item is null || Get(item.type, item.id) is not { } stored || stored.amount < item.amount)
            {
                taken.Reverse();
                taken.ForEach(a_step => a_step.Stored.amount = a_step.Before);
                return false;
            }

            taken.Add((stored, stored.amount, item.amount));
            stored.amount = Saturating.Subtract(stored.amount, item.amount);
        }

        taken.ForEach(a_step => AnnounceRemoval(a_step.Stored, a_step.Amount, a_removeIfZero));
        return true;
    }

    public bool Has(string? a_type, string? a_id, int a_amount) => Get(a_type, a_id)?.amount >= a_amount;

    public bool Has(Item? a_item) => a_item is not null && Has(a_item.type, a_item.id, a_item.amount);

    /// <summary>The live table of a type's items, by id.</summary>
    public Dictionary<string, Item>? Get(string? a_type) => Data.Find(a_type);

    /// <summary>The stored item, whose changes raise no event, or a copy of it.</summary>
    public Item? Get(string? a_type, string? a_id, bool a_copy = false)
    {
        var stored = Get(a_type).Find(a_id);
        return a_copy && stored is not null ? new Item(stored) : stored;
    }

    /// <summary>The sum of the amounts of one type or, without a type, of everything.</summary>
    public int ItemsAmount(string? a_type = null)
    {
        var items = a_type.NotNulAndEmpty() ? Get(a_type)?.Values : Data?.Values.SelectMany(a_ofType => a_ofType.Values);
        return int.CreateSaturating(items?.Sum(a_item => (long)a_item.amount) ?? 0);
    }

    /// <summary>How many more fit under the stored max: 0 for an item not stored, -1 without a type, an id or a table.</summary>
    public int CapacityForTheItem(string? a_type, string? a_id)
    {
        if (Data is null || string.IsNullOrEmpty(a_type) || string.IsNullOrEmpty(a_id))
        {
            return -1;
        }

        return Get(a_type, a_id) is { } stored ? Math.Max(0, Saturating.Subtract(stored.max, stored.amount)) : 0;
    }

    public bool Empty() => ItemsAmount() == 0;

    /// <summary>Raises no event.</summary>
    public void Clear() => Data?.Clear();

    /// <summary>A damaged save keeps its sound entries: those that are there and are filed under their own type and id.</summary>
    void IJsonOnDeserialized.OnDeserialized() => Data = Data?
        .Where(a_ofType => a_ofType.Value is not null)
        .ToDictionary(
            a_ofType => a_ofType.Key,
            a_ofType => a_ofType.Value.Where(a_entry => a_entry.Value?.type == a_ofType.Key && a_entry.Value.id == a_entry.Key)
                .ToDictionary());

    private void AnnounceRemoval(Item a_stored, int a_amount, bool a_removeIfZero)
    {
        e_onItemChange?.Invoke(a_stored, -a_amount, false);
        if (a_removeIfZero && Get(a_stored.type, a_stored.id) is { amount: <= 0 } && Get(a_stored.type) is { } ofType)
        {
            ofType.Remove(a_stored.id);
            if (ofType.Count == 0)
            {
                Data?.Remove(a_stored.type);
            }
        }
    }
}
