namespace Vantor.Content;

/// <summary>What ranged units fire, and what it leaves where it lands.</summary>
internal static class ProjectileTemplates
{
    /// <summary>Long enough for the physics to find who is there, too short to catch those who walk in.</summary>
    public const float BlastSeconds = 0.1f;

    private static readonly string ShellImpact = Address("FollowUps/ShellImpact");
    private static readonly string MortarBlast = Address("FollowUps/MortarBlast");
    private static readonly string RocketBlast = Address("FollowUps/RocketBlast");
    private static readonly string FlamePuff = Address("FollowUps/FlamePuff");

    public static void Register(AssetCatalog catalog)
    {
        Add("P_BULLET", Sounds.Shot, body => body.Straight(new ProjectileBulletLike { m_maxFlightTime = 0.6f }));
        Add("P_RAIL", Sounds.Rail, body => body.Straight(new ProjectileBulletLike { m_maxFlightTime = 0.5f }, height: 1));
        Add("P_BOLT", Sounds.Bolt, body => body.Straight(new ProjectileBulletLike { m_maxFlightTime = 0.8f }));
        Add("P_SHELL", Sounds.Cannon, body => body.Straight(
            new ProjectileBulletLike { m_maxFlightTime = 0.7f, m_spawnOnDamage = ShellImpact }, height: 1.3f));
        Add("P_FLAME", Sounds.Flame, body => body.Straight(
            new ProjectileBulletLike { m_maxFlightTime = 0.36f, m_destroyOnDamage = false, m_spawnOnDestroy = FlamePuff }));
        Add("P_MORTAR", Sounds.MortarLaunch, body => body.Curved(MortarBlast, rise: 1.3f));
        Add("P_ROCKET", Sounds.RocketLaunch, body => body.Curved(RocketBlast, rise: 0.6f));
        catalog
            .AddTemplate(ShellImpact, () => new SceneObject("ShellImpact").Lasting(0.6f).Child(Effects.ShellImpact()))
            .AddTemplate(FlamePuff, () => new SceneObject("FlamePuff").Lasting(0.5f).Child(Effects.FlamePuff()))
            .AddTemplate(MortarBlast, () => Blast(radius: 0.55f))
            .AddTemplate(RocketBlast, () => Blast(radius: 0.38f));

        void Add(string id, string sound, Func<SceneObject, SceneObject> fly) => catalog.AddTemplate(
            Address(id), () => fly(new SceneObject(id).With(new TeamTag()).Sounding(sound).Child(ProjectileModels.For(id))));
    }

    public static string Address(string id) => $"{Constants.Path.PROJECTILES_FOLDER}{id}.prefab";

    /// <summary>Hurts every enemy around it once.</summary>
    public static SceneObject Blast(float radius) =>
        new SceneObject("Blast")
            .Sensing(new CircleCollider { Radius = radius, IsTrigger = true }, BlastSeconds)
            .With(new DeltaHealth())
            .Sounding(Sounds.Explosion)
            .Lasting(1.6f)
            .Child(Effects.Splash(radius));

    public static SceneObject Curved(this SceneObject body, string followUp, float rise) =>
        body.With(new ProjectileParabolic
        {
            m_spawnOnDestroy = followUp,
            m_middlePointHeight = rise,
            m_orientTowardTheMoveDirection = true,
        });

    /// <summary>
    /// A bullet is seen at the height of the muzzle, while bodies stand at their feet: so its trigger reaches down from it, as
    /// far as the highest muzzle that fires it.
    /// </summary>
    private static SceneObject Straight(this SceneObject body, ProjectileBulletLike flight, float height = 0.7f) =>
        body.With(new RectCollider { Size = new Vector2(0.3f, height), Offset = new Vector2(0, -height / 2), IsTrigger = true })
            .With(new DeltaHealth())
            .With(flight);
}
