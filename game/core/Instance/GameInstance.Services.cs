using Zelmori;

namespace Vantor;

public partial class GameInstance
{
    /// <summary>Raised once the entry's reward has been granted.</summary>
    public event Action<ShopEntryData>? e_onShopEntryBuy;

    /// <summary>Buys for hard currency or for an advertisement. The reward flies off from the given screen position.</summary>
    public static void BuyShopEntry(ShopEntryData? a_data, Vector3 a_position)
    {
        if (a_data is null)
        {
            return;
        }

        Log.Warning("BUY SHOP ENTRY: " + a_data.id);
        if (!Exist)
        {
            return;
        }

        switch (a_data.cost.id)
        {
            case Constants.Item.ID.ADS:
                ShowADRewardPlease(I.Owner, OnAdEnded, Constants.ADPlacement.LOBBY_SHOP_ENTRY);
                break;
            case Constants.Item.ID.HARD when Pay(a_data.cost):
                GrantShopReward(a_data, a_position);
                break;
            case Constants.Item.ID.HARD:
                UIGeneral.ShowNotificationPopup(Constants.SID.NOT_ENOUGH_RES);
                break;
        }

        void OnAdEnded(bool a_isRewarded)
        {
            if (a_isRewarded)
            {
                GrantShopReward(a_data, a_position);
            }
        }
    }

    /// <summary>The one way to a rewarded ad. When none can be started the player is told, and no callback comes.</summary>
    public static bool ShowADRewardPlease(SceneObject a_instigator, Action<bool> a_callback, string a_placement)
    {
        var isStarted = AdsManager.ShowRewardedWithSubstitution(a_instigator, a_callback, a_placement);
        if (!isStarted)
        {
            UIGeneral.ShowNotificationPopup(Constants.SID.NO_ADS_AVAILABLE);
        }

        return isStarted;
    }

    /// <summary>The game shows no plain interstitials: the answer is always false and the callback is never called.</summary>
    public static bool ShowADInterPlease(SceneObject a_instigator, Action<bool>? a_callback, string a_placement) => false;

    public void InitLocalNotifications()
    {
        string[] sids =
        [
            Constants.SID.Notification.DAY_1_TITLE, Constants.SID.Notification.DAY_1_DESC,
            Constants.SID.Notification.DAY_2_TITLE, Constants.SID.Notification.DAY_2_DESC,
            Constants.SID.Notification.DAY_3_TITLE, Constants.SID.Notification.DAY_3_DESC,
            Constants.SID.Notification.DAY_7_TITLE, Constants.SID.Notification.DAY_7_DESC,
            Constants.SID.Notification.HOURS_8_TITLE, Constants.SID.Notification.HOURS_8_DESC,
        ];
        Owner.GetInChildren<GameNotificationsManager>()
            ?.Initialize(Constants.SID.Notification.KEY, [.. sids.Select(a_sid => Locale.GetText(a_sid))]);
    }

    private static void GrantShopReward(ShopEntryData a_data, Vector3 a_position)
    {
        Add(a_data.reward);
        if (a_data.reward.IsCurrency())
        {
            UILobby.PlayCurrencyVFX(a_data.reward, a_position);
        }
        else if (a_data.reward.IsInventoryItem())
        {
            UILobby.PlayShopUIInventoryItemVFX(a_data.reward, a_position);
        }

        Live?.e_onShopEntryBuy?.Invoke(a_data);
    }
}
