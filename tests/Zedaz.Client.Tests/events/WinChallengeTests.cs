/*
 * Checks the win-streak challenge: ticket counting, the texts for times and time left, the guide,
 * and the scene's reaction to the server's answers. Scene tests call Enter first and then pass
 * JSON built by Info and User to OnRecvInfo, or set the ticket widget directly. Ticket numbers
 * come as the day's maximum, tickets held and gauge, where four gauge steps make one ticket; that
 * rule links the button tests with the gauge test. Formatting and record rows are tested without
 * the scene.
 */
namespace Zedaz.Client.Tests;

/// <summary>The win-streak challenge's scene, fed the server's answers by the test.</summary>
public sealed class WinChallengeTests : ClientTest
{
    static WinChallengeScene Scene => WinChallengeScene.Current;

    void Enter()
    {
        Connect();
        Await(Scenes.Load(WinChallengeScene.SceneName).Task);
        Step();
    }

    /// <summary>
    /// Without a user the user_challenge_info key is left out altogether, which is how the scene
    /// learns that the player isn't taking part. The default rewards cover positions 5 to 7.
    /// </summary>
    static string Info(int status, string rewards = "[{\"position\": 5}, {\"position\": 6}, {\"position\": 7, \"special_money_desc\": \"상금\"}]", string? user = null) =>
        "{\"result\": 1, \"value\": {\"challenge_info\": {\"max_ticket_count\": 3, \"group_start_time\": \"170000\", \"group_end_time\": \"220000\", \"end_time\": \"230000\", \"status\": "
        + status + "}, \"challenge_rewards\": " + rewards + (user is null ? "" : ", \"user_challenge_info\": " + user) + "}}";

    /// <summary>
    /// best is the player's own longest streak and top the highest rewarded position; the test of
    /// the top streak depends on whether the two are equal. The default end lies just under an hour
    /// after the test clock's time.
    /// </summary>
    static string User(int best, int top, string end = "20250514123000") =>
        $$"""{"group_end_time": "{{end}}", "max_position": {{best}}, "now_position": 1, "reward_top_position": {{top}}, "ticket_count": 1, "ticket_gauge": 2}""";


    /// <summary>
    /// The button is disabled by hand in each row, and just the text differs. With 3 of 3 tickets
    /// and gauge 3, one more video would make a fourth ticket, so the day is done; with gauge 1 a
    /// video may still follow later.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, "잠시 후 다시 볼 수 있어요")]
    [InlineData(3, 3, 1, "잠시 후 다시 볼 수 있어요")]
    [InlineData(3, 3, 3, "오늘은 다 받았어요")]
    public void The_grey_button_says_done_for_the_day_only_when_no_video_may_follow(int most, int tickets, int gauge, string said)
    {
        Show(WinChallengeTicket.Build(out var ticket));
        ticket.SetUI(most, tickets, gauge);

        ticket.SetGetTicketBtnEnable(false);
        Step();

        Assert.True(IsShown(said));
        Assert.Equal(said == "오늘은 다 받았어요", ticket.CheckGetTicketBtnEnable() is false);
    }

    /// <summary>
    /// Seconds are dropped, midnight and noon both read as 12, and a text that isn't a time of day
    /// gives null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("170000", "오후 5시 00분")]
    [InlineData("171234", "오후 5시 12분")]
    [InlineData("093000", "오전 9시 30분")]
    [InlineData("000500", "오전 12시 05분")]
    [InlineData("120000", "오후 12시 00분")]
    [InlineData("25", null)]
    public void Times_of_day_read_in_korean_whatever_the_culture(string time, string? expected) =>
        Assert.Equal(expected, WinChallengeFinishPopup.TimeOfDay(time));

    /// <summary>
    /// Fractions of a second are cut, and a passed end shows zeros. Days are left out rather than
    /// turned into hours: 90,000 seconds are 25 hours and read 01 : 00 : 00.
    /// </summary>
    [Theory]
    [InlineData(5400.5, "01 : 30 : 00")]
    [InlineData(90000, "01 : 00 : 00")]
    [InlineData(-3, "00 : 00 : 00")]
    public void The_time_left_shows_whole_seconds_without_days(double seconds, string expected) =>
        Assert.Contains(expected, WinChallengeScene.RemainText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void The_guide_names_the_channels_that_count_as_the_lobby_names_them()
    {
        Enter();
        Scene.popupList.OpenGuidePopup();
        Step();
        // The expected names are fetched from the lobby's own styles instead of being written out,
        // so renaming a channel there must change the guide too.
        var names = new[] { eLABEL_TYPE.NORMAL, eLABEL_TYPE.PRO, eLABEL_TYPE.MASTER }
            .Select(label => Lobby.ChannelUIData.GetChannelItemStyle(eGAME_TYPE.VELOMAR, label, 500).Caption);
        Assert.True(IsShown($"벨로마르 {string.Join("·", names)} 채널"), string.Join(" | ", Texts()));
    }

    [Fact]
    public void The_top_streak_comes_from_the_answer_and_the_guide_opens_once()
    {
        Enter();
        Scene.OnRecvInfo(Info(2, user: User(best: 5, top: 5)));
        Step();
        // The best streak of 5 equals the top rewarded position, so the mark for the highest
        // streak shows. The gauge of 2 fills half the slider, 2 / 4.
        Assert.True(Scene.achievedHighestWinningStreakObj.IsActive);
        Assert.Equal("벨로마르 5연승에 도전해봐!", Scene.title.Text);
        Assert.Equal("<size=80>3</size>연승 ", Scene.rewardUIList[0].rewardTitle.Text);
        Assert.Equal(("1장", "2/4", 0.5f), (Scene.sceneTicket.ticketCountText.Text, Scene.sceneTicket.ticketGaugeText.Text, Scene.sceneTicket.ticketGaugeSlider.Value));
        Assert.True(Scene.sceneTicket.getTicketBtn.Node.IsActive);
        Assert.True(IsShown("연승챌린지 안내"));

        // Now the best streak, 4, is below the top of 7: the mark must go away again and the title
        // of the guide must still appear once, so a repeated answer neither keeps old state nor
        // reopens the guide.
        Scene.OnRecvInfo(Info(2, user: User(best: 4, top: 7)));
        Step();
        Assert.False(Scene.achievedHighestWinningStreakObj.IsActive);
        Assert.Equal("최고연승 : 4연승", Scene.maxWinningStreak.Text);
        Assert.Contains("00 : 59 : ", Scene.remainTime.Text);
        Assert.Equal(1, Texts().Count(text => text == "연승챌린지 안내"));
    }

    /// <summary>
    /// The notice appears with a short delay, hence the wait. The guide must stay closed, since it
    /// would cover the notice and explain a challenge the player can't enter.
    /// </summary>
    [Fact]
    public void Without_the_player_or_past_the_group_the_scene_sends_back_to_the_lobby()
    {
        Enter();
        Scene.OnRecvInfo(Info(2));
        Run(0.5f);
        Assert.True(IsShown("연승챌린지 참여 시간이 끝났어요."));
        Assert.False(IsShown("연승챌린지 안내"));
        Assert.Equal("WC005", (string?)Assert.Throws<AssertPopupExeption>(() => Scene.OnRecvInfo(Info(3, "[{}, {}]"))).Data["code"]);
    }

    /// <summary>
    /// The limit is on what the next video would bring: 3 tickets with gauge 2 still allow one,
    /// since it ends at 3 of 4, but gauge 3 would complete a ticket over the maximum. The disabled
    /// picture shows exactly when the button doesn't.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, true)]
    [InlineData(3, 3, 3, false)]
    [InlineData(3, 3, 2, true)]
    public void The_video_button_stops_short_of_a_ticket_beyond_the_days_most(int most, int tickets, int gauge, bool enabled)
    {
        Enter();
        Scene.sceneTicket.SetUI(most, tickets, gauge);
        Assert.Equal(enabled, Scene.sceneTicket.getTicketBtn.Node.IsActive);
        Assert.Equal(!enabled, Scene.sceneTicket.getTicketBtnDisabledObj.IsActive);
    }

    /// <summary>
    /// The video takes the gauge from 3 to 4, which becomes a ticket: 1 turns into 2 and the gauge
    /// returns to 0. The change waits for the fill animation, so reading the widget right after
    /// CompletedAd would be too early.
    /// </summary>
    [Fact]
    public void A_full_gauge_turns_into_a_ticket_after_its_fill()
    {
        Enter();
        var ticket = Scene.sceneTicket;
        ticket.SetUI(3, 1, 3);
        ticket.CompletedAd();
        Run(0.6f);
        Assert.Equal(("2장", "0/4", 0f), (ticket.ticketCountText.Text, ticket.ticketGaugeText.Text, ticket.ticketGaugeSlider.Value));
        // Assigning the property also rewrites the text, so no separate refresh call is needed.
        ticket.CurrentTicketGauge = 2;
        Assert.Equal("2/4", ticket.ticketGaugeText.Text);
    }

    [Fact]
    public void A_game_of_the_record_tells_its_result_and_ticket()
    {
        var row = Show(WinChallengeRecordItem.Build()).Get<WinChallengeRecordItem>()!;
        row.UpdateItem(Json.Deserialize("""{"time": "21:31", "win_cnt": 2, "win_type": 3, "invalid_yn": "Y"}"""));
        Assert.Equal(("패", row.loseColor, false, "무효권 사용"), (row.winTypeText.Text, row.winTypeText.Color, row.bgObj.IsActive, row.ticketUseText.Text));
        // The same row is filled a second time, as happens when a list reuses its rows. The
        // missing invalid_yn must replace the earlier text for a used ticket, and the unknown
        // win_type 9 is shown as a loss.
        row.UpdateItem(Json.Deserialize("""{"win_cnt": 3, "win_type": 9}"""));
        Assert.Equal(("패", "3연승", "무효권 미사용"), (row.winTypeText.Text, row.winCntText.Text, row.ticketUseText.Text));
    }
}
