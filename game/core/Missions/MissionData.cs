namespace Vantor;

/// <summary>One mission: a number of events of one kind, and the reward for them.</summary>
public class MissionData
{
    /// <summary>The mission's kind, one of <see cref="Constants.Missions"/>.</summary>
    public string id = "";
    public EState state;

    /// <summary>X is the progress so far and Y the target.</summary>
    public Int2 progress;
    public Item? reward;

    public MissionData()
    {
    }

    public MissionData(MissionData a_other)
    {
        id = a_other.id;
        state = a_other.state;
        progress = a_other.progress;
        reward = a_other.reward is null ? null : new Item(a_other.reward);
        if (state == EState.ACTIVE)
        {
            // Only an open mission completes on copying: a claimed one must never pay twice.
            CompleteIfReached();
        }
    }

    public enum EState
    {
        ACTIVE = 0,
        COMPLETE = 1,
        REWARD_CLAIMED = 2,
    }

    public void UpdateProgress(int a_value, bool a_setFlag)
    {
        progress = progress with { X = a_setFlag ? a_value : Saturating.Add(progress.X, a_value) };
        CompleteIfReached();
    }

    /// <summary>Marks a complete mission as claimed and answers its reward, for the caller to grant.</summary>
    public Item? ClaimReward()
    {
        if (state != EState.COMPLETE)
        {
            Log.Error($"Unable to claim reward! Mission is not complete yet! {progress}");
            return null;
        }

        if (reward is null)
        {
            Log.Error("Mission claim reward error! Reward is null! Already claimed?");
            return null;
        }

        state = EState.REWARD_CLAIMED;
        return reward;
    }

    private void CompleteIfReached()
    {
        if (progress.X >= progress.Y)
        {
            state = EState.COMPLETE;
        }
    }
}
