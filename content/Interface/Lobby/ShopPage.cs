/*
 * Builds the shop as a scrolling page of three shelves, plus sections that fill them. A shelf is a
 * titled grid that starts empty; a section pairs a card template with offer ids and points at a
 * shelf's grid as the parent for its cards. Therefore the shelves are built first and the sections
 * after. The templates are functions, and each call makes a fresh Offer, whose parts are then
 * handed to the entry component that suits the kind of offer.
 */
namespace Vantor.Content;

/// <summary>The shop's titled shelves, and which offers of the shop table stand on each.</summary>
public static class ShopPage
{
    /// <summary>
    /// PageSection derives the columns from the width: 1000 / 316 gives 3, with gaps of (1000 -
    /// 948) / 2 = 26.
    /// </summary>
    private static readonly Vector2 LargeCard = new(316, 400);
    /// <summary>
    /// 1000 / 236 gives 4 columns, with gaps of (1000 - 944) / 3, about 18.7.
    /// </summary>
    private static readonly Vector2 SmallCard = new(236, 340);

    public static SceneObject Build()
    {
        var page = Ui.Scroll("Shop", LobbyScene.PageWidth, out var content);
        content.Child(
            Shelf("Boxes", "SID_SHOP_BOXES_TITLE", LargeCard, out var boxes),
            Shelf("Parts", "SID_SHOP_PARTS_TITLE", LargeCard, out var parts),
            Shelf("Currency", "SID_SHOP_CURRENCY_TITLE", SmallCard, out var currency));

        // The offers of a section share one template, so each look is a section of its own, and several fill one shelf.
        var sections = new SceneObject("Sections").Child(
            Section(boxes, () => FreeBox(Constants.LootBoxes.COMMON), "BOX_FREE"),
            Section(boxes, () => Box(Constants.LootBoxes.UNCOMMON, Hue.Green), "BOX_UNCOMMON"),
            Section(boxes, () => Box(Constants.LootBoxes.RARE, Hue.Blue), "BOX_RARE"),
            Section(boxes, () => Box(Constants.LootBoxes.EPIC, Hue.Violet), "BOX_EPIC"),
            Section(boxes, () => Box(Constants.LootBoxes.LEGENDARY, Hue.Orange), "BOX_LEGENDARY"),
            Section(boxes, () => Box(Constants.LootBoxes.UNIQUE, Hue.Red), "BOX_UNIQUE"),
            Section(parts, () => Drawn(LargeCard, Hue.Gold), "ITEM_AD_0", "ITEM_0", "ITEM_1"),
            Section(currency, () => Drawn(SmallCard, Hue.Navy), Constants.Shop.SOFT_AD),
            Section(currency, () => Plain(new Offer(SmallCard, Hue.Navy), showsAmount: true), "SOFT_0", "SOFT_1", "HARD_AD_0"));
        // The sections object has no look; UILobbyShop is given it to find the sections among its
        // children.
        return page.Child(sections).With(new UILobbyShop { m_sectionsParent = sections.Transform });
    }

    private static SceneObject Shelf(string name, string titleId, Vector2 cardSize, out Transform cards) =>
        PageSection.Build(name, PageSection.Title(titleId).Localised(), cardSize, out cards);

    /// <summary>
    /// The first id also names the object, so at least one id is needed; an empty list would throw
    /// here.
    /// </summary>
    private static SceneObject Section(Transform shelf, Template offer, params string[] ids) =>
        new SceneObject(ids[0])
            .With(new UILobbyShopSection { m_entryPrefab = offer, m_entriesIds = [.. ids], m_entriesParent = shelf });

    private static SceneObject Box(string boxId, Hue hue) => Plain(Offer.OfBox(boxId, hue), showsAmount: false);

    /// <summary>
    /// For a box the heading already holds its title, so m_amount is null and the entry gets no
    /// hold on that text. Where an amount is shown, the same label is handed over to be filled.
    /// </summary>
    private static SceneObject Plain(Offer offer, bool showsAmount) => offer.Card.With(new UILobbyShopEntry
    {
        m_background = offer.PricePlate,
        m_backgrounds = Offer.PricePlates,
        m_icon = offer.Icon,
        m_amount = showsAmount ? offer.Heading : null,
        m_cost = offer.Price,
        m_adObject = offer.AdMark,
    });

    /// <summary>
    /// The same wiring as in Plain with a different entry component, for offers whose reward is
    /// generated. A part that is added to Offer may have to be assigned in both, and in FreeBox.
    /// </summary>
    private static SceneObject Drawn(Vector2 size, Hue hue)
    {
        var offer = new Offer(size, hue);
        return offer.Card.With(new UIlobbyShopEntry_GeneratedReward
        {
            m_background = offer.PricePlate,
            m_backgrounds = Offer.PricePlates,
            m_icon = offer.Icon,
            m_amount = offer.Heading,
            m_cost = offer.Price,
            m_adObject = offer.AdMark,
        });
    }

    /// <summary>
    /// The common box has a timer below its title and a "free" label. That label lies on the price
    /// plate at the same spot as the price and the ad mark, so showing more than one of the three
    /// makes them overlap. The green plate is appended after the shared ones, at index 3, which
    /// leaves the indices 0 to 2 as they are for the other offers.
    /// </summary>
    private static SceneObject FreeBox(string boxId)
    {
        var offer = Offer.OfBox(boxId, Hue.Grey);
        var timer = Ui.Label("Timer", "", FontSize.Caption, LargeCard.X - Gap.Large, Palette.Gold).Anchored(Anchor.Top, 0, -92);
        var free = Ui.Label("Free", "SID_FREE", FontSize.Body, LargeCard.X - Gap.Huge).Localised().At(0, 6);
        offer.PricePlate.Owner.Child(free);
        return offer.Card.Child(timer).With(new UILobbyShopEntry_Lootbox
        {
            m_background = offer.PricePlate,
            m_backgrounds = [.. Offer.PricePlates, Sprites.Button(Hue.Green)],
            m_icon = offer.Icon,
            m_cost = offer.Price,
            m_adObject = offer.AdMark,
            m_freeTimer = timer.Require<Text>(),
            m_openText = free,
            m_jumpAnimation = offer.Hop,
        });
    }

    /// <summary>The parts that every offer's card has: a heading, a picture in rays of light, and a price.</summary>
    private sealed class Offer
    {
        public readonly SceneObject Card;
        public readonly Text Heading;
        public readonly Image Icon;
        /// <summary>
        /// The icon's hop, which BoxSlot.Hopping hands out; FreeBox passes it on as the jump
        /// animation.
        /// </summary>
        public readonly Animator Hop;
        public readonly Image PricePlate;
        public readonly Text Price;
        public readonly SceneObject AdMark;

        public Offer(Vector2 size, Hue hue)
        {
            // Leaves 190 of the height to the heading and the price: a large card gets an icon of
            // 210, a small one of 150.
            var iconSize = size.Y - 190;
            Card = Ui.Card("Offer", hue, size.X, size.Y).Clickable().Child(
                Ui.Icon("Rays", Sprites.Tintable.Rays, size.X - Gap.Small, Color.White.WithAlpha(0.55f)).At(0, 18),
                BoxSlot.Hopping(Ui.Icon("Icon", null, iconSize).Ref(out Icon), out Hop).At(0, 14),
                Ui.Label("Heading", "", FontSize.Body, size.X - Gap.Large).Anchored(Anchor.Top, 0, -48).Ref(out Heading),
                Ui.Plate("Price", Sprites.Button(Hue.Violet), size.X - 44, 88).Anchored(Anchor.Bottom, 0, 72)
                    .Ref(out PricePlate).Child(
                        Ui.Label("Label", "", FontSize.Body, size.X - 72).At(0, 6).Ref(out Price),
                        Ui.Icon("Ad", Glyphs.Ad, 60).At(0, 6).As(out AdMark)));
        }

        /// <summary>
        /// Builds a new list at each access, so a change to one entry's list does not reach
        /// another's.
        /// </summary>
        public static List<Sprite> PricePlates =>
            [Sprites.Button(Hue.Gold), Sprites.Button(Hue.Teal), Sprites.Button(Hue.Violet)];

        /// <summary>
        /// A large card whose heading is the localised title of the box: the id goes into the text
        /// first, and then the label is marked as localised. The type is smaller than in other
        /// offers, to fit whole titles.
        /// </summary>
        public static Offer OfBox(string boxId, Hue hue)
        {
            var offer = new Offer(LargeCard, hue);
            offer.Heading.Value = $"SID_{boxId}_TITLE";
            offer.Heading.Size = FontSize.Small;
            offer.Heading.Owner.Localised();
            return offer;
        }
    }
}
