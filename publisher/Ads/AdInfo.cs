/*
 * Holds the placement, ad type, connection state and availability of one ad request in public
 * fields that stay writable, so the same object can be updated as the request moves on.
 */
namespace Zelmori;

/// <summary>One ad request, as the ad events describe it.</summary>
public sealed class AdInfo(string a_placement, AdsManager.EAdType a_adType, bool a_hasInternet, string a_availability)
{
    public const string AVAILABLE = "available";
    public const string NOT_AVAILABLE = "not_available";
    public const string WATCHED = "watched";
    public const string CANCELED = "canceled";
    public const string WAITED = "waited";

    public string Placement = a_placement;
    public AdsManager.EAdType AdType = a_adType;
    public bool HasInternet = a_hasInternet;
    public string Availability = a_availability;
}
