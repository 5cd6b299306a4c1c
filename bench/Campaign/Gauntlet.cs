using Team = Vantor.Constants.Unit.Team;

namespace Vantor.Bench;

/// <summary>
/// Measures what a unit gear is worth for its price. Mechs land as fast as a fixed sum of bolts would build them, against a
/// stream of enemies that swells until it has taken the field. The stream does not answer the player, as a wave's would.
/// </summary>
internal static class Gauntlet
{
    private const float Bolts = 60;
    private const float TicksPerSecond = 1;
    private const float StepSeconds = SensiblePlayer.FrameSeconds;

    /// <summary>The field is lost when so many enemies stand left of that edge.</summary>
    private const int Intruders = 5;
    private const float HomeEdge = 0;

    /// <summary>The stream's growth each second, in points of enemy health a second.</summary>
    private const float Swell = 4;

    private static readonly string[] Starters = ["UNIT_1", "UNIT_2"];

    public static List<Trial> RunAll(int seed) =>
    [
        .. from box in Constants.EnemyBoxes.ALL
           from isAlone in (bool[])[true, false]
           from gear in Staging.MechGears
           select new Trial(
               gear,
               $"{box.Split('_')[^1].ToLowerInvariant()}_{(isAlone ? "alone" : "mixed")}",
               SecondsHeld(seed, box, isAlone ? [gear] : [gear, gear, .. Starters])),
    ];

    /// <param name="gearIds">Each gets an equal share of the bolts.</param>
    private static float SecondsHeld(int seed, string enemyBox, string[] gearIds)
    {
        using var game = Playtest.InLevel(seed: seed);
        var (combat, configs) = (game.Action.Combat, VantorConfigs.I!);
        game.Action.SwitchState(ActionGameMode.EState.COMBAT);
        combat.Enemies.EndPlay();

        var gears = gearIds.Select(id => new Item(Constants.Item.TYPE.GEAR, id, 0, 1)).ToList();
        var fills = gears.ConvertAll(_ => Rng.Range(0f, 1f));
        var (seconds, healthDue) = (0f, 0f);
        for (; combat.IsRunning && !IsOverrun(combat); seconds += StepSeconds)
        {
            foreach (var (i, gear) in gears.Index())
            {
                var fillPerTick = gear.GetGearAttributes().GetAttributeFromList((int)Constants.EAttributes.BASE_FILL_PERCENT);
                var copies = Bolts / gears.Count / gear.AsGear()!.cost.amount;
                for (fills[i] += copies * fillPerTick.currentValue * TicksPerSecond * StepSeconds; fills[i] >= 1; fills[i]--)
                {
                    Spawn(gear.AsGear()!.GetPayloadItem(0)!, Team.PLAYER, combat.Env.PlayerUnitRndSpawnPosition);
                }
            }

            for (healthDue += Swell * seconds * StepSeconds; healthDue > 0;)
            {
                var enemy = Spawn(configs.GACHABoxes.OpenBox(enemyBox, 1)![0], Team.ENEMY, combat.Env.EnemyUnitRndSpawnPosition);
                healthDue -= enemy.GetAttributeValue(Constants.EAttributes.HEALTH);
            }

            game.Step(secondsEach: StepSeconds);
        }

        return seconds;

        Unit Spawn(Item unit, int team, Vector3 position) => game.Spawn(unit.id, team, position.X, position.Y);
    }

    private static bool IsOverrun(CombatController combat) =>
        combat.State.GetUnits(Team.ENEMY)?.Count(enemy => enemy.Transform.Position.X < HomeEdge) >= Intruders;

    public sealed record Trial(string GearId, string Setting, double Seconds);
}
