/*
 * Shows a localised text through its show/hide element and starts a routine that calls Hide when
 * the time is up, at once for zero or less.
 */
using System.Collections;

namespace Kitwright;

/// <summary>A toast: a text that hides itself after a while of real time.</summary>
public class UIPopupMessage : Panel
{
    public required Text Description;
    public required UIShowHideElement SHE;

    private Routine? m_countdown;

    public void Show(string a_sid, float a_delayBeforeHide)
    {
        // A toast reused while visible would otherwise be hidden early by its previous countdown.
        m_countdown?.Stop();
        Description.Value = Locale.GetText(a_sid);
        SHE.Show(true);
        m_countdown = StartRoutine(CountDown(a_delayBeforeHide));
    }

    public void Hide()
    {
        m_countdown?.Stop();
        SHE.Hide(false);
    }

    private IEnumerator CountDown(float a_seconds)
    {
        if (a_seconds > 0)
        {
            yield return Wait.RealSeconds(a_seconds);
        }

        Hide();
    }
}
