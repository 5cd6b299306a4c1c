/*
 * Checks amounts, events, saving and moving in ItemStore. The constructor subscribes before a test
 * runs, so _changes records the amount after a change, the delta and whether the item is new.
 * xUnit builds a new instance per test, so store and list start empty.
 */
using static Kitwright.Tests.Kit;

namespace Kitwright.Tests;

public class ItemStoreTests
{
    private readonly ItemStore _store = new();
    private readonly List<(int Amount, int Delta, bool IsNew)> _changes = [];

    public ItemStoreTests() => _store.e_onItemChange += (item, delta, isNew) => _changes.Add((item.amount, delta, isNew));

    [Fact]
    public void Adding_stores_a_copy_clamps_on_request_and_never_wraps_around()
    {
        var added = Coins(10, max: 4);
        _store.Add(added, a_clampMax: true);
        // The stored max of 4 holds against the new 99, so the amount stays 4 while the event
        // still reports a delta of 10.
        _store.Add(Coins(10, max: 99), a_clampMax: true);
        _store.Add(Coins(int.MaxValue));

        Assert.Equal(10, added.amount);
        Assert.Equal([(4, 4, true), (4, 10, false), (int.MaxValue, int.MaxValue, false)], _changes);
    }

    [Fact]
    public void A_list_removal_that_fails_removes_nothing()
    {
        _store.Add([Coins(5), Gems(1)]);
        _changes.Clear();

        Assert.False(_store.Remove([Coins(2), Gems(2)]));
        // Either 3 fits into 5, but together they need 6, so the list must be judged by its sum
        // before anything is removed.
        Assert.False(_store.Remove([Coins(3), Coins(3)]));
        Assert.False(_store.Remove([Coins(1), null]));
        Assert.Empty(_changes);

        Assert.True(_store.Remove([Coins(5), Gems(1)], a_removeIfZero: true));
        Assert.Null(_store.Get("CURRENCY"));
    }

    [Fact]
    public void A_store_is_saved_with_exactly_its_members_and_a_damaged_one_keeps_what_is_sound()
    {
        const string Soft = """{"type":"CURRENCY","id":"SOFT","amount":120,"max":0,"TypeIDPair":"CURRENCY_SOFT"}""";
        Assert.Equal("""{"Data":null}""", Json.Write(_store));
        _store.Add(Coins(120));
        Assert.Equal("""{"Data":{"CURRENCY":{"SOFT":""" + Soft + "}}}", Json.Write(_store));

        // The null entries and the item without an id are dropped, and SOFT survives.
        var damaged = """{"Data":{"GEAR":null,"CURRENCY":{"HARD":null,"X":{"id":null,"amount":1},"SOFT":""" + Soft + "}}}";
        Assert.Equal(Json.Write(_store), Json.Write(Json.Read<ItemStore>(damaged)));
    }

    [Fact]
    public void A_move_is_limited_by_the_capacity()
    {
        var destination = new ItemStore();
        _store.Add(Coins(5));

        // Capacity 3 cuts the 4 asked for, and a partial move still returns true.
        Assert.True(_store.MoveItemTo(3, destination, Coins(4)));
        Assert.Equal((2, 3), (_store.ItemsAmount(), destination.ItemsAmount()));
    }
}
