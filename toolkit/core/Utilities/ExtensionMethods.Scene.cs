using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kitwright;

public static partial class ExtensionMethods
{
    /// <summary>The way to remove an object: a pooled one goes back to its pool, and any other is destroyed.</summary>
    public static void CustomDestroy(this SceneObject? a_go)
    {
        if (a_go.Exists() && a_go.Get<PoolObject>() is { poolId: >= 0, poolTag.Length: > 0 })
        {
            a_go.PoolDestroy();
        }
        else
        {
            a_go.ADestroy();
        }
    }

    /// <summary>The first direct child of that name or, when there is none, the transform itself.</summary>
    [return: NotNullIfNotNull(nameof(a_transform))]
    public static Transform? GetTransformInChildByName(this Transform? a_transform, string a_name)
    {
        foreach (var child in a_transform.Exists() ? a_transform.Children : [])
        {
            if (child.Owner.Name == a_name)
            {
                return child;
            }
        }

        return a_transform;
    }

    /// <summary>Searches the transform and its descendants, depth first.</summary>
    public static Transform? FindTransformByName(this Transform? a_transform, string? a_name)
    {
        if (!a_transform.Exists() || string.IsNullOrEmpty(a_name))
        {
            return null;
        }

        var found = a_transform.Owner.Name == a_name ? a_transform : null;
        foreach (var child in a_transform.Children)
        {
            found ??= child.FindTransformByName(a_name);
        }

        return found;
    }

    public static T? FindTransformByNameAndGetComponent<T>(this Transform? a_transform, string? a_name) where T : class =>
        a_transform.FindTransformByName(a_name)?.Owner.Get<T>();

    /// <summary>A routine that loads a sprite into an image. A failed load leaves the image as it is.</summary>
    public static IEnumerator LoadSprite(this Image a_image, string a_address)
    {
        var load = Assets.Load<object>(a_address);
        yield return load;
        if (load.IsCompletedSuccessfully && a_image.Exists())
        {
            a_image.Sprite = load.Result as Sprite;
        }
    }

    /// <summary>Loads a sprite into an image in the background. A failed load leaves the image as it is.</summary>
    public static void LoadSpriteAsync(this Image a_image, string a_address)
    {
        Load().Forget();

        async Task Load() => a_image.Sprite = await Assets.Load<Sprite>(a_address, a_image.LifetimeToken);
    }

    /// <summary>One swell of the scale, and back.</summary>
    public static Tween? DODefaultPunchScale(this Transform? a_transform, float a_punchScaleCoef, float a_duration) =>
        a_transform.Exists() ? a_transform.PunchScale(new Vector3(a_punchScaleCoef), a_duration, vibrato: 1) : null;
}
