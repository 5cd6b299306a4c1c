namespace Vantor.Desktop.Tests;

internal static class ClipLevels
{
    /// <summary>The level of each sample, as it was made but for rounding.</summary>
    public static float[] Levels(this AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => sample / AudioClip.FullScale)];
}
