namespace Vantor;

/// <summary>Runs the phase between waves: it owns the grid and draws the gears that are offered for it.</summary>
public partial class ConstructorController : Component
{
    public GearsConstructor GConstructor { get; private set; } = null!;

    public void BeginPlay(IEnumerable<Item> a_initialGearsOnTheGrid)
    {
        GConstructor = Owner.GetInChildren<GearsConstructor>()!;
        GConstructor.BeginPlay(a_initialGearsOnTheGrid);
    }

    public void EndPlay() => GConstructor.EndPlay();

    public void Begin() => GConstructor.SellSlot.Owner.SetActive(true);

    public void End()
    {
        GConstructor.CancelDrag();
        GConstructor.SellSlot.Owner.SetActive(false);
    }
}
