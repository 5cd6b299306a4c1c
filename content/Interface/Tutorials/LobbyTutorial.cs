using Step = Vantor.TutorialLobby_FirstLobby.EStep;

namespace Vantor.Content;

/// <summary>The templates of the first-lobby tutorial.</summary>
public static class LobbyTutorial
{
    public static void Register(AssetCatalog catalog) =>
        catalog.AddTemplate(Constants.Path.TUTORIAL_PREFABS_FOLDER + TutorialTrigger_Lobby.DEFAULT_PREFAB_NAME, Build);

    private static SceneObject Build() => new SceneObject("Tutorial").With(new TutorialLobby_FirstLobby { m_uiPrefab = Overlay });

    // The box-opening and item panels dim the screen themselves, and what they show is worth seeing.
    private static SceneObject Overlay() =>
        Ui.Group("LobbyTutorial").SortedAt(SortOrder.LobbyTutorial)
            .Child(
                TutorialParts.Blockers(
                    Step.LOOTBOX_OPEN_CLOSED, Step.UPGRADE_ITEM_CLICK, Step.INVENTORY_ITEM_INFO_CLOSE, Step.TUTORIAL_END)
                    .As(out var blockers),
                TutorialParts.Pointer().As(out var pointer))
            .With(new UITutorialLobby_FirstLobby { m_pointer = pointer.Transform, m_raycastBlockersParent = blockers.Transform });
}
