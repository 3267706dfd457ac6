namespace Zedaz.Client.RoomUI;

// The notices that drop in from the top: whether to stay in a room with rules that I did not choose, and eat-and-run fines.
public sealed partial class InviteLayer
{
    readonly InGamePopupPrefab selectPopup_S = new(() => TopNotiPopup_PlayOnSelect.Build("빠른 진행"));
    readonly InGamePopupPrefab selectPopup_B = new(() => TopNotiPopup_PlayOnSelect.Build("먹튀 방지"));
    readonly InGamePopupPrefab selectPopup_B_S = new(() => TopNotiPopup_PlayOnSelect.Build("빠른 진행 · 먹튀 방지"));
    readonly InGamePopupPrefab bearExit = new(() => TopNotiPopup_BearNoti.Build("약속한 판 수를 채우지 않아 벌금을 냅니다."));
    readonly InGamePopupPrefab bearReturn = new(() => TopNotiPopup_BearNoti.Build("상대가 먼저 나가 잃은 머니를 돌려받습니다."));

    InGameTimer mTopTimer = null!;

    public void OnBearUpdate(SC_BearUpdate report)
    {
        // A report that names no leaver opens nothing.
        if (!report.__isset.breakUser)
            return;
        var isMine = Scene.IsMyGsn(report.BreakUser);
        var notice = Open<TopNotiPopup_BearNoti>(isMine ? bearExit : bearReturn);
        notice.SetMoney(isMine ? -report.BreakMoney : report.BreakMoney);
        notice.InitNotiPopupAutoClose();
    }

    public void CloseLastPrefab(TopNotiPopup_Base notice)
    {
        InGamePopupPrefab[] notices = [selectPopup_S, selectPopup_B, selectPopup_B_S, bearExit, bearReturn];
        // Single throws unless exactly one popup holds this notice, so a new kind of top notice
        // must be added to the array above.
        ClosePrefab(notices.Single(popup => popup.instance == notice.Node));
        // The countdown belongs to the choice notices, so closing a fine notice must leave it
        // running.
        if (notice is TopNotiPopup_PlayOnSelect)
            StopTopTimer();
    }

    public void StartTopTimer(Action timeOut, int limit, int showTime)
    {
        // Raised at each start, so that a notice opened since does not cover it.
        mTopTimer.Node.BringToFront();
        mTopTimer.StartTimer(timeOut, null, limit, showTime);
    }

    public void StopTopTimer() => mTopTimer.StopTimer();

    [Receives(eSC_TYPE.PlayOn)]
    float RecvPlayOn(SC_Request request)
    {
        var choice = (Scene.IsPlayOnSpeed, Scene.IsPlayOnBEAR) switch
        {
            (true, true) => selectPopup_B_S,
            (true, false) => selectPopup_S,
            (false, true) => selectPopup_B,
            _ => null,
        };
        Scene.toGRC.SendPlayOn(choice is null ? ePLAY_ON.SELECT_ENTER : ePLAY_ON.WAIT);
        if (choice is not null)
        {
            Open<TopNotiPopup_PlayOnSelect>(choice).InitNotiPopup();
            TableSound.Effect(ZedazAudioClips.SfxNotifyBox3);
        }
        return 0;
    }
}
