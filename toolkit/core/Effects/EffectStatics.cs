namespace Kitwright;

public static class EffectStatics
{
    /// <summary>An effect made from a copy of the configuration's record.</summary>
    public static AEffect? Implementation(string? a_effectId, EffectsConfig? a_config) =>
        Implementation(a_config?.Get(a_effectId, a_copy: true));

    /// <summary>None for a kind that has no implementation.</summary>
    public static AEffect? Implementation(this EffectData? a_data) => a_data?.type switch
    {
        EffectData.EType.ATTRIBUTE_MODIFIER => new EffectAttrbuteMF(a_data),
        EffectData.EType.ATTRIBUTE_MAX_VALUE_MODIFIER => new EffectAttributeMaxValueMF(a_data),
        EffectData.EType.SPAWN_OBJECT => new EffectSpawnObject(a_data),
        _ => null,
    };
}
