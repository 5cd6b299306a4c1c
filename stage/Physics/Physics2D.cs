using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;
using PhysicsWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Stage;

/// <summary>Runs the 2D physics in fixed steps. Transforms lead: bodies follow them, and hand back only their pushes.</summary>
internal static class Physics2D
{
    private const float StepSeconds = 1f / 60;
    private const Category OtherSolids = Category.Cat1;
    private const Category Triggers = Category.Cat2;
    private const Category CrowdMembers = Category.Cat3;

    private static readonly List<Collider2D> Colliders = [];
    private static PhysicsWorld _world = CreateWorld();
    private static float _owedSeconds;

    static Physics2D() => ProcessState.OnReset(() =>
    {
        Colliders.Clear();
        _world = CreateWorld();
        _owedSeconds = 0;
    });

    public static void Add(Collider2D collider)
    {
        var pushable = collider.Get<Body2D>();
        var type = collider.IsTrigger || pushable is not null ? BodyType.Dynamic : BodyType.Static;
        var body = collider.Body = _world.CreateBody(ToPhysics(collider.Center), 0, type);
        body.FixedRotation = true;
        body.SleepingAllowed = false;

        var fixture = collider.CreateFixture(body);
        fixture.Tag = collider;
        fixture.IsSensor = collider.IsTrigger;
        var kind = collider.IsTrigger ? Triggers : Crowd.TryAdd(collider) ? CrowdMembers : OtherSolids;
        fixture.CollisionCategories = kind;
        fixture.CollidesWith = kind == OtherSolids ? Category.All : Category.All & ~kind;
        body.Mass = pushable?.Mass ?? 1;
        Colliders.Add(collider);
    }

    public static void Remove(Collider2D collider)
    {
        if (Colliders.Remove(collider))
        {
            Crowd.Remove(collider);
            var fixture = collider.Body!.FixtureList[0];
            _world.Remove(collider.Body);

            // The solver leaves removed fixtures in its spare nodes, where they would keep the collider's scene alive.
            fixture.Tag = null;
            collider.Body = null;
            TriggerContacts.Report();
        }
    }

    public static void Step(float seconds)
    {
        // Rounding, not truncating, keeps a 60 Hz display at exactly one step a frame despite its timing noise.
        _owedSeconds += seconds;
        var steps = (int)MathF.Round(_owedSeconds / StepSeconds);
        _owedSeconds -= steps * StepSeconds;
        for (var left = steps; left > 0 && Colliders.Count > 0; left--)
        {
            Crowd.Separate();
            FollowTransforms(left);
            var iterations = new SolverIterations { VelocityIterations = 1, PositionIterations = 2 };
            _world.Step(StepSeconds, ref iterations);
            HandBackPushes();
            TriggerContacts.Report();
        }
    }

    private static void FollowTransforms(int stepsLeft)
    {
        foreach (var collider in Colliders)
        {
            // A trigger covers a long frame's way in parts, so that a bullet cannot jump over its target.
            var current = ToStage(collider.Body!.Position);
            var goal = collider.IsTrigger ? Vector2.Lerp(current, collider.Center, 1f / stepsLeft) : collider.Center;
            if (goal != current && float.IsFinite(goal.LengthSquared()))
            {
                var position = ToPhysics(goal);
                collider.Body.SetTransformIgnoreContacts(ref position, 0);
            }
        }

        // This form of the call looks for the new contacts of all moved bodies; once is enough.
        var any = Colliders[0].Body!;
        any.SetTransform(any.Position, 0);
    }

    private static void HandBackPushes()
    {
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger && ToStage(collider.Body!.Position) - collider.Center is var push && push != Vector2.Zero)
            {
                collider.Transform.Position += push.WithZ(0);
            }
        }
    }

    private static PhysicsWorld CreateWorld()
    {
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        var world = new PhysicsWorld(PhysicsVector.Zero);
        world.ContactManager.ContactFilter = (a, b) => !((Collider2D)a.Tag).Ignores((Collider2D)b.Tag);
        world.ContactManager.BeginContact = contact => Note(contact, entered: true);
        world.ContactManager.EndContact = contact => Note(contact, entered: false);
        return world;
    }

    private static bool Note(Contact contact, bool entered)
    {
        var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        if (a.IsTrigger || b.IsTrigger)
        {
            TriggerContacts.Note(a.IsTrigger ? a : b, a.IsTrigger ? b : a, entered);
        }

        return true;
    }

    private static PhysicsVector ToPhysics(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 ToStage(PhysicsVector vector) => new(vector.X, vector.Y);
}
