namespace Zelmori;

/// <summary>The ad unit ids, keys and switches of a build.</summary>
public sealed class ZelmoriCustomSettings
{
    public bool bUseRewardeds;
    public bool bUseInters;
    public bool bUseBanners;
    public bool bShowMediationDebugger;
    public string BannerID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public string BannerID_IOS = "";
    public string InterstitialID_IOS = "";
    public string RewardedID_IOS = "";
    public Color BannerBackground = Color.Black;
    public string eventAnalyticsKey = "";
    public string attributionAppId_ios = "";

    public string MEDIATION_SDK_KEY { get; init; } = "";

    public string ATTRIBUTION_SDK_KEY { get; init; } = "";

    /// <summary>Asked for its headers when no rewarded ad is loaded, to tell a lack of ads from a lack of network.</summary>
    public string ConnectivityCheckUrl { get; init; } = "";

    /// <summary>Takes over another's fields, except for the attribution application id.</summary>
    public void Set(ZelmoriCustomSettings a_other)
    {
        bUseRewardeds = a_other.bUseRewardeds;
        bUseInters = a_other.bUseInters;
        bUseBanners = a_other.bUseBanners;
        bShowMediationDebugger = a_other.bShowMediationDebugger;
        BannerID = a_other.BannerID;
        InterstitialID = a_other.InterstitialID;
        RewardedID = a_other.RewardedID;
        BannerID_IOS = a_other.BannerID_IOS;
        InterstitialID_IOS = a_other.InterstitialID_IOS;
        RewardedID_IOS = a_other.RewardedID_IOS;
        BannerBackground = a_other.BannerBackground;
        eventAnalyticsKey = a_other.eventAnalyticsKey;
    }
}
