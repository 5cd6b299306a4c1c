/*
 * Helpers that turn the lobby's actions into single calls for its tests. The waits built into them
 * let pages, scrolling and panels settle, so a caller can go on with the next tap at once.
 */
namespace Vantor.Tests;

/// <summary>What the lobby's tests do and look at again and again.</summary>
internal static class LobbyPlay
{
    public static int Soft => Held("CURRENCY", "SOFT");

    public static int Hard => Held("CURRENCY", "HARD");

    /// <summary>
    /// An item the player has never held counts as 0, so balances can be compared without a null
    /// check.
    /// </summary>
    public static int Held(string type, string id) => GameInstance.GetItem(type, id)?.amount ?? 0;

    public static void OpenPage(this Playtest game, UIMenu.EMenuPanelTypes page)
    {
        game.Tap($"Menu/{page}");
        game.Wait(0.4f);
    }

    public static UILobbyLootBoxEntry SlotOf(this Playtest game, string boxId) =>
        game.Shown<UILobbyLootBoxEntry>().First(slot => slot.BoxId == boxId);

    /// <summary>Turns the wheel until the offer is in reach, and taps it.</summary>
    public static void TapOffer(this Playtest game, string id)
    {
        var offer = game.Shown<UILobbyShopEntry>().Single(entry => entry.ID == id).Owner;
        // Gives up after 20 turns and taps anyway, so an offer that cannot be reached ends in the
        // tap, not in an endless loop.
        for (var turns = 0; turns < 20 && !game.CanReach(offer); turns++)
        {
            // The sign gives the direction: an offer with a larger Y than the screen's middle
            // turns the wheel by 2, one with a smaller Y by -2.
            Pointer.Wheel(Screen.Size / 2, MathF.Sign(game.PositionOf(offer).Y - Screen.Height / 2) * 2);
            game.Wait(1);
        }

        game.Tap(offer);
    }

    public static void CloseBoxOpening(this Playtest game)
    {
        game.WaitUntilShown("BoxOpening/OK");
        game.Tap("BoxOpening/OK");
        game.Wait(2);
    }

    public static void ExpectToast(this Playtest game, string textId) =>
        game.WaitUntil(() => game.Shown<UIPopupMessage>().Any(toast => toast.Description.Value == Locale.GetText(textId)), 1, textId);
}
