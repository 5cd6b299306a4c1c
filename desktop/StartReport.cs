using Kitwright;

namespace Vantor.Desktop;

/// <summary>Notes in the log when a start is over, which tells a slow start from one that never ended.</summary>
public static class StartReport
{
    public const string ReadyMessage = "Ready for input.";

    public static async Task WriteWhenReady()
    {
        await Tasks.Until(() =>
            GameMode.Get<GameMode>() is { Initialized: true } && Scenes.Find<UILoaderBetween>() is not { Owner.IsActive: true });

        // The frame in which the scene became ready has yet to be drawn.
        await Tasks.NextFrame();
        Log.Info(ReadyMessage);
    }
}
