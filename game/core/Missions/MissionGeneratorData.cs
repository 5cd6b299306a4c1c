/*
 * Holds the config record from which missions of one kind are drawn. The two public getters each
 * hand their own list to Pick, which reads it at the difficulty's number and answers a fixed
 * coefficient when that entry cannot be used.
 */
namespace Vantor;

/// <summary>How the missions of one kind are drawn. Both ranges exclude their maximum.</summary>
public class MissionGeneratorData : IConfigSimpleEntry
{
    private const float FALLBACK_COEFFICIENT = 0.5f;

    public string id = "";
    public Int2 baseRequirementsRange;
    public List<float>? requirementsDifficultyCoeffs;

    /// <summary>Its amount and max are the range of the reward's amount.</summary>
    public Item? baseReward;
    public List<float>? rewardDifficultyCoeffs;

    public MissionGeneratorData()
    {
    }

    public MissionGeneratorData(MissionGeneratorData? a_other)
    {
        // A null source leaves the field defaults: an empty id, no reward and no lists.
        if (a_other is null)
        {
            return;
        }

        id = a_other.id;
        baseRequirementsRange = a_other.baseRequirementsRange;
        // The lists and the reward are copied, so that changing them here leaves the source record
        // as it was.
        requirementsDifficultyCoeffs = a_other.requirementsDifficultyCoeffs?.ToList();
        baseReward = a_other.baseReward is null ? null : new Item(a_other.baseReward);
        rewardDifficultyCoeffs = a_other.rewardDifficultyCoeffs?.ToList();
    }

    /// <summary>The index into both lists of coefficients.</summary>
    public enum EDifficulty
    {
        EASY = 0,
        MEDIUM = 1,
        HARD = 2,
        IMPOSSIBLE = 3,
    }

    public string GetId() => id;

    public void InitMethod()
    {
    }

    public float GetProgressDifficultyCoefficient(EDifficulty a_difficulty) => Pick(requirementsDifficultyCoeffs, a_difficulty);

    public float GetRewardDifficultyCoefficient(EDifficulty a_difficulty) => Pick(rewardDifficultyCoeffs, a_difficulty);

    private float Pick(List<float>? a_coefficients, EDifficulty a_difficulty)
    {
        // Only a coefficient above 0 counts. With the list 1, 1.5, 0, MEDIUM gives 1.5, while HARD
        // meets the 0, logs an error and gives 0.5.
        if (a_coefficients.GetSafe((int)a_difficulty) is > 0 and var coefficient)
        {
            return coefficient;
        }

        Log.Error($"Unable to get difficulty coef for {id} -> {a_difficulty}");
        return FALLBACK_COEFFICIENT;
    }
}
