namespace Vantor.Bench;

/// <summary>Speed and memory. Each measurement has a process and the machine to itself, so none starts warm.</summary>
internal static class Frames
{
    private static readonly Dictionary<string, Func<Dictionary<string, double>>> Measurements = new()
    {
        ["step_200"] = () => FrameTimes.WithoutDrawing(units: 200),
        ["step_800"] = () => FrameTimes.WithoutDrawing(units: 800),
        ["lobby"] = FrameTimes.InLobby,
        ["fight_60"] = () => FrameTimes.InFight(units: 60),
        ["fight_200"] = () => FrameTimes.InFight(units: 200),
        ["idle"] = FrameTimes.IdleAllocation,
        ["executable"] = Executable.Measure,
    };

    /// <param name="arguments">None for all figures, or the name of one measurement for its answer.</param>
    public static int Run(string[] arguments)
    {
        if (arguments is [var only])
        {
            return Workers.Answer(Measurements[only]());
        }

        foreach (var measurement in Measurements.Keys)
        {
            foreach (var (name, value) in Workers.Run<Dictionary<string, double>>([["frames", measurement]])[0])
            {
                Figures.Print(name, value);
            }
        }

        return 0;
    }
}
