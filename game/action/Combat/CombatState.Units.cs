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
        var (ownTeam, position) = (a_unit.TeamId, a_unit.Transform.Position);
        Unit? nearest = null;
        var nearestSqrDistance = FARTHEST_SQR_DISTANCE;
        foreach (var (team, units) in Units)
        {
            if (team == ownTeam)
            {
                continue;
            }

            // Nothing moves during a search, so a parent's matrix read once serves all of its children; what is worked out
            // is what each transform's own world position would give.
            var places = PlacesOf(team, units);
            var (parent, world) = ((Transform?)null, Matrix4x4.Identity);
            for (var i = 0; i < places.Length; i++)
            {
                var place = places[i];
                if (place.Parent != parent && (parent = place.Parent) is not null)
                {
                    world = parent.WorldMatrix;
                }

                var at = parent is null ? place.LocalPosition : Vector3.Transform(place.LocalPosition, world);
                var sqrDistance = Vector3.DistanceSquared(position, at);
                if (sqrDistance < nearestSqrDistance && units[i].Alive)
                {
                    (nearest, nearestSqrDistance) = (units[i], sqrDistance);
                }
            }
        }

        return nearest ?? (ownTeam == Constants.Unit.Team.ENEMY && PlayerCommander.Alive ? PlayerCommander : null);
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
}
