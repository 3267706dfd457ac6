/*
 * Owns the result popup, the quick chat, the level-up notice and the seats' chat bubbles, and
 * handles the messages that come around a result. An open popup goes together with a held message
 * queue. OnEndResult closes the popup but does not release the queue, so whoever ends a result for
 * good does that as well, as CleanUp shows. The records in dicResultData are filled when a result
 * arrives and read through myResult.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The end of a hand: its result, the fines and refills that follow it, and the quick chat.</summary>
public sealed partial class ResultLayer : InGameLayer<ResultLayer>
{
    /// <summary>
    /// Keyed by sunType, not by displayType; a seat without a record in the last result has no
    /// entry.
    /// </summary>
    readonly Dictionary<eSUN_TYPE, thResultData> dicResultData = [];
    /// <summary>
    /// Filled in the order of table.Seats but indexed by eDISPLAY_TYPE, so the two orders must
    /// agree.
    /// </summary>
    readonly List<MacroChattingPopup> macroChatContainer = [];

    LevelUpNoti levelUpNoti = null!;
    ResultPopup resultPopup = null!;
    ResultMacro resultMacro = null!;

    public bool IsActive => resultPopup.Node.IsActiveInScene;

    public thResultData? myResult => UserInfoLayer.Current.myUserInfo is { } me ? dicResultData.GetValueOrDefault(me.sunType) : null;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.RESULT;

    public override bool NeedDarkBG() => true;

    public override void CleanUp()
    {
        macroChatContainer.ForEach(bubble => bubble.OBB_ResetMacroText());

        // The open popup holds the queue, and none of its buttons will be there to release it.
        if (IsActive)
            Scene.fromGRC.EnableMsgQueue(true);
        // Comes after the check above, because it hides the popup and IsActive would no longer
        // tell that one was open.
        OnEndResult();
    }

    /// <summary>
    /// Can be called with no result open: ClosePopup is reached only while the popup is active, and
    /// the other steps run either way. The message queue stays as it is.
    /// </summary>
    public void OnEndResult()
    {
        InGameEffectLayer.Current.StopAllTimer();
        // Asked before the popup's node is switched off, since IsActive reads that node.
        if (IsActive)
            Scene.layerManager.ClosePopup(this);
        resultPopup.Close();
        resultPopup.Node.SetActive(false);
        SponsorShipInGameLayer.Instance?.CloseBanner(SponsorShipController.SponsorShipDisplayType.TournamentInGameResultSide);
        levelUpNoti.Close();
        ClearReactions();
    }

    public void CloseMarcroRoot() => resultMacro.Close(atOnce: true);

    public void ShowMeMacroChatting(string text) => macroChatContainer[(int)eDISPLAY_TYPE.MY].SetMacroText(text);

    /// <summary>Shows an eat-and-run fine, and tells whether there was one.</summary>
    public static bool OnBearUpdate(SC_BearUpdate report)
    {
        // A BreakMoney of zero brings no notice, and the false returned tells RecvBearUpdate not
        // to hold the queue.
        if (report.BreakMoney != 0)
            InviteLayer.Current.OnBearUpdate(report);
        return report.BreakMoney != 0;
    }

    static void ClearReactions() => InGameCharacterEffectLayer.Instance?.ClearEffectUI(eCHARACTER_TRIGGER.NONE);

    [Receives(eSC_TYPE.MacroChatting)]
    float RecvMacroChatting(SC_Request request)
    {
        var chat = request.Macrochatting!;
        // Only the two other seats get a bubble here; my own text comes through
        // ShowMeMacroChatting. A sender without a panel is ignored, and a null text becomes an
        // empty one.
        if (UserInfoLayer.Current.GetUserInfo(chat.Gsn) is { displayType: eDISPLAY_TYPE.NEXT or eDISPLAY_TYPE.OTHER } sender)
            macroChatContainer[(int)sender.displayType].SetMacroText(chat.Msg ?? "");
        return 0;
    }

    [Receives(eSC_TYPE.BearUpdate)]
    float RecvBearUpdate(SC_Request request)
    {
        resultPopup.HideBearNoti();

        // An open result holds the queue already, and must go on holding it after the notice.
        if (OnBearUpdate(request.BearUpdate!) && !IsActive)
        {
            // Holds the messages while the notice is up; the second call passes 2.5 seconds, the
            // same constant that closes the notice by itself.
            Scene.fromGRC.EnableMsgQueue(false);
            Scene.fromGRC.EnableMsgQueue(true, TopNotiPopup_Base.Const.TIME_SHOW_BEAR_TOPNOTI);
        }
        return 0;
    }

    [Receives(eSC_TYPE.InGameMoneyRefill)]
    float RecvInGameMoneyRefill(SC_Request request)
    {
        var refill = request.InGameMoneyRefill!;
        // A player without a panel gives null, which differs from MY, so that message is ignored
        // too.
        if (UserInfoLayer.Current.GetUserInfo(refill.Gsn)?.displayType != eDISPLAY_TYPE.MY)
            return 0;
        // A refill that went through ends the result and releases the queue; a failed one only
        // brings up a toast and leaves the result open.
        if (refill.EventType == eINGAME_MONEY_REFILL_EVENT.MONEY_REFILL)
            CleanUp();
        else if (refill.EventType == eINGAME_MONEY_REFILL_EVENT.SP_FAIL)
            ReportFailedRefill();
        return 0;
    }

    void ReportFailedRefill()
    {
        var asset = resultPopup.GetInGameMoneyRefillAssetType() switch
        {
            eINGAME_MONEY_REFILL_ASSET_TYPE.MARBLE => "구슬",
            eINGAME_MONEY_REFILL_ASSET_TYPE.DIA => "다이아",
            _ => "자산",
        };
        SmallToastItemNotice.Push($"네트워크 오류로 부활하기에 실패했습니다. ({asset} 미차감)", SmallToastItemNotice.TOAST_ICON_TYPE.CAUTION, 5);
    }

    [TableLayout(HasBackground = true)]
    static Node Build(ResultLayer layer, TableGeometry table)
    {
        // The bubbles must exist before the layer below collects their nodes.
        layer.macroChatContainer.AddRange(table.Seats.Select(MacroChattingPopup.Build));
        return Kit.Layer(
            ResultPopup.Build(table).Hidden().Bind(out layer.resultPopup),
            ResultMacro.Build(table).Bind(out layer.resultMacro),
            LevelUpNoti.Build().Dock(Align.Top, table.IsPortrait ? 0 : -450).Bind(out layer.levelUpNoti),
            Kit.Layer(layer.macroChatContainer.Select(bubble => bubble.Node)).Named("QuickChatBubbles"));
    }
}
