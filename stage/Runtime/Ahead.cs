using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;

namespace Stage;

/// <summary>
/// Asks the processor to bring objects into its cache ahead of a walk that will read them. A walk over objects that lie
/// scattered in memory otherwise waits for each in turn, and once a crowd outgrows a core's cache each wait is one on main
/// memory; asked for a few places ahead, the reads overlap. Where the processor takes no such request, nothing is done.
/// </summary>
internal static class Ahead
{
    /// <summary>Places between the member whose objects are asked for and the one being worked on.</summary>
    internal const int Distance = 4;

    private const int LineBytes = 64;

    /// <summary>A transform's placement, matrix and counts span three lines.</summary>
    internal const int TransformLines = 3;

    /// <summary>The object's first lines of memory. An object that the collector moves meanwhile is simply not found there.</summary>
    public static unsafe void Fetch(object target, int lines)
    {
        if (Sse.IsSupported)
        {
            var start = *(byte**)Unsafe.AsPointer(ref target);
            for (var line = 0; line < lines; line++)
            {
                Sse.Prefetch0(start + (line * LineBytes));
            }
        }
    }

    /// <summary>The first line of what a list holds; of a list that holds nothing, nothing.</summary>
    private static unsafe void FetchItems<T>(List<T> list)
    {
        if (Sse.IsSupported && CollectionsMarshal.AsSpan(list) is { Length: > 0 } items)
        {
            Sse.Prefetch0(Unsafe.AsPointer(ref MemoryMarshal.GetReference(items)));
        }
    }

    /// <summary>
    /// For a walk over colliders, each of whose lists of what it touches is about to change: a collider, its list and what
    /// the list holds, each asked for a stage after the one before. Those lists lie all over a large field.
    /// </summary>
    /// <param name="way">1 for a walk up the list, -1 for one down it.</param>
    public static void FetchTouching(List<Collider2D> colliders, int at, int way)
    {
        if ((uint)(at + (3 * Distance * way)) < (uint)colliders.Count)
        {
            Fetch(colliders[at + (3 * Distance * way)], lines: 3);
        }

        if ((uint)(at + (2 * Distance * way)) < (uint)colliders.Count)
        {
            Fetch(colliders[at + (2 * Distance * way)].Touching, lines: 1);
        }

        if ((uint)(at + (Distance * way)) < (uint)colliders.Count)
        {
            FetchItems(colliders[at + (Distance * way)].Touching);
        }
    }

    /// <summary>
    /// For a walk over components: a member's object, its transform, and the two transforms above it, each asked for a
    /// stage after the one before, so that the reference that leads to it has arrived by then.
    /// </summary>
    public static void FetchComponents<T>(List<T> members, int at)
        where T : Component
    {
        var count = members.Count;
        if (at + (4 * Distance) < count)
        {
            Fetch(members[at + (4 * Distance)], lines: 2);
        }

        if (at + (3 * Distance) < count)
        {
            Fetch(members[at + (3 * Distance)].Transform, TransformLines);
        }

        if (at + (2 * Distance) < count && members[at + (2 * Distance)].Transform.Parent is { } parent)
        {
            Fetch(parent, TransformLines);
        }

        if (at + Distance < count && members[at + Distance].Transform.Parent?.Parent is { } grandparent)
        {
            Fetch(grandparent, TransformLines);
        }
    }
}
