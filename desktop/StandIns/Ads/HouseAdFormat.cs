using Zelmori;

namespace Vantor.Desktop;

/// <summary>Loads house ads of one format, a frame after they are asked for.</summary>
public class HouseAdFormat(string format) : IAdFormat
{
    public event Action<string, MediationAd>? e_onLoaded;

    public event Action<string, MediationError>? e_onLoadFailed;

    public event Action<string, MediationAd>? e_onRevenuePaid;

    /// <summary>When false, nothing is ready and every load fails.</summary>
    public bool HasFill { get; set; } = true;

    protected MediationAd? Loaded { get; set; }

    public void Load(string unitId) => Soon(() =>
    {
        Loaded = HasFill ? new MediationAd(unitId, format, "House", Revenue: 0) : null;
        if (Loaded is null)
        {
            e_onLoadFailed?.Invoke(unitId, new MediationError(EMediationErrorCode.NoFill, "No house ad is on offer."));
        }
        else
        {
            e_onLoaded?.Invoke(unitId, Loaded);
            OnLoaded();
        }
    });

    public bool IsReady(string unitId) => HasFill && Loaded?.UnitId == unitId;

    /// <summary>A platform never answers inside the call that asked it.</summary>
    internal static void Soon(Action answer)
    {
        AnswerNextFrame().Forget();

        async Task AnswerNextFrame()
        {
            await Tasks.NextFrame();
            answer();
        }
    }

    protected void PayFor(MediationAd ad) => e_onRevenuePaid?.Invoke(ad.UnitId, ad);

    protected virtual void OnLoaded() { }
}
