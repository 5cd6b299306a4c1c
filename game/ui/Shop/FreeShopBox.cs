namespace Vantor;

/// <summary>The saved moment from which the shop's free box may be taken again. Without one it is free now.</summary>
public static class FreeShopBox
{
    private const string KEY = Constants.SaveKeys.SHOP_FREE_BOX_AVAILABLE_DATE_TIME;

    public static bool IsAvailable => TimeLeft <= TimeSpan.Zero;

    /// <summary>Rounded to a whole second; 0 or less once the box is free.</summary>
    public static float SecondsLeft => MathF.Round((float)TimeLeft.TotalSeconds);

    private static TimeSpan TimeLeft => Persistence.GetEncrypted(KEY, DateTime.MinValue) - Clock.UtcNow;

    public static void StartCooldown(float a_seconds) =>
        Persistence.SaveEncrypted(KEY, Saturating.AddSeconds(Clock.UtcNow, a_seconds));

    /// <summary>A wait beyond the whole cooldown means that the clock was set back, and might last for years.</summary>
    public static void LimitCooldown(float a_seconds)
    {
        if (SecondsLeft > a_seconds)
        {
            StartCooldown(a_seconds);
        }
    }
}
