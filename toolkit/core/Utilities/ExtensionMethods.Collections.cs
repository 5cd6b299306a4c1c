using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kitwright;

/// <summary>Small stateless helpers that read as methods of the value that they take first.</summary>
public static partial class ExtensionMethods
{
    private const int MAX_DISTINCT_DRAWS = 100;

    /// <summary>The element, or the default when there is no list or no such index.</summary>
    public static T? GetSafe<T>(this IReadOnlyList<T>? list, int index) =>
        list is not null && index >= 0 && index < list.Count ? list[index] : default;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is not { Count: > 0 };

    /// <summary>A random element; the default, without a draw, when there is none.</summary>
    public static T? Random<T>(this IReadOnlyList<T>? list) => list.IsNullOrEmpty() ? default : list[Rng.Range(0, list.Count)];

    /// <inheritdoc cref="Random{T}(IReadOnlyList{T})"/>
    public static T? Random<T>(this HashSet<T>? hashSet) =>
        hashSet.IsNullOrEmpty() ? default : hashSet.ElementAt(Rng.Range(0, hashSet.Count));

    /// <summary>A new list of copies, each made by the copy constructor of <typeparamref name="T"/>.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? CopyList<T>(this IEnumerable<T>? list) => list?.Select(Copier<T>.Copy).ToList();

    /// <summary>A new list of the same elements.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? CopyListSimple<T>(this IEnumerable<T>? list) => list?.ToList();

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T>? list)
    {
        for (var last = (list?.Count ?? 0) - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list![other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Distinct integers from min up to but not including max: none if they cannot fit, fewer after bad luck.</summary>
    public static List<int> RndNums(int min, int max, int amount)
    {
        var available = (long)max - min;
        if (available <= 0 || amount > available)
        {
            return [];
        }

        if (amount == available)
        {
            return [.. Enumerable.Range(min, amount)];
        }

        return [.. Enumerable.Range(0, MAX_DISTINCT_DRAWS).Select(_ => Rng.Range(min, max)).Distinct().Take(amount)];
    }

    /// <summary>A random integer of at least 1 within delta of the value, the upper end excluded.</summary>
    public static int RandomNear(this int value, int delta) => Rng.Range(Math.Max(1, value - delta), Math.Max(2, value + delta));

    /// <summary>Both items are valid and have the same type and id.</summary>
    public static bool TypeUIDEqual(this Item? i1, Item? i2) => i1.IsValid() && i1.type == i2?.type && i1.id == i2.id;

    public static Item? GetFirstWithTypeUID(this IEnumerable<Item?>? list, Item? other) =>
        list?.FirstOrDefault(entry => entry.TypeUIDEqual(other));

    public static bool IsEmpty([NotNullWhen(false)] this LootBoxData? lootBox) => string.IsNullOrEmpty(lootBox?.id);

    /// <summary>The entry of an id; none for an empty id or without a table.</summary>
    internal static T? Find<T>(this Dictionary<string, T>? a_table, string? a_id) where T : class =>
        a_id.NotNulAndEmpty() ? a_table?.GetValueOrDefault(a_id) : null;

    private static class Copier<T>
    {
        private static readonly ConstructorInfo? CONSTRUCTOR = typeof(T).GetConstructor([typeof(T)]);

        public static T Copy(T a_source) =>
            (T)(CONSTRUCTOR?.Invoke([a_source]) ?? throw new MissingMethodException($"{typeof(T)} has no copy constructor."));
    }
}
