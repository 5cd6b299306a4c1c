/*
 * Shows the terms of a reroll and passes the click to a callback, which does the actual work. In
 * the normal mode the cost is shown while the player can pay it, and the ad takes its place
 * otherwise. The reward-only mode ignores currency and looks at the level instead. Refresh runs on
 * enabling and, in the normal mode, after each currency change.
 */
namespace Vantor;

/// <summary>Asks for a new offer, and shows whether that costs currency, an ad or nothing.</summary>
public class UIGearsSelectRerollButton : UIButtonClick
{
    public required Image m_background;
    public required Text m_costText;

    /// <summary>The background of a reroll without an ad, and with one.</summary>
    public required List<Sprite> m_sprites;

    public required SceneObject m_adObject;

    /// <summary>The button never takes currency.</summary>
    public bool m_rewardOnlyReroll;

    private Action<bool>? m_onClickCallback;

    public void SetClickCallback(Action<bool>? a_callback) => m_onClickCallback = a_callback;

    public void Refresh()
    {
        if (!m_rewardOnlyReroll)
        {
            var cost = ActionGameMode.GetRerollCost();
            var canPay = GameInstance.Has(cost);
            Show(canPay ? cost : null, !canPay);
        }
        else if (ActionGameMode.Ready is { } mode)
        {
            // The level with index 0 gives the reroll for nothing, and any other index asks for an
            // ad. While no mode is ready, the button keeps its previous look.
            Show(null, mode.CurrentLevelData.index != 0);
        }
    }

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();
        ToggleSubs(true);
        Refresh();
    }

    protected override void OnDisableRoutine()
    {
        base.OnDisableRoutine();
        ToggleSubs(false);
    }

    /// <summary>
    /// The callback learns only the mode of the button, not whether an ad is being shown.
    /// </summary>
    protected override void OnButtonClick() => m_onClickCallback?.Invoke(m_rewardOnlyReroll);

    private void ToggleSubs(bool a_on)
    {
        // The flag must not change while the button is enabled, or subscribing and unsubscribing
        // would no longer match.
        if (!m_rewardOnlyReroll)
        {
            GameInstance.ToggleSubsToItemStore(a_on, OnItemChange);
        }
    }

    private void OnItemChange(Item a_current, int a_delta, bool a_newItem)
    {
        if (a_current.IsCurrency())
        {
            Refresh();
        }
    }

    private void Show(Item? a_cost, bool a_needsAd)
    {
        m_costText.Owner.SetActive(a_cost is not null);
        if (a_cost is not null)
        {
            VantorStatics.SetItemText(m_costText, a_cost);
        }

        m_adObject.SetActive(a_needsAd);
        // The order of the sprite list matters: 0 is without an ad, 1 with one.
        m_background.Sprite = m_sprites.GetSafe(a_needsAd ? 1 : 0);
    }
}
