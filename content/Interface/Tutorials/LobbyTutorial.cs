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
    private static float? CaptionDepth(Step step) => step switch
    {
        Step.LOOTBOX_OPEN or Step.INVENTORY_CLICK or Step.MAIN_CLICK or Step.FIGHT_CLICK => 600,
        Step.LOOTBOX_OPEN_CLOSED => 770,
        Step.INVENTORY_ITEM_CLICK => 1240,
        Step.UPGRADE_ITEM_CLICK or Step.INVENTORY_ITEM_INFO_CLOSE => 470,
        _ => null,
    };

    // The box-opening and item panels dim the screen themselves, and what they show is worth seeing.
    private static SceneObject Overlay() =>
        Ui.Group("LobbyTutorial").SortedAt(SortOrder.LobbyTutorial)
            .Child(
                TutorialParts.Blockers(
                    "SID_TUTORIAL_LOBBY_",
                    CaptionDepth,
                    Step.LOOTBOX_OPEN_CLOSED,
                    Step.UPGRADE_ITEM_CLICK,
                    Step.INVENTORY_ITEM_INFO_CLOSE,
                    Step.TUTORIAL_END)
                    .As(out var blockers),
                TutorialParts.Pointer().As(out var pointer))
            .With(new UITutorialLobby_FirstLobby { m_pointer = pointer.Transform, m_raycastBlockersParent = blockers.Transform });
}
