using Vantor.Content;
using Zelmori;

namespace Vantor.Desktop;

/// <summary>Shows the house card over the suspended game. It can be closed at any time, but pays only when watched out.</summary>
public sealed class HouseFullScreenAds(bool isRewarded) : HouseAdFormat(isRewarded ? "REWARDED" : "INTER"), IFullScreenAds
{
    public const float RewardSeconds = 5;

    private int _shownCount;

    public event Action<MediationAd>? e_onDisplayed;

    public event Action<MediationAd, MediationError>? e_onDisplayFailed;

    public event Action<MediationAd>? e_onRewardReceived;

    public event Action<MediationAd>? e_onHidden;

    /// <summary>While set, every ad fails to display with this error.</summary>
    public MediationError? DisplayError { get; set; }

    public void Show(string unitId)
    {
        if (Loaded is not { } ad)
        {
            return;
        }

        Loaded = null;
        if (DisplayError is { } error)
        {
            Soon(() => e_onDisplayFailed?.Invoke(ad, error));
            return;
        }

        var card = HouseAdScreens.Card(_shownCount++, isRewarded ? RewardSeconds : 0).Place().Require<HouseAdCard>();
        card.Closed += () => Hide(ad, card);
        World.Suspend(card.Advance);
        e_onDisplayed?.Invoke(ad);
        PayFor(ad);
    }

    private void Hide(MediationAd ad, HouseAdCard card)
    {
        card.Owner.DestroyNow();
        World.Resume();
        if (isRewarded && card.IsWatched)
        {
            e_onRewardReceived?.Invoke(ad);
        }

        e_onHidden?.Invoke(ad);
    }
}
