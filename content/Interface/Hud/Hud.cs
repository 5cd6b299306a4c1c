namespace Vantor.Content;

/// <summary>The screen of the action scene.</summary>
public static class Hud
{
    private const float TopBarHeight = 240;
    private const float CounterRow = -62;

    public static SceneObject Build()
    {
        var tray = OfferTray.Build().Ref(out UIGearsConstructor constructor);
        var bonus = BonusButton();
        var enemies = EnemyCounter();
        var topBar = Ui.Picture("Top", Sprites.Strip, 1080, TopBarHeight + Gap.Large)
            .Anchored(Anchor.Top, 0, (Gap.Large - TopBarHeight) / 2);
        var screen = Ui.Group("Screen").With(new SafeArea()).Child(
            topBar,
            SettingsButton.Build().Anchored(Anchor.TopLeft, 80, CounterRow).SortedAt(SortOrder.AboveCombatTutorial),
            Ui.Label("Level", "", FontSize.Heading, 340, alignment: Anchor.Left).Ref(out Text level)
                .Anchored(Anchor.TopLeft, 324, CounterRow + 4),
            Counter.Build(Constants.Item.ID.GEAR_PRICE).Ref(out UIResourceCounter bolts)
                .Anchored(Anchor.TopRight, -420, CounterRow),
            Counter.Build(Constants.Item.ID.HARD).Ref(out UIResourceCounter gems).Anchored(Anchor.TopRight, -154, CounterRow),
            WavesBar.Build(1010).Ref(out UIActionLevelWaves waves).Anchored(Anchor.Top, 0, -190),
            enemies,
            bonus,
            tray);
#if DEBUG
        enemies.Child(DebugButtons());
#endif

        return Ui.Overlay("Hud", SortOrder.Screen)
            .Child(screen, ResultPanel.Build().Ref(out UIActionCombatResult result), RevivePanel.Build().Ref(out UIRevive revive))
            .With(new UIAction
            {
                m_constructor = constructor,
                actionLevelWaves = waves,
                m_gearPriceCounter = bolts,
                m_hardCounter = gems,
                m_combatResult = result,
                m_revive = revive,
                m_constructorStateElements = [tray, bonus],
                m_combatStateElements = [enemies],
                m_missionText = level,
            });
    }

    private static SceneObject EnemyCounter() =>
        Ui.Pill("Enemies", "", 190, 72).Ref(out Text amount)
            .Anchored(Anchor.Right, -112, -68).SlidingIn(260, 0)
            .With(new UIActionRemainedEnemiesCounter { m_enemyUnitsAmount = amount });

    // The button's rest scale must be its full size, so it slides rather than grows.
    private static SceneObject BonusButton() =>
        Ui.Button("Bonus", Hue.Teal, 280, 104)
            .Child(
                Ui.Icon("Ad", Glyphs.Ad, 60).Anchored(Anchor.Left, 56, Gap.Tiny),
                Ui.Label("Bolts", "+<sprite name=CURRENCY_GEAR_PRICE>", FontSize.Body, 90, alignment: Anchor.Right)
                    .Anchored(Anchor.Left, 132, Gap.Tiny),
                Ui.Label("Amount", "", FontSize.Body, 80, alignment: Anchor.Left).Ref(out Text amount)
                    .Anchored(Anchor.Left, 220, Gap.Tiny))
            .Anchored(Anchor.Bottom, 0, OfferTray.Top + 64).SlidingIn(0, -OfferTray.Top - 140)
            .With(new UIActionResForAd
            {
                m_reward = new Item(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.GEAR_PRICE, UIActionResForAd.BONUS_AMOUNT, 0),
                m_amountText = amount,
            });

#if DEBUG
    private static SceneObject DebugButtons() =>
        Ui.Row("Debug", 200, 72).Anchored(Anchor.Bottom, 0, -48).Child(
            Ui.IconButton("Win", Glyphs.Check, Hue.Grey, 72)
                .With(new TEMP_BUTTON { m_result = CombatResult.ECombatResult.WAVE_COMPLETE }),
            Ui.IconButton("Lose", Glyphs.Skull, Hue.Grey, 72)
                .With(new TEMP_BUTTON { m_result = CombatResult.ECombatResult.WAVE_FAILED }));
#endif
}
