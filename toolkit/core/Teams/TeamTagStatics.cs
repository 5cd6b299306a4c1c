namespace Kitwright;

/// <summary>
/// An object that is gone, or has no tag, is neither friend nor enemy and takes no team. A tagged object's 2D collider is
/// put on its team's side, so that the physics passes over the contacts of friends, which the game's shots and zones spare.
/// </summary>
public static class TeamTagStatics
{
    /// <summary>The enemy id stays.</summary>
    public static void SetTeamTag(this SceneObject? a_go, int a_teamId) =>
        a_go.SetTeamTag(a_teamId, TagOf(a_go)?.enemyId ?? 0);

    public static void SetTeamTag(this SceneObject? a_go, int a_teamId, int a_enemyId)
    {
        if (TagOf(a_go) is { } tag)
        {
            (tag.teamId, tag.enemyId) = (a_teamId, a_enemyId);
            a_go!.Get<Collider2D>()?.Side = a_teamId;
        }
    }

    /// <summary>Puts an object on the side of the one that caused it.</summary>
    public static void SetTeamTag(this SceneObject? a_go, SceneObject? a_instigator)
    {
        if (TagOf(a_instigator) is { } source)
        {
            a_go.SetTeamTag(source.teamId, source.enemyId);
        }
    }

    public static bool IsFriendlyTeam(this SceneObject? a_left, SceneObject? a_right) => a_left.IsFriendlyTeam(TagOf(a_right));

    public static bool IsFriendlyTeam(this SceneObject? a_left, TeamTag? a_rightTag) =>
        a_rightTag.Exists() && TagOf(a_left)?.teamId == a_rightTag.teamId;

    /// <summary>As the left side sees it; the right side may see it otherwise.</summary>
    public static bool IsEnemyTeam(this TeamTag? a_leftTag, TeamTag? a_rightTag) =>
        a_leftTag.Exists() && a_rightTag.Exists()
        && (a_leftTag.enemyId > 0 ? a_leftTag.enemyId == a_rightTag.teamId : a_leftTag.teamId != a_rightTag.teamId);

    public static bool IsEnemyTeam(this SceneObject? a_left, TeamTag? a_rightTag) => TagOf(a_left).IsEnemyTeam(a_rightTag);

    public static bool IsEnemyTeam(this TeamTag? a_leftTag, SceneObject? a_right) => a_leftTag.IsEnemyTeam(TagOf(a_right));

    public static bool IsEnemyTeam(this SceneObject? a_left, SceneObject? a_right) => TagOf(a_left).IsEnemyTeam(TagOf(a_right));

    private static TeamTag? TagOf(SceneObject? a_go) => a_go.Exists() ? a_go.Get<TeamTag>() : null;
}
