namespace Vantor;

public partial class ActionLevelData
{
    /// <summary>What the constructor starts with, and the terms of its offers.</summary>
    public class ActionLevelConstructorData
    {
        /// <summary>The first contents of the level's own store.</summary>
        public List<Item> initialItems = [];

        /// <summary>An item's type is the gear id, its id the level, its amount the column and its max the row.</summary>
        public List<Item> initialGears = [];
        public Item rerollCost = new();
        public Item reviveReward = new();
        public float gearSellCoef;

        /// <summary>The last rule also serves all later waves.</summary>
        public List<SelectionData> selectionsByWave = [];

        public ActionLevelConstructorData()
        {
        }

        public ActionLevelConstructorData(ActionLevelConstructorData a_other)
        {
            initialItems = a_other.initialItems.CopyList();
            initialGears = a_other.initialGears.CopyList();
            rerollCost = new Item(a_other.rerollCost);
            reviveReward = new Item(a_other.reviveReward);
            gearSellCoef = a_other.gearSellCoef;
            selectionsByWave = a_other.selectionsByWave.CopyList();
        }

        /// <summary>The kinds of gear that make up one wave's offer.</summary>
        public class SelectionData
        {
            /// <summary>Offered first, in order.</summary>
            public List<GearData.EType>? mustHave;

            /// <summary>Drawn at random to fill the offer.</summary>
            public List<GearData.EType>? possible;

            /// <summary>Offered first after a reroll, in order.</summary>
            public List<GearData.EType>? reroll;

            public SelectionData()
            {
            }

            public SelectionData(SelectionData a_other)
            {
                mustHave = a_other.mustHave?.ToList();
                possible = a_other.possible?.ToList();
                reroll = a_other.reroll?.ToList();
            }
        }
    }
}
