/*
 * Puts the server's questions to the player and starts the countdown for each. RecvReqGeneral
 * unpacks the request by type and calls the matching Show method, which opens the popup through
 * Ask and then fills in its content. Ask hands over the serial that the popup sends back with its
 * answer, and SetTimer ties the popup's default answer to the clock. A request of a type not
 * listed opens nothing.
 */
namespace Zedaz.Client.RoomUI;

// What I have to decide during a hand.
public sealed partial class NotiPopupLayer
{
    readonly InGamePopupPrefab popup_DoZuro = new(NotiPopup_DoZuro.Build);
    readonly InGamePopupPrefab popup_4Card = new(NotiPopup_4Card.Build);
    readonly InGamePopupPrefab popup_Eat = new(NotiPopup_Eat.Build);
    readonly InGamePopupPrefab popup_Gukjin = new(NotiPopup_GUKJIN.Build);
    readonly InGamePopupPrefab popup_Shake = new(NotiPopup_Shake.Build);

    public void Show4CARD(int month, int serial)
    {
        TableSound.Effect(ZedazAudioClips.SfxNotifyChongtong);
        Ask<NotiPopup_4Card>(popup_4Card, serial).SetMonth(month);
    }

    public void ShowChoice(tHWATU_ID id1, tHWATU_ID id2, bool serverBoolean, int serial) =>
        Ask<NotiPopup_Eat>(popup_Eat, serial).SetCard(id1, id2, serverBoolean);

    public void ShowGUKJIN(bool crackTENBAK, int serial) => Ask<NotiPopup_GUKJIN>(popup_Gukjin, serial).SetWarning(crackTENBAK);

    public void ShowShake(tHWATU_ID id1, tHWATU_ID id2, tHWATU_ID id3, tHWATU_ID id4, int serial) =>
        Ask<NotiPopup_Shake>(popup_Shake, serial).SetShake(id1, id2, id3, id4);

    /// <summary>
    /// The popup is filled first; the penalty marks are dimmed separately because they belong to
    /// the seats at the table. A goCount of 2 plays only the decision sound here, while 3 adds the
    /// second one.
    /// </summary>
    public void ShowDoZuro(int goCount, long money, eGO_TYPE goType, int serial, bool hasCapScore, bool hasPeeScore, bool hasTenScore)
    {
        Ask<NotiPopup_DoZuro>(popup_DoZuro, serial).SetDozuro(goCount, money, goType);
        NotiPopup_DoZuro.DimIdleBaks(hasCapScore, hasPeeScore, hasTenScore);
        TableSound.Effect(ZedazAudioClips.SfxNotifyDecision);
        if (goCount > 2)
            TableSound.Effect(ZedazAudioClips.SfxNotifyDoZuro);
    }

    /// <summary>Counts down for the open question. Missing any but go-or-stop is taken to mean that I am away.</summary>
    public void SetTimer(Action onTimeout)
    {
        ShowTransViewArea();
        // Kept in a local because lastNotiPopup may point to another popup, or to none, by the
        // time the clock runs out.
        var question = lastNotiPopup;
        InGameEffectLayer.Current.StartTimer(eTIMER_TYPE.MY_POPUP, TimeOut, limit: TurnLimits.UsualSeconds);

        void TimeOut()
        {
            // The server may have withdrawn the question meanwhile.
            if (question is { isOpen: false })
                return;
            // This must be checked before onTimeout, which answers and so closes the popup.
            // Running out of time on go-or-stop leaves auto-play as it was.
            if (!popup_DoZuro.isOpen)
                AutoPlayLayer.Current.EnableUserAutoPlay(true);
            onTimeout();
        }
    }

    /// <summary>
    /// Opening comes before SetTimer: it closes the previous popup and hides the look-through area,
    /// which SetTimer then shows again for this question. A timeOut of 0 keeps the popup from
    /// closing by itself without an answer. The caller fills in the content after the timer has
    /// started, which works because the default answer is read only at the timeout.
    /// </summary>
    T Ask<T>(InGamePopupPrefab popup, int serial) where T : NotiPopup_Question
    {
        // A question must not hide behind the tournament's standing.
        TournamentLayer.Instance?.CloseInfoPopup(null);
        TableSound.Effect(ZedazAudioClips.SfxNotifyBox);
        var question = Open<T>(popup, timeOut: 0);
        question.serial = serial;
        SetTimer(question.OnTimeout);
        return question;
    }

    [Receives(eSC_TYPE.ReqGeneral)]
    float RecvReqGeneral(SC_Request request)
    {
        AutoPlayLayer.Current.UnLockAutoPlay();
        var (asked, serial) = (request.Reqgeneral!, request.Serial);
        switch (asked.Type)
        {
            case eREQANS_TYPE.CHONGTONG:
                Show4CARD(asked.Int16_1, serial);
                break;
            case eREQANS_TYPE.CHOICE:
                ShowChoice((byte)asked.Hwatu_id_1, (byte)asked.Hwatu_id_2, asked.Bool_1, serial);
                break;
            case eREQANS_TYPE.MOVEGUKJIN:
                ShowGUKJIN(asked.Bool_1, serial);
                break;
            case eREQANS_TYPE.SHAKE:
                ShowShake((byte)asked.Hwatu_id_1, (byte)asked.Hwatu_id_2, (byte)asked.Hwatu_id_3, (byte)asked.Hwatu_id_4, serial);
                break;
            // The three flags arrive in the order cap, pee, ten.
            case eREQANS_TYPE.DOZURO:
                ShowDoZuro(asked.Int16_1, asked.Money, (eGO_TYPE)asked.Int16_2, serial, asked.Bool_1, asked.Bool_2, asked.Bool_3);
                break;
        }
        return 0;
    }
}
