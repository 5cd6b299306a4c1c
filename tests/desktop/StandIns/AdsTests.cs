using Zelmori;

namespace Vantor.Desktop.Tests;

public class AdsTests
{
    /// <summary>
    /// The extra 0.1 second puts the first case just past the reward time. The second closes the
    /// card after one second, and the caller still gets an answer, which is false.
    /// </summary>
    [Theory]
    [InlineData(HouseFullScreenAds.RewardSeconds + 0.1f, true, "watched")]
    [InlineData(1, false, "canceled")]
    public void A_rewarded_ad_answers_once_and_pays_only_when_watched_out(float seconds, bool rewarded, string result)
    {
        using var rig = new PublisherRig();
        Assert.True(rig.Request());
        Assert.True(World.IsSuspended);
        rig.CloseCard(seconds);

        // Comparing the whole list also catches a callback that runs twice or not at all.
        Assert.Equal([rewarded], rig.Answers);
        Assert.Equal(
            ["video_ads_available r_test available", "video_ads_started r_test available", $"video_ads_watch r_test {result}"],
            rig.AdEvents);
        Assert.Contains("\"ad_type\":\"REWARDED\"", Assert.Single(rig.ParametersOf("ad_revenue")));
        Assert.True(!World.IsSuspended && AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED));
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_rewarded_ad_and_with_neither_nothing_answers()
    {
        using var rig = new PublisherRig();
        rig.Ads.Rewarded.HasFill = false;
        Assert.True(rig.Request());
        rig.CloseCard(afterSeconds: 0.1f);
        Assert.Contains("video_ads_watch r_test_i available", rig.AdEvents);
        Assert.Contains("[Zelmori] Some problem with connection.", rig.Log.Warnings);

        rig.Ads.Interstitials.HasFill = false;
        Assert.False(rig.Request());
        rig.Wait(1);
        // The one true came from the interstitial, which pays although it was closed after 0.1
        // seconds. The refused second request adds no answer.
        Assert.Equal([true], rig.Answers);
    }

    [Theory]
    [InlineData(true, "r_test")]
    [InlineData(false, "r_test_i")]
    public void An_ad_that_could_not_be_displayed_is_not_rewarded(bool hasRewardedFill, string placement)
    {
        using var rig = new PublisherRig();
        rig.Ads.Rewarded.HasFill = hasRewardedFill;
        // Both kinds get the error because the case without rewarded fill falls through to the
        // interstitial, hence its placement r_test_i.
        rig.Ads.Rewarded.DisplayError = rig.Ads.Interstitials.DisplayError = new(EMediationErrorCode.AdDisplayFailed);
        rig.Request();
        rig.Wait(1);

        Assert.Equal([false], rig.Answers);
        Assert.Contains($"ad_display_error {placement} AdDisplayFailed", rig.AdEvents);
        Assert.Contains($"video_ads_watch {placement} canceled", rig.AdEvents);
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_three_seconds()
    {
        using var rig = new PublisherRig();
        rig.Request();
        // Fill goes away while the card is open, so the load that follows its closing fails. It is
        // back before the retry, which can then succeed.
        rig.Ads.Rewarded.HasFill = false;
        rig.CloseCard(afterSeconds: 0.1f);
        rig.Ads.Rewarded.HasFill = true;

        rig.Wait(2.5f);
        Assert.False(AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED));
        // This makes 3.5 seconds in all since the card closed, past the retry at three; the check
        // before it came at 2.5.
        rig.Wait(1);
        Assert.True(AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED));
    }

    [Fact]
    public void Interstitials_keep_their_cooldown_unless_forced()
    {
        using var rig = new PublisherRig();
        Assert.Equal(AdsManager.EResultCode.OK, AdsManager.ShowInter("first"));
        rig.CloseCard(afterSeconds: 0.1f);
        // A plain request is refused 29 seconds after one ad closes and accepted 31 seconds after
        // another does, with the forced one shown in between regardless.
        rig.Wait(29);
        Assert.Equal(AdsManager.EResultCode.ON_COOLDOWN, AdsManager.ShowInter("second"));
        Assert.Equal(AdsManager.EResultCode.OK, AdsManager.ShowInterForced(null, null, "forced"));
        rig.CloseCard(afterSeconds: 0.1f);
        rig.Wait(31);
        Assert.Equal(AdsManager.EResultCode.OK, AdsManager.ShowInter("third"));
    }

    [Fact]
    public void An_instigator_that_is_gone_is_not_called_back()
    {
        using var rig = new PublisherRig();
        rig.Request();
        // Destroyed while the card is still open, so the answer comes due when there is nobody
        // left to receive it.
        rig.Instigator.Destroy();
        rig.CloseCard(HouseFullScreenAds.RewardSeconds + 0.1f);
        Assert.Empty(rig.Answers);
        Assert.Equal(["[Zelmori] Ads Instigator was destroyed or nulled"], rig.Log.Errors);
    }

    [Theory]
    [InlineData(EConsentGeography.CONSENT_REGION, true)]
    [InlineData(EConsentGeography.OTHER, false)]
    public void The_consent_button_opens_the_form_only_where_consent_is_needed(EConsentGeography geography, bool opens)
    {
        using var rig = new PublisherRig();
        rig.Ads.ConsentGeography = geography;
        SceneObject.Element("Canvas").With(new Canvas())
            .Child(SceneObject.Element("Button").With(new Button()).With(new UIConsentSettingsButton()))
            .Place();
        rig.Tap(Screen.Size / 2);
        Assert.Equal(opens, Scenes.Roots.Any(root => root.Name == "Consent"));
    }
}
