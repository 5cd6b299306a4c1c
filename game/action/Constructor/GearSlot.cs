namespace Vantor;

/// <summary>One cell of the grid.</summary>
public class GearSlot : Component
{
    private const float ICON_SECONDS = 0.25f;

    public Transform? m_emptyIcon;

    /// <summary>The icon's scale while a gear is dragged, and at rest.</summary>
    public Vector2 m_emptyIconInOutScales = Vector2.One;

    public Int2 GridPosition { get; private set; }

    public GearBase? PlacedGear { get; private set; }

    public virtual void BeginPlay(int a_x, int a_y) => GridPosition = new Int2(a_x, a_y);

    /// <summary>Only an empty slot takes a gear.</summary>
    public virtual bool PlaceGear(GearBase a_gear)
    {
        if (PlacedGear.Exists())
        {
            return false;
        }

        PlacedGear = a_gear;
        return true;
    }

    /// <summary>Empties the slot and answers what was in it.</summary>
    public virtual GearBase? Clearslot()
    {
        var gear = PlacedGear;
        PlacedGear = null;
        return gear;
    }

    public virtual void EndPlay() => PlacedGear?.EndPlay();

    public void EmptyIconAnimation(bool a_on)
    {
        m_emptyIcon.StopTweens();
        m_emptyIcon?.TweenScale(a_on ? m_emptyIconInOutScales.X : m_emptyIconInOutScales.Y, ICON_SECONDS);
    }
}
