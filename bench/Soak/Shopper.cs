using System.Collections;
using System.Text.Json;
using Vantor.Desktop;
using Page = Vantor.UIMenu.EMenuPanelTypes;

namespace Vantor.Bench;

/// <summary>
/// Sits in the lobby of the real program, buying and opening boxes with the pointer. It prints its <see cref="Ledger"/> as it
/// was loaded, and again whenever an exchange has been saved. It also says when the notice that nothing can be saved comes
/// and goes.
/// </summary>
internal sealed class Shopper : Component
{
    private const string NoticeLine = "notice ";

    private bool _isTold;

    /// <summary>Never started: it only finds things on the screen.</summary>
    private readonly Playtest _eyes = new();
    private Vector2 _lastSeenAt;

    /// <summary>Runs the game's own entry point, with its window, its clock and its files.</summary>
    public static int PlayUntilKilled()
    {
        // Touching the type first registers its reset, which would otherwise come later and drop the listener.
        _ = Scenes.ActiveIndex;
        ProcessState.OnReset(() => Scenes.Loaded += scene =>
        {
            if (scene == (int)Constants.EScene.LOBBY)
            {
                new SceneObject(nameof(Shopper)).Place().Add(new Shopper());
            }
        });
        return (int)typeof(GameHost).Assembly.EntryPoint!.Invoke(null, null)!;
    }

    /// <returns>Whether the notice is shown, for a line that tells it; else none.</returns>
    public static bool? ParseNotice(string line) =>
        line.StartsWith(NoticeLine, StringComparison.Ordinal) ? bool.Parse(line[NoticeLine.Length..]) : null;

    protected override void OnStart() => StartRoutine(Shop());

    protected override void OnUpdate()
    {
        if (_eyes.IsShown("Saving/Notice") != _isTold)
        {
            _isTold = !_isTold;
            Console.WriteLine($"{NoticeLine}{_isTold}");
        }
    }

    private IEnumerator Shop()
    {
        Ledger.FixContents();
        while (true)
        {
            var before = Ledger.Read();
            Console.WriteLine(JsonSerializer.Serialize(before));
            var wish = Rng.Range(0, 3);
            while (Ledger.Read() == before)
            {
                Move(wish);
                yield return null;
                yield return null;
            }
        }
    }

    private void Move(int wish)
    {
        if (!_eyes.IsInLobby)
        {
            return;
        }

        if (_eyes.IsShown("BoxOpening"))
        {
            _eyes.FindAll("BoxOpening/OK").ForEach(Press);
        }
        else if (wish > 0)
        {
            var id = wish == 1 ? Ledger.CoinOffer : Ledger.BoxOffer;
            Press(_eyes.Shown<UILobbyShopEntry>().Find(offer => offer.ID == id)?.Owner ?? _eyes.Find($"Menu/{Page.SHOP}"));
        }
        else if (GameInstance.I.Lootboxes.FreeSlotsAmount() > 0)
        {
            Ledger.GiveBox();
        }
        else
        {
            var box = _eyes.Shown<UILobbyLootBoxEntry>()
                .Find(slot => slot is { BoxId: Ledger.SlotBox, CurrentState: LootBoxData.EState.READY_TO_OPEN });
            Press(box?.Owner ?? _eyes.Find($"Menu/{Page.MAIN}"));
        }
    }

    /// <summary>Waits for the target to come to rest: a tap at a moving one may land on its neighbour.</summary>
    private void Press(SceneObject target)
    {
        var (before, position) = (_lastSeenAt, _lastSeenAt = _eyes.PositionOf(target));
        if (Vector2.Distance(before, position) > 3)
        {
            return;
        }

        if (_eyes.CanReach(target))
        {
            _eyes.Hand.Click(position);
        }
        else if (target.GetInParents<ScrollView>() is not null)
        {
            Pointer.Wheel(Screen.Size / 2, MathF.Sign(position.Y - Screen.Height / 2) * 3);
        }
    }
}
