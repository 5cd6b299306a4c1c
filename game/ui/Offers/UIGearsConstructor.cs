namespace Vantor;

/// <summary>The row of offered gears with its buttons. Every showing of the row draws a new offer.</summary>
public class UIGearsConstructor : Component
{
    private const int REROLL_DIFFICULTY_RELIEF = 2;

    public required UIGearsSelect m_select;

    /// <summary>The reroll button that the tutorial points at.</summary>
    public required UIGearsSelectRerollButton m_rerollButton;

    /// <summary>For a row that offers both the paid reroll and the one for an ad.</summary>
    public UIGearsSelectRerollButton? m_secondRerollButton;

    public required Button m_goButton;

    // The cost of the paid reroll under way, reported once the reroll has happened.
    private string? m_rerollCostId;

    public UIGearsSelectEntry? GetSelectEntry(int a_index) => m_select.GetEntry(a_index);

    public Button GetGoButton() => m_goButton;

    public UIGearsSelectRerollButton GetRerollButton() => m_rerollButton;

    public void RefreshSelectionVariants(bool a_rerollFlag, bool a_allowDuplicatesFlag)
    {
        if (ActionGameMode.Ready is not { } mode)
        {
            Log.Warning("Action game mode is not initialized yet!");
            return;
        }

        m_select.RefreshEntries(mode.Constructor.GetGearsToSelect(
            mode.CurrentLevelData.index, mode.Combat.State.WavesProgress.X, a_rerollFlag, a_allowDuplicatesFlag));
        if (a_rerollFlag)
        {
            ActionGameMode.AddLocalDifficultyDropItem(REROLL_DIFFICULTY_RELIEF);
        }
    }

    /// <summary>A paid reroll that the player cannot afford becomes one for an ad; on the first level that one is free.</summary>
    public void OnRerollClick(bool a_rewardOnlyRerollFlag)
    {
        // The row can still be tapped while it slides away at the start of a wave.
        if (ActionGameMode.Ready is not { CurrentState: ActionGameMode.EState.CONSTRUCTOR } mode)
        {
            return;
        }

        m_rerollCostId = null;
        if (!GameInstance.Exist || (a_rewardOnlyRerollFlag ? mode.CurrentLevelData.index == 0 : PayForReroll()))
        {
            OnRerollResult(true);
        }
        else
        {
            this.RequestRewardedAd(Constants.ADPlacement.ACTION_REROLL, OnRerollResult);
        }
    }

    protected override void OnCreate()
    {
        m_rerollButton.SetClickCallback(OnRerollClick);
        m_secondRerollButton?.SetClickCallback(OnRerollClick);
    }

    protected override void OnEnable() => RefreshSelectionVariants(false, false);

    private bool PayForReroll()
    {
        if (ActionGameMode.GetRerollCost() is not { } cost)
        {
            return false;
        }

        m_rerollCostId = cost.id;
        return GameInstance.Pay(cost);
    }

    // A paid reroll is reported once it has happened: an unpaid one that the player then declines to watch an ad for is not.
    private void OnRerollResult(bool a_granted)
    {
        if (a_granted)
        {
            if (m_rerollCostId is { } costId)
            {
                VantorAnalytics.Reroll(costId);
            }

            RefreshSelectionVariants(true, true);
        }

        m_rerollCostId = null;
    }
}
