/*
 * Turns the results of finished benchmark runs into printed figures. The three public methods
 * stand alone, each for one kind of run, and keep nothing between calls. PrintSensible passes
 * attempts and waves on to two helpers, with the waves of all careers pooled first; it needs at
 * least one career and one wave, since Max and Min throw on an empty sequence.
 */
using static Vantor.Bench.Figures;

namespace Vantor.Bench;

/// <summary>The campaign's figures. Levels are numbered from 1, as the player sees them.</summary>
internal static class CampaignReport
{
    /// <summary>
    /// Counted from 0, as a wave's index is, so late waves begin with the seventh.
    /// </summary>
    private const int FirstLateWave = 6;

    /// <summary>The levels, numbered from 1, from which a sensible player should lose some at the first attempt.</summary>
    private const int FirstHardLevel = 4;

    /// <summary>
    /// Inclusive: Take(10) and Skip(3) leave levels 4 to 10. The printed figure's name spells out
    /// both numbers, so it must change with them.
    /// </summary>
    private const int LastEarlyLevel = 10;

    /// <summary>A level that takes more attempts has stopped the player.</summary>
    private const int FairAttempts = 6;

    public static void PrintSensible(Career[] careers)
    {
        PrintAttempts(careers);
        PrintWaves([.. careers.SelectMany(career => career.Waves)]);
        // Levels with the same hangar sum form a run, whose first level is not counted: sums of 5,
        // 5, 5, 7 give 2.
        Print("levels_without_gain_longest", careers.Max(LongestDrought));
        Print("all_gears_owned_at_level", LevelsOfFirst(careers, level => level.GearsMissing == 0));
        Print("days_median", careers.Select(career => career.Days).Median());
    }

    public static void PrintOneGear(Career[] careers)
    {
        // A career gives up on a level after 8 attempts, so 7 or 8 count as stopped, even if the
        // last one won.
        Print("one_gear_stopped_at_level", LevelsOfFirst(careers, level => level.Attempts > FairAttempts));
        Print("one_gear_gave_up_at_level", LevelsOfFirst(careers, level => !level.IsWon));
    }

    /// <summary>Each gear's time in each setting, as a share of the mean of all gears there.</summary>
    public static void PrintWorth(List<Gauntlet.Trial> trials)
    {
        // Groups keep the order in which settings first appear, so each gear's values line up with
        // the names printed first.
        var settings = trials.GroupBy(trial => trial.Setting).ToList();
        Print("worth_settings", string.Join(' ', settings.Select(setting => setting.Key)));
        foreach (var gear in Staging.MechGears)
        {
            Print($"worth_{gear}", settings.Select(setting => Mean(setting, gear) / setting.Average(trial => trial.Seconds)));
        }

        Print("worth_best", string.Join(' ', settings.Select(setting => Staging.MechGears.MaxBy(gear => Mean(setting, gear)))));

        static double Mean(IEnumerable<Gauntlet.Trial> setting, string gear) =>
            setting.Where(trial => trial.GearId == gear).Average(trial => trial.Seconds);
    }

    private static void PrintAttempts(Career[] careers)
    {
        // Careers that ended within three levels add nothing here; if none got further, the
        // percentage below is 0 / 0 and prints as NaN.
        var later = careers.SelectMany(career => career.Levels.Skip(3)).ToList();
        Print("levels_won_least", careers.Min(career => career.Levels.Count(level => level.IsWon)));
        Print("first_three_attempts_most", careers.Max(career => career.Levels.Take(3).Max(level => level.Attempts)));
        Print("later_levels_lost_once_or_more_percent", 100.0 * later.Count(level => level.Attempts > 1) / later.Count);
        var early = careers.SelectMany(career => career.Levels.Take(LastEarlyLevel).Skip(FirstHardLevel - 1)).ToList();
        Print("levels_4_to_10_lost_at_first_attempt_percent", 100.0 * early.Count(level => level.Attempts > 1) / early.Count);
        Print("attempts_most", careers.Max(career => career.Levels.Max(level => level.Attempts)));
        // Groups by position in the career, so one that stopped early is missing from the later
        // means instead of counting as zero.
        Print("attempts_mean_by_level", careers.SelectMany(career => career.Levels.Index())
            .GroupBy(level => level.Index, level => level.Item.Attempts).Select(attempts => attempts.Average()));
    }

    private static void PrintWaves(List<Wave> waves)
    {
        var late = waves.FindAll(wave => wave.Index >= FirstLateWave);
        Print("wave_s_median", waves.Select(wave => wave.Seconds).Median());
        Print("wave_s_longest", waves.Max(wave => wave.Seconds));
        Print("wave_lull_s_longest", waves.Max(wave => wave.LongestLull));
        Print("late_wave_mechs_median", late.Select(wave => (double)wave.MostMechs).Median());
        Print("late_wave_enemies_median", late.Select(wave => (double)wave.MostEnemies).Median());
        Print("units_on_field_most", waves.Max(wave => wave.MostMechs + wave.MostEnemies));
        // OfType drops the nulls of waves in which no mech fell; the rest gives a median of the
        // waves' medians.
        Print("mech_life_s_median", waves.Select(wave => wave.MechSeconds).OfType<double>().Median());
        Print("enemy_life_s_median", waves.Select(wave => wave.EnemySeconds).OfType<double>().Median());
    }

    /// <summary>The most levels in a row that brought neither a new item nor an upgrade.</summary>
    private static int LongestDrought(Career career) =>
        career.Levels.CountBy(level => level.HangarLevels).Max(run => run.Value) - 1;

    /// <summary>For each career, the first level that matches; infinite where none does.</summary>
    private static IEnumerable<double> LevelsOfFirst(Career[] careers, Predicate<Career.Level> match) =>
        careers.Select(career => career.Levels.FindIndex(match) is >= 0 and var index ? index + 1 : double.PositiveInfinity);
}
