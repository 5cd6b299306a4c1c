namespace Vantor.Bench;

/// <summary>A fight under a full machine, kept at a number of units: they shoot, explode and are replaced.</summary>
internal sealed class Battle : IDisposable
{
    private const int Level = 10;
    private const float Toughness = 6;
    private const float CommanderToughness = 1e6f;

    /// <summary>The field fills within this many frames.</summary>
    private const int ArrivalFrames = 30;

    private readonly int _unitsEachSide;
    private readonly Dictionary<int, int> _arrivals = new() { [Constants.Unit.Team.PLAYER] = 0, [Constants.Unit.Team.ENEMY] = 0 };

    /// <summary>Begins in the constructor.</summary>
    public Battle(int units)
    {
        _unitsEachSide = units / 2;
        Game = Playtest.InLevel(Level, Staging.FullHangar);
        Game.FillMachine([.. Staging.MechGears, .. Staging.StrikeGears]);
        Game.Wait(2);
    }

    public Playtest Game { get; }

    public int UnitsOnField => _arrivals.Keys.Sum(Game.Combat.State.GetUnitsAmount);

    public void Begin()
    {
        Game.Fight();
        Game.Commander.ApplyAttributeModifier(ModifierStatics.Multiply(Constants.EAttributes.HEALTH, CommanderToughness));
    }

    public void Step()
    {
        Reinforce(Constants.Unit.Team.PLAYER);
        Reinforce(Constants.Unit.Team.ENEMY);
        Game.Step();
    }

    public void Dispose() => Game.Dispose();

    private void Reinforce(int team)
    {
        var missing = _unitsEachSide - Game.Combat.State.GetUnitsAmount(team);
        if (missing < 0)
        {
            // The machine and the wave send units of their own, and the oldest makes way.
            Game.Combat.State.GetUnits(team)![0].Require<Health>().ApplyDelta(-1e9f, AttributeModifier.EPayloadFlags.NONE);
        }

        for (var i = 0; i < Math.Min(missing, 1 + _unitsEachSide / ArrivalFrames); i++)
        {
            Game.Reinforce(team, _arrivals[team]++, Toughness);
        }
    }
}
