/*
 * Checks that an encrypted item store and a running box timer come back after a restart, going
 * through a real preference file in a scratch folder. The stage is begun twice over the same file,
 * with the clock moved on between the two runs.
 */
using Kitwright;

namespace Vantor.Desktop.Tests;

public class SavedProgressTests
{
    [Fact]
    public void A_store_and_a_box_timer_survive_a_restart_through_the_real_file()
    {
        using var folder = new ScratchFolder();
        var settings = new KitwrightSettings { ScramblerSuffix = "t3st-Suff!x" };
        var file = new PreferenceFile(folder["prefs.json"], new RecordingLog());
        using var stage = new TestStage { Preferences = file }.Begin(settings);
        var store = new ItemStore();
        store.Add(new Item("CURRENCY", "SOFT", 120));
        Persistence.SaveEncrypted("Store", store);
        var boxes = BeginBoxes();
        boxes.StartOpen(boxes.AddBox("LB_COMMON"));

        // The box takes 3600 seconds to open and the clock moves on 1800 before the second Begin,
        // so 1800 must remain.
        stage.Clock.Advance(TimeSpan.FromMinutes(30));
        stage.Begin(settings);

        Assert.Equal(120, Persistence.GetEncrypted<ItemStore>("Store")?.ItemsAmount());
        Assert.Equal(1800, BeginBoxes().GetMyBox(0)?.openConditions.amount);
    }

    /// <summary>
    /// Builds a new controller on each call, so progress from the first run can reach the second
    /// only through what was saved.
    /// </summary>
    private static LootBoxController BeginBoxes()
    {
        var config = new LootBoxConfigSO
        {
            storeDataSettings = new() { slots = [null], simultaneousOpeningBoxesCount = 1 },
            lootBoxes = [new() { id = "LB_COMMON", openConditions = { max = 3600 } }],
            GACHAData = new() { boxes = [new() { id = "Rewards" }] },
        };
        var owner = new SceneObject("Boxes").Place();
        var boxes = owner.Add(new LootBoxController { data = config, GACHA = owner.Add(new GACHA()) });
        boxes.BeginPlay();
        boxes.ToggleTickCoroutine(true);
        return boxes;
    }
}
