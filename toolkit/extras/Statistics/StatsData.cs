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

    public float SetFloatStat(string? a_id, float a_value) => a_id.NotNulAndEmpty() ? (fData ??= [])[a_id] = a_value : 0;

    public string SetStringStat(string? a_id, string a_value) => a_id.NotNulAndEmpty() ? (sData ??= [])[a_id] = a_value : "";

    public float GetFloat(string? a_id) => (a_id.NotNulAndEmpty() ? fData?.GetValueOrDefault(a_id) : null) ?? 0;

    public string GetString(string? a_id) => (a_id.NotNulAndEmpty() ? sData?.GetValueOrDefault(a_id) : null) ?? "";

    public float DeltaStat(string? a_id, float a_delta) => SetFloatStat(a_id, GetFloat(a_id) + a_delta);
}
