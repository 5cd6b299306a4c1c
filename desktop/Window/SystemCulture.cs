using System.Globalization;

namespace Vantor.Desktop;

/// <summary>
/// Settles the culture that numbers and dates are formatted in before anything formats them. Left to itself, the runtime
/// takes it from the locale variables when it is first asked, and a name there that no culture answers to (such as a
/// one-letter region) stops the process with nothing that can catch it: the error it raises needs a culture for its own
/// message.
/// </summary>
internal static class SystemCulture
{
    public static void Settle()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // The runtime's messages need a culture while names are tried.
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        var culture = From(Environment.GetEnvironmentVariable);
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
    }

    /// <summary>
    /// The culture of the first variable that names a language, as the game's language is chosen; a region that no culture
    /// knows falls back to its language alone.
    /// </summary>
    internal static CultureInfo From(Func<string, string?> variable)
    {
        var tag = ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            .Select(name => variable(name)?.Split('.', '@')[0].Replace('_', '-') ?? "")
            .FirstOrDefault(tag => tag.Split('-')[0].Length is 2 or 3);
        foreach (var name in tag is null ? [] : (string[])[tag, tag.Split('-')[0]])
        {
            try
            {
                return CultureInfo.GetCultureInfo(name, predefinedOnly: true);
            }
            catch (CultureNotFoundException)
            {
            }
        }

        return CultureInfo.InvariantCulture;
    }
}
