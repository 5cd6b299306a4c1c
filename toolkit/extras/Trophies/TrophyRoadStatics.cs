using System.Diagnostics.CodeAnalysis;

namespace Kitwright;

public static class TrophyRoadStatics
{
    /// <summary>A road at its beginning. It replaces the saved one.</summary>
    [return: NotNullIfNotNull(nameof(config))]
    public static TrophyRoad? New(TrophyRoadConfig? config)
    {
        if (config is null)
        {
            Log.Error("Unable to init Trophy road! Please fix it!");
            return null;
        }

        var road = new TrophyRoad { currentProgress = config.GetLevelBoundsVec3(0) with { y = 0 }, unclaimedReward = [] };
        road.Init(config);
        return road;
    }

    /// <summary>The saved road, or a new one when that is missing or not valid.</summary>
    [return: NotNullIfNotNull(nameof(config))]
    public static TrophyRoad? Load(TrophyRoadConfig? config)
    {
        if (config is null)
        {
            Log.Error("Something went wrong!");
            return null;
        }

        var road = Persistence.GetEncrypted<TrophyRoad>(config.saveKey);
        if (!road.IsValid())
        {
            return New(config);
        }

        road.Init(config);
        return road;
    }

    public static bool IsValid([NotNullWhen(true)] this TrophyRoad? road) =>
        road is { currentLevel: >= 0, currentProgress: { x: >= 0, z: >= 0 } };

    /// <summary>The share of the current level that is done; it is not limited to 0..1.</summary>
    public static float NormalizedProgress(this Int3 triple) =>
        triple.z == triple.x ? 0 : (float)((long)triple.y - triple.x) / ((long)triple.z - triple.x);
}
