namespace Vantor;

/// <summary>Names a box that is not ready, and offers to open it at once for an ad.</summary>
public class UILobbyLootBoxInfoTooltip : Component
{
    private const int SECONDS_TO_FINISH_ANY_BOX = 99999999;

    public float m_showTimeInSeconds = 3;
    public required Text m_boxTitle;
    public required Button m_openButton;

    /// <summary>The title's colour by rarity, from common to unique.</summary>
    public required List<Color> m_boxColors;

    /// <summary>That of its own object when not set.</summary>
    public UIShowHideElement? m_showHide;

    private int m_slot = -1;

    public void Toggle(bool a_on, int a_slot, LootBoxData? a_data)
    {
        m_showHide ??= Get<UIShowHideElement>();
        if (m_showHide is null)
        {
            return;
        }

        CancelCalls(ToggleOff);

        // Hiding keeps the slot, so that "Open" tapped while the tooltip slides away still opens its box.
        if (a_on)
        {
            m_slot = a_slot;
        }

        if (a_data is not null)
        {
            var rarity = Constants.LootBoxes.ALL.ToList().IndexOf(a_data.id);
            m_boxTitle.Color = m_boxColors.GetSafe(Math.Max(0, rarity));
            m_boxTitle.Value = Locale.GetText($"SID_{a_data.id}_TITLE");
        }

        m_showHide.Toggle(a_on);
        if (a_on)
        {
            CallAfter(m_showTimeInSeconds, ToggleOff);
        }
    }

    public void ToggleOff() => Toggle(false, -1, null);

    public void OnOpenClick()
    {
        // The tooltip may hide before the ad ends.
        var slot = m_slot;
        if (slot < 0)
        {
            return;
        }

        this.RequestRewardedAd(Constants.ADPlacement.LOBBY_LOOTBOX_OPEN, a_watched =>
        {
            if (a_watched && UIStatics.LootBoxes is { } lootBoxes)
            {
                lootBoxes.SpeedUp(slot, SECONDS_TO_FINISH_ANY_BOX);
                lootBoxes.OpenSlot(slot, true);
                m_slot = -1;
                ToggleOff();
            }
        });
    }

    protected override void OnCreate() => m_openButton.Clicked += OnOpenClick;
}
