namespace Kitwright;

/// <summary>Three integers, saved as {"x", "y", "z"}.</summary>
public readonly record struct Int3(int x, int y, int z);
