namespace Vantor;

public partial class CombatEnemiesController
{
    private const float LOWEST_RELIEF_FACTOR = 0.2f;

    /// <summary>The effective damage and health of the wave's average enemy.</summary>
    public Vector2 GetAverageEffectiveDamageAndHealth()
    {
        var shares = GetWeightTableForUnits();
        var average = Vector2.Zero;
        foreach (var entry in GetBoxEntries() ?? [])
        {
            if (VantorConfigs.I?.units.Get(entry.item.id, true) is { } unit)
            {
                average += new Vector2(unit.GetEffectiveDamage(), unit.GetEffectiveHealth()) * shares[entry.item.id];
            }
            else
            {
                Log.Error("Unable to find unit data!  " + entry.item.id, this);
            }
        }

        return average;
    }

    /// <summary>Each enemy's share of the draws. An id that is listed twice keeps the share of its first entry.</summary>
    public Dictionary<string, float> GetWeightTableForUnits()
    {
        if (GetBoxEntries() is not { } entries)
        {
            Log.Error("Unable to find box data for " + m_spawnData.boxId, this);
            return [];
        }

        float total = entries.Sum(a_entry => a_entry.weight);
        return entries
            .DistinctBy(a_entry => a_entry.item.id)
            .ToDictionary(a_entry => a_entry.item.id, a_entry => a_entry.weight / total);
    }

    /// <summary>The wave's own coefficient, raised by the player's win rate and lowered by recent setbacks.</summary>
    public float GetDifficultyCoefficient() =>
        GetReliefFactor(Constants.Item.ID.ACTION_DIFFICULTY_DUMP_LOCAL)
        * GetReliefFactor(Constants.Item.ID.ACTION_DIFFICULTY_DUMP_GLOBAL)
        * (GameInstance.GetWinRate() + 1)
        * m_spawnData.difficultyCoef;

    private static float GetReliefFactor(string a_counterId)
    {
        var points = GameInstance.GetItem(Constants.Item.TYPE.STATS, a_counterId)?.amount ?? 0;
        return Math.Clamp(1 - Constants.DefaultValues.DROP_DIFFICULTY_PER_ITEM * points, LOWEST_RELIEF_FACTOR, 1);
    }

    private List<GachaItem>? GetBoxEntries() => VantorConfigs.I?.boxes.Get(m_spawnData.boxId)?.rewards;
}
