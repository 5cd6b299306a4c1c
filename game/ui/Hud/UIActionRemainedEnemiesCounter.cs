namespace Vantor;

/// <summary>Counts the wave's enemies that are alive or still to come.</summary>
public class UIActionRemainedEnemiesCounter : Component
{
    public required Text m_enemyUnitsAmount;

    private ActionGameMode? m_agm;
    private bool m_isStale;

    protected override void OnEnable()
    {
        m_agm = ActionGameMode.Current;
        m_agm?.Combat?.e_onUnitHealthReachedZero += OnUnitDeath;
        Refresh();
    }

    protected override void OnDisable() => m_agm?.Combat?.e_onUnitHealthReachedZero -= OnUnitDeath;

    /// <summary>Counted once a frame, however many fall in it: a count walks every unit of the wave.</summary>
    protected override void OnLateUpdate()
    {
        if (m_isStale)
        {
            Refresh();
        }
    }

    private void OnUnitDeath(Unit a_unit) => m_isStale |= a_unit.Exists() && a_unit.Get<TeamTag>().Exists();

    private void Refresh()
    {
        m_isStale = false;
        if (m_agm.Exists() && m_agm.Initialized)
        {
            var remaining = m_agm.Combat.GetLiveUnitsAmount(Constants.Unit.Team.ENEMY) + m_agm.Combat.Enemies.RemainedEnemies;
            m_enemyUnitsAmount.Value = $"<sprite name=ICON_ENEMIES>{remaining}";
        }
    }
}
