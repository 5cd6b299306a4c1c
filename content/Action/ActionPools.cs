/*
 * Builds the scene's single pool object, in which each entry pairs a tag with the template that
 * makes its copies. Gears go in under their own ids and effects under the game's effect names, so
 * whoever asks the pool must use those same strings. Templates are handed over as methods, not as
 * finished objects. The effects share a root with a PoolObject that carries their lifetime.
 */
using static Kitwright.TheObjectPool;

namespace Vantor.Content;

/// <summary>What the action scene keeps ready: the gears, and the effects that come by the dozen.</summary>
public static class ActionPools
{
    private const float NumberSeconds = 1;

    public static SceneObject Build() =>
        new SceneObject("Pool").With(new TheObjectPool
        {
            m_pools =
            [
                .. GearTemplates.All().Select(gear => Stock(gear.Id, gear.Template, 1, Pool.EResizePolicy.GROW)),
                Stock(Constants.VFX.HIT, Hit, 14),
                Stock(Constants.VFX.MECH_EXPLOSION, MechExplosion, 12),
                Stock(Constants.VFX.DELIVERY_BOX_EXPLOSION, CrateBurst, 10),
                Stock(Constants.VFX.DELTA_SCORE, FloatingNumber, 9),
            ],
            m_materials = [new Material { Color = Palette.Grey }],
        }).With(new FrameFeedback());

    /// <summary>
    /// Effects keep the default REUSE and a fixed size, such as 14 hits; gears start at one copy
    /// each and pass GROW instead.
    /// </summary>
    private static Pool Stock(string tag, Template template, int size, Pool.EResizePolicy resize = Pool.EResizePolicy.REUSE) =>
        new() { tag = tag, templates = [template], size = size, resize = resize };

    private static SceneObject Pooled(string name, float seconds) =>
        new SceneObject(name).With(new PoolObject { lifetime = seconds });

    private static SceneObject Hit() => Pooled("Hit", 0.4f).Child(Effects.Hit());

    private static SceneObject CrateBurst() => Pooled("CrateBurst", 0.9f).Child(Effects.CrateBurst());

    private static SceneObject MechExplosion() =>
        Pooled("MechExplosion", 1.6f)
            .Sounding(Sounds.MechDeath)
            .Child(new SceneObject("Variants")
                .With(new VFX_Explosion())
                .Child(Effects.MechExplosionVariants()));

    /// <summary>
    /// The label is built first because the visual on the root needs both its text and its
    /// transform, while the label itself hangs under the canvas.
    /// </summary>
    private static SceneObject FloatingNumber()
    {
        var label = Ui.Label("Number", "", FontSize.Small, 300).Sized(300, 100).Ref(out Text text);
        return Pooled("FloatingNumber", NumberSeconds)
            .With(new DeltaScoreVisual { m_deltaText = text, TweenTransform = label.Transform })
            .Child(WorldUi.Canvas("Canvas", WorldUi.Layer.Numbers).Child(label));
    }
}
