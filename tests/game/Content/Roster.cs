/*
 * Derives from the loaded tables and the constants which items, texts, sprites and assets the game
 * may request. Equipment feeds both TextIds and Addresses, while TextsOf collects the strings that
 * are written as constants. Whatever reads Config needs a started configuration first, as
 * Configured.Start provides; TextsOf and InlineSprites work without one. The lists are not freed
 * of duplicates.
 */
using System.Reflection;
using static Vantor.Tests.Configured;

namespace Vantor.Tests;

/// <summary>What the game can ask for, by the tables and the constants.</summary>
internal static class Roster
{
    /// <summary>Everything that a player can own and upgrade, at level 1.</summary>
    public static List<Item> Equipment() =>
    [
        .. Config.gears.data!.Select(gear => gear.id).Except(Constants.Gears.ADDITIONAL_GEARS)
            .Select(id => Item($"GEAR:{id}:1:1")),
        .. Config.general.playerInitialItems.Where(item => item.IsCommander() || item.IsExtra()),
    ];

    /// <summary>
    /// Reads the public static fields by reflection, constants among them, and then does the same
    /// for public nested types at any depth. OfType drops nulls and values that are not strings,
    /// such as arrays of ids, so those have to be listed by other means. The result is lazy and is
    /// worked out anew on each enumeration.
    /// </summary>
    public static IEnumerable<string> TextsOf(Type constants) => constants.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null)).OfType<string>()
        .Concat(constants.GetNestedTypes().SelectMany(TextsOf));

    /// <summary>
    /// Joins the ids held as constants with those that follow a pattern: a mission M, for example,
    /// asks for SID_MISSION_M_DESC. Skip(1) leaves out the enum member with the lowest value, so
    /// that one needs no text. A new table record automatically adds its ids here.
    /// </summary>
    public static IEnumerable<string> TextIds() =>
    [
        "SID_TIME_FORMAT",
        .. TextsOf(typeof(Constants.SID)).Except([Constants.SID.Notification.KEY]),
        .. Equipment().SelectMany(item => new[] { $"SID_TITLE_{item.TypeIDPair}", $"SID_DESC_{item.TypeIDPair}" }),
        .. Config.gears.data!.Select(gear => $"SID_{gear.id}_HINT"),
        .. Config.lootboxes.lootBoxes.Select(box => $"SID_{box.id}_TITLE"),
        .. Config.missions.data!.Select(mission => $"SID_MISSION_{mission.id}_DESC"),
        .. Constants.Environments.ALL.Select(id => $"SID_LEVEL_{id}_TITLE"),
        .. Enum.GetNames<Constants.EAttributes>().Skip(1).Select(name => $"SID_ATTRIBUTE_{name}_NAME"),
        .. Enum.GetNames<CombatResult.ECombatResult>().Skip(1).Select(name => $"SID_{name}"),
    ];

    /// <summary>
    /// Unlike in TextIds, the attribute names are taken whole, without skipping the first.
    /// </summary>
    public static IEnumerable<string> InlineSprites() =>
    [
        "ICON_ENEMIES",
        .. new[] { "SOFT", "HARD", "RATING", "GEAR_PRICE" }.Select(id => $"CURRENCY_{id}"),
        .. Enum.GetNames<Constants.EAttributes>().Select(name => $"ATTRIBUTE_{name}"),
    ];

    /// <summary>The addresses that the game puts together from ids.</summary>
    public static IEnumerable<string> Addresses()
    {
        var (gears, units) = (Config.gears.data!, Config.units.data!);
        // Only the first payload item of a gear is looked at, and its id is kept if it is a
        // support item.
        var strikes = gears.Select(gear => gear.GetPayloadItem(0)).Where(item => item.IsSupport()).Select(item => item!.id);
        string[] effects = [Constants.VFX.ENGINE_BOOST, Constants.VFX.LASER_BEAM, Constants.VFX.LASER_BEAM_MUZZLE];
        // One look for each merge level from 1 to 64.
        var mergeLooks = Enumerable.Range(1, 64).Select(level => $"{Constants.Item.ID.GEAR_MERGE}_{level}");
        // Constants that end in .prefab are already whole addresses; the others are put together
        // from a folder and an id. A sprite in an atlas is addressed by its name in square
        // brackets, and for missions, commanders and gears only the closing bracket is added here.
        // Shop offers with an empty icon ask for nothing.
        return
        [
            .. TextsOf(typeof(Constants.Path)).Where(path => path.EndsWith(".prefab", StringComparison.Ordinal)),
            .. Templates(Constants.Path.GEARS_VISUALS_PREFABS_FOLDER + "VISUAL_", gears.Select(gear => gear.GetVisualId())),
            .. Templates(Constants.Path.GEARS_VISUALS_PREFABS_FOLDER + "VISUAL_", mergeLooks),
            .. Templates(Constants.Path.UNIT_VISUALS_FOLDER, UnitPayloads(Constants.Unit.PayloadKeys.VISUAL)),
            .. Templates(Constants.Path.PROJECTILES_FOLDER, UnitPayloads(Constants.Unit.PayloadKeys.PROJECTILE)),
            .. Templates(Constants.Path.ACTION_SUPPORT_ITEMS_FOLDER, strikes),
            .. Templates(Constants.Path.ACTION_ENVIRONMENT_VISUAL_FOLDER, Constants.Environments.ALL),
            .. Templates(Constants.Path.VFX_FOLDER, effects),
            .. Templates(Constants.Path.TUTORIAL_PREFABS_FOLDER, ["TutorialAction_FirstCombat", "TutorialLobby_FirstLobby"]),
            .. Config.shop.data!.Select(offer => offer.icon).Where(icon => icon != ""),
            .. Config.missions.data!.Select(mission => $"{Constants.Path.MISSIONS_ICONS_ATLAS}T_MISSION_{mission.id}]"),
            .. Config.lootboxes.lootBoxes.Select(box => $"{Constants.Path.BOX_ICONS_ATLAS}[T_{box.id}]"),
            .. Config.lootboxes.lootBoxes.Select(box => $"{Constants.Path.BOX_ICONS_ATLAS}[T_{box.id}_OPENED]"),
            .. Constants.Environments.ALL.Select(id => $"{Constants.Path.LEVELS_ILLUSTRATIONS_ATLAS}[T_LEVEL_{id}]"),
            .. Equipment().Select(item =>
                $"{(item.IsCommander() ? Constants.Path.COMMANDERS_ATLAS : Constants.Path.GEAR_ITEMS_ATLAS)}{item.id}]"),
        ];

        // A unit without a value for the key yields null, which OfType drops, so no address is
        // made for it.
        IEnumerable<string> UnitPayloads(string key) => units.Select(unit => unit.GetPayloadData(key)).OfType<string>();

        // The folder is joined to the id as it stands, so it has to bring its own separator or
        // name prefix.
        static IEnumerable<string> Templates(string folder, IEnumerable<string> ids) => ids.Select(id => $"{folder}{id}.prefab");
    }
}
