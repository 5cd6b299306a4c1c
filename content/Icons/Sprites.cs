using System.Runtime.CompilerServices;

namespace Vantor.Content;

/// <summary>The surfaces, marks and emblems of the interface, from Icons/Kit.</summary>
public static class Sprites
{
    /// <summary>White cogs on nothing, repeating in both directions.</summary>
    public static Texture Pattern { get; } = new SvgTexture(256, 256, Named("Pattern").Svg);

    /// <summary>The pivot that puts the fingertip of <see cref="Hand"/> on an element's position.</summary>
    public static Vector2 HandTip => new(0.385f, 0.97f);

    public static Sprite Panel => Named();

    /// <summary>A row or a tile that stands out from a <see cref="Panel"/>.</summary>
    public static Sprite PanelLight => Named();

    /// <summary>A well sunk into a panel.</summary>
    public static Sprite Inset => Named();

    /// <summary>A bar that runs from one edge of the screen to the other.</summary>
    public static Sprite Strip => Named();

    public static Sprite Pill => Named();

    public static Sprite Track => Named();

    public static Sprite Bubble => Named();

    public static Sprite BubbleTail => Named();

    public static Sprite BubbleTailUp => Named();

    public static Sprite Backdrop => Named();

    /// <summary>The backdrop as a texture, whose edge a wide window continues beside the screen.</summary>
    public static Texture BackdropEdge { get; } = new SvgTexture(135, 240, Named(nameof(Backdrop)).Svg);

    public static Sprite RoundBlue => Named();

    public static Sprite RoundNavy => Named();

    public static Sprite RoundRed => Named();

    public static Sprite RibbonBlue => Named();

    public static Sprite RibbonGold => Named();

    public static Sprite RibbonRed => Named();

    public static Sprite WaveAhead => Named();

    public static Sprite WaveReached => Named();

    /// <summary>The badge of a price that the player cannot pay.</summary>
    public static Sprite PriceShort => Named();

    public static Sprite PriceNormal => Named();

    public static Sprite PriceDiscount => Named();

    public static Sprite PriceAd => Named();

    public static Sprite DiscountTag => Named();

    public static Sprite Alert => Named();

    public static Sprite NewBadge => Named();

    public static Sprite EmptySlot => Named();

    /// <summary>Points up; its fingertip is at <see cref="HandTip"/>.</summary>
    public static Sprite Hand => Named();

    public static Sprite Victory => Named();

    public static Sprite Defeat => Named();

    /// <summary>The shot and the blast of the fight that is laid over a level's illustration.</summary>
    public static Sprite Gunfire => Named();

    public static Sprite Logo => Named();

    public static Sprite AppIcon => Named();

    public static Sprite Button(Hue hue) => Named($"Button{hue}");

    public static Sprite Card(Hue hue) => Named($"Card{hue}");

    public static Sprite Fill(Hue hue) => Named($"Fill{hue}");

    private static SvgSprite Named([CallerMemberName] string name = "") => SvgLibrary.Get("Kit", name);

    /// <summary>White shapes that take their colour from the image that shows them.</summary>
    public static class Tintable
    {
        public static Sprite Rounded => Named();

        public static Sprite Circle => Named();

        public static Sprite UpArrow => Named();

        public static Sprite Glow => Named();

        public static Sprite Rays => Named();

        public static Sprite Sparkle => Named();
    }
}
