/*
 * Acts out the stream entries that change no pile: effects, the bbuck count, notices and the stop.
 * Step reads an entry, turns its place into a seat on screen and calls one of these. PlayEffect
 * and Stop return the seconds that the stream must wait, while the others are run through
 * Instantly and cost no time. BBUCK means the effect here, not the command that Step switches on.
 */
using static Zedaz.Protocol.eRACESTREAM_EFFECT;

namespace Zedaz.Client.Table;

// The steps that move no card: effects, notices and the stop.
sealed partial class RaceStreamPlayer
{
    static float PlayEffect(eDISPLAY_TYPE seat, eRACESTREAM_EFFECT oriEffectType)
    {
        // Repeated forms share the look, mission and vibration of the plain effect, so CONT_BBUCK2
        // acts as BBUCK. PlayCardEffect still gets the original type too.
        var effectType = oriEffectType switch
        {
            CONT_BBUCK1 or CONT_BBUCK2 => BBUCK,
            CONT_BBUCK3 => BBUCK3,
            _ => oriEffectType,
        };
        InGameCharacterEffectLayer.Current.ShowEffectUI(effectType, seat);
        var seconds = InGameEffectLayer.Current.PlayCardEffect(effectType, seat, oriEffectType);
        if (effectType is JJAK or BBUCK or BBUCK3)
            MissionLayer.Current.UpdateKungjjak(seat, effectType == JJAK);
        if (effectType is GOOD_START or BAD_START)
            TableSound.Voice(seat, effectType == GOOD_START ? VoiceType.GoodStart : VoiceType.BadStart);
        InGameVibrateByEffect(effectType, seat);
        return seconds;
    }

    static void InGameVibrateByEffect(eRACESTREAM_EFFECT effect, eDISPLAY_TYPE seat)
    {
        if (effect is JJOCK or DDADAK or BBUCK or SELFBBUCK_EAT or SELFBBUCK_EAT2 or BOMB2 or BBUCK_EAT or BBUCK_EAT2 or EAT_ALL)
            TableVibration.Pulse(seat);
        else if (effect == BOMB3)
            TableVibration.Pulse(seat, times: 3);
        else if (effect == NORMAL_HIT)
            TableVibration.Pulse(seat, strength: TableVibration.Light);
    }

    /// <summary>
    /// A seat without a panel ends the stream: with unread at 0, IsOver is true and the remaining
    /// entries are not played.
    /// </summary>
    void CountPpeok(eDISPLAY_TYPE seat, int count)
    {
        if (Seats.GetUserInfo(seat) is { } panel)
            panel.countIcon.bbuck = count;
        else
            unread = 0;
    }

    void Notify(eDISPLAY_TYPE seat, eRACESTREAM_NOTIFY notice)
    {
        if (seat == eDISPLAY_TYPE.MY)
        {
            // Money goes only with notices up to THIRD_BBUCK in the enum's order.
            var money = notice <= eRACESTREAM_NOTIFY.THIRD_BBUCK ? stream.Bbuckmoney : 0;
            NotiPopupLayer.Current.ShowRaceNotiy(notice, money, true, stream.Isoveflow);
            return;
        }
        foreach (var loss in (stream.LoseMoneyList ?? []).Where(loss => Seats.GetDisplayType(loss.Gsn) == eDISPLAY_TYPE.MY))
            NotiPopupLayer.Current.ShowRaceNotiy(notice, loss.Money, false, false);
    }

    float Stop(eDISPLAY_TYPE seat)
    {
        var seconds = InGameEffectLayer.Current.ShowStop(seat);
        EnableAutoButton(false);
        TableSound.StopMusic();
        TableSound.Effect(ZedazAudioClips.SfxStop);
        TableSound.Voice(seat, VoiceType.Stop);
        // Being non-null is what switches MoveCard to showing faces; SelectPile then adds a list
        // for each hand it selects.
        openHands = [];
        return seconds;
    }
}
