/*
 * Turns the platform's callbacks into the component's own events and keeps the next ad coming.
 * When a rewarded or interstitial ad is hidden or fails to show, a new one is requested at once,
 * while a failed load is tried again after a pause. The rewarded handlers share m_showedInfo,
 * which is set on loading and display and cleared once the outcome has been reported. Banner
 * handlers just log and pass the result on.
 */
namespace Zelmori;

public sealed partial class AdMediationComp
{
    /// <summary>
    /// Each failed load schedules the next try, with no limit on their number; the pause keeps a
    /// lost connection from causing a rapid run of requests.
    /// </summary>
    private const float LOAD_RETRY_SECONDS = 3;

    private void ToggleSubsToRewarded(bool a_on)
    {
        var ads = Platform.Rewarded;
        // Handlers are removed before they are added, and removing an absent one does nothing.
        // Calling this twice with true therefore still leaves one subscription each, so no event
        // is handled twice.
        ads.e_onLoaded -= OnRewardedAdLoadedEvent;
        ads.e_onLoadFailed -= OnRewardedAdLoadFailedEvent;
        ads.e_onDisplayed -= OnRewardedAdDisplayedEvent;
        ads.e_onHidden -= OnRewardedAdDismissedEvent;
        ads.e_onDisplayFailed -= OnRewardedAdFailedToDisplayEvent;
        ads.e_onRewardReceived -= OnRewardedAdReceivedRewardEvent;
        if (a_on)
        {
            ads.e_onLoaded += OnRewardedAdLoadedEvent;
            ads.e_onLoadFailed += OnRewardedAdLoadFailedEvent;
            ads.e_onDisplayed += OnRewardedAdDisplayedEvent;
            ads.e_onHidden += OnRewardedAdDismissedEvent;
            ads.e_onDisplayFailed += OnRewardedAdFailedToDisplayEvent;
            ads.e_onRewardReceived += OnRewardedAdReceivedRewardEvent;
        }
    }

    private void ToggleSubsToInterstitials(bool a_on)
    {
        var ads = Platform.Interstitials;
        ads.e_onLoaded -= OnInterstitialLoadedEvent;
        ads.e_onLoadFailed -= OnInterstitialFailedEvent;
        ads.e_onHidden -= OnInterstitialDismissedEvent;
        ads.e_onDisplayFailed -= OnInterstitialFailedToDisplayEvent;
        if (a_on)
        {
            ads.e_onLoaded += OnInterstitialLoadedEvent;
            ads.e_onLoadFailed += OnInterstitialFailedEvent;
            ads.e_onHidden += OnInterstitialDismissedEvent;
            ads.e_onDisplayFailed += OnInterstitialFailedToDisplayEvent;
        }
    }

    private void OnRewardedAdLoadedEvent(string a_unitId, MediationAd a_ad)
    {
        e_onAdLoaded?.Invoke(true);
        // Marks the outcome as open from the moment of loading; the display callback then sets it
        // again.
        m_showedInfo = a_ad;
        LogDebug("OnRewardedAdLoadedEvent invoked");
    }

    private void OnRewardedAdLoadFailedEvent(string a_unitId, MediationError a_error)
    {
        CallAfter(LOAD_RETRY_SECONDS, LoadRewardedAd);
        LogDebug("OnRewardedAdLoadFailedEvent invoked");
    }

    private void OnRewardedAdDisplayedEvent(MediationAd a_ad)
    {
        LogDebug("OnRewardedAdDisplayedEvent invoked");
        m_showedInfo = a_ad;
    }

    private void OnRewardedAdReceivedRewardEvent(MediationAd a_ad)
    {
        LogDebug("OnRewardedAdReceivedRewardEvent invoked");
        // Reports true while the outcome is open, then clears it, so that the dismissal that
        // follows a reward doesn't report false as well.
        e_onFinishAds?.Invoke(m_showedInfo is not null);
        m_showedInfo = null;
    }

    private void OnRewardedAdDismissedEvent(MediationAd a_ad)
    {
        LogDebug("OnRewardedAdDismissedEvent invoked");
        // Still set means that no reward has come: an ad closed early reports false once, here,
        // through CancelRewardedAd.
        if (m_showedInfo is not null)
        {
            CancelRewardedAd();
        }

        LoadRewardedAd();
    }

    private void OnRewardedAdFailedToDisplayEvent(MediationAd a_ad, MediationError a_error)
    {
        LogDebug("OnRewardedAdFailedToDisplayEvent invoked");
        e_onAdFailedToDisplay?.Invoke(a_ad, a_error, AdsManager.EAdType.REWARDED);
        // The failure has its own event, so the outcome is cleared without raising e_onFinishAds.
        m_showedInfo = null;
        LoadRewardedAd();
    }

    private void OnInterstitialLoadedEvent(string a_unitId, MediationAd a_ad) => e_onAdLoaded?.Invoke(false);

    private void OnInterstitialFailedEvent(string a_unitId, MediationError a_error)
    {
        CallAfter(LOAD_RETRY_SECONDS, LoadInterstitial);
        Log.Warning("OnInterstitialFailedEvent");
    }

    private void OnInterstitialFailedToDisplayEvent(MediationAd a_ad, MediationError a_error)
    {
        LogDebug("OnInterstitialFailedToDisplayEvent invoked");
        LoadInterstitial();
        e_onAdFailedToDisplay?.Invoke(a_ad, a_error, AdsManager.EAdType.INTER);
        Log.Warning("InterstitialFailedToDisplayEvent");
    }

    private void OnInterstitialDismissedEvent(MediationAd a_ad)
    {
        LogDebug("OnInterstitialDismissedEvent invoked");
        // Asked for before the listeners are told, so a listener that throws can't prevent the
        // reload.
        LoadInterstitial();
        e_onInterDismissed?.Invoke();
    }

    private void OnBannerAdLoadedEvent(string a_unitId, MediationAd a_ad)
    {
        LogDebug($"OnBannerAdLoadedEvent invoked. {a_unitId}, {a_ad}");
        // One event serves both results: a loaded banner comes with a null error, a failed one
        // with a null ad and its error.
        e_onBannerLoaded?.Invoke(a_ad, null);
    }

    private void OnBannerAdLoadFailedEvent(string a_unitId, MediationError a_error)
    {
        LogDebug($"OnBannerAdLoadFailedEvent invoked. {a_unitId}, {a_error}");
        e_onBannerLoaded?.Invoke(null, a_error);
    }

    private void OnBannerAdRevenuePaidEvent(string a_unitId, MediationAd a_ad)
    {
        LogDebug($"OnBannerAdRevenuePaidEvent invoked. {a_unitId}, {a_ad}");
        e_onBannerRevenuePaid?.Invoke(a_ad);
    }

    /// <summary>
    /// Callers build their text before the call, so interpolated lines cost their formatting even
    /// with the logs off.
    /// </summary>
    private void LogDebug(string a_line)
    {
        if (m_showDebugLogs)
        {
            Log.Info(a_line);
        }
    }
}
