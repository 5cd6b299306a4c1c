/*
 * Makes one lobby move at a time and remembers nothing between moves. NextChore finds the first
 * thing worth doing and the page it is done on; MoveInLobby then either opens that page or does
 * the chore. With no chore left the lobby can count as tidy, where PlayAttempt stops, and a
 * further move presses the current level's button.
 */
using Page = Vantor.UIMenu.EMenuPanelTypes;

namespace Vantor.Bench;

internal partial class SensiblePlayer
{
    private const string FreeBoxOffer = "BOX_FREE";

    private bool IsLobbyTutorialRunning => Scenes.Find<TutorialLobby_FirstLobby>() is not null;

    private bool IsLobbyTidy => game.IsInLobby && !IsLobbyTutorialRunning && NextChore() is null;

    /// <summary>The lowest of the items that can be paid for, which keeps the hangar level.</summary>
    protected virtual Item? ChooseUpgrade() => UpgradesStatics.GetItemsWithUpgradePossibility().MinBy(item => item.max);

    private static T? OnAnyPage<T>(Predicate<T> match)
        where T : Component => Scenes.FindAll<T>().Find(match);

    private void MoveInLobby()
    {
        var (page, chore) = NextChore() ?? (Page.MAIN, () => Press(Scenes.Find<UILobbyCurrentActionLevel>()!.GOButton.Owner));
        if (game.Shown<UIMenuPanel>().Any(panel => panel.panelType == page))
        {
            chore();
        }
        else
        {
            // Opening the page takes up this move; the next one looks the chore up afresh.
            Press($"Menu/{page}");
        }
    }

    /// <summary>
    /// This must only look, since IsLobbyTidy asks it too: the press waits in the returned action.
    /// </summary>
    private (Page Page, Action Do)? NextChore()
    {
        if (OnAnyPage<UILobbyLootBoxEntry>(slot => slot.CurrentState == LootBoxData.EState.READY_TO_OPEN) is { } box)
        {
            return (Page.MAIN, () => Press(box.Owner));
        }

        if (FreeShopBox.IsAvailable)
        {
            return (Page.SHOP, () => Press(OnAnyPage<UILobbyShopEntry>(offer => offer.ID == FreeBoxOffer)!.Owner));
        }

        var mission = OnAnyPage<UILobbyMissionEntry>(row => row.State == MissionData.EState.COMPLETE)?.Owner
            ?? OnAnyPage<UILobbyPermanentMission>(row => row.m_claimRewardObject.IsActiveSelf)?.Owner;
        if (mission is not null)
        {
            return (Page.MISSIONS, () => Press(mission));
        }

        return ChooseUpgrade() is { } item ? (Page.INVENTORY, () => Upgrade(item)) : null;
    }

    private void Upgrade(Item item)
    {
        // False when the entry is covered or was only scrolled towards; a later move then chooses
        // again.
        if (Press(UILobby.I.Inventory.GetUIEntry(item)!.Owner))
        {
            Pause();
            Press("ItemInfo/Upgrade");
        }
    }
}
