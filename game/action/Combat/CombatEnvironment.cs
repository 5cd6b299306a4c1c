/*
 * Hands out places for the commander and for units from transforms and colliders set on the
 * component, and loads a level's scenery under a parent of its own when BeginPlay is given an id.
 */
namespace Vantor;

/// <summary>The battlefield: where each side appears, and the scenery around it.</summary>
public class CombatEnvironment : Component
{
    public required Transform m_playerCommnaderPosition;
    public required Collider2D m_playerUnitsSpawnArea;
    public required Collider2D m_enemyUnitsSpawnArea;
    public required Transform m_unitsParent;
    public required Transform m_envVisualParent;

    public Vector3 PlayerCommanderPosition => m_playerCommnaderPosition.Position;

    /// <summary>
    /// Each read draws a new point, so a caller that needs the same place twice must keep the
    /// value.
    /// </summary>
    public Vector3 PlayerUnitRndSpawnPosition => m_playerUnitsSpawnArea.RandomPointInsideCollider().WithZ(0);

    public Vector3 EnemyUnitRndSpawnPosition => m_enemyUnitsSpawnArea.RandomPointInsideCollider().WithZ(0);

    public Transform UnitsParent => m_unitsParent;

    public void BeginPlay(string? a_envId)
    {
        if (!string.IsNullOrEmpty(a_envId))
        {
            LoadEnvironmentVisual(a_envId);
        }
    }

    /// <summary>
    /// The load is not awaited, so callers go on before the scenery is there.
    /// </summary>
    public void LoadEnvironmentVisual(string a_envId) =>
        Assets.Instantiate($"{Constants.Path.ACTION_ENVIRONMENT_VISUAL_FOLDER}{a_envId}.prefab", m_envVisualParent).Forget();
}
