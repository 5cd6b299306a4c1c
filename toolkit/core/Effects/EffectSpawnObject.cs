namespace Kitwright;

/// <summary>Spawns the templates of its payload where the instigator stands. They outlive the effect.</summary>
public class EffectSpawnObject(EffectData a_data) : AEffect(a_data)
{
    public override void Activate(SceneObject? a_instigator) =>
        m_data.payload?.ForEach(a_address => Spawn(a_address, a_instigator).Forget());

    private static async Task Spawn(string a_address, SceneObject? a_instigator)
    {
        var spawned = await Assets.Instantiate(a_address, a_instigator?.Transform.Position ?? Vector3.Zero, Quaternion.Identity);
        spawned.Get<EffectObjectBase>()?.BeginPlay(a_instigator);
    }
}
