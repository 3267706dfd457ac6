/*
 * Builds the node tree of the attendance screen and wires it to its views. Build creates the main
 * view objects first; the helpers then make the nodes, store them in the views' fields, attach the
 * views to them and add animators whose clips carry the state names that the views play. Cells and
 * gift items must be added in day or gift order, because the thirty-day board and the reward
 * window match them to records by index. The views are found through fields set here, so a node
 * that is moved or replaced must keep its assignment.
 */
namespace Zedaz.Client.Events;

public sealed partial class DailyAttendanceUI
{
    /// <summary>
    /// Six cells of 112, one of 150 and six gaps of 10 make the seven-day row 882 wide. The bar's
    /// 780 gives each of the thirty days 26.
    /// </summary>
    const float CellWidth = 112, CellHeight = 168, LastCellWidth = 150, BarWidth = 780;

    /// <summary>
    /// Creates the screen's tree. The four views are made before any node because buttons, relays
    /// and helpers below refer to them, and they are stored in the fields of the screen that is
    /// passed in.
    /// </summary>
    [Template("todayevent/attendance/contents"), TodayEventTab(EventKey, "icons/attendance", "icons/calendar")]
    static Node Build(DailyAttendanceUI view)
    {
        var continuous = view._continuousAttendanceUI = new ContinuousAttendanceUI();
        var cumulative = view._cumulativeAttendanceUI = new CumulativeAttendanceUI();
        var rewardView = view._cumulativeAttendanceRewardUI = new CumulativeAttendanceRewardUI();
        var infoPanel = view._dailyAttendanceInfoUI = new DailyAttendanceInfoUI();

        var title = Kit.Column(
                Kit.Text("출석 체크", TextLook.Outlined with { Edge = Theme.Lacquer }, 50).OneLine(),
                Kit.Text("매일 들르기만 해도 선물이 쌓여요!", TextLook.Light, 24).OneLine())
            .Gap(2).Named("Title");
        view._frameAnimator = new Animator(new Clip(ANIMATION_NAME_OPEN, 0.4f).Fade(title, (0, 0), (0.4f, 1)).MoveY(title, (0, 20), (0.4f, 0, Ease.OutQuad)));
        var topCharacter = Kit.Picture("mascots/joejoe_happy").Sized(96).Named("TopCharacter");
        view._topCharacterAnimator = new Animator(new Clip(ANIMATION_NAME_OPEN, 0.6f).Scale(topCharacter, (0, 0), (0.6f, 1, Ease.OutBack)));
        var leftCharacter = Kit.Picture("mascots/joejoe_happy").Sized(130).Named("LeftCharacter");
        view._leftCharacterAnimator = new Animator(new Clip(ANIMATION_NAME_OPEN, 0.6f).MoveX(leftCharacter, (0, -60), (0.6f, 0, Ease.OutBack))
            .Fade(leftCharacter, (0, 0), (0.3f, 1)));

        var days = new List<Node>();
        // Ends before day 7, which gets its own wider cell after the loop. The cells enter _dayUIs
        // in day order, so index 0 is day 1 and index 6 the last day.
        for (var day = 1; day < ContinuousAttendanceInfo.MAX_ATTENDANCE_DAY; day++)
        {
            var cell = new ContinuousAttendanceDayUI();
            continuous._dayUIs.Add(cell);
            days.Add(DayCell(day, cell));
        }

        var lastDay = new ContinuousAttendanceLastDayUI();
        days.Add(LastDayCell(lastDay));
        continuous._dayUIs.Add(lastDay);
        var toast = Toast(continuous);

        var board = Kit.Row(days).Gap(10).Named("ContinuousBoard").With(continuous);
        // The toast, the reward window and the rules come after the boards, so that they lie over
        // them.
        return Kit.Layer(
                title.Dock(Align.Top, 0, -18),
                leftCharacter.Dock(Align.TopLeft, 40, -6).With(view._leftCharacterAnimator),
                topCharacter.Dock(Align.TopRight, -110, -10).With(view._topCharacterAnimator),
                Kit.IconButton("question", infoPanel.OnOpen, 56).Named("AttendanceHelp").Dock(Align.TopRight, -28, -28),
                board.Dock(Align.Center, 0, 70).With(TouchRelay(view)),
                CumulativeBoard(cumulative).Dock(Align.Bottom, 0, 24).With(TouchRelay(view)),
                toast,
                RewardViewLayout(rewardView),
                InfoPanelLayout(infoPanel))
            .With(view._frameAnimator);
    }

    /// <summary>
    /// Called once for each board, so each gets a component of its own, and both lead to the same
    /// handler of the screen.
    /// </summary>
    static DailyAttendanceEventTch TouchRelay(DailyAttendanceUI view) => new() { _eventFunc = view.AppTrackingEventTchAnywhere };

    /// <summary>
    /// The shared body of a day's card. It hands out the stamp and the face as separate nodes
    /// because the clips treat them apart: a past day fades its face to 0.55 while the stamp on it
    /// stays strong. Extra nodes go below the reward text.
    /// </summary>
    static Node DayFace(int day, ContinuousAttendanceDayUI cell, float width, out Node stamp, out Node face, params Node[] extra)
    {
        face = Kit.Column([
                Kit.Text($"{day}일차", TextLook.Heading, 22).OneLine(),
                Kit.Picture().Sized(64).Named("RewardIcon").Set<Image>(image => cell._rewardIcon = image),
                Kit.Text("", TextLook.Body, 19).OneLine().Wide(width - 12).Named("RewardDisp").Set<Label>(label => cell._rewardDisp = label),
                .. extra])
            .Gap(4).Named("Face").Dock(Align.Center);
        stamp = Kit.Group(
                Kit.Box(Theme.Lacquer.WithAlpha(0.88f), 44).Sized(88),
                Kit.Text("출석", TextLook.Outlined with { Edge = Theme.Outline }, 26).OneLine().Dock(Align.Center))
            .Sized(88).Named("Stamp").Dock(Align.Center, 0, -6).Turned(-14);
        return Kit.Group(face, stamp).Sized(width, CellHeight).On("card");
    }

    static Node DayCell(int day, ContinuousAttendanceDayUI made)
    {
        var node = DayFace(day, made, CellWidth, out var stamp, out var face).Named($"Day{day}");
        // The animator can be made only now, since its clips hold the nodes that DayFace returned.
        return node.With(made).With(made._animator = CellAnimator(node, stamp, face));
    }

    static Node LastDayCell(ContinuousAttendanceLastDayUI cell)
    {
        var day = ContinuousAttendanceInfo.MAX_ATTENDANCE_DAY;
        var node = DayFace(day, cell, LastCellWidth, out var stamp, out var face,
                Kit.Text("", TextLook.Note, 18).OneLine().Wide(LastCellWidth - 12).Named("RewardName").Set<Label>(label => cell._rewardName = label))
            .Named($"Day{day}");
        // The tag hangs off the card's top right corner, clear of the day's caption.
        var tag = Kit.Group(Kit.Box(Theme.Sky, 10).Stretch(),
                Kit.Text("", TextLook.Outlined, 17).Wide(70).Dock(Align.Center).Named("Tag").Set<Label>(label => cell._tagRewardDisp = label))
            .Sized(76, 56).Pin(Align.TopRight, -4, 2);
        // The last day has the same three clips as the others; only its width, the reward name and
        // the tag set it apart.
        return node.With(tag).With(cell).With(cell._animator = CellAnimator(node, stamp, face));
    }

    /// <summary>
    /// Each clip sets the stamp, the face and the scale, so a cell looks right whichever state it
    /// had before. The future and past clips last 0.01 seconds and so act as a plain switch. The
    /// present one brings the stamp down in 0.35 seconds while the card swells to 1.08, then
    /// settles at 1 by 0.6.
    /// </summary>
    static Animator CellAnimator(Node cell, Node stamp, Node face) => new(
        new Clip(ContinuousAttendanceDayUI.ANIMATION_NAME_FOR_FUTURE, 0.01f).Hide(stamp).Fade(face, (0, 1)).Scale(cell, (0, 1)),
        new Clip(ContinuousAttendanceDayUI.ANIMATION_NAME_FOR_PRESENT, 0.6f).Show(stamp).Fade(face, (0, 1)).Stamp(stamp, 0, 0.35f)
            .Scale(cell, (0, 1), (0.35f, 1.08f, Ease.OutQuad), (0.6f, 1)),
        new Clip(ContinuousAttendanceDayUI.ANIMATION_NAME_FOR_PAST, 0.01f).Show(stamp).Fade(face, (0, 0.55f)).Scale(cell, (0, 1)));

    /// <summary>The strip of today's gift; its clip's last event lets the board go on.</summary>
    static Node Toast(ContinuousAttendanceUI board)
    {
        var toast = new ContinuousAttendanceRewardToastUI();
        board._toastUI = toast;
        var node = Kit.Group(Kit.Box(Theme.Night.WithAlpha(0.9f), 32).Stretch(),
                Kit.Row(Kit.Icon("gift", 44), Kit.Text("오늘의 출석 선물이 지급되었어요!", TextLook.Outlined, 26).OneLine()).Gap(12).Dock(Align.Center))
            .Sized(560, 64).Named("AttendanceToast").Dock(Align.Bottom, 0, 85).Hidden();
        // The strip fades in by 0.25 seconds, stays until 1.8 and is gone at 2.2. ExitAnim hangs
        // on the end of this clip, so a clip put in its place needs the same OnEnd.
        toast._animator = new Animator(new Clip(ContinuousAttendanceRewardToastUI.ANIMATION_NAME_FOR_OPEN, 2.2f)
            .Fade(node, (0, 0), (0.25f, 1), (1.8f, 1), (2.2f, 0)).MoveY(node, (0, -20), (0.25f, 0, Ease.OutQuad))
            .OnEnd(toast.ExitAnim));
        return node.With(toast).With(toast._animator);
    }

    static Node CumulativeBoard(CumulativeAttendanceUI board)
    {
        // Docked left with width 0, so the width that SetProgress writes makes it grow to the
        // right.
        var fill = Kit.Picture("kit/track_fill").Named("Progress").Sized(0, 26).Dock(Align.Left);
        var frame = new Node("ProgressFrame").Sized(BarWidth, 26).On("track").With(fill);
        // Docked to the right edge of the fill, so it follows the end of the bar and tells Play
        // where the plus belongs.
        var plusAnchor = new Node("PlusAnchor").Sized(1).Dock(Align.Right);
        fill.AddChild(plusAnchor);
        // Not a child of the fill, so the fill's own scaling clip does not stretch it; Play sets
        // its world position from the anchor.
        var plus = Kit.Text("+1일", TextLook.Money, 30).OneLine().Named("Plus").Hidden();
        (board._progressRect, board._progress, board._plusTransform, board._plusEffect) = (frame, fill, plusAnchor, plus);
        board._progressAnimator = new Animator(new Clip(CumulativeAttendanceUI.ANIMATION_NAME_PLUS, 0.5f).Scale(fill, (0, 1), (0.2f, 1.06f), (0.5f, 1)));
        // The text is shown for the clip's one second only, rising from 20 to 60 and fading out
        // over the last 0.3.
        board._plusAnimator = new Animator(new Clip(CumulativeAttendanceUI.ANIMATION_NAME_PLUS, 1).Show(plus, 0, 1)
            .MoveY(plus, (0, 20), (1, 60, Ease.OutQuad)).Fade(plus, (0, 1), (0.7f, 1), (1, 0)));
        // A lazy query that also fills _dayUIs. It is run once, where it is spread into the bar
        // below; running it again would add every cell twice.
        var milestones = CumulativeAttendanceInfo.REWARD_DAYS.Select(day =>
        {
            var cell = new CumulativeAttendanceDayUI();
            board._dayUIs.Add(cell);
            // Places the chest where the bar ends on that day, by the same sum as
            // GetProgressWidth: 780 * 8 / 30 = 208, then 390, 572 and 780.
            return Milestone(day, cell).Pin(Align.Left, BarWidth * day / CumulativeAttendanceInfo.MAX_ATTENDANCE_DAY, 22);
        });
        var bar = Kit.Group([frame.Dock(Align.Bottom, 0, 28),
                Kit.Text("누적 출석", TextLook.Money, 24).OneLine().Pin(Align.BottomLeft, 0, 76),
                .. milestones])
            .Sized(BarWidth, 200);
        return Kit.Group(bar.Dock(Align.Center, 0, 0), plus)
            .Named("CumulativeBoard").Sized(900, 236).On("panel_dark").With(board).With(board._progressAnimator).With(board._plusAnimator);
    }

    /// <summary>
    /// Builds the waiting, ready and done looks on one spot. All but the waiting one start hidden,
    /// and SetType later decides which is active.
    /// </summary>
    static Node Milestone(int day, CumulativeAttendanceDayUI cell)
    {
        var tooltip = new CumulativeAttendanceDayRewardTooltipUI();
        var bubble = Kit.Bubble(
                Kit.Picture().Sized(40).Set<Image>(image => tooltip._rewardIcon = image),
                Kit.Text("", TextLook.Body, 20).OneLine().Set<Label>(label => tooltip._rewardDisp = label))
            .Named("Tooltip").Pin(Align.Top, 0, 70).Hidden();
        // The opening clip sets the fade back to 1 at its start, because the closing clip leaves
        // the bubble faded to 0.
        tooltip._animator = new Animator(
            new Clip(CumulativeAttendanceDayRewardTooltipUI.ANIMATION_NAME_FOR_CLEAR, 0.01f).Hide(bubble),
            new Clip(CumulativeAttendanceDayRewardTooltipUI.ANIMATION_NAME_FOR_OPEN, 0.25f).Show(bubble).Fade(bubble, (0, 1)).Scale(bubble, (0, 0.3f), (0.25f, 1, Ease.OutBack)),
            new Clip(CumulativeAttendanceDayRewardTooltipUI.ANIMATION_NAME_FOR_CLOSE, 0.2f).Show(bubble, 0, 0.2f).Fade(bubble, (0, 1), (0.2f, 0)));
        cell._waitToolTip = tooltip;

        Node Label() => Kit.Text($"{day}일", TextLook.Outlined, 22).OneLine();
        // The touch area belongs to the waiting look, so the tooltip can be toggled only while the
        // milestone waits.
        var wait = Kit.Column(Kit.Group(Kit.Icon("chest", 60).Colored(new(1, 1, 1, 0.6f)), Kit.Icon("lock", 28).Pin(Align.BottomRight, 6, 6)).Sized(64), Label())
            .Gap(2).Named("Wait").Dock(Align.Center).With(Kit.TouchArea(cell.OnClickWaitRewardButton).Named($"Wait{day}"));
        // A sibling of the ready look and not part of it, which is why SetType switches it
        // separately.
        var readyTip = Kit.Text("받기!", TextLook.Money, 20).OneLine().Named("ReadyTip").Pin(Align.Top, 0, 20).Bobbing(5);
        // The claim button sits inside this node, so it goes away with the ready look.
        var ready = Kit.Column(Kit.Group(Kit.Glow(110), Kit.Icon("chest_gold", 64)).Sized(70),
                Kit.SmallButton($"{day}일 받기", cell.OnClickReceiveRewardButton, ButtonTone.Red).Named($"Claim{day}").Pulsing(1.05f))
            .Gap(2).Named("Ready").Dock(Align.Center).Hidden();
        var done = Kit.Column(Kit.Group(Kit.Icon("chest_open", 60).Colored(new(1, 1, 1, 0.7f)), Kit.Icon("success", 36).Pin(Align.BottomRight, 4, 4)).Sized(64),
                Kit.Text("받음", TextLook.LightNote, 20).OneLine())
            .Gap(2).Named("Done").Dock(Align.Center).Hidden();
        (cell._waitObj, cell._readyObj, cell._readyToolTip, cell._doneObj) = (wait, ready, readyTip.Hidden(), done);
        return Kit.Group(wait, ready, done, readyTip, bubble).Named($"Milestone{day}").Sized(96, 120).With(cell).With(tooltip).With(tooltip._animator);
    }

    static Node RewardViewLayout(CumulativeAttendanceRewardUI view)
    {
        // Four items, because a claim on day 30 with nothing taken before can bring the gifts of
        // all four milestones. The query is lazy and adds each item to _items as the row below
        // reads it.
        var items = Enumerable.Range(0, 4).Select(index =>
        {
            var item = new CumulativeAttendanceRewardItemUI();
            view._items.Add(item);
            return Kit.Column(
                    Kit.Picture().Sized(80).Set<Image>(image => item._rewardIcon = image),
                    Kit.Text("", TextLook.Money, 24).OneLine().Set<Label>(label => item._rewardDisp = label))
                .Gap(6).Named($"RewardItem{index}").With(item);
        });
        var giftbox = Kit.Picture("events/gift_base").Sized(150, 119).Named("GiftBox");
        // Starts hidden; Refresh picks one of the two boxes by the claimed day, and both share the
        // same group in the window.
        var lastDayBox = Kit.Group(Kit.Rays(260), Kit.Icon("chest_gold", 150)).Sized(160).Named("LastDayGiftBox").Hidden();
        (view._giftbox, view._giftboxForLastDay) = (giftbox, lastDayBox);
        var window = Kit.Window("누적 출석 보상", 700,
            Kit.Group(giftbox, lastDayBox).Sized(300, 160),
            Kit.Row(items).Gap(34),
            Kit.Text("보상이 지급되었어요.", TextLook.Body, 24).OneLine(),
            Kit.Buttons(Kit.Button("확인", view.OnOK)));
        // Hidden until a claim is shown; activating this node runs OnEnable, and with it Open.
        var node = Kit.Layer(Kit.Dimmer(), window.Dock(Align.Center)).Named("AttendanceReward").Hidden();
        // The closing clip lasts 0.3 seconds and Close waits a whole second before hiding the
        // node, so the fade is over by then. A longer closing clip must stay within that second.
        // The opening clip brings the fade and the scale back to 1 after a close or a clear.
        view._animator = new Animator(
            new Clip(CumulativeAttendanceRewardUI.ANIMATION_NAME_FOR_CLEAR, 0.01f).Fade(node, (0, 0)),
            new Clip(CumulativeAttendanceRewardUI.ANIMATION_NAME_FOR_OPEN, 0.35f).Fade(node, (0, 0), (0.2f, 1)).Scale(window, (0, 0.6f), (0.35f, 1, Ease.OutBack)),
            new Clip(CumulativeAttendanceRewardUI.ANIMATION_NAME_FOR_CLOSE, 0.3f).Fade(node, (0, 1), (0.3f, 0)).Scale(window, (0, 1), (0.3f, 0.9f)));
        return node.With(view).With(view._animator);
    }

    static Node InfoPanelLayout(DailyAttendanceInfoUI panel)
    {
        static Node Line(string text) => Kit.Text(text, TextLook.Body, 22).Justified(Align.Left).Wide(600);
        var window = Kit.Window("출석 체크 안내", 700,
                Line("• 하루에 한 번, 이 화면에 들어오면 그날의 출석이 기록됩니다."),
                Line("• 7일 연속 출석의 그날 선물은 출석과 함께 바로 지급됩니다."),
                Line("• 누적 출석 8일, 15일, 22일, 30일에는 상자를 눌러 보상을 받으세요."),
                Line("• 보상을 받으면 그 앞의 받지 않은 보상도 함께 지급됩니다."),
                Kit.Buttons(Kit.Button("닫기", panel.OnClose)))
            .Named("InfoWindow");
        var root = Kit.Layer(Kit.Dimmer(), window.Dock(Align.Center)).Named("AttendanceInfo");
        // Also the default clip below, so the panel starts out of sight although its root is not
        // built hidden.
        var hidden = new Clip(DailyAttendanceInfoUI.ANIMATION_NAME_FOR_CLEAR, 0.01f).Hide(root);
        panel._animator = new Animator(hidden,
                new Clip(DailyAttendanceInfoUI.ANIMATION_NAME_FOR_OPEN, 0.3f).Show(root).Fade(root, (0, 0), (0.15f, 1)).Scale(window, (0, 0.7f), (0.3f, 1, Ease.OutBack)),
                new Clip(DailyAttendanceInfoUI.ANIMATION_NAME_FOR_CLOSE, 0.25f).Show(root, 0, 0.25f).Fade(root, (0, 1), (0.25f, 0)))
        { DefaultClip = hidden.Name };
        // Must be set before the panel is first enabled, because OnEnable reads the root's sibling
        // index.
        panel._root = root;
        // The panel and its animator sit on this outer layer and not on the root, which is the
        // node that the clips show and hide.
        return Kit.Layer(root).Named("AttendanceInfoPanel").With(panel).With(panel._animator);
    }

    [Template("todayevent/attendance/bg")]
    static Node Background() => Kit.Layer(Kit.Backdrop("events/bg_attendance"), Kit.Sparkles(2));
}
