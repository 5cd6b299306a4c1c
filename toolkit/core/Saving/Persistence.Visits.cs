using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kitwright;

public static partial class Persistence
{
    public const string DTFormat = "MM/dd/yyyy HH:mm";
    public const string DTFormatSec = "MM/dd/yyyy HH:mm:ss";

    private const int HOURS_IN_DAY = 24;
    private const int DEFAULT_VISIT_HOUR = 11;
    private const int MINUTES_BETWEEN_VISITS = 30;

    public static bool IsFirstTimePlaying() => !Prefs.Has(Constants.SaveKeys.LAST_ACTIVE_TIME);

    /// <summary>The local time of the last counted visit, to the minute.</summary>
    public static DateTime GetLastActiveTime() => GetTimeFromPersistByKey(Constants.SaveKeys.LAST_ACTIVE_TIME);

    public static void SetLastActiveTime() => SaveTimeToPersist(Constants.SaveKeys.LAST_ACTIVE_TIME, Clock.LocalNow);

    /// <summary>
    /// Counts a visit in the hour of a local time, unless the last one was less than half an hour ago. One in the future
    /// was counted under a clock that was set forward and then put right, and does not hold back the visits until then.
    /// </summary>
    public static void AddVisitedTime(DateTime a_time)
    {
        var lastActive = GetLastActiveTime();
        if (lastActive != default && (Clock.LocalNow - lastActive).TotalMinutes is >= 0 and < MINUTES_BETWEEN_VISITS)
        {
            return;
        }

        var visits = ReadVisits() ?? new int[HOURS_IN_DAY];
        visits[a_time.Hour] = Saturating.Add(visits[a_time.Hour], 1);
        Prefs.SetString(Constants.SaveKeys.VISITED_TIME, Json.Write(new VisitedTimesWrapper { visitedTimes = visits }));
        SetLastActiveTime();
    }

    /// <summary>The hour of the day with the most visits; of several, the earliest.</summary>
    public static int GetMostVisitedTime() =>
        ReadVisits() is { } visits ? Array.IndexOf(visits, visits.Max()) : DEFAULT_VISIT_HOUR;

    /// <summary>An empty or unreadable text gives the empty date.</summary>
    public static DateTime GetTimeFromPersist(string? a_dtString, bool a_saveSeconds = false)
    {
        if (!DateTime.TryParseExact(a_dtString, Format(a_saveSeconds), CultureInfo.InvariantCulture, default, out var time)
            && a_dtString.NotNulAndEmpty())
        {
            Log.Info("Error parsing Time!");
        }

        return time;
    }

    public static DateTime GetTimeFromPersistByKey(string a_key, bool a_saveSeconds = false) =>
        GetTimeFromPersist(Prefs.GetString(a_key), a_saveSeconds);

    public static void SaveTimeToPersist(string a_key, DateTime a_dt, bool a_saveSeconds = false) =>
        Prefs.SetString(a_key, a_dt.ToString(Format(a_saveSeconds), CultureInfo.InvariantCulture));

    private static string Format(bool a_withSeconds) => a_withSeconds ? DTFormatSec : DTFormat;

    /// <summary>A record of the wrong shape counts as absent.</summary>
    private static int[]? ReadVisits()
    {
        try
        {
            var record = Json.Read<VisitedTimesWrapper>(Prefs.GetString(Constants.SaveKeys.VISITED_TIME, "null"));
            return record?.visitedTimes is { Length: HOURS_IN_DAY } visits ? visits : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>How many visits began in each hour of the day.</summary>
    public sealed class VisitedTimesWrapper
    {
        [JsonRequired]
        public int[] visitedTimes = new int[HOURS_IN_DAY];
    }
}
