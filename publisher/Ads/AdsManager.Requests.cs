/*
 * Takes requests for full-screen ads and carries each one to its end. The static Show methods lead
 * to ShowIfLoaded, which stores the instigator and callback, raises the events and has the
 * mediation component display the ad. The mediation handlers then close the request through
 * TakeCurrentAd and AnswerInstigator, while OnMediationError either displays again or gives up.
 * One set of fields holds the request, so only one is tracked at a time.
 */
using System.Collections;

namespace Zelmori;

public sealed partial class AdsManager
{
    private static readonly TimeSpan CONNECTIVITY_TIMEOUT = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Subscribers receive this same object, so a later change to Availability also shows in an
    /// info they have kept.
    /// </summary>
    private AdInfo? m_currentAdInfo;
    private SceneObject? m_adsInstigatorObj;
    private Action<bool>? m_callbackPending;

    /// <summary>The callback is told whether the ad was watched to its reward.</summary>
    public static EResultCode ShowRewarded(SceneObject? a_instigator, Action<bool>? a_callback, string a_placement)
    {
        if (SLOT.Live is not { } ads)
        {
            Log.Error(MISSING_MANAGER);
            return EResultCode.ERROR;
        }

        var result = ads.ShowIfLoaded(EAdType.REWARDED, a_instigator, a_callback, a_placement);
        if (result == EResultCode.NOT_LOADED)
        {
            // The caller gets NOT_LOADED at once. The check runs on as a routine and only updates
            // the connection state and the info of any current ad.
            ads.StartRoutine(ads.CheckConnectivity());
        }

        return result;
    }

    public static EResultCode ShowInter(string a_placement) => ShowInter(null, null, a_placement);

    /// <summary>The callback is told true when the ad was shown and closed, false when it could not be displayed.</summary>
    public static EResultCode ShowInter(SceneObject? a_instigator, Action<bool>? a_callback, string a_placement)
    {
        if (SLOT.Live is not { } ads)
        {
            Log.Error(MISSING_MANAGER);
            return EResultCode.ERROR;
        }

        // The cooldown is tested before loading, so an interstitial that is neither due nor loaded
        // gives ON_COOLDOWN, not NOT_LOADED.
        return ads.CooldownPassed ? ShowInterForced(a_instigator, a_callback, a_placement) : EResultCode.ON_COOLDOWN;
    }

    /// <summary>An interstitial whatever the cooldown says.</summary>
    public static EResultCode ShowInterForced(SceneObject? a_instigator, Action<bool>? a_callback, string a_placement) =>
        SLOT.Live?.ShowIfLoaded(EAdType.INTER, a_instigator, a_callback, a_placement) ?? EResultCode.ERROR;

    /// <summary>A rewarded ad or, when none is loaded, an interstitial. True when either was started.</summary>
    public static bool ShowRewardedWithSubstitution(SceneObject? a_instigator, Action<bool>? a_callback, string a_placement) =>
        a_instigator.Exists() && StartedOrSubstituted(
            ShowRewarded(a_instigator, a_callback, a_placement),
            () => ShowInterForced(a_instigator, a_callback, a_placement + "_i"));

    /// <summary>An interstitial or, when none is loaded, a rewarded ad. True when either was started.</summary>
    public static bool ShowInterWithSubstitution(SceneObject? a_instigator, Action<bool>? a_callback, string a_placement) =>
        a_instigator.Exists() && StartedOrSubstituted(
            ShowInter(a_instigator, a_callback, a_placement),
            () => ShowRewarded(a_instigator, a_callback, a_placement + "_r"));

    /// <summary>
    /// Applies the same tests as the Show methods without starting anything. Ten seconds into a
    /// 30-second cooldown, a loaded interstitial gives false but a loaded rewarded ad gives true.
    /// </summary>
    public static bool HasLoadedAd(EAdType a_adType)
    {
        if (SLOT.Live is not { } ads)
        {
            return false;
        }

        if (a_adType == EAdType.BANNER)
        {
            Log.Error("[Zelmori] Can't use this for banners!");
            return false;
        }

        return ads.IsLoaded(a_adType) && (a_adType == EAdType.REWARDED || ads.CooldownPassed);
    }

    /// <summary>
    /// The first request has already run when this is entered, because its result is an argument;
    /// the substitute is a lambda so that it runs only on NOT_LOADED. ON_COOLDOWN and ERROR give
    /// false without a second try, so an interstitial on cooldown is not replaced by a rewarded ad.
    /// </summary>
    private static bool StartedOrSubstituted(EResultCode a_first, Func<EResultCode> a_substitute) =>
        (a_first == EResultCode.NOT_LOADED ? a_substitute() : a_first) == EResultCode.OK;

    /// <summary>
    /// A missing mediation component counts as not loaded. IsReady is only told rewarded or not, so
    /// a banner has to be turned away earlier, as HasLoadedAd does.
    /// </summary>
    private bool IsLoaded(EAdType a_adType) => m_adMediationComp?.IsReady(a_adType == EAdType.REWARDED) == true;

    private EResultCode ShowIfLoaded(EAdType a_adType, SceneObject? a_instigator, Action<bool>? a_callback, string a_placement)
    {
        if (!IsLoaded(a_adType))
        {
            return EResultCode.NOT_LOADED;
        }

        // Stored only after the loaded test, so a refused request leaves an earlier one untouched,
        // and before the display, so that an answer arriving during it finds them.
        m_adsInstigatorObj = a_instigator;
        m_callbackPending = a_callback;
        ShowAdInner(a_adType, a_placement);
        return EResultCode.OK;
    }

    private void ShowAdInner(EAdType a_adType, string a_placement)
    {
        // The local keeps both events on one info even if a subscriber causes the field to change
        // in between.
        var info = m_currentAdInfo = new AdInfo(a_placement, a_adType, true, AdInfo.AVAILABLE);
        e_onAdAvailable?.Invoke(info);
        e_onAdStarted?.Invoke(info);
        Display(a_adType);
    }

    private void Display(EAdType a_adType)
    {
        if (a_adType == EAdType.REWARDED)
        {
            m_adMediationComp?.ShowRewarded();
        }
        else
        {
            m_adMediationComp?.ShowInterstitial();
        }
    }

    private void OnMediationFinishAds(bool a_finished)
    {
        var info = TakeCurrentAd();
        if (!AnswerInstigator(a_finished))
        {
            Log.Error("[Zelmori] Ads Instigator was destroyed or nulled");
        }

        // Without a current ad there is nothing to report and the cooldown stays as it was. With
        // one, an ad that ends here also pushes back the next interstitial.
        if (info is not null)
        {
            info.Availability = a_finished ? AdInfo.WATCHED : AdInfo.CANCELED;
            e_onAdShown?.Invoke(info);
            RestartInterstitialCooldown();
        }
    }

    private void OnMediationInterDismissed() => EndInterstitial(a_wasDisplayed: true);

    private void EndInterstitial(bool a_wasDisplayed)
    {
        var info = TakeCurrentAd();
        // The result is ignored because an interstitial may have no instigator, as with the
        // ShowInter overload that takes only a placement.
        AnswerInstigator(a_wasDisplayed);
        RestartInterstitialCooldown();
        if (info is not null)
        {
            // A displayed interstitial keeps the value it had, such as WAITED after a second
            // attempt. The event below is raised for failures too, so subscribers have to read
            // Availability to tell them apart.
            info.Availability = a_wasDisplayed ? info.Availability : AdInfo.CANCELED;
            e_onAdShown?.Invoke(info);
        }
    }

    private void OnMediationError(MediationAd? a_ad, MediationError? a_error, EAdType a_adType)
    {
        e_onAdDisplayError?.Invoke(a_ad, a_error, m_currentAdInfo ?? new AdInfo("unknown", a_adType, true, AdInfo.AVAILABLE));

        var isRewarded = a_adType == EAdType.REWARDED;
        // A missing error also permits another attempt, since null matches neither of the two
        // excluded codes.
        var retry = a_error?.Code
            is not (EMediationErrorCode.DontKeepActivitiesEnabled or EMediationErrorCode.FullscreenAdAlreadyShowing);
        // Displaying again needs a loaded ad and a request still open. A rewarded ad also needs a
        // waiting callback, whereas an interstitial may go without one.
        if (retry && IsLoaded(a_adType) && m_currentAdInfo is { } info && (!isRewarded || m_callbackPending is not null))
        {
            info.Availability = AdInfo.WAITED;
            e_onAdAvailable?.Invoke(info);
            Display(a_adType);
        }
        else if (isRewarded)
        {
            m_adMediationComp?.CancelRewardedAd();
        }
        else
        {
            EndInterstitial(a_wasDisplayed: false);
        }
    }

    // A request is cleared before its callback runs, so that the callback is free to make the next one.
    private AdInfo? TakeCurrentAd()
    {
        var info = m_currentAdInfo;
        m_currentAdInfo = null;
        return info;
    }

    /// <summary>
    /// Returns false, leaving the callback uncalled, when the instigator is null or gone. A living
    /// instigator without a callback still counts as answered.
    /// </summary>
    private bool AnswerInstigator(bool a_success)
    {
        if (!m_adsInstigatorObj.Exists())
        {
            return false;
        }

        var callback = m_callbackPending;
        m_adsInstigatorObj = null;
        m_callbackPending = null;
        callback?.Invoke(a_success);
        return true;
    }

    private IEnumerator CheckConnectivity()
    {
        // Falls back to loading the settings, as a request can come before initialization has
        // stored them.
        var url = (m_zelmoriSettings ?? LoadZelmoriCustomSettings()).ConnectivityCheckUrl;
        var request = Services.Get<IConnectivityProbe>().CanReach(url, CONNECTIVITY_TIMEOUT);
        yield return request;

        if (!request.Result)
        {
            Log.Warning("[Zelmori] Some problem with connection.");
        }

        OnPingComplete(request.Result);
    }

    private void OnPingComplete(bool a_hasInternet)
    {
        // Only a request still open when the probe ends is marked; the flag below is kept either
        // way and goes into later banner infos.
        if (m_currentAdInfo is { } info)
        {
            info.Availability = AdInfo.NOT_AVAILABLE;
            info.HasInternet = a_hasInternet;
            e_onAdAvailable?.Invoke(info);
        }

        m_hasInternet = a_hasInternet;
    }
}
