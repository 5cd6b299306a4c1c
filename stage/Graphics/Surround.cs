namespace Stage;

/// <summary>
/// What a window of another shape than the game's screen shows around it, so that the scene seems to go on beyond the
/// picture: a colour, a ground stretched over the screen's height, and a texture repeated over both, or in one row across. Of several, the one
/// enabled last holds.
/// </summary>
public sealed class Surround : Component
{
    private static readonly List<Surround> Shown = [];

    static Surround() => ProcessState.OnReset(Shown.Clear);

    /// <summary>None until a scene brings one; then the window shows its plain surround.</summary>
    public static Surround? Current => Shown.Count > 0 ? Shown[^1] : null;

    /// <summary>Where neither texture reaches: above and below a screen narrower than its window.</summary>
    public Color Color { get; init; } = Color.Black;

    /// <summary>Stretched from the bottom of the screen to its top, and as wide as the window; drawn over the colour.</summary>
    public Texture? Ground { get; init; }

    /// <summary>Repeated over everything, in both directions.</summary>
    public Texture? Pattern { get; init; }

    /// <summary>What the pattern's white becomes; its alpha fades the pattern.</summary>
    public Color PatternTint { get; init; } = Color.White;

    /// <summary>The size of one repeat of the pattern, in heights of the game's screen.</summary>
    public Vector2 PatternSize { get; init; } = Vector2.One;

    /// <summary>Where a repeat's bottom left corner lies from the screen's, in heights of the screen, so that the pattern
    /// lines up with the same texture inside the picture.</summary>
    public Vector2 PatternOffset { get; init; }

    /// <summary>False lays the pattern in one row, across the window only: a strip of ground has nothing above or below it.</summary>
    public bool RepeatsPatternUpAndDown { get; init; } = true;

    /// <summary>Flips every other repeat, so that a picture whose opposite edges differ repeats without seams.</summary>
    public bool MirrorsPattern { get; init; }

    /// <summary>
    /// One repeat of the pattern as it lies in the object's own plane, for a pattern that continues a part of the world:
    /// wherever the main camera looks, it lines up. When set, it stands in for the size and the offset.
    /// </summary>
    public Rect? PatternInWorld { get; init; }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.RemoveSame(this);
}
