namespace Kitwright;

/// <summary>One entry of a box. Its item's amount and max are the range of the drawn amount, both included.</summary>
public class GachaItem
{
    public Item item = new();
    public int weight;

    public GachaItem()
    {
    }

    public GachaItem(Item a_item, int a_weight) => (item, weight) = (a_item, a_weight);
}
