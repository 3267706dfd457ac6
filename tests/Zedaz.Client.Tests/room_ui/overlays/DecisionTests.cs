/*
 * Checks how the player's decisions reach the server: by click, by timeout or not at all. Ask
 * delivers a question with serial 7 and lets the popup open; a test then clicks, waits or
 * withdraws it and counts the answers sent. The last test does the same for the question whether
 * to stay in a room, whose replies are recorded separately.
 */
namespace Zedaz.Client.Tests;

public sealed class DecisionTests : TableTest
{
    IEnumerable<CS_Answer> Answers => Sent.Where(answer => answer.Type == eCS_TYPE.AnsGeneral);
    IEnumerable<ePLAY_ON> PlayOns => Sent.Where(answer => answer.Type == eCS_TYPE.PlayOn).Select(answer => answer.Playon!.State);

    [Theory]
    [InlineData(eREQANS_TYPE.CHONGTONG, false, true, true)]
    [InlineData(eREQANS_TYPE.MOVEGUKJIN, false, true, true)]
    [InlineData(eREQANS_TYPE.MOVEGUKJIN, true, false, true)]
    [InlineData(eREQANS_TYPE.SHAKE, false, true, true)]
    [InlineData(eREQANS_TYPE.CHOICE, false, false, true)]
    [InlineData(eREQANS_TYPE.DOZURO, false, false, false)]
    public void A_question_left_alone_is_answered_once_with_its_default(eREQANS_TYPE type, bool flag, bool answer, bool startsAutoPlay)
    {
        SitDown();
        Ask(type, flag);

        // Runs on well after the question, so a second answer would be caught by Single.
        Run(25);

        var sent = Assert.Single(Answers);
        Assert.Equal((7, type, answer), (sent.Serial, sent.Ansgeneral!.Type, sent.Ansgeneral.Bool_1));
        Assert.Equal(startsAutoPlay, AutoPlayLayer.Current.isAutoPlay);
    }

    [Theory]
    [InlineData(eREQANS_TYPE.CHOICE, "Card1", false)]
    [InlineData(eREQANS_TYPE.CHOICE, "Card2", true)]
    [InlineData(eREQANS_TYPE.DOZURO, "Go", true)]
    [InlineData(eREQANS_TYPE.SHAKE, "No", false)]
    [InlineData(eREQANS_TYPE.CHONGTONG, "No", false)]
    public void A_click_answers_and_stops_the_clock(eREQANS_TYPE type, string button, bool answer)
    {
        SitDown();
        Ask(type);

        Click(NotiPopupLayer.Current.Node.FindDeep(button)!);
        // Time goes on after the click; a clock still running would add a default answer or start
        // auto play.
        Run(15);

        Assert.Equal(answer, Assert.Single(Answers).Ansgeneral!.Bool_1);
        Assert.False(AutoPlayLayer.Current.isAutoPlay);
    }

    [Fact]
    public void A_withdrawn_question_is_never_answered()
    {
        SitDown();
        Ask(eREQANS_TYPE.SHAKE);

        // The withdrawal must stop the clock as well as close the popup, or the default would
        // still go out.
        Receive(new() { Type = eSC_TYPE.NotifyGeneral, Notifygeneral = new() { Notify_enum = eNOTIFY_GENERAL_TYPE.ERASE } });
        Run(15);

        Assert.Empty(Answers);
    }

    [Fact]
    public void The_mission_notice_releases_the_table_as_it_goes()
    {
        SitDown();
        // Holds the queue by hand, as no mission message came before; the notice has to release it
        // when it ends.
        Scene.fromGRC.EnableMsgQueue(false);

        NotiPopupLayer.Current.ShowRaceNotiy(eRACESTREAM_NOTIFY.MISSION_SUCCESS, 15_000, isMy: false, overflow: false);
        // Another player's success is my loss, so 15,000 shows with a minus sign.
        Assert.Contains("-1만5000냥", Texts());
        Run(1.1f);

        Assert.False(Scene.fromGRC.IsPaused);
    }

    [Theory]
    [InlineData(eGAMESPEED.NORMAL, null, ePLAY_ON.SELECT_ENTER)]
    [InlineData(eGAMESPEED.FAST, "PlayOnEnter", ePLAY_ON.WAIT, ePLAY_ON.SELECT_ENTER)]
    [InlineData(eGAMESPEED.FAST, "PlayOnExit", ePLAY_ON.WAIT, ePLAY_ON.SELECT_EXIT)]
    [InlineData(eGAMESPEED.FAST, null, ePLAY_ON.WAIT, ePLAY_ON.TIMEOUT)]
    public void Only_a_rule_that_I_did_not_choose_asks_whether_I_stay(eGAMESPEED speed, string? button, params ePLAY_ON[] expected)
    {
        SitDown();
        // Must precede the room info and the PlayOn message, so that the room's speed is compared
        // with this choice.
        GameData.roomEnterInfo.gameSpeed = eGAMESPEED.ALL;
        RoomInfo(new() { Gamespeed = speed });
        Receive(new() { Type = eSC_TYPE.PlayOn });
        Run(1);

        if (button is not null)
            ClickOn(button);
        Run(6);

        Assert.Equal(expected, PlayOns);
    }

    void Ask(eREQANS_TYPE type, bool flag = false)
    {
        var question = new SC_ReqGeneral { Type = type, Bool_1 = flag, Hwatu_id_1 = 30, Hwatu_id_2 = 12, Hwatu_id_4 = 51, Int16_1 = 1 };
        Receive(new() { Type = eSC_TYPE.ReqGeneral, Serial = 7, Reqgeneral = question });
        // Gives the popup time to open before a test looks for its buttons.
        Run(0.5f);
    }
}
