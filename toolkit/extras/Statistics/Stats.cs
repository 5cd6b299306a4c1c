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

    public static StatsData Load(string a_saveKey) => Persistence.GetEncrypted<StatsData>(a_saveKey) ?? StatsData.New();

    public void BeginPlay(string a_saveKey) => (m_saveKey, data) = (a_saveKey, Load(a_saveKey));

    public void BeginPlay(StatsData? a_data) => (m_saveKey, this.data) = (DEFAULT_SAVE_KEY, a_data ?? StatsData.New());

    public int Set_INT(string a_key, int a_value) => Set_FLOAT(a_key, a_value).RoundToInt();

    public float Set_FLOAT(string a_key, float a_value) => data?.SetFloatStat(a_key, a_value) ?? 0;

    public string Set_STRING(string a_key, string a_value) => data?.SetStringStat(a_key, a_value) ?? "";

    public DateTime Set_DT(string a_key, DateTime a_value) => ParseTime(Set_STRING(a_key, a_value.ToString(Culture)));

    public int Get_INT(string a_key) => Get_FLOAT(a_key).RoundToInt();

    public float Get_FLOAT(string a_key) => data?.GetFloat(a_key) ?? 0;

    public string Get_STR(string a_key) => data?.GetString(a_key) ?? "";

    public DateTime Get_DT(string a_key) => ParseTime(Get_STR(a_key));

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
