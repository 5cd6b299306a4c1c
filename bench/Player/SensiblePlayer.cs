namespace Vantor.Bench;

/// <summary>
/// Plays as a thoughtful person would, with the pointer alone and without ads. Each move is decided from what the game shows
/// at that moment, so it can take over in any state. It throws when the game lets it get no further.
/// </summary>
internal partial class SensiblePlayer(Playtest game)
{
    /// <summary>A slow device's frame, at which a campaign takes half as long to compute.</summary>
    public const float FrameSeconds = 1f / 30;

    private const float ReactionSeconds = 0.4f;
    private const int AttemptsPerSitting = 2;

    /// <summary>Play without a wave being decided or an enemy sent for this long means that the game has stalled.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Morning, midday and evening.</summary>
    private static readonly int[] HoursBetweenSittings = [5, 5, 14];

    /// <summary>Each panel that covers the game, topmost first, with the button that puts it away.</summary>
    private static readonly (string Panel, string Button)[] Panels =
    [
        ("Confirmation", "No"), ("Settings", "Close"), ("ItemInfo", "Close"), ("BoxOpening", "OK"), ("RateUs", "No"),
        ("Revive", "No"), ("Result", "OK"),
    ];

    private int _attempts;

    /// <summary>Raised before each look at the screen.</summary>
    public event Action? Moving;

    protected Playtest Game => game;

    private (int Waves, int EnemiesToCome)? Progress =>
        game.IsInLevel ? (game.Action.Combat.State.WavesProgress.X, game.Action.Combat.Enemies.RemainedEnemies) : null;

    /// <summary>Plays on, a few sittings a day, until so many levels are won.</summary>
    public void PlayUntilLevel(int levelsWon)
    {
        while (GameInstance.MaxAvailableLevelIndex < levelsWon)
        {
            PlayAttempt();
            RestIfDue();
        }
    }

    /// <summary>Finishes the level that is running, or else starts the next one and plays it. It ends in a tidy lobby.</summary>
    /// <returns>Whether the level was won.</returns>
    public bool PlayAttempt()
    {
        var level = GameInstance.MaxAvailableLevelIndex;
        PlayUntil(() => game.IsInLevel);
        PlayUntil(() => game.IsInLobby);
        PlayUntil(() => game.IsInLevel || IsLobbyTidy);
        _attempts++;
        return GameInstance.MaxAvailableLevelIndex > level;
    }

    /// <summary>Ends a sitting that has had its attempts: the game is closed, and opened again hours later.</summary>
    public void RestIfDue()
    {
        if (_attempts > 0 && _attempts % AttemptsPerSitting == 0 && game.IsInLobby)
        {
            var sitting = _attempts / AttemptsPerSitting;
            game.Restart(TimeSpan.FromHours(HoursBetweenSittings[sitting % HoursBetweenSittings.Length]));
        }
    }

    /// <summary>Makes moves until a condition holds; it is asked between moves.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        var (progress, since) = (Progress, game.Clock.Now);
        while (!isDone())
        {
            if (Progress != progress)
            {
                (progress, since) = (Progress, game.Clock.Now);
            }
            else if (game.Clock.Now - since > Patience)
            {
                throw new TimeoutException(
                    $"Stalled in level {GameInstance.MaxAvailableLevelIndex + 1}{(game.IsInLobby ? "'s lobby" : "")}: a press on "
                    + $"the middle lands on {Pointer.HitTest(Screen.Size / 2)}. Errors: {string.Join("; ", game.Log.Errors)}");
            }

            Moving?.Invoke();
            Move();
            Pause();
        }
    }

    private void Pause() => game.Step((int)MathF.Round(ReactionSeconds / FrameSeconds), FrameSeconds);

    private void Move()
    {
        if (game.IsShown("Ad/Close"))
        {
            Press("Ad/Close");
        }
        else if (game.IsShown("LobbyTutorial/Pointer"))
        {
            game.Tap(game.PositionOf(game.Find("LobbyTutorial/Pointer")));
        }
        else if (IsLobbyTutorialRunning || PutPanelsAway())
        {
            return;
        }
        else if (game.IsInLevel)
        {
            MoveInLevel();
        }
        else if (game.IsInLobby)
        {
            MoveInLobby();
        }
    }

    /// <returns>Whether a panel was there to deal with.</returns>
    private bool PutPanelsAway()
    {
        var buttons = Panels.SelectMany(panel => game.FindAll($"{panel.Panel}/{panel.Button}")).ToList();
        if (buttons.Find(game.CanReach) is { } button)
        {
            Press(button);
        }

        return buttons.Count > 0;
    }

    private bool Press(string path) => game.FindAll(path).Any(Press);

    /// <summary>Taps a target if nothing covers it. For one that its list hides, it scrolls instead.</summary>
    private bool Press(SceneObject target)
    {
        if (game.CanReach(target))
        {
            game.Tap(game.PositionOf(target));
            return true;
        }

        if (target.GetInParents<ScrollView>() is not null)
        {
            Pointer.Wheel(Screen.Size / 2, MathF.Sign(game.PositionOf(target).Y - Screen.Height / 2) * 2);
            Pause();
        }

        return false;
    }
}
