using System.Globalization;

namespace Vantor.Bench;

/// <summary>Plays the first levels with scripted players, and prints how hard, how long and how rewarding they are.</summary>
internal static class Campaign
{
    public const int Levels = 30;

    private const int Seeds = 10;
    private const string Sensible = "sensible";
    private const string OneGear = "one-gear";
    private const string Worth = "worth";

    /// <summary>Runs all three measurements, or the one that is named. With a seed after the name, it is a worker.</summary>
    public static int Run(string[] args)
    {
        if (args is [var job, var seedText])
        {
            var seed = int.Parse(seedText, CultureInfo.InvariantCulture);
            return job switch
            {
                Sensible => Workers.Answer(Career.Play(seed, Levels, game => new SensiblePlayer(game))),
                OneGear => Workers.Answer(Career.Play(seed, Levels, game => new OneGearPlayer(game))),
                _ => Workers.Answer(Gauntlet.RunAll(seed)),
            };
        }

        Measure<Career>(Sensible, CampaignReport.PrintSensible);
        Measure<Career>(OneGear, CampaignReport.PrintOneGear);
        Measure<List<Gauntlet.Trial>>(Worth, runs => CampaignReport.PrintWorth([.. runs.SelectMany(trials => trials)]));
        return 0;

        void Measure<T>(string name, Action<T[]> print)
        {
            if (args.Length == 0 || args[0] == name)
            {
                print(Workers.Run<T>(Enumerable.Range(1, Seeds).Select(seed => new[] { "campaign", name, $"{seed}" })));
            }
        }
    }
}
