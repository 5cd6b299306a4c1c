/*
 * Stores the player's slots encrypted and rebuilds them when BeginPlay calls InitPlayerBoxes. Load
 * repairs the saved boxes; if their count matches the template, Reconciled merges them slot by
 * slot, otherwise CreateSlots lays out new slots and carries won boxes over. Both paths replace
 * playerBoxes before touching a timer, because StartOpen and SpeedUp look a box up there by its
 * index.
 */
using static Kitwright.LootBoxData;

namespace Kitwright;

public partial class LootBoxController
{
    public const string SAVE_FILE_KEY = "LootBoxesSaveKey";

    /// <summary>No authored box comes near this; a saved one that asks for more draws would hang the game.</summary>
    private const int MOST_DRAWS_IN_SAVED_BOX = 1000;

    public void Save() => Persistence.SaveEncrypted(SAVE_FILE_KEY, playerBoxes);

    /// <summary>The saved slots; none when they are missing or unreadable.</summary>
    public LootBoxStoreData? Load()
    {
        if (Persistence.GetEncrypted<LootBoxStoreData>(SAVE_FILE_KEY) is not { slots: not null } saved)
        {
            return null;
        }

        saved.slots = saved.slots.ConvertAll(Repaired);
        return saved;
    }

    /// <summary>Restores the saved slots and fits them to the template, or makes new ones.</summary>
    public void InitPlayerBoxes()
    {
        var template = data.storeDataSettings;
        var saved = Load();
        if (saved?.slots.Count == template.slots.Count)
        {
            playerBoxes = new LootBoxStoreData { slots = [.. saved.slots.Zip(template.slots, Reconciled)] };
        }
        else
        {
            Log.Warning("Init new Loot boxes store for player!");
            CreateSlots(saved?.slots ?? []);
        }

        playerBoxes.simultaneousOpeningBoxesCount = template.simultaneousOpeningBoxesCount;
        e_onInitDone?.Invoke(playerBoxes);
        for (var i = 0; i < playerBoxes.slots.Count; i++)
        {
            // StartOpen sets the elapsed time back to zero, so supply boxes that are already
            // opening or ready are passed over and keep their progress.
            if (playerBoxes.slots[i] is { state: EState.NONE or EState.IDLE } box && box.IsSupply())
            {
                StartOpen(i);
            }
        }

        Save();
    }

    private LootBoxData? Repaired(LootBoxData? a_saved)
    {
        if (a_saved.IsEmpty())
        {
            return null;
        }

        // A saved 5000 becomes the catalogue's amount, or 1 when the id is not listed; 1000 itself
        // passes.
        if (a_saved.rewardAmount > MOST_DRAWS_IN_SAVED_BOX)
        {
            a_saved.rewardAmount = data.GetBox(a_saved.id)?.rewardAmount ?? 1;
        }

        a_saved.openConditions.amount = Math.Max(0, a_saved.openConditions.amount);
        a_saved.openConditions.max = Math.Max(0, a_saved.openConditions.max);
        return a_saved;
    }

    private LootBoxData? Reconciled(LootBoxData? a_saved, LootBoxData? a_template)
    {
        if (a_template.IsEmpty() || data.GetBox(a_template.id) is not { } listed)
        {
            return a_saved?.IsSupply() == true ? null : a_saved;
        }

        if (a_saved is null || !a_template.IsSupply())
        {
            return new LootBoxData(listed);
        }

        if (a_saved.IsSupply())
        {
            // The catalogue decides the wait and the draws, while the elapsed seconds survive: 40
            // of 60 saved, with a listed max of 90, becomes 40 of 90.
            a_saved.openConditions = new Item(listed.openConditions) { amount = a_saved.openConditions.amount };
            a_saved.rewardAmount = listed.rewardAmount;
        }

        return a_saved;
    }

    /// <summary>Supply boxes are ready at once, and the boxes won so far fill the other slots as far as they fit.</summary>
    private void CreateSlots(List<LootBoxData?> a_oldSlots)
    {
        var won = new Queue<LootBoxData?>(a_oldSlots.Where(a_box => a_box?.IsSupply() == false));
        playerBoxes = new LootBoxStoreData { slots = data.storeDataSettings.slots.ConvertAll(Filled) };
        for (var i = 0; i < playerBoxes.slots.Count; i++)
        {
            if (playerBoxes.slots[i] is { } box && box.IsSupply())
            {
                // SpeedUp ignores a box without a start time, so it is set first. Taking max
                // seconds off then makes the elapsed time reach max, which UpdateBoxTimer turns
                // into READY_TO_OPEN.
                box.timeLabel = Clock.UtcNow;
                SpeedUp(i, box.openConditions.max);
            }
        }

        // Won boxes keep their order: a template of supply, free, free with three won boxes takes
        // the first two and drops the third.
        LootBoxData? Filled(LootBoxData? a_template) =>
            a_template?.IsSupply() == true && data.GetBox(a_template.id) is { } supply ? new LootBoxData(supply)
            : won.TryDequeue(out var kept) ? kept : null;
    }
}
