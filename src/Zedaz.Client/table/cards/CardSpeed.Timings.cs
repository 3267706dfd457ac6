namespace Zedaz.Client.Table;

// Times are in seconds. A return time is how long the move stream waits before its next step. What names no ease is linear.
public static partial class CardSpeed
{
    /// <summary>The scale of a card that is lifted off the table.</summary>
    public const float MAX_CARD_SCALE = 0.85f;

    /// <summary>The scale at which another seat's card is first shown.</summary>
    public const float NEXTOTHER_HAND_START_SCALE = 0.288f;

    public const float PC_MYHAND_HOVER_Y = 5;
    public const Ease ANIM_FLIP_EASE = Ease.InOutQuart;
    public const Ease EASY_BOMB = Ease.InQuart;

    /// <summary>The pause before captured cards leave the floor.</summary>
    public const float ANIM_BEFORE_EAT_DELAY = 0.08f;

    static bool IsLandscapeTable => InGameScene.Instance?.IsLandScape == true;

    /// <summary>A card of my hand under the finger.</summary>
    public static class CardPress
    {
        public const float downTime = 0.001f;

        public static float pressScale => IsLandscapeTable ? 1.12f : 1.05f;
        public static float upTime => FinalSpeed * 0.02f;
    }

    /// <summary>A new deck flying onto the draw pile.</summary>
    public static class MainDeck
    {
        public static float time => FinalSpeed * 0.15f;
        public static float delay => FinalSpeed * 0.005f;
    }

    /// <summary>The cards of a bomb; two fall together, three one after another.</summary>
    public static class Bomb
    {
        public const Ease easeType = EASY_BOMB;
        public const float delay2 = 0;

        public static float time => 0.2f / SpeedMultiplier;
        public static float delay3 => 0.09f / SpeedMultiplier;
    }

    /// <summary>Cards closing ranks within a pile.</summary>
    public static class Sort
    {
        public const Ease easeType = Ease.Linear;

        public static float elapseTime => 0.08f / SpeedMultiplier;
        public static float returnTime => 0.08f / SpeedMultiplier;
    }

    /// <summary>A dealt card. In a toong deal the cards of a pile follow faster, with a pause between piles.</summary>
    public static class Shuffle
    {
        public const float toongCardDelayRate = 0.5f;
        public const float toongDeckDelayRate = 10;

        public static float elapseTime => FinalSpeed * 0.05f;
        public static float returnTime => FinalSpeed * 0.046f;
    }

    /// <summary>A card dealt to me, which turns over where it lands.</summary>
    public static class ShuffleFlip
    {
        public static float scaleMoveTime => Shuffle.elapseTime;
        public static float flipTime => 0.2f / SpeedMultiplier;
        public static float returnTime => Shuffle.returnTime;
        public const Ease moveEaseType = Ease.Linear;
        public const Ease flipEaseType = Ease.Linear;
    }

    /// <summary>A card turned up from the draw pile.</summary>
    public static class FlipHidden
    {
        public static float flipTime => FinalSpeed * 0.12f;
        public static float flipNextDelay => FinalSpeed * 0.05f;
        public static float scaleMoveTime => FinalSpeed * 0.08f;
        public static float returnTime => flipTime + flipNextDelay + scaleMoveTime;
        public static float returnTimeBonus => returnTime + FinalSpeed * 0.1f;
    }

    /// <summary>A card taken from the floor.</summary>
    public static class ToGroup
    {
        public static float elapseTime => FinalSpeed * 0.082f;
        public static float returnTime => FinalSpeed * 0.037f;
    }

    /// <summary>A card that passes from one pile of captures to another.</summary>
    public static class ToGroupSwipe
    {
        public static float elapseTime => FinalSpeed * 0.13f;
    }

    /// <summary>My card being lifted.</summary>
    public static class PreHandDropMy
    {
        public static float elapseTime => FinalSpeed * 0.07f;
        public static float scaleNextDelay => FinalSpeed * 0.1f;
    }

    /// <summary>My card being dropped.</summary>
    public static class HandDropMy
    {
        public static float elapseTime => FinalSpeed * 0.07f;
    }

    /// <summary>Another seat's card being shown and dropped.</summary>
    public static class HandDropNextOther
    {
        public const float flipSpaceX = 36;

        /// <summary>Where the cards of a bomb are fanned out.</summary>
        public static Vector2 flipPosition =>
            IsLandscapeTable ? new(256, 230) : Betting.BettingZedazScene.Instance is not null ? new(0, 360) : new(184, 360);

        public static float flipTime => FinalSpeed * 0.07f;
        public static float flipNextDelay => FinalSpeed * 0.1f;
        public static float scaleMoveTime => FinalSpeed * 0.045f;
        public static float returnTime => flipTime + flipNextDelay + scaleMoveTime;
    }
}
