using Zelmori;

namespace Vantor.Content;

/// <summary>The addresses, keys and ad unit ids in settings.json.</summary>
internal sealed class SettingsFile
{
    public required VantorSettings Game { get; init; }

    public required KitwrightSettings Toolkit { get; init; }

    public required ZelmoriCustomSettings Publisher { get; init; }

    public static SettingsFile Read() => AuthoredJson.Read<SettingsFile>("settings.json");

    /// <summary>The publisher's layer loads its settings as an asset.</summary>
    public static void Register(AssetCatalog catalog)
    {
        var settings = Read().Publisher;
        catalog.Add(AdsManager.SETTINGS_RESOURCE, () => settings);
    }
}
