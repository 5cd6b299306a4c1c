namespace Stage;

/// <summary>Shows a value in a range as a bar, by stretching its fill over a share of the fill's parent.</summary>
public sealed class Slider : Component
{
    private float _value;

    public required RectTransform Fill { get; init; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    /// <summary>Kept within the range; an undefined number counts as the minimum.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = float.IsNaN(value) ? Min : Math.Clamp(value, Min, Max);
            ShowValue();
        }
    }

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        Value = _value;
    }

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        var share = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill.AnchorMax = Fill.AnchorMax with { X = share };
        Fill.Owner.SetActive(share > 0);
    }
}
