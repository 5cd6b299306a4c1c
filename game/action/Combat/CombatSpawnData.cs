namespace Vantor;

/// <summary>A request for a unit: which, for whom and where.</summary>
public struct CombatSpawnData(Item? a_item, int a_teamId, Vector3 a_position)
{
    public Item? item = a_item;
    public int teamId = a_teamId;
    public Vector3 position = a_position;

    public CombatSpawnData(CombatSpawnData a_other)
        : this(a_other.item is null ? null : new Item(a_other.item), a_other.teamId, a_other.position)
    {
    }
}
