using EAttributes = Vantor.Constants.EAttributes;

namespace Vantor.Tests;

/// <summary>Short cuts for setting up a machine or a fight inside a level.</summary>
internal static class LevelPlay
{
    public const int Player = Constants.Unit.Team.PLAYER;
    public const int Enemy = Constants.Unit.Team.ENEMY;

    extension(Playtest game)
    {
        /// <summary>A slot by its offset from the engine, with columns counted towards the wider side of the grid.</summary>
        public GearSlot Slot(int columns, int rows)
        {
            var engine = game.Grid.Engine!.Slot!.GridPosition;
            return game.Grid.GetGearSlot(engine + new Int2(engine.X < 3 ? columns : -columns, rows))!;
        }

        /// <summary>Starts a wave whose own enemies never come, and in which the commander holds its fire.</summary>
        public void OpenArena()
        {
            game.Fight();
            game.Combat.Enemies.EndPlay();
            game.Commander.Require<Attack>().Enabled = false;
        }

        /// <summary>A sturdy unit that neither walks nor strikes.</summary>
        public Unit Dummy(int team, float x, float y)
        {
            var dummy = game.Spawn("ENEMY_COLOSSUS", team, x, y);
            dummy.Require<Move>().Enabled = dummy.Require<Attack>().Enabled = false;
            return dummy;
        }

        /// <summary>Kills every enemy as it comes, until the wave is decided.</summary>
        public void WinWave() => game.WaitUntil(
            () =>
            {
                game.Combat.State.GetUnits(Enemy)?.ToList().ForEach(enemy => enemy.Hurt(99999));
                return !game.Combat.IsRunning;
            },
            timeoutSeconds: 200);

        /// <summary>Deaths after a wave's decision are logged in ordinary play; nothing else is.</summary>
        public void AssertNoErrors() => Assert.DoesNotContain(game.Log.Errors, error => error != "COMBAT IS ALREADY OVER!");
    }

    extension(Unit unit)
    {
        public float HitPoints => unit.GetAttributeValue(EAttributes.HEALTH);

        public bool IsHurt => unit.HitPoints < unit.UData!.GetAttributeValue((int)EAttributes.HEALTH);

        public void Hurt(float damage) => unit.Require<Health>().ApplyDelta(-damage, default);
    }
}
