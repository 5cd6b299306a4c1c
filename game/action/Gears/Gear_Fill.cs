/*
 * Turns the strikes on a gear's chain into a fill rate, and that rate into an estimate of damage
 * and health per second. The filling itself is left to a FillGearOnTick on the same object, which
 * is looked up at first use. Gears calls OnGearsRebuild after a change to the machine; that
 * recomputes the rate from the chain and the engine, stores it and then tells the listeners. The
 * estimate reads the stored rate, so it is as old as the last rebuild.
 */
namespace Vantor;

/// <summary>A gear that fills with every tick and gives a unit or a strike each time it is full.</summary>
public class Gear_Fill : GearBase
{
    private FillGearOnTick? m_fillComp;

    public event Action<Gear_Fill>? e_onFillSpeedUpdate;

    /// <summary>Fills completed each second, as of the last change to the machine.</summary>
    public float FillSpeedPerSecond { get; private set; }

    public float FillPercent => FillComp.FillPercent;

    /// <inheritdoc cref="FillGearOnTick.RemainedCooldownPercent"/>
    public float RemainedCooldownPercent => FillComp.RemainedCooldownPercent;

    private FillGearOnTick FillComp => m_fillComp ??= Require<FillGearOnTick>();

    /// <summary>
    /// Runs before the gear is wired to its neighbours, so only its own cooldown is passed on here;
    /// the chain's multiplier follows with the rebuild.
    /// </summary>
    public override void OnAdd(GearSlot a_slot, int a_manhattanDistance)
    {
        base.OnAdd(a_slot, a_manhattanDistance);
        FillComp.SetFullFillCooldown(GetAttributeValue(Constants.EAttributes.COOLDOWN));
    }

    public override void OnActionGameStateChange(ActionGameMode.EState a_state)
    {
        base.OnActionGameStateChange(a_state);
        FillComp.Reset();
    }

    public override void OnGearsRebuild() => RefreshFillSpeed();

    public void RefreshFillSpeed()
    {
        // The new multiplier goes in before FillPercentPerTick is read below. The rate is share
        // per tick, times strikes per round, over seconds per round: 0.25 with 2 strikes in a 2
        // second round gives 0.25 fills a second.
        FillComp.RefreshFillPercent(GetCumulativeMultiplier());
        var engine = ActionGameMode.Current?.Constructor.GConstructor.Engine;
        FillSpeedPerSecond = engine.Exists()
            ? MathF.Max(0, FillComp.FillPercentPerTick) * GetEngineConnectionAmount() / engine.FullRoundDuration
            : 0;
        e_onFillSpeedUpdate?.Invoke(this);
    }

    /// <summary>The product of the chain's coefficients.</summary>
    public float GetCumulativeMultiplier() => GetConnectionChain().Aggregate(
        1f, static (a_product, a_gear) => MathF.Min(a_product * a_gear.ChainCoefficient, Gear_Merge.MAX_CHAIN_COEFFICIENT));

    /// <summary>How often in a round the engine strikes this gear's chain.</summary>
    public int GetEngineConnectionAmount() =>
        GetConnectionChain().Count(static a_gear => a_gear.ManhattanDistanceToTheEngine == 1);

    public override Vector2 GetEffectiveDamageAndHealthPerSecond()
    {
        if (GetSpawnItem() is not { } item)
        {
            Log.Error("Unable to get spawn item for gear! " + MyData.id, this);
            return Vector2.Zero;
        }

        var attributes = VantorStatics.GetItemAttributes(item);
        if (item.IsUnit())
        {
            return FillSpeedPerSecond
                * new Vector2(VantorStatics.GetEffectiveDamage(attributes), VantorStatics.GetEffectiveHealth(attributes));
        }

        if (item.IsSupport())
        {
            var lives = VantorStatics.GetAttributeFromList(attributes, (int)Constants.EAttributes.LIVES).currentValue;
            var damage = VantorStatics.GetAttributeFromList(attributes, (int)Constants.EAttributes.DAMAGE).currentValue;
            // The divisor is held at 1 or more, so a zero or missing cooldown neither divides by
            // zero nor inflates the estimate. With 0.5 fills a second, no lives, damage 10 and
            // cooldown 2, the result is 0.5 * 1 * 10 / 2 = 2.5.
            var cooldown = MathF.Max(GetAttributeValue(Constants.EAttributes.COOLDOWN), 1);
            return new Vector2(FillSpeedPerSecond * (lives > 0 ? lives : 1) * damage / cooldown, 0);
        }

        return Vector2.Zero;
    }
}
