/*
 * Ties a widget to one gear: its overridable handlers hear the gear's ticks and mode-state changes
 * from BeginPlay until EndPlay. OnGearUpdate runs with every update, gear or none, so an override
 * must check for itself.
 */
namespace Vantor;

/// <summary>The world-space widget of a placed gear, which begins and ends it.</summary>
public class UIGearBase : Component
{
    protected GearBase? m_gear;

    public virtual void BeginPlay(GearBase? a_gear)
    {
        m_gear = a_gear;
        if (m_gear.Exists())
        {
            // Each BeginPlay needs its own EndPlay, or a handler stays subscribed.
            m_gear.e_onTickEvent += OnGearTickEvent;
            m_gear.e_onActionGameModeStateChange += OnActionGameModeStateChangeEvent;
        }
    }

    public virtual void EndPlay()
    {
        if (m_gear.Exists())
        {
            m_gear.e_onTickEvent -= OnGearTickEvent;
            m_gear.e_onActionGameModeStateChange -= OnActionGameModeStateChangeEvent;
        }
    }

    protected virtual void OnActionGameModeStateChangeEvent(ActionGameMode.EState a_state) { }

    protected virtual void OnGearTickEvent() { }

    protected virtual void OnGearUpdate() { }

    protected override void OnUpdate() => OnGearUpdate();
}
