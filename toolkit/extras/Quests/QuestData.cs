namespace Kitwright;

/// <summary>A quest as authored.</summary>
public class QuestData
{
    /// <summary>The <see cref="Item.TypeIDPair"/> of the item that starts the quest.</summary>
    public string id = "";

    /// <summary>The highest is the most relevant; one below 0 never is.</summary>
    public int priority;
    public string icon = "";
    public EQuestAim aim;

    /// <summary>Each one's amount is the target or, when its max is above 0, the target is drawn from amount up to max.</summary>
    public List<Item> requirements = [];

    /// <summary>Returned to whoever claims the completed quest.</summary>
    public List<Item> claimReward = [];

    /// <summary>Put into the reward store on completion.</summary>
    public List<Item> completeReward = [];
    public string payload = "";

    public QuestData()
    {
    }

    public QuestData(QuestData a_other)
    {
        (id, priority, icon, aim, payload) = (a_other.id, a_other.priority, a_other.icon, a_other.aim, a_other.payload);
        requirements = a_other.requirements.CopyList() ?? [];
        claimReward = a_other.claimReward.CopyList() ?? [];
        completeReward = a_other.completeReward.CopyList() ?? [];
    }

    /// <summary>How the changes of a tracked item advance the quest.</summary>
    public enum EQuestAim
    {
        /// <summary>Gains count.</summary>
        DELTA_PLUS,

        /// <summary>Losses count.</summary>
        DELTA_MINUS,

        /// <summary>The progress mirrors the stored amount.</summary>
        ITEM_AMOUNT,
    }
}
