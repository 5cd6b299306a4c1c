/*
 * Plays the flights that carry gained items across the lobby screen to a currency counter or the
 * inventory button. The static methods are the entry points and do nothing while no lobby exists.
 * Currencies go to UIGeneral's effect, and other items fly as widgets through FlyToInventory,
 * which destroys them on landing.
 */
namespace Vantor;

public partial class UILobby
{
    public const string INVENTORY_REWARD_PREFAB = Constants.Path.UI_ITEM_ENTRY_FOLDER + "UIItemEntry_InventoryReward.prefab";

    private const float FLIGHT_DURATION = 1;
    private const float SHRINK_DELAY = 0.25f;
    private const float LANDING_SCALE = 0.25f;

    /// <summary>Flies a currency from a point of the screen to its counter.</summary>
    public static void PlayCurrencyVFX(Item a_currencyItem, Vector3 a_startPos)
    {
        if (Exist)
        {
            // A currency without a counter of its own flies to the soft one.
            var counter = I.GetCounter(a_currencyItem) ?? I.m_softCurrencyCounter;
            UIGeneral.ShowResVFX(a_currencyItem, a_startPos, counter.TextTransform, UIStatics.RES_VFX_SCALE, false);
        }
    }

    /// <summary>Flies a bought item from its shop entry into the inventory button.</summary>
    public static void PlayShopUIInventoryItemVFX(Item a_item, Vector3 a_shopEntryPosition)
    {
        if (Exist)
        {
            I.FlyFromShop(a_item, a_shopEntryPosition).Forget();
        }
    }

    /// <summary>Takes over the reward widgets of an opened box and flies each to where it belongs, emptying the set.</summary>
    public static void InventoryItemsAnimation(HashSet<UIItemEntry>? a_entries)
    {
        // With no lobby the set is left untouched, and its widgets stay with the caller.
        if (!Exist || a_entries is null)
        {
            return;
        }

        foreach (var entry in a_entries)
        {
            if (entry.MyItem is { } item && item.IsCurrency())
            {
                PlayCurrencyVFX(item, entry.Transform.Position);
                // The effect has already been given the widget's position, so the widget can go.
                entry.Owner.CustomDestroy();
            }
            else
            {
                I.FlyToInventory(entry.Owner);
            }
        }

        // The widgets are now destroyed or will be on landing, so the caller must not keep them.
        // Clearing waits until after the loop, because a set cannot be changed while it is
        // enumerated.
        a_entries.Clear();
    }

    private async Task FlyFromShop(Item a_item, Vector3 a_position)
    {
        var widget = await Assets.Instantiate(INVENTORY_REWARD_PREFAB, a_position, Quaternion.Identity, Transform, LifetimeToken);
        if (widget.Transform is RectTransform && widget.Get<UIItemEntry>() is { } entry)
        {
            // A reward widget may write to the item it is given, as UIItemEntry_Reward does with
            // max, so it gets a new Item and not the shop's.
            entry.BeginPlay(new Item(a_item), null);
            FlyToInventory(widget);
        }
        else
        {
            widget.CustomDestroy();
        }
    }

    private void FlyToInventory(SceneObject a_widget)
    {
        (a_widget.Get<CanvasGroup>() ?? a_widget.Add(new CanvasGroup())).BlocksPointer = false;
        var flying = a_widget.Transform;
        // Tweens still running on the widget would compete with the flight for its position and
        // scale.
        flying.StopTweens();
        // Moved under the lobby, so that the widget no longer depends on its former parent, and
        // kept in place so that it does not jump.
        flying.SetParent(Transform, keepWorldPlacement: true);
        flying.TweenTurnBy(new Vector3(0, 0, Rng.Range(-180, 180)), FLIGHT_DURATION);
        // The delay is taken off the duration so that shrinking ends with the flight: 0.25 + 0.75
        // = 1 second.
        flying.TweenScale(LANDING_SCALE, FLIGHT_DURATION - SHRINK_DELAY).WithDelay(SHRINK_DELAY);
        flying.TweenPosition(m_inventoryButtonRectTransform.Position, FLIGHT_DURATION).WithEase(Ease.InBack).OnComplete(() =>
        {
            // The turn and the shrink end at the same moment as this tween and may still be live,
            // so they are stopped before their target is destroyed.
            flying.StopTweens();
            a_widget.CustomDestroy();
        });
    }
}
