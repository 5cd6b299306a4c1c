namespace Vantor.Content;

/// <summary>Everything that the player owns, as cards in two scrolling lists.</summary>
public static class InventoryPage
{
    public static SceneObject Build() =>
        Ui.Scroll("Inventory", LobbyScene.PageWidth, out var content)
#if DEBUG
            .Child(Ui.IconButton("Debug", Glyphs.Plus, Hue.Grey, 72).Anchored(Anchor.TopRight, -64, -64)
                .With(new TEMP_LOBBY_BUTTON()))
#endif
            .With(new UIInventory { m_itemsPrefab = List, m_contentParent = content.Transform });

    private static SceneObject List() =>
        PageSection.Build("List", PageSection.Title().Ref(out Text title), ItemEntries.Size, out var cards)
            .With(new UIInventoryItems { m_entryPrefab = ItemEntries.Inventory, m_title = title, m_entriesParent = cards });
}
