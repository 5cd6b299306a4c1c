using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kitwright;

public static partial class ExtensionMethods
{
    /// <summary>The way to remove an object: a pooled one goes back to its pool, and any other is destroyed.</summary>
    public static void CustomDestroy(this SceneObject? GO)
    {
        if (GO.Exists() && GO.Get<PoolObject>() is { poolId: >= 0, poolTag.Length: > 0 })
        {
            GO.PoolDestroy();
        }
        else
        {
            GO.ADestroy();
        }
    }

    /// <summary>The first direct child of that name or, when there is none, the transform itself.</summary>
    [return: NotNullIfNotNull(nameof(transform))]
    public static Transform? GetTransformInChildByName(this Transform? transform, string name)
    {
        foreach (var child in transform.Exists() ? transform.Children : [])
        {
            if (child.Owner.Name == name)
            {
                return child;
            }
        }

        return transform;
    }

    /// <summary>Searches the transform and its descendants, depth first.</summary>
    public static Transform? FindTransformByName(this Transform? transform, string? name)
    {
        if (!transform.Exists() || string.IsNullOrEmpty(name))
        {
            return null;
        }

        var found = transform.Owner.Name == name ? transform : null;
        foreach (var child in transform.Children)
        {
            found ??= child.FindTransformByName(name);
        }

        return found;
    }

    public static T? FindTransformByNameAndGetComponent<T>(this Transform? transform, string? name) where T : class =>
        transform.FindTransformByName(name)?.Owner.Get<T>();

    /// <summary>A routine that loads a sprite into an image. A failed load leaves the image as it is.</summary>
    public static IEnumerator LoadSprite(this Image image, string address)
    {
        var load = Assets.Load<object>(address);
        yield return load;
        if (load.IsCompletedSuccessfully && image.Exists())
        {
            image.Sprite = load.Result as Sprite;
        }
    }

    /// <summary>Loads a sprite into an image in the background. A failed load leaves the image as it is.</summary>
    public static void LoadSpriteAsync(this Image image, string address)
    {
        Load().Forget();

        async Task Load() => image.Sprite = await Assets.Load<Sprite>(address, image.LifetimeToken);
    }

    /// <summary>One swell of the scale, and back.</summary>
    public static Tween? DODefaultPunchScale(this Transform? transform, float punchScaleCoef, float duration) =>
        transform.Exists() ? transform.PunchScale(new Vector3(punchScaleCoef), duration, vibrato: 1) : null;
}
