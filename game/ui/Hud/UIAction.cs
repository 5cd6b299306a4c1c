/*
 * Connects the action scene's panels, counters and element lists to the running game. BeginPlay
 * starts the waves bar, subscribes to the mode's state and to both stores, then fills the
 * counters; EndPlay undoes the subscriptions. The static methods reach the one live screen, so
 * callers need no reference to it. State changes swap the construction and combat elements, and
 * store changes end in a counter's refresh.
 */
namespace Vantor;

/// <summary>
/// The screen of the action scene. It follows the mode's state and both stores; the combat loop opens its panels.
/// </summary>
public class UIAction : AManager<UIAction>
{
    public required UIGearsConstructor m_constructor;
    public required UIActionLevelWaves actionLevelWaves;
    public required UIResourceCounter m_gearPriceCounter;
    public required UIResourceCounter m_hardCounter;
    public required UIActionCombatResult m_combatResult;
    public required UIRevive m_revive;
    public required List<SceneObject> m_constructorStateElements;
    public required List<SceneObject> m_combatStateElements;
    public required Text m_missionText;

    /// <summary>
    /// Null while there is no screen, as is the counter's transform below, so callers must check.
    /// </summary>
    public static UIGearsConstructor? GetConstructor() => Exist ? I.m_constructor : null;

    public static Transform? GetResCounterTransform() => Exist ? I.m_gearPriceCounter.TextTransform : null;

    /// <summary>The game is paused while the panel is open.</summary>
    public static void ToggleCombatResult(bool a_on, CombatResult? a_result)
    {
        // Without a screen the pause is skipped along with the panel, so the game is not paused
        // with no panel there to end it.
        if (CheckExists())
        {
            I.m_combatResult.Toggle(a_on, a_result);
            VantorStatics.ToggleGamePause(a_on);
        }
    }

    /// <summary>The game is paused while the offer is open.</summary>
    public static void ToggleRevive(bool a_on)
    {
        if (CheckExists())
        {
            I.m_revive.Toggle(a_on);
            VantorStatics.ToggleGamePause(a_on);
        }
    }

    public void BeginPlay(ActionLevelData a_currentLevelData, Int2 a_wavesProgress)
    {
        actionLevelWaves.BeginPlay(a_currentLevelData, a_wavesProgress);
        ToggleSubs(true);
        if (GameMode.Get<GameMode>()?.Store is { } levelStore)
        {
            // Read straight from the store, so that the counter is right before the first change
            // comes in.
            m_gearPriceCounter.Refresh(levelStore.Get(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.GEAR_PRICE, false));
        }

        if (GameInstance.GetStore() is { } playerStore)
        {
            m_hardCounter.Refresh(playerStore.Get(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.HARD, false));
        }

        m_missionText.Value = UIStatics.LevelTitle(a_currentLevelData.index);
    }

    public void EndPlay()
    {
        ToggleSubs(false);
        actionLevelWaves.EndPlay();
    }

    private static bool CheckExists()
    {
        if (!Exist)
        {
            Log.Error("UIAction doesn't exist!");
        }

        return Exist;
    }

    private static void ToggleElements(List<SceneObject> a_elements, bool a_on)
    {
        foreach (var element in a_elements)
        {
            if (element.Exists())
            {
                element.ToggleAnimated(a_on);
            }
        }
    }

    private void ToggleSubs(bool a_on)
    {
        ActionGameMode.ToggleSubsToStateChange(a_on, OnStateChange);
        ActionGameMode.ToggleSubsToStore(a_on, OnItemChange);
        // Both stores share one handler, which picks the counter by the item's id. The same
        // delegates must be passed for on and off.
        GameInstance.ToggleSubsToItemStore(a_on, OnItemChange);
    }

    private void OnStateChange(ActionGameMode.EState a_state)
    {
        // Any other state leaves both lists as they were, so the last layout stays up.
        if (a_state is ActionGameMode.EState.CONSTRUCTOR or ActionGameMode.EState.COMBAT)
        {
            ToggleElements(m_combatStateElements, a_state == ActionGameMode.EState.COMBAT);
            ToggleElements(m_constructorStateElements, a_state == ActionGameMode.EState.CONSTRUCTOR);
        }
    }

    private void OnItemChange(Item a_current, int a_delta, bool a_newItem)
    {
        var counter = a_current.id switch
        {
            Constants.Item.ID.GEAR_PRICE => m_gearPriceCounter,
            Constants.Item.ID.HARD => m_hardCounter,
            _ => null,
        };
        // The id alone does not decide: an item with a matching id that is not a currency is
        // ignored too.
        if (counter is null || !a_current.IsCurrency())
        {
            return;
        }

        // Only a gain flies to its counter; a loss or a zero change goes straight to the refresh.
        if (a_delta > 0)
        {
            UIGeneral.ShowResVFX(a_current, Vector3.One, counter.TextTransform, UIStatics.RES_VFX_SCALE, true);
        }

        counter.Refresh(a_current);
    }
}
