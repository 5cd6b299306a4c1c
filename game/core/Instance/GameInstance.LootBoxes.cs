namespace Vantor;

public partial class GameInstance
{
    /// <summary>While on, won boxes begin to open as they arrive, and opened boxes pay into the player's store.</summary>
    public void ToggleLootboxes(bool a_on)
    {
        if (a_on)
        {
            Lootboxes.BeginPlay();
            OnLootBoxesUpdate(Lootboxes.playerBoxes);
            Lootboxes.e_onUpdate += OnLootBoxesUpdate;
            Lootboxes.e_onLootBoxOpenReward += OnLootBoxOpenReward;
        }
        else
        {
            Lootboxes.e_onUpdate -= OnLootBoxesUpdate;
            Lootboxes.e_onLootBoxOpenReward -= OnLootBoxOpenReward;
        }

        Lootboxes.ToggleTickCoroutine(a_on);
    }

    private static void OnLootBoxOpenReward(LootBoxData a_box, int a_amount, List<Item>? a_rewards)
    {
        UIGeneral.ToggleLootBoxOpen(true, a_box, a_rewards);

        // An item that is new to the player arrives at level 1.
        a_rewards?.ForEach(a_reward => Add(new Item(a_reward) { max = 1 }));
    }

    private void OnLootBoxesUpdate(LootBoxStoreData a_boxes)
    {
        for (var slot = 0; slot < a_boxes.slots.Count; slot++)
        {
            if (a_boxes.slots[slot]?.state == LootBoxData.EState.NEW)
            {
                Lootboxes.StartOpen(slot);
            }
        }
    }
}
