namespace Vantor;

/// <summary>The panel of one item: its model, its attributes at its level, and the upgrade.</summary>
public class UIInventoryItemInfo : Component
{
    private const float MODEL_GROW_DURATION = 0.5f;

    /// <summary>An item of this level carries the modifiers of exactly one upgrade.</summary>
    private const int ONE_STEP_LEVEL = 2;

    public required Button m_closeButton;

    /// <summary>Carries a <see cref="UnitsContainerForUIInventoryInfo"/>, and a camera that draws into the model image.</summary>
    public required Template m_unitContainerPrefab;

    public required UIItemUpgradeButton m_upgradeButton;
    public required Text m_title;
    public required Text m_descritption;
    public required RawImage m_modelImage;
    public required UIAttributeList m_attributes;
    public required UIItemLevelProgressSlider m_levelProgress;

    private UnitsContainerForUIInventoryInfo? m_container;

    public Button CloseButton => m_closeButton;

    public UIItemUpgradeButton UpgradeButton => m_upgradeButton;

    /// <summary>The modifiers of an item's level. For a fill gear they are those of what it makes.</summary>
    public static List<AttributeModifier>? GetAttributeModifiers(Item? a_item)
    {
        if (a_item is null || VantorConfigs.I is not { } configs)
        {
            return null;
        }

        if (a_item.IsGear())
        {
            if (configs.gears.Get(a_item.id, true)?.GetPayloadItem(0) is not { } payload)
            {
                return UpgradesStatics.GetAttributeModifiersForLevel(a_item);
            }

            a_item = new Item(payload) { max = a_item.max };
        }

        return a_item.IsUnit() || a_item.IsCommander() || a_item.IsSupport() || a_item.IsExtra()
            ? UpgradesStatics.GetAttributeModifiersForLevel(a_item)
            : null;
    }

    public void Toggle(bool a_on, Item? a_item)
    {
        Owner.SetActive(a_on);
        if (a_on && a_item is not null)
        {
            m_title.Value = Locale.GetText($"SID_TITLE_{a_item.TypeIDPair}");
            m_descritption.Value = Locale.GetText($"SID_DESC_{a_item.TypeIDPair}");
            ShowModel(a_item);
            RefreshItem(a_item);
        }
    }

    public void RefreshItem(Item a_item)
    {
        m_attributes.Refresh(VantorStatics.GetItemAttributes(a_item), false);
        m_upgradeButton.Refresh(a_item, OnUpgradeButtonClick);
        m_levelProgress.Refresh(a_item);
    }

    public void OnUpgradeButtonClick(Item a_item)
    {
        if (!GameInstance.Upgrage(a_item, false))
        {
            return;
        }

        m_container?.UpgradeVFX();
        m_attributes.Transform.Pop();
        RefreshItem(GameInstance.GetItem(a_item.type, a_item.id) ?? a_item);
        m_attributes.PlayDeltaVFX(GetAttributeModifiers(new Item(a_item.type, a_item.id, 0, ONE_STEP_LEVEL)));
    }

    public void OnCloseClick() => UIGeneral.ToggleInventoryItemInfo(false, null);

    protected override void OnCreate() => m_closeButton.Clicked += OnCloseClick;

    // The preview's camera would otherwise go on drawing for nobody.
    protected override void OnDisable() => m_container?.Owner.SetActive(false);

    private void ShowModel(Item a_item)
    {
        m_modelImage.Transform.StopTweens();
        m_modelImage.Transform.LocalScale = Vector3.Zero;
        m_modelImage.Transform.TweenScale(1, MODEL_GROW_DURATION).WithEase(Ease.OutBack).InRealTime();

        // The preview belongs to the scene, which this panel outlives.
        if (!m_container.Exists())
        {
            m_container = m_unitContainerPrefab.Instantiate().Require<UnitsContainerForUIInventoryInfo>();
        }

        m_container.Owner.SetActive(true);
        m_container.RefreshVisual(a_item);
    }
}
