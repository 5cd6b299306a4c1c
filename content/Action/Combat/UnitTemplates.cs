namespace Vantor.Content;

/// <summary>The bodies of all units. What tells one kind from another, its record brings.</summary>
internal static class UnitTemplates
{
    /// <summary>Models lean this many degrees towards the camera, for a three-quarter view.</summary>
    private const float Tilt = 30;

    public static SceneObject Fighter() =>
        new SceneObject("Unit")
            .With(new Body2D())
            .With(new MoveOnBattlefield())
            .WithUnit(radius: 0.225f, modelScale: 0.8f, barHeight: 0.74f, barSize: new Vector2(58, 12))
            .With(DamageNumbers(Color.White, height: 0.55f, size: 0.6f))
            .With(DamageSound(Sounds.Hit));

    public static SceneObject Commander() =>
        new SceneObject("Commander")
            .WithUnit(radius: 0.42f, modelScale: 0.9f, barHeight: -0.22f, barSize: new Vector2(140, 24))
            .With(DamageNumbers(Palette.Red, height: 0.9f, size: 0.9f))
            .With(DamageSound(Sounds.CommanderHit));

    private static SceneObject WithUnit(this SceneObject body, float radius, float modelScale, float barHeight, Vector2 barSize)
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
            .WithHealthBar(attributes, barHeight, barSize);
    }

    private static SceneObject WithHealthBar(this SceneObject body, AttributeSet attributes, float height, Vector2 size)
    {
        var fill = Ui.Group("Fill").With(new Shade(), out var color);
        var track = Ui.Group("Track", size.X, size.Y)
            .With(new Shade { Color = Palette.Ink.WithAlpha(0.7f) })
            .Child(Ui.Group("Area").Stretched(size.Y / 5).Child(fill));
        var bar = WorldUi.Canvas("HealthBar", WorldUi.Layer.Bars)
            .At(0, height)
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
        m_durationCoef = 0.7f,
        m_radiusCoef = 0.5f,
    };
}
