/*
 * Replaces the fixed reward of an offer with a random one, when the entry is set up and again
 * after each purchase of this same offer. The base class calls the overridden steps during setup.
 * A purchase repeats only those that depend on the reward, so cost and background stay.
 */
namespace Vantor;

/// <summary>
/// An offer that is drawn anew after each purchase: some soft currency, or copies of an item that the player owns.
/// </summary>
public class UIlobbyShopEntry_GeneratedReward : UILobbyShopEntry
{
    private const int MIN_SOFT = 100;
    private const int MAX_SOFT = 324;
    private const int SOFT_STEP = 50;
    private const int MIN_COPIES = 5;
    private const int MAX_COPIES = 9;

    public override void OnShopEntryBuy(ShopEntryData a_data)
    {
        if (a_data.id == ID)
        {
            SetRewardItem();
            SetAmount();
            SetIcon();
        }
    }

    protected override void SetRewardItem()
    {
        if (m_entry is not null && GenerateReward() is { } reward)
        {
            // Stored in the record too, because a click hands over the record and not m_reward. If
            // the draw fails, both keep what they had.
            m_reward = m_entry.reward = reward;
        }
        else
        {
            Log.Error("Unable to generate reward for shop generated reward!", this);
        }
    }

    protected override void SetAmount()
    {
        if (m_reward is not null)
        {
            m_amount?.Value = $"x{m_reward.amount}";
        }
    }

    protected override void SetIcon() => GearStatics.RefreshItemIcon(m_icon, m_reward).Forget();

    private Item? GenerateReward()
    {
        if (ID == Constants.Shop.SOFT_AD)
        {
            // Integer division rounds down to a multiple of 50: 137 gives 100, and 324 gives 300.
            var amount = Rng.Range(MIN_SOFT, MAX_SOFT + 1) / SOFT_STEP * SOFT_STEP;
            return new Item(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.SOFT, amount, 0);
        }

        // Only the kind of item comes from the inventory; the owned amount is replaced by 5 to 9
        // copies. If no item can be picked, the result is null.
        return GameInstance.GetInventoryItems().Random() is { } owned
            ? new Item(owned) { amount = Rng.Range(MIN_COPIES, MAX_COPIES + 1) }
            : null;
    }
}
