namespace Vantor.Bench;

/// <summary>
/// One numbered run of an experiment. The number decides all of it, so "./bench.sh soak damage 17 1" repeats one trial alone.
/// </summary>
internal sealed record Trial(int Number)
{
    /// <summary>A trial takes seconds; one that takes this long is in a frame that never ends.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public string Description { get; set; } = "";

    /// <summary>What went wrong, if anything did.</summary>
    public string? Fault { get; set; }

    /// <summary>Figures that are summed over the trials.</summary>
    public Dictionary<string, int> Counts { get; init; } = [];

    /// <summary>Shares trials out to workers, prints their figures and faults, and answers whether all passed.</summary>
    public static bool RunAll(string experiment, int count, int perWorker)
    {
        var jobs = Enumerable.Range(0, count).Chunk(perWorker)
            .Select(numbers => new[] { "soak", experiment, $"{numbers[0]}", $"{numbers.Length}" });
        var trials = Workers.Run<Trial[]>(jobs).SelectMany(answer => answer).ToList();
        Figures.Print($"{experiment}_trials", trials.Count);
        foreach (var figure in trials.SelectMany(trial => trial.Counts).GroupBy(counted => counted.Key).OrderBy(all => all.Key))
        {
            Figures.Print($"{experiment}_{figure.Key}", figure.Sum(counted => counted.Value));
        }

        var failed = trials.FindAll(trial => trial.Fault is not null);
        Figures.Print($"{experiment}_faults", failed.Count);
        failed.ForEach(trial => Console.Error.WriteLine($"{experiment} {trial.Number} ({trial.Description}): {trial.Fault}"));
        return failed.Count == 0;
    }

    /// <summary>The job of one worker.</summary>
    public static int RunEach(int first, int count, Action<Trial> play) =>
        Workers.Answer(Enumerable.Range(first, count).Select(number => new Trial(number).Run(play)).ToArray());

    public static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidOperationException(fault);
        }
    }

    /// <summary>Nothing that the player holds, the bolts of a running level included, may fall below zero.</summary>
    public static void RequireNoDebt()
    {
        ItemStore?[] stores = [GameInstance.GameInitialized ? GameInstance.Store : null, ActionGameMode.Ready?.Store];
        foreach (var store in stores)
        {
            if (store?.Data?.Values.SelectMany(items => items.Values).FirstOrDefault(item => item.amount < 0) is { } debt)
            {
                throw new InvalidOperationException($"The player holds {debt.amount} of {debt.TypeIDPair}.");
            }
        }
    }

    public void Count(string figure, int amount = 1) => Counts[figure] = Counts.GetValueOrDefault(figure) + amount;

    private Trial Run(Action<Trial> play)
    {
        using var watchdog = new Timer(_ => GiveUp(), null, Patience, Timeout.InfiniteTimeSpan);
        try
        {
            play(this);
        }
        catch (Exception exception)
        {
            Fault = exception.ToString();
        }

        return this;
    }

    private void GiveUp()
    {
        Console.Error.WriteLine($"Trial {Number} ({Description}) hangs.");
        Environment.Exit(1);
    }
}
