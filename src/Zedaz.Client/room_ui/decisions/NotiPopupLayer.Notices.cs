/*
 * Turns table events into short notices and tells the caller how many seconds each one holds the
 * table up. Two receivers take server messages: one picks a prefab by notice type, the other fills
 * in the shaken cards and plays their sounds. Wait notices return 0 and have no closing time, so
 * they stay until another popup replaces them or something closes them. The others close after the
 * same number of seconds that they return. Each notice opens through OpenPrefab, which first
 * closes the popup before it.
 */
using static Zedaz.Client.RoomUI.NotiPopup_Base.Const;

namespace Zedaz.Client.RoomUI;

// What the table tells me without asking anything.
public sealed partial class NotiPopupLayer
{
    readonly InGamePopupPrefab noti_Shake = new(NotiPopup_NotiShake.Build);
    readonly InGamePopupPrefab wait_Eat = Waiting("상대가 먹을 패를 고르고 있습니다.");
    readonly InGamePopupPrefab wait_GUKJIN = Waiting("상대가 국진의 자리를 고르고 있습니다.");
    readonly InGamePopupPrefab wait_4Card = Waiting("상대가 총통을 선언할지 고르고 있습니다.");
    readonly InGamePopupPrefab wait_DoZuro = new(NotiPopup_WaitDoZuro.Build);
    readonly InGamePopupPrefab noti_WaitUser = Waiting("다른 사용자를 기다리고 있습니다.");
    readonly InGamePopupPrefab noti_DrawSub4Card = Announcing("calls/chongtong", "바닥에 같은 달 네 장이 깔려\n이번 판은 무효입니다.");
    readonly InGamePopupPrefab noti_DrawAll4Card = Announcing("calls/chongtong", "서로 총통이 나와\n이번 판은 무효입니다.");
    readonly InGamePopupPrefab noti_GiveUp = Announcing("calls/give_up", "상대가 기권했습니다.");
    readonly InGamePopupPrefab noti_BBuck = new(NotiPopup_RaceNotify.Build);
    /// <summary>
    /// Success and failure need a prefab each, because the picture, the sign of the money and the
    /// coin burst are fixed when the popup is built.
    /// </summary>
    readonly InGamePopupPrefab noti_MissionSuccess = new(() => NotiPopup_Mission.Build(isSuccess: true));
    readonly InGamePopupPrefab noti_MissionFailed = new(() => NotiPopup_Mission.Build(isSuccess: false));

    /// <returns>The seconds for which the notice holds the table up.</returns>
    public float ShowNotiGeneral(eNOTIFY_GENERAL_TYPE nType, long money) => nType switch
    {
        eNOTIFY_GENERAL_TYPE.WAIT_CHOICE_CARD => ShowWait(wait_Eat),
        eNOTIFY_GENERAL_TYPE.WAIT_MOVE_GUKJIN => ShowWait(wait_GUKJIN),
        eNOTIFY_GENERAL_TYPE.WAIT_DOZURO => ShowWaitDoZuro(money),
        eNOTIFY_GENERAL_TYPE.WAIT_CHONGTONG => ShowWait(wait_4Card),
        eNOTIFY_GENERAL_TYPE.NOTI_CHONGTONG_SUBDECK => ShowFor(noti_DrawSub4Card, TIMEOUT_CHONGTONG),
        eNOTIFY_GENERAL_TYPE.NOTI_CHONGTONG_ALL => ShowFor(noti_DrawAll4Card, TIMEOUT_CHONGTONG),
        eNOTIFY_GENERAL_TYPE.GIVEUP => ShowFor(noti_GiveUp, TIMEOUT_GIVEUP),
        _ => 0,
    };

    public float ShowUserWait() => ShowWait(noti_WaitUser);

    /// <summary>Shows money that changes hands in the middle of a hand.</summary>
    public float ShowRaceNotiy(eRACESTREAM_NOTIFY type, long money, bool isMy, bool overflow)
    {
        switch (type)
        {
            case eRACESTREAM_NOTIFY.FIRST_BBUCK or eRACESTREAM_NOTIFY.SECOND_BBUCK or eRACESTREAM_NOTIFY.THIRD_BBUCK:
                Open<NotiPopup_RaceNotify>(noti_BBuck, TIMEOUT_MONEY).SetMoney(type, money, isMy, overflow);
                return TIMEOUT_MONEY;
            case eRACESTREAM_NOTIFY.MISSION_SUCCESS:
                // The prefab follows whose mission it is: the same event shows as a gain when it
                // is mine and as a loss when it is not.
                Open<NotiPopup_Mission>(isMy ? noti_MissionSuccess : noti_MissionFailed, TIMEOUT_MONEY).SetMoney(money, isMy, overflow);
                if (isMy)
                    TableSound.Voice(eDISPLAY_TYPE.MY, VoiceType.MissionS);
                return TIMEOUT_MONEY;
            default:
                return 0;
        }
    }

    static InGamePopupPrefab Waiting(string text) =>
        new(() => OverlayKit.Strip(Kit.Spinner(40), OverlayKit.Line(text)).Popping().With(new NotiPopup_Base()));

    static InGamePopupPrefab Announcing(string picture, string text) =>
        new(() => OverlayKit.Strip(OverlayKit.Art(picture, 220), OverlayKit.Line(text)).Popping().With(new NotiPopup_Base()));

    float ShowFor(InGamePopupPrefab notice, float seconds)
    {
        OpenPrefab(notice, seconds);
        return seconds;
    }

    /// <summary>
    /// Passing 0 starts no closing routine, and the same 0 goes back to the caller as the hold.
    /// </summary>
    float ShowWait(InGamePopupPrefab notice)
    {
        TableSound.Effect(ZedazAudioClips.SfxNotifyBox);
        return ShowFor(notice, 0);
    }

    float ShowWaitDoZuro(long money)
    {
        // The popup has to be open before its component is fetched and given the amount.
        ShowWait(wait_DoZuro);
        wait_DoZuro.Get<NotiPopup_WaitDoZuro>()!.SetMoney(money);
        return 0;
    }

    [Receives(eSC_TYPE.NotifyGeneral)]
    float RecvNotifyGeneral(SC_Request request)
    {
        AutoPlayLayer.Current.UnLockAutoPlay();
        var notice = request.Notifygeneral!;
        // ERASE only takes down the open popup; it then falls through to the default of
        // ShowNotiGeneral, which opens nothing and returns 0.
        if (notice.Notify_enum == eNOTIFY_GENERAL_TYPE.ERASE)
            CloseLastPrefab();
        // The notice speaks of an opponent, so it is skipped when the message names no user or
        // names me.
        if (notice.Notify_enum == eNOTIFY_GENERAL_TYPE.GIVEUP && (!notice.__isset.giveupuser || Scene.IsMyGsn(notice.Giveupuser)))
            return 0;
        return ShowNotiGeneral(notice.Notify_enum, notice.Money);
    }

    [Receives(eSC_TYPE.NotifyShaked)]
    float RecvNotifyShaked(SC_Request request)
    {
        var shake = request.Notifyshaked!;
        // A shake of three cards carries a face-down fourth: CardFan hides that place, and the
        // voice below is the one for three cards instead of four.
        tHWATU_ID fourth = (byte)shake.Hwatu_id_4;
        Open<NotiPopup_NotiShake>(noti_Shake, TIMEOUT_SHAKED)
            .SetShake((byte)shake.Hwatu_id_1, (byte)shake.Hwatu_id_2, (byte)shake.Hwatu_id_3, fourth);
        TableSound.Effect(ZedazAudioClips.SfxNotifyShake);
        if (UserInfoLayer.Current.GetUserInfo(shake.Gsn) is { } seat)
            TableSound.Voice(seat.displayType, fourth.isBack ? VoiceType.Hndl3 : VoiceType.Hndl4);
        return TIMEOUT_SHAKED;
    }
}
