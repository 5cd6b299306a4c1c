using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Pushes overlapping circular bodies apart, and out of walls.</summary>
internal static class Crowd
{
    /// <summary>The share of an overlap that one step removes.</summary>
    private const float Stiffness = 0.36f;

    /// <summary>In a step, so that no pressure flings a body across the field or through a wall.</summary>
    private const float LongestPush = 0.04f;

    private static readonly List<Member> Members = [];

    private static readonly Strips Bands = new();
    private static readonly List<int> Nearby = [];

    /// <summary>Each body's centre and radius, in the order of the sweep.</summary>
    private static Vector3[] _circles = [];

    static Crowd() => ProcessState.OnReset(() =>
    {
        Members.Clear();
        Bands.Clear();
        Nearby.Clear();
        _circles = [];
    });

    /// <summary>Takes in a collider if it is a circle that can be pushed.</summary>
    public static bool TryAdd(Collider2D collider)
    {
        if (collider is not CircleCollider { IsTrigger: false } circle || circle.Get<Body2D>() is not { } body)
        {
            return false;
        }

        Members.Add(new Member { Collider = circle, Radius = circle.Radius, Mass = body.Mass });
        return true;
    }

    public static void Remove(Collider2D collider)
    {
        var members = CollectionsMarshal.AsSpan(Members);
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].Collider == collider)
            {
                Members.RemoveAt(i);
                return;
            }
        }
    }

    public static void Separate(ReadOnlySpan<Collider2D> walls)
    {
        var members = CollectionsMarshal.AsSpan(Members);
        foreach (ref var member in members)
        {
            (member.Center, member.Push, member.IgnoresAny) = (member.Collider.Center, Vector2.Zero, member.Collider.IgnoresAny);
        }

        SortByBottom(members);

        // The sweep reads only where each body is and how large, so those lie packed together in the order of the sweep.
        if (_circles.Length < members.Length)
        {
            _circles = new Vector3[Members.Capacity];
        }

        var circles = _circles.AsSpan(0, members.Length);
        for (var i = 0; i < members.Length; i++)
        {
            circles[i] = new Vector3(members[i].Center, members[i].Radius);
        }

        Bands.Build(circles);
        for (var i = 0; i < circles.Length; i++)
        {
            var circle = circles[i];
            Bands.Follow(i, circle.Y + circle.Z, circles, Nearby);
            foreach (var j in Nearby)
            {
                var other = circles[j];
                var reach = circle.Z + other.Z;
                if (Vector2.DistanceSquared(new Vector2(circle.X, circle.Y), new Vector2(other.X, other.Y)) < reach * reach)
                {
                    PushApart(ref members[i], ref members[j]);
                }
            }
        }

        foreach (ref var member in members)
        {
            Move(member, walls);
        }
    }

    private static void Move(in Member member, ReadOnlySpan<Collider2D> walls)
    {
        var body = member.Collider;
        var push = member.Push * MathF.Min(1, LongestPush / member.Push.Length());
        body.Place(member.Center + push);
        foreach (var wall in walls)
        {
            if (body.Footprint.Overlaps(wall.Footprint) && !body.Ignores(wall))
            {
                push += body.Footprint.WayOutOf(wall.Footprint);
                body.Place(member.Center + push);
            }
        }

        if (push != Vector2.Zero)
        {
            body.Transform.Position += push.WithZ(0);
        }
    }

    // The order hardly changes from step to step, which is where an insertion sort is quickest.
    private static void SortByBottom(Span<Member> members)
    {
        for (var i = 1; i < members.Length; i++)
        {
            for (var j = i; j > 0 && members[j].Bottom < members[j - 1].Bottom; j--)
            {
                (members[j], members[j - 1]) = (members[j - 1], members[j]);
            }
        }
    }

    private static void PushApart(ref Member a, ref Member b)
    {
        if (a.IgnoresAny && a.Collider.Ignores(b.Collider))
        {
            return;
        }

        var way = b.Center - a.Center;
        var distance = way.Length();
        var push = (distance > 0 ? way / distance : Vector2.UnitX) * (Stiffness * (a.Radius + b.Radius - distance));
        var shareOfA = b.Mass / (a.Mass + b.Mass);
        a.Push -= push * shareOfA;
        b.Push += push * (1 - shareOfA);
    }

    private struct Member
    {
        public CircleCollider Collider;
        public float Radius;
        public float Mass;
        public Vector2 Center;
        public Vector2 Push;

        /// <summary>As of this step, so that the pairs need not reach into the colliders.</summary>
        public bool IgnoresAny;

        public readonly float Bottom => Center.Y - Radius;
    }
}
