using System.Diagnostics;
using System.Text.Json;

namespace Vantor.Bench;

/// <summary>Runs jobs side by side. A process holds one Stage, so each job is this program started again.</summary>
internal static class Workers
{
    private const int MostAtOnce = 4;

    /// <param name="jobs">The command line of each job, which must end by calling <see cref="Answer"/>.</param>
    /// <returns>The answers, in the order of the jobs.</returns>
    public static T[] Run<T>(IEnumerable<string[]> jobs)
    {
        var commands = jobs.ToList();
        var answers = new T[commands.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Min(MostAtOnce, Environment.ProcessorCount) };
        Parallel.ForAsync(0, commands.Count, options, async (i, _) => answers[i] = await RunOne<T>(commands[i])).Wait();
        return answers;
    }

    /// <summary>Hands a job's result to the process that started it, and gives the job's exit code.</summary>
    public static int Answer<T>(T result)
    {
        Console.WriteLine(JsonSerializer.Serialize(result));
        return 0;
    }

    private static async Task<T> RunOne<T>(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        using var worker = Process.Start(start)!;
        var output = await worker.StandardOutput.ReadToEndAsync();
        await worker.WaitForExitAsync();
        return worker.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(output.TrimEnd().Split('\n')[^1])!
            : throw new InvalidOperationException($"\"{string.Join(' ', arguments)}\" failed with exit code {worker.ExitCode}.");
    }
}
