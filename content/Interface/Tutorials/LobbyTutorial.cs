using Step = Vantor.TutorialLobby_FirstLobby.EStep;

namespace Vantor.Content;

/// <summary>The templates of the first-lobby tutorial.</summary>
public static class LobbyTutorial
{
    public static void Register(AssetCatalog catalog) =>
        catalog.AddTemplate(Constants.Path.TUTORIAL_PREFABS_FOLDER + TutorialTrigger_Lobby.DEFAULT_PREFAB_NAME, Build);

    private static SceneObject Build() => new SceneObject("Tutorial").With(new TutorialLobby_FirstLobby { m_uiPrefab = Overlay });

    // Over the level card's picture, between the opened box and its prizes, over the hangar's lower section, and over the
    // item's model: away from each step's target and the hand that points at it.
    private static Rect? CaptionOf(Step step) => step switch
    {
        Step.LOOTBOX_OPEN or Step.INVENTORY_CLICK or Step.MAIN_CLICK or Step.FIGHT_CLICK => Caption(600),
        Step.LOOTBOX_OPEN_CLOSED => Caption(770),
        Step.INVENTORY_ITEM_CLICK => Caption(1240),
        Step.UPGRADE_ITEM_CLICK or Step.INVENTORY_ITEM_INFO_CLOSE => Caption(590),
        _ => null,
    };

    /// <summary>A caption across the screen, narrower than the item panel, its middle this far below the top.</summary>
    private static Rect Caption(float depth) => Rect.Around(new Vector2(0, depth), new Vector2(860, 210));

    // The box-opening and item panels dim the screen themselves, and what they show is worth seeing.
    private static SceneObject Overlay() =>
        Ui.Group("LobbyTutorial").SortedAt(SortOrder.LobbyTutorial)
            .Child(
                TutorialParts.Blockers(
                    "SID_TUTORIAL_LOBBY_",
                    CaptionOf,
                    Step.LOOTBOX_OPEN_CLOSED,
                    Step.UPGRADE_ITEM_CLICK,
                    Step.INVENTORY_ITEM_INFO_CLOSE,
                    Step.TUTORIAL_END)
                    .As(out var blockers),
                TutorialParts.Pointer().As(out var pointer))
            .With(new UITutorialLobby_FirstLobby { m_pointer = pointer.Transform, m_raycastBlockersParent = blockers.Transform });
}
