/*
 * Grants a fixed sum for a watched ad and then hides its button. Each enabling clears the granted
 * mark and checks the level; a click requests the ad, and its result adds the currency to the
 * mode's store and passes on a difficulty relief.
 */
namespace Vantor;

/// <summary>Offers construction currency for an ad, once each time it is shown, from the third level on.</summary>
public class UIActionResForAd : UIButtonClick
{
    public const int BONUS_AMOUNT = 20;

    private const int FIRST_LEVEL_INDEX = 2;
    private const int DIFFICULTY_RELIEF = 3;

    /// <summary>Only the label: the grant is always <see cref="BONUS_AMOUNT"/>.</summary>
    public required Item m_reward;

    public required Text m_amountText;

    private bool m_isGranted;

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();
        m_isGranted = false;
        // Indices count from zero, so 2 is the third level. With no ready mode the comparison with
        // null is false, and the button hides.
        if (ActionGameMode.Ready?.CurrentLevelData.index >= FIRST_LEVEL_INDEX)
        {
            m_amountText.Value = $"{m_reward.amount}";
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnButtonClick()
    {
        if (!m_isGranted)
        {
            this.RequestRewardedAd(Constants.ADPlacement.ACTION_AD_BONUS_RES, OnAdResult);
        }
    }

    private void OnAdResult(bool a_watched)
    {
        if (!a_watched)
        {
            return;
        }

        // Marked before the animated hiding, so a click during it requests no second ad.
        m_isGranted = true;
        var bonus = new Item(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.GEAR_PRICE, BONUS_AMOUNT, 0);
        ActionGameMode.Ready?.Store?.Add(bonus, false);
        Owner.ToggleAnimated(false);
        ActionGameMode.AddLocalDifficultyDropItem(DIFFICULTY_RELIEF);
    }
}
