using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Stage;

/// <summary>Pushes overlapping circular bodies apart, and out of walls.</summary>
internal static class Crowd
{
    /// <summary>The share of an overlap that one step removes.</summary>
    private const float Stiffness = 0.36f;

    /// <summary>In a step, so that no pressure flings a body across the field or through a wall.</summary>
    private const float LongestPush = 0.04f;

    /// <summary>Neighbours weighed at once: four numbers fill the narrowest vector of every desktop's processor.</summary>
    private const int Lanes = 4;

    private static readonly Vector128<float> NegativeZero = Vector128.Create(-0f);

    private static readonly List<Member> Members = [];

    private static readonly Strips Bands = new();

    // The pairs read and write arrays packed in the order of the sweep: each body's centre and radius, its mass and the push
    // that it gathers. The rest is room to work in.
    private static Vector3[] _circles = [];
    private static float[] _masses = [];
    private static Vector2[] _pushes = [];
    private static int[] _nearby = [];
    private static (float Bottom, int At)[] _keys = [];
    private static Member[] _sorted = [];

    static Crowd() => ProcessState.OnReset(() =>
    {
        Members.Clear();
        Bands.Clear();
        (_circles, _masses, _pushes, _nearby, _keys, _sorted) = ([], [], [], [], [], []);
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
        if (_circles.Length < members.Length)
        {
            var room = Members.Capacity;
            (_circles, _masses, _pushes, _keys, _sorted) =
                (new Vector3[room], new float[room], new Vector2[room], new (float, int)[room], new Member[room]);
            _nearby = new int[room];
        }

        var keys = _keys.AsSpan(0, members.Length);
        for (var i = 0; i < members.Length; i++)
        {
            ref var member = ref members[i];
            (member.Center, member.IgnoresAny) = (member.Collider.Center, member.Collider.IgnoresAny);
            keys[i] = (member.Center.Y - member.Radius, i);
        }

        if (SortByBottom(keys))
        {
            Reorder(members, keys);
        }

        var circles = _circles.AsSpan(0, members.Length);
        var masses = _masses.AsSpan(0, members.Length);
        var pushes = _pushes.AsSpan(0, members.Length);
        for (var i = 0; i < members.Length; i++)
        {
            (circles[i], masses[i], pushes[i]) = (new Vector3(members[i].Center, members[i].Radius), members[i].Mass, Vector2.Zero);
        }

        PushApart(members, circles, masses, pushes);
        for (var i = 0; i < members.Length; i++)
        {
            Move(members[i], pushes[i], walls);
        }
    }

    /// <summary>
    /// Adds up what every pair that overlaps pushes, in the order of the sweep: the sums are those of a sweep over every pair,
    /// to the last bit, however the strips fall.
    /// </summary>
    private static void PushApart(ReadOnlySpan<Member> members, ReadOnlySpan<Vector3> circles, ReadOnlySpan<float> masses,
        Span<Vector2> pushes)
    {
        Bands.Build(circles);
        for (var i = 0; i < circles.Length; i++)
        {
            var (x, y, radius, mass, ignoring) = (circles[i].X, circles[i].Y, circles[i].Z, masses[i], members[i].IgnoresAny);
            var nearby = _nearby.AsSpan(0, Bands.Follow(i, y + radius, _nearby));

            // The pushes on this body from those before it in the sweep are in; those after it add theirs later.
            var (pushX, pushY) = (pushes[i].X, pushes[i].Y);
            for (var first = 0; first < nearby.Length; first += Lanes)
            {
                // Four neighbours are weighed at once, each lane doing what one alone would, operation for operation, so
                // that every sum comes out the same. About half of those near overlap, and a branch for each would cost
                // more than the lanes that go to waste.
                var count = Math.Min(Lanes, nearby.Length - first);
                var (a, b, c, d) = (nearby[first], nearby[first + Math.Min(1, count - 1)], nearby[first + Math.Min(2, count - 1)],
                    nearby[first + count - 1]);
                var (ca, cb, cc, cd) = (circles[a], circles[b], circles[c], circles[d]);
                var dx = Vector128.Create(ca.X, cb.X, cc.X, cd.X) - Vector128.Create(x);
                var dy = Vector128.Create(ca.Y, cb.Y, cc.Y, cd.Y) - Vector128.Create(y);
                var reach = Vector128.Create(radius) + Vector128.Create(ca.Z, cb.Z, cc.Z, cd.Z);
                var squares = dx * dx + dy * dy;
                var meets = Vector128.LessThan(squares, reach * reach)
                    & Vector128.LessThan(Vector128.Create(0, 1, 2, 3), Vector128.Create(count)).AsSingle();
                if (ignoring)
                {
                    meets = WithoutIgnored(meets, members, i, nearby[first..]);
                }

                var distance = Vector128.Sqrt(squares);
                var apart = Vector128.GreaterThan(distance, Vector128<float>.Zero);
                var depth = Vector128.Create(Stiffness) * (reach - distance);
                var (wayX, wayY) = (Vector128.ConditionalSelect(apart, dx / distance, Vector128<float>.One),
                    Vector128.ConditionalSelect(apart, dy / distance, Vector128<float>.Zero));
                var weights = Vector128.Create(masses[a], masses[b], masses[c], masses[d]);
                var shareOfThis = weights / (Vector128.Create(mass) + weights);
                var shareOfOther = Vector128<float>.One - shareOfThis;
                var (apartX, apartY) = (wayX * depth, wayY * depth);

                // A lane that does not meet takes away nothing and adds a zero below zero, which leaves every number as it
                // was, so that all four lanes are written without a branch between them.
                var (thisX, thisY) = (Vector128.ConditionalSelect(meets, apartX * shareOfThis, Vector128<float>.Zero),
                    Vector128.ConditionalSelect(meets, apartY * shareOfThis, Vector128<float>.Zero));
                var (otherX, otherY) = (Vector128.ConditionalSelect(meets, apartX * shareOfOther, NegativeZero),
                    Vector128.ConditionalSelect(meets, apartY * shareOfOther, NegativeZero));
                pushX = pushX - thisX.GetElement(0) - thisX.GetElement(1) - thisX.GetElement(2) - thisX.GetElement(3);
                pushY = pushY - thisY.GetElement(0) - thisY.GetElement(1) - thisY.GetElement(2) - thisY.GetElement(3);
                Add(ref pushes[a], otherX.GetElement(0), otherY.GetElement(0));
                Add(ref pushes[b], otherX.GetElement(1), otherY.GetElement(1));
                Add(ref pushes[c], otherX.GetElement(2), otherY.GetElement(2));
                Add(ref pushes[d], otherX.GetElement(3), otherY.GetElement(3));
            }

            pushes[i] = new Vector2(pushX, pushY);
        }
    }

    private static void Add(ref Vector2 push, float x, float y) => push = new Vector2(push.X + x, push.Y + y);

    private static Vector128<float> WithoutIgnored(Vector128<float> meets, ReadOnlySpan<Member> members, int body,
        ReadOnlySpan<int> lanes)
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            if (meets.GetElement(lane) != 0 && members[body].Collider.Ignores(members[lanes[lane]].Collider))
            {
                meets = meets.WithElement(lane, 0);
            }
        }

        return meets;
    }

    private static void Move(in Member member, Vector2 pushed, ReadOnlySpan<Collider2D> walls)
    {
        var body = member.Collider;
        var push = pushed * MathF.Min(1, LongestPush / pushed.Length());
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

    // The order hardly changes from step to step, which is where an insertion sort is quickest. It moves small keys, and the
    // bodies once at the end, if at all; of two level ones the earlier stays first.
    private static bool SortByBottom(Span<(float Bottom, int At)> keys)
    {
        var moved = false;
        for (var i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            var j = i;
            for (; j > 0 && key.Bottom < keys[j - 1].Bottom; j--)
            {
                keys[j] = keys[j - 1];
            }

            (keys[j], moved) = (key, moved || j != i);
        }

        return moved;
    }

    private static void Reorder(Span<Member> members, ReadOnlySpan<(float Bottom, int At)> keys)
    {
        var sorted = _sorted.AsSpan(0, members.Length);
        for (var i = 0; i < keys.Length; i++)
        {
            sorted[i] = members[keys[i].At];
        }

        sorted.CopyTo(members);

        // The copies would keep removed bodies alive.
        sorted.Clear();
    }

    private struct Member
    {
        public CircleCollider Collider;
        public float Radius;
        public float Mass;
        public Vector2 Center;

        /// <summary>As of this step, so that the pairs need not reach into the colliders.</summary>
        public bool IgnoresAny;
    }
}
