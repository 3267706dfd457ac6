namespace Zedaz.Client.Events;

/// <summary>
/// The announcements' tab: a strip of cards, one a giveaway, each asking whether the player won. The tab stays new until the
/// player has opened their own result of every announcement that is out.
/// </summary>
public sealed partial class WinnerAnnouncementUI : TodayEventContents
{
    public const string EVENT_KEY = WinnerAnnouncementKeys.EventKey;
    public const string AnnouncePath = "content/api/event/giveaway/announce";

    WJTHandle wjtHandle => field ??= new(this);
    bool isAsked;

    public WinnerAnnouncementList winnerAnnouncementList = null!;
    public WinnerAnnouncementPopupList popupList = null!;

    public override string GetThisEventTrackingName() => EVENT_KEY;

    public override bool OnClickBackKey() => popupList.OnClickBackKey();

    public override void OnScreenUpdate() => winnerAnnouncementList.UpdateListUI();

    /// <summary>Only opening results takes the mark away; looking at the tab records nothing.</summary>
    public override void CheckEventTapNewMark()
    {
        if (thisEventResourceName == "")
            return;
        if (GameData.todayEventInfo.TodayEventViewDateChecker.CheckNewMarkTarget(thisEventResourceName))
            return;
        tapNotiDisableCallback?.Invoke(thisEventResourceName, eTODAY_EVENT_NOTI_TYPE.NEW);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isAsked)
            return;
        isAsked = true;
        wjtHandle.ReqWebAPI(AnnouncePath, null, OnRecvWinnerAnnouncementApi);
    }

    public void OnRecvWinnerAnnouncementApi(string url, string json) =>
        winnerAnnouncementList.SetList(this, WinnerAnnouncementAnswers.ParseAnnounce(json));

    public void OnClickInfoButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        popupList.OpenGuidePopup();
    }
}
