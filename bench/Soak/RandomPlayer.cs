using Zelmori;

namespace Vantor.Bench;

/// <summary>
/// Plays without sense or patience. Most of its taps and drags are aimed at something that answers, or it would never get
/// past the first screen; it often acts again before the game has finished with its last move.
/// </summary>
internal sealed class RandomPlayer(Playtest game, Random random, Trial trial)
{
    private static readonly string[] WaysOn = ["Tray/Fight", "Result/OK", "BoxOpening/OK", "Ad/Collect", "Settings/Close"];

    private int _frames;

    /// <summary>Each move with its weight.</summary>
    private (int Weight, Action Make)[] Moves =>
    [
        (300, () => Click(Target())),
        (60, () => Click(Anywhere())),
        (80, DoubleTap),
        (30, TapTwoAtOnce),
        (240, () => Drag(Gear(), Slot())),
        (40, () => Drag(Target(), Anywhere())),
        (30, DragInterrupted),
        (30, () => Pointer.Wheel(Anywhere(), random.Next(-8, 9))),
        (100, () => Pass(random.Next(30, game.IsInLevel ? 300 : 90))),
        (120, PressOn),
        (60, ActSensibly),
        (15, LoseFocus),
        (15, ChangeAds),
        (2, Restart),
    ];

    public void Play(int frames)
    {
        var moves = Moves.SelectMany(move => Enumerable.Repeat(move.Make, move.Weight)).ToList();
        while (_frames < frames)
        {
            var wasInLobby = game.IsInLobby;
            Any(moves)();
            Pass(random.Next(3) == 0 ? 1 : random.Next(2, 20));
            Trial.RequireNoDebt();
            trial.Count("moves");
            trial.Count("moves_in_lobby", wasInLobby ? 1 : 0);
        }

        trial.Count("frames", _frames);
        trial.Count("ads_asked_for", game.Events.Count(sent => sent.Name == "video_ads_available"));
        trial.Count("ads_failed", game.Events.Count(sent => sent.Name == "ad_display_error"));
        trial.Count("waves_fought", game.Statistic(Constants.Item.ID.COMBATS_TOTAL));
        trial.Count("tutorials_finished", trial.Number % 2 == 0 && GameInstance.MaxAvailableLevelIndex > 0 ? 1 : 0);
    }

    private static Vector2 Cell(GearSlot slot) => new(slot.GridPosition.X, slot.GridPosition.Y);

    private T Any<T>(List<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private Vector2 OneOf(IEnumerable<Component> targets) =>
        targets.ToList() is { Count: > 0 } all ? game.PositionOf(Any(all).Owner) : Anywhere();

    /// <summary>The settings lead out of the level and are often all there is to tap, so they are mostly passed over.</summary>
    private Vector2 Target() => OneOf(Scenes.FindAll<IPressHandler>().OfType<Component>()
        .Where(handler => handler.Transform is RectTransform && handler is not UITutorialBlocker && game.CanReach(handler.Owner))
        .Where(handler => handler.Get<UISettingsButton>() is null || random.Next(20) == 0)
        .DistinctBy(handler => handler.Owner));

    private Vector2 Gear() => random.Next(3) > 0 ? OneOf(game.Shown<UIGearDraggable>()) : OneOf(game.Shown<GearBase>());

    /// <summary>Half of the time beside the engine, where a gear makes mechs.</summary>
    private Vector2 Slot() => game.IsInLevel && random.Next(2) == 0 && game.Grid.Engine?.Slot is { } engine
        ? OneOf(game.Shown<GearSlot>().Where(slot => Vector2.Distance(Cell(slot), Cell(engine)) < 1.5f))
        : OneOf(game.Shown<GearSlot>());

    private void Pass(int frames)
    {
        game.Step(frames);
        _frames += frames;
    }

    private void Click(Vector2 position) => game.Hand.Click(position);

    private void DoubleTap()
    {
        var target = Target();
        Click(target);
        Pass(random.Next(6));
        Click(target);
    }

    private void TapTwoAtOnce()
    {
        Click(Target());
        Click(Target());
    }

    private void Drag(Vector2 from, Vector2 to, Action? halfWay = null)
    {
        game.Hand.Press(from);
        Pass(random.Next(3));
        game.Hand.Move(Vector2.Lerp(from, to, 0.5f));
        Pass(random.Next(3));
        halfWay?.Invoke();
        game.Hand.Move(to);
        Pass(random.Next(3));
        game.Hand.Release(to);
    }

    private void DragInterrupted() =>
        Drag(Gear(), Slot(), Any<Action>([LoseFocus, () => Click(Target()), () => Pass(random.Next(300)), () => Click(Gear())]));

    private void PressOn()
    {
        var go = game.Shown<UILobbyCurrentActionLevel>().Select(card => card.GOButton.Owner);
        if (WaysOn.SelectMany(game.FindAll).Concat(go).FirstOrDefault(game.CanReach) is { } button)
        {
            Click(game.PositionOf(button));
        }
    }

    /// <summary>A move or two of sense, which get it through the tutorials' steps. Their frames are not counted.</summary>
    private void ActSensibly()
    {
        var movesLeft = random.Next(1, 3);
        new SensiblePlayer(game).PlayUntil(() => movesLeft-- == 0);
    }

    private void LoseFocus()
    {
        World.SetFocus(false);
        Pass(random.Next(30));
        World.SetFocus(true);
        trial.Count("focus_changes");
    }

    private void ChangeAds()
    {
        game.SetAdFill(random.Next(4) > 0);
        foreach (var ads in new[] { game.Phone.Ads.Rewarded, game.Phone.Ads.Interstitials })
        {
            ads.DisplayError = random.Next(4) == 0 ? new MediationError(EMediationErrorCode.AdDisplayFailed) : null;
        }
    }

    /// <summary>Half of the restarts are deaths: what an orderly exit would have saved is thrown away.</summary>
    private void Restart()
    {
        if (random.Next(2) == 0)
        {
            var onDisk = game.Preferences.Read();
            World.Stop();
            game.Preferences.Write(onDisk);
        }

        game.Restart(TimeSpan.FromMinutes(Any([0, 1, 10, 300, 2000])));
        trial.Count("restarts");
    }
}
