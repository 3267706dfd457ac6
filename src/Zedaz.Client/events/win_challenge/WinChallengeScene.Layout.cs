/*
 * Builds the node tree of the win-streak scene and of its ticket widget, and hands the parts that
 * change later to the fields of the two classes. Build lays out the scene, calls Slot three times
 * for the reward cards and takes the ticket widget from WinChallengeTicket.Build. The texts start
 * empty or with placeholders; the server's answer fills them through the bound fields, so the tree
 * must exist before an answer is handled. Movement is declared here as named clips, which the
 * logic starts by trigger name, so a renamed clip must be renamed there too.
 */
namespace Zedaz.Client.Events;

public sealed partial class WinChallengeScene
{
    [Scene(SceneName)]
    static Node Build(WinChallengeScene s)
    {
        var track = Kit.Gauge(760, 26).Named("RewardTrack");
        var trackBar = track.Get<Slider>()!;
        var glow = Kit.Glow(300).Named("TopGlow");
        // A step names how far the track goes; the start that follows it fills the track that far.
        var reached = 0f;
        // The single key at time 0 writes the share into the local that the start clip also
        // captures; that local is the one link between the two clips.
        Clip Step(string name, float share) => new Clip(name, 0.1f).Track(value => reached = value, (0, share));
        // SetUserInfo fires a step and then "start". After step2, reached is 0.67, so the bar
        // eases from 0 to 0.67 in 0.8 seconds, while the glow peaks at 0.6 and settles at half
        // strength by 1.2. Fired the other way round, the bar would head for the share left from
        // before.
        s.rewardAnimator = new Animator(Step("step0", 0), Step("step1", 0.34f), Step("step2", 0.67f), Step("step3", 1),
            new Clip("start", 1.2f).Track(value => trackBar.Value = reached * value, (0, 0), (0.8f, 1, Ease.OutCubic)).Fade(glow, (0, 0), (0.6f, 1), (1.2f, 0.5f)));

        // SetWinningStreakInfo shows either the two streak lines or the crown row, which starts
        // hidden.
        var streaks = Kit.Column(
                Kit.Text("", TextLook.Heading, 30).OneLine().Named("NowStreak").Bind(out s.nowWinningStreak),
                Kit.Text("", TextLook.Body, 26).OneLine().Named("BestStreak").Bind(out s.maxWinningStreak),
                Kit.Row(Kit.Icon("crown", 48), Kit.Text("최고 연승 달성!", TextLook.Money, 34).OneLine()).Gap(8).Named("Achieved").Hidden()
                    .Bind(out s.achievedHighestWinningStreakObj))
            .Gap(6);
        return Kit.Layer(
            Kit.Backdrop("events/bg_winchallenge"),
            Kit.Text("벨로마르 7연승에 도전해봐!", TextLook.Outlined with { Edge = Theme.Lacquer }, 54).OneLine().Named("Headline").Bind(out s.title)
                .Dock(Align.Top, 0, -26),
            Kit.Row(
                    Kit.IconButton("history", null, 60).Named("Record").Bind(out s.recordButton),
                    Kit.IconButton("question", null, 60).Named("Guide").Bind(out s.guildButton),
                    Kit.IconButton("close", null, 60).Named("Close").Bind(out s.closeButton))
                .Gap(12).Dock(Align.TopRight, -24, -20),
            Kit.Panel(Kit.Row(streaks, Kit.Text("", TextLook.Body, 28).OneLine().Named("RemainTime").Bind(out s.remainTime)).Gap(48))
                .Dock(Align.Top, 0, -102),
            Kit.Column(
                    Kit.Group(glow.Dock(Align.Right, 80, 0),
                        Kit.Row(Enumerable.Range(0, 3).Select(index => Slot(s, index))).Gap(40).Dock(Align.Center)).Sized(880, 200),
                    track,
                    Kit.Row(Kit.Icon("medal_gold", 40), Kit.Text("7연승 달성자", TextLook.Light, 24).OneLine(),
                        Kit.Text("0명", TextLook.Money, 30).OneLine().Named("TopCount").Bind(out s.maxRewardUserCount),
                        Kit.Text("", TextLook.LightNote, 22).OneLine().Named("TopPrize").Bind(out s.maxRewardText)).Gap(10))
                .Gap(14).Dock(Align.Center, 0, -34),
            WinChallengeTicket.Build(out s.sceneTicket).Dock(Align.Bottom, 0, 16),
            Kit.PopupLayer().With(s.popupList = new WinChallengePopupList()))
            .With(s.rewardAnimator);
    }

    static Node Slot(WinChallengeScene s, int index)
    {
        var slot = new WinChallengeRewardUI();
        // The place in this list ties a card to the server's reward of the same index, so the
        // cards must be built in order, lowest streak first.
        s.rewardUIList.Add(slot);
        var bubble = Kit.Bubble(Kit.Text("", TextLook.Body, 22).Wide(230).Named("RewardText").Bind(out slot.rewardText)).Named("RewardBubble")
            .Dock(Align.Top, 0, 140).Hidden();
        // "On" makes the bubble visible before fading it in, since it starts hidden and "Off"
        // hides it again.
        slot.rewardAnim = new Animator(new Clip("Off", 0.15f).Fade(bubble, (0, 1), (0.15f, 0)).Hide(bubble),
            new Clip("On", 0.2f).Show(bubble).Fade(bubble, (0, 0), (0.2f, 1)).Scale(bubble, (0, 0.8f), (0.2f, 1, Ease.OutBack)));
        // The cards read 5, 6 and 7 until RewardTopPosition rewrites them. The click has no
        // handler yet; SetRewardBtnEvent adds it in OnStart.
        var face = Kit.Clickable(null,
                Kit.Column(Kit.Icon(index == 2 ? "trophy" : "medal_gold", 72), Kit.Text($"<size=80>{5 + index}</size>연승 ", TextLook.Outlined, 36).OneLine()
                    .Bind(out slot.rewardTitle)).Gap(2).Dock(Align.Center))
            .Named($"Reward{index}").Sized(240, 190).On(index == 2 ? "card_gold" : "card").Bind(out slot.rewardBtn);
        return Kit.Group(face, bubble).Sized(240, 190).With(slot.rewardAnim);
    }
}

public sealed partial class WinChallengeTicket
{
    /// <summary>The widget of the scene and of the finish popup alike.</summary>
    public static Node Build(out WinChallengeTicket ticket)
    {
        var widget = ticket = new WinChallengeTicket();
        var count = Kit.Row(Kit.Icon("coupon", 44), Kit.Text("0장", TextLook.Money, 32).OneLine().Named("TicketCount").Bind(out widget.ticketCountText)).Gap(8);
        var gauge = Kit.Gauge(300, 24).Named("TicketGauge").Bind(out widget.ticketGaugeSlider);
        // "Get" runs when the gauge fills: the count swells to 1.35 times its size in 0.2 seconds
        // and is back to normal at 0.6.
        widget.ticketAnimator = new Animator(new Clip("Idle", 0.1f), new Clip("Get", 0.6f).Scale(count, (0, 1), (0.2f, 1.35f, Ease.OutBack), (0.6f, 1)))
        { DefaultClip = "Idle" };
        // The red and grey buttons share one spot, and SetGetTicketBtnEnable shows one of them.
        // The grey one's text is found by searching for a Label beneath it, so it must keep one.
        return Kit.DarkPanel(
                Kit.Row(
                    Kit.Column(Kit.Text("무효권", TextLook.Heading with { Color = Theme.Gold }, 28).OneLine(), count).Gap(4),
                    Kit.Column(
                        Kit.Row(gauge, Kit.Text("0/4", TextLook.Outlined, 24).OneLine().Named("GaugeText").Bind(out widget.ticketGaugeText)).Gap(10),
                        Kit.Text("", TextLook.LightNote, 20).OneLine().Named("TicketNotice").Bind(out widget.maxTicketCountNotice)).Gap(6),
                    Kit.Group(
                            Kit.SmallButton("영상 보고 받기", null, ButtonTone.Red, "video").Wide(250).Named("GetTicket").Bind(out widget.getTicketBtn),
                            Kit.SmallButton("오늘은 다 받았어요", null, ButtonTone.Grey).Wide(250).Named("GetTicketDisabled").Hidden().Bind(out widget.getTicketBtnDisabledObj))
                        .Sized(250, Theme.SmallButtonHeight))
                    .Gap(24))
            .Named("Tickets").With(widget).With(widget.ticketAnimator);
    }
}
