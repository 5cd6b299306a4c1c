namespace Vantor.Desktop.Tests;

/// <summary>A test that needs an X display, signals or the XDG folders.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
