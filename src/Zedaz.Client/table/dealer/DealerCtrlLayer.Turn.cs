/*
 * A ReqSelectCard request stores its serial, marks the turn and, if the question is mine, opens my
 * hand, shows the hints and starts my timer. The answer comes from a picked card, from a choice
 * left to the server, or from the timer running out. Each answer closes the hand before it sends
 * that stored serial back.
 */
namespace Zedaz.Client.Table;

// The question "which card?", and the three ways in which it is answered.
public partial class DealerCtrlLayer
{
    const float ShakeLift = 10;

    int serial;
    Card? selectedCard;

    public void OnCardSelected(Card card)
    {
        // Stays set after the answer, because ShakeScaleTo needs it. It is cleared when a card
        // flies out of my hand, when a bomb is thrown or on CleanUp.
        selectedCard = card;
        CloseHand();
        deckMyHand.MySelectTo(card);
        Scene.toGRC.SendCardIndex(card.index, timeouted: false, serial);
    }

    /// <summary>Lets the server choose, for this turn only.</summary>
    public void OnCardSelectedSemiAuto()
    {
        CloseHand();
        // Index 0 also belongs to a real card, so it is the timeouted flag that leaves the choice
        // to the server.
        Scene.toGRC.SendCardIndex(0, timeouted: true, serial);
    }

    /// <summary>Lowers the picked card back among the others while the player is asked whether to shake.</summary>
    public void ShakeScaleTo()
    {
        if (selectedCard is not { } card || AutoPlayLayer.Current.isAutoPlay)
            return;
        card.ScaleTo(deckMyHand.cardScale * CardSpeed.CardPress.pressScale, new(CardSpeed.CardPress.upTime));
        if (Scene.IsLandScape)
            card.MoveTo(card.Node.LocalPosition + new Vector2(0, ShakeLift), new(CardSpeed.PreHandDropMy.elapseTime));
    }

    void TimeOut()
    {
        OnCardSelectedSemiAuto();
        if (!Scene.useMarble)
            AutoPlayLayer.Current.EnableUserAutoPlay(true);
    }

    void CloseHand()
    {
        MyHandLayer.Current.SetEvent(false);
        HideHints();
        InGameEffectLayer.Current.StopTimer(eTIMER_TYPE.MY_TURN);
    }

    void HideHints()
    {
        MyHandLayer.Current.HideCardIcon();
        deckMyHand.HideCardIcon();
    }

    [Receives(eSC_TYPE.ReqSelectCard)]
    float RecvReqSelectCard(SC_Request request)
    {
        var (question, seats) = (request.Reqselectcard!, UserInfoLayer.Current);
        serial = request.Serial;
        // The turn must be updated before currentTurn is read below.
        seats.UpdateTurn(question.Gsn);
        BackgroundLayer.Current.ShowTurn(seats.currentTurn);
        MyHandLayer.Current.SetEvent(Scene.IsMyGsn(question.Gsn));
        AutoPlayLayer.Current.UnLockAutoPlay();
        Sounds.StartTurn();
        if (seats.isGameFirstTurn)
            TableSound.Effect(ZedazAudioClips.SfxGameStart);
        seats.isGameFirstTurn = false;

        if (Scene.IsMyGsn(question.Gsn))
            BeginMyTurn(question);
        else
            BeginOthersTurn(seats.currentTurn);
        return 0;
    }

    void BeginMyTurn(SC_ReqSelectCard question)
    {
        MyHandLayer.Current.ShowCardIcon(question.Hand_deck ?? [], question.Group_deck ?? [], question.Sub_deck ?? []);
        InGameEffectLayer.Current.StartTimer(eTIMER_TYPE.MY_TURN, TimeOut);
        TableSound.Effect(ZedazAudioClips.SfxNotifyTurn);
    }

    void BeginOthersTurn(eDISPLAY_TYPE seat)
    {
        HideHints();
        // The sum relies on the turn timers following MY_TURN in seat order. No callback is
        // passed, so nothing is sent from here when another seat's time runs out.
        if (seat is eDISPLAY_TYPE.NEXT or eDISPLAY_TYPE.OTHER)
            InGameEffectLayer.Current.StartTimer(eTIMER_TYPE.MY_TURN + (int)seat);
    }

    [Receives(eSC_TYPE.RaceStream)]
    float RecvRaceStream(SC_Request request)
    {
        MyHandLayer.Current.SetEvent(false);
        InGameEffectLayer.Current.StopAllTimer();
        return 0;
    }
}
