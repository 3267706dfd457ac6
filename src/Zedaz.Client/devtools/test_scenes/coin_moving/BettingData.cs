namespace Zedaz.Client.DevTools.CoinMovingTest;

/// <summary>The holder of the scene's betting vocabulary; it carries nothing itself.</summary>
public sealed class BettingData : Component
{
    public sealed class BettingZedazContext
    {
        /// <summary>The coins a stake is shown in, smallest first.</summary>
        public enum eBETTING_UNIT
        {
            UNIT1 = 0,
            UNIT2 = 1,
            UNIT3 = 2,
            UNIT4 = 3,
            UNIT5 = 4,
        }

        public enum eBETTING_POT_TYPE
        {
            NONE = 0,
            LEFT_5KWANG = 1,
            LEFT_GODORI = 2,
            LEFT_HONGDAN = 3,
            LEFT_CHUNGDAN = 4,
            LEFT_CHODAN = 5,
            LEFT_WIN = 6,
            LEFT_BIGWIN = 7,
            RIGHT_5KWANG = 8,
            RIGHT_GODORI = 9,
            RIGHT_HONGDAN = 10,
            RIGHT_CHUNGDAN = 11,
            RIGHT_CHODAN = 12,
            RIGHT_WIN = 13,
            RIGHT_BIGWIN = 14,
            DRAW = 15,
        }
    }
}
