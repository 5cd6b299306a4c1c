using static Kitwright.LootBoxData;

namespace Kitwright;

/// <summary>The player's loot-box slots. Every change of a slot is announced and then saved.</summary>
public partial class LootBoxController : Component
{
    public required LootBoxConfigSO data;
    public required GACHA GACHA;

    /// <summary>Has no slots before <see cref="BeginPlay"/>.</summary>
    public LootBoxStoreData playerBoxes = new();

    public delegate void OnLootBoxUpdate(LootBoxStoreData a_playerBoxes);

    /// <param name="a_reward">None when the box names an unknown gacha box.</param>
    public delegate void OnLootBoxReward(LootBoxData a_boxData, int a_amount, List<Item>? a_reward);

    public event OnLootBoxUpdate? e_onInitDone;

    public event OnLootBoxUpdate? e_onUpdate;

    /// <summary>Raised while the box is still in its slot. Paying the rewards is the listener's job.</summary>
    public event OnLootBoxReward? e_onLootBoxOpenReward;

    public void BeginPlay()
    {
        GACHA.Init(data.GACHAData);
        InitPlayerBoxes();
    }

    /// <summary>Puts a new box into the first free slot. Returns the slot's index, or -1.</summary>
    public int AddBox(string a_newBoxId)
    {
        if (data.GetBox(a_newBoxId) is not { } listed)
        {
            Log.Error("Unable to find loot box by UID: " + a_newBoxId);
            return -1;
        }

        var index = FreeSlotIndex();
        if (index < 0)
        {
            Log.Error("There is no free slot!");
            return -1;
        }

        playerBoxes.slots[index] = new LootBoxData(listed) { state = EState.NEW };
        UpdateEvent();
        return index;
    }

    public LootBoxData? GetMyBox(int a_slotIndex)
    {
        if (a_slotIndex < 0 || a_slotIndex >= playerBoxes.slots.Count)
        {
            Log.Error("GetMyBox -> Bad Parameters!");
        }

        return playerBoxes.slots.GetSafe(a_slotIndex);
    }

    public void SetIdle(int a_slotIndex)
    {
        if (GetMyBox(a_slotIndex) is { } box)
        {
            box.state = EState.IDLE;
            UpdateEvent();
        }
    }

    /// <summary>Takes a box one step on from its state; an opening one is sped up by the amount of seconds.</summary>
    public void BoxAction(int a_slotIndex, int a_amount)
    {
        switch (GetMyBox(a_slotIndex)?.state)
        {
            case EState.NEW:
                SetIdle(a_slotIndex);
                break;
            case EState.IDLE:
                StartOpen(a_slotIndex);
                break;
            case EState.OPENING:
                SpeedUp(a_slotIndex, a_amount);
                break;
            case EState.READY_TO_OPEN:
                OpenSlot(a_slotIndex);
                break;
        }
    }

    /// <summary>Draws a box's rewards whatever its state. It then leaves its slot; a supply box starts again.</summary>
    public void OpenSlot(int a_slotIndex, bool a_multiBox = false)
    {
        if (GetMyBox(a_slotIndex) is not { } box)
        {
            return;
        }

        if (a_multiBox)
        {
            OpenMultiBox(box);
        }
        else
        {
            OpenBox(box);
        }

        if (box.IsSupply())
        {
            StartOpen(a_slotIndex);
        }
        else
        {
            RemoveBoxFromSlot(a_slotIndex);
        }
    }

    public void OpenBox(LootBoxData? a_openMe, int a_amount = 1)
    {
        if (a_openMe is not null)
        {
            var rewards = GACHA.OpenBox(a_openMe.gachaId, Saturating.Multiply(a_amount, a_openMe.rewardAmount));
            e_onLootBoxOpenReward?.Invoke(a_openMe, a_amount, rewards);
        }
    }

    /// <summary>The amount is passed on to the listeners, and does not change the draw.</summary>
    public void OpenMultiBox(LootBoxData? a_openMe, int a_amount = 1)
    {
        if (a_openMe is not null)
        {
            var rewards = GACHA.OpenMultiBox(a_openMe.gachaId);
            e_onLootBoxOpenReward?.Invoke(a_openMe, a_amount, rewards);
        }
    }

    public void RemoveBoxFromSlot(int a_slotIndex)
    {
        if (GetMyBox(a_slotIndex) is not null)
        {
            playerBoxes.slots[a_slotIndex] = null;
            UpdateEvent();
        }
    }

    /// <summary>-1 when every slot is taken.</summary>
    public int FreeSlotIndex() => playerBoxes.slots.FindIndex(a_box => a_box.IsEmpty());

    public int FreeSlotsAmount() => playerBoxes.slots.Count(a_box => a_box is null);

    public int OpeningBoxAmount(bool a_exceptSupply) =>
        playerBoxes.slots
            .Count(a_box => !a_box.IsEmpty() && a_box.state == EState.OPENING && !(a_exceptSupply && a_box.IsSupply()));

    public bool OpeningLimitReached() => OpeningBoxAmount(a_exceptSupply: true) >= playerBoxes.simultaneousOpeningBoxesCount;

    public void UpdateEvent()
    {
        e_onUpdate?.Invoke(playerBoxes);
        Save();
    }
}
