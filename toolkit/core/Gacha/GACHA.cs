namespace Kitwright;

/// <summary>Draws items from the boxes of a configuration, by weight.</summary>
public class GACHA : Component
{
    public List<GachaBox> boxes = [];
    public List<GachaMultiBox> multiBoxes = [];

    public void Init(GachaConfigSO a_config)
    {
        a_config.Enable();
        multiBoxes = a_config.multiBoxes ?? [];
        boxes = [];
        foreach (var data in a_config.boxes ?? [])
        {
            var box = new GachaBox();
            box.InitBoxWithData(data);
            boxes.Add(box);
        }
    }

    /// <summary>One item for each opening; none for an unknown box.</summary>
    public List<Item>? OpenBox(string? a_boxId, int a_amount = 1) => FindBox(a_boxId)?.OpenBox(a_amount);

    /// <summary>Empty for an unknown multi-box.</summary>
    public List<Item> OpenMultiBox(string? a_boxId) =>
        [.. (GetMultiBox(a_boxId)?.boxes ?? [])
            .SelectMany(a_entry => OpenBox(a_entry.id, Rng.Range(a_entry.amount, a_entry.max)) ?? [])];

    public GachaMultiBox? GetMultiBox(string? a_boxId) =>
        a_boxId.NotNulAndEmpty() ? multiBoxes.Find(a_box => a_box.id == a_boxId) : null;

    public List<Item>? GetPossibleReward(string? a_boxId) => FindBox(a_boxId)?.GetPossibleRewards();

    private GachaBox? FindBox(string? a_boxId) => boxes.Find(a_box => a_box.id == a_boxId);
}
