/*
 * Fills the result panel, and leads every way out of it to the same step. Toggle clears the old
 * entries, then shows the title, the rewards and the sound. The action button, or the closing of a
 * box opened here, calls OnActionButtonClick, which asks combat for the next wave and closes the
 * panel through UIAction. That call comes back to Toggle and lifts the pause.
 */
using static Vantor.CombatResult;

namespace Vantor;

/// <summary>The result of a wave with its rewards. A won box can be opened on the spot for an ad.</summary>
public class UIActionCombatResult : Component
{
    private const float POP_INTERVAL = 0.15f;

    public required Text m_title;
    public required Button m_actionButton;

    /// <summary>The heading of a win, and of a loss.</summary>
    public required List<SceneObject> m_winLoseTitles;

    public required Template m_rewardPrefab;
    public required Template m_boxRewardPrefab;
    public required Transform m_rewardParent;
    public List<UIShowHideElement> m_shoHideElements = [];

    private readonly List<UIItemEntry> m_rewardEntries = [];

    public void Toggle(bool a_on, CombatResult? a_result)
    {
        Owner.SetActive(a_on);
        // Runs on opening and on closing alike, so rewards of an earlier wave never pile up under
        // the new ones.
        m_rewardEntries.ForEach(a_entry => a_entry.Owner.CustomDestroy());
        m_rewardEntries.Clear();
        if (a_on && a_result is not null)
        {
            ShowTitle(a_result.result);
            a_result.reward?.ForEach(AddReward);
            PlaySound(a_result.result);
        }

        m_shoHideElements.Toggle(a_on);
    }

    protected override void OnCreate() => m_actionButton.Clicked += OnActionButtonClick;

    /// <summary>
    /// Drops the subscription made after a watched ad, so that a box closed elsewhere later does
    /// not ask for a wave. Removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDisable() => UIGeneral.e_onGeneralPanelToggle -= OnGeneralPanelToggle;

    private static void PlaySound(ECombatResult a_result)
    {
        var sound = a_result switch
        {
            ECombatResult.WAVE_COMPLETE => Constants.Sounds.WAVE_COMPLETE,
            ECombatResult.LEVEL_COMPLETE => Constants.Sounds.LEVEL_COMPLETE,
            ECombatResult.WAVE_FAILED or ECombatResult.EXIT => Constants.Sounds.WAVE_FAILED,
            _ => null,
        };
        if (sound is not null)
        {
            Audio.PlaySound(sound, -1, Audio.ESFXType.UI);
        }
    }

    private static void OnActionButtonClick()
    {
        ActionGameMode.Current?.Combat.NextWavePlease();
        UIAction.ToggleCombatResult(false, null);
    }

    private void ShowTitle(ECombatResult a_result)
    {
        var isWin = a_result is ECombatResult.WAVE_COMPLETE or ECombatResult.LEVEL_COMPLETE;
        // The text key comes from the enum member's name, such as SID_WAVE_COMPLETE, so renaming a
        // member changes the key.
        m_title.Value = Locale.GetText($"SID_{a_result}");
        m_winLoseTitles.GetSafe(0)?.SetActive(isWin);
        m_winLoseTitles.GetSafe(1)?.SetActive(!isWin);
    }

    private void AddReward(Item a_item)
    {
        var entry = (a_item.IsBox() ? m_boxRewardPrefab : m_rewardPrefab).Create<UIItemEntry>(m_rewardParent);
        entry.BeginPlay(a_item, a_item.IsBox() ? OnOpenBoxClick : null);
        // The count is read before the entry is added, so the first pops at 0 seconds, the second
        // at 0.15 and the third at 0.3. Real time is needed because the game is paused under the
        // panel.
        entry.Transform.Pop().WithDelay(POP_INTERVAL * m_rewardEntries.Count).InRealTime();
        m_rewardEntries.Add(entry);
    }

    private void OnOpenBoxClick(Item a_box) => this.RequestRewardedAd(Constants.ADPlacement.ACTION_OPEN_BOX, a_watched =>
    {
        if (a_watched && GameInstance.Exist)
        {
            // Subscribed before the box opens, so that its closing cannot be missed.
            UIGeneral.e_onGeneralPanelToggle += OnGeneralPanelToggle;
            OpenBox(a_box);
        }
    });

    /// <summary>A won box carries the slot that it was put in as its max, or -1 when no slot was free.</summary>
    private static void OpenBox(Item a_box)
    {
        var lootBoxes = GameInstance.I.Lootboxes;
        if (a_box.max >= 0)
        {
            lootBoxes.OpenSlot(a_box.max, true);
        }
        else
        {
            lootBoxes.OpenMultiBox(lootBoxes.data.GetBox(a_box.id), 1);
        }
    }

    private void OnGeneralPanelToggle(UIGeneral.EGeneralPanels a_panel, bool a_on)
    {
        // Only the closing of the box panel counts; its opening and other panels pass by.
        if (a_panel == UIGeneral.EGeneralPanels.BOX_OPEN && !a_on)
        {
            OnActionButtonClick();
        }
    }
}
