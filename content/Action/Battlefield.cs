namespace Vantor.Content;

/// <summary>The ground that is fought over. Its places are given from its middle, which is where the strikes aim.</summary>
public static class Battlefield
{
    private const float WallThickness = 6;

    public static Vector2 Center { get; } = new(0, -3);

    /// <summary>What the walls enclose: a unit's body stays inside, and so its whole model stays on the screen.</summary>
    public static Rect Bounds { get; } = new(new Vector2(-3.35f, -2.2f), new Vector2(6.55f, 3.85f));

    public static SceneObject Build()
    {
        // High enough to stay in sight, with its health, above the offers between waves.
        var commander = new SceneObject("CommanderPoint").At(-2.75f, 0.93f);
        var units = new SceneObject("Units");
        var scenery = new SceneObject("Scenery");
        var landing = Area("LandingArea", new Vector2(-1.8f, -0.2f), new Vector2(0.6f, 2.6f));

        // Enemies appear inside the right wall, which pushes them into view: nobody ever fights from off the screen.
        var entry = Area("EnemyArea", new Vector2(3.75f, -0.3f), new Vector2(0.2f, 3.2f));
        return new SceneObject("Battlefield")
            .At(Center.WithZ(0))
            .With(new CombatEnvironment
            {
                m_playerCommnaderPosition = commander.Transform,
                m_playerUnitsSpawnArea = landing.Require<Collider2D>(),
                m_enemyUnitsSpawnArea = entry.Require<Collider2D>(),
                m_unitsParent = units.Transform,
                m_envVisualParent = scenery.Transform,
            })
            .Child(commander, landing, entry, scenery, units)
            .Child(Wall(-Vector2.UnitX), Wall(Vector2.UnitX), Wall(-Vector2.UnitY), Wall(Vector2.UnitY));
    }

    /// <summary>Only its shape is read, so it takes no part in the physics.</summary>
    private static SceneObject Area(string name, Vector2 center, Vector2 size) =>
        new SceneObject(name).At(center.WithZ(0)).With(new RectCollider { Size = size, IsTrigger = true, Enabled = false });

    private static SceneObject Wall(Vector2 side)
    {
        var along = Vector2.One - Vector2.Abs(side);
        return new SceneObject("Wall")
            .At((Bounds.Center + side * (Bounds.Size + new Vector2(WallThickness)) / 2).WithZ(0))
            .With(new RectCollider { Size = new Vector2(WallThickness) + along * (Bounds.Size + new Vector2(WallThickness)) });
    }
}
