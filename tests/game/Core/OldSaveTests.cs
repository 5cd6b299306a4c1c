/*
 * Loads a stored preferences file into a game that has not yet started, then checks balances,
 * gear, loot boxes, missions and the shop before entering the level to check its layout. The file
 * and the clock must both be set before Launch.
 */
using Vantor.Desktop;

namespace Vantor.Tests;

/// <summary>Saves/prefs.json was written by version 1.0.0. Players have files like it, so it is never made afresh.</summary>
public class OldSaveTests
{
    [Fact]
    public void A_save_from_the_first_release_loads_whole_and_plays_on()
    {
        using var game = new Playtest();
        game.Preferences.Write(new PreferenceFile(Path.Combine(AppContext.BaseDirectory, "Saves/prefs.json"), game.Log).Read());
        // The loot boxes depend on the time: at this moment one has finished opening and the other
        // has not, so moving the clock changes the expected states.
        game.Clock.Now = new DateTimeOffset(2026, 3, 8, 13, 10, 0, TimeSpan.Zero);
        game.Launch();

        Assert.Equal((844, 30), (game.Soft, game.Hard));
        Assert.Equal("GEAR:UNIT_2:3:3", Configured.Written(GameInstance.GetItem("GEAR", "UNIT_2")!));
        Assert.Equal(LootBoxData.EState.READY_TO_OPEN, game.SlotOf("LB_COMMON").CurrentState);
        Assert.Equal(LootBoxData.EState.OPENING, game.SlotOf("LB_RARE").CurrentState);
        Assert.Equal(new Int2(18, 96), GameInstance.I.Missions.GetPermanentMission()!.progress);
        Assert.False(FreeShopBox.IsAvailable);

        game.EnterLevel();
        Assert.Equal(5, game.Action.CurrentLevelData.index);
        var layout = game.Action.CurrentLevelData.actionLevelConstructorData.initialGears;
        Assert.Equal("G_ENGINE:1:4:1|G_LIFETIME:99:1:1", Configured.Written(layout));
        Assert.Empty(game.Log.Errors);
    }
}
