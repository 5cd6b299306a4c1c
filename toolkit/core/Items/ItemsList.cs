namespace Kitwright;

/// <summary>A list of items as one authored value, so that lists can be nested in a configuration.</summary>
public class ItemsList
{
    public List<Item> items = [];
}
