namespace Kitwright;

public static class PoolExtensionMethods
{
    /// <summary>Puts an object with a <see cref="PoolObject"/> back, and destroys any other.</summary>
    public static void PoolDestroy(this SceneObject? GO)
    {
        if (!GO.Exists())
        {
            Log.Error($"[ERROR] Custom Destroy on Destroed Game Object {GO}");
        }
        else if (GO.Get<PoolObject>() is { } pooled)
        {
            TheObjectPool.PutBack(pooled);
        }
        else
        {
            GO.Destroy();
        }
    }

    /// <summary>Destroys an object at the end of the frame, whether or not it was loaded by address.</summary>
    public static void ADestroy(this SceneObject? GO) => GO?.Destroy();

    public static SceneObject? PoolInstantiate(this SceneObject? GO, string PoolTag, Vector3 Position, Quaternion Rotation) =>
        TheObjectPool.Get(PoolTag, Position, Rotation);

    public static void PoolSetActive(this SceneObject? GO, bool bActive)
    {
        if (!GO.Exists())
        {
            Log.Error("[ERROR] Custom Destroy on Destroed Game Object");
        }
        else if (GO.Get<PoolObject>() is { } pooled)
        {
            TheObjectPool.SetActive(pooled.poolTag, pooled, bActive);
        }
        else
        {
            GO.SetActive(bActive);
        }
    }
}
