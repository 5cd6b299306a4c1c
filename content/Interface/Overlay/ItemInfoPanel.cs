/*
 * Builds the panel that shows one item, with its model rendered live into a picture. Build makes
 * the render texture and the drag handler once and shares them with Preview, a template that
 * UIInventoryItemInfo receives as a function. When it is called, Preview builds the small 3D set,
 * points its camera at that texture and ties the drag handler to the new stand. So the texture on
 * the panel and the set in the world are linked only through these two objects.
 */
namespace Vantor.Content;

/// <summary>One item's turnable model, its description and attributes, and the upgrade.</summary>
public static class ItemInfoPanel
{
    /// <summary>
    /// The set and its camera's mask both use this number, the mask as 1 &lt;&lt; 9. Anything else
    /// on layer 9 could show up in the picture.
    /// </summary>
    private const int PreviewLayer = 9;
    private const float InnerWidth = 840;

    /// <summary>
    /// Three of these take 792 of the 840 inside the window, which leaves 48 for the two gaps; two
    /// rows fill 160 of the 190 that the grid has.
    /// </summary>
    private static readonly Vector2 AttributeSize = new(264, 80);

    public static SceneObject Build()
    {
        // As large as the Model group that shows it, 800 by 600, so the picture is not stretched.
        // Change both together.
        var picture = new RenderTexture(800, 600);
        // Sits on the flat picture, where the drags arrive, but turns the stand in the set. It has
        // no target until Preview sets one.
        var turner = new DragRotateTag { bUseCanvasRaycater = true, RotationSpeed = 170, ROTATE_THRESHOLD = 0.002f };
        // The parts are placed by hand from the top: the stage spans 70 to 690, the description
        // 711 to 861 and the attributes 881 to 1071. The progress bar and the button are measured
        // from the bottom, so the window's height sets the gap between the two groups.
        var window = Ui.Panel("Window", 920, 1480).At(0, 50).PoppingIn().Child(
            Ui.Inset("Stage", InnerWidth, 620).Anchored(Anchor.Top, 0, -380).With(new Clip { CornerRadius = 24 }).Child(
                Ui.Shine("Shine", 900, Palette.Blue.WithAlpha(0.35f)),
                Ui.Group("Model", 800, 600).With(new RawImage(picture), out var model).With(turner)),
            Ui.Ribbon("Title", "", 680).Anchored(Anchor.Top, 0, -Gap.Small).Ref(out Text title),
            Ui.CloseButton().Ref(out Button close),
            Ui.Paragraph("Description", "", FontSize.Small, InnerWidth - Gap.Large, 150).Anchored(Anchor.Top, 0, -786)
                .Ref(out Text description),
            Ui.Group("Attributes", InnerWidth, 190).Anchored(Anchor.Top, 0, -976)
                .With(new GridLayout { CellSize = AttributeSize, Columns = 3, Spacing = new(Gap.Small), AlignsLastRow = true })
                .With(new UIAttributeList { m_attribPrefab = AttributeLine }, out var attributes),
            ItemEntries.LevelProgress(600, 64).Anchored(Anchor.Bottom, 0, 318).Ref(out UIItemLevelProgressSlider progress),
            UpgradeButton().Anchored(Anchor.Bottom, 0, 148).Ref(out UIItemUpgradeButton upgrade));

        // The function captures this panel's texture and drag handler, so a set that is built
        // later still draws into the right picture.
        return Ui.Group("ItemInfo").Child(Ui.Dim(), window).With(new UIInventoryItemInfo
        {
            m_closeButton = close,
            m_unitContainerPrefab = () => Preview(picture, turner),
            m_upgradeButton = upgrade,
            m_title = title,
            m_descritption = description,
            m_modelImage = model,
            m_attributes = attributes,
            m_levelProgress = progress,
        });
    }

    /// <summary>
    /// The sprite list runs from grey to green, and the button is built with the green face. The
    /// cost is empty until the component fills it.
    /// </summary>
    private static SceneObject UpgradeButton() =>
        Ui.Button("Upgrade", Hue.Green, 520, 176).Ref(out Image face)
            .Child(
                Ui.Label("Title", "SID_UPGRADE", FontSize.Body, 440).Localised().At(0, 42),
                Ui.Label("Cost", "", FontSize.Heading, 440).At(0, -16).Ref(out Text cost))
            .With(new UIItemUpgradeButton
            {
                m_backgroundImage = face,
                m_sprites = [Sprites.Button(Hue.Grey), Sprites.Button(Hue.Green)],
                m_costText = cost,
            });

    /// <summary>A set of its own, on a layer that only its camera sees, with the stand tipped for a three-quarter view.</summary>
    private static SceneObject Preview(RenderTexture picture, DragRotateTag turner)
    {
        // FillStand is passed as a callback that scales a mech by the smaller of two limits. With
        // height 2 and radius 0.5 they are 0.585 and 1, so the height decides. The scaled radius
        // thus stays within 0.5, inside the turntable's top of 0.68.
        var stand = new SceneObject("Stand").With(new MechHolder(FillStand)).Child(Turntable());
        // Moves the drag handler on to the newest stand; without this, dragging would not turn the
        // model that is shown.
        turner.SetHeroVisual(stand);
        // The tilt and the first turn sit on parents of the stand, so turning the stand itself
        // leaves the viewing angle alone. The burst starts inactive, and its component watches the
        // particle system with the longest duration, so that the shorter ones have ended before
        // the burst is put away.
        return new SceneObject("Preview").OnLayer(PreviewLayer)
            .Child(
                new SceneObject("Camera").At(0, 0.5f, -10)
                    .With(new Camera { Target = picture, LayerMask = 1 << PreviewLayer, Size = 0.92f, Background = Color.Clear }),
                new SceneObject("Tilt").Turned(-16, 0, 0).Child(new SceneObject("Turn").Turned(0, -32, 0).Child(stand)),
                Effects.UpgradeBurst().At(0, 0.45f).Inactive().As(out var burst)
                    .With(new DestroyOrDisableAfterPlay
                    {
                        PS = burst.GetAllInChildren<ParticleSystem>().MaxBy(part => part.Duration),
                    }))
            .With(new UnitsContainerForUIInventoryInfo { m_visualParent = stand.Transform, m_upgradeVfx = burst });
    }

    /// <summary>Every mech is shown as large as the picture and the turntable allow.</summary>
    private static void FillStand(Stature mech) => mech.Owner.Scaled(MathF.Min(1.17f / mech.Height, 0.5f / mech.Radius));

    private static SceneObject Turntable() => new SceneObject("Turntable").With(new MeshRenderer(TurntableMesh, new Material()));

    /// <summary>
    /// Built at first use and then shared by every turntable, so it must not be changed afterwards.
    /// The twelve gold studs lie 30 degrees apart on the rim of the lower disc, at its radius of
    /// 0.76.
    /// </summary>
    private static Mesh TurntableMesh => field ??= new MeshBuilder()
        .Add(Color.Hex(0x8FA3D0), Shapes.Cylinder(0.68f, 0.06f, sides: 32, bevel: 0.02f).At(0, -0.035f, 0))
        .Add(Color.Hex(0x3B4E8C), Shapes.Cylinder(0.76f, 0.1f, sides: 32, bevel: 0.03f).At(0, -0.1f, 0))
        .Add(Palette.Gold, Shapes.Box(0.1f, 0.05f, 0.06f, 0.015f).At(0, -0.09f, 0.76f).Around(Vector3.UnitY, 12))
        .Build();

    /// <summary>
    /// One attribute with its value, a rise that is hidden at first and a hint with the name. The
    /// rise's text moves from 24 to 72 when its effect plays. The hint sorts one step above the
    /// overlay, so that neighbouring attributes and the parts below do not cover it.
    /// </summary>
    private static SceneObject AttributeLine() =>
        Ui.Plate("Attribute", Sprites.Pill, AttributeSize.X, AttributeSize.Y).Clickable()
            .Child(
                Ui.Label("Value", "", FontSize.Body, AttributeSize.X - Gap.Large).Ref(out Text value),
                Ui.Label("Delta", "", FontSize.Heading, 200, Palette.Green).Ref(out Text rise).Inactive()
                    .With(new UIAttributeDeltaVFX { m_text = rise, m_startEndPos = new Vector2(24, 72) }, out var delta),
                Ui.Bubble("Hint", 340, 100, pointsUp: true).Pivoted(Anchor.Top).Anchored(Anchor.Bottom, 0, -Gap.Medium)
                    .SortedAt(SortOrder.Overlay + 1).ZoomingIn().Ref(out UIShowHideElement hint)
                    .Child(Ui.Paragraph("Name", "", FontSize.Small, 296, 64, Palette.Ink).At(0, 6).Ref(out Text name)))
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
