namespace Stage;

/// <summary>The game's picture, in pixels from its bottom left corner.</summary>
public static class Screen
{
    private static readonly Vector2 DefaultSize = new(540, 960);

    static Screen() => ProcessState.OnReset(() => Resize(DefaultSize));

    public static Vector2 Size { get; private set; } = DefaultSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea { get; private set; } = new(Vector2.Zero, DefaultSize);

    public static void Resize(Vector2 size, Rect? safeArea = null)
    {
        Size = Vector2.Max(size, Vector2.One);
        SafeArea = safeArea ?? new Rect(Vector2.Zero, Size);
    }
}
