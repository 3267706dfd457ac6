/*
 * Checks what the seat panels show: who sits where, robots' names and money, scores, penalty marks
 * and the figures of a result. Room info comes first, since it assigns players to panels; the User
 * and Race helpers then deliver data that finds its panel by player number. In the member list a
 * robot's place is -1, while the player list has 0 or 1 for it.
 */
using static Zedaz.Client.Table.eDISPLAY_TYPE;

namespace Zedaz.Client.Tests;

public sealed class SeatPanelTests : TableTest
{
    static UserInfoLayer Seats => UserInfoLayer.Current;

    [Theory]
    [InlineData(new[] { Rival, Me, Third }, new[] { Third, Rival, Me }, new[] { Me, Third, Rival }, 1)]
    [InlineData(new[] { Me, -1 }, new[] { 0, Me }, new[] { Me, 0 }, 1)]
    [InlineData(new[] { -1, Me, -1 }, new[] { 1, Me, 0 }, new[] { Me, 0, 1 }, 2)]
    public void Players_sit_round_from_me_whoever_leads(long[] members, long[] players, long[] seated, int leadSeat)
    {
        LoadTable(members.Length == 3 ? eGAME_TYPE.DOZURO : eGAME_TYPE.ZEDAZ);

        RoomInfo(new() { UserGsnList = [.. members], PlayerGsnList = [.. players] });
        Step();

        Assert.Equal(seated, Seats.Panels.Select(panel => panel.playerGsn));
        Assert.Equal((eDISPLAY_TYPE)leadSeat, Seats.GetDisplayType(eSUN_TYPE.SUN));
        Assert.Equal(players.Contains(0), Seats.robotPlay);
    }

    [Theory]
    [InlineData(eLABEL_TYPE.HOGU, new long[] { Me, 0 }, new[] { "호구로봇" })]
    [InlineData(eLABEL_TYPE.HOGU, new long[] { Me, 0, 1 }, new[] { "호구로봇A", "호구로봇B" })]
    [InlineData(eLABEL_TYPE.FRIEND, new long[] { Me, 1 }, new[] { "연습로봇B" })]
    public void A_robot_goes_by_the_name_on_its_plate_in_the_result_too(eLABEL_TYPE label, long[] players, string[] names)
    {
        var game = players.Length == 3 ? eGAME_TYPE.DOZURO : eGAME_TYPE.ZEDAZ;
        LoadTable(game);
        // Builds the matching member list, with me first and -1 for each robot.
        long[] members = [Me, .. players.Skip(1).Select(_ => -1L)];
        RoomInfo(new() { Gametype = game, Labeltype = label, UserGsnList = [.. members], PlayerGsnList = [.. players] });
        Step();

        var robots = Seats.Panels.Skip(1).ToList();
        Assert.Equal(names, robots.Select(panel => panel.getPlayerNickName));
        if (label == eLABEL_TYPE.HOGU)
            Assert.All(robots, robot => Assert.StartsWith(robot.getNickName, robot.getPlayerNickName));
    }

    /// <summary>Two hogu robots each play from their share of their owner's robot money, and each plate shows its own.</summary>
    [Fact]
    public void Each_hogu_robots_plate_shows_its_own_money()
    {
        LoadTable(eGAME_TYPE.DOZURO);
        RoomInfo(new() { Gametype = eGAME_TYPE.DOZURO, Labeltype = eLABEL_TYPE.HOGU, UserGsnList = [Me, -1, -1], PlayerGsnList = [Me, 0, 1] });
        Step();
        // The suffix makes 0 a player number; a plain 0 would also convert to a seat of the enum.
        var (first, second) = (Seats.GetUserInfo(0L)!, Seats.GetUserInfo(1L)!);

        User(new() { Gsn = Me, Money = 500_000, Hogurobot_money = 20_000_000 });
        Step();

        User(new() { Gsn = 0, Money = 9_860_000 });
        User(new() { Gsn = 1, Money = 10_280_000 });
        // The figures add up: the robots hold 9,860,000 + 10,280,000 = 20,140,000, my robot money,
        // and the 140,000 they gained is what my own money lost.
        User(new() { Gsn = Me, Money = 360_000, Hogurobot_money = 20_140_000 });
        Step();

        Assert.Equal(["986만냥", "1028만냥"], new[] { first, second }.Select(MoneyShown));
        Assert.Equal(20_140_000, GameData.assetInfo.hoguRobotMoney);
        Assert.Equal(360_000, GameData.assetInfo.currMoney);
        // Money told for a robot must reach its plate without making the robot a user of the room.
        Assert.Null(Scene.userManager.Get(0));
    }

    static string MoneyShown(UserInfo panel) => panel.Node.Find("Money")!.Get<Label>()!.Text;

    [Theory]
    [InlineData(new long[0])]
    [InlineData(new long[] { -1 })]
    public void A_list_of_no_players_seats_no_one(long[] players)
    {
        LoadTable(eGAME_TYPE.ZEDAZ);
        // Seats both players first, so that the next message has someone to remove.
        RoomInfo(new() { UserGsnList = [Me, Rival], PlayerGsnList = [Rival, Me] });
        Step();

        RoomInfo(new() { PlayerGsnList = [.. players] });
        Step();

        // An empty list is a valid state of the room and must not make the client ask for a
        // resync.
        Assert.Empty(Resyncs);
        Assert.All(Seats.Panels, panel => Assert.Equal((UserInfoLayer.Const.NULL_GSN, eSUN_TYPE.NONE), (panel.playerGsn, panel.sunType)));
        Assert.False(Scene.IsPlayer);
    }

    [Fact]
    public void Only_my_own_money_reaches_my_wallet_and_a_refill_gives_the_label_back()
    {
        SitDown();
        User(new() { Gsn = Me, Money = 700 });
        User(new() { Gsn = Rival, Money = 9_000 });
        Receive(new() { Type = eSC_TYPE.InGameMoneyRefill, InGameMoneyRefill = new() { Gsn = Rival, RefillMoney = 50_000 } });
        Run(1);
        // Texts are compared whole, so the "+5만냥" of the running effect can't pass for the plain
        // "5만냥" expected once it has ended.
        Assert.Contains("+5만냥", Texts());

        Run(InGameMoneyRefillEffect.PLAY_TIME);

        // The 9,000 and the refill belong to the rival, so my wallet must still hold 700.
        Assert.Equal(700, GameData.assetInfo.currMoney);
        Assert.Contains("5만냥", Texts());
    }

    [Fact]
    public void A_score_goes_to_its_player_and_is_gone_with_the_hand()
    {
        SitDown();
        Race(new() { Gsn = Rival, Score = 12, Display_multi = 4, Go = 2, Warngodori = true });
        // Repeats the score with a Go of 10, which must leave the count on the icon at 2.
        Race(new() { Gsn = Rival, Score = 12, Display_multi = 4, Go = 10, Warngodori = true });
        var rival = Seats.GetUserInfo(NEXT)!;
        Assert.Equal((12, 4, 2, 0), (rival.Score, rival.Multi, rival.countIcon.go, Seats.myUserInfo!.Score));
        Assert.Contains("고도리!", Texts());

        Scene.CleanUp();

        // The multiplier rests at 1, not 0.
        Assert.Equal((0, 1, 0), (rival.Score, rival.Multi, rival.countIcon.go));
        Assert.DoesNotContain("고도리!", Texts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_three_seats_a_penalty_fades_out_unless_it_comes_back(bool comesBack)
    {
        SitDown(eGAME_TYPE.DOZURO);
        var mark = Seats.GetUserInfo(NEXT)!.groupNoti.Node.FindDeep("NotiEffectBakPee")!;
        Race(new() { Gsn = Rival, Bakpee = true });
        // Takes the penalty back, but the mark is still active right after because it is fading. A
        // penalty that returns now must stop that fade from hiding it a second later.
        Race(new() { Gsn = Rival });
        Assert.True(mark.IsActive);

        Race(new() { Gsn = Rival, Bakpee = comesBack });
        Run(1);

        Assert.Equal(comesBack, mark.IsActive);
    }

    [Fact]
    public void Result_figures_are_centred_and_a_shorter_amount_hides_the_rest()
    {
        var money = Scenes.Root.AddChild(ResultMoney.Build()).Get<ResultMoney>()!;
        money.SetFrontIcon(Assets.Sprite("icons/money"));
        // Nine figures or so come first, so the shorter amount has leftovers to hide. The space in
        // it gets no figure of its own.
        money.Show("+12만 3456냥");
        money.Show("+1만 냥");
        Run(1);

        var figures = money.Node.GetAllInChildren<AniTextItem>(includeInactive: false).OrderBy(item => item.Node.WorldPosition.X).ToList();
        Assert.Equal(["FrontIcon", "+", "1", "만", "냥"], figures.Select(item => item.text));
        // Centred on zero, the left edge of the first figure mirrors the right edge of the last,
        // to within 0.1.
        Assert.Equal(-figures[0].Node.WorldRect.Left, figures[^1].Node.WorldRect.Right, 0.1);
    }

    void User(thUserData user)
    {
        Receive(new() { Type = eSC_TYPE.UserInfo, Userinfo = new() { Userdata = user } });
        Step();
    }

    void Race(thUserRaceData race)
    {
        Receive(new() { Type = eSC_TYPE.RaceData, Racedata = new() { Racedata = race } });
        Step();
    }
}
