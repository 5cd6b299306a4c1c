/*
 * Fills one shop offer from its record and sends a click on to the purchase. BeginPlay has to come
 * first: it stores the record, from which the reward, amount, cost, background and icon are then
 * set. Each of these steps is virtual, so a derived offer can replace one and keep the rest.
 */
namespace Vantor;

/// <summary>An offer of the shop, for hard currency or for an ad.</summary>
public class UILobbyShopEntry : UIButtonClick
{
    public required Image m_background;

    /// <summary>The default background, that for an ad, and that for hard currency.</summary>
    public required List<Sprite> m_backgrounds;

    public required Image m_icon;
    public Text? m_amount;
    public required Text m_cost;
    public required SceneObject m_adObject;

    protected ShopEntryData? m_entry;
    protected Item? m_reward;

    public string? ID => m_entry?.id;

    protected bool CostsAd => m_entry?.cost?.id == Constants.Item.ID.ADS;

    public virtual void BeginPlay(ShopEntryData a_data)
    {
        // The entry holds a record of its own, so a derived class can replace its reward without
        // changing the one passed in.
        m_entry = new ShopEntryData(a_data);
        // The reward has to be set before the amount, which is read from it.
        SetRewardItem();
        SetAmount();
        SetCost();
        SetBackground();
        SetIcon();
    }

    /// <summary>Called for every purchase in the shop, of this offer or another.</summary>
    public virtual void OnShopEntryBuy(ShopEntryData a_data) { }

    public virtual void EndPlay() { }

    protected override void OnButtonClick() => GameInstance.BuyShopEntry(m_entry, Transform.Position);

    protected virtual void SetRewardItem() => m_reward = new Item(m_entry?.reward);

    protected virtual void SetAmount()
    {
        if (m_reward is not null)
        {
            m_amount?.Value = m_reward.amount.ToString("N0", Services.Get<IApplication>().Culture);
        }
    }

    protected virtual void SetIcon() => VantorStatics.LoadSpriteTask(m_icon, m_entry?.icon).Forget();

    protected virtual void SetCost()
    {
        // A record without a cost leaves the cost text and the ad mark as the template has them.
        if (m_entry?.cost is not { } cost)
        {
            return;
        }

        // Exactly one of the two is shown, the ad mark or the cost text.
        m_adObject.SetActive(CostsAd);
        m_cost.Owner.SetActive(!CostsAd);
        if (!CostsAd)
        {
            VantorStatics.SetItemText(m_cost, cost);
        }
    }

    /// <summary>
    /// The numbers are positions in the background list, so its order must be kept. A missing cost
    /// also falls to 0.
    /// </summary>
    protected virtual void SetBackground() => m_background.Sprite = m_backgrounds.GetSafe(m_entry?.cost?.id switch
    {
        Constants.Item.ID.ADS => 1,
        Constants.Item.ID.HARD => 2,
        _ => 0,
    });
}
