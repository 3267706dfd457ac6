/*
 * Plays mission messages from the server into a loaded table and checks what the mission layer and
 * its popup show. Announce and Update wrap a message, deliver it and step one frame, so a test
 * reads as the server's side of the story. The announcement has to come before any update, since
 * the update refers to the mission it opened. Results are read back from node names, label texts
 * and the pause state of the message queue.
 */
using static Zedaz.Protocol.MissionCardState;

namespace Zedaz.Client.Tests;

public sealed class MissionTests : TableTest
{
    static MissionLayer Missions => MissionLayer.Current;

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, false)]
    [InlineData(eGAME_TYPE.ZEDAZ, true)]
    [InlineData(eGAME_TYPE.DOZURO, false)]
    public void A_mission_won_during_its_announcement_holds_the_table_and_then_frees_it(eGAME_TYPE game, bool portrait)
    {
        LoadTable(game, portrait);
        List<long> users = game == eGAME_TYPE.DOZURO ? [Me, Rival, Third] : [Me, Rival];
        RoomInfo(new() { Gametype = game, UserGsnList = users, PlayerGsnList = users });
        Receive(new() { Type = eSC_TYPE.SilentMode, Silentmode = new() { Issilentmode = false } });
        Announce(new() { Type = MissionType.Two, Multi = 2, Id1 = 8, Id2 = 28 });
        // Arrives one step after the announcement, while that is still playing. Half a second on,
        // the queue must be held and the win not yet shown; six seconds later the win is up and
        // the queue runs again.
        Update(new() { State = MissionState.Success, Success_gsn = Me, Card1 = SUN_Card, Card2 = SUN_Card });
        Run(0.5f);
        Assert.True(Scene.fromGRC.IsPaused);
        Assert.False(Shows("MissionWon"));

        Run(6);

        Assert.True(Shows("MissionWon"));
        Assert.True(Shows("ClearDim"));
        Assert.False(Scene.fromGRC.IsPaused);
        // The popup must have come to rest exactly on the table's mission place.
        Assert.Equal(Scene.Table.Mission.Center, Scenes.Find<MissionPopup>()!.Node.WorldRect.Center);
    }

    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, false)]
    [InlineData(eGAME_TYPE.ZEDAZ, true)]
    [InlineData(eGAME_TYPE.DOZURO, false)]
    [InlineData(eGAME_TYPE.DOZURO, true)]
    public void The_mission_rests_in_its_place_and_only_the_two_seat_one_moves_there(eGAME_TYPE game, bool justShow)
    {
        LoadTable(game, portrait: false);
        List<long> users = game == eGAME_TYPE.DOZURO ? [Me, Rival, Third] : [Me, Rival];
        RoomInfo(new() { Gametype = game, UserGsnList = users, PlayerGsnList = users });
        Receive(new() { Type = eSC_TYPE.SilentMode, Silentmode = new() { Issilentmode = false } });
        Announce(new() { Type = MissionType.Two, Multi = 2, Id1 = 8, Id2 = 28, Justshow = justShow });
        Run(3);

        var popup = Scenes.Find<MissionPopup>()!.Node;
        // A missing animator clip counts as not moving, because null == true is false. For the
        // three-seat game the expected value is false, yet the popup must still lie at the
        // mission's centre.
        Assert.Equal(game != eGAME_TYPE.DOZURO, popup.Get<Animator>()!.Current?.Name.EndsWith("Mission_Move") == true);
        Assert.Equal(Scene.Table.Mission.Center, popup.WorldRect.Center);
        Assert.Contains("두 장 모두 먹으면", Texts());
    }

    [Fact]
    public void Only_the_named_cards_count_and_only_for_this_hand()
    {
        SitDown();
        Announce(new() { Type = MissionType.Two, Multi = 2, Id1 = 8, Id2 = 28, Justshow = true });
        // Tries the ids 0 to 47, so a card wrongly counted beside 8 and 28 would show up in the
        // list.
        Assert.Equal([8, 28], Enumerable.Range(0, 48).Where(id => Missions.IsMissionCard((byte)id)));

        Scene.CleanUp();

        Assert.False(Missions.IsMissionCard(8));
    }

    [Fact]
    public void One_by_one_judges_each_card_by_its_own_taker()
    {
        SitDown();
        Announce(new() { Type = MissionType.OneByOne, Multi = 2, Id1 = 0, Id2 = 4, Id3 = 8, Justshow = true });

        // Card 0 goes to the other side and card 4 to me, hence one failure followed by one
        // success. Card 8 has no taker yet and must carry neither word.
        Update(new() { Card1 = SUNNEXT_Card, Card2 = SUN_Card, Justshow = true });

        Assert.Equal(["실패", "성공"], Texts().Where(text => text is "성공" or "실패"));
    }

    [Fact]
    public void A_race_that_is_still_going_is_not_shown_as_lost()
    {
        SitDown();
        Announce(new() { Type = MissionType.FirstCome, Multi = 3, Firstcome = new() { Count = 5 }, Justshow = true });

        // Going must not be read as a loss; the Fail that follows proves that the same popup can
        // show one.
        Update(new() { State = MissionState.Going, Justshow = true });
        Assert.False(Shows("MissionLost"));
        Update(new() { State = MissionState.Fail });
        Assert.True(Shows("MissionLost"));
        Assert.False(Shows("ClearDim"));
    }

    [Fact]
    public void Kungjjak_climbs_to_eight_and_falls_to_one()
    {
        SitDown(myPlace: 1);
        Announce(new() { Type = MissionType.KungJjak, Justshow = true });
        var popup = Scenes.Find<MissionPopup>()!;

        // Ten successes in a row would pass eight if the multiplier had no ceiling. The
        // neighbour's multiplier must stay at 1 meanwhile, and one failure drops mine straight
        // back to 1.
        for (var jjak = 0; jjak < 10; jjak++)
            Missions.UpdateKungjjak(eDISPLAY_TYPE.MY, isSuccess: true);
        Assert.Equal((8, 1), (popup.GetKungjjakMulti(eDISPLAY_TYPE.MY), popup.GetKungjjakMulti(eDISPLAY_TYPE.NEXT)));
        Missions.UpdateKungjjak(eDISPLAY_TYPE.MY, isSuccess: false);

        Assert.Equal(1, popup.GetKungjjakMulti(eDISPLAY_TYPE.MY));
        Assert.Contains(Texts(), text => text.StartsWith("짝을 맞출"));
    }

    /// <summary>
    /// Looks at active nodes alone, so a part that was built but is hidden counts as not shown.
    /// </summary>
    static bool Shows(string name) => Scenes.Root.Subtree(includeInactive: false).Any(node => node.Name == name);

    void Announce(SC_MissionInfo mission)
    {
        Receive(new() { Type = eSC_TYPE.MissionInfo, Missioninfo = mission });
        Step();
    }

    void Update(SC_MissionUpdate update)
    {
        Receive(new() { Type = eSC_TYPE.MissionUpdate, Missionupdate = update });
        Step();
    }
}
