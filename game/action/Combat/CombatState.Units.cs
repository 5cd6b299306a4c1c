using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor;

public partial class CombatState
{
    private const float FARTHEST_SQR_DISTANCE = 999999;

    /// <summary>The units on the field by team, each team in the order of its arrival.</summary>
    public Dictionary<int, List<Unit>> Units { get; } = [];

    /// <summary>
    /// Each team's unit transforms, in the order of <see cref="Units"/>: the nearest-enemy search reads a place for every
    /// enemy, and a unit's transform reached through the unit was a wait for memory more on a large field.
    /// </summary>
    private readonly Dictionary<int, List<Transform>> m_places = [];

    /// <summary>Room for the nearest-enemy search to gather a team's places in, a row for each coordinate.</summary>
    private float[] m_gathered = [];

    public IReadOnlyList<Unit>? GetUnits(int a_teamId) => Units.GetValueOrDefault(a_teamId);

    public int GetUnitsAmount(int a_team) => GetUnits(a_team)?.Count ?? 0;

    /// <summary>Those of a team whose health is above zero; counted in each frame in which a unit falls.</summary>
    internal int CountAlive(int a_team)
    {
        var alive = 0;
        foreach (var unit in CollectionsMarshal.AsSpan(Units.GetValueOrDefault(a_team)))
        {
            alive += unit.Alive ? 1 : 0;
        }

        return alive;
    }

    /// <summary>A new set of the units of every other team; null before the first unit of the level.</summary>
    public HashSet<Unit>? GetEnemies(int a_teamId) =>
        Units.Count == 0 ? null : [.. Units.Where(a_team => a_team.Key != a_teamId).SelectMany(a_team => a_team.Value)];

    public Unit? GetANYUnit(int a_teamId) => Units.GetValueOrDefault(a_teamId).Random();

    /// <summary>
    /// The nearest living unit of another team; of two equally near, the earlier. Enemies turn to the commander only when no
    /// other unit of the player's is left.
    /// </summary>
    // Compiled on its own: inlined into its caller, the search's loop is left with calls that the compiler had no room left
    // to inline, and a unit of a large field takes half as long again to weigh.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public Unit? GetNearestEnemy(Unit a_unit)
    {
        var ownTeam = a_unit.TeamId;
        var nearest = new Nearest(a_unit.Transform.Position);
        foreach (var (team, units) in Units)
        {
            if (team == ownTeam)
            {
                continue;
            }

            // The places of a run of units under one parent, most often all of the team, are gathered side by side and then
            // weighed a vector at a time.
            var places = PlacesOf(team, units);
            var room = places.Length + Vector<float>.Count;
            if (m_gathered.Length < 3 * room)
            {
                m_gathered = new float[3 * (room + places.Length)];
            }

            var xs = m_gathered.AsSpan(0, room);
            var ys = m_gathered.AsSpan(room, room);
            var zs = m_gathered.AsSpan(2 * room, room);
            for (var first = 0; first < places.Length;)
            {
                var (parent, count) = (places[first].Parent, 0);
                for (; first + count < places.Length && places[first + count].Parent == parent; count++)
                {
                    var local = places[first + count].LocalPosition;
                    (xs[count], ys[count], zs[count]) = (local.X, local.Y, local.Z);
                }

                nearest.Weigh(xs, ys, zs, count, parent, CollectionsMarshal.AsSpan(units).Slice(first, count));
                first += count;
            }
        }

        return nearest.Unit ?? (ownTeam == Constants.Unit.Team.ENEMY && PlayerCommander.Alive ? PlayerCommander : null);
    }

    public void AddNewUnitToTable(Unit a_unit)
    {
        if (!Units.TryGetValue(a_unit.TeamId, out var units))
        {
            Units[a_unit.TeamId] = units = [];
        }

        units.Add(a_unit);
        PlacesOf(a_unit.TeamId).Add(a_unit.Transform);
    }

    public void RemoveUnitFromTable(Unit a_unit)
    {
        if (!Units.TryGetValue(a_unit.TeamId, out var units))
        {
            return;
        }

        var at = units.IndexOfSame(a_unit);
        if (at < 0)
        {
            Log.Error("Unable to remove unit from table!", a_unit);
            return;
        }

        units.RemoveAt(at);
        PlacesOf(a_unit.TeamId).RemoveAt(at);
    }

    private List<Transform> PlacesOf(int a_team)
    {
        if (!m_places.TryGetValue(a_team, out var places))
        {
            m_places[a_team] = places = [];
        }

        return places;
    }

    /// <summary>
    /// The team's transforms in the order of its units. The two lists change together in the table's own operations; should
    /// the units have been changed around them, the count tells, and the transforms are taken anew.
    /// </summary>
    private ReadOnlySpan<Transform> PlacesOf(int a_team, List<Unit> a_units)
    {
        var places = PlacesOf(a_team);
        if (places.Count != a_units.Count)
        {
            places.Clear();
            places.AddRange(a_units.Select(static a_unit => a_unit.Transform));
        }

        return CollectionsMarshal.AsSpan(places);
    }

    /// <summary>The nearest living one so far, of the places weighed in their order.</summary>
    private struct Nearest(Vector3 a_from)
    {
        public Unit? Unit;

        private float m_sqrDistance = FARTHEST_SQR_DISTANCE;

        /// <summary>
        /// Weighs the first places of the arrays, in the space of their parent, against the units that stand there; the arrays
        /// hold a vector more than the places. Each comes to the bit to what its transform's world position and the squared
        /// distance to it would give: the same products, fused where those are, and the same sums in the same order.
        /// </summary>
        public void Weigh(
            Span<float> a_xs, Span<float> a_ys, Span<float> a_zs, int a_count, Transform? a_parent, ReadOnlySpan<Unit> a_units)
        {
            // Past the places, up to a whole vector, a lane that is not a number is never nearer, and so its unit never read.
            var lanes = Vector<float>.Count;
            a_xs.Slice(a_count, lanes).Fill(float.NaN);
            var world = new World(a_parent);
            var from = (X: new Vector<float>(a_from.X), Y: new Vector<float>(a_from.Y), Z: new Vector<float>(a_from.Z));
            for (var first = 0; first < a_count; first += lanes)
            {
                var (x, y, z) =
                    (Vector.LoadUnsafe(ref a_xs[first]), Vector.LoadUnsafe(ref a_ys[first]), Vector.LoadUnsafe(ref a_zs[first]));
                if (a_parent is not null)
                {
                    (x, y, z) = (world.X.Of(x, y, z), world.Y.Of(x, y, z), world.Z.Of(x, y, z));
                }

                var (dx, dy, dz) = (from.X - x, from.Y - y, from.Z - z);
                var sqrDistances = dx * dx + dy * dy + dz * dz;
                if (Vector.LessThanAny(sqrDistances, new Vector<float>(m_sqrDistance)))
                {
                    for (var lane = 0; lane < lanes; lane++)
                    {
                        if (sqrDistances[lane] < m_sqrDistance && a_units[first + lane].Alive)
                        {
                            (Unit, m_sqrDistance) = (a_units[first + lane], sqrDistances[lane]);
                        }
                    }
                }
            }
        }
    }

    /// <summary>A parent's world matrix, a column to each coordinate, spread over the lanes of vectors.</summary>
    private readonly struct World
    {
        public readonly Column X;
        public readonly Column Y;
        public readonly Column Z;

        public World(Transform? a_parent)
        {
            var matrix = a_parent?.WorldMatrix ?? Matrix4x4.Identity;
            X = new Column(matrix.M11, matrix.M21, matrix.M31, matrix.M41);
            Y = new Column(matrix.M12, matrix.M22, matrix.M32, matrix.M42);
            Z = new Column(matrix.M13, matrix.M23, matrix.M33, matrix.M43);
        }
    }

    private readonly struct Column(float a_ofX, float a_ofY, float a_ofZ, float a_shift)
    {
        private readonly Vector<float> m_ofX = new(a_ofX);
        private readonly Vector<float> m_ofY = new(a_ofY);
        private readonly Vector<float> m_ofZ = new(a_ofZ);
        private readonly Vector<float> m_shift = new(a_shift);

        /// <summary>The coordinate of points taken into the world as a point is: x's product, then y's and z's fused.</summary>
        public Vector<float> Of(Vector<float> a_x, Vector<float> a_y, Vector<float> a_z) =>
            Vector.MultiplyAddEstimate(m_ofZ, a_z, Vector.MultiplyAddEstimate(m_ofY, a_y, m_ofX * a_x)) + m_shift;
    }
}
