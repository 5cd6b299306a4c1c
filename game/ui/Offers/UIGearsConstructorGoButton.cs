/*
 * Switches the game mode from building to combat, and shows by its background whether that is
 * possible. While enabled it listens to gears being added to and removed from the grid, and checks
 * readiness again each time. A tap when not ready brings up a notification instead.
 */
namespace Vantor;

/// <summary>Starts the wave, provided that the machine makes anything at all.</summary>
public class UIGearsConstructorGoButton : UIButtonClick
{
    public required Image m_background;

    /// <summary>The background when ready, and when not.</summary>
    public required List<Sprite> m_backgrounds;

    /// <summary>
    /// One filling gear with a speed above zero is enough: speeds of 0 and 2 are ready, 0 and 0 are
    /// not. Without a current mode the answer is false.
    /// </summary>
    private static bool IsReady => ActionGameMode.Current is { } mode
        && mode.Gears.GetGearsForCombat().Any(a_gear => a_gear is Gear_Fill { FillSpeedPerSecond: > 0 });

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();
        ToggleSubs(true);
        // The events report later changes only, so the grid as it stands now has to be read once.
        Refresh();
    }

    protected override void OnDisableRoutine()
    {
        base.OnDisableRoutine();
        ToggleSubs(false);
    }

    protected override void OnButtonClick()
    {
        // The button can be tapped again while the row slides away.
        if (ActionGameMode.Ready is not { CurrentState: ActionGameMode.EState.CONSTRUCTOR } mode)
        {
            return;
        }

        // Computed anew on the tap, not taken from the background shown.
        if (IsReady)
        {
            mode.SwitchState(ActionGameMode.EState.COMBAT);
        }
        else
        {
            UIGeneral.ShowNotificationPopup(Constants.SID.GO_COMBAT_ERROR);
        }
    }

    private void ToggleSubs(bool a_on)
    {
        if (ActionGameMode.Current?.Constructor.GConstructor is not { } grid)
        {
            return;
        }

        if (a_on)
        {
            grid.e_onGearAdd += OnGridChange;
            grid.e_onGearRemove += OnGridChange;
        }
        else
        {
            grid.e_onGearAdd -= OnGridChange;
            grid.e_onGearRemove -= OnGridChange;
        }
    }

    private void OnGridChange(GearBase a_gear, GearSlot a_slot) => Refresh();

    private void Refresh() => m_background.Sprite = m_backgrounds.GetSafe(IsReady ? 0 : 1);
}
