/*
 * Shows the offer held in the shared ProposedOfferContext and sells it, from either the channel
 * lobby or the tournament lobby. OnStart hands the offer to ProposedOfferUI, which draws it and
 * runs the countdown, and connects the buttons and the end of the time. The current scene decides
 * the tracking location and the buy page.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The proposed offer as a popup, which closes when its time is up.</summary>
public sealed class ProposedOfferPopup : SimpleBasePopup, CallBackPurchaseResult
{
    public const string Key = "Popup/Lobby/ProposedOffer";

    ProposedOfferUI proposedOfferUI = null!;

    static ProposedOfferContext Offer => GameData.storeData.ProposedOfferContext;
    static bool IsInTournamentLobby => MavuSceneManager.Instance.GetCurrentSceneType() == Move.Tournament;
    static string EventStringLocation => IsInTournamentLobby ? "tnmt_lobby" : LobbyTracking.Lobby;

    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        if (result != ePURCHASE_RESULT.SUCCESS)
            return;
        // The bought offer is emptied before the current scene is entered again; the move is
        // forced because its target is the scene already open.
        Offer.Clear();
        MavuSceneManager.Instance.MoveTo(MavuSceneManager.Instance.GetCurrentSceneType(), forced: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Report(eAPP_TRACKING_EVENT_NAME.OFFER_IMP);
        proposedOfferUI.SetUI(Offer);
        proposedOfferUI.SetTimerEndCallBack(OnTimeUp);
        SetPopup(OnButtonClick);
    }

    static void Report(eAPP_TRACKING_EVENT_NAME name) =>
        LobbyTracking.SendGoods(Offer.ProposedStoreGoodsInfo.offerTid, EventStringLocation, Offer.ProposedStoreGoodsInfo.EditionId, name);

    [Template(Key)]
    static Node Build(ProposedOfferPopup popup) => ProposedOfferUI.Build(out popup.proposedOfferUI, Report).With(Kit.PopupClose());

    /// <summary>
    /// BUY returns false so that the popup stays open to receive the purchase result. Any other
    /// button counts as closing and passes the turn to the next automatic popup.
    /// </summary>
    bool OnButtonClick(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.BUY)
        {
            Report(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_PURCHASE);
            StartPurchase();
            return false;
        }
        Report(eAPP_TRACKING_EVENT_NAME.OFFER_TCH_CLOSE);
        ChannelPopupList.OpenChannelAutoPopupGameNext();
        return true;
    }

    void StartPurchase() => PurchaseFacade.ReqPurchase(
        this,
        Offer.ProposedStoreGoodsInfo,
        IsInTournamentLobby ? eBUY_PAGE.TOURNAMENT_PROPOSED_OFFER_POPUP : eBUY_PAGE.CHANNEL_PROPOSED_OFFER_POPUP);

    void OnTimeUp()
    {
        // Closing by button has already opened the next popup, so a countdown that ends meanwhile
        // must not open another.
        if (IsClosing)
            return;
        ChannelPopupList.OpenChannelAutoPopupGameNext();
        ClosePopup();
    }
}
