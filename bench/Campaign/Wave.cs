namespace Vantor.Bench;

/// <param name="Level">Counted from 0, as <paramref name="Index"/> is.</param>
/// <param name="MostMechs">The most that stood on the field at once; so too <paramref name="MostEnemies"/>.</param>
/// <param name="MechSeconds">The median life of the mechs that fell; so too <paramref name="EnemySeconds"/>.</param>
/// <param name="LongestLull">The longest time in which nobody fell.</param>
internal sealed record Wave(
    int Level,
    int Index,
    bool IsWon,
    double Seconds,
    int MostMechs,
    int MostEnemies,
    double? MechSeconds,
    double? EnemySeconds,
    double LongestLull);
