using System.Diagnostics.CodeAnalysis;

namespace Kitwright;

public static class TrophyRoadStatics
{
    /// <summary>A road at its beginning. It replaces the saved one.</summary>
    [return: NotNullIfNotNull(nameof(a_config))]
    public static TrophyRoad? New(TrophyRoadConfig? a_config)
    {
        if (a_config is null)
        {
            Log.Error("Unable to init Trophy road! Please fix it!");
            return null;
        }

        var road = new TrophyRoad { currentProgress = a_config.GetLevelBoundsVec3(0) with { y = 0 }, unclaimedReward = [] };
        road.Init(a_config);
        return road;
    }

    /// <summary>The saved road, or a new one when that is missing or not valid.</summary>
    [return: NotNullIfNotNull(nameof(a_config))]
    public static TrophyRoad? Load(TrophyRoadConfig? a_config)
    {
        if (a_config is null)
        {
            Log.Error("Something went wrong!");
            return null;
        }

        var road = Persistence.GetEncrypted<TrophyRoad>(a_config.saveKey);
        if (!road.IsValid())
        {
            return New(a_config);
        }

        road.Init(a_config);
        return road;
    }

    public static bool IsValid([NotNullWhen(true)] this TrophyRoad? a_road) =>
        a_road is { currentLevel: >= 0, currentProgress: { x: >= 0, z: >= 0 } };

    /// <summary>The share of the current level that is done; it is not limited to 0..1.</summary>
    public static float NormalizedProgress(this Int3 a_triple) =>
        a_triple.z == a_triple.x ? 0 : (float)((long)a_triple.y - a_triple.x) / ((long)a_triple.z - a_triple.x);
}
