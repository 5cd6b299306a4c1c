using System.Collections;
using System.Globalization;

namespace Kitwright;

/// <summary>Asks the player for a review. A yes is final; after a refusal the question waits for the re-ask delay.</summary>
public class RateUsController : Component
{
    public const string RateUsResultSaveKey = "RateUsResult";
    public const string RateUsLastShow = "RateUsLastShow";

    private const int NOT_ANSWERED = 0;
    private const int ACCEPTED = 1;
    private const int DECLINED = -1;

    /// <summary>The round-trip form, "2026-03-07T12:00:00.0000000Z".</summary>
    private const string REFUSAL_TIME_FORMAT = "o";

    public float RateUsDelaySec = 3 * TimeSpan.SecondsPerDay;
    public required Transform RateUsPanelParent;

    /// <summary>The address of a template with a <see cref="UIRateUs"/>.</summary>
    public required string UIInfoPanelRef;

    /// <summary>The popup that was made last.</summary>
    public UIRateUs? UIRateUsInstance { get; private set; }

    private static CultureInfo Culture => Services.Get<IApplication>().Culture;

    /// <summary>Shows the popup if it is due. The arguments are for <see cref="ShowRateUsCondition"/>.</summary>
    public void ShowRateUs(int a_intParam, bool a_boolParam = false, float a_floatParam = 0)
    {
        if (ShowRateUsCondition(a_intParam, a_boolParam, a_floatParam)
            && GetRateUsResult() is var result && (result == NOT_ANSWERED || (result == DECLINED && IsRateUsDelayElapsed())))
        {
            ShowRateUsPanel();
        }
    }

    /// <summary>Shows the popup if the delay has elapsed, whatever the stored answer.</summary>
    public void ReRateUsRoutine()
    {
        if (IsRateUsDelayElapsed())
        {
            ShowRateUsPanel();
        }
    }

    protected virtual void OnYesClick()
    {
        Persistence.SaveEncrypted(RateUsResultSaveKey, ACCEPTED);
        PlatformNativeRateUs();
        ClosePopup();
    }

    protected virtual void OnNoClick() => Decline();

    protected virtual void OnCloseClick() => Decline();

    protected virtual bool ShowRateUsCondition(int a_intParam, bool a_boolParam, float a_floatParam) => true;

    protected virtual void ShowRateUsPanel() => CreatePopup().Forget();

    protected virtual int GetRateUsResult() => Persistence.GetEncrypted(RateUsResultSaveKey, NOT_ANSWERED);

    /// <summary>
    /// A missing or unreadable time of refusal counts as elapsed, and so does one more than a delay ahead: it was written under
    /// a clock that ran ahead, and would otherwise hold the question back for as long.
    /// </summary>
    protected virtual bool IsRateUsDelayElapsed() =>
        ReadRefusalTime(Persistence.GetEncrypted(RateUsLastShow, "")) is not { } refusedAt
        || Math.Abs((Clock.UtcNow - refusedAt).TotalSeconds) >= RateUsDelaySec;

    /// <summary>
    /// Reads the time in its one invariant form, and also in the culture's general form in which older versions wrote it:
    /// read under another culture, that form may give another day, or none.
    /// </summary>
    private static DateTime? ReadRefusalTime(string? a_text) =>
        DateTime.TryParseExact(
            a_text, REFUSAL_TIME_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
        || DateTime.TryParse(a_text, Culture, out time)
            ? time
            : null;

    protected virtual void PlatformNativeRateUs() => StartRoutine(Review(Services.Get<IReviewService>()));

    private static IEnumerator Review(IReviewService a_service)
    {
        var step = a_service.RequestFlow();
        yield return step;
        if (step.Result is null)
        {
            step = a_service.LaunchFlow();
            yield return step;
        }

        if (step.Result is { } errorCode)
        {
            Log.Error(errorCode);
        }
    }

    private async Task CreatePopup()
    {
        var popup = await Assets.Instantiate(UIInfoPanelRef, RateUsPanelParent, LifetimeToken);
        UIRateUsInstance = popup.Get<UIRateUs>();
        UIRateUsInstance?.Toggle(true, OnYesClick, OnNoClick, OnCloseClick);
    }

    private void Decline()
    {
        Persistence.SaveEncrypted(RateUsResultSaveKey, DECLINED);
        Persistence.SaveEncrypted(RateUsLastShow, Clock.UtcNow.ToString(REFUSAL_TIME_FORMAT, CultureInfo.InvariantCulture));
        ClosePopup();
    }

    private void ClosePopup()
    {
        if (UIRateUsInstance.Exists())
        {
            UIRateUsInstance.Toggle(false);
        }
    }
}
