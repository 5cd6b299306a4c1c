namespace Vantor;

/// <summary>An offer of the shop.</summary>
public class ShopEntryData : IConfigSimpleEntry
{
    public string id = "";
    public string icon = "";
    public Item reward = new();

    /// <summary>Hard currency, or "ADS" for one rewarded advertisement.</summary>
    public Item cost = new();

    public ShopEntryData()
    {
    }

    public ShopEntryData(ShopEntryData? a_other)
    {
        if (a_other is null)
        {
            return;
        }

        id = a_other.id;
        icon = a_other.icon;
        reward = new Item(a_other.reward);
        cost = new Item(a_other.cost);
    }

    public string GetId() => id;

    public void InitMethod()
    {
    }
}
