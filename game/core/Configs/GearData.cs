/*
 * Describes one gear and answers lookups in its payload. InitMethod, called when the table is
 * indexed, parses the payload text and turns its "ITEMS" value into a list; before that,
 * GetPayloadData and GetItemsPayload give null. The copy constructor carries both results over, so
 * a copy needs no InitMethod of its own.
 */
namespace Vantor;

/// <summary>A gear as authored.</summary>
public class GearData : IConfigSimpleEntry
{
    public string id = "";
    public EType type;

    /// <summary>The price in the gear offer.</summary>
    public Item cost = new();
    public List<Attribute> attributes = [];
    public string visualId = "";

    /// <summary>Its "ITEMS" pair names what a fill gear produces.</summary>
    public string payload = "";

    private Dictionary<string, string>? m_payloadTable;
    private List<Item>? m_payloadItems;

    public GearData()
    {
    }

    public GearData(GearData? a_other)
    {
        if (a_other is null)
        {
            return;
        }

        id = a_other.id;
        type = a_other.type;
        cost = new Item(a_other.cost);
        // The list is new, so adding to or removing from the copy's list leaves the source's
        // alone.
        attributes = [.. a_other.attributes];
        visualId = a_other.visualId;
        payload = a_other.payload;
        m_payloadTable = a_other.m_payloadTable?.ToDictionary();
        m_payloadItems = a_other.m_payloadItems.CopyList();
    }

    public enum EType
    {
        NONE = 0,
        ENGINE = 1,
        MERGE = 2,
        UNIT = 3,
        SUPPORT = 4,
        BROKEN = 5,
        SLOWDOWN = 6,
        LIFETIME = 7,
        TBA4 = 8,
    }

    public string GetId() => id;

    public void InitMethod()
    {
        // The table must be parsed first, since the next step reads from it. A repeated key, as in
        // "ITEMS#x|ITEMS#y", throws here and so stops the indexing of the whole configuration.
        m_payloadTable = Payloads.Parse(payload);
        m_payloadItems = GetPayloadData(Constants.Gears.PayloadKey.ITEMS).AsItemsList();
    }

    public string? GetPayloadData(string a_key) => m_payloadTable?.GetValueOrDefault(a_key);

    public List<Item>? GetItemsPayload() => m_payloadItems;

    public Item? GetPayloadItem(int a_index) => m_payloadItems.GetSafe(a_index);

    /// <summary>A merge gear has a visual for each level; this is the first.</summary>
    public string GetVisualId() => type == EType.MERGE ? visualId + "_1" : visualId;
}
