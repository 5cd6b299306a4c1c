namespace Stage;

public enum FontWeight
{
    ExtraBold,
    Bold,
}

/// <summary>
/// Text in the element's rectangle. A tag such as &lt;sprite name=COIN&gt; stands for a sprite of the inline atlas. A text never
/// changes the layout, so the game plays the same with any font and with none.
/// </summary>
public sealed class Text(string value = "") : Graphic
{
    public string Value { get; set; } = value;

    /// <summary>The font size in canvas units.</summary>
    public float Size { get; set; } = 40;

    /// <summary>The share of <see cref="Size"/> down to which the text shrinks to fit its rectangle; 1 never shrinks.</summary>
    public float ShrinkLimit { get; set; } = 0.55f;

    public bool Wraps { get; set; }

    /// <summary>Where in the rectangle the text sits; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public FontWeight Weight { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far a copy of the outline drops below the letters, as a share of the font size.</summary>
    public float ShadowDrop { get; set; }
}
