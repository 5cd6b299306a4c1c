using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// Finds objects in lists by reference. A list's own search asks each element whether it equals the one sought, a call for
/// each; the lists of a large scene hold hundreds of bodies or children, and lose one at every death.
/// </summary>
public static class Lists
{
    /// <summary>Removes the first that is this very object, keeping the order of the rest; false when there is none.</summary>
    public static bool RemoveSame<T>(this List<T> list, T item)
        where T : class
    {
        var at = list.IndexOfSame(item);
        if (at < 0)
        {
            return false;
        }

        list.RemoveAt(at);
        return true;
    }

    /// <summary>The place of the first that is this very object, or -1.</summary>
    public static int IndexOfSame<T>(this List<T> list, T item)
        where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < items.Length; i++)
        {
            if (ReferenceEquals(items[i], item))
            {
                return i;
            }
        }

        return -1;
    }
}
