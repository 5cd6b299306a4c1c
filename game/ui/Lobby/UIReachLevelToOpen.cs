/*
 * Shows the player's level against a required one as a bar and a text. It listens to the store
 * only while enabled, and reads the stored level on enabling to catch up on changes missed in
 * between.
 */
namespace Vantor;

/// <summary>Shows how near the player is to the level at which a feature opens.</summary>
public class UIReachLevelToOpen : Component
{
    public required int m_requiredLevel;
    public required Slider m_slider;
    public required Text m_progressText;

    protected override void OnEnable()
    {
        GameInstance.ToggleSubsToItemStore(true, OnItemChange);
        if (GameInstance.GetItem(Constants.Item.TYPE.LEVEL, Constants.Item.ID.LEVEL_INDEX) is { } level)
        {
            OnItemChange(level, 0, false);
        }
    }

    protected override void OnDisable() => GameInstance.ToggleSubsToItemStore(false, OnItemChange);

    private void OnItemChange(Item a_current, int a_delta, bool a_newItem)
    {
        if (a_current is { type: Constants.Item.TYPE.LEVEL, id: Constants.Item.ID.LEVEL_INDEX })
        {
            // The cast keeps the fraction: 3 of 10 gives 0.3, where integer division would give 0.
            // The required level is the divisor and must be above zero.
            m_slider.Value = (float)a_current.amount / m_requiredLevel;
            m_progressText.Value = $"{a_current.amount} / {m_requiredLevel}";
        }
    }
}
