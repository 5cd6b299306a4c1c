using System.Diagnostics.CodeAnalysis;

namespace Stage;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Existence
{
    /// <summary>False for nothing and for anything destroyed: the one test for objects, components and transforms.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
