using static Vantor.Constants.Path;

namespace Vantor.Content;

/// <summary>The drawn sprites that the game loads by address. Each folder is an atlas, each file a sprite.</summary>
public static class Icons
{
    private static readonly (string Folder, string Atlas)[] Atlases =
    [
        ("Text", TMP_ICONS_ATLAS_PATH),
        ("Currency", AtlasOf(CURRENCY_ICONS)),
        ("Boxes", BOX_ICONS_ATLAS),
        ("Missions", AtlasOf(MISSIONS_ICONS_ATLAS)),
        ("Levels", LEVELS_ILLUSTRATIONS_ATLAS),
        ("GearItems", AtlasOf(GEAR_ITEMS_ATLAS)),
    ];

    /// <summary>Every drawn sprite, the interface's own first.</summary>
    public static IEnumerable<Sprite> All => Atlases.Select(atlas => atlas.Folder).Prepend("Glyphs").Prepend("Kit")
        .SelectMany(folder => SvgLibrary.NamesIn(folder).Select(name => SvgLibrary.Get(folder, name)));

    public static void Register(AssetCatalog catalog)
    {
        catalog.InlineSpriteAtlas = TMP_ICONS_ATLAS_PATH;
        foreach (var (folder, atlas) in Atlases)
        {
            foreach (var name in SvgLibrary.NamesIn(folder))
            {
                catalog.Add(AssetCatalog.SpriteAddress(atlas, name), () => SvgLibrary.Get(folder, name));
            }
        }
    }

    /// <summary>A sprite that texts show inline, such as "CURRENCY_SOFT", for use as a picture of its own.</summary>
    public static Sprite Inline(string name) => SvgLibrary.Get("Text", name);

    public static Sprite Level(string environmentId) => SvgLibrary.Get("Levels", $"T_LEVEL_{environmentId}");

    /// <summary>Some of the game's paths run on into the beginning of a sprite's name.</summary>
    private static string AtlasOf(string addressPrefix) => addressPrefix.Split('[')[0];
}
