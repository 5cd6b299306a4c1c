/*
 * Checks which copy an object pool hands out, above all once it has none left. StartPool sets up
 * one pool, "Fx", whose two templates make objects named A and B with a lifetime of 2 seconds. The
 * tests then take copies with TheObjectPool.Get and give them back with CustomDestroy or by
 * letting the lifetime run out.
 */
using static Kitwright.TheObjectPool.Pool;

namespace Kitwright.Tests;

public class PoolTests
{
    [Theory]
    [InlineData(EResizePolicy.LIMIT, "A B A - - -", 3)]
    [InlineData(EResizePolicy.REUSE, "A B A A B A", 3)]
    [InlineData(EResizePolicy.GROW, "A B A B A B", 6)]
    public void An_empty_pool_follows_its_policy(EResizePolicy policy, string names, int distinct)
    {
        using var stage = StartPool(policy, size: 3);
        var taken = Enumerable.Range(0, 6).Select(_ => TheObjectPool.Get("Fx")).ToList();

        // The first three copies alternate between the templates. From the fourth on, LIMIT gives
        // null, REUSE hands out the same three in their old order, and GROW makes new copies and
        // goes on alternating.
        Assert.Equal(names, string.Join(' ', taken.Select(copy => copy?.Name ?? "-")));
        Assert.Equal(distinct, taken.OfType<SceneObject>().Distinct().Count());
        Assert.Empty(stage.Log.Errors);
    }

    [Fact]
    public void A_reusing_pool_takes_back_the_object_in_use_longest()
    {
        using var stage = StartPool(EResizePolicy.REUSE, size: 2);
        var (first, second) = (TheObjectPool.Get("Fx"), TheObjectPool.Get("Fx"));
        stage.Wait(1);
        first.CustomDestroy();
        // This takes the returned first copy, which now counts as the newest, so the second has
        // been in use longest.
        TheObjectPool.Get("Fx");

        Assert.Same(second, TheObjectPool.Get("Fx", Vector3.One, Quaternion.Identity));
        Assert.Equal(Vector3.One, second!.Transform.Position);
    }

    [Fact]
    public void After_many_takings_and_returns_a_full_reusing_pool_still_gives_up_the_copy_in_use_longest()
    {
        using var stage = StartPool(EResizePolicy.REUSE, size: 3);
        var kept = TheObjectPool.Get("Fx")!;
        for (var i = 0; i < 40; i++)
        {
            TheObjectPool.Get("Fx")!.CustomDestroy();
        }

        var (second, third) = (TheObjectPool.Get("Fx"), TheObjectPool.Get("Fx"));
        // Taking the kept copy again makes it the newest, so the next one given up is the second.
        Assert.Same(kept, TheObjectPool.Get("Fx"));
        Assert.Same(second, TheObjectPool.Get("Fx"));
        Assert.NotSame(third, second);
        Assert.Empty(stage.Log.Errors);
    }

    [Fact]
    public void An_object_returns_after_its_lifetime_and_only_once()
    {
        using var stage = StartPool(EResizePolicy.LIMIT, size: 1);
        var copy = TheObjectPool.Get("Fx")!;
        stage.Wait(2.1f);
        Assert.False(copy.IsActive);
        // The copy is already back in the pool. Were it put back twice, the last Get would return
        // it again instead of null.
        copy.CustomDestroy();

        Assert.Same(copy, TheObjectPool.Get("Fx"));
        Assert.Null(TheObjectPool.Get("Fx"));
    }

    private static TestStage StartPool(EResizePolicy policy, int size)
    {
        var stage = Kit.Start();
        Kit.Live(new Camera());
        var pool = new TheObjectPool.Pool { tag = "Fx", templates = [Fx("A"), Fx("B")], size = size, resize = policy };
        Kit.Live(new TheObjectPool { m_pools = [pool] });
        return stage;

        static Template Fx(string name) => () => new SceneObject(name).With(new PoolObject { lifetime = 2 });
    }
}
