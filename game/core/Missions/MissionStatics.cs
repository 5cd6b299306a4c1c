using System.Diagnostics.CodeAnalysis;

namespace Vantor;

public static class MissionStatics
{
    /// <summary>Whether a set has its permanent mission and at least one daily mission, and none of them lacks a part.</summary>
    public static bool IsValid([NotNullWhen(true)] this PlayerMissionsData? a_data) =>
        a_data is { activeMissions.Count: > 0 } && IsWhole(a_data.permanentMission) && a_data.activeMissions.TrueForAll(IsWhole);

    private static bool IsWhole(MissionData? a_mission) =>
        a_mission is { id.Length: > 0, progress.Y: > 0, reward.amount: >= 0 }
        && Enum.IsDefined(a_mission.state)
        && ItemStatics.IsValid(a_mission.reward);
}
