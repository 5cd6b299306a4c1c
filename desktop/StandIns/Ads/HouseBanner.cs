using Vantor.Content;
using Zelmori;

namespace Vantor.Desktop;

/// <summary>A quiet strip as wide as the screen, so that of a position only its height counts.</summary>
public sealed class HouseBanner() : HouseAdFormat("BANNER"), IBannerAds
{
    private SceneObject? _strip;
    private bool _isPaid;

    public void Create(string unitId, EBannerPosition position)
    {
        HouseAdScreens.Banner(out _strip).Place().KeepAcrossScenes();
        Hide(unitId);
        Move(unitId, position);
        Load(unitId);
    }

    public void SetBackground(string unitId, Color color) => _strip?.Require<Graphic>().Color = color;

    public void Move(string unitId, EBannerPosition position)
    {
        var anchor = position switch
        {
            <= EBannerPosition.TOP_RIGHT => Anchor.Top,
            <= EBannerPosition.CENTER_RIGHT => Anchor.Center,
            _ => Anchor.Bottom,
        };
        _strip?.Pivoted(anchor).Anchored(anchor);
    }

    public void Show(string unitId)
    {
        _strip?.SetActive(true);
        OnLoaded();
    }

    public void Hide(string unitId) => _strip?.SetActive(false);

    /// <summary>The one banner is paid for once, when it is both loaded and shown.</summary>
    protected override void OnLoaded()
    {
        if (!_isPaid && Loaded is { } ad && _strip is { IsActive: true })
        {
            _isPaid = true;
            PayFor(ad);
        }
    }
}
