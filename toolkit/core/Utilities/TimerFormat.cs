namespace Kitwright;

/// <summary>Durations as text. A negative or undefined duration reads as zero.</summary>
public static class TimerFormat
{
    private const int DAYS = 0;
    private const int HOURS = 1;
    private const int MINUTES = 2;
    private const int SECONDS = 3;
    private const double LONGEST_SECONDS = int.MaxValue;

    private static readonly string[] DEFAULT_TIME_IDS = ["d", "h", "m", "s"];
    private static readonly string[] NO_POSTFIXES = ["", "", "", ""];

    static TimerFormat() => ProcessState.OnReset(() => TimeIds = DEFAULT_TIME_IDS);

    /// <summary>The postfixes of days, hours, minutes and seconds.</summary>
    public static string[] TimeIds { get; private set; } = DEFAULT_TIME_IDS;

    /// <summary>Ignores an array that lacks a postfix.</summary>
    public static void SetTimePostfixes(string[]? a_newTimeIds) =>
        TimeIds = a_newTimeIds is { Length: > SECONDS } ? a_newTimeIds : TimeIds;

    /// <summary>The two largest units: "02h 07m".</summary>
    public static string ShortTime(double a_seconds) => ShortTime(ToSpan(a_seconds), TimeIds);

    /// <inheritdoc cref="ShortTime(double)"/>
    public static string ShortTime(TimeSpan a_span, string[] a_timePostfixes) =>
        Join(a_span, LargestUnit(a_span, MINUTES), 2, a_timePostfixes);

    /// <summary>All units, the days only when there are any: "00h 07m 09s".</summary>
    public static string LongTime(double a_seconds) => LongTime(ToSpan(a_seconds), TimeIds);

    /// <inheritdoc cref="LongTime(double)"/>
    public static string LongTime(TimeSpan a_span, string[] a_timePostfixes) =>
        Join(a_span, LargestUnit(a_span, HOURS), 4, a_timePostfixes);

    /// <summary>The two largest units: "2h 7m".</summary>
    public static string ShortTime_ZeroesFree(double a_seconds)
    {
        var span = ToSpan(a_seconds);
        return Join(span, LargestUnit(span, MINUTES), 2, TimeIds, a_format: "0");
    }

    /// <summary>The largest unit: "2h".</summary>
    public static string OneDigitTime(double a_seconds)
    {
        var span = ToSpan(a_seconds);
        return Join(span, LargestUnit(span, SECONDS), 1, TimeIds, a_format: "0");
    }

    /// <summary>As on a clock: "02:07:09".</summary>
    public static string TimeWithoutLocale(double a_seconds)
    {
        var span = ToSpan(a_seconds);
        return Join(span, LargestUnit(span, MINUTES), 4, NO_POSTFIXES, a_separator: ':');
    }

    private static TimeSpan ToSpan(double a_seconds) =>
        TimeSpan.FromMilliseconds(a_seconds > 0 ? (long)(Math.Min(a_seconds, LONGEST_SECONDS) * 1000 + 0.5) : 0);

    private static int LargestUnit(TimeSpan a_span, int a_atLeast) =>
        Math.Min(a_atLeast, a_span.Days > 0 ? DAYS : a_span.Hours > 0 ? HOURS : a_span.Minutes > 0 ? MINUTES : SECONDS);

    private static string Join(
        TimeSpan a_span, int a_firstUnit, int a_maxUnits, string[] a_postfixes, string a_format = "00", char a_separator = ' ')
    {
        int[] numbers = [a_span.Days, a_span.Hours, a_span.Minutes, a_span.Seconds];
        var groups = numbers.Select((a_number, a_unit) => Math.Max(0, a_number).ToString(a_format) + a_postfixes[a_unit]);
        return string.Join(a_separator, groups.Skip(a_firstUnit).Take(a_maxUnits));
    }
}
