using System.Text.Json.Serialization;

namespace Kitwright;

/// <summary>A box: in a player's slot, in the catalogue, or in the template of the slots.</summary>
public class LootBoxData : IJsonOnDeserialized
{
    public string id = "";

    /// <summary>Its amount is the seconds since the opening began, as last computed; its max the seconds needed.</summary>
    public Item openConditions = new();

    /// <summary>The gacha box or multi-box that the rewards are drawn from.</summary>
    public string gachaId = "";
    public EState state;

    /// <summary>When the opening began, in universal time and moved back by speed-ups; empty before that.</summary>
    public DateTime timeLabel;

    /// <summary>Draws for each opening.</summary>
    public int rewardAmount;

    public LootBoxData()
    {
    }

    public LootBoxData(LootBoxData? a_other)
    {
        if (a_other is not null)
        {
            (id, gachaId, rewardAmount) = (a_other.id, a_other.gachaId, a_other.rewardAmount);
            (state, timeLabel) = (a_other.state, a_other.timeLabel);
            openConditions = new Item(a_other.openConditions);
        }
    }

    public enum EState
    {
        NONE,
        NEW,
        IDLE,
        OPENING,
        READY_TO_OPEN,
    }

    /// <summary>A supply box never leaves its slot, starts again after each opening, and is outside the opening limit.</summary>
    public bool IsSupply() => id?.StartsWith(LootBoxConfigSO.SUPPLY_BOX_PREFIX, StringComparison.Ordinal) == true;

    void IJsonOnDeserialized.OnDeserialized()
    {
        id ??= "";
        gachaId ??= "";
        openConditions ??= new Item();
        state = Enum.IsDefined(state) ? state : EState.NEW;
    }
}
