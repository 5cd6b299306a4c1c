namespace Vantor;

/// <summary>Counts the wave's enemies that are alive or still to come.</summary>
public class UIActionRemainedEnemiesCounter : Component
{
    public required Text m_enemyUnitsAmount;

    private ActionGameMode? m_agm;

    protected override void OnEnable()
    {
        m_agm = ActionGameMode.Current;
        m_agm?.Combat?.e_onUnitHealthReachedZero += OnUnitDeath;
        Refresh();
    }

    protected override void OnDisable() => m_agm?.Combat?.e_onUnitHealthReachedZero -= OnUnitDeath;

    private void OnUnitDeath(Unit a_unit)
    {
        if (a_unit.Exists() && a_unit.Get<TeamTag>().Exists())
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        if (m_agm.Exists() && m_agm.Initialized)
        {
            var remaining = m_agm.Combat.GetLiveUnitsAmount(Constants.Unit.Team.ENEMY) + m_agm.Combat.Enemies.RemainedEnemies;
            m_enemyUnitsAmount.Value = $"<sprite name=ICON_ENEMIES>{remaining}";
        }
    }
}
