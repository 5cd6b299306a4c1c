namespace Kitwright;

/// <summary>Arithmetic that stops at the ends of the range, for numbers that come from a save and may be anything.</summary>
public static class Saturating
{
    public static int Add(int a_left, int a_right) => int.CreateSaturating((long)a_left + a_right);

    public static int Subtract(int a_left, int a_right) => int.CreateSaturating((long)a_left - a_right);

    public static int Multiply(int a_left, int a_right) => int.CreateSaturating((long)a_left * a_right);

    public static DateTime AddSeconds(DateTime a_time, int a_seconds) =>
        new(Math.Clamp(a_time.Ticks + a_seconds * TimeSpan.TicksPerSecond, 0, DateTime.MaxValue.Ticks), a_time.Kind);
}
