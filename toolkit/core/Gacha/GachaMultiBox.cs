namespace Kitwright;

/// <summary>Several gacha boxes opened together.</summary>
public class GachaMultiBox
{
    public string id = "";

    /// <summary>Each names a box by its id, to be opened from amount up to but not including max times.</summary>
    public List<Item> boxes = [];
}
