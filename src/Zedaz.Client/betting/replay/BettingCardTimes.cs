namespace Zedaz.Client.Betting;

/// <summary>How long the betting table's card movements take, from the table's timing table at the room's speed.</summary>
public static class BettingCardTimes
{
    /// <summary>The twenty cards of the two hands are shown before the deal, which brings only the rest.</summary>
    public const int PreviewCards = 20;

    /// <summary>What a card move waits beyond its flight, unless it is one of a run.</summary>
    public const float MoveMargin = 0.1f;

    public static float GetShuffleStartTime(int playCardCount) =>
        CardSpeed.MainDeck.time + CardSpeed.MainDeck.delay * (playCardCount - PreviewCards);

    public static float GetCardToTime(eDECK_ID from, eDECK_ID to, tHWATU_ID face, bool hasAnim, bool shuffle) =>
        !hasAnim || face.isSBOMB ? 0 : CardSpeed.GetCardTweenValue(from, to, face, shuffle).returnTime + (shuffle ? 0 : MoveMargin);

    public static float GetBombToTIme(int bombCount) =>
        CardSpeed.Bomb.time + (bombCount < 3 ? CardSpeed.Bomb.delay2 : CardSpeed.Bomb.delay3) * (bombCount - 1)
        + CardSpeed.HandDropNextOther.flipTime + MoveMargin;

    public static float StopTime => 1 / CardSpeed.SpeedMultiplier;

    /// <summary>The longest of the go banners.</summary>
    public static float GoTime => 1.3333333f / CardSpeed.SpeedMultiplier;

    public static float EatPause => 0.08f / CardSpeed.SpeedMultiplier;
}
