/*
 * Ends the running combat with m_result on a tap, and also offers a call that applies the gear
 * effect named by m_effectId and one that builds spawn data for a player's unit.
 */
namespace Vantor;

/// <summary>A developer's shortcut in the action scene: ends the running wave with a chosen result.</summary>
public class TEMP_BUTTON : UIButtonClick
{
    public Collider2D? m_spawnArea;
    public CombatResult.ECombatResult m_result;
    public string m_effectId = "";

    /// <summary>
    /// Throws when no action mode is current, so misuse in another scene shows at once.
    /// </summary>
    private static ActionGameMode Mode =>
        ActionGameMode.Current ?? throw new InvalidOperationException("This button belongs in the action scene.");

    public static CombatSpawnData GetUntSpawnData(Item a_unitItem) => new()
    {
        item = a_unitItem,
        teamId = Constants.Unit.Team.PLAYER,
        position = Mode.Combat.Env.PlayerUnitRndSpawnPosition,
    };

    public void ApplyEffect() => Mode.Gears.ApplyEffect(m_effectId);

    protected override void OnButtonClick() => Mode.Combat.DEBUG_COMBAT_OVER(m_result);
}
