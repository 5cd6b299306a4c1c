/*
 * Drives the game through its screens in five independent tours: first start, lobby, level panels,
 * fights and strikes. Each makes its own games and disposes of them, so the tours can run in any
 * order. Within a tour the order matters, because each tap needs the screen that the one before it
 * left open. Most stops go through Show, which lets game time pass and then hands the name to the
 * callback.
 */
using static Vantor.CombatResult;
using Page = Vantor.UIMenu.EMenuPanelTypes;

namespace Vantor.Testing;

/// <summary>Leads through every screen and state of the game, and stops at each for a picture or a check.</summary>
/// <param name="newGame">Makes a game that has not been launched.</param>
/// <param name="stopAt">Given the name of what is on the screen now.</param>
public sealed class ScreenTour(Func<Playtest> newGame, Action<string> stopAt)
{
    public void FirstStart()
    {
        using var game = newGame();
        game.Boot();
        // Boot runs no frame, so these two bring up the loading screen. Launch below boots once
        // more before it waits for the first scene.
        game.Step(2);
        stopAt("loading");
        game.Launch();
        // The callback runs before the step is played, so the picture shows the tutorial still
        // asking for it. The two-digit number keeps the names in step order.
        game.PlayFirstCombat(step => Show(game, $"tutorial-combat-{(int)step:00}-{step}", after: 1.9f));
        game.FollowLobbyTutorial(step => stopAt($"tutorial-lobby-{(int)step}-{step}"));
    }

    public void Lobby()
    {
        // The legendary box is the one that OpenBoxForAd looks up later, and hasRated is false so
        // that the rating question comes up first.
        using var game = newGame().LaunchAsVeteran(level: 9, ["LB_RARE", "LB_LEGENDARY"], Staging.FullHangar, hasRated: false);
        Show(game, "rate-us");
        game.Tap("RateUs/No");
        Show(game, "lobby-main");
        game.Tap("TopBar/Settings");
        Show(game, "settings-lobby");
        game.Tap("Settings/Close");
        game.Tap($"Menu/{Page.CLANS}");
        Show(game, "toast", after: 0.5f);
        game.Wait(2);

        OpenBoxForAd(game);
        BrowseInventory(game);
        game.Tap($"Menu/{Page.MISSIONS}");
        Show(game, "lobby-missions");
        game.Tap($"Menu/{Page.SHOP}");
        Show(game, "lobby-shop");
        game.Tap("Shop/Offer");
        game.WaitUntilShown("BoxOpening/OK");
        game.Tap("BoxOpening/OK");
        // Taken early, while the rewards are still in flight; the next stop comes 2.55 seconds
        // after OK.
        Show(game, "fly-in", after: 0.55f);
        Show(game, "lobby-shop-free-box-taken", after: 2);
        Pointer.Wheel(Screen.Size / 2, notches: -20);
        Show(game, "lobby-shop-end", after: 2);
    }

    public void LevelPanels()
    {
        using var game = InLevel(level: 9);
        Show(game, "constructor-empty");
        game.FillMachine([.. Staging.MechGears, .. Staging.StrikeGears], topMergeLevel: 6);
        Show(game, "constructor-full");
        game.Tap(game.Shown<Gear_Fill>()[0]);
        Show(game, "gear-hint");

        game.Tap("Hud/Settings");
        Show(game, "settings-level");
        game.Tap("Settings/Exit");
        Show(game, "confirmation");
        game.Tap("Confirmation/No");
        game.Tap("Settings/Close");

        // Wins all waves but the last, which is kept for the defeat below. The progress is read
        // before the wave is played: with 9 waves, done runs from 0 to 7, and the pictures are
        // taken at 0 and at 2, where 2 + 1 equals 9 / 3.
        while (game.Combat.State.WavesProgress is var (done, waves) && done < waves - 1)
        {
            EndWave(game, ECombatResult.WAVE_COMPLETE, "Result/OK");
            if (done == 0 || done + 1 == waves / 3)
            {
                Show(game, done == 0 ? "result-wave" : "result-wave-with-box");
            }

            game.Tap("Result/OK");
        }

        EndWave(game, ECombatResult.WAVE_FAILED, "Revive/No");
        Show(game, "revive");
        game.Tap("Revive/No");
        Show(game, "result-lost");
    }

    public void Fights()
    {
        // Each of these levels has another environment and another enemy skin.
        foreach (var level in (int[])[5, 10, 15, 20])
        {
            using var game = InLevel(level);
            var environment = game.Action.CurrentLevelData.environmentId;
            // Gears go to the free slots nearest to the engine first, so their order here decides
            // the layout. The number after a colon is the gear's level.
            game.BuildMachine(
                "UNIT_1", "G_MERGE:2", "UNIT_4", "UNIT_2", "G_MERGE:3", "UNIT_8", "G_AIR_STRIKE", "G_MERGE:1", "UNIT_5",
                "G_MERGE:4", "UNIT_7");
            for (var wave = 0; wave < 2; wave++)
            {
                EndWave(game, ECombatResult.WAVE_COMPLETE, "Result/OK");
                game.Wait(1);
                game.Tap("Result/OK");
            }

            Show(game, $"constructor-{environment}", after: 3);
            game.Tap("Tray/Fight");
            game.Wait(0.9f);
            // Doubled health helps the units to last until the picture, 1.1 seconds later.
            game.LineUp(toughness: 2);
            Show(game, $"fight-{environment}", after: 1.1f);
        }
    }

    public void Strikes()
    {
        // Pairs by position: the air strike is shown after 1.5 seconds, the napalm after 2. Zip
        // stops at the shorter list, so a new strike gear needs a moment here too.
        foreach (var (gearId, moment) in Staging.StrikeGears.Zip([1.5f, 0.7f, 0.35f, 2f]))
        {
            using var game = InLevel(level: 3);
            game.Give(gearId, game.SlotAt(4, 3));
            game.Fight();
            game.LineUp(toughness: 4);
            game.Wait(1.5f);

            // Single throws unless exactly one such gear is shown, which is why the machine gets
            // nothing but the strike gear.
            var gear = game.Shown<Gear_Fill>().Single();
            var bar = gear.Require<FillGearOnTick>();
            bar.SetFullFillCooldown(0);
            bar.Reset();
            // Dividing by the base fill cancels it out: with a base of 0.25 the argument is 4.04,
            // and 4.04 times 0.25 is 1.01, just over one. The tick that follows comes before the
            // wait, so the moment counts from there.
            bar.RefreshFillPercent(1.01f / gear.GetAttributeValue(Constants.EAttributes.BASE_FILL_PERCENT));
            gear.Tick();
            Show(game, $"strike-{gearId}", moment);
        }
    }

    /// <summary>
    /// Starts the wave with the button, then decides it by a short cut. The awaited panel stays
    /// open, and the caller has to close it.
    /// </summary>
    private static void EndWave(Playtest game, ECombatResult result, string awaited)
    {
        game.Tap("Tray/Fight");
        game.Wait(0.5f);
        game.Combat.DEBUG_COMBAT_OVER(result);
        game.WaitUntilShown(awaited);
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    private Playtest InLevel(int level)
    {
        var game = newGame().LaunchAsVeteran(level, items: Staging.FullHangar);
        game.EnterLevel();
        return game;
    }

    private void OpenBoxForAd(Playtest game)
    {
        game.Tap(game.SlotOf("LB_LEGENDARY"));
        Show(game, "box-tooltip");
        game.Tap("Tooltip/Open");
        Show(game, "ad-card", after: 2);
        Show(game, "ad-card-watched", after: 4);
        game.WatchAd();
        Show(game, "box-shaking", after: 0.75f);
        Show(game, "box-bursting", after: 0.35f);
        Show(game, "box-rewards", after: 2);
        game.Tap("BoxOpening/OK");
        game.Wait(2);
    }

    private void BrowseInventory(Playtest game)
    {
        game.Tap($"Menu/{Page.INVENTORY}");
        Show(game, "lobby-inventory");
        foreach (var card in game.Shown<UIItemEntry_Inventory>())
        {
            // Tap fails on a target that stays out of reach, so each card is scrolled into view
            // first.
            card.Owner.GetInParents<ScrollView>()!.Reveal(card.Owner.Rect);
            game.Tap(card);
            Show(game, $"item-{card.Id}");
            game.Tap("ItemInfo/Close");
        }

        var gunner = game.Shown<UIItemEntry_Inventory>()[0];
        gunner.Owner.GetInParents<ScrollView>()!.Reveal(gunner.Owner.Rect);
        game.Tap(gunner);
        game.Tap("ItemInfo/Attribute");
        game.Tap("ItemInfo/Upgrade");
        Show(game, "item-upgraded", after: 0.35f);
        game.Tap("ItemInfo/Close");
    }

    private void Show(Playtest game, string name, float after = 1)
    {
        game.Wait(after);
        stopAt(name);
    }
}
