namespace Kitwright;

public static class PoolExtensionMethods
{
    /// <summary>Puts an object with a <see cref="PoolObject"/> back, and destroys any other.</summary>
    public static void PoolDestroy(this SceneObject? a_go)
    {
        if (!a_go.Exists())
        {
            Log.Error($"[ERROR] Custom Destroy on Destroed Game Object {a_go}");
        }
        else if (a_go.Get<PoolObject>() is { } pooled)
        {
            TheObjectPool.PutBack(pooled);
        }
        else
        {
            a_go.Destroy();
        }
    }

    /// <summary>Destroys an object at the end of the frame, whether or not it was loaded by address.</summary>
    public static void ADestroy(this SceneObject? a_go) => a_go?.Destroy();

    public static SceneObject? PoolInstantiate(
        this SceneObject? a_go, string a_poolTag, Vector3 a_position, Quaternion a_rotation) =>
        TheObjectPool.Get(a_poolTag, a_position, a_rotation);

    public static void PoolSetActive(this SceneObject? a_go, bool a_bActive)
    {
        if (!a_go.Exists())
        {
            Log.Error("[ERROR] Custom Destroy on Destroed Game Object");
        }
        else if (a_go.Get<PoolObject>() is { } pooled)
        {
            TheObjectPool.SetActive(pooled.poolTag, pooled, a_bActive);
        }
        else
        {
            a_go.SetActive(a_bActive);
        }
    }
}
