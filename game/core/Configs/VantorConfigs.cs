namespace Vantor;

/// <summary>Holds every configuration table, from the start-up to the end of the run.</summary>
public class VantorConfigs : Configs
{
    public required Config_General general;
    public required Config_Units units;
    public required Config_Gears gears;
    public required Config_Action action;
    public required Config_Extra extra;
    public required Config_Upgrades upgrades;
    public required Config_Shop shop;
    public required Config_Missions missions;
    public required EffectsConfig effects;
    public required LootBoxConfigSO lootboxes;
    public required GachaConfigSO boxes;
    public required GACHA GACHABoxes;

    /// <summary>The holder once it is loaded; unlike other managers it is never made on demand.</summary>
    public static new VantorConfigs? I => Live as VantorConfigs;

    protected override void Init()
    {
        base.Init();
        GACHABoxes.Init(boxes);
    }
}
