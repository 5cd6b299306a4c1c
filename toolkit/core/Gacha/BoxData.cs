namespace Kitwright;

/// <summary>A gacha box as authored.</summary>
public class BoxData
{
    public string id = "";
    public List<GachaItem> rewards = [];
}
