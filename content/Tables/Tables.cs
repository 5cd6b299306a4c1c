/*
 * Loads the authored JSON tables at registration, then gives the catalog two factories that close
 * over them. Read turns one file into one object, and Records wraps a file that is a bare list in
 * its table type. Both factories hand out the loaded objects themselves, so a change to one is
 * seen by everything that holds it.
 */
namespace Vantor.Content;

/// <summary>The tables of this folder, and the configuration object that holds them.</summary>
public static class Tables
{
    /// <summary>The loot-box controller shares this table with the configuration object, which is loaded later.</summary>
    public const string LootBoxesAddress = "Tables/LootBoxes";

    /// <summary>Reads every table now, so that a mistake in one stops the start.</summary>
    public static void Register(AssetCatalog catalog)
    {
        var general = Read<Config_General>("General");
        var units = Records<Config_Units, UnitData>("Units");
        var gears = Records<Config_Gears, GearData>("Gears");
        var levels = Records<Config_Action, ActionLevelData>("Levels");
        var extras = Records<Config_Extra, ExtraData>("Extras");
        var upgrades = Records<Config_Upgrades, ItemUpgradeData>("Upgrades");
        var shop = Records<Config_Shop, ShopEntryData>("Shop");
        var missions = Records<Config_Missions, MissionGeneratorData>("Missions");
        var effects = Read<EffectsConfig>("Effects");
        var enemyBoxes = Read<GachaConfigSO>("EnemyBoxes");
        var lootBoxes = Read<LootBoxConfigSO>("LootBoxes");
        // The rewards have a file of their own and must be joined on before a factory can hand the
        // table out.
        lootBoxes.GACHAData = Read<GachaConfigSO>("LootBoxRewards");

        catalog.Add(LootBoxesAddress, () => lootBoxes);
        // Each run of this factory makes a new GACHA and a new VantorConfigs around the same
        // tables.
        catalog.AddTemplate(Constants.Path.CONFIGS_PREFAB, () => new SceneObject("VantorConfigs")
            .With(new GACHA(), out var gacha)
            .With(new VantorConfigs
            {
                general = general,
                units = units,
                gears = gears,
                action = levels,
                extra = extras,
                upgrades = upgrades,
                shop = shop,
                missions = missions,
                effects = effects,
                lootboxes = lootBoxes,
                boxes = enemyBoxes,
                GACHABoxes = gacha,
            }));
    }

    private static T Read<T>(string name) => AuthoredJson.Read<T>($"Tables/{name}.json");

    /// <summary>
    /// For Units, it reads Tables/Units.json as a list of UnitData and makes that the data of a new
    /// Config_Units.
    /// </summary>
    private static TTable Records<TTable, TRecord>(string name)
        where TTable : AConfigSimple<TRecord>, new()
        where TRecord : class, IConfigSimpleEntry => new() { data = Read<List<TRecord>>(name) };
}
