using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// A window that shows the running world. <see cref="Run"/> plays in real time; a test or a benchmark starts and steps the
/// world itself and calls <see cref="Draw"/> or <see cref="Capture"/> when it likes. It belongs to the thread that opened it.
/// </summary>
public sealed class GameHost : IDisposable
{
    private static readonly TimeSpan NapWhileMinimised = TimeSpan.FromMilliseconds(250);

    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly Renderer _renderer;
    private volatile bool _isTerminated;

    /// <param name="size">Null fits the display.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameHost(Int2? size = null)
    {
        _window = new GameWindow(size);
        _events = new WindowEvents(_window);
        _renderer = new Renderer(_window.Gl);
    }

    /// <summary>Of the last frame, particles included.</summary>
    public int MeshDrawCalls => _renderer.MeshDrawCalls;

    /// <summary>The size of the smallest text in the last frame, in pixels.</summary>
    public float SmallestText => _renderer.SmallestText;

    public void SetIcon(Sprite icon) => _window.SetIcon(icon);

    /// <summary>Starts a world and plays until the window is closed or the process is told to end.</summary>
    /// <param name="launch">Begins the game in the started world.</param>
    public void Run(StageSetup setup, Action launch)
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);
        World.Start(setup);
        try
        {
            launch();
            var pacer = new FramePacer();
            while (!_events.WasClosed && !_isTerminated)
            {
                PlayFrame(pacer);
            }
        }
        finally
        {
            World.Stop();
        }
    }

    /// <summary>Hands the world the window's size, and the input and changes of focus since the last call.</summary>
    public void DeliverEvents()
    {
        _events.Deliver();
        FitScreen();
    }

    public void Resize(Int2 size)
    {
        _window.Resize(size);
        FitScreen();
    }

    /// <summary>Draws the world as it is and shows it.</summary>
    public void Draw()
    {
        Render(isStill: false);
        _window.Present();
    }

    /// <summary>Draws the world as it is, shows it and returns the window's picture.</summary>
    public Screenshot Capture()
    {
        Render(isStill: true);
        var screenshot = new Screenshot(_window.PixelSize, _renderer.ReadPixels(_window.PixelSize));
        _window.Present();
        return screenshot;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private void PlayFrame(FramePacer pacer)
    {
        var seconds = pacer.NextFrame(Services.Find<IApplication>()?.TargetFrameRate ?? 0);
        DeliverEvents();

        // A minimised window still gets this one step, in which the game saves what losing the focus changed.
        World.Step(seconds);
        Services.Find<Mixer>()?.HoldsLoops = World.IsSuspended || _window.IsMinimised;
        Services.Find<Reminders>()?.ShowDue();
        while (_window.IsMinimised && !_events.WasClosed && !_isTerminated)
        {
            WindowEvents.Await(NapWhileMinimised);
            Services.Find<Reminders>()?.ShowDue();
            var hadFocus = World.HasFocus;
            _events.Deliver();
            if (hadFocus != World.HasFocus)
            {
                return;
            }
        }

        Draw();
    }

    private void Render(bool isStill)
    {
        FitScreen();
        _renderer.Draw(_window.PixelSize, _window.ScreenArea, isStill);
    }

    private void FitScreen()
    {
        if (Screen.Size != _window.ScreenArea.Size)
        {
            Screen.Resize(_window.ScreenArea.Size);
            LayoutGroup.RefreshAll();
        }
    }

    private void EndInOrder(PosixSignalContext signal) => signal.Cancel = _isTerminated = true;
}
