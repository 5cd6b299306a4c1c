namespace Vantor.Content;

/// <summary>The spacing scale, in canvas units.</summary>
public static class Gap
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 40;
    public const float Huge = 64;

    /// <summary>The bottom of every screen, which the ad banner covers.</summary>
    public const float Banner = 136;
}
