namespace Kitwright;

/// <summary>Arithmetic that stops at the ends of the range, for numbers that come from a save and may be anything.</summary>
public static class Saturating
{
    public static int Add(int a_left, int a_right) => int.CreateSaturating((long)a_left + a_right);

    public static int Subtract(int a_left, int a_right) => int.CreateSaturating((long)a_left - a_right);

    public static int Multiply(int a_left, int a_right) => int.CreateSaturating((long)a_left * a_right);

    public static DateTime AddSeconds(DateTime a_time, double a_seconds) =>
        Add(a_time, TimeSpan.FromTicks(double.IsNaN(a_seconds) ? 0 : long.CreateSaturating(a_seconds * TimeSpan.TicksPerSecond)));

    /// <summary>A time at either end of the calendar stays there, as with a clock set to its last day.</summary>
    public static DateTime Add(DateTime a_time, TimeSpan a_span) => new(
        a_span.Ticks >= 0
            ? a_time.Ticks + Math.Min(a_span.Ticks, DateTime.MaxValue.Ticks - a_time.Ticks)
            : a_time.Ticks - Math.Min(-Math.Max(a_span.Ticks, -long.MaxValue), a_time.Ticks),
        a_time.Kind);
}
