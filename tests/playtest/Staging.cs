using System.Globalization;
using EAttributes = Vantor.Constants.EAttributes;

namespace Vantor.Testing;

/// <summary>Sets up, by short cuts and not by play, the scenes that pictures and measurements are taken of.</summary>
public static class Staging
{
    /// <summary>Every gear, at levels that a player of the later levels has.</summary>
    public const string FullHangar = "CURRENCY:SOFT:2480|CURRENCY:HARD:75|CURRENCY:RATING:35|GEAR:UNIT_1:14:5|GEAR:UNIT_2:3:4|"
        + "GEAR:UNIT_3:9:3|GEAR:UNIT_4:5:4|GEAR:UNIT_5:2:3|GEAR:UNIT_6:7:2|GEAR:UNIT_7:1:2|GEAR:UNIT_8:2:1|GEAR:G_AIR_STRIKE:4:3|"
        + "GEAR:G_ENGINE_BOOST:1:2|GEAR:G_LASER_BEAM:2:1|GEAR:G_NAPALM:6:2|COMMANDER:COMMANDER_1:8:4";

    public static readonly string[] StrikeGears = ["G_AIR_STRIKE", "G_ENGINE_BOOST", "G_LASER_BEAM", "G_NAPALM"];

    private static readonly string[] Mechs =
        ["U_GUNNER", "U_BRAWLER", "U_SWARM", "U_TANK", "U_SNIPER", "U_MORTAR", "U_FLAMER", "U_WALKER"];

    private static readonly string[] Enemies =
    [
        "ENEMY_CRAWLER", "ENEMY_RAIDER", "ENEMY_BUGGY", "ENEMY_SHIELD", "ENEMY_RAIDER", "ENEMY_LANCER", "ENEMY_CRAWLER",
        "ENEMY_BOMBARD", "ENEMY_REAPER", "ENEMY_SHIELD", "ENEMY_COLOSSUS",
    ];

    /// <summary>Both sides a moment before they meet: close fighters in front, guns behind.</summary>
    private static readonly (string Id, float X, float Y)[] Lines =
    [
        ("U_BRAWLER", -0.3f, -2.1f), ("U_TANK", -0.3f, -3.3f), ("U_SWARM", -0.6f, -4.7f), ("U_FLAMER", -0.7f, -4.1f),
        ("U_GUNNER", -1.1f, -2.7f), ("U_WALKER", -1.3f, -1.7f), ("U_SNIPER", -2.6f, -3.7f), ("U_MORTAR", -2.2f, -4.7f),
        ("ENEMY_SHIELD", 1.1f, -2.1f), ("ENEMY_CRAWLER", 1.3f, -4.7f), ("ENEMY_REAPER", 1.4f, -3.4f),
        ("ENEMY_BUGGY", 2.4f, -4.1f), ("ENEMY_RAIDER", 2.4f, -1.6f), ("ENEMY_LANCER", 2.7f, -4.8f),
        ("ENEMY_COLOSSUS", 1.7f, -2.8f), ("ENEMY_BOMBARD", 2.9f, -3.7f),
    ];

    extension(Playtest game)
    {
        /// <summary>Places a gear for nothing.</summary>
        public GearBase Give(string gearId, GearSlot slot, int level = 1)
        {
            var offer = new Item(Constants.Item.TYPE.GEAR, gearId, 0, level);
            if (!game.Grid.PlaceNewGearPlease(offer, game.PositionOf(slot.Owner).WithZ(0)))
            {
                throw new InvalidOperationException($"{gearId} could not be placed on {slot.GridPosition}.");
            }

            game.Step(2);
            return slot.PlacedGear!;
        }

        /// <summary>Fills every free slot with the given gears in turn, with a merge gear on every third.</summary>
        public void FillMachine(string[] gearIds, int topMergeLevel = 6)
        {
            var free = game.Grid.GSlots.Cast<GearSlot>().Where(slot => slot.PlacedGear is null).ToList();
            for (int i = 0, placed = 0; i < free.Count; i++)
            {
                var isMerge = i % 3 == 1;
                var level = isMerge ? 1 + i / 3 % topMergeLevel : 1;
                game.Give(isMerge ? "G_MERGE" : gearIds[placed++ % gearIds.Length], free[i], level);
            }
        }

        /// <summary>Builds outwards from the engine, as a player does. An id may name a level: "G_MERGE:3".</summary>
        public void BuildMachine(params string[] gears)
        {
            var engine = game.Shown<Gear_Engine>()[0].Transform.Position;
            var free = game.Grid.GSlots.Cast<GearSlot>().Where(slot => slot.PlacedGear is null)
                .OrderBy(slot => MathF.Round(Vector3.Distance(slot.Transform.Position, engine), 2));
            foreach (var (gear, slot) in gears.Select(gear => gear.Split(':')).Zip(free.ToList()))
            {
                game.Give(gear[0], slot, gear is [_, var level] ? int.Parse(level, CultureInfo.InvariantCulture) : 1);
            }
        }

        /// <summary>Puts one mech of every kind on the field, with their health multiplied to last.</summary>
        public void LineUp(float toughness)
        {
            foreach (var (id, x, y) in Lines)
            {
                game.Spawn(id, Mechs.Contains(id) ? Constants.Unit.Team.PLAYER : Constants.Unit.Team.ENEMY, x, y)
                    .ApplyAttributeModifier(ModifierStatics.Multiply(EAttributes.HEALTH, toughness));
            }
        }

        public Unit Spawn(string unitId, int team, float x, float y) => game.Combat.SpawnUnit(
            new CombatSpawnData(new Item(Constants.Item.TYPE.UNIT, unitId, 1, 1), team, new Vector3(x, y, 0)))!;

        /// <summary>Puts so many units on the field, half for each side, with their health multiplied to last.</summary>
        public void Crowd(int units, float toughness)
        {
            game.Commander.ApplyAttributeModifier(ModifierStatics.Multiply(EAttributes.HEALTH, toughness));
            for (var i = 0; i < units; i++)
            {
                game.Reinforce(i % 2 == 0 ? Constants.Unit.Team.PLAYER : Constants.Unit.Team.ENEMY, i / 2, toughness);
            }
        }

        /// <summary>Puts a unit somewhere on a side's half of the field. Successive turns go through all its kinds.</summary>
        public void Reinforce(int team, int turn, float toughness)
        {
            var (x, y) = (Rng.Range(0.6f, 2.4f), Rng.Range(-4.9f, -1.6f));
            var unit = team == Constants.Unit.Team.PLAYER
                ? game.Spawn(Mechs[turn % Mechs.Length], team, 0.2f - x, y)
                : game.Spawn(Enemies[turn % Enemies.Length], team, x + 0.7f, y);
            unit.ApplyAttributeModifier(ModifierStatics.Multiply(EAttributes.HEALTH, toughness));
        }
    }

    /// <summary>All gears that deliver a mech.</summary>
    public static string[] MechGears => [.. Mechs.Select((_, index) => $"UNIT_{index + 1}")];
}
