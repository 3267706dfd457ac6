/*
 * Compile-time thresholds and keys for the lobby, nested in the partial class pConst so that
 * callers write pConst.Channel and the name.
 */
namespace Zedaz.Client.Portal;

public static partial class pConst
{
    /// <summary>The lobby's thresholds and keys.</summary>
    public static class Channel
    {
        public const int MONEY_CHARGE_BTN_MAX = 3;
        public const long GRAND_MASTER_CHANNEL_MPP = 20_000_000;
        public const long ULTIMATE_MASTER_CHANNEL_MPP = 100_000_000;
        public const int CHANGE_JOIN_LEVEL = 5;
        public const long CHANGE_JOIN_MONEY = 10_000_000;
        public const long LAST_GAME_MONEY = 2_000_000;
        public const int CLASS_ATTENDANCE_BONUS_DAY = 10;
        public const int PERIOD_LIMIT_DAY = 5;
        /// <summary>
        /// SafeBox.AutoInOutGradeChange starts with this text and GRADE_CHANGE_NONE is its only
        /// source here, so code that compares the two must use the constant too.
        /// </summary>
        public const string GRADE_CHANGE_NONE = "none";
        public const long FREE_REFILL_MIN_MONEY = 100_000;
        public const string KEY_GRADE_INFO = "user_grade_info";
        public const string KEY_GRADE_CHANGE_STATUS = "grade_change_status";
        public const int WIN_CHALLENGE_REJOIN_POPUP_TERM_HOUR = 2;
    }
}
