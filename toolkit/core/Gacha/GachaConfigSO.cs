namespace Kitwright;

/// <summary>The authored gacha boxes. The first box of an id stays.</summary>
public class GachaConfigSO : ConfigAsset
{
    public List<BoxData> boxes = [];
    public List<GachaMultiBox> multiBoxes = [];

    private readonly Dictionary<string, BoxData> m_dataTable = [];

    public BoxData? Get(string? a_boxId)
    {
        Enable();
        return m_dataTable.Find(a_boxId);
    }

    public GachaMultiBox? GetMultiBox(string? a_boxId) =>
        a_boxId.NotNulAndEmpty() ? multiBoxes?.Find(a_box => a_box.id == a_boxId) : null;

    protected override void OnEnable()
    {
        if (boxes.IsNullOrEmpty())
        {
            Log.Error("GACHA boxes config is empty!");
            return;
        }

        foreach (var box in boxes)
        {
            if (!m_dataTable.TryAdd(box.id, box))
            {
                Log.Error("Unable to adddd box data! " + box.id);
            }
        }
    }
}
