/*
 * Starts and ends the two ways of filling the table: a deal, which may be animated, and a rebuild,
 * which is not. Both go through StackDeck, which sets isShuffle so that cards follow each other
 * without landing, and both finish in OpenPlay, which clears it. The toong flag lives in the
 * dispatcher and so outlasts this player.
 */
namespace Zedaz.Client.Table;

// A deal, and the rebuilding of a whole position within one frame.
sealed partial class RaceStreamPlayer
{
    void ClearTable()
    {
        Dealer.CleanUp();
        dispatcher.isToong = false;
    }

    float StartDeal(byte totalCardCount, byte playCardCount, eSTART_TYPE type)
    {
        // The deck is stacked even for a toong deal, but then without animation, and the toong
        // effect's seconds replace this wait.
        var seconds = StackDeck(useAnim && !dispatcher.isToong, totalCardCount, playCardCount, type);
        if (InGameScene.Current.getLabelType is >= eLABEL_TYPE.NORMAL and <= eLABEL_TYPE.MASTER && !Seats.mTrainigMode)
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PLAY);
        if (!dispatcher.isToong)
            return seconds;
        TableSound.Effect(ZedazAudioClips.SfxTung);
        return InGameEffectLayer.Current.ShowToongEffect();
    }

    float EndDeal()
    {
        OpenPlay();
        Seats.isGameFirstTurn = true;
        return Dealer.SortHand(eDECK_ID.SUNHAND, useAnim);
    }

    void StartRebuild(byte totalCardCount, byte playCardCount, eSTART_TYPE type)
    {
        useAnim = false;
        StackDeck(hasAnim: false, totalCardCount, playCardCount, type);
    }

    void EndRebuild()
    {
        // Hands are sorted before useAnim is restored, so that the sorting is not animated.
        foreach (var hand in Dealer.dicDeck.Keys.Where(pile => pile.isHand))
            Dealer.SortHand(hand, useAnim);
        OpenPlay();
        useAnim = true;
    }

    float StackDeck(bool hasAnim, byte totalCardCount, byte playCardCount, eSTART_TYPE type)
    {
        // Must precede the deal's SELECT_DECK entries, since LocalPile turns piles by my place.
        // With two seats and me second, the second seat's first pile becomes SUNHAND.
        dispatcher.ReMapDeck();
        InGameUILayer.Current.currentType = type;
        if (InGameScene.Current.Table.HasThreeSeats)
            PracticeLayer.Instance?.CheckPractice();
        isShuffle = true;
        return Dealer.ShuffleStart(hasAnim, totalCardCount, playCardCount);
    }

    void OpenPlay()
    {
        isShuffle = false;
        EnableAutoButton(true);
    }

    static void EnableAutoButton(bool enabled) => Seats.GetUserInfo(eDISPLAY_TYPE.MY)!.autoButtonEnabled = enabled;

    /// <summary>A toong deal hands out whole piles: how much longer or shorter than usual the pause after this card is.</summary>
    float IsChangedToongDeck()
    {
        // MoveCard has already taken the current card, so this peeks at what follows it, mapped to
        // the screen's piles to compare with to_deck_id.
        var next = NextIs(eRACESTREAM_COMMAND.SELECT_DECK) ? dispatcher.LocalPile((eDECK_ID)entries.Peek().Operands[0]) : eDECK_ID.DECK_END;
        if (to_deck_id.isHand && next.isSub)
        {
            // Going from a hand to a sub pile ends the toong pacing, and later cards keep their
            // usual pause.
            dispatcher.isToong = false;
            return 1;
        }
        var startsAnotherHand = next.isHand && next != to_deck_id && (to_deck_id.isSub || to_deck_id.isHand);
        return startsAnotherHand ? CardSpeed.Shuffle.toongDeckDelayRate : CardSpeed.Shuffle.toongCardDelayRate;
    }
}
