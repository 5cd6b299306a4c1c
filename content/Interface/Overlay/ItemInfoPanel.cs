namespace Vantor.Content;

/// <summary>One item's model, description, attributes and upgrade.</summary>
public static class ItemInfoPanel
{
    private const int PreviewLayer = 9;

    public static SceneObject Build()
    {
        var picture = new RenderTexture(512, 512);
        var window = Ui.Panel("Window", 920, 1360).Anchored(Anchor.Center, 0, 60).PoppingIn().Child(
            Ui.Ribbon("Title", "", 680).Ref(out Text title).Anchored(Anchor.Top, 0, -Gap.Small),
            Ui.CloseButton().Ref(out Button close),
            Ui.Group("Model", 480, 480).With(new RawImage(picture), out var model).Anchored(Anchor.Top, 0, -330),
            Ui.Paragraph("Description", "", FontSize.Small, 800, 150).Ref(out Text description).Anchored(Anchor.Top, 0, -660),
            Ui.Inset("Attributes", 820, 280).Anchored(Anchor.Top, 0, -890)
                .With(new GridLayout { CellSize = new Vector2(260, 80), Columns = 3 })
                .With(new UIAttributeList { m_attribPrefab = AttributeLine }, out var attributes),
            ItemEntries.LevelProgress(560, 60).Ref(out UIItemLevelProgressSlider progress).Anchored(Anchor.Bottom, 0, 256),
            Ui.Button("Upgrade", Hue.Green, "", 440).Ref(out Image face).Ref(out Text cost).Anchored(Anchor.Bottom, 0, 120));
        var upgrade = face.Owner.Add(new UIItemUpgradeButton
        {
            m_backgroundImage = face,
            m_sprites = [Sprites.Button(Hue.Grey), Sprites.Button(Hue.Green)],
            m_costText = cost,
        });

        return Ui.Group("ItemInfo").Child(Ui.Dim(), window).With(new UIInventoryItemInfo
        {
            m_closeButton = close,
            m_unitContainerPrefab = () => Preview(picture),
            m_upgradeButton = upgrade,
            m_title = title,
            m_descritption = description,
            m_modelImage = model,
            m_attributes = attributes,
            m_levelProgress = progress,
        });
    }

    private static SceneObject Preview(RenderTexture picture) =>
        new SceneObject("Preview").OnLayer(PreviewLayer)
            .Child(
                new SceneObject("Camera").At(0, 0.3f, -10)
                    .With(new Camera { Target = picture, LayerMask = 1 << PreviewLayer, Size = 1, Background = Color.Clear }),
                new SceneObject("Stand").As(out var stand))
            .With(new UnitsContainerForUIInventoryInfo { m_visualParent = stand.Transform });

    private static SceneObject AttributeLine() =>
        Ui.Group("Attribute", 260, 80).Clickable()
            .Child(
                Ui.Label("Value", "", FontSize.Body, 240).Ref(out Text value),
                Ui.Label("Delta", "", FontSize.Body, 200, Palette.Green).Ref(out Text rise).Inactive()
                    .With(new UIAttributeDeltaVFX { m_text = rise, m_startEndPos = new Vector2(20, 90) }, out var delta),
                Ui.Bubble("Hint", 320, 96).Anchored(Anchor.Top, 0, 64).ZoomingIn().Ref(out UIShowHideElement hint).Child(
                    Ui.Paragraph("Name", "", FontSize.Caption, 280, 64, Palette.Ink).Ref(out Text name)))
            .With(new UIAttribute
            {
                m_deltaColors = [Color.White, Palette.Green, Palette.Red],
                m_text = value,
                m_hint = hint,
                m_hintText = name,
                m_colors = [Color.White, Palette.Green],
                m_deltaVFX = delta,
            });
}
