using static Vantor.ActionLevelData.ActionLevelEnemiesData;

namespace Vantor;

/// <summary>Brings a wave's enemies onto the field, at a rate that answers the strength of the player's machine.</summary>
public partial class CombatEnemiesController : WithTickingCoroutine
{
    private const float FALLBACK_RATE = 0.25f;

    /// <summary>Against a feeble machine the rate alone would leave the field empty for minutes on end.</summary>
    private const float LOWEST_RATE = 1f / 30;

    /// <summary>Above this rate, enemies also come stronger.</summary>
    public int m_spawnPerSecondLimit = 3;

    private int m_totalSpawnedEnemies;
    private ActionEnemiesSpawnData m_spawnData = new();
    private CombatController m_combat = null!;
    private float m_spawnEnemiesPerSecond = 1;
    private float m_elapsedTimeSinceLastEnemySpawn;

    // Kept for the rest of the level, until a later wave passes the limit again.
    private List<AttributeModifier> m_enemyAttributeModifiers = [];

    /// <summary>Enemies of the wave that are still to come.</summary>
    public int RemainedEnemies => m_spawnData.amount - m_totalSpawnedEnemies;

    /// <param name="a_playerEDAndEH">The damage and the health that the player's machine turns out each second.</param>
    public void BeginPlay(CombatController a_combat, ActionEnemiesSpawnData a_spawnData, Vector2 a_playerEDAndEH)
    {
        m_spawnData = a_spawnData;
        m_combat = a_combat;
        m_totalSpawnedEnemies = 0;
        var advantage = a_playerEDAndEH / GetAverageEffectiveDamageAndHealth();
        var rate = GetDifficultyCoefficient() * 0.5f * (advantage.X + advantage.Y);
        m_spawnEnemiesPerSecond = rate > 0 && float.IsFinite(rate) ? Math.Max(rate, LOWEST_RATE) : FALLBACK_RATE;
        if (m_spawnEnemiesPerSecond > m_spawnPerSecondLimit)
        {
            var excess = m_spawnEnemiesPerSecond / m_spawnPerSecondLimit;
            m_enemyAttributeModifiers =
            [
                ModifierStatics.Multiply(Constants.EAttributes.HEALTH, excess),
                ModifierStatics.Multiply(Constants.EAttributes.DAMAGE, excess),
            ];
        }

        m_elapsedTimeSinceLastEnemySpawn = -InitialDelayTimeInSec;
        ToggleTickCoroutine(true, -1);
    }

    public void EndPlay() => ToggleTickCoroutine(false, -1);

    public bool AreSpawnConditionsMet() => RemainedEnemies > 0;

    public int GetAmountToSpawn()
    {
        if (!AreSpawnConditionsMet())
        {
            return 0;
        }

        TooFewEnemiesCase(out var catchUp);
        var interval = 1 / m_spawnEnemiesPerSecond;
        var due = m_elapsedTimeSinceLastEnemySpawn >= interval ? (m_elapsedTimeSinceLastEnemySpawn / interval).RoundToInt() : 0;
        return Math.Max(Math.Clamp(due, 0, RemainedEnemies), catchUp);
    }

    /// <summary>While the player's units outnumber the enemies, as many as bring the two sides level.</summary>
    public void TooFewEnemiesCase(out int a_spawnAmount)
    {
        var lead = m_combat.GetLiveUnitsAmount(Constants.Unit.Team.PLAYER)
            - m_combat.GetLiveUnitsAmount(Constants.Unit.Team.ENEMY);
        a_spawnAmount = Math.Max(0, Math.Min(lead, RemainedEnemies));
    }

    public CombatSpawnData GetUntSpawnData(Item a_unitItem) =>
        new(a_unitItem, Constants.Unit.Team.ENEMY, m_combat.Env.EnemyUnitRndSpawnPosition);

    protected override void TickRoutine()
    {
        base.TickRoutine();
        if (GetAmountToSpawn() is > 0 and var amount)
        {
            Spawn(amount);
        }

        m_combat.DecideIfEnemiesAreSpent();
    }

    protected override void OnUpdate() => m_elapsedTimeSinceLastEnemySpawn += Time.Delta;

    private void Spawn(int a_amount)
    {
        m_totalSpawnedEnemies += a_amount;
        foreach (var item in VantorConfigs.I?.GACHABoxes.OpenBox(m_spawnData.boxId, a_amount) ?? [])
        {
            if (m_combat.SpawnUnit(GetUntSpawnData(item)) is { } enemy)
            {
                m_enemyAttributeModifiers.ForEach(enemy.ApplyAttributeModifier);
            }
        }

        m_elapsedTimeSinceLastEnemySpawn = 0;
    }
}
