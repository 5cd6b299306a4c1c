using Page = Vantor.UIMenu.EMenuPanelTypes;
using Result = Vantor.CombatResult.ECombatResult;

namespace Vantor.Bench;

/// <summary>What "the game can be played" means for a save that has been through something.</summary>
internal static class PlayCheck
{
    /// <summary>Enough for many attempts.</summary>
    private static readonly TimeSpan TimeToWinAWave = TimeSpan.FromMinutes(15);

    private static readonly string[] LobbyPanels = ["RateUs/No", "ItemInfo/Close", "BoxOpening"];

    /// <summary>
    /// The sensible player does the lobby's chores, builds a machine and wins a wave. The other waves are won by
    /// decree, which still pays their rewards, and the game must then start once more on what it has saved.
    /// </summary>
    public static void Run(Playtest game)
    {
        VisitPages(game);
        var deadline = game.Clock.Now + TimeToWinAWave;
        new SensiblePlayer(game).PlayUntil(() => HasWonAWave(game) || game.Clock.Now > deadline);
        Trial.Require(HasWonAWave(game), "No wave can be won.");
        WinByDecree(game);
        Trial.RequireNoDebt();
        game.Restart();
    }

    /// <summary>Ends the running level as won, wave by wave. The tutorial's level is left alone: it cannot be lost.</summary>
    public static void WinByDecree(Playtest game)
    {
        while (!game.IsInLobby && FirstCombatScript.CurrentStep is null)
        {
            new SensiblePlayer(game).PlayUntil(() => game.IsInLobby || IsBuilding(game));
            if (IsBuilding(game))
            {
                var waves = game.Combat.State.WavesProgress;
                game.ForceWave(waves.X + 1 < waves.Y ? Result.WAVE_COMPLETE : Result.LEVEL_COMPLETE);
            }
        }
    }

    public static void VisitPages(Playtest game)
    {
        foreach (var page in (Page[])[Page.SHOP, Page.INVENTORY, Page.MISSIONS, Page.MAIN])
        {
            new SensiblePlayer(game).PlayUntil(() => !LobbyPanels.Any(game.IsShown));
            if (game.FindAll($"Menu/{page}").Find(game.CanReach) is { } button)
            {
                game.Tap(game.PositionOf(button));
                game.Wait(0.5f);
            }
        }
    }

    private static bool HasWonAWave(Playtest game) =>
        game.IsInLevel && game.IsResultShown && game.Combat.State.Result?.result is Result.WAVE_COMPLETE or Result.LEVEL_COMPLETE;

    private static bool IsBuilding(Playtest game) =>
        game.IsInLevel && game.Action.CurrentState != ActionGameMode.EState.COMBAT
        && game.FindAll("Tray/Fight").Any(game.CanReach);
}
