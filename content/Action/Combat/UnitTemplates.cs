namespace Vantor.Content;

/// <summary>The bodies of all units. What tells one kind from another, its record brings.</summary>
internal static class UnitTemplates
{
    /// <summary>Models lean this many degrees towards the camera, for a three-quarter view.</summary>
    private const float Tilt = 30;

    private const float FighterScale = 0.76f;

    public static SceneObject Fighter() =>
        new SceneObject("Unit")
            .With(new Body2D())
            .With(new MoveOnBattlefield())
            .WithUnit(radius: 0.225f, FighterScale, new Vector2(50, 11), out var bar)
            .With(new MechHolder(mech => FitBar(bar, mech)))
            .With(DamageNumbers(Color.White, height: 0.6f, size: 0.56f))
            .With(DamageSound(Sounds.Hit));

    public static SceneObject Commander() =>
        new SceneObject("Commander")
            .WithUnit(radius: 0.42f, modelScale: 0.9f, new Vector2(140, 24), out _)
            .With(DamageNumbers(Palette.Red, height: 0.9f, size: 0.9f))
            .With(DamageSound(Sounds.CommanderHit));

    /// <summary>A fighter's bar floats just over its head, and a larger mech has a larger one.</summary>
    private static void FitBar(SceneObject bar, Stature mech) => bar
        .At(0, mech.Height * FighterScale * float.Cos(float.DegreesToRadians(Tilt)) + 0.1f)
        .Scaled((0.4f + 1.6f * mech.Radius) / WorldUi.UnitsPerWorldUnit);

    private static SceneObject WithUnit(
        this SceneObject body, float radius, float modelScale, Vector2 barSize, out SceneObject bar)
    {
        // At this slope all the tilted models stand on one plane, which lies behind everything that flies.
        var model = new SceneObject("Model").Turned(-Tilt, 0, 0).Scaled(modelScale).With(new DepthByHeight
        {
            m_nearestHeight = Battlefield.Center.Y + Battlefield.Bounds.Min.Y - 0.5f,
            m_depthPerUnit = 1 / float.Tan(float.DegreesToRadians(Tilt)),
        });
        return body
            .With(new TeamTag())
            .With(new AttributeSet(), out var attributes)
            .With(new Health())
            .With(new CircleCollider { Radius = radius })
            .With(new Unit { m_visualParent = model.Transform })
            .With(new NearestEnemyUpdater())
            .With(new Move())
            .With(new Attack())
            .Child(model)
            .WithHealthBar(attributes, barSize, out bar);
    }

    /// <summary>The bar begins under the feet.</summary>
    private static SceneObject WithHealthBar(this SceneObject body, AttributeSet attributes, Vector2 size, out SceneObject bar)
    {
        var fill = Ui.Group("Fill").With(new Shade(), out var color);
        var track = Ui.Group("Track", size.X, size.Y)
            .With(new Shade { Color = Palette.Ink })
            .Child(Ui.Group("Area").Stretched(size.Y / 5).Child(fill));
        bar = WorldUi.Canvas("HealthBar", WorldUi.Layer.Bars)
            .At(0, -0.22f)
            .With(new Slider { Fill = fill.Rect }, out var slider)
            .Child(track)
            .Inactive();
        return body
            .With(new UIUnitHealth
            {
                m_slider = slider,
                m_attributes = attributes,
                m_fill = color,
                m_colors = [Palette.Green, Palette.Gold, Palette.Red],
            })
            .Child(bar);
    }

    private static PlaySoundOnAttributeChange DamageSound(string soundId) =>
        new() { m_attributeOfInterest = Constants.EAttributes.HEALTH, m_soundId = soundId };

    private static PlayDeltaScoreOnAttributeChange DamageNumbers(Color color, float height, float size) => new()
    {
        m_attributeOfInterest = Constants.EAttributes.HEALTH,
        m_offset = new Vector3(0, height, 0),

        // The only gains are the multipliers that a unit arrives with, and those are no news.
        m_colors = [Color.Clear, color],
        m_fontSizeCoef = size,
        m_durationCoef = 0.6f,
        m_radiusCoef = 0.5f,
    };
}
