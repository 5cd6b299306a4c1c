/*
 * Draws a set of missions from the configured kinds, one batch for each difficulty. The batches
 * share one list of kinds and take out what they draw, which keeps a kind from coming twice.
 * GenerateMission turns a kind and a difficulty into a random target and reward, and can also be
 * called by itself.
 */
using EDifficulty = Vantor.MissionGeneratorData.EDifficulty;

namespace Vantor;

/// <summary>The kinds of mission, and the drawing of new missions from them.</summary>
public class Config_Missions : AConfigSimple<MissionGeneratorData>
{
    /// <summary>A daily set of rising difficulty. No kind comes twice, so few kinds give a smaller set.</summary>
    public List<MissionData> GenerateMissions(int a_amount)
    {
        // The permanent mission never enters the draw. Without data the list is empty, and so is
        // the set.
        var kinds = data?.Select(a_record => a_record.id).Where(a_id => a_id != Constants.Missions.PERMANENT_MISSION)
            .ToList() ?? [];
        List<MissionData> missions = [];
        foreach (var difficulty in Enum.GetValues<EDifficulty>())
        {
            var remaining = a_amount - missions.Count;
            // At least 1, so that small sets still get the first difficulties. For 10 missions
            // each share is 3.
            var share = Math.Max((GetPercentByDifficulty(difficulty) * a_amount).RoundToInt(), 1);
            // IMPOSSIBLE takes whatever is left, 1 of 10 after three full shares, and so also
            // makes up for earlier batches that fell short while kinds remain. The other batches
            // are held to the remaining number.
            var batch = difficulty == EDifficulty.IMPOSSIBLE ? remaining : Math.Min(share, remaining);
            missions.AddRange(GenerateBatch(kinds, batch, difficulty));
        }

        return missions;
    }

    public MissionData? GenerateMission(string a_missionId, EDifficulty a_difficulty)
    {
        // An unknown kind and one without a base reward are both logged and give null.
        if (Get(a_missionId, true) is not { baseReward: { } baseReward } kind)
        {
            Log.Error($"Unable to generate mission {a_missionId} for difficulty: {a_difficulty}");
            return null;
        }

        var range = kind.baseRequirementsRange;
        var target = kind.GetProgressDifficultyCoefficient(a_difficulty) * Rng.Range(range.X, range.Y);
        // In a base reward, amount and max are the ends of the range the prize is drawn from.
        var prize = kind.GetRewardDifficultyCoefficient(a_difficulty) * Rng.Range(baseReward.amount, baseReward.max);
        return new MissionData
        {
            id = a_missionId,
            progress = new Int2(0, target.RoundToInt()),
            reward = new Item(baseReward.type, baseReward.id, prize.RoundToInt(), 0),
        };
    }

    /// <summary>The share of a set that is of a difficulty.</summary>
    public float GetPercentByDifficulty(EDifficulty a_difficulty) => 0.3f;

    /// <summary>
    /// Removes the drawn kinds from the caller's list, on which the next difficulty's batch
    /// depends.
    /// </summary>
    private List<MissionData> GenerateBatch(List<string> a_kindsLeft, int a_amount, EDifficulty a_difficulty)
    {
        List<MissionData> batch = [];
        for (var i = 0; i < a_amount && a_kindsLeft.Count > 0; i++)
        {
            var kind = a_kindsLeft.Random();
            if (string.IsNullOrEmpty(kind))
            {
                Log.Error($"Something went wrong while generating missions! {a_difficulty}");
                continue;
            }

            // The kind goes before its mission is made, so one that fails is not drawn again and
            // leaves the batch one short.
            a_kindsLeft.Remove(kind);
            if (GenerateMission(kind, a_difficulty) is { } mission)
            {
                batch.Add(mission);
            }
        }

        return batch;
    }
}
