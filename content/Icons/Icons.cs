namespace Vantor.Content;

/// <summary>The drawn sprites that the game loads by address. Each folder is an atlas, each file a sprite.</summary>
public static class Icons
{
    private const string Art = "Assets/_VantorVisual/ART/2D/";
    private const string InlineAtlas = Art + "TMPIcons/T_RESOURCE_ATLAS.png";

    private static readonly (string Folder, string Atlas)[] Atlases =
    [
        ("Text", InlineAtlas),
        ("Currency", Art + "CurrencyIcons/CURRENCY_ICONS_ATLAS.spriteatlasv2"),
        ("Boxes", Art + "Boxes/BOX_ICONS_ATLAS.spriteatlasv2"),
        ("Missions", Art + "Missions/MissionsIcons_Atlas.spriteatlasv2"),
        ("Levels", Art + "LevelIllustrations/LEVELS_ILLUSTRATION_ATLAS.spriteatlasv2"),
        ("GearItems", Art + "GearItems/GEAR_ITEMS_ATLAS.spriteatlasv2"),
    ];

    /// <summary>Every drawn sprite, the interface's own first.</summary>
    public static IEnumerable<Sprite> All => Atlases.Select(atlas => atlas.Folder).Prepend("Glyphs").Prepend("Kit")
        .SelectMany(folder => SvgLibrary.NamesIn(folder).Select(name => SvgLibrary.Get(folder, name)));

    public static void Register(AssetCatalog catalog)
    {
        catalog.InlineSpriteAtlas = InlineAtlas;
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

    public static Sprite Box(string boxId) => SvgLibrary.Get("Boxes", $"T_{boxId}");

    public static Sprite Level(string environmentId) => SvgLibrary.Get("Levels", $"T_LEVEL_{environmentId}");
}
