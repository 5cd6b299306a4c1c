/*
 * Fixes the strings that name saved values, ad placements and analytics events. GameInstance
 * passes the save keys to Persistence and a placement to its ad calls, while VantorAnalytics
 * builds its events from the last group. These values leave the program, so a changed one no
 * longer matches what was stored or recorded under the old one.
 */
namespace Vantor;

public static partial class Constants
{
    public static class SaveKeys
    {
        /// <summary>
        /// When nothing usable lies under this key, LoadStore builds a store from the configured
        /// initial items, so changing the value would start the player over.
        /// </summary>
        public const string PLAYER_ITEMS_STORE = "PLAYER_ITEMS_STORE";
        public const string CURRENT_ACTION_LEVEL = "CURRENT_ACTION_LEVEL";
        public const string PLAYER_MISSIONS = "PLAYER_MISSIONS";
        /// <summary>
        /// Read with a default of 1, so haptics are on until a value other than 1 is saved.
        /// </summary>
        public const string ENABLE_HAPTIC = "ENABLE_HAPTIC";
        public const string SHOP_FREE_BOX_AVAILABLE_DATE_TIME = "SHOP_FREE_BOX_AVAILABLE_DATE_TIME";
    }

    public static class ADPlacement
    {
        public const string ACTION_REROLL = "r_action_reroll";
        public const string ACTION_REVIVE = "r_action_revive";
        public const string ACTION_OPEN_BOX = "r_action_open_box";
        public const string ACTION_AD_BONUS_RES = "r_action_ad_bonus_res";
        public const string LOBBY_LOOTBOX_OPEN = "r_lobby_lootbox_open";
        public const string LOBBY_SHOP_ENTRY = "r_lobby_shop_entry";
        public const string MISSIONS_REFRESH = "r_missions_refresh";
        public const string INTER_ACTION = "i_action";
        public const string INTER_ACTION_EXIT = "i_action_exit";
    }

    public static class Analytics
    {
        public static class Events
        {
            public const string LEVEL_START = "level_start";
            public const string LEVEL_END = "level_end";
            public const string REROLL = "reroll";
            public const string TUTORIAL_ACTION = "tutorial_action";
            public const string TUTORIAL_LOBBY = "tutorial_lobby";
        }

        public static class Parameters
        {
            public const string INDEX = "index";
            public const string RESULT = "result";
            public const string COST_ID = "cost_id";
            public const string TUTORIAL_STEP_ID = "tutorial_step_id";
        }
    }
}
