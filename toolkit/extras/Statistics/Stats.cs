using System.Globalization;

namespace Kitwright;

/// <summary>Play statistics, saved only on request. Each setter returns the value as it will be read back.</summary>
public class Stats : Component
{
    private const string DEFAULT_SAVE_KEY = "DefaultStatsSaveKey";

    /// <summary>None before play begins; every accessor then gives 0, the empty text or the empty date.</summary>
    public StatsData? data;

    private string m_saveKey = DEFAULT_SAVE_KEY;

    private static CultureInfo Culture => Services.Get<IApplication>().Culture;

    public static StatsData Load(string saveKey) => Persistence.GetEncrypted<StatsData>(saveKey) ?? StatsData.New();

    public void BeginPlay(string saveKey) => (m_saveKey, data) = (saveKey, Load(saveKey));

    public void BeginPlay(StatsData? data) => (m_saveKey, this.data) = (DEFAULT_SAVE_KEY, data ?? StatsData.New());

    public int Set_INT(string key, int value) => Set_FLOAT(key, value).RoundToInt();

    public float Set_FLOAT(string key, float value) => data?.SetFloatStat(key, value) ?? 0;

    public string Set_STRING(string key, string value) => data?.SetStringStat(key, value) ?? "";

    public DateTime Set_DT(string key, DateTime value) => ParseTime(Set_STRING(key, value.ToString(Culture)));

    public int Get_INT(string key) => Get_FLOAT(key).RoundToInt();

    public float Get_FLOAT(string key) => data?.GetFloat(key) ?? 0;

    public string Get_STR(string key) => data?.GetString(key) ?? "";

    public DateTime Get_DT(string key) => ParseTime(Get_STR(key));

    /// <summary>Before play begins it leaves the saved record alone.</summary>
    public void Save()
    {
        if (data is not null)
        {
            Persistence.SaveEncrypted(m_saveKey, data);
        }
    }

    private static DateTime ParseTime(string a_text) => DateTime.TryParse(a_text, Culture, out var time) ? time : default;
}
