namespace Vantor.Desktop;

/// <summary>A desktop has no store to review the game in.</summary>
public sealed class NoStoreReview : IReviewService
{
    public Task<string?> RequestFlow() => Task.FromResult<string?>(null);

    public Task<string?> LaunchFlow()
    {
        Log.Info("A store's review prompt would open now.");
        return Task.FromResult<string?>(null);
    }
}

/// <summary>A desktop has nothing to vibrate.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Play(HapticPreset preset)
    {
    }
}
