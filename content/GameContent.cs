using Zelmori;

namespace Vantor.Content;

/// <summary>Everything that a host hands to Stage to run the game.</summary>
public static class GameContent
{
    /// <summary>In the order of <see cref="Constants.EScene"/>.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new("Loading", LoadingScene.Build),
        new("Lobby", LobbyScene.Build),
        new("Action", ActionScene.Build),
    ];

    /// <summary>The settings that the game finds among Stage's services.</summary>
    /// <exception cref="AssetException">The settings cannot be read; the message names the place.</exception>
    public static IReadOnlyList<object> Settings
    {
        get
        {
            var file = SettingsFile.Read();
            return [file.Toolkit, file.Game];
        }
    }

    /// <exception cref="AssetException">A table cannot be read; the message names the file and the place.</exception>
    public static AssetCatalog CreateCatalog()
    {
        var catalog = new AssetCatalog();
        SettingsFile.Register(catalog);
        Tables.Register(catalog);
        Texts.Register(catalog);
        Icons.Register(catalog);
        Models.Register(catalog);
        Environments.Register(catalog);
        ActionContent.Register(catalog);
        GeneralOverlay.Register(catalog);
        CombatTutorial.Register(catalog);
        LobbyTutorial.Register(catalog);
        RateUsPopup.Register(catalog);
        return catalog;
    }

    /// <summary>Begins the game in a world that has just been started.</summary>
    public static void Launch()
    {
        EventAnalyticsComp.Activate();
        Stage.Scenes.Load((int)Constants.EScene.LOADING);
    }
}
