/*
 * Each gesture becomes one xdotool run that finds the window, moves the pointer there and works
 * the button, between two rounds of event delivery by the host.
 */
using System.Diagnostics;

namespace Vantor.Window.Tests;

/// <summary>Works the display's own pointer with xdotool, so that every event takes the way that a player's does.</summary>
internal sealed class RealHand(GameHost host) : Hand
{
    private static readonly TimeSpan Delivery = TimeSpan.FromMilliseconds(40);

    public override void Press(Vector2 position) => Do(position, "mousedown 1");

    public override void Move(Vector2 position) => Do(position, "");

    public override void Release(Vector2 position) => Do(position, "mouseup 1");

    public override void Click(Vector2 position) => Do(position, "mousedown 1 mouseup 1");

    private void Do(Vector2 position, string buttons)
    {
        // Handles what is pending and redraws, so that the gesture meets the current screen.
        host.DeliverEvents();
        host.Draw();
        // Flips the vertical axis: at a height of 1920, Y 200 becomes 1720.
        var (x, y) = ((int)position.X, (int)(Screen.Height - position.Y));
        using var xdotool = Process.Start("xdotool", $"search --sync --name ^Vantor$ mousemove --window %1 {x} {y} {buttons}");
        Assert.True(xdotool.WaitForExit(TimeSpan.FromSeconds(30)) && xdotool.ExitCode == 0, "xdotool found no window.");
        // Gives the events time to arrive before the host collects them.
        Thread.Sleep(Delivery);
        host.DeliverEvents();
    }
}
