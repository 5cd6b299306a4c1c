namespace Kitwright;

/// <summary>The authored effects. A duplicate id stops the indexing at that record.</summary>
public class EffectsConfig : ConfigAsset
{
    public List<EffectData> allEffects = [];

    private readonly Dictionary<string, EffectData> dataTable = [];

    public EffectData? Get(string? a_id, bool a_copy = false)
    {
        Enable();
        var data = dataTable.Find(a_id);
        return a_copy && data is not null ? new EffectData(data) : data;
    }

    protected override void OnEnable()
    {
        foreach (var effect in allEffects ?? [])
        {
            if (!dataTable.TryAdd(effect.id, effect))
            {
                Log.Error("Duplicate effect id in config! " + effect.id);
                return;
            }
        }
    }
}
