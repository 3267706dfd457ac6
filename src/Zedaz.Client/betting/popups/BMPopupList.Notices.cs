/*
 * Keeps the fixed texts of the betting scene's notices and opens the ones that end a stay. Each
 * public opener passes its own template and a tracking word to OpenKickOutPopupProcess, which
 * shows the notice at once or after a pause. Both ways end in KickoutPopupOpenProcess, whose
 * button receiver sends the local end message. The methods marked with Template build the content,
 * and are tied to the popup templates by the key string alone.
 */
namespace Zedaz.Client.Betting;

// The two leaving notices and the nine that end a stay. Every button of a kick-out notice takes the spectator to the lobby.
public sealed partial class BMPopupList
{
    /// <summary>
    /// The same constant names the template in the field that opens this popup and in the attribute
    /// over its form, so the two cannot drift apart.
    /// </summary>
    const string BettingExitGuideKey = "Popup/Betting/ExitGuide";
    const string UnexitableGuideKey = "Popup/Betting/Unexitable";

    // The nine notices that end a stay; each opens over every scene, since the lobby comes next.
    readonly PopupTemplate m_gameResultFailPopup = KickOutTemplate("GameResultFail");
    readonly PopupTemplate m_roomPurgedPopup = KickOutTemplate("RoomPurged");
    readonly PopupTemplate m_underCloverPopup = KickOutTemplate("UnderClover");
    readonly PopupTemplate m_overCloverPopup = KickOutTemplate("OverClover");
    readonly PopupTemplate m_qmrCommandPopup = KickOutTemplate("QmrCommand");
    readonly PopupTemplate m_greenTeamPopup = KickOutTemplate("GreenTeam");
    readonly PopupTemplate m_grcKickPopup = KickOutTemplate("GrcKick");
    readonly PopupTemplate m_longTimeAwayPopup = KickOutTemplate("LongTimeAway");
    readonly PopupTemplate m_temporaryErrorPopup = KickOutTemplate("TemporaryError");

    /// <summary>
    /// The key is put together from the name, so "RoomPurged" gives
    /// "Popup/Betting/KickOutRoomPurged". The Template attributes below spell that result out in
    /// full; a name changed in one place must be changed in the other.
    /// </summary>
    static PopupTemplate KickOutTemplate(string name) => new($"Popup/Betting/KickOut{name}", ePOPUP_TYPE.GLOBAL_NORMAL);

    public void OpenGameResultFailPopup() => OpenKickOutPopupProcess(m_gameResultFailPopup, isDelayed: false, "sp_fail");

    public void OpenRoomPurgedPopup() => OpenKickOutPopupProcess(m_roomPurgedPopup, isDelayed: false, "purge");

    public void OpenUnderCloverPopup() => OpenKickOutPopupProcess(m_underCloverPopup, isDelayed: true, "clover_shortage");

    /// <summary>
    /// The separated number of the limit travels as the only extra text and is meant for the {0} in
    /// the OverClover form.
    /// </summary>
    public void OpenOverCloverPopup() => OpenKickOutPopupProcess(m_overCloverPopup, isDelayed: true, "over_clover",
        DivMoney.GetNumberSeparator(GameData.assetInfo.cloverPointLimit));

    public void OpenQmrCommandPopup(bool isDelayed) => OpenKickOutPopupProcess(m_qmrCommandPopup, isDelayed, "qmr");

    public void OpenGreenTeamPopup() => OpenKickOutPopupProcess(m_greenTeamPopup, isDelayed: true, "green_team");

    public void OpenGRCKickPopup() => OpenKickOutPopupProcess(m_grcKickPopup, isDelayed: true, "dropout");

    public void OpenLongTimeAwayPopup() => OpenKickOutPopupProcess(m_longTimeAwayPopup, isDelayed: false, "longtime_away");

    public void OpenTemporaryErrorPopup(bool isDelayed) => OpenKickOutPopupProcess(m_temporaryErrorPopup, isDelayed, "temp");

    /// <summary>A delayed notice waits 5 s even when the step changes; a newer delayed one replaces it.</summary>
    void OpenKickOutPopupProcess(PopupTemplate template, bool isDelayed, string tracked, params string[] texts)
    {
        // Tracked when the notice is asked for, not when it appears, so a delayed notice that is
        // replaced before its time has been counted as well.
        BettingTracking.Send("error", tracked);
        if (!isDelayed)
        {
            KickoutPopupOpenProcess(template, texts);
            return;
        }
        // Stopping the earlier wait leaves just the latest delayed notice to open. With one asked
        // for at 0 s and another at 3 s, the first does not appear and the second opens at 8 s.
        delayedOpening?.Stop();
        delayedOpening = After(m_delayedPopupOpenTime, () => KickoutPopupOpenProcess(template, texts));
    }

    /// <summary>
    /// The receiver ignores which button was pressed: the end message goes out, and true is
    /// returned, the same answer that Closes gives.
    /// </summary>
    void KickoutPopupOpenProcess(PopupTemplate template, string[] texts) => Open<Popup>(template, (_, _) =>
    {
        Sender.SendLocalEndMSG();
        return true;
    }, texts);

    [Template(BettingExitGuideKey)]
    static Node BettingExitGuide() => Kit.QuestionForm("응원석 나가기", "응원 중인 경기가 있습니다.\n지금 나가도 응원은 그대로 유지되며,\n결과는 로비에서 확인할 수 있습니다.",
        "정말 나가시겠습니까?", ok: "나가기");

    [Template(UnexitableGuideKey)]
    static Node UnexitableGuide() => Kit.MessageForm("나갈 수 없습니다", "응원한 경기가 진행 중입니다.\n경기가 끝나고 결과가 나온 뒤에 나갈 수 있습니다.");

    [Template("Popup/Betting/KickOutGameResultFail")]
    static Node GameResultFail() => Kit.MessageForm("알림", "경기 결과를 처리하지 못했습니다.\n응원한 클로버는 확인 후 돌려드립니다.", "로비로 이동합니다.");

    [Template("Popup/Betting/KickOutRoomPurged")]
    static Node RoomPurged() => Kit.MessageForm("알림", "응원석이 정리되었습니다.\n다른 응원석에 다시 입장해 주세요.", "로비로 이동합니다.");

    [Template("Popup/Betting/KickOutUnderClover")]
    static Node UnderClover() => Kit.MessageForm("클로버 부족", "보유 클로버가 응원석에 필요한 양보다 적어\n더 이상 응원할 수 없습니다.", "로비로 이동합니다.");

    /// <summary>
    /// The form needs one text for {0}; OpenOverCloverPopup supplies it.
    /// </summary>
    [Template("Popup/Betting/KickOutOverClover")]
    static Node OverClover() => Kit.MessageForm("클로버 한도 초과", "보유 클로버가 한도({0})를 넘어\n더 이상 응원할 수 없습니다.", "로비로 이동합니다.");

    [Template("Popup/Betting/KickOutQmrCommand")]
    static Node QmrCommand() => Kit.MessageForm("점검 안내", "운영 정책에 따라 응원석이 닫혔습니다.\n잠시 후 다시 이용해 주세요.", "로비로 이동합니다.");

    [Template("Popup/Betting/KickOutGreenTeam")]
    static Node GreenTeam() => Kit.MessageForm("알림", "건전한 게임 환경을 위해\n응원석 이용이 제한되었습니다.", "로비로 이동합니다.");

    [Template("Popup/Betting/KickOutGrcKick")]
    static Node GrcKick() => Kit.MessageForm("알림", "게임 서버와의 연결이 끊겨\n응원석에서 나왔습니다.", "로비로 이동합니다.");

    [Template("Popup/Betting/KickOutLongTimeAway")]
    static Node LongTimeAway() => Kit.MessageForm("알림", "오랫동안 자리를 비워\n응원석에서 나왔습니다.", "로비로 이동합니다.");

    [Template("Popup/Betting/KickOutTemporaryError")]
    static Node TemporaryError() => Kit.MessageForm("알림", "일시적인 오류로 응원석에서 나왔습니다.\n잠시 후 다시 이용해 주세요.", "로비로 이동합니다.");
}
