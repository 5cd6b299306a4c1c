namespace Vantor;

/// <summary>An extra or a support strike as authored.</summary>
public class ExtraData : IConfigSimpleEntry
{
    /// <summary>The item's <see cref="Item.TypeIDPair"/>.</summary>
    public string id = "";
    public List<Attribute> attributes = [];
    public string payload = "";

    public ExtraData()
    {
    }

    public ExtraData(ExtraData? a_other)
    {
        if (a_other is null)
        {
            return;
        }

        id = a_other.id;
        attributes = [.. a_other.attributes];
        payload = a_other.payload;
    }

    public string GetId() => id;

    public void InitMethod()
    {
    }
}
