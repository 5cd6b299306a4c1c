/*
 * Starts a system program for a reminder and does not wait for it. Show takes the command that
 * CommandFor picks for the operating system, then disposes only its own handle, which leaves the
 * program running. A program that starts and then fails goes unnoticed.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Vantor.Desktop;

/// <summary>Shows a reminder through the system's own notifier. Texts travel as arguments, never as part of a command.</summary>
public static class DesktopNotifier
{
    /// <summary>
    /// The sleep of 9 seconds outlasts the 8000 milliseconds asked for the balloon, because
    /// disposing the icon takes the balloon away.
    /// </summary>
    private const string WindowsBalloon =
        "Add-Type -AssemblyName System.Windows.Forms; $n = New-Object System.Windows.Forms.NotifyIcon; "
        + "$n.Icon = [System.Drawing.SystemIcons]::Information; $n.Visible = $true; "
        + "$n.ShowBalloonTip(8000, $env:VANTOR_TITLE, $env:VANTOR_BODY, 'Info'); Start-Sleep 9; $n.Dispose()";

    private const string MacBanner = "on run a\ndisplay notification (item 2 of a) with title (item 1 of a)\nend run";

    public static void Show(LocalNotification reminder)
    {
        try
        {
            Process.Start(CommandFor(reminder.Title, reminder.Body))?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"There is no desktop notifier to show the reminder \"{reminder.Title}\".");
        }
    }

    private static ProcessStartInfo CommandFor(string title, string body)
    {
        if (OperatingSystem.IsWindows())
        {
            return new ProcessStartInfo("powershell", ["-NoProfile", "-Command", WindowsBalloon])
            {
                CreateNoWindow = true,
                Environment = { ["VANTOR_TITLE"] = title, ["VANTOR_BODY"] = body },
            };
        }

        // The "--" ends the options, so a title such as "-5 minutes" is read as text.
        return OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", MacBanner, "--", title, body])
            : new ProcessStartInfo("notify-send", ["--app-name=Vantor", "--", title, body]);
    }
}
