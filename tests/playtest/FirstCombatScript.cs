/*
 * Plays the first-combat tutorial with the pointer, step by step. The loop reads the current step
 * from the scene, lets the caller act on it, makes the matching drag or tap, and waits until the
 * tutorial has moved on. Progress is kept in the tutorial alone, so play can begin at any step.
 */
using Step = Vantor.TutorialAction_FirstCombat.EStep;

namespace Vantor.Testing;

/// <summary>A new player who does what the hand shows in the first-combat tutorial.</summary>
public static class FirstCombatScript
{
    /// <summary>
    /// Replaces the ten seconds that WaitUntilShown allows by default, because these waves are
    /// really fought and not forced to an end.
    /// </summary>
    private const float LongestWaveSeconds = 120;

    /// <summary>
    /// Null when no such tutorial is in the scene, which ends both the loop and the wait below.
    /// </summary>
    public static Step? CurrentStep => Scenes.Find<TutorialAction_FirstCombat>()?.CurrentStep;

    /// <summary>Plays from wherever the tutorial stands to the lobby.</summary>
    /// <param name="beforeStep">Lets a test misbehave, or take a picture, before each step is done properly.</param>
    public static void PlayFirstCombat(this Playtest game, Action<Step>? beforeStep = null)
    {
        game.PlayFirstCombatUntil(Step.TUTORIAL_END, beforeStep);
        game.WaitForLobby();
    }

    /// <summary>
    /// Leaves the step given as last unplayed, since the loop runs only while the current step has
    /// a smaller enum value.
    /// </summary>
    public static void PlayFirstCombatUntil(this Playtest game, Step last, Action<Step>? beforeStep = null)
    {
        while (CurrentStep is { } step && step < last)
        {
            beforeStep?.Invoke(step);
            game.Do(step);
            game.WaitUntil(() => CurrentStep != step, timeoutSeconds: 2, $"the end of {step}");
        }
    }

    private static void Do(this Playtest game, Step step)
    {
        // A step without a case gets no input, so the tutorial must pass it by itself within the
        // two seconds that the loop waits.
        switch (step)
        {
            case Step.DRAG_UNIT_GEAR:
                game.Drag(game.Offer(0), game.SlotAt(1, 1));
                break;
            case Step.DRAG_MERGE_GEAR:
                game.Drag(game.Offer(1), game.SlotAt(1, 0));
                break;
            case Step.DRAG_MERGE_GEAR_2 or Step.DRAG_UNIT_GEAR_1:
                game.Drag(game.Offer(0), game.SlotAt(2, 0));
                break;
            case Step.DRAG_MERGE_GEAR_MERGE or Step.DRAG_MERGE_GEAR_3:
                game.Drag(game.Offer(1), game.SlotAt(2, 0));
                break;
            case Step.DRAG_MERGE_GEAR_MERGE_2:
                game.Drag(game.Offer(0), game.SlotAt(1, 0));
                break;
            case Step.MERGE_GEARS_IN_THE_WORLD:
                game.Drag(game.SlotAt(2, 0).PlacedGear!, game.SlotAt(1, 0));
                break;
            case Step.DRAG_MERGE_SELL:
                game.Drag(game.SlotAt(2, 0).PlacedGear!, game.Grid.SellSlot);
                break;
            case Step.REROLL_CLICK:
                game.Tap("Tray/AdReroll");
                break;
            case Step.FIGHT_BUTTON_CLICK_1 or Step.FIGHT_BUTTON_CLICK_2 or Step.FIGHT_BUTTON_CLICK_3:
                game.Tap("Tray/Fight");
                break;
            case Step.COMBAT_1 or Step.COMBAT_2 or Step.COMBAT_3:
                game.WaitUntilShown("Result/OK", LongestWaveSeconds);
                game.Tap("Result/OK");
                break;
        }
    }
}
