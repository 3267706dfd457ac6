/*
 * Runs the super deal between the server's messages and the popup. A READY message is stored and
 * opens the popup; StartTimer then acknowledges that offer and starts the countdown. A chosen
 * card, a rejection and a timeout all end in Answer, which sends one reply per offer.
 * SUPERDEAL_END reveals the result in the popup and stops the timers.
 */
namespace Zedaz.Client.Table;

/// <summary>Between hands, lets one player draw a bonus for the next while the other watches.</summary>
public sealed class SuperDealLayer : InGameLayer<SuperDealLayer>
{
    readonly InGamePopupPrefab superDealPrefab = new(SuperDeal.Build);
    SC_Request _request = new();
    bool isSendSuperDeal;

    SuperDeal? Popup => superDealPrefab.isOpen ? superDealPrefab.Get<SuperDeal>() : null;

    bool CanClick => !Scene.layerManager.CanNotClick(eINGAME_LAYER.SUPERDEAL);

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.SUPERDEAL;

    public override bool NeedDarkBG() => true;

    public override void CleanUp() => ClosePrefab(superDealPrefab);

    /// <summary>Starts the chooser's countdown, which every seat runs.</summary>
    public void StartTimer()
    {
        // Needs a READY message to have been received, since the offer is read from the stored
        // request.
        var offer = _request.Superdeal!;
        var seat = UserInfoLayer.Current.GetDisplayType(offer.Gsn);
        if (seat == eDISPLAY_TYPE.MY)
            Scene.toGRC.SendAnsAck(_request);
        // The timer type is found by adding the seat's number to MY_SUPER_DEAL, so the super-deal
        // timer types must stay in the same order as the seats in eDISPLAY_TYPE.
        if (seat != eDISPLAY_TYPE.NONE)
            InGameEffectLayer.Current.StartTimer(eTIMER_TYPE.MY_SUPER_DEAL + (int)seat, SuperDealTimeOut, limit: offer.Timer);
    }

    public void SelectSuperDealCard(int position)
    {
        if (!CanClick)
            return;
        TableSound.Effect(ZedazAudioClips.SfxSuperDealChoiceCardBtn);
        Answer(position: position);
    }

    public void SuperDealReject()
    {
        if (!CanClick)
            return;
        TableSound.StopMusic();
        TableSound.Effect(ZedazAudioClips.SfxSuperDealRejectBtn);
        Answer(reject: true);
    }

    [TableLayout]
    static Node? Build(SuperDealLayer layer, TableGeometry table) => table.HasThreeSeats ? null : Kit.Layer();

    void SuperDealTimeOut() => Answer(timeout: true);

    /// <summary>
    /// The first answer wins: the flag stops a second send, for instance when the countdown ends
    /// after a card was chosen. The serial ties the reply to the stored offer, and the cards are
    /// locked whether or not anything was sent.
    /// </summary>
    void Answer(bool reject = false, bool timeout = false, int position = 0)
    {
        if (!isSendSuperDeal)
            Scene.toGRC.SendSuperDeal(reject, timeout, position, _request.Serial);
        isSendSuperDeal = true;
        Popup?.SetInteractable(false);
    }

    [Receives(eSC_TYPE.SuperDeal)]
    float RecvSuperDeal(SC_Request request)
    {
        var deal = request.Superdeal!;
        if (deal is { Command: eSUPERDEAL_COMMAND.READY, CardList: { } cards })
        {
            (_request, isSendSuperDeal) = (request, false);
            Open<SuperDeal>(superDealPrefab).StartSuperDeal(Scene.IsMyGsn(deal.Gsn), cards);
        }
        else if (deal.Command == eSUPERDEAL_COMMAND.SUPERDEAL_END && Popup is { } popup)
        {
            popup.SuperDealEnd(deal.Select, deal.Index);
            InGameEffectLayer.Current.StopAllTimer();
        }
        return 0;
    }
}
