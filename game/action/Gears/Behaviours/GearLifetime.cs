/*
 * Keeps a gear's lives in its LIVES attribute, filled from LEVEL when the gear begins play. Ticks
 * arrive through OnGearTick and count only while combat is running; when no lives are left, the
 * gear is taken off the grid and discarded. Changes made here go through ChangeLives, which keeps
 * the displayed number in step.
 */
using System.Globalization;

namespace Vantor;

/// <summary>Gives a gear as many lives as its level. Each tick of a running wave costs one, and the last breaks it.</summary>
public class GearLifetime : OnGearTick
{
    public required Text m_remainedLivesAmount;

    private CombatController? m_combatController;

    private float Lives => m_gear.GetAttributeValue(Constants.EAttributes.LIVES);

    public void SetLivesAttribute() =>
        ChangeLives(ModifierStatics.Set(Constants.EAttributes.LIVES, m_gear.GetAttributeValue(Constants.EAttributes.LEVEL)));

    public void DecreaseLifetime()
    {
        // The life is taken before the check, so a gear of level 3 goes to 2, 1 and 0 and breaks
        // on its third counted tick.
        ChangeLives(ModifierStatics.Add(Constants.EAttributes.LIVES, -1));
        if (Lives <= 0)
        {
            DestroyGearRoutine();
        }
    }

    public void DestroyGearRoutine()
    {
        if (ActionGameMode.Current is { } mode)
        {
            // Comes before the discard, so that listeners to the removal still get a gear in play.
            mode.Constructor.GConstructor.RemoveFromGrid(m_gear);
            TheObjectPool.Get(Constants.VFX.DELIVERY_BOX_EXPLOSION, Transform.Position, Quaternion.Identity);
            m_gear.Discard();
        }
    }

    protected override void OnGearBeginPlay(GearBase a_gear)
    {
        var mode = ActionGameMode.Current;
        if (mode is null)
        {
            Log.Error("Unable to find ActionGameMode! pLease fix it!", this);
        }

        // Stays null without a game mode, and ticks then cost no lives.
        m_combatController = mode?.Combat;

        SetLivesAttribute();
    }

    protected override void OnGearTickEvent()
    {
        if (m_combatController.Exists() && m_combatController.IsRunning)
        {
            DecreaseLifetime();
        }
    }

    private void ChangeLives(AttributeModifier a_mf)
    {
        m_gear.Attributes.ApplyAttributeModifier(a_mf);
        m_remainedLivesAmount.Value = Lives.RoundToInt().ToString(CultureInfo.InvariantCulture);
    }
}
