namespace Kitwright;

/// <summary>Numbers and texts by name. An empty name stores nothing, and a missing one reads as 0 or the empty text.</summary>
public class StatsData
{
    public Dictionary<string, float>? fData;
    public Dictionary<string, string>? sData;

    public static StatsData New() => new()
    {
        fData = new() { ["Placeholder"] = 123 },
        sData = new() { ["DateTime_Created"] = Clock.UtcNow.ToString(Services.Get<IApplication>().Culture) },
    };

    public float SetFloatStat(string? id, float value) => id.NotNulAndEmpty() ? (fData ??= [])[id] = value : 0;

    public string SetStringStat(string? id, string value) => id.NotNulAndEmpty() ? (sData ??= [])[id] = value : "";

    public float GetFloat(string? id) => (id.NotNulAndEmpty() ? fData?.GetValueOrDefault(id) : null) ?? 0;

    public string GetString(string? id) => (id.NotNulAndEmpty() ? sData?.GetValueOrDefault(id) : null) ?? "";

    public float DeltaStat(string? id, float delta) => SetFloatStat(id, GetFloat(id) + delta);
}
