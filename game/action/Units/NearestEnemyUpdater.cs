/*
 * Holds one enemy at a time and listens for its death. BeginPlay, the countdown in OnUpdate and
 * the target's death all lead to UpdateNearestEnemy, which asks the combat for the nearest enemy
 * and assigns the answer to NearestEnemy. That setter moves the death subscription from the old
 * target to the new one, so a target must be changed through it and not through the field.
 */
namespace Vantor;

/// <summary>Keeps a unit's target: it looks for the nearest enemy at intervals, and at once when the target dies.</summary>
public class NearestEnemyUpdater : Component
{
    public float m_updateTickTime = 1;

    /// <summary>
    /// Made once, so that the delegate removed is the very one that was added.
    /// </summary>
    private readonly Action<Unit> m_onTargetDeath;
    private Unit? m_nearestEnemy;
    private Unit? m_unit;
    private CombatController? m_combat;
    private float m_remainedTimeTillUpdate;

    public NearestEnemyUpdater() => m_onTargetDeath = OnTargetDeath;

    /// <summary>Setting it restarts the countdown to the next search.</summary>
    public Unit? NearestEnemy
    {
        get => m_nearestEnemy.Exists() ? m_nearestEnemy : null;
        set
        {
            if (value != m_nearestEnemy)
            {
                ToggleSubsToUnit(m_nearestEnemy, false);
                m_nearestEnemy = value;
                ToggleSubsToUnit(value, true);
            }

            // Runs for an unchanged target too; otherwise the countdown would stay at or below
            // zero and OnUpdate would never search again.
            m_remainedTimeTillUpdate = m_updateTickTime;
        }
    }

    public void BeginPlay(Unit a_unit)
    {
        m_unit = a_unit;
        m_combat = ActionGameMode.Current?.Combat;
        UpdateNearestEnemy();
    }

    public void EndPlay()
    {
        ToggleSubsToUnit(m_nearestEnemy, false);
        m_unit = null;
    }

    /// <summary>When the search finds nobody, the current target is kept.</summary>
    public void UpdateNearestEnemy()
    {
        if (m_unit.Exists())
        {
            NearestEnemy = m_combat?.GetNearestEnemy(m_unit) ?? NearestEnemy;
        }
    }

    public void ToggleSubsToUnit(Unit? a_unit, bool a_on)
    {
        if (a_on)
        {
            a_unit?.e_onHealthReachedZero += m_onTargetDeath;
        }
        else
        {
            a_unit?.e_onHealthReachedZero -= m_onTargetDeath;
        }
    }

    protected override void OnStart() => m_remainedTimeTillUpdate = m_updateTickTime;

    protected override void OnUpdate()
    {
        if (m_remainedTimeTillUpdate > 0 && (m_remainedTimeTillUpdate -= Time.Delta) <= 0)
        {
            UpdateNearestEnemy();
        }
    }

    private void OnTargetDeath(Unit a_unit)
    {
        if (a_unit != m_nearestEnemy)
        {
            Log.Error("WOW! How is it possible?!:)", this);
            return;
        }

        // Cleared before the search, whose fallback could otherwise keep the dead unit as the
        // target.
        NearestEnemy = null;
        UpdateNearestEnemy();
    }
}
