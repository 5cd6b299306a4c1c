/*
 * Flips a remembered flag on each click and passes it to ToggleBanner; without a manager the flag
 * stays as it was.
 */
namespace Zelmori;

/// <summary>Shows and hides the banner.</summary>
public sealed class ShowBannerExample : AdExampleButton
{
    private bool m_shown;

    protected override void OnClick()
    {
        if (!AdsManager.Exist)
        {
            Log.Info("AdsManager does not exist!");
            return;
        }

        m_shown = !m_shown;
        AdsManager.ToggleBanner(m_shown, EBannerPosition.BOTTOM_CENTER);
    }
}
