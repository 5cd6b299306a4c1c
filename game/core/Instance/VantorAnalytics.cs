/*
 * Gives each game event a typed method that puts its value under a fixed parameter name and hands
 * both to Send, the only place that talks to AnalyticsManager.
 */
using Zelmori;
using static Vantor.Constants.Analytics;

namespace Vantor;

/// <summary>The game's own analytics events. Without an analytics manager they are dropped.</summary>
public static class VantorAnalytics
{
    public static void LevelStart(int a_index) => Send(Events.LEVEL_START, new() { [Parameters.INDEX] = a_index });

    /// <summary>
    /// The result travels as the enum member's name, so renaming a member changes the reported
    /// value.
    /// </summary>
    public static void LevelEnd(int a_index, CombatResult.ECombatResult a_result) =>
        Send(Events.LEVEL_END, new() { [Parameters.INDEX] = a_index, [Parameters.RESULT] = a_result.ToString() });

    public static void Reroll(string a_costType) => Send(Events.REROLL, new() { [Parameters.COST_ID] = a_costType });

    public static void ActionTutorialStep(string a_id) =>
        Send(Events.TUTORIAL_ACTION, new() { [Parameters.TUTORIAL_STEP_ID] = a_id });

    public static void LobbyTutorialStep(string a_id) =>
        Send(Events.TUTORIAL_LOBBY, new() { [Parameters.TUTORIAL_STEP_ID] = a_id });

    private static void Send(string a_name, Dictionary<string, object?> a_parameters)
    {
        // Checked on every call, and nothing is queued: an event sent before the manager exists is
        // not sent later.
        if (AnalyticsManager.Exist)
        {
            AnalyticsManager.CustomEvent(a_name, a_parameters, false);
        }
    }
}
