/*
 * Names the types and ids of items, and the ids of loot boxes, missions and a shop entry. Some
 * texts occur in two classes, such as "LB_COMMON" in Item.ID and LootBoxes, or "COMBATS_WIN" in
 * Item.ID and Missions. These are separate constants that nothing keeps equal, so a change to one
 * must be repeated in the other.
 */
namespace Vantor;

public static partial class Constants
{
    /// <summary>
    /// Inside Constants the plain name Item means this class and not the item that records hold as
    /// reward or cost.
    /// </summary>
    public static class Item
    {
        /// <summary>For gears, commanders and extras an item's amount counts the copies and its max is the level.</summary>
        public static class TYPE
        {
            /// <summary>
            /// Types are compared as exact text, for example by Config_Shop.GetEntriesByRewardType,
            /// so a reward authored as "gear" would not be found under "GEAR".
            /// </summary>
            public const string CURRENCY = "CURRENCY";
            public const string UNIT = "UNIT";
            public const string GEAR = "GEAR";
            public const string SUPPORT = "SUPPORT";
            public const string COMMANDER = "COMMANDER";
            public const string EXTRA = "EXTRA";
            public const string LEVEL = "LEVEL";
            public const string ATTRIBUTE = "ATTRIBUTE";
            public const string BOX = "BOX";
            public const string LEVEL_PROGRESS = "LEVEL_PROGRESS";
            public const string STATS = "STATS";
        }

        public static class ID
        {
            public const string GEAR_PRICE = "GEAR_PRICE";
            public const string SOFT = "SOFT";
            public const string HARD = "HARD";
            public const string ADS = "ADS";
            public const string RATING = "RATING";
            public const string LEVEL_INDEX = "LEVEL_INDEX";
            public const string GEAR_ENGINE = "G_ENGINE";
            public const string GEAR_MERGE = "G_MERGE";
            /// <summary>
            /// LEVEL_INDEX begins with this prefix too, so a test for the prefix alone would also
            /// accept that id.
            /// </summary>
            public const string LEVEL_PREFIX = "LEVEL_";
            public const string LB_COMMON = "LB_COMMON";
            public const string LB_UNCOMMON = "LB_UNCOMMON";
            public const string LB_RARE = "LB_RARE";
            public const string LB_EPIC = "LB_EPIC";
            public const string LB_LEGENDARY = "LB_LEGENDARY";
            public const string LB_UNIQUE = "LB_UNIQUE";
            public const string DELIVERY_LINE = "E_DELIVERY_LINE";
            public const string COMBATS_WIN = "COMBATS_WIN";
            /// <summary>
            /// The text ends in "LOSE" where the name says FAIL, so search data for the text.
            /// </summary>
            public const string COMBATS_FAIL = "COMBATS_LOSE";
            public const string COMBATS_TOTAL = "COMBATS_TOTAL";
            public const string REVIVE = "REVIVE";
            public const string ACTION_DIFFICULTY_DUMP_LOCAL = "ACTION_DIFFICULTY_DUMP_LOCAL";

            // Saved games hold this spelling.
            public const string ACTION_DIFFICULTY_DUMP_GLOBAL = "ACTION_DIFFUCULTY_DUMP_GLOBAL";
        }
    }

    public static class LootBoxes
    {
        /// <summary>
        /// Left out of ALL, so code that goes through that list does not meet this box.
        /// </summary>
        public const string TUTORIAL = "LB_TUTORIAL";
        public const string COMMON = "LB_COMMON";
        public const string UNCOMMON = "LB_UNCOMMON";
        public const string RARE = "LB_RARE";
        public const string EPIC = "LB_EPIC";
        public const string LEGENDARY = "LB_LEGENDARY";
        public const string UNIQUE = "LB_UNIQUE";

        /// <summary>The boxes of ordinary play, by rising grade.</summary>
        public static readonly IReadOnlyList<string> ALL = [COMMON, UNCOMMON, RARE, EPIC, LEGENDARY, UNIQUE];
    }

    public static class Missions
    {
        /// <summary>
        /// One day: 24 * 60 * 60 = 86400.
        /// </summary>
        public const int NEXT_MISSIONS_REFRESH_SECONDS = 86400;
        public const int ACTIVE_MISSIONS_COUNT = 5;

        public const string PERMANENT_MISSION = "MISSION_BOX";
        public const string COMBATS_WIN = "COMBATS_WIN";
        public const string ENEMY_KILLS = "ENEMY_KILLS";
        public const string OPEN_BOXES = "OPEN_BOXES";
        public const string COMPLETE_LEVEL = "COMPLETE_LEVEL";
        public const string UPGRADE_ITEM = "UPGRADE_ITEM";
        /// <summary>
        /// Begins with the whole of COMBATS_WIN, so mission ids must be compared for equality and
        /// not by their beginning.
        /// </summary>
        public const string COMBATS_WIN_STREAK = "COMBATS_WIN_STREAK";
    }

    /// <summary>
    /// An id used here must match a record's id exactly, since AConfigSimple.Get gives null for an
    /// unknown one.
    /// </summary>
    public static class Shop
    {
        /// <summary>The entry whose reward is generated instead of authored.</summary>
        public const string SOFT_AD = "SOFT_AD_0";
    }
}
