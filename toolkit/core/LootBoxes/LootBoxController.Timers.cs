using System.Collections;
using static Kitwright.LootBoxData;

namespace Kitwright;

// Boxes open by the calendar clock, also while the game is paused or closed; the routine only refreshes their numbers.
public partial class LootBoxController
{
    private static readonly Wait TICK_PERIOD = Wait.Seconds(1);

    private Routine? m_tickRoutine;

    public void ToggleTickCoroutine(bool a_on)
    {
        if (a_on == (m_tickRoutine is not null))
        {
            Log.Error(
                a_on ? "Tick Coroutine is already running!" : "Unable to stop coroutine: Tick Coroutine is not running!", Owner);
            return;
        }

        m_tickRoutine?.Stop();
        m_tickRoutine = a_on ? StartRoutine(TickRoutine()) : null;
    }

    /// <summary>Starts a box's timer from zero, whatever its state, unless the opening limit is reached.</summary>
    public void StartOpen(int a_slotIndex)
    {
        if (GetMyBox(a_slotIndex) is not { } box)
        {
            Log.Error($"Unablet o fidn box in slot! {a_slotIndex}", Owner);
        }
        else if (!box.IsSupply() && OpeningLimitReached())
        {
            Log.Error("Simultaneous opening boxes limit reached!", Owner);
        }
        else
        {
            box.timeLabel = Clock.UtcNow;
            box.openConditions.amount = 0;
            box.state = EState.OPENING;
            UpdateEvent();
        }
    }

    /// <summary>Takes seconds off the wait of a box that has been started.</summary>
    public void SpeedUp(int a_slotIndex, int a_amount)
    {
        if (GetMyBox(a_slotIndex) is { } box && box.timeLabel != default)
        {
            box.timeLabel = Saturating.AddSeconds(box.timeLabel, -a_amount);
            UpdateBoxTimer(box);
            UpdateEvent();
        }
    }

    /// <summary>Refreshes the elapsed seconds. Only a box that has become ready is announced.</summary>
    public void UpdateBoxTimer(LootBoxData a_box)
    {
        var now = Clock.UtcNow;
        if (a_box.timeLabel > now)
        {
            // The clock was set back. The box goes on from where it stood, in place of blocking its slot for years.
            a_box.timeLabel = Saturating.AddSeconds(now, -Math.Max(0, a_box.openConditions.amount));
            Save();
        }

        a_box.openConditions.amount = ((float)(now - a_box.timeLabel).TotalSeconds).RoundToInt();
        if (a_box.openConditions.amount >= a_box.openConditions.max)
        {
            a_box.state = EState.READY_TO_OPEN;
            UpdateEvent();
        }
    }

    private IEnumerator TickRoutine()
    {
        while (true)
        {
            for (var i = 0; i < playerBoxes.slots.Count; i++)
            {
                if (playerBoxes.slots[i] is { state: EState.OPENING } box)
                {
                    UpdateBoxTimer(box);
                }
            }

            yield return TICK_PERIOD;
        }
    }
}
