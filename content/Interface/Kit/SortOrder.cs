namespace Vantor.Content;

/// <summary>The order of the canvases, which decides both what is seen and what the pointer reaches.</summary>
public static class SortOrder
{
    public const int Screen = 10;
    public const int CombatTutorial = 20;

    /// <summary>What a player must reach in any step of the first combat: the settings, a result, a revive.</summary>
    public const int AboveCombatTutorial = 30;

    public const int Overlay = 100;
    public const int LobbyTutorial = 150;
    public const int FlyIns = 200;
    public const int Toasts = 300;
    public const int Loader = 400;

    /// <summary>Above the banner's strip, which it covers, and below a full-screen ad, during which nothing is saved.</summary>
    public const int SaveNotice = 1050;

    /// <summary>Draws an element at this order, whatever its place in the tree.</summary>
    public static SceneObject SortedAt(this SceneObject element, int order) => element.With(new Canvas { SortOrder = order });
}
