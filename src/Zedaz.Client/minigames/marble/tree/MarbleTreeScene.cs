using System.Globalization;

namespace Zedaz.Client.Minigames;

/// <summary>
/// The marble tree. The server grows it and says what it carries; the screen shows its growth, lets the player water and
/// harvest it when the server allows, and sets a reminder to come back once it has been tended.
/// </summary>
public sealed partial class MarbleTreeScene : WJTScene<MarbleTreeScene>
{
    public const string ReminderTitle = "(광고) 탐블로 벨로마르", ReminderMessage = "구슬을 수확하거나 물을 줄 수 있어요!(수신거부:게임내설정)";

    MarbleTreeUIManager marbleTreeUIManager = null!;

    public MarbleTreeData Data { get; } = new();

    public MarbleTreeUIManager UI => marbleTreeUIManager;

    /// <summary>When the tree was last asked for, in game time.</summary>
    public double LastInfoRequest { get; private set; } = double.NegativeInfinity;

    WJTHandle wjtHandle => field ??= new(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        Data.MarbleTreeState = eMARBLE_TREE_STATE.START;
        RequestMarbleTreeInfo();
    }

    protected override void OnStart() => BGMPlayer.Instance?.PlayMarbleWorldBGM();

    protected override void OnDestroy()
    {
        // The seen flag and the reminder's time must outlive the scene, even when the game is closed from here.
        UserDefault.Save();
        SoundManager.Instance?.StopSfx();
        BGMPlayer.Instance?.Stop();
        base.OnDestroy();
    }

    public void RequestMarbleTreeInfo()
    {
        LastInfoRequest = Time.Game;
        wjtHandle.ReqWebAPI(MarbleTreeData.ListPath, [], ResponseMarbleTreeInfo);
    }

    public void ResponseMarbleTreeInfo(string url, string json)
    {
        var failure = Data.ReadInfo(json);
        GlobalPopup.AssertToChannel(failure is null, failure);
        marbleTreeUIManager.levelNotice.InitLevelNoticeText(Data.LevelInfoList);
        marbleTreeUIManager.UpdateUI();
        MarbleTreeCheckAlarm();
    }

    public void WaterButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        RequestMarbleTreeWater();
    }

    public void RequestMarbleTreeWater() => wjtHandle.ReqWebAPI(MarbleTreeData.WaterPath, [], ResponseMarbleTreeWater);

    public void ResponseMarbleTreeWater(string url, string json)
    {
        var failure = Data.ReadWater(json);
        GlobalPopup.AssertToChannel(failure is null, failure);
        // A refused watering only brings the tree up to date: no can, no reminder.
        if (Data.IsApiSuccess)
            Data.MarbleTreeState = Data.MarbleTreeState switch
            {
                eMARBLE_TREE_STATE.LEVEL1_COMPLETE_ANIMATION_END or eMARBLE_TREE_STATE.LEVEL1 => eMARBLE_TREE_STATE.LEVEL1_WATER_START,
                eMARBLE_TREE_STATE.LEVEL2_COMPLETE_ANIMATION_END or eMARBLE_TREE_STATE.LEVEL2 => eMARBLE_TREE_STATE.LEVEL2_WATER_START,
                var state => state,
            };
        marbleTreeUIManager.UpdateUI();
        if (Data.IsApiSuccess)
            MarbleTreeRegisterAlarm();
    }

    public void HarvestButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (Data.HarvestPassesLimit())
        {
            MarbleTreePopupList.Instance?.OpenPopup(eMARBLE_TREE_POPUP_ID.OVER_MARBLE);
            return;
        }
        RequestMarbleTreeHarvest();
    }

    public void RequestMarbleTreeHarvest() => wjtHandle.ReqWebAPI(MarbleTreeData.HarvestPath, [], ResponseMarbleTreeHarvest);

    public void ResponseMarbleTreeHarvest(string url, string json)
    {
        var failure = Data.ReadHarvest(json);
        GlobalPopup.AssertToChannel(failure is null, failure);
        if (Data.IsApiSuccess)
            Data.MarbleTreeState = eMARBLE_TREE_STATE.HARVEST_ANIMATION_START;
        marbleTreeUIManager.UpdateUI();
        if (Data.IsApiSuccess)
            MarbleTreeRegisterAlarm();
    }

    /// <summary>Asks the device to remind the player in a while, once a day at most.</summary>
    public void MarbleTreeRegisterAlarm()
    {
        if (!QXHandle.IsLocalPushAllow() || UserDefault.CheckToday(eKEY_DATE.TODAY_MARBLE_TREE_PUSH) <= 0)
            return;
        var minutes = MarbleTreeData.MARBLE_TREE_PUSH_ALARM_MINUTE;
        var reminder = NotificationManager.CreateLocalNotification();
        (reminder.title, reminder.message, reminder.id, reminder.type) =
            (ReminderTitle, ReminderMessage, LocalNotificationId.MarbleTree, LocalNotificationType.alarm);
        reminder.intervalMinutes = minutes;
        if (!NotificationManager.Instance.ScheduleLocalNotification(reminder))
            return;
        UserDefault.SetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME, ClockOf(Time.Now.AddMinutes(minutes)));
        UserDefault.Save();
    }

    /// <summary>Once the reminder's time has passed, the day's reminder counts as used.</summary>
    public void MarbleTreeCheckAlarm()
    {
        var scheduled = UserDefault.GetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME);
        if (scheduled == 0 || scheduled >= ClockOf(Time.Now))
            return;
        UserDefault.SetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME, 0);
        UserDefault.SetDate(eKEY_DATE.TODAY_MARBLE_TREE_PUSH, UserDefault.CheckToday(eKEY_DATE.TODAY_MARBLE_TREE_PUSH));
        UserDefault.Save();
    }

    /// <summary>A clock time as the number HHmm.</summary>
    public static int ClockOf(DateTime time) => int.Parse(time.ToString("HHmm", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public override void OnClickBackKey()
    {
        var cameFromHub = MavuSceneManager.Instance.PrevMoveInfo?.TargetMove == Move.MarbleWorld;
        MavuSceneManager.Instance.MoveTo(cameFromHub ? Move.MarbleWorld : Move.Channel);
    }
}
