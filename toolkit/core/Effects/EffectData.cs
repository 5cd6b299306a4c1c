namespace Kitwright;

/// <summary>An effect as authored. Effects of one id stack by time.</summary>
public class EffectData
{
    public string id = "";
    public EType type;

    /// <summary>Seconds of game time; with 0 or less the effect stays for good and is never reverted.</summary>
    public float duration;

    /// <summary>Modifier texts such as "3|ADD|1.5|CLAMP,ROUND" or, for an effect that spawns, addresses.</summary>
    public List<string>? payload;

    public EffectData()
    {
    }

    public EffectData(EffectData a_other) =>
        (id, type, duration, payload) = (a_other.id, a_other.type, a_other.duration, a_other.payload.CopyListSimple());

    public enum EType
    {
        ATTRIBUTE_MODIFIER,
        SPAWN_OBJECT,
        ATTRIBUTE_MAX_VALUE_MODIFIER,
        PLACEHODLER_2,
        PLACEHOLDER_3,
        PLACEHOLDER_4,
    }
}
