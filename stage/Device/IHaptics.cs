/*
 * Lets callers request haptic feedback by preset rather than by pattern.
 */
namespace Stage;

public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

public interface IHaptics
{
    void Play(HapticPreset preset);
}
