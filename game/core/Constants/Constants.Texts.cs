/*
 * Holds the keys by which the code asks for player-facing texts, so no wording appears here. A key
 * goes to Locale.GetText, as for the notifications, or to a popup call such as
 * UIGeneral.ShowNotificationPopup. Each value has to match a key in the localisation data, so the
 * two must be changed together.
 */
namespace Vantor;

public static partial class Constants
{
    /// <summary>Text ids.</summary>
    public static class SID
    {
        public const string COMPLETE_TUTORIAL_FIRST = "SID_COMPLETE_TUTORIAL_FIRST";
        public const string SEC = "SID_SEC";
        public const string WAVE = "SID_WAVE";
        /// <summary>
        /// Shown when a shop entry cannot be paid for, and also when an upgrade lacks copies or
        /// currency.
        /// </summary>
        public const string NOT_ENOUGH_RES = "SID_NOT_ENOUGH_RES";
        public const string LEVEL_NUM = "SID_LEVEL_NUM";
        public const string SOMETHING_WENT_WRONG = "SID_SOMETHING_WENT_WRONG";
        public const string UNLOCKS_IN_FUTURE_UPDATES = "SID_UNLOCKS_IN_FUTURE_UPDATES";
        public const string ACTIVE_MISSION_CLICK_POPUP = "SID_ACTIVE_MISSION_CLICK_POPUP";
        public const string CLAIMED_REWARD_MISSION_CLICK_POPUP = "SID_CLAIMED_REWARD_MISSION_CLICK_POPUP";
        public const string ACTION_EXIT_BUTTON_CONFIRMATION = "SID_ACTION_EXIT_BUTTON_CONFIRMATION";
        public const string YES = "SID_YES";
        public const string NO = "SID_NO";
        public const string EMPTY = "SID_EMPTY";
        public const string UI_INVENTORY_GEARS_TITLE = "SID_UI_INVENTORY_GEARS_TITLE";
        public const string UI_INVENTORY_EXTRAS_TITLE = "SID_UI_INVENTORY_EXTRAS_TITLE";
        public const string NO_ADS_AVAILABLE = "SID_NO_ADS_AVAILABLE";
        public const string GO_COMBAT_ERROR = "SID_GO_COMBAT_ERROR";

        /// <summary>
        /// InitLocalNotifications passes these texts as one array read by position: days 1, 2, 3
        /// and 7, then 8 hours, each title before its description. The title for day 7 is therefore
        /// at index 6. A new pair must be added to that array as well, or it is not handed on.
        /// </summary>
        public static class Notification
        {
            /// <summary>The id of the notification channel.</summary>
            public const string KEY = "vantor.mech.arena";

            public const string DAY_1_TITLE = "SID_NOTIF_DAY_1_TITLE";
            public const string DAY_1_DESC = "SID_NOTIF_DAY_1_DESC";
            public const string DAY_2_TITLE = "SID_NOTIF_DAY_2_TITLE";
            public const string DAY_2_DESC = "SID_NOTIF_DAY_2_DESC";
            public const string DAY_3_TITLE = "SID_NOTIF_DAY_3_TITLE";
            public const string DAY_3_DESC = "SID_NOTIF_DAY_3_DESC";
            public const string DAY_7_TITLE = "SID_NOTIF_DAY_7_TITLE";
            public const string DAY_7_DESC = "SID_NOTIF_DAY_7_DESC";
            public const string HOURS_8_TITLE = "SID_NOTIF_HOURS_8_TITLE";
            public const string HOURS_8_DESC = "SID_NOTIF_HOURS_8_DESC";
        }
    }
}
