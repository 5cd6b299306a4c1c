namespace Kitwright;

/// <summary>Durations as text. A negative or undefined duration reads as zero.</summary>
public static class TimerFormat
{
    private const int Days = 0;
    private const int Hours = 1;
    private const int Minutes = 2;
    private const int Seconds = 3;
    private const double LongestSeconds = int.MaxValue;

    private static readonly string[] DefaultTimeIds = ["d", "h", "m", "s"];
    private static readonly string[] NoPostfixes = ["", "", "", ""];

    static TimerFormat() => ProcessState.OnReset(() => TimeIds = DefaultTimeIds);

    /// <summary>The postfixes of days, hours, minutes and seconds.</summary>
    public static string[] TimeIds { get; private set; } = DefaultTimeIds;

    /// <summary>Ignores an array that lacks a postfix.</summary>
    public static void SetTimePostfixes(string[]? newTimeIds) =>
        TimeIds = newTimeIds is { Length: > Seconds } ? newTimeIds : TimeIds;

    /// <summary>The two largest units: "02h 07m".</summary>
    public static string ShortTime(double seconds) => ShortTime(ToSpan(seconds), TimeIds);

    /// <inheritdoc cref="ShortTime(double)"/>
    public static string ShortTime(TimeSpan span, string[] timePostfixes) =>
        Join(span, LargestUnit(span, Minutes), 2, timePostfixes);

    /// <summary>All units, the days only when there are any: "00h 07m 09s".</summary>
    public static string LongTime(double seconds) => LongTime(ToSpan(seconds), TimeIds);

    /// <inheritdoc cref="LongTime(double)"/>
    public static string LongTime(TimeSpan span, string[] timePostfixes) =>
        Join(span, LargestUnit(span, Hours), 4, timePostfixes);

    /// <summary>The two largest units: "2h 7m".</summary>
    public static string ShortTime_ZeroesFree(double seconds)
    {
        var span = ToSpan(seconds);
        return Join(span, LargestUnit(span, Minutes), 2, TimeIds, a_format: "0");
    }

    /// <summary>The largest unit: "2h".</summary>
    public static string OneDigitTime(double seconds)
    {
        var span = ToSpan(seconds);
        return Join(span, LargestUnit(span, Seconds), 1, TimeIds, a_format: "0");
    }

    /// <summary>As on a clock: "02:07:09".</summary>
    public static string TimeWithoutLocale(double seconds)
    {
        var span = ToSpan(seconds);
        return Join(span, LargestUnit(span, Minutes), 4, NoPostfixes, a_separator: ':');
    }

    private static TimeSpan ToSpan(double a_seconds) =>
        TimeSpan.FromMilliseconds(a_seconds > 0 ? (long)(Math.Min(a_seconds, LongestSeconds) * 1000 + 0.5) : 0);

    private static int LargestUnit(TimeSpan a_span, int a_atLeast) =>
        Math.Min(a_atLeast, a_span.Days > 0 ? Days : a_span.Hours > 0 ? Hours : a_span.Minutes > 0 ? Minutes : Seconds);

    private static string Join(
        TimeSpan a_span, int a_firstUnit, int a_maxUnits, string[] a_postfixes, string a_format = "00", char a_separator = ' ')
    {
        int[] numbers = [a_span.Days, a_span.Hours, a_span.Minutes, a_span.Seconds];
        var groups = numbers.Select((number, unit) => Math.Max(0, number).ToString(a_format) + a_postfixes[unit]);
        return string.Join(a_separator, groups.Skip(a_firstUnit).Take(a_maxUnits));
    }
}
