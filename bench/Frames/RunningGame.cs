using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Bench;

/// <summary>The real program in a process of its own, worked through the X server.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>The game fits its window to the display; in a display of this size the window is 540 by 960.</summary>
    private const string DisplayBounds = "0,0,1080,1067";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;

    /// <summary>Returns as soon as the game's log says that it takes input.</summary>
    public RunningGame(string dataHome)
    {
        var log = Path.Combine(dataHome, "Vantor", PlayerFolder.LogName);
        File.Delete(log);
        var start = new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location]);
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_DISPLAY_USABLE_BOUNDS"] = DisplayBounds;

        // A silent device keeps the mixer at work on a machine without a sound card.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _process = Process.Start(start)!;
        var clock = Stopwatch.StartNew();
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(StartReport.ReadyMessage))
        {
            if (_process.WaitForExit(milliseconds: 10) || clock.Elapsed > Patience)
            {
                Dispose();
                throw new InvalidOperationException("The game did not start.");
            }
        }
    }

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    public long PeakResidentBytes => Refreshed.PeakWorkingSet64;

    private Process Refreshed
    {
        get
        {
            _process.Refresh();
            return _process;
        }
    }

    /// <param name="share">Of the screen, from the bottom left.</param>
    public void Click(Vector2 share)
    {
        var (width, height) = FrameTimes.WindowSize;
        OnWindow($"mousemove --window %1 {(int)(share.X * width)} {(int)((1 - share.Y) * height)} click 1");
    }

    /// <summary>Presses, moves in steps as a hand does, and lets go.</summary>
    /// <param name="from">Of the screen, from the bottom left, as is <paramref name="to"/>.</param>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int steps = 10;
        var (width, height) = FrameTimes.WindowSize;
        var moves = Enumerable.Range(1, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps))
            .Select(share => $"mousemove --window %1 {(int)(share.X * width)} {(int)((1 - share.Y) * height)} sleep 0.05");
        OnWindow($"mousemove --window %1 {(int)(from.X * width)} {(int)((1 - from.Y) * height)} mousedown 1 sleep 0.1 "
            + $"{string.Join(' ', moves)} mouseup 1");
    }

    /// <summary>Takes the window off the display, which is all that a window manager does to minimise it.</summary>
    public void Minimise() => OnWindow("windowunmap");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void OnWindow(string commands)
    {
        using var tool = Process.Start("xdotool", $"search --all --onlyvisible --pid {_process.Id} --name Vantor {commands}");
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool failed at \"{commands}\".");
        }
    }
}
