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

    /// <summary>
    /// Bodies tried at once, as many as the processor's vectors hold: four where they are 128 bits wide, eight where 256 (the
    /// runtime keeps to 256 unless told otherwise).
    /// </summary>
    private static int Lanes => Vector<float>.Count;

    private static readonly List<Member> Members = [];

    /// <summary>For each set of lanes, by its bits, their numbers packed to the front.</summary>
    private static readonly Vector<int>[] Packed = PackLanes();

    // The pairs read arrays packed in the order of the sweep, each body's centre, radius, bottom and mass, and write the push
    // that each gathers. Past the last body stand as many as there are lanes that no body reaches, so that the last ones are
    // read a vector at a time too. The rest is room to work in.
    private static float[] _xs = [];
    private static float[] _ys = [];
    private static float[] _radii = [];
    private static float[] _bottoms = [];
    private static float[] _masses = [];
    private static Vector2[] _pushes = [];
    private static int[] _meeting = [];
    private static (float Bottom, int At)[] _keys = [];
    private static Member[] _sorted = [];

    static Crowd() => ProcessState.OnReset(() =>
    {
        Members.Clear();
        (_xs, _ys, _radii, _bottoms, _masses, _pushes, _meeting, _keys, _sorted) = ([], [], [], [], [], [], [], [], []);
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
        if (_xs.Length < members.Length + Lanes)
        {
            var room = Members.Capacity;
            (_xs, _ys, _radii, _bottoms, _masses, _meeting) = (new float[room + Lanes], new float[room + Lanes],
                new float[room + Lanes], new float[room + Lanes], new float[room + Lanes], new int[room + Lanes]);
            (_pushes, _keys, _sorted) = (new Vector2[room], new (float, int)[room], new Member[room]);
        }

        var keys = _keys.AsSpan(0, members.Length);
        for (var i = 0; i < members.Length; i++)
        {
            FetchAhead(members, i);
            ref var member = ref members[i];
            (member.Center, member.IgnoresAny) = (member.Collider.Center, member.Collider.IgnoresAny);

            // A body whose place or size is not a number meets none, and goes last, so that the bottoms rise throughout.
            var bottom = member.Center.Y - member.Radius;
            keys[i] = (float.IsNaN(bottom) ? float.PositiveInfinity : bottom, i);
        }

        if (SortByBottom(keys))
        {
            Reorder(members, keys);
        }

        for (var i = 0; i < members.Length; i++)
        {
            (_xs[i], _ys[i], _radii[i], _bottoms[i], _masses[i]) =
                (members[i].Center.X, members[i].Center.Y, members[i].Radius, keys[i].Bottom, members[i].Mass);
        }

        for (var i = members.Length; i < members.Length + Lanes; i++)
        {
            (_xs[i], _ys[i], _radii[i], _bottoms[i], _masses[i]) = (float.NaN, float.NaN, float.NaN, float.PositiveInfinity, 1);
        }

        var pushes = _pushes.AsSpan(0, members.Length);
        pushes.Clear();
        PushApart(members, pushes);
        for (var i = 0; i < members.Length; i++)
        {
            FetchAhead(members, i);
            Move(members[i], pushes[i], walls);
        }
    }

    /// <summary>
    /// Adds up what every pair that overlaps pushes, in the order of the sweep. A body can meet only those after it whose
    /// bottom lies below its top, and they follow it in a row; four of them are tried at once, and the few that overlap are
    /// pushed one by one, each as a sweep over every pair would, to the last bit.
    /// </summary>
    private static void PushApart(ReadOnlySpan<Member> members, Span<Vector2> pushes)
    {
        var (xs, ys, radii, bottoms, masses) = (_xs, _ys, _radii, _bottoms, _masses);
        var meeting = _meeting;
        for (var i = 0; i < pushes.Length; i++)
        {
            var (x, y, radius, mass) = (xs[i], ys[i], radii[i], masses[i]);
            var (atX, atY) = (new Vector<float>(x), new Vector<float>(y));
            var (size, top) = (new Vector<float>(radius), new Vector<float>(y + radius));
            var met = 0;
            for (var first = i + 1; ; first += Lanes)
            {
                var within = Vector.LessThan(Vector.LoadUnsafe(ref bottoms[first]), top);
                var (dx, dy) = (Vector.LoadUnsafe(ref xs[first]) - atX, Vector.LoadUnsafe(ref ys[first]) - atY);
                var reach = size + Vector.LoadUnsafe(ref radii[first]);
                var meets = SignsOf(Vector.LessThan(dx * dx + dy * dy, reach * reach) & within);

                // The lanes that meet are written packed to the front and counted: a branch on each would go either way.
                Vector.StoreUnsafe(new Vector<int>(first) + Packed[meets], ref meeting[met]);
                met += BitOperations.PopCount(meets);

                if (SignsOf(within) != (1u << Lanes) - 1)
                {
                    break;
                }
            }

            var (pushX, pushY) = (pushes[i].X, pushes[i].Y);
            for (var m = 0; m < met; m++)
            {
                var other = meeting[m];
                if (members[i].IgnoresAny && members[i].Collider.Ignores(members[other].Collider))
                {
                    continue;
                }

                var (dx, dy, reach) = (xs[other] - x, ys[other] - y, radius + radii[other]);
                var distance = MathF.Sqrt(dx * dx + dy * dy);
                var depth = Stiffness * (reach - distance);
                var (wayX, wayY) = distance > 0 ? (dx / distance, dy / distance) : (1f, 0f);
                var shareOfThis = masses[other] / (mass + masses[other]);
                var shareOfOther = 1 - shareOfThis;
                var (apartX, apartY) = (wayX * depth, wayY * depth);
                (pushX, pushY) = (pushX - apartX * shareOfThis, pushY - apartY * shareOfThis);
                pushes[other] = new Vector2(pushes[other].X + apartX * shareOfOther, pushes[other].Y + apartY * shareOfOther);
            }

            pushes[i] = new Vector2(pushX, pushY);
        }
    }

    /// <summary>
    /// For a walk over the bodies that reads each one's collider and transform: the collider, and a stage later its
    /// transform, whose reference has arrived by then. At 800 units those lie far beyond a core's cache.
    /// </summary>
    private static void FetchAhead(ReadOnlySpan<Member> members, int at)
    {
        if (at + (2 * Ahead.Distance) < members.Length)
        {
            Ahead.Fetch(members[at + (2 * Ahead.Distance)].Collider, lines: 3);
        }

        if (at + Ahead.Distance < members.Length)
        {
            Ahead.Fetch(members[at + Ahead.Distance].Collider.Transform, Ahead.TransformLines);
        }
    }

    /// <summary>A bit for each lane, set where the lane is.</summary>
    private static uint SignsOf(Vector<int> lanes) => Vector<int>.Count switch
    {
        4 => lanes.AsVector128().ExtractMostSignificantBits(),
        8 => lanes.AsVector256().ExtractMostSignificantBits(),
        _ => (uint)lanes.AsVector512().ExtractMostSignificantBits(),
    };

    private static Vector<int>[] PackLanes()
    {
        var packed = new Vector<int>[1 << Lanes];
        Span<int> lanes = stackalloc int[Lanes];
        for (var set = 0; set < packed.Length; set++)
        {
            lanes.Clear();
            var count = 0;
            for (var lane = 0; lane < Lanes; lane++)
            {
                if ((set >> lane & 1) != 0)
                {
                    lanes[count++] = lane;
                }
            }

            packed[set] = new Vector<int>(lanes);
        }

        return packed;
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
