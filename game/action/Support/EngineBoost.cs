/*
 * Turns the item's attributes into a timed speed modifier on the mode's gears, plays an effect at
 * the engine and then removes itself, all within BeginPlay.
 */
using System.Globalization;

namespace Vantor;

/// <summary>Raises the speed of every gear for a while, so that the engine turns faster.</summary>
public class EngineBoost : ActionSupportObjectBase
{
    public override void BeginPlay(Item a_supportItem, Unit a_playerCommander)
    {
        base.BeginPlay(a_supportItem, a_playerCommander);
        if (ActionGameMode.Current is not { } mode || !mode.Gears.Exists())
        {
            return;
        }

        var speed = GetAttributeValue(Constants.EAttributes.SPEED);
        // The payload is text, attribute number, operation and amount; the invariant culture keeps
        // 0.5 from being written as 0,5 on some systems.
        mode.Gears.ApplyEffect(new EffectData
        {
            id = Constants.Effects.ENGINE_BOOST,
            type = EffectData.EType.ATTRIBUTE_MODIFIER,
            duration = GetAttributeValue(Constants.EAttributes.TIME),
            payload = [string.Create(CultureInfo.InvariantCulture, $"{(int)Constants.EAttributes.SPEED}|ADD|{speed}")],
        });
        PlayVFX(mode);
        // Comes last, since PlayVFX still reads this object's attributes and perhaps its position.
        Owner.CustomDestroy();
    }

    public void PlayVFX(ActionGameMode a_mode)
    {
        if (!a_mode.Initialized)
        {
            return;
        }

        var engine = a_mode.Constructor.GConstructor.Engine;
        var position = (engine.Exists() ? engine.Transform : Transform).Position;
        var seconds = GetAttributeValue(Constants.EAttributes.TIME);
        // Tied to the mode's lifetime, because the strike is destroyed right after this call.
        VantorStatics.PlayVFXAsync(Constants.VFX.ENGINE_BOOST, position, a_mode.LifetimeToken, seconds).Forget();
    }
}
