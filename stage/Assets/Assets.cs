namespace Stage;

/// <summary>An address that names nothing of the kind asked for.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>
/// Loads by address. A load finishes on a later frame; a routine can yield its task. A bad address is logged and faults the
/// task with an <see cref="AssetException"/>. A cancelled load makes nothing.
/// </summary>
public static class Assets
{
    public static AssetCatalog Catalog => World.Setup.Assets;

    /// <summary>A text resource, at once; null when there is none.</summary>
    public static string? Text(string name) => Catalog.Find<string>(name);

    public static Sprite? InlineSprite(string name) =>
        Catalog.Find<Sprite>(AssetCatalog.SpriteAddress(Catalog.InlineSpriteAtlas, name));

    public static Task<T> Load<T>(string address, CancellationToken token = default)
        where T : class => Tasks.Later(() => true, () => Resolve<T>(address), token);

    /// <summary>Places a copy of a template with its authored local placement. Cancelled if the parent goes first.</summary>
    public static Task<SceneObject> Instantiate(string address, Transform? parent = null, CancellationToken token = default) =>
        Make(address, parent, template => template.Instantiate(parent), token);

    /// <summary>Places a copy of a template at a world position and rotation. Cancelled if the parent goes first.</summary>
    public static Task<SceneObject> Instantiate(
        string address, Vector3 position, Quaternion rotation, Transform? parent = null, CancellationToken token = default) =>
        Make(address, parent, template => template.Instantiate(position, rotation, parent), token);

    private static Task<SceneObject> Make(
        string address, Transform? parent, Func<Template, SceneObject> place, CancellationToken token)
    {
        return Tasks.Later(() => true, Build, token);

        SceneObject Build()
        {
            if (parent is { IsDestroyed: true })
            {
                throw new OperationCanceledException();
            }

            var template = Resolve<Template>(address);
            try
            {
                return place(template);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                throw new AssetException($"The template {address} could not be built.", exception);
            }
        }
    }

    private static T Resolve<T>(string address)
        where T : class
    {
        if (Catalog.Find<T>(address) is { } asset)
        {
            return asset;
        }

        var message = $"There is no {typeof(T).Name} at the address {address}";
        Log.Error(message);
        throw new AssetException(message);
    }
}
