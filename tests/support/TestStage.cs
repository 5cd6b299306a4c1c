using System.Runtime.ExceptionServices;

namespace Stage.Testing;

/// <summary>Stage without a window, on a manual clock and a seed. Start it inside the test's body.</summary>
public class TestStage : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public static readonly DateTimeOffset FirstStart = new(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);

    private int _runs;

    public ManualClock Clock { get; } = new(FirstStart);

    public RecordingLog Log { get; } = new();

    public FakeApplication Application { get; } = new();

    public int Seed { get; init; } = 1;

    public Hand Hand { get; init; } = new();

    public IPreferenceFile Preferences { get; init; } = new MemoryPreferences();

    public AssetCatalog Assets { get; init; } = new();

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Starts an empty world with these services beside the fake application.</summary>
    public static TestStage Start(params object[] services) => new TestStage().Begin(services);

    /// <summary>Starts the world, or starts it afresh with the same preferences, as after closing the game.</summary>
    public TestStage Begin(params object[] services)
    {
        World.Stop();
        World.Start(new StageSetup
        {
            Clock = Clock,
            Random = new Random(Seed + 7919 * _runs++),
            Log = Log,
            Preferences = Preferences,
            Assets = Assets,
            Scenes = Scenes,
            Services = [.. services, Application],
        });
        return this;
    }

    /// <summary>Runs frames. An exception in any callback comes out here.</summary>
    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            World.Step(secondsEach);
            ThrowLoggedException();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float timeoutSeconds = 10, string what = "the condition")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
            {
                throw new TimeoutException($"Waited {timeoutSeconds} s for {what}. Errors: {string.Join("; ", Log.Errors)}");
            }

            Step();
        }
    }

    /// <summary>Presses and releases within one frame.</summary>
    public void Tap(Vector2 position)
    {
        Hand.Click(position);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Hand.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Hand.Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Hand.Release(to);
        Step();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Stop();
        ThrowLoggedException();
    }

    private void ThrowLoggedException()
    {
        if (Log.Exceptions.TryDequeue(out var exception))
        {
            Log.Exceptions.Clear();
            ExceptionDispatchInfo.Throw(exception);
        }
    }
}
