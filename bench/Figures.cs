namespace Vantor.Bench;

/// <summary>What a benchmark prints: one "name: value" line for each figure.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Print(name, Format(value));

    public static void Print(string name, IEnumerable<double> values) => Print(name, string.Join(' ', values.Select(Format)));

    public static void Print(string name, string value) => Console.WriteLine($"{name}: {value}");

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>By nearest rank; not a number when there are no values.</summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[Math.Max(0, (int)Math.Ceiling(percent / 100 * sorted.Count) - 1)];
    }

    private static string Format(double value) => FormattableString.Invariant($"{value:0.##}");
}
