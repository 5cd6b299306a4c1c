/*
 * Fills an AssetCatalog with templates for mechs, gears and showpieces, and with the sprites that
 * Portrait draws from those same templates. Register is the entry point: it walks the tables of
 * units, supports and plain gears, then adds the engine and merge gears. Model turns a mesh
 * builder into a template, and the small Add helpers compose the address for each kind of asset.
 * Meshes and portraits are passed on as functions, so registering them does not yet build or draw
 * them.
 */
namespace Vantor.Content;

/// <summary>The mechs, gears and showpieces that the game loads by address, and the icons that are drawn from them.</summary>
public static class Models
{
    /// <summary>Merge gears beyond the last look repeat it, up to this level.</summary>
    private const int HighestMergeLevel = 64;

    /// <summary>
    /// Gear names both the gear and its item icon. Mech must be a key of MechModels.All, where
    /// Register looks it up; Color tints only the gear.
    /// </summary>
    private static readonly (string Gear, string Mech, Paint Color)[] Units =
    [
        ("UNIT_1", "MECH_GUNNER", Swatch.Sky),
        ("UNIT_2", "MECH_BRAWLER", Swatch.Orange),
        ("UNIT_3", "MECH_SWARM", Swatch.Lime),
        ("UNIT_4", "MECH_TANK", Swatch.Teal),
        ("UNIT_5", "MECH_SNIPER", Swatch.Violet),
        ("UNIT_6", "MECH_MORTAR", Swatch.Yellow),
        ("UNIT_7", "MECH_FLAMER", Swatch.Red),
        ("UNIT_8", "MECH_WALKER", Swatch.Magenta),
    ];

    /// <summary>
    /// Gear and Strike are separate ids: the first gets a coloured gear, the second the showpiece.
    /// The builders are kept as functions, so that filling this table makes no mesh.
    /// </summary>
    private static readonly (string Gear, string Strike, Func<Mesh> Showpiece, Paint Color)[] Supports =
    [
        ("G_AIR_STRIKE", "S_AIR_STRIKE", Showpieces.AirStrike, Swatch.Sky),
        ("G_ENGINE_BOOST", "S_ENGINE_BOOST", Showpieces.EngineBoost, Swatch.Yellow),
        ("G_LASER_BEAM", "S_LASER_BEAM", Showpieces.LaserBeam, Swatch.Plain(0x3CF0E6)),
        ("G_NAPALM", "S_NAPALM", Showpieces.Napalm, Swatch.Plain(0xFF6428)),
    ];

    private static readonly (string Gear, Func<Mesh> Mesh)[] PlainGears =
    [
        (Constants.Gears.ID_BROKEN, GearMeshes.Broken),
        (Constants.Gears.ID_SLOWDOWN, GearMeshes.Slowdown),
        (Constants.Gears.ID_LIFETIME, GearMeshes.Lifetime),
    ];

    /// <summary>Turned a little, so that a gear shows its thickness on an item's card.</summary>
    private static readonly Quaternion Askew = Rotations.FromAngles(8, 20, -14);

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (visual, mech) in MechModels.All)
        {
            catalog.AddTemplate($"{Constants.Path.UNIT_VISUALS_FOLDER}{visual}.prefab", mech);
        }

        catalog.AddPortrait(Constants.Path.COMMANDERS_ATLAS, "COMMANDER_1", CommanderBust, Portrait.ThreeQuarters);
        catalog.AddShowpiece(Constants.Item.ID.DELIVERY_LINE, Model(() => Showpieces.DeliveryLine().Inked()));
        foreach (var (gear, mech, color) in Units)
        {
            catalog.AddGear(gear, Model(() => GearMeshes.Unit(color)));
            // The item icon shows the mech that the gear stands for, while AddGear has just added
            // the picture of the gear itself under another atlas.
            catalog.AddPortrait(Constants.Path.GEAR_ITEMS_ATLAS, gear, MechModels.All[mech], Portrait.ThreeQuarters);
        }

        foreach (var (gear, strike, showpiece, color) in Supports)
        {
            catalog.AddGear(gear, Model(() => GearMeshes.Support(color)));
            catalog.AddShowpiece(strike, Model(() => showpiece().Inked()));
        }

        foreach (var (gear, mesh) in PlainGears)
        {
            catalog.AddPlainGear(gear, Model(mesh));
        }

        RegisterUpgradableGears(catalog);
    }

    private static void RegisterUpgradableGears(AssetCatalog catalog)
    {
        // One template serves both showpieces, so they share the stand's mesh, yet each call of it
        // makes a new object to be put into a tree.
        var stand = Model(Showpieces.GearStand);
        (string, Template)[] gears =
        [
            (Constants.Item.ID.GEAR_ENGINE, Model(GearMeshes.Engine)),
            (Constants.Item.ID.GEAR_MERGE, Model(GearMeshes.MergeEmblem)),
        ];
        foreach (var (id, gear) in gears)
        {
            catalog.AddPlainGear(id, gear);
            // The gear's template is called twice because the two sides need an object each; both
            // draw the same mesh.
            catalog.AddShowpiece(id, () => new SceneObject(id).Child(stand(), Upright(gear(), 0), Upright(gear(), 180)));
        }

        // Each look is a single template, shared by the levels that show it, so its mesh is built
        // once however many levels repeat it.
        Template[] looks = [.. Enumerable.Range(0, GearMeshes.MergeLooks).Select(look => Model(() => GearMeshes.Merge(look)))];
        for (var level = 1; level <= HighestMergeLevel; level++)
        {
            // Levels count from 1 and looks from 0. With five looks, say, level 3 would take index
            // 2, and level 5 and those above it index 4.
            catalog.AddGear($"{Constants.Item.ID.GEAR_MERGE}_{level}", looks[Math.Min(level, looks.Length) - 1]);
        }

        // Two gears back to back have a face on either side.
        static SceneObject Upright(SceneObject gear, float yaw) =>
            gear.Scaled(0.8f * Hardware.Scale, 0.8f * Hardware.Scale, 0.25f * Hardware.Scale).At(0, 0.66f).Turned(0, yaw, 0);
    }

    /// <summary>The whole figure is too slender to fill an icon.</summary>
    private static SceneObject CommanderBust() => MechModels.All["MECH_COMMANDER"]().Require<Mech>().m_topRotationObject!.Owner;

    /// <summary>
    /// The mesh is built when the template is first called and then shared by its later objects.
    /// Each object gets its own Material, so changing one object's material leaves the others as
    /// they are.
    /// </summary>
    private static Template Model(Func<Mesh> build)
    {
        var mesh = new Lazy<Mesh>(build);
        return () => new SceneObject("Model").Scaled(Hardware.Scale).With(new MeshRenderer(mesh.Value, new Material()));
    }

    private static void AddGear(this AssetCatalog catalog, string visualId, Template model)
    {
        // The prefab's name carries the prefix VISUAL_ but the icon's id does not. The identity
        // view shows the gear face on, in contrast to the askew item icon of a plain gear.
        catalog.AddTemplate($"{Constants.Path.GEARS_VISUALS_PREFABS_FOLDER}VISUAL_{visualId}.prefab", model);
        catalog.AddPortrait(Constants.Path.GEARS_ICONS_ATLAS, visualId, model, Quaternion.Identity);
    }

    /// <summary>A gear that makes nothing is its own item icon.</summary>
    private static void AddPlainGear(this AssetCatalog catalog, string id, Template model)
    {
        catalog.AddGear(id, model);
        catalog.AddPortrait(Constants.Path.GEAR_ITEMS_ATLAS, id, model, Askew);
    }

    private static void AddShowpiece(this AssetCatalog catalog, string id, Template model) =>
        catalog.AddTemplate($"{Constants.Path.INV_3D_PREFABS_VISUAL_FOLDER}{id}.prefab", model);

    /// <param name="prefix">The atlas's address, up to the id in a sprite's name.</param>
    private static void AddPortrait(this AssetCatalog catalog, string prefix, string id, Template model, Quaternion view) =>
        catalog.Add($"{prefix}{id}]", () => Portrait.Sprite($"T_{id}", model, view));
}
