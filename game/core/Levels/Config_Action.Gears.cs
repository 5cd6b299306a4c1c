/*
 * Lays out the gears that a generated level starts with. The engine is placed first, then a number
 * of random gears that grows with the level's index, all sharing one set of occupied cells. The
 * whole layout is drawn again until LevelStatics finds a working engine in it.
 */
using System.Globalization;

namespace Vantor;

public partial class Config_Action
{
    private const int MAX_ADDITIONAL_GEARS = 9;

    // A level is kept until it is won, so a layout in which the engine can drive nothing is drawn again.
    private static List<Item> GetInitialGears(int a_levelIndex, int a_waves)
    {
        List<Item> gears;
        do
        {
            gears = DrawInitialGears(a_levelIndex, a_waves);
        }
        while (!LevelStatics.HasWorkingEngine(gears));

        return gears;
    }

    private static List<Item> DrawInitialGears(int a_levelIndex, int a_waves)
    {
        HashSet<Int2> occupied = [];
        // The engine's cell is taken before the others are drawn, but its neighbours stay free, so
        // a gear may land beside it.
        List<Item> gears = [GearEngineItem(occupied)];

        var kinds = Constants.Gears.ADDITIONAL_GEARS;
        // ToList draws all the kinds before the first gear is placed.
        var ids = Enumerable.Range(0, AdditionalGearsAmount(a_levelIndex)).Select(_ => kinds[Rng.Range(0, kinds.Count)]).ToList();
        foreach (var id in ids)
        {
            // A lifetime gear carries a number that grows with the waves in place of a plain
            // level: 55 to 95 for 3 waves, 125 to 200 for 10.
            var level = id == Constants.Gears.ID_LIFETIME ? Rng.Range(10f * a_waves + 25, 15f * a_waves + 50).RoundToInt() : 1;
            gears.AddRange(GenerateGears(id, 1, level, occupied));
        }

        return gears;
    }

    private static Item GearEngineItem(HashSet<Int2> a_occupied)
    {
        var size = Constants.DefaultValues.GEARS_FIELD_SIZE;
        // Any column will do, but the first and last rows are left out.
        var cell = new Int2(Rng.Range(0, size.X), Rng.Range(1, size.Y - 1));
        a_occupied.Add(cell);
        return GearItem(Constants.Gears.ID_ENGINE, 1, cell);
    }

    /// <summary>
    /// Levels 0 to 3 get none, level 8 gets √16 − 2 = 2, and the cap of 9 is reached at level 56.
    /// </summary>
    private static int AdditionalGearsAmount(int a_levelIndex) =>
        Math.Clamp((MathF.Sqrt(2f * a_levelIndex) - 2).RoundToInt(), 0, MAX_ADDITIONAL_GEARS);

    private static List<Item> GenerateGears(string a_id, int a_amount, int a_level, HashSet<Int2> a_occupied) =>
        GetRandomFreeSlots(a_amount, a_occupied).ConvertAll(a_cell => GearItem(a_id, a_level, a_cell));

    // Each cell drawn also takes its neighbours out of the draw, which keeps the additional gears apart.
    private static List<Int2> GetRandomFreeSlots(int a_amount, HashSet<Int2> a_occupied)
    {
        List<Int2> slots = [];
        // The candidates are worked out anew for each draw. When none are left, the list comes
        // back shorter than asked.
        while (slots.Count < a_amount && LevelStatics.Cells().Except(a_occupied).ToList() is { Count: > 0 } candidates)
        {
            var cell = candidates.Random();
            slots.Add(cell);
            a_occupied.Add(cell);
            a_occupied.UnionWith(LevelStatics.Neighbours(cell));
        }

        return slots;
    }

    /// <summary>
    /// The cell goes into amount and max, where HasWorkingEngine reads it back: level 1 at column
    /// 2, row 3 becomes (id, "1", 2, 3).
    /// </summary>
    private static Item GearItem(string a_id, int a_level, Int2 a_cell) =>
        new(a_id, a_level.ToString(CultureInfo.InvariantCulture), a_cell.X, a_cell.Y);
}
