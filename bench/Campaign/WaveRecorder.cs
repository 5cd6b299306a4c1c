/*
 * Builds a Wave record for each fight that ends, by listening to the game's events. The player's
 * Moving event leads to FollowLevel, which hooks the handlers to a new combat; Begin then clears
 * the notes, arrivals and deaths fill them, and End sums them up. Times come from the game's
 * clock, not the wall clock.
 */
using Team = Vantor.Constants.Unit.Team;

namespace Vantor.Bench;

/// <summary>Looks over a player's shoulder and notes how each wave went.</summary>
internal sealed class WaveRecorder
{
    private readonly Playtest _game;
    private readonly Dictionary<Unit, DateTimeOffset> _arrivals = [];
    private readonly List<(int Team, double Seconds, DateTimeOffset End)> _lives = [];
    private CombatController? _combat;
    private DateTimeOffset _start;
    private int _index;
    private int _mostMechs;
    private int _mostEnemies;

    public WaveRecorder(Playtest game, SensiblePlayer player)
    {
        _game = game;
        player.Moving += FollowLevel;
    }

    public List<Wave> Waves { get; } = [];

    private DateTimeOffset Now => _game.Clock.Now;

    private void FollowLevel()
    {
        // Without the comparison, each further Moving event in the same combat would hook the
        // handlers again, and waves would be recorded more than once.
        if (_game.IsInLevel && _game.Action.Combat != _combat)
        {
            _combat = _game.Action.Combat;
            _game.Action.e_onStateChange += _ => Begin(_combat);
            _combat.e_onSpawnNewUnit += unit => OnArrival(_combat, unit);
            _combat.e_onUnitHealthReachedZero += unit => OnDeath(_combat, unit);
            _combat.e_onCombatOver += (_, result) => End(_combat, result);
        }
    }

    private void Begin(CombatController combat)
    {
        (_start, _index, _mostMechs, _mostEnemies) = (Now, combat.State.WavesProgress.X, 0, 0);
        _lives.Clear();
        _arrivals.Clear();
    }

    private void OnArrival(CombatController combat, Unit unit)
    {
        _arrivals[unit] = Now;
        _mostMechs = Math.Max(_mostMechs, combat.State.GetUnitsAmount(Team.PLAYER));
        _mostEnemies = Math.Max(_mostEnemies, combat.State.GetUnitsAmount(Team.ENEMY));
    }

    private void OnDeath(CombatController combat, Unit unit)
    {
        if (combat.IsRunning)
        {
            _lives.Add((unit.TeamId, (Now - _arrivals[unit]).TotalSeconds, Now));
        }
    }

    private void End(CombatController combat, CombatResult result)
    {
        // The event comes after the game-over delay, which is no part of the fight.
        var decided = Now.AddSeconds(-combat.m_gameOverDelayInSeconds);
        // Start and end bracket the deaths, so a wave without any still has one gap. Deaths at 4
        // and 10 seconds of 12 leave gaps of 4, 6 and 2, hence a lull of 6.
        List<DateTimeOffset> moments = [_start, .. _lives.Select(life => life.End), decided];
        Waves.Add(new Wave(
            combat.State.CurrentLevelData.index,
            _index,
            result.result != CombatResult.ECombatResult.WAVE_FAILED,
            (decided - _start).TotalSeconds,
            _mostMechs,
            _mostEnemies,
            MedianLife(Team.PLAYER),
            MedianLife(Team.ENEMY),
            moments.Zip(moments.Skip(1), (earlier, later) => (later - earlier).TotalSeconds).Max()));
    }

    /// <summary>
    /// Survivors do not count. Null says that nobody of the team fell, where the median would be
    /// NaN.
    /// </summary>
    private double? MedianLife(int team) =>
        _lives.FindAll(life => life.Team == team) is [_, ..] lives ? lives.Select(life => life.Seconds).Median() : null;
}
