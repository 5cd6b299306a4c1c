using System.Globalization;

namespace Vantor.Content;

/// <summary>The house card's countdown and close buttons. The game is suspended under it, so its host drives it.</summary>
public sealed class HouseAdCard : Component
{
    private const float RayDegreesPerSecond = 20;

    private float _watched;
    private int _shownSeconds = -1;

    public event Action? Closed;

    /// <summary>How long the card must be watched.</summary>
    public required float Seconds { get; init; }

    public required Slider Progress { get; init; }

    public required Text Countdown { get; init; }

    public required Transform Rays { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Takes the countdown's place once the card has been watched.</summary>
    public required Button CollectButton { get; init; }

    public bool IsWatched => _watched >= Seconds;

    public void Advance(float realSeconds)
    {
        _watched += realSeconds;
        Rays.LocalAngles = new Vector3(0, 0, -RayDegreesPerSecond * _watched);
        Progress.Value = _watched / Seconds;
        Progress.Owner.SetActive(!IsWatched);
        CollectButton.Owner.SetActive(IsWatched);

        var left = (int)MathF.Ceiling(Seconds - _watched);
        if (left != _shownSeconds)
        {
            _shownSeconds = left;
            Countdown.Value = string.Format(CultureInfo.InvariantCulture, Locale.GetText("SID_AD_REWARD_IN"), left);
        }
    }

    protected override void OnCreate()
    {
        CloseButton.Clicked += () => Closed?.Invoke();
        CollectButton.Clicked += () => Closed?.Invoke();
        Advance(0);
    }
}
