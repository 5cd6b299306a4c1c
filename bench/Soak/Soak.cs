namespace Vantor.Bench;

/// <summary>Treats the game badly in seven ways, and fails if anything breaks or is lost.</summary>
internal static class Soak
{
    /// <summary>Each answers whether the game held up.</summary>
    private static readonly Dictionary<string, Func<bool>> Experiments = new()
    {
        ["random"] = RandomPlay.Measure,
        ["leaks"] = Leaks.Measure,
        ["kills"] = Kills.Measure,
        ["blockages"] = Blockages.Measure,
        ["refusals"] = Refusals.Measure,
        ["damage"] = DamagedSaves.Measure,
        ["clock"] = ClockChanges.Measure,
    };

    /// <param name="args">Nothing for all experiments, the name of one, or the job of a worker.</param>
    public static int Run(string[] args)
    {
        switch (args)
        {
            case []:
                return Experiments.Values.Count(measure => !measure()) == 0 ? 0 : 1;
            case [var name] when Experiments.TryGetValue(name, out var measure):
                return measure() ? 0 : 1;
            case ["random", var first, var count]:
                return Trial.RunEach(int.Parse(first), int.Parse(count), RandomPlay.Try);
            case ["damage", var first, var count]:
                return Trial.RunEach(int.Parse(first), int.Parse(count), DamagedSaves.Try);
            case ["clock", var first, var count]:
                return Trial.RunEach(int.Parse(first), int.Parse(count), ClockChanges.Try);
            case ["shopper"]:
                return Shopper.PlayUntilKilled();
            default:
                Console.Error.WriteLine($"Usage: ./bench.sh soak [{string.Join(" | ", Experiments.Keys)}]");
                return 2;
        }
    }
}
