/*
 * Checks that leaving a level frees it: a level is played and left, a collection is forced, and
 * none of the weakly referenced parts may remain.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Tests;

public class MemoryTests
{
    [Fact]
    public void A_level_that_was_left_is_not_kept_in_memory()
    {
        using var game = Playtest.InLevel();
        var parts = PlayAndLeave(game);
        GC.Collect();
        Assert.Empty(parts.Select(part => part.Target).OfType<object>());
    }

    /// <summary>Apart from the test, so that no local of its own keeps anything alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> PlayAndLeave(Playtest game)
    {
        // Fighting until more than two units show gives the list colliders from live play as well
        // as the grid.
        game.Fight();
        game.WaitUntil(() => game.Shown<Unit>().Count > 2, timeoutSeconds: 30);
        List<WeakReference> parts = [new(game.Grid), .. game.Shown<Collider2D>().Select(collider => new WeakReference(collider))];
        GameInstance.LoadScene(Constants.EScene.LOBBY);
        game.WaitForLobby();
        return parts;
    }
}
