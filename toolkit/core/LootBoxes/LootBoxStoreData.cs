namespace Kitwright;

/// <summary>A row of slots: the player's, or the configuration's template for them.</summary>
public class LootBoxStoreData
{
    /// <summary>An absent entry is an empty slot.</summary>
    public List<LootBoxData?> slots = [];

    /// <summary>The most boxes, supply boxes aside, that may be opening at once.</summary>
    public int simultaneousOpeningBoxesCount;
}
