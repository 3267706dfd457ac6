/*
 * Runs a double-up round from the server's messages. READY opens the offer and starts the seats'
 * countdowns, UPDATE marks one player's answer at their seat, and RESULT closes the offer and
 * shows how it ended. My own answer comes from a button or from my seat's countdown running out;
 * both lead to MyDoubleUpSelected, which sends the first and drops the rest.
 */
namespace Zedaz.Client.RoomUI;

/// <summary>The offer, between two hands, to raise the value of a point if every player agrees.</summary>
public sealed class DoubleUpLayer : InGameLayer<DoubleUpLayer>
{
    const float OutcomeTime = 1.5f;

    readonly InGamePopupPrefab doubleUpChoice = new(DoubleUpChoice.BuildOffer);
    readonly InGamePopupPrefab doubleUpYes = new(DoubleUpYes.Build);
    readonly InGamePopupPrefab doubleUpNo = new(DoubleUpYes.BuildRefusal);
    /// <summary>
    /// Null at three seats, where Build returns no layout, so each use has to allow for that.
    /// </summary>
    Node? doubleGuide;
    AudioSource? bgmDoubleUp;
    /// <summary>
    /// Overwritten by each DoubleUpChance message, so my answer carries the serial of the latest
    /// one received, which may be an UPDATE rather than the READY.
    /// </summary>
    int serial;
    bool awaitsMyAnswer;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.DOUBLEUP;

    public override bool NeedDarkBG() => true;

    public override void CleanUp()
    {
        CloseDoubleUpChoice();
        ClosePrefab(doubleUpYes);
        ClosePrefab(doubleUpNo);
        UserInfoLayer.Current.UserList(panel => panel.doubleNoti.SetState(DoubleUpSelectNoti.STATE.NONE));
        SoundManager.Instance.StopBGM();
    }

    public void OpenDoubleUpChoice(int multi, float limitTime)
    {
        // A repeated READY leaves the open offer as it is and does not restart the countdown.
        if (doubleUpChoice.isOpen)
            return;
        awaitsMyAnswer = true;
        Open<DoubleUpChoice>(doubleUpChoice).Offer(multi);
        doubleGuide?.SetActive(true);
        // My seat alone gets a callback. The other seats' rings only show the time, and nothing is
        // sent when they run out.
        UserInfoLayer.Current.UserList(panel =>
            panel.doubleNoti.SetState(DoubleUpSelectNoti.STATE.CHOICE, panel.IsMySeat ? SelectTimeOut : null, limitTime));
        bgmDoubleUp = SoundManager.Instance.PlayBGM(ZedazAudioClips.BgmDoubleupBGM, loop: true);
    }

    public void CloseDoubleUpChoice()
    {
        // Cleared even when the offer is already closed. A RESULT does not stop my seat's ring, so
        // its countdown may still end later, and must then send nothing.
        awaitsMyAnswer = false;
        if (!doubleUpChoice.isOpen)
            return;
        ClosePrefab(doubleUpChoice);
        doubleGuide?.SetActive(false);
    }

    /// <summary>The offer stays open until the server repeats the answer, but takes no second one.</summary>
    public void MyDoubleUpSelected(bool doubleUp)
    {
        if (!awaitsMyAnswer)
            return;
        awaitsMyAnswer = false;
        Scene.toGRC.SendDoubleUpChance(doubleUp, serial);
        SoundManager.Instance.StopBGM(bgmDoubleUp);
    }

    public void SelectTimeOut(DoubleUpSelectNoti notice) => MyDoubleUpSelected(false);

    /// <summary>Under the offer, what becomes of a player who lets the time run out: the seats' rings count it down.</summary>
    [TableLayout(HasBackground = true)]
    static Node? Build(DoubleUpLayer layer, TableGeometry table) =>
        table.HasThreeSeats
            ? null
            : Kit.Layer(
                OverlayKit.Strip(Kit.Icon("clock", 40), OverlayKit.Line("시간 안에 고르지 않으면 '그대로'로 답합니다.", 22))
                .Named("DoubleUpGuide").At(table.Floor.Center.X, table.Floor.Bottom - 52).Hidden().Bind(out layer.doubleGuide));

    [Receives(eSC_TYPE.DoubleUpChance)]
    float RecvDoubleUpChance(SC_Request request)
    {
        var chance = request.Doubleupchance!;
        serial = request.Serial;
        switch (chance.State)
        {
            case eDOUBLEUP_CHANCE_STATE.READY:
                Scene.toGRC.SendAnsAck(request);
                OpenDoubleUpChoice(chance.Multi, chance.Timer);
                break;
            case eDOUBLEUP_CHANCE_STATE.UPDATE:
                ShowAnswer(chance.Chooser, chance.Isup);
                break;
            case eDOUBLEUP_CHANCE_STATE.RESULT:
                ShowOutcome(chance);
                return OutcomeTime;
        }
        return 0;
    }

    void ShowAnswer(long chooser, bool agrees)
    {
        UserInfoLayer.Current.GetUserInfo(chooser)?.doubleNoti.SetState(
            agrees ? DoubleUpSelectNoti.STATE.YES : DoubleUpSelectNoti.STATE.NO);
        // The server's echo of my answer is what closes the offer; another player's answer changes
        // their seat's mark and leaves my offer open.
        if (Scene.IsMyGsn(chooser))
            CloseDoubleUpChoice();
    }

    void ShowOutcome(SC_DoubleUpChance chance)
    {
        CloseDoubleUpChoice();
        // The isOpen checks keep a repeated RESULT from reopening the sheet and playing its sound
        // again. The room title changes in the accepted case alone, as a refusal leaves the point
        // value as it was.
        if (chance.Isup && !doubleUpYes.isOpen)
        {
            Open<DoubleUpYes>(doubleUpYes).SetMoney(chance.Multi);
            OptionLayer.Current.SetRoomInfo(Scene.GetRoomInfoTitle(doubleUp: true, chance.Multi), Scene.GetMoneyLimit);
            SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxDoubleupAccept);
        }
        else if (!chance.Isup && !doubleUpNo.isOpen)
        {
            OpenPrefab(doubleUpNo);
            SoundManager.Instance.PlaySfx(ZedazAudioClips.SfxDoubleupReject);
        }
    }
}
