namespace Vantor;

/// <summary>The icon of an offered gear, which the player buys by dragging it onto the grid.</summary>
public class UIGearDraggable : Component, IDragHandler
{
    public required Image m_icon;
    public required Image m_subIcon;
    public required Text m_levelText;

    /// <summary>Draws attention to the icon when it appears and when it comes back from a failed drop.</summary>
    public required TweenPlayer m_animation;

    private Item? m_item;
    private Action<bool>? m_placeResultCallback;
    private bool m_isDragged;

    public Item? MyItem => m_item;

    private static GearsConstructor? Grid => ActionGameMode.Current?.Constructor.GConstructor;

    public void Refresh(Item a_item, Action<bool>? a_placeResultCallback)
    {
        m_item = new Item(a_item);
        m_placeResultCallback = a_placeResultCallback;
        if (VantorConfigs.I?.gears.Get(a_item.id, true) is { } gear)
        {
            ShowGear(gear, m_item);
        }
        else
        {
            Log.Error($"GEAR DATA IS NULL FOR ITEM: {a_item}");
        }

        m_animation.Restart();
    }

    public void OnDragBegin(PointerEvent a_pointer)
    {
        m_isDragged = true;
        Grid?.SlotsVFX(true);
    }

    public void OnDrag(PointerEvent a_pointer) => Transform.Position = a_pointer.Position.WithZ(0);

    public void OnDragEnd(PointerEvent a_pointer)
    {
        LetGo();

        // Losing the focus releases the pointer wherever it happens to be, which must not buy anything.
        var placed = World.HasFocus && m_item is not null
            && Grid?.PlaceNewGearPlease(m_item, a_pointer.Position.WithZ(0)) == true;
        if (!placed)
        {
            m_animation.Restart();
        }

        m_placeResultCallback?.Invoke(placed);
    }

    // A row that is hidden in the middle of a drag never hears the drop.
    protected override void OnDisable()
    {
        if (m_isDragged)
        {
            LetGo();
        }
    }

    protected override void OnDestroy() => m_animation.Stop();

    private void LetGo()
    {
        m_isDragged = false;
        Grid?.SlotsVFX(false);
        Transform.LocalPosition = Vector3.Zero;
    }

    private void ShowGear(GearData a_gear, Item a_item)
    {
        var isMerge = a_gear.type == GearData.EType.MERGE;
        m_levelText.Value = $"{a_item.max}";
        m_levelText.Owner.SetActive(isMerge);
        GearStatics.LoadGearSpriteTask(m_icon, isMerge ? $"{a_gear.visualId}_{a_item.max}" : a_gear.visualId).Forget();

        var hasPayload = a_gear.GetPayloadItem(0) is not null;
        m_subIcon.Owner.SetActive(hasPayload);
        if (hasPayload)
        {
            GearStatics.RefreshItemIcon(m_subIcon, a_item).Forget();
        }
    }
}
