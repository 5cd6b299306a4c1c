using System.Globalization;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>The application on a desktop.</summary>
public sealed class DesktopApplication(string dataFolder) : IApplication
{
    public string Identifier => "vantor.mech.arena";

    public string Version { get; } = typeof(DesktopApplication).Assembly.GetName().Version!.ToString(fieldCount: 3);

#if DEBUG
    public bool IsDevelopmentBuild => true;
#else
    public bool IsDevelopmentBuild => false;
#endif

    public string DataFolder => dataFolder;

    public string Language { get; } = OperatingSystem.IsLinux()
        ? LanguageFrom(Environment.GetEnvironmentVariable)
        : CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public CultureInfo Culture { get; } = CultureInfo.CurrentCulture;

    public int TargetFrameRate { get; set; }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>The system would as readily start a program as a browser, so anything but a web page is refused.</summary>
    public void OpenLink(Uri link)
    {
        if (link is not { IsAbsoluteUri: true, Scheme: "http" or "https" } || !SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Warning($"The link {link} could not be opened.");
        }
    }

    /// <summary>
    /// Reads the variables and not the C library's locale, which knows only the languages that are installed. A variable
    /// that names no language, such as C.UTF-8, leaves the choice to the next.
    /// </summary>
    internal static string LanguageFrom(Func<string, string?> variable) => ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        .Select(name => variable(name)?.Split('_', '-', '.', '@')[0].ToLowerInvariant())
        .FirstOrDefault(code => code?.Length is 2 or 3) ?? "en";
}
