using System.Runtime.CompilerServices;

namespace Vantor;

public partial class CombatState
{
    private const float FARTHEST_SQR_DISTANCE = 999999;

    /// <summary>The units on the field by team, each team in the order of its arrival.</summary>
    public Dictionary<int, List<Unit>> Units { get; } = [];

    public IReadOnlyList<Unit>? GetUnits(int a_teamId) => Units.GetValueOrDefault(a_teamId);

    public int GetUnitsAmount(int a_team) => GetUnits(a_team)?.Count ?? 0;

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

            foreach (var candidate in units)
            {
                var sqrDistance = Vector3.DistanceSquared(position, candidate.Transform.Position);
                if (sqrDistance < nearestSqrDistance && candidate.Alive)
                {
                    (nearest, nearestSqrDistance) = (candidate, sqrDistance);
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
    }

    public void RemoveUnitFromTable(Unit a_unit)
    {
        if (Units.TryGetValue(a_unit.TeamId, out var units) && !units.RemoveSame(a_unit))
        {
            Log.Error("Unable to remove unit from table!", a_unit);
        }
    }
}
