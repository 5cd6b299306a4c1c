namespace Vantor;

/// <summary>The box-opening panel. It only shows the rewards: they are in the player's store before it reveals them.</summary>
public class UILootBoxOpen : Component
{
    private const float POP_INTERVAL = 0.1f;

    /// <summary>Calls <see cref="OnBoxOpenedAnimation"/> when the lid comes off. It must run in real time.</summary>
    public required Animator m_animator;

    /// <summary>The widget of a gear, a commander or an extra.</summary>
    public required Template m_entryPrefab;

    /// <summary>The widget of a currency or a box.</summary>
    public required Template m_notInventoryPrefab;

    public required Transform m_entriesParent;
    public required Image m_boxIcon;
    public required Image m_openedBoxIcon;
    public required Button m_okButton;

    private readonly HashSet<UIItemEntry> m_entries = [];
    private List<Item>? m_reward;

    public Button OkButton => m_okButton;

    public void Toggle(bool a_on, LootBoxData? a_boxData, List<Item>? a_reward)
    {
        Owner.SetActive(a_on);
        if (!a_on)
        {
            return;
        }

        if (a_boxData is not null)
        {
            BoxesStatics.SetBoxIconTask(m_boxIcon, a_boxData.id).Forget();
            BoxesStatics.SetBoxIconTask(m_openedBoxIcon, $"{a_boxData.id}_OPENED").Forget();
        }

        foreach (var entry in m_entries)
        {
            entry.Owner.CustomDestroy();
        }

        m_entries.Clear();
        m_reward = a_reward;
        m_okButton.Owner.SetActive(false);
        m_animator.Rebind();
    }

    /// <summary>Reveals the rewards. Those of one kind share a widget, which shows their sum.</summary>
    public void OnBoxOpenedAnimation()
    {
        m_okButton.Owner.SetActive(true);
        foreach (var (index, kind) in (m_reward ?? []).GroupBy(a_item => a_item.TypeIDPair).Index())
        {
            var total = new Item(kind.First()) { amount = kind.Sum(a_item => a_item.amount) };
            var entry = FindEntry(total) ?? CreateEntry(total);
            entry.Owner.SetActive(true);
            entry.BeginPlay(total, OnItemClickCallback);
            entry.Transform.Pop().WithDelay(POP_INTERVAL * index).InRealTime();
        }
    }

    public void OnOkButtonClick()
    {
        UILobby.InventoryItemsAnimation(m_entries);
        UIGeneral.ToggleLootBoxOpen(false, null, null);
    }

    protected override void OnCreate() => m_okButton.Clicked += OnOkButtonClick;

    protected override void OnEnable() => GameInstance.ToggleSubsToItemStore(true, OnItemChange);

    protected override void OnDisable() => GameInstance.ToggleSubsToItemStore(false, OnItemChange);

    private static bool HasItemInfo(Item a_item) => !a_item.IsCurrency() && !a_item.IsBox();

    private static void OnItemClickCallback(Item a_item)
    {
        if (HasItemInfo(a_item))
        {
            UIGeneral.ToggleInventoryItemInfo(true, a_item);
        }
    }

    private UIItemEntry? FindEntry(Item a_item) => m_entries.FirstOrDefault(a_entry => a_entry.Id == a_item.TypeIDPair);

    private UIItemEntry CreateEntry(Item a_item)
    {
        var entry = (HasItemInfo(a_item) ? m_entryPrefab : m_notInventoryPrefab).Create<UIItemEntry>(m_entriesParent);
        m_entries.Add(entry);
        return entry;
    }

    private void OnItemChange(Item a_current, int a_delta, bool a_newItem) => FindEntry(a_current)?.Refresh(a_current);
}
