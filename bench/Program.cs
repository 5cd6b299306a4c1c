namespace Vantor.Bench;

internal static class Program
{
    /// <summary>Each is given the arguments after its name, and answers the exit code.</summary>
    private static readonly Dictionary<string, Func<string[], int>> Benchmarks = new()
    {
        ["campaign"] = Campaign.Run,
        ["frames"] = Frames.Run,
        ["soak"] = Soak.Run,
    };

    private static int Main(string[] args)
    {
        if (args is [var name, .. var rest] && Benchmarks.TryGetValue(name, out var run))
        {
            return run(rest);
        }

        Console.Error.WriteLine($"Usage: ./bench.sh {string.Join(" | ", Benchmarks.Keys)}");
        return 2;
    }
}
