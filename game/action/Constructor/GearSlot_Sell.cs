namespace Vantor;

/// <summary>The place beside the grid where a dropped gear is sold. It never holds one.</summary>
public class GearSlot_Sell : GearSlot
{
    /// <summary>Punched at each sale.</summary>
    public required Transform m_sellParent;

    public required SceneObject m_sellIcon;

    /// <summary>Takes the icon's place while a gear is dragged.</summary>
    public required Text m_sellCost;

    public override bool PlaceGear(GearBase a_gear) => false;

    public override GearBase? Clearslot() => null;

    public Item GetSellProfit(GearBase a_gear)
    {
        var cost = a_gear.MyData.cost;
        var worth = a_gear.MyData.type == GearData.EType.MERGE ? a_gear.GetAttributeValue(Constants.EAttributes.LEVEL) : 1;
        return new Item(cost) { amount = (ActionGameMode.GetGearSellCoefficient() * (worth * cost.amount)).RoundToInt() };
    }

    public void OnGearBeginDrag(GearBase a_gear)
    {
        VantorStatics.SetItemText(m_sellCost, GetSellProfit(a_gear));
        ShowPrice(true);
    }

    public void OnGearEndDrag() => ShowPrice(false);

    /// <summary>Pays for a dragged gear, unless that would leave the machine without a gear that makes units.</summary>
    public bool SellRoutine(GearBase a_gear)
    {
        if (ActionGameMode.Current is not { } mode)
        {
            return false;
        }

        if (a_gear.MyData.type != GearData.EType.MERGE
            && !mode.Gears.GetGearsForCombat().Any(a_other => a_other.MyData.type == GearData.EType.UNIT))
        {
            UIGeneral.ShowNotificationPopup(Constants.SID.GO_COMBAT_ERROR);
            return false;
        }

        mode.Store?.Add(GetSellProfit(a_gear), false);
        m_sellParent.Pop();
        return true;
    }

    private void ShowPrice(bool a_on)
    {
        m_sellIcon.SetActive(!a_on);
        m_sellCost.Owner.SetActive(a_on);
    }
}
