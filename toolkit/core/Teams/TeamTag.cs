namespace Kitwright;

/// <summary>Marks an object as friend or foe.</summary>
public class TeamTag : Component
{
    public int teamId;

    /// <summary>Above 0, the one team that this object treats as its enemy; otherwise every other team is.</summary>
    public int enemyId;
}
