namespace Vantor.Tests.Interface;

/// <summary>Short cuts to the states that the screens are tested in.</summary>
internal static class Moves
{
    public static int Bolts(this Playtest game) =>
        game.Action.Store!.Get(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.GEAR_PRICE, false)!.amount;

    public static int Held(string type, string id) => GameInstance.GetItem(type, id)?.amount ?? 0;

    public static int Relief => Held(Constants.Item.TYPE.STATS, Constants.Item.ID.ACTION_DIFFICULTY_DUMP_LOCAL);

    /// <summary>Starts a wave and decides it, without a machine or a fight.</summary>
    public static void ForceWave(this Playtest game, CombatResult.ECombatResult result)
    {
        game.Action.SwitchState(ActionGameMode.EState.COMBAT);
        game.Action.Combat.DEBUG_COMBAT_OVER(result);
        game.WaitUntil(() => game.IsShown("Hud/Result") || game.IsShown("Hud/Revive"), what: "the wave's end");
    }

    public static void AssertToast(this Playtest game, string textId)
    {
        game.WaitUntilShown("Toast");
        Assert.Contains(Locale.GetText(textId), game.Shown<UIPopupMessage>().Select(toast => toast.Description.Value));
    }
}
