namespace Vantor;

/// <summary>What a new player starts with.</summary>
public class Config_General
{
    public List<Item> playerInitialItems = [];
    public List<MissionData> initialMissions = [];
}
