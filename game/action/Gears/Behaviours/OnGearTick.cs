/*
 * Ties a component to four events of the gear on its object: enabling subscribes the virtual
 * handlers, disabling removes them. OnEnable and OnDisable are sealed, so a subclass extends the
 * two routines instead and must call the base versions to stay connected.
 */
namespace Vantor;

/// <summary>A behaviour that follows the life and the ticks of the gear on its object while it is enabled.</summary>
public class OnGearTick : Component
{
    protected GearBase m_gear = null!;

    protected virtual void OnEnableRoutine()
    {
        if (Get<GearBase>() is not { } gear)
        {
            return;
        }

        m_gear = gear;
        gear.e_onBeginPlay += OnGearBeginPlay;
        gear.e_onEndPlay += OnGearEndPlay;
        gear.e_onTickStart += OnGearTickStart;
        gear.e_onTickEvent += OnGearTickEvent;
        // A gear already in play may have raised its begin event before this subscribed, so the
        // handler is called directly. This repeats at each enabling, so overrides must stand being
        // run again.
        if (gear.Initialized)
        {
            OnGearBeginPlay(gear);
        }
    }

    protected virtual void OnGearBeginPlay(GearBase a_gear)
    {
    }

    protected virtual void OnGearTickStart(GearBase a_gear)
    {
    }

    protected virtual void OnGearTickEvent()
    {
    }

    protected virtual void OnGearEndPlay(GearBase a_gear)
    {
    }

    protected virtual void OnDisableRoutine()
    {
        if (Get<GearBase>() is not { } gear)
        {
            return;
        }

        gear.e_onTickEvent -= OnGearTickEvent;
        gear.e_onTickStart -= OnGearTickStart;
        gear.e_onEndPlay -= OnGearEndPlay;
        gear.e_onBeginPlay -= OnGearBeginPlay;
    }

    protected sealed override void OnEnable() => OnEnableRoutine();

    protected sealed override void OnDisable() => OnDisableRoutine();
}
