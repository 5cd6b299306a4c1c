/*
 * Describes ads and their failures as values compared by content, beside the consent regions and
 * banner places.
 */
namespace Zelmori;

/// <summary>An ad as the mediation platform describes it.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record MediationAd(string UnitId, string Format, string NetworkName, double Revenue);

public sealed record MediationError(EMediationErrorCode Code, string? Message = null, string? LoadFailureInfo = null);

/// <summary>
/// A cast from an unlisted number, such as 205, succeeds and matches no member, so a switch needs a
/// default arm.
/// </summary>
public enum EMediationErrorCode
{
    Unspecified = -1,
    NoFill = 204,
    AdLoadFailed = -5001,
    AdDisplayFailed = -4205,
    NetworkError = -1000,
    NetworkTimeout = -1001,
    NoNetwork = -1009,
    FullscreenAdAlreadyShowing = -23,
    FullscreenAdNotReady = -24,
    FullscreenAdAlreadyLoading = -26,
    FullscreenAdLoadWhileShowing = -27,
    DontKeepActivitiesEnabled = -5602,
    InvalidAdUnitId = -5603,
}

public enum EConsentGeography
{
    UNKNOWN,
    CONSENT_REGION,
    OTHER,
}

/// <summary>
/// The default value is TOP_LEFT, a real position, not an unset marker.
/// </summary>
public enum EBannerPosition
{
    TOP_LEFT,
    TOP_CENTER,
    TOP_RIGHT,
    CENTERED,
    CENTER_LEFT,
    CENTER_RIGHT,
    BOTTOM_LEFT,
    BOTTOM_CENTER,
    BOTTOM_RIGHT,
}
