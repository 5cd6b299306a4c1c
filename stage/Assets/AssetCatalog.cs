namespace Stage;

/// <summary>Everything that can be loaded, by address. A sprite of an atlas has the address "atlas[name]".</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> _assets = [];

    /// <summary>The atlas in which the sprite tags of texts are looked up.</summary>
    public string InlineSpriteAtlas { get; set; } = "";

    public IEnumerable<string> Addresses => _assets.Keys;

    public static string SpriteAddress(string atlas, string name) => $"{atlas}[{name}]";

    public AssetCatalog AddTemplate(string address, Template template) => Add(address, () => template);

    public AssetCatalog AddSprite(string atlas, Sprite sprite) => Add(SpriteAddress(atlas, sprite.Name), () => sprite);

    /// <summary>Adds a text resource, which is loaded by its bare name.</summary>
    public AssetCatalog AddText(string name, Func<string> read) => Add(name, read);

    /// <summary>Adds an asset that is made when it is first asked for.</summary>
    public AssetCatalog Add(string address, Func<object> make)
    {
        _assets.Add(address, new Lazy<object>(make));
        return this;
    }

    public T? Find<T>(string address)
        where T : class => _assets.GetValueOrDefault(address)?.Value as T;
}
