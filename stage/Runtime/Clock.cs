namespace Stage;

/// <summary>The device's calendar clock. It runs while the game is closed, and the player can set it.</summary>
public static class Clock
{
    public static DateTime UtcNow => World.Setup.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Setup.Clock.GetLocalNow().DateTime;
}
