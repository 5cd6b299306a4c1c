using ID = Vantor.Constants.Item.ID;
using TYPE = Vantor.Constants.Item.TYPE;

namespace Vantor.Bench;

/// <summary>
/// The <see cref="Shopper"/>'s accounts. Each of its three exchanges pays in a good that no other does, so the goods tell how
/// often each was paid out, and the gems and the slots tell how often it was paid for.
/// </summary>
internal sealed record Ledger(double Purchases, int BoxesOpened, bool IsBalanced)
{
    public const string CoinOffer = "SOFT_0";
    public const string BoxOffer = "BOX_UNCOMMON";
    public const string SlotBox = "LB_TUTORIAL";

    private const int Gems = 100_000;
    private const string BoxesGivenKey = "BoxesGiven";
    private const string GoodOfBoughtBox = "UNIT_1";
    private const string GoodOfSlotBox = "UNIT_2";

    public double Exchanges => Purchases + BoxesOpened;

    private static LootBoxController Boxes => GameInstance.I.Lootboxes;

    /// <summary>Gives a save its gems, and none of the goods.</summary>
    public static void Open(ScratchSave save)
    {
        using var game = save.NewGame(seed: 1).Launch();
        GameInstance.GetItem(TYPE.CURRENCY, ID.SOFT)!.amount = 0;
        GameInstance.GetItem(TYPE.GEAR, GoodOfBoughtBox)!.amount = 0;
        GameInstance.GetItem(TYPE.GEAR, GoodOfSlotBox)!.amount = 0;
        GameInstance.Add(new Item(TYPE.CURRENCY, ID.HARD, Gems - game.Hard));
        Boxes.RemoveBoxFromSlot(Boxes.playerBoxes.slots.Count - 1);
        Persistence.SaveEncrypted(RateUsController.RateUsResultSaveKey, 1);
    }

    /// <summary>Makes the two boxes hold one copy of their good, in place of a random draw.</summary>
    public static void FixContents()
    {
        Fix(SlotBox, GoodOfSlotBox);
        Fix(Offer(BoxOffer).reward.id, GoodOfBoughtBox);

        static void Fix(string boxId, string gearId)
        {
            var draw = new GachaBox();
            draw.InitBoxWithData(new BoxData { id = gearId, rewards = [new GachaItem(new Item(TYPE.GEAR, gearId, 1, 1), 1)] });
            Boxes.GACHA.boxes.Add(draw);
            Boxes.GACHA.GetMultiBox(Boxes.data.GetBox(boxId)!.gachaId)!.boxes = [new Item(TYPE.BOX, gearId, 1, 1)];
        }
    }

    /// <summary>Puts a box that is ready at once into the free slot. It is saved together with its count.</summary>
    public static void GiveBox()
    {
        Boxes.AddBox(SlotBox);
        Prefs.SetInt(BoxesGivenKey, Prefs.GetInt(BoxesGivenKey) + 1);
    }

    public static Ledger Read()
    {
        var coinPacks = (double)Held(TYPE.CURRENCY, ID.SOFT) / Offer(CoinOffer).reward.amount;
        var boxesBought = Held(TYPE.GEAR, GoodOfBoughtBox);
        var gemsDue = coinPacks * Offer(CoinOffer).cost.amount + boxesBought * Offer(BoxOffer).cost.amount;
        var boxesGone = Prefs.GetInt(BoxesGivenKey) - Boxes.playerBoxes.slots.Count(box => box?.id == SlotBox);
        return new Ledger(
            coinPacks + boxesBought,
            boxesGone,
            IsBalanced: gemsDue == Gems - Held(TYPE.CURRENCY, ID.HARD) && boxesGone == Held(TYPE.GEAR, GoodOfSlotBox));
    }

    private static int Held(string type, string id) => GameInstance.GetItem(type, id)?.amount ?? 0;

    private static ShopEntryData Offer(string id) => VantorConfigs.I!.shop.Get(id, false)!;
}
