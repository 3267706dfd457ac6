/*
 * Opens the win challenge's popups, builds their trees and runs the two that show data. The list
 * opens a popup by its key, and the Template method with the same key builds it. The finish popup
 * is filled by SetPopupUI right after it opens. The record popup asks the server for one day at a
 * time, and ResLogs turns the answer into the date, the arrows and the rows; an answer without a
 * readable day opens the restart popup instead.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>The challenge's popups. Those that end the visit lead back to the lobby by any of their buttons.</summary>
public sealed class WinChallengePopupList : PopupList
{
    /// <summary>
    /// Each key is used twice, to open the popup and on the Template method that builds it.
    /// </summary>
    public const string guidePopup = "Popup/WinChallenge/Guide", finishPopup = "Popup/WinChallenge/Finish", recordPopup = "Popup/WinChallenge/Record";
    public const string maintenancePopup = "Popup/WinChallenge/Maintenance", noAdPopup = "Popup/WinChallenge/NoAd", noAdPcPopup = "Popup/WinChallenge/NoAdPc";
    public const string restartPopup = "Popup/WinChallenge/Restart";

    static bool ToLobby(POPUP_BUTTON_TYPE _, Popup __)
    {
        MavuSceneManager.Instance.MoveTo(Move.Channel);
        return true;
    }

    /// <summary>
    /// The result may be null, so callers that go on to set a handler use a null check.
    /// </summary>
    Popup? Open(string key) => OpenPopup<Popup>(new PopupTemplate(key));

    public void OpenGuidePopup() => Open(guidePopup);

    public void OpenRecordPopup() => Open(recordPopup);

    public void OpenNoAdPopup() => Open(noAdPopup);

    public void OpenNoAdPcPopup() => Open(noAdPcPopup);

    /// <summary>
    /// The three times are texts of six digits, HHmmss. Finish builds its labels empty, so
    /// SetPopupUI has to follow the opening.
    /// </summary>
    public void OpenFinishPopup(string groupStartTime, string groupEndTime, string endTime, bool useTicket)
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "ending", WinChallengeScene.Location);
        var popup = OpenPopup<WinChallengeFinishPopup>(new PopupTemplate(finishPopup));
        popup?.SetPopup(ToLobby);
        popup?.SetPopupUI(groupStartTime, groupEndTime, endTime, useTicket);
    }

    public void OpenMaintenancePopup()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.WINNING_RUN, "unavailable", WinChallengeScene.Location);
        Open(maintenancePopup)?.SetPopup(ToLobby);
    }

    public void OpenRestartPopup() => Open(restartPopup)?.SetPopup(ToLobby);

    [Template(guidePopup)]
    static Node Guide(SimpleBasePopup popup) => Kit.PopupWindow("연승챌린지 안내", 820,
        Kit.Bullets(680,
            "참여 시간 동안 벨로마르 일반·프로·마스터 채널에서 연속으로 이기면 연승이 쌓여요.",
            "5연승, 6연승, 7연승에 도달하면 단계별 보상을 받을 수 있어요.",
            "7연승을 달성한 분들은 상금을 함께 나눠 가져요.",
            "무효권이 있으면 한 판의 패배가 무효가 되어 연승이 이어져요."),
        Kit.Buttons(Kit.OkButton()));

    [Template(maintenancePopup)]
    static Node Maintenance(SimpleBasePopup popup) => Notice("점검 안내", "mascots/joejoe_sleepy", "연승챌린지 점검 중이에요.\n잠시 후 다시 찾아 주세요.");

    [Template(restartPopup)]
    static Node Restart(SimpleBasePopup popup) => Notice("알림", "mascots/dori_normal", "연승챌린지 참여 시간이 끝났어요.\n로비에서 다시 참여해 주세요.");

    [Template(noAdPopup)]
    static Node NoAd(SimpleBasePopup popup) => Notice("알림", "mascots/bigwang_sad", "지금은 볼 수 있는 영상이 없어요.\n잠시 후 다시 시도해 주세요.");

    [Template(noAdPcPopup)]
    static Node NoAdPc(SimpleBasePopup popup) => Notice("알림", "mascots/bigwang_normal", "PC 버전에서는 영상을 볼 수 없어요.\n모바일에서 무효권을 모아 보세요.");

    /// <summary>
    /// Brings its own dimmer and docks its window in the centre, because this popup stretches its
    /// node over the whole scene when it starts.
    /// </summary>
    [Template(finishPopup)]
    static Node Finish(WinChallengeFinishPopup popup) => Kit.Layer(
        Kit.Dimmer(),
        Kit.PopupWindow("오늘의 연승챌린지 종료", 900,
                Kit.Picture("mascots/joejoe_sleepy").Sized(130),
                Kit.Text("", TextLook.Body, 28).Named("JoinTime").Bind(out popup.joinTimeText),
                Kit.Text("", TextLook.Heading, 28).OneLine().Named("EndTime").Bind(out popup.endTimeText),
                WinChallengeTicket.Build(out popup.popupTicket),
                Kit.Buttons(Kit.OkButton("로비로")))
            .Dock(Align.Center));

    [Template(recordPopup)]
    static Node Record(SimpleBasePopup popup)
    {
        // The popup itself is a plain one. The behaviour sits in this component, so the nodes are
        // bound to its fields and With attaches it to the window.
        var record = new WinChallengeRecordPopup();
        // The item size must match the node that WinChallengeRecordItem.Build makes, 680 by 56.
        // Five rows fit the view's height of 330, as 5 × 56 + 4 × 6 = 304; more have to be
        // scrolled.
        var list = record.scrollList = new ScrollList { itemWidth = 680, itemHeight = 56, itemSpace = new(0, 6) };
        return Kit.PopupWindow("게임 기록", 820,
                Kit.Row(
                    Arrow("arrow_left", "PrevDay", out record.prevDateBtn, out record.prevDateBtnDisableOBj),
                    Kit.Text("", TextLook.Heading, 32).OneLine().Wide(260).Named("RecordDate").Bind(out record.dateText),
                    Arrow("arrow_right", "NextDay", out record.nextDateBtn, out record.nextDateBtnDisableOBj)).Gap(20),
                Kit.Group(
                        list.BuildView(700, 330, WinChallengeRecordItem.Build).Named("Games"),
                        Kit.EmptyState("이 날은 연승챌린지 기록이 없어요.").Named("NoRecord").Bind(out record.noRecord))
                    .Sized(700, 330),
                Kit.Buttons(Kit.OkButton()))
            .With(record);
    }

    /// <summary>
    /// Puts a button and a faded copy of its icon on the same spot, and CurrentTime shows one or
    /// the other. The button has no handler yet; the record popup adds it in OnStart.
    /// </summary>
    static Node Arrow(string icon, string name, out Node button, out Node disabled) => Kit.Group(
            Kit.IconButton(icon, null, 56).Named(name).Bind(out button),
            Kit.Icon(icon, 56).Colored(new(1, 1, 1, 0.35f)).Named($"{name}Off").Hidden().Bind(out disabled))
        .Sized(56);

    /// <summary>
    /// The OK button is given no action here. Where it leads depends on whether the opener called
    /// SetPopup, as it does for maintenance and restart but not for the missing videos.
    /// </summary>
    static Node Notice(string title, string mascot, string text) => Kit.PopupWindow(title, 640,
        Kit.Picture(mascot).Sized(140), Kit.Text(text, size: 26), Kit.Buttons(Kit.OkButton()));
}

/// <summary>A popup that covers the whole scene once it has opened.</summary>
public class WinChallengeStretchPopup : SimpleBasePopup
{
    protected override void OnStart()
    {
        base.OnStart();
        Node.Stretch();
    }
}

/// <summary>Tells the hours of play and when the day's challenge ends, with the tickets when they may still be earned.</summary>
public sealed class WinChallengeFinishPopup : WinChallengeStretchPopup
{
    const string JoinTitle = "  연승챌린지 참여 가능 시간 ";

    public Label joinTimeText = null!, endTimeText = null!;
    public WinChallengeTicket popupTicket = null!;

    public void SetPopupUI(string groupStartTime, string groupEndTime, string endTime, bool useTicketUI)
    {
        popupTicket.Node.SetActive(useTicketUI);
        popupTicket.EventTrackingLocation = "ending";
        var scene = WinChallengeScene.Instance;
        // Without a scene the ticket shows zeros.
        popupTicket.SetUI(scene?.MaxTicketCount ?? 0, scene?.TicketCount ?? 0, scene?.TicketGauge ?? 0);
        // One unreadable time is enough to drop all three, so the popup never mixes sent hours
        // with fixed ones. "170000" and "220000" give 오후 5시 00분~오후 10시 00분.
        if (TimeOfDay(groupStartTime) is { } start && TimeOfDay(groupEndTime) is { } end && TimeOfDay(endTime) is { } close)
        {
            joinTimeText.Text = $"{JoinTitle}\r\n<size=45>{start}~{end}</size>";
            endTimeText.Text = $"종료시간 : {close} ";
        }
        else
        {
            // The fixed hours, from 17:00 to 22:00 with the end at 23:00, for when the sent times
            // can't be read.
            joinTimeText.Text = $"{JoinTitle}\r\n<size=45>오후 5시 00분~10시 00분</size>";
            endTimeText.Text = "종료시간 : 오후 11시 00분 ";
        }
    }

    /// <summary>"tt h시 mm분" in Korean, written out here so that it never hangs on the system's culture data.</summary>
    public static string? TimeOfDay(string hhmmss)
    {
        // Wants exactly six digits of a real time, so "240000" or an empty text gives null. The
        // seconds are read but not shown.
        if (!DateTime.TryParseExact(hhmmss, "HHmmss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
            return null;
        // Hours 0 and 12 both read as 12, and the prefix tells them apart: "003000" is 오전 12시 30분,
        // "123000" is 오후 12시 30분, and 17 becomes 5.
        var hour = time.Hour % 12 == 0 ? 12 : time.Hour % 12;
        return $"{(time.Hour < 12 ? "오전" : "오후")} {hour}시 {time.Minute:00}분";
    }
}

/// <summary>The games of one day of the challenge, from today back to the day before yesterday.</summary>
public sealed class WinChallengeRecordPopup : Component
{
    const string LogsPath = "content/api/challenge/logs";

    public Label dateText = null!;
    public Node prevDateBtn = null!, prevDateBtnDisableOBj = null!, nextDateBtn = null!, nextDateBtnDisableOBj = null!, noRecord = null!;
    public ScrollList scrollList = null!;
    WJTHandle wjtHandle => field ??= new(this);
    /// <summary>
    /// The row callback in ResLogs reads this field by index, so it has to be set before InitCount.
    /// </summary>
    JsonList logs = [];

    /// <summary>
    /// Setting the day also sets the arrows, which are what holds Step to the three days; the value
    /// itself is not clamped. If today is the 10th, the 8th turns off the left arrow, the 10th the
    /// right one, and the 9th leaves both on. The initializer writes the backing field without
    /// running the setter, which would fail there because the nodes are not bound yet.
    /// </summary>
    public DateTime CurrentTime
    {
        get;
        set
        {
            var today = Time.Now.Date;
            var atFirst = value <= today.AddDays(-2);
            prevDateBtn.SetActive(!atFirst);
            prevDateBtnDisableOBj.SetActive(atFirst);
            var atLast = value >= today;
            nextDateBtn.SetActive(!atLast);
            nextDateBtnDisableOBj.SetActive(atLast);
            field = value;
        }
    } = Time.Now;

    protected override void OnStart()
    {
        prevDateBtn.Get<Button>()!.Clicked += () => Step(-1);
        nextDateBtn.Get<Button>()!.Clicked += () => Step(1);
        // The first run of the setter, now that the nodes are bound, so the arrows are right
        // before the answer comes.
        CurrentTime = Time.Now;
        RequestLogs(Time.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Moves the day and the arrows at once, while the date label and the rows wait for ResLogs.
    /// </summary>
    void Step(int days)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        CurrentTime = CurrentTime.AddDays(days);
        // The invariant culture keeps the Gregorian year in the request, where a device set to
        // another calendar could write a different one.
        RequestLogs(CurrentTime.ToString("yyyyMMdd", CultureInfo.InvariantCulture));
    }

    public void RequestLogs(string date) =>
        wjtHandle.ReqWebAPI(LogsPath, new JsonDictionary { ["date"] = date }, ResLogs);

    public void ResLogs(string url, string json)
    {
        var day = Json.Deserialize(json)?.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetDictionaryOrDefault("challenge_user_logs");
        var date = day?.GetText("date") ?? "";
        // A missing log section, a missing date and one that is not yyyyMMdd are treated alike.
        // The rows and the label of the day before stay as they are under the restart popup.
        if (day is null || date == ""
            || !DateTime.TryParseExact(date, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var shown))
        {
            WinChallengeScene.Instance?.popupList.OpenRestartPopup();
            return;
        }

        // The day in the answer decides what is shown, not the day that was asked for, so the
        // arrows are set again from it.
        CurrentTime = shown;
        dateText.Text = shown.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);
        logs = day.GetListOrDefault("logs") ?? [];
        // A day without games swaps the list for the notice and leaves the list's old count alone,
        // since the list is hidden.
        noRecord.SetActive(logs.Count == 0);
        scrollList.Node.SetActive(logs.Count > 0);
        // An entry that is not an object becomes null here, and UpdateItem then leaves its row
        // unchanged.
        if (logs.Count > 0)
            scrollList.InitCount(logs.Count, (view, index) => ((WinChallengeRecordItem)view).UpdateItem(logs[index] as JsonDictionary));
    }
}

/// <summary>One game of the day: when, the streak it left, its result and whether a void ticket was spent on it.</summary>
public sealed class WinChallengeRecordItem : Component, IListItem
{
    public Node bgObj = null!;
    public Label timeText = null!, winCntText = null!, winTypeText = null!, ticketUseText = null!;
    /// <summary>
    /// White is only the start value; Build sets the colours that the rows use.
    /// </summary>
    public Color winColor = Color.White, loseColor = Color.White, drawColor = Color.White, ticketUseColor = Color.White, ticketNotUseColor = Color.White;

    public int index { get; set; }

    /// <summary>
    /// Empty because the popup's callback fills the row through UpdateItem, which needs the log and
    /// not just the index.
    /// </summary>
    public void UpdateListItem(int index) { }

    /// <summary>
    /// Makes one row for the list. With attaches the item to the node, and the popup's callback
    /// casts the view back to this type to fill it.
    /// </summary>
    public static Node Build()
    {
        var item = new WinChallengeRecordItem
        {
            winColor = Color.Hex(0x1E6FC8),
            loseColor = Theme.Lacquer,
            drawColor = Theme.FadedInk,
            ticketUseColor = Color.Hex(0x7A2BC4),
            ticketNotUseColor = Theme.FadedInk,
        };
        // The gold box lies over the white one and under the texts, so hiding it leaves a plain
        // white row.
        return Kit.Group(
                Kit.Box(Color.White.WithAlpha(0.7f), 12).Stretch(),
                Kit.Box(Theme.Gold.WithAlpha(0.35f), 12).Stretch().Named("WinBg").Bind(out item.bgObj),
                Kit.Row(
                        Kit.Text("", TextLook.Body, 24).OneLine().Wide(120).Bind(out item.timeText),
                        Kit.Text("", TextLook.Body, 24).OneLine().Wide(140).Bind(out item.winCntText),
                        Kit.Text("", TextLook.Heading, 28).OneLine().Wide(80).Named("Result").Bind(out item.winTypeText),
                        Kit.Text("", TextLook.Body, 24).OneLine().Wide(200).Named("TicketUse").Bind(out item.ticketUseText))
                    .Gap(20).Dock(Align.Center))
            .Named("GameRow").Sized(680, 56).With(item);
    }

    public void UpdateItem(JsonDictionary? log)
    {
        if (log is null)
            return;
        timeText.Text = log.GetText("time");
        winCntText.Text = $"{log.GetLongOrDefault("win_cnt")}연승";
        // 1 is a win, 2 a draw and 3 a loss. Any other value changes neither the result text nor
        // the background.
        switch (log.GetLongOrDefault("win_type"))
        {
            case 1:
                (winTypeText.Text, winTypeText.Color) = ("승", winColor);
                bgObj.SetActive(true);
                break;
            case 2:
                (winTypeText.Text, winTypeText.Color) = ("무", drawColor);
                // A draw keeps the gold background like a win; only a loss takes it away.
                bgObj.SetActive(true);
                break;
            case 3:
                (winTypeText.Text, winTypeText.Color) = ("패", loseColor);
                bgObj.SetActive(false);
                break;
        }

        // Only an exact "Y" counts as a spent ticket; a missing field or any other text reads as
        // not used.
        var used = log.GetText("invalid_yn") == "Y";
        (ticketUseText.Text, ticketUseText.Color) = used ? ("무효권 사용", ticketUseColor) : ("무효권 미사용", ticketNotUseColor);
    }
}
