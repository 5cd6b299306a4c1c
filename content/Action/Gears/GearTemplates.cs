namespace Vantor.Content;

/// <summary>A template for every gear of the gear table, by its kind. Each loads its own model when it is placed.</summary>
internal static class GearTemplates
{
    private const float ToothDegrees = 45;
    private const float StrikeReach = 0.52f;

    public static IEnumerable<(string Id, Template Template)> All() =>
        (VantorConfigs.I?.gears.data ?? []).Select(record => (record.id, For(record)));

    private static Template For(GearData record) => record.type switch
    {
        GearData.EType.ENGINE => () => Engine(record.id),
        GearData.EType.MERGE => () => Merge(record.id),
        GearData.EType.UNIT or GearData.EType.SUPPORT => () => Fill(record.id),
        GearData.EType.SLOWDOWN => () => Slowdown(record.id),
        GearData.EType.LIFETIME => () => Lifetime(record.id),
        _ => () => Gear(record.id, new GearBase(), GearWidgets.Plain(), out _),
    };

    private static SceneObject Engine(string id)
    {
        SceneObject[] sparks = [.. Enumerable.Range(0, 4).Select(Sparks)];
        var sound = new PlayTickSound();
        return Gear(id, new Gear_Engine { m_sparksVFXs = sparks, m_tickSound = sound }, GearWidgets.Plain(), out _)
            .With(sound)
            .Child(sparks);

        static SceneObject Sparks(int side) =>
            new SceneObject("Sparks").Turned(0, 0, -90 * side).Child(Effects.EngineSparks().At(0, StrikeReach)).Flashing(0.4f);
    }

    private static SceneObject Merge(string id)
    {
        var widget = GearWidgets.Counter(FontSize.Heading, out var level);
        return Gear(id, new Gear_Merge { m_level = level }, widget, out var visual)
            .With(Turning(visual))
            .With(new MergeableGear())
            .With(new DragAndDropGear());
    }

    private static SceneObject Fill(string id)
    {
        // The bar comes before the gauge among a tick's listeners, so that the gauge shows the fill of this tick.
        return Gear(id, new Gear_Fill(), GearWidgets.Gauge(), out var visual)
            .With(new FillGearOnTick())
            .With(Turning(visual))
            .With(new DragAndDropGear());
    }

    private static SceneObject Slowdown(string id) =>
        Gear(id, new GearBase(), GearWidgets.Plain(), out var visual)
            .With(Turning(visual))
            .With(new ShakeGearOnTick
            {
                m_shakeMe = visual.Parent!,
                m_shakePositionDelta = new Vector2(0.035f),
                m_shakeDuration = 0.3f,
            });

    private static SceneObject Lifetime(string id) =>
        Gear(id, new GearBase(), GearWidgets.Counter(FontSize.Body, out var lives), out var visual)
            .With(Turning(visual))
            .With(new GearLifetime { m_remainedLivesAmount = lives })
            .With(new PlayDeltaScoreOnAttributeChange
            {
                m_attributeOfInterest = Constants.EAttributes.LIVES,
                m_colors = [Palette.Green, Palette.Red],
                m_offset = new Vector3(0.3f, 0.35f, 0),
                m_oneDirection = true,
                m_fontSizeCoef = 0.7f,
                m_radiusCoef = 0.5f,

                // Each life that is lost shows, but not the full count that the gear is given at first.
                m_valueLimit = 2,
            });

    private static SceneObject Gear(string id, GearBase gear, SceneObject widget, out Transform visual)
    {
        visual = new SceneObject("Visual").With(new GearVisual()).Transform;
        return new SceneObject(id)
            .With(new PoolObject())
            .With(new AttributeSet())
            .With(gear)
            .With(new BoxCollider { Size = new Vector3(1, 1, 0.5f) })
            .With(new OnGearClick())
            .Child(new SceneObject("Axle").Child(visual.Owner), widget, GearWidgets.Hint());
    }

    /// <summary>One tooth a tick, so that neighbours stay in mesh, done before a boosted engine's next.</summary>
    private static RotateGearOnTick Turning(Transform visual) =>
        new() { m_rotateMe = visual, m_rotationAngle = new Vector3(0, 0, ToothDegrees), m_rotationDuration = 0.22f };
}
