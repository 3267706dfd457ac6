/*
 * Holds the compile-time numbers behind UserDefault: the fallbacks that DefaultOf returns for
 * settings not yet stored, and the display limits, which are mostly derived from the constants of
 * Screen.
 */
namespace Zedaz.Client.Foundation;

public static partial class UserDefault
{
    /// <summary>The defaults of the numbers that have one, and the limits of the display.</summary>
    public static class Default
    {
        public const int SELECTED_GAME = 1;
        /// <summary>
        /// DefaultOf does not read this constant. A key without an arm there gets 0, so a value
        /// other than 0 also needs an arm.
        /// </summary>
        public const int PURCHASE_DIA_COUNT = 0;
        public const int MARBLE_TREE_PUSH_ALARM_TIME = 0;
        public const int GRAPHIC_EFFECT_OPTION = 1;
        public const int EMOTICON_USE_TAB_INDEX = 0;
        public const int EMOTICON_GUIDE_CHECK_APP_VERSION = 0;
        public const int BGM_VOLUME = 80;
        public const int EFFECT_VOLUME = 80;
        public const int VOICE_VOLUME = 80;

        /// <summary>
        /// The ratios below divide the Screen values themselves, not these cast integers, so
        /// nothing that a cast cuts off enters them.
        /// </summary>
        public const int REFERENCE_RESOLUTION_WIDTH = (int)Screen.MinLongSide;
        public const int REFERENCE_RESOLUTION_HEIGHT = (int)Screen.ShortSide;
        public const float REFERENCE_RESOLUTION_ASPECT_RATIO = Screen.MinLongSide / Screen.ShortSide;
        public const float REFERENCE_RESOLUTION_PORTRAIT_ASPECT_RATIO = Screen.ShortSide / Screen.MinLongSide;
        public const int REFERENCE_RESOLUTION_SUPPORT_MAX_WIDTH = (int)Screen.MaxLongSide;
        public const int REFERENCE_RESOLUTION_SUPPORT_MAX_HEIGHT = (int)Screen.ShortSide;
        public const float REFERENCE_RESOLUTION_SUPPORT_MAX_ASPECT_RATIO = Screen.MaxLongSide / Screen.ShortSide;
        public const float REFERENCE_RESOLUTION_SUPPORT_MAX_PORTRAIT_ASPECT_RATIO = Screen.ShortSide / Screen.MaxLongSide;
        /// <summary>
        /// A figure of its own, not derived from Screen: a change to the limits there does not move
        /// it.
        /// </summary>
        public const int REFERENCE_MULTI_RESOLUTION_SUPPORT_WIDTH = 1480;
        public const int REFERENCE_MULTI_RESOLUTION_SUPPORT_HEIGHT = (int)Screen.ShortSide;

        public static int GetMaxResolutionWidth() => REFERENCE_RESOLUTION_SUPPORT_MAX_WIDTH;

        public static int GetMaxResolutionHeight() => REFERENCE_RESOLUTION_SUPPORT_MAX_HEIGHT;

        public static float GetMaxResolutionLandscapeRatio() => REFERENCE_RESOLUTION_SUPPORT_MAX_ASPECT_RATIO;

        public static float GetMaxResolutionPortraitRatio() => REFERENCE_RESOLUTION_SUPPORT_MAX_PORTRAIT_ASPECT_RATIO;
    }
}
