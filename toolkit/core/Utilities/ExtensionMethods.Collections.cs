using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Kitwright;

/// <summary>Small stateless helpers that read as methods of the value that they take first.</summary>
public static partial class ExtensionMethods
{
    private const int MAX_DISTINCT_DRAWS = 100;

    /// <summary>The element, or the default when there is no list or no such index.</summary>
    public static T? GetSafe<T>(this IReadOnlyList<T>? a_list, int a_index) =>
        a_list is not null && a_index >= 0 && a_index < a_list.Count ? a_list[a_index] : default;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? a_list) => a_list is not { Count: > 0 };

    /// <summary>A random element; the default, without a draw, when there is none.</summary>
    public static T? Random<T>(this IReadOnlyList<T>? a_list) =>
        a_list.IsNullOrEmpty() ? default : a_list[Rng.Range(0, a_list.Count)];

    /// <inheritdoc cref="Random{T}(IReadOnlyList{T})"/>
    public static T? Random<T>(this HashSet<T>? a_hashSet) =>
        a_hashSet.IsNullOrEmpty() ? default : a_hashSet.ElementAt(Rng.Range(0, a_hashSet.Count));

    /// <summary>A new list of copies, each made by the copy constructor of <typeparamref name="T"/>.</summary>
    [return: NotNullIfNotNull(nameof(a_list))]
    public static List<T>? CopyList<T>(this IEnumerable<T>? a_list) => a_list?.Select(Copier<T>.Copy).ToList();

    /// <summary>A new list of the same elements.</summary>
    [return: NotNullIfNotNull(nameof(a_list))]
    public static List<T>? CopyListSimple<T>(this IEnumerable<T>? a_list) => a_list?.ToList();

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T>? a_list)
    {
        for (var last = (a_list?.Count ?? 0) - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (a_list![other], a_list[last]) = (a_list[last], a_list[other]);
        }
    }

    /// <summary>Distinct integers from min up to but not including max: none if they cannot fit, fewer after bad luck.</summary>
    public static List<int> RndNums(int a_min, int a_max, int a_amount)
    {
        var available = (long)a_max - a_min;
        if (available <= 0 || a_amount > available)
        {
            return [];
        }

        if (a_amount == available)
        {
            return [.. Enumerable.Range(a_min, a_amount)];
        }

        return [.. Enumerable.Range(0, MAX_DISTINCT_DRAWS).Select(_ => Rng.Range(a_min, a_max)).Distinct().Take(a_amount)];
    }

    /// <summary>A random integer of at least 1 within delta of the value, the upper end excluded.</summary>
    public static int RandomNear(this int a_value, int a_delta) =>
        Rng.Range(Math.Max(1, a_value - a_delta), Math.Max(2, a_value + a_delta));

    /// <summary>Both items are valid and have the same type and id.</summary>
    public static bool TypeUIDEqual(this Item? a_i1, Item? a_i2) =>
        a_i1.IsValid() && a_i1.type == a_i2?.type && a_i1.id == a_i2.id;

    public static Item? GetFirstWithTypeUID(this IEnumerable<Item?>? a_list, Item? a_other) =>
        a_list?.FirstOrDefault(a_entry => a_entry.TypeUIDEqual(a_other));

    public static bool IsEmpty([NotNullWhen(false)] this LootBoxData? a_lootBox) => string.IsNullOrEmpty(a_lootBox?.id);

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
