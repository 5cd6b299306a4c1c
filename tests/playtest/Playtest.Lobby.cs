namespace Vantor.Testing;

// What a player does and looks at again and again, in the lobby and on the overlay.
public sealed partial class Playtest
{
    public int Soft => Held(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.SOFT);

    public int Hard => Held(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.HARD);

    public int Held(string type, string id) => GameInstance.GetItem(type, id)?.amount ?? 0;

    public int Statistic(string id) => Held(Constants.Item.TYPE.STATS, id);

    public UILobbyLootBoxEntry SlotOf(string boxId) => Shown<UILobbyLootBoxEntry>().First(slot => slot.BoxId == boxId);

    public void OpenPage(UIMenu.EMenuPanelTypes page)
    {
        Tap($"Menu/{page}");
        Wait(0.4f);
    }

    /// <summary>Turns the wheel until an offer of the shop is in reach, and taps it.</summary>
    public void TapOffer(string id)
    {
        var offer = Shown<UILobbyShopEntry>().Single(entry => entry.ID == id).Owner;
        for (var turns = 0; turns < 20 && !CanReach(offer); turns++)
        {
            Pointer.Wheel(Screen.Size / 2, MathF.Sign(PositionOf(offer).Y - Screen.Height / 2) * 2);
            Wait(1);
        }

        Tap(offer);
    }

    /// <summary>Waits for the rewards, and after OK for the end of their flight.</summary>
    public void CloseBoxOpening()
    {
        WaitUntilShown("BoxOpening/OK");
        Tap("BoxOpening/OK");
        Wait(2);
    }

    public void ExpectToast(string textId) => WaitUntil(
        () => Shown<UIPopupMessage>().Exists(toast => toast.Description.Value == Locale.GetText(textId)), 1, textId);
}
