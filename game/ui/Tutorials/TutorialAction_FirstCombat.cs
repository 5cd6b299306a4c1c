/*
 * Drives the first combat as a chain of steps, each of which locks the grid, opens what the player
 * needs and waits for a game event. OnStart subscribes to the grid, the combat, the constructor
 * and the game mode, then calls Begin. RunStep sets a step up, and the event handlers name to
 * CompleteStep the steps that their event may finish. The hints reach the grid through m_agm,
 * which has to be set before a step runs.
 */
namespace Vantor;

/// <summary>
/// Walks a new player through the first level: placing, merging, rerolling, selling and three waves. The steps count on that
/// level's authored engine, offers and prices.
/// </summary>
public partial class TutorialAction_FirstCombat : ATutorial<TutorialAction_FirstCombat.EStep, UITutorialAction_FirstCombat>
{
    private static readonly Int2 UNIT_SLOT = new(1, 1);
    private static readonly Int2 MERGE_SLOT = new(1, 0);
    /// <summary>
    /// Filled and emptied repeatedly: DRAG_MERGE_GEAR_2 fills it, DRAG_MERGE_GEAR_MERGE merges into
    /// it, MERGE_GEARS_IN_THE_WORLD moves its gear to MERGE_SLOT, DRAG_MERGE_GEAR_3 fills it again,
    /// DRAG_MERGE_SELL sells that gear and DRAG_UNIT_GEAR_1 fills it a last time.
    /// </summary>
    private static readonly Int2 SPARE_SLOT = new(2, 0);

    /// <summary>The marker that is laid over the slot to drop on.</summary>
    public required Transform m_gearSlotHint;

    /// <summary>
    /// Stays null when OnStart finds no running game mode, which is why OnDestroy tests it before
    /// use.
    /// </summary>
    private ActionGameMode m_agm = null!;

    /// <summary>
    /// The overlay casts a step number back to this enum to get the step's name, so renaming a
    /// member changes that name too.
    /// </summary>
    public enum EStep
    {
        TUTORIAL_START,
        DRAG_UNIT_GEAR,
        DRAG_MERGE_GEAR,
        FIGHT_BUTTON_CLICK_1,
        COMBAT_1,
        DRAG_MERGE_GEAR_2,
        DRAG_MERGE_GEAR_MERGE,
        FIGHT_BUTTON_CLICK_2,
        COMBAT_2,
        DRAG_MERGE_GEAR_MERGE_2,
        MERGE_GEARS_IN_THE_WORLD,
        DRAG_MERGE_GEAR_3,
        REROLL_CLICK,
        DRAG_MERGE_SELL,
        DRAG_UNIT_GEAR_1,
        FIGHT_BUTTON_CLICK_3,
        COMBAT_3,
        TUTORIAL_END,
    }

    private GearsConstructor Grid => m_agm.Constructor.GConstructor;

    protected override void OnStart()
    {
        if (ActionGameMode.Current is not { } mode)
        {
            return;
        }

        m_agm = mode;
        Grid.e_onGearAdd += OnGearAdd;
        Grid.e_onGearMerge += OnGearMerge;
        Grid.e_onGearSell += OnGearSell;
        m_agm.Combat.e_onCombatOver += OnCombatOver;
        m_agm.e_onStateChange += OnStateChange;
        m_agm.Constructor.e_onGearSelectionRefresh += OnGearSelectionRefresh;
        // Comes after the subscriptions, so that the handlers are in place when the first step is
        // set up.
        Begin();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!m_agm.Exists())
        {
            return;
        }

        // A tutorial destroyed in the middle of a step would otherwise leave the grid locked.
        ToggleGridColliders(true);
        Grid.e_onGearAdd -= OnGearAdd;
        Grid.e_onGearMerge -= OnGearMerge;
        Grid.e_onGearSell -= OnGearSell;
        m_agm.Combat.e_onCombatOver -= OnCombatOver;
        m_agm.e_onStateChange -= OnStateChange;
        m_agm.Constructor.e_onGearSelectionRefresh -= OnGearSelectionRefresh;
    }

    protected override void Report(string a_stepName) => VantorAnalytics.ActionTutorialStep(a_stepName);

    protected override void RunStep(EStep a_step)
    {
        // Each step starts from the same state, with marker and sell slot hidden and the grid
        // locked, so a case has to open just its own targets. Steps without a case, such as the
        // combats, keep that locked state.
        m_gearSlotHint.Owner.SetActive(false);
        Grid.SellSlot.Owner.SetActive(false);
        ToggleGridColliders(false);
        switch (a_step)
        {
            case EStep.DRAG_UNIT_GEAR:
                HintOffer(0, UNIT_SLOT, HINT_DELAY);
                break;
            case EStep.DRAG_MERGE_GEAR:
                HintOffer(1, MERGE_SLOT);
                break;
            case EStep.DRAG_MERGE_GEAR_2:
                HintOffer(0, SPARE_SLOT, HINT_DELAY);
                break;
            // The same drag serves two steps with different endings: the first time the slot holds
            // gear and the drop is a merge, the second time it has been emptied and the drop is an
            // add.
            case EStep.DRAG_MERGE_GEAR_MERGE or EStep.DRAG_MERGE_GEAR_3:
                HintOffer(1, SPARE_SLOT);
                break;
            case EStep.DRAG_MERGE_GEAR_MERGE_2:
                HintOffer(0, MERGE_SLOT, HINT_DELAY);
                break;
            case EStep.MERGE_GEARS_IN_THE_WORLD:
                HintMove(SPARE_SLOT, Grid.GetGearSlot(MERGE_SLOT));
                break;
            case EStep.DRAG_MERGE_SELL:
                // The common setup above has just hidden this slot, so it must be shown again as
                // the target of the drag.
                Grid.SellSlot.Owner.SetActive(true);
                HintMove(SPARE_SLOT, Grid.SellSlot);
                break;
            case EStep.DRAG_UNIT_GEAR_1:
                HintOffer(0, SPARE_SLOT);
                break;
            // Without a constructor the guard fails, no case matches and the step sets no pointer.
            case EStep.REROLL_CLICK when UIAction.GetConstructor() is { } row:
                PointAt(row.GetRerollButton());
                break;
            case EStep.FIGHT_BUTTON_CLICK_1 or EStep.FIGHT_BUTTON_CLICK_2 or EStep.FIGHT_BUTTON_CLICK_3
                when UIAction.GetConstructor() is { } row:
                PointAt(row.GetGoButton());
                break;
            case EStep.TUTORIAL_END:
                ToggleGridColliders(true);
                Owner.CustomDestroy();
                break;
        }
    }

    /// <summary>
    /// These steps drop on a free slot; the ones that drop on gear end in OnGearMerge.
    /// </summary>
    private void OnGearAdd(GearBase a_gear, GearSlot a_slot) => CompleteStep(
        EStep.DRAG_UNIT_GEAR, EStep.DRAG_MERGE_GEAR, EStep.DRAG_MERGE_GEAR_2, EStep.DRAG_MERGE_GEAR_3, EStep.DRAG_UNIT_GEAR_1);

    private void OnGearMerge(GearBase a_gear, GearSlot a_slot) =>
        CompleteStep(EStep.DRAG_MERGE_GEAR_MERGE, EStep.DRAG_MERGE_GEAR_MERGE_2, EStep.MERGE_GEARS_IN_THE_WORLD);

    private void OnGearSell(GearBase a_gear) => CompleteStep(EStep.DRAG_MERGE_SELL);

    private void OnGearSelectionRefresh(List<Item> a_offers) => CompleteStep(EStep.REROLL_CLICK);

    private void OnStateChange(ActionGameMode.EState a_state)
    {
        if (a_state == ActionGameMode.EState.COMBAT)
        {
            CompleteStep(EStep.FIGHT_BUTTON_CLICK_1, EStep.FIGHT_BUTTON_CLICK_2, EStep.FIGHT_BUTTON_CLICK_3);
        }
        else if (a_state == ActionGameMode.EState.CONSTRUCTOR)
        {
            // COMBAT_3 is left out, as coming back to the grid doesn't end it; OnCombatOver does,
            // after the last wave.
            CompleteStep(EStep.COMBAT_1, EStep.COMBAT_2);
            ReopenFightAfterRevive();
        }
    }

    private void OnCombatOver(Int2 a_wavesProgress, CombatResult a_result)
    {
        // Progress of 2 out of 3 leaves the step open, and 3 out of 3 completes it.
        if (a_wavesProgress.X >= a_wavesProgress.Y)
        {
            CompleteStep(EStep.COMBAT_3);
        }
    }

    /// <summary>
    /// The last step waits for the level to be won, so a player who is back at the grid must be able to fight on.
    /// </summary>
    private void ReopenFightAfterRevive()
    {
        if (CurrentStep == EStep.COMBAT_3 && UIAction.GetConstructor() is { } row)
        {
            // The step doesn't change and RunStep isn't run again, so the grid stays locked and
            // just the button is offered.
            PointAt(row.GetGoButton());
        }
    }
}
