/*
 * Loads the 3D model of one item, puts it under a parent transform and plays the upgrade effect on
 * it. RefreshVisual starts a load only when the item differs from the current one. LoadVisual then
 * gets the model's address from GetVisualPrefabPathForItem and swaps the models once the new one
 * has arrived.
 */
namespace Vantor;

/// <summary>The little set on which the item-info panel's model stands.</summary>
public class UnitsContainerForUIInventoryInfo : Component
{
    public required Transform m_visualParent;
    public SceneObject? m_upgradeVfx;

    private SceneObject? m_currentVisual;
    private Item? m_currentItem;
    private bool m_punchScaleIsInProgress;

    /// <summary>The address of an item's model: for a fill gear, that of what it makes. None for an unknown unit.</summary>
    public static string? GetVisualPrefabPathForItem(Item a_item)
    {
        if (a_item.IsGear() && VantorConfigs.I?.gears.Get(a_item.id, true)?.GetPayloadItem(0) is { } payload)
        {
            return payload.IsUnit() ? GetUnitPath(payload) : GetNonUnitPath(payload);
        }

        // Reached by gears without a payload too, which are then shown by their own id.
        return a_item.IsCommander() ? GetUnitPath(a_item) : GetNonUnitPath(a_item);
    }

    public void RefreshVisual(Item? a_item)
    {
        // Compares type and id, so showing the same item again, for instance after an upgrade,
        // keeps the model that stands there.
        if (a_item is not null && !a_item.TypeUIDEqual(m_currentItem))
        {
            m_currentItem = a_item;
            LoadVisual(a_item).Forget();
        }
    }

    public void UpgradeVFX()
    {
        m_upgradeVfx?.SetActive(true);
        // One punch at a time: the flag drops when the tween completes, and a call made before
        // that only switches the effect on.
        if (!m_punchScaleIsInProgress)
        {
            m_punchScaleIsInProgress = true;
            m_visualParent.DODefaultPunchScale(0.25f, 0.5f)?.InRealTime().OnComplete(() => m_punchScaleIsInProgress = false);
        }
    }

    protected override void OnDisable() => m_upgradeVfx?.SetActive(false);

    private static string GetNonUnitPath(Item a_item) => $"{Constants.Path.INV_3D_PREFABS_VISUAL_FOLDER}{a_item.id}.prefab";

    private static string? GetUnitPath(Item a_item)
    {
        if (!a_item.IsUnit() && !a_item.IsCommander())
        {
            Log.Error($"Trying to get unit data from nonunit item: {a_item}");
            return null;
        }

        // Missing configs end here as well, and are logged like an unknown unit.
        if (VantorConfigs.I?.units.Get(a_item.id, true) is not { } unit)
        {
            Log.Error($"Unable to find unit data for: {a_item}");
            return null;
        }

        // The file name comes from the unit's payload data, not from its id.
        return $"{Constants.Path.UNIT_VISUALS_FOLDER}{unit.GetPayloadData(Constants.Unit.PayloadKeys.VISUAL)}.prefab";
    }

    private async Task LoadVisual(Item a_item)
    {
        // Hidden at once, so that the former item's model does not show during the load. It is
        // destroyed only after the new one arrives; without a path it stays hidden.
        m_currentVisual?.SetActive(false);
        if (GetVisualPrefabPathForItem(a_item) is not { } path)
        {
            return;
        }

        var visual = await Assets.Instantiate(path, m_visualParent, LifetimeToken);
        m_currentVisual?.CustomDestroy();
        m_currentVisual = visual;
        // Assigned rather than added, so repeated loads do not keep turning the parent.
        m_visualParent.LocalAngles = new Vector3(0, 180, 0);
        visual.Get<Mech>()?.ToggleAnimators(false);
    }
}
