/*
 * Build assembles the whole tray and wires its parts into a UIGearsConstructor, which Hud picks up
 * for its UIAction. The parts are caught in out variables as the children are built, so each With
 * that uses them has to come after the Child that makes them. Offer is handed over as a method, so
 * each call makes a new card with its own gear and price. Hud also places its bonus button by Top.
 */
namespace Vantor.Content;

/// <summary>The tray that comes up between waves: the offered gears over the two rerolls and the fight button.</summary>
public static class OfferTray
{
    /// <summary>How far the tray reaches up from the bottom of the screen.</summary>
    public const float Top = Gap.Banner + 456;

    /// <summary>
    /// The card size also sets the size of the gear and its pivot. The reroll width leaves room in
    /// the 1000 wide row: 262 + 262 + 392 for the fight button is 916, so 84 remains for gaps.
    /// </summary>
    private const float CardWidth = 300;
    private const float CardHeight = 264;
    private const float RerollWidth = 262;

    /// <summary>
    /// The panel is Gap.Huge taller than its reach, and its centre is lowered by half of that. Its
    /// upper edge is thus at Top and its lower edge Gap.Huge below the screen, which hides the
    /// bottom border. Sliding by -Top takes it just out of sight.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Panel("Tray", 1120, Top + Gap.Huge)
            .Anchored(Anchor.Bottom, 0, (Top - Gap.Huge) / 2).SlidingIn(0, -Top)
            .Child(
                Ui.Row("Buttons", 1000, Ui.ButtonHeight).Anchored(Anchor.Top, 0, -378).Child(
                    Reroll("Reroll", forAdOnly: false).Ref(out UIGearsSelectRerollButton paidReroll),
                    Reroll("AdReroll", forAdOnly: true).Ref(out UIGearsSelectRerollButton adReroll),
                    Fight().Ref(out Button fight)),
                Ui.Row("Offers", 1000, CardHeight, Gap.Medium).Anchored(Anchor.Top, 0, -166)
                    .With(new UIGearsSelect { m_entryPrefab = Offer }, out var offers))
            .With(new UIGearsConstructor
            {
                m_select = offers,

                // The tutorial points at this one, which is free on the first level.
                m_rerollButton = adReroll,
                m_secondRerollButton = paidReroll,
                m_goButton = fight,
            });

    private static SceneObject Offer()
    {
        // The price is built before the card because the entry needs its cost component and
        // discount mark as well as the gear.
        var price = Ui.PriceBadge("Price", 190).Ref(out Image badge).Ref(out Text amount).Anchored(Anchor.Bottom, 0, 42)
            .Child(Ui.Icon("Discount", Sprites.DiscountTag, 84).Anchored(Anchor.Right, 4, 14).Pulsing().As(out var discount))
            .With(
                new UIGearCost
                {
                    m_background = badge,
                    m_costText = amount,
                    m_stateSprites = [Sprites.PriceShort, Sprites.PriceNormal, Sprites.PriceDiscount, Sprites.PriceAd],
                },
                out var cost);
        // The seat has no size and lies 28 above the card's centre. The gear's pivot is also 28
        // above its own centre, so the gear covers the card exactly; the two offsets and the
        // picture's must change together.
        return Ui.Inset("Offer", CardWidth, CardHeight)
            .Child(Ui.Group("Seat", 0, 0).Anchored(Anchor.Center, 0, 28).Child(Gear().Ref(out UIGearDraggable gear)), price)
            .With(new UIGearsSelectEntry { m_draggable = gear, m_cost = cost, m_lowcostIndication = discount });
    }

    // As large as its card, so that a drag may begin anywhere on it; its pivot, which follows the pointer, is on the gear.
    private static SceneObject Gear() =>
        Ui.Group("Gear", CardWidth, CardHeight).Pivoted(new Vector2(0.5f, 0.5f + 28 / CardHeight))
            .Child(Ui.Group("Picture", 0, 0).Anchored(Anchor.Center, 0, 28).With(new TweenPlayer(Rock), out var rocking).Child(
                Ui.Icon("Icon", null, 196).Ref(out Image icon),
                Ui.Icon("Payload", null, 132).Ref(out Image payload),
                Ui.Label("Level", "", FontSize.Title, 100).Ref(out Text level)))
            .With(new UIGearDraggable { m_icon = icon, m_subIcon = payload, m_levelText = level, m_animation = rocking });

    /// <summary>
    /// The swing fades to nothing at a third of the time, so the gear rocks twice in about 0.87
    /// seconds and rests for the other 1.73. At t = 1/24 the angle is 9 * 1 * 0.875, about 7.9
    /// degrees. It is 0 at both ends, so the loop has no jump.
    /// </summary>
    private static Tween Rock(Transform picture) =>
        Tween.Over(picture, 2.6f, t => picture.LocalAngles = new Vector3(0, 0, 9 * float.SinPi(12 * t) * MathF.Max(0, 1 - 3 * t)))
            .WithEase(Ease.Linear)
            .Looping();

    private static SceneObject Reroll(string name, bool forAdOnly)
    {
        // The label is 262 - 122 = 140 wide with its centre 90 from the right edge, so it begins
        // 102 from the left, just clear of the icon, which ends at 62 + 36 = 98.
        var (labelWidth, labelX, lift) = (RerollWidth - 122, -(RerollWidth - 122) / 2 - 20, Ui.ButtonHeight * Ui.FaceLift);
        var button = Ui.Button(name, Hue.Blue, RerollWidth).Ref(out Image face).Child(
            Ui.Icon("Icon", Glyphs.Reroll, 72).Anchored(Anchor.Left, 62, lift),
            Ui.Label("Cost", "", FontSize.Body, labelWidth).Ref(out Text cost).Anchored(Anchor.Right, labelX, lift));
        var ad = Ui.Icon("Ad", Glyphs.Ad, 64);
        if (forAdOnly)
        {
            // It takes no currency either way, so the label stays and the mark goes on the corner.
            button.Child(Ui.Label("Free", "SID_FREE", FontSize.Body, labelWidth).Localised()
                .Anchored(Anchor.Right, labelX, lift));
            ad.Sized(60, 60).Anchored(Anchor.TopRight, -14, -6);
        }
        else
        {
            // Here the mark takes the same place as the cost label, so the two are meant to be
            // seen in turn.
            ad.Anchored(Anchor.Right, labelX, lift);
        }

        return button.Child(ad).With(new UIGearsSelectRerollButton
        {
            m_background = face,
            m_costText = cost,
            m_sprites = [Sprites.Button(Hue.Blue), Sprites.Button(Hue.Teal)],
            m_adObject = ad,
            m_rewardOnlyReroll = forAdOnly,
        });
    }

    /// <summary>
    /// The first background repeats the green that the button is built with; change both together.
    /// </summary>
    private static SceneObject Fight() =>
        Ui.Button("Fight", Hue.Green, "SID_FIGHT", 392, glyph: Glyphs.Swords).Localised().Ref(out Image face)
            .With(new UIGearsConstructorGoButton
            {
                m_background = face,
                m_backgrounds = [Sprites.Button(Hue.Green), Sprites.Button(Hue.Grey)],
            });
}
