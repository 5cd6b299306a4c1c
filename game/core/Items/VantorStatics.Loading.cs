using System.Collections;

namespace Vantor;

public static partial class VantorStatics
{
    /// <summary>
    /// Gives an image the sprite at an address, checking every frame whether it has come. A failed load leaves the image as
    /// it is. It ends with the component that runs it.
    /// </summary>
    public static IEnumerator LoadSpriteCoroutine(this Image? a_image, string? a_path)
    {
        if (!a_image.Exists() || string.IsNullOrEmpty(a_path))
        {
            yield break;
        }

        var load = Assets.Load<Sprite>(a_path, a_image.LifetimeToken);
        while (!load.IsCompleted)
        {
            yield return null;
        }

        if (load.IsCompletedSuccessfully && a_image.Exists())
        {
            a_image.Sprite = load.Result;
        }
    }

    /// <summary>Runs a frame-stepped load on the image's own component and waits for it: the load ends with the image.</summary>
    public static IEnumerator LoadSpriteOnImage(this Image? a_image, string a_path)
    {
        if (a_image.Exists())
        {
            yield return a_image.StartRoutine(a_image.LoadSpriteCoroutine(a_path));
        }
    }

    /// <summary>Gives an image the sprite at an address; cancelled when the image is destroyed.</summary>
    public static async Task LoadSpriteTask(this Image? a_image, string? a_path)
    {
        if (a_image.Exists() && !string.IsNullOrEmpty(a_path))
        {
            a_image.Sprite = await Assets.Load<Sprite>(a_path, a_image.LifetimeToken);
        }
    }

    /// <summary>Shows a floating number from the pool, if it has one to give.</summary>
    public static void PlayVFXDeltaScore(Vector3 a_position, DeltaScoreVisual.ShowData a_data) =>
        FrameFeedback.Number(a_position, a_data);

    public static void PlayHitVFX(Vector3 a_position) => FrameFeedback.Hit(a_position);

    /// <summary>Places an effect. One without a <see cref="Lifetime"/> stays until the caller removes it.</summary>
    public static async Task<SceneObject> PlayVFXAsync(
        string a_id, Vector3 a_position, CancellationToken a_cancellationToken, float a_lifetime)
    {
        var address = $"{Constants.Path.VFX_FOLDER}{a_id}.prefab";
        var effect = await Assets.Instantiate(address, a_position, Quaternion.Identity, null, a_cancellationToken);
        effect.Get<Lifetime>()?.lifetime = a_lifetime;
        return effect;
    }
}
