/*
 * Shows a price over a background chosen by state; the caller picks the state, since nothing here
 * compares the price with what the player owns.
 */
namespace Vantor;

/// <summary>The price badge of an offered gear.</summary>
public class UIGearCost : Component
{
    public required Image m_background;
    public required Text m_costText;

    /// <summary>Backgrounds by <see cref="EState"/>.</summary>
    public required List<Sprite> m_stateSprites;

    public enum EState
    {
        /// <summary>
        /// The values index m_stateSprites, from 0 here to 3 for ADS.
        /// </summary>
        NON_ENOUGN_RESS,
        DEFAULT,
        LOW_COST,
        ADS,
    }

    public void Refresh(Item a_price, EState a_state)
    {
        VantorStatics.SetItemText(m_costText, a_price);
        RefreshState(a_state);
    }

    public void RefreshState(EState a_state) => m_background.Sprite = m_stateSprites.GetSafe((int)a_state);
}
