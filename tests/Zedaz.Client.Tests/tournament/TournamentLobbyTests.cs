/*
 * Covers the tournament lobby from reading a channel to the popups that follow on entry. Rules
 * that need no scene, such as channel state, money ranges and scroll position, are tested on their
 * own; the others enter the lobby, act by clicks or the back key and run the game on for the
 * effect to show. Game data, sponsorship records and stored flags are shared, so tests set what
 * they depend on before the step that reads it. Where the server's answer brings the same figures,
 * they are set after entering.
 */
namespace Zedaz.Client.Tests;

public sealed class TournamentLobbyTests : TournamentLobbyTest
{
    /// <summary>
    /// A name ending in a final consonant, like 전 or 승, takes 을, and one ending in a vowel, like 피
    /// or 리, takes 를. The colour tag closes between the name and the particle, so the particle has
    /// to be judged from the name itself.
    /// </summary>
    [Theory]
    [InlineData("첫 출전", "첫 출전</color>을 획득")]
    [InlineData("첫 우승", "첫 우승</color>을 획득")]
    [InlineData("황금 트로피", "황금 트로피</color>를 획득")]
    [InlineData("도리", "도리</color>를 획득")]
    public void The_trophy_notice_takes_the_particle_that_its_name_ends_for(string name, string reads) =>
        Assert.Contains(reads, TournamentRewardAchievementPopup.TrophyRewardText(name), StringComparison.Ordinal);

    /// <summary>
    /// Only 1, -1, -2 and -3 are known states. For another number Read returns null, which is how
    /// the channel drops out of the list.
    /// </summary>
    [Theory]
    [InlineData(1, TournamentChannelInfo.CHANNEL_STATE_TYPE.OPEN)]
    [InlineData(-1, TournamentChannelInfo.CHANNEL_STATE_TYPE.CLOSED_DAY_OF_THE_WEEK)]
    [InlineData(-2, TournamentChannelInfo.CHANNEL_STATE_TYPE.CLOSED_TIME)]
    [InlineData(-3, TournamentChannelInfo.CHANNEL_STATE_TYPE.CLOSED_EXCEPTION_PERIOD)]
    [InlineData(0, null)]
    [InlineData(2, null)]
    [InlineData(-4, null)]
    public void A_channel_is_listed_in_the_state_that_the_server_gives_and_unknown_states_are_left_out(
        int openType, TournamentChannelInfo.CHANNEL_STATE_TYPE? state)
    {
        var channel = TournamentChannelInfo.Read(Json.Deserialize($$"""{"tnmt_id": 1, "open_type": {{openType}}}""")!, 3);

        Assert.Equal(state, channel?.CHANNEL_STATE);
        Assert.Null(channel?.EXCEPTION_PERIOD_INFO);
    }

    /// <summary>
    /// Active looks at hand and safe together against 100 to 200, joining at the hand alone against
    /// 100 to 150. With 99 and 1 the sum of 100 is enough to be active, but the hand is one short
    /// to join. With 150 and 50 the sum is 200 and no longer active, so the upper bound itself is
    /// outside.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true, true)]
    [InlineData(99, 1, true, false)]
    [InlineData(0, 100, true, false)]
    [InlineData(199, 0, true, false)]
    [InlineData(150, 50, false, false)]
    public void Whether_a_channel_suits_the_player_is_judged_by_hand_and_by_hand_and_safe_together(
        long inHand, long inSafe, bool isActive, bool canJoin)
    {
        (GameData.assetInfo.currMoney, GameData.assetInfo.safeBoxMoney) = (inHand, inSafe);
        var json = """
            {"tnmt_id": 1, "open_type": 1, "active_min_money": 100, "active_max_money": 200, "entry_min_money": 100, "entry_max_money": 150,
             "open_week_days": "1,x,3,0,,7"}
            """;

        var channel = TournamentChannelInfo.Read(Json.Deserialize(json)!, 3)!;

        Assert.Equal((isActive, canJoin), (channel.CHANNEL_INFO.isChannelActive, channel.CHANNEL_INFO.isCanJoin));
        // Of the list 1,x,3,0,,7 the entries that are no number, empty or zero are skipped without
        // spoiling the others.
        Assert.Equal([1, 3, 7], channel.CHANNEL_OPEN_DAYS_OF_THE_WEEK);
    }

    /// <summary>
    /// Under the sponsorship type 6 borrows look 2 and type 9 look 1, while type 3 has a look of
    /// its own and keeps it. Without a sponsor type 6 stays 6.
    /// </summary>
    [Theory]
    [InlineData(6, false, 6)]
    [InlineData(6, true, 2)]
    [InlineData(9, true, 1)]
    [InlineData(3, true, 3)]
    public void A_sponsor_of_the_channel_items_dresses_its_channels_in_the_looks_they_borrow(int type, bool sponsored, int look)
    {
        // The records are set before Read because the look is chosen while the channel is being
        // read.
        SponsorShipController.Instance.Records = sponsored ? [new(15, "", "", "", Stamp(Time.Now.AddDays(-1)), Stamp(Time.Now.AddDays(1)))] : [];

        var channel = TournamentChannelInfo.Read(Json.Deserialize($$"""{"tnmt_id": 1, "open_type": 1, "tnmt_type": {{type}}}""")!, 1)!;

        Assert.Equal(look, channel.CHANNEL_TYPE);
    }

    [Fact]
    public void The_lobbys_sponsor_tooltip_closes_by_its_button_once_its_click_has_sounded_and_not_after_the_sponsorship()
    {
        SponsorShipController.Instance.Records = [new(4, "", "", "", Stamp(Time.Now.AddDays(-1)), Stamp(Time.Now.AddDays(1)))];
        var banner = Show(SponsorShipChannelBanner.Build(136, 58));
        Run(0.5f);

        Click(banner.FindDeep("SponsorClose")!);
        // Still up right after the click: the banner closes only some time later, so that the
        // click can be heard. Hence the wait with a limit instead of a fixed one.
        Assert.True(banner.IsActive);
        RunUntil(() => !banner.IsActive, withinSeconds: 3);

        var again = Show(SponsorShipChannelBanner.Build(136, 58));
        Run(0.5f);
        // The sponsorship ends while its banner is on screen. The close button then has no effect,
        // even after two seconds.
        SponsorShipController.Instance.Records = [];
        Click(again.FindDeep("SponsorClose")!);
        Run(2);
        Assert.True(again.IsActive);
    }

    static string Stamp(DateTime moment) => moment.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Ten items of 200 with gaps of 20 and one margin of 20 make 2200, which is 1300 more than the
    /// 900 in view. Item 4 begins 880 along, and 880/1300 is 0.677; item 9 would be past the end
    /// and is held at 1. Three items fit in the view, and an index of -1 means no channel was
    /// found, so both give 0.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 0.677f)]
    [InlineData(9, 10, 1f)]
    [InlineData(2, 3, 0f)]
    [InlineData(-1, 10, 0f)]
    public void The_row_scrolls_to_the_first_channel_the_player_may_enter_and_stays_put_when_it_fits(int index, int count, float position) =>
        Assert.Equal(position, TournamentChannelList.ScrollPosition(index, count, 200, 20, 20, 900), 3);

    [Fact]
    public void The_lobby_lists_its_channels_in_order_with_their_waiting_players_and_each_closed_or_dear_one_says_why()
    {
        // Only channel 30001 is given a count, and before the lobby is built. A channel without
        // one shows 0, as 0/32 does below.
        GameData.tournamentCommonInfo.waitingUserCountInfo.UpdateUserCount(new() { [30001] = 5 });
        EnterTournament();

        Assert.Equal(["새싹 대회", "주말 대회", "명인 대회"], Scene.ChannelList.Channels.Select(channel => channel.CHANNEL_INFO.channelName));
        Assert.True(IsShown("5/8"), string.Join('|', Texts()));
        Assert.True(IsShown("0/32"), string.Join('|', Texts()));

        Click(ChannelNode(30003));
        Run(1);
        Assert.True(IsShown("오늘은 주말 대회의 운영요일이 아닙니다."), string.Join('|', Texts()));
        // The first popup has to go before the second channel is clicked, or it would still lie
        // over the row.
        PressBack();
        Run(1);

        Click(ChannelNode(30005));
        Run(1);
        Assert.True(IsShown("보유머니가"), string.Join('|', Texts()));
        // The amount named is the channel's minimum: 10,000,000 is written as 1000만.
        Assert.True(IsShown("1000만냥"), string.Join('|', Texts()));
    }

    /// <summary>
    /// Too much money is no lack of it: the fee of a channel that the player's money leaves out, either way, looks only
    /// unavailable, as a closed channel's does, and the popup says which way it misses.
    /// </summary>
    [Theory]
    [InlineData(30001, 200_000_000)]
    [InlineData(30005, 2_400_000)]
    public void An_open_channel_that_the_money_leaves_out_greys_its_fee_whichever_way_it_misses(int channel, long money)
    {
        EnterTournament(money: money);

        // Only active nodes are searched, so the label whose colour is read is one that the player
        // sees.
        var fee = ChannelNode(channel).Subtree(includeInactive: false).First(node => node.Name == "EntryFee").Get<Label>()!;

        // 200,000,000 is above the first channel's maximum of 100,000,000, and 2,400,000 is below
        // the last one's minimum of 10,000,000. Both make the channel inactive, and the fee must
        // look the same for both.
        Assert.False(Scene.ChannelList.Channels.Single(each => each.CHANNEL_INFO.channelId == channel).CHANNEL_INFO.isChannelActive);
        Assert.Equal(TournamentChannelItemDesign.ClosedFee, fee.Color);
    }

    /// <summary>
    /// What is left is the change so far minus the limit: -60 less -100 leaves 40, too little for a
    /// fee of 50. At -120 the limit is already passed by 20, and the popup shows 0, not a negative
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(-100, -60, 50, "40냥")]
    [InlineData(-100, -120, 50, "0냥")]
    public void An_entry_fee_past_the_days_loss_limit_is_refused_with_what_is_left_of_it(long limit, long delta, long fee, string shown)
    {
        // The lobby's answer brings a loss limit of its own, so the figures of the test are set
        // after it.
        EnterTournament();
        (GameData.dMoneyInfo.currentGradeMoney, GameData.dMoneyInfo.velomarCurrentDeltaMoney) = (limit, delta);
        var channel = Scene.ChannelList.Channels[0] with { ENTRY_MONEY = fee };

        // EntryRefusal returns the action that explains the refusal, or null when the player may
        // enter; calling it opens the popup.
        TournamentChannelListItem.EntryRefusal(channel)!();
        Run(1);

        Assert.True(IsShown(shown), string.Join('|', Texts()));
    }

    /// <summary>
    /// With a limit of 10, 8 hours played leave 2 and refuse the entry, while 7 leave exactly 3 and
    /// allow it. A limit of 24 refuses nobody here, although only one hour is left of it.
    /// </summary>
    [Theory]
    [InlineData(24, 23, false)]
    [InlineData(10, 8, true)]
    [InlineData(10, 7, false)]
    public void Three_hours_of_the_days_play_time_must_remain_to_enter(long limit, long played, bool isRefused)
    {
        EnterTournament();
        (GameData.dMoneyInfo.playTimeLimit, GameData.dMoneyInfo.userPlayTime) = (limit, played);

        Assert.Equal(isRefused, TournamentChannelListItem.EntryRefusal(Scene.ChannelList.Channels[0]) is not null);
    }

    [Fact]
    public void Assets_that_the_answer_leaves_out_keep_what_the_player_has()
    {
        (GameData.assetInfo.diaCnt, GameData.assetInfo.marbleCnt) = (20, 1_280);

        EnterTournament();

        // The answer's asset info holds only hand and safe money. The other two must not be read
        // as 0 just because they are missing.
        Assert.Equal((2_400_000, 20, 1_280), (GameData.assetInfo.currMoney, GameData.assetInfo.diaCnt, GameData.assetInfo.marbleCnt));
    }

    [Fact]
    public void A_first_visit_shows_the_guide_once_and_the_back_key_works_only_when_the_sequence_is_over()
    {
        EnterTournament(isFirstVisit: true);
        Assert.True(IsShown("맞고대회 안내"), string.Join('|', Texts()));
        Assert.True(Scene.isBackKeyBlocking);

        // Confirming the guide ends the sequence, so the back key is freed and the visit is
        // stored, which keeps the guide from showing on the next entry.
        Confirm();
        Assert.False(Scene.isBackKeyBlocking);
        Assert.True(UserDefault.GetBool(eKEY_BOOL.IS_TOURNAMENT_SCENE_ENTER));

        PressBack();
        Run(1);
        Assert.Equal(Move.Channel, Navigator.GetCurrentSceneType());
    }

    [Fact]
    public void Trophies_come_before_the_monthly_reward_and_only_the_last_popup_offers_to_equip()
    {
        // Both rewards come in one answer, and the trophy is shown first. Its popup hides the
        // equip button because another reward follows it.
        EnterTournament("""
            "tnmt_user_trophy_reward": [{"eff_name": "첫 우승", "eff_code": "trophy_dory_bronze", "display_order": 6}],
            "tnmt_user_month_rank_reward": {"month": 2, "rank": 1, "reward_list": [{"display_name": "1,000만 머니", "pop_img_url": ""}]}
            """);
        var trophy = Scenes.FindAll<TournamentRewardAchievementPopup>().Single();
        Assert.Equal(TournamentRewardAchievementPopup.REWARD_TYPE.TROPHY, trophy.rewardType);
        Assert.False(trophy.IsEquipShown);

        Click(trophy.Node.FindDeep("Confirm")!);
        Run(2);

        // Single also proves that the trophy popup is gone, since the two rewards use the same
        // popup type.
        var monthly = Scenes.FindAll<TournamentRewardAchievementPopup>().Single();
        Assert.Equal(TournamentRewardAchievementPopup.REWARD_TYPE.MONTYHLY_RANK_REWARD, monthly.rewardType);
        Assert.True(monthly.IsEquipShown);
        Assert.Contains("2월 랭킹[1위]", monthly.CenterText);
    }

    [Fact]
    public void Closing_the_speed_recovery_offer_goes_on_with_the_sequence_and_frees_the_back_key()
    {
        var offer = OpenSpeedRecoveryOffer();
        Assert.True(Scene.isBackKeyBlocking);

        // Closing must hand control back to the lobby's sequence. If it did not, the sequence
        // would stop here and the back key would stay blocked.
        offer.ClosePopup();
        Run(1);

        Assert.False(Scene.isBackKeyBlocking);
        Assert.Equal(12, Scene.popupIndex);
    }

    [Fact]
    public void A_grade_up_needs_two_codes_and_keeps_the_back_key_from_it_until_its_opening_has_played()
    {
        EnterTournament();
        var broken = TournamentPopupList.Instance!.OpenListed<TournamentGradeUpPopup>(TournamentPopupList.POPUP_ID.GradeUp)!;
        // With one of the two codes empty there is no change of grade to show, and the popup
        // removes itself.
        broken.SetPopup(null, "tnmt_grade_1", "");
        Run(1);
        Assert.True(broken.IsDestroyed);

        TournamentPopupList.Instance.OpenGradeUpPopup(null, "tnmt_grade_1", "tnmt_grade_2");
        AssertBackKeyHeldWhileOpening(Scenes.FindAll<TournamentGradeUpPopup>().Single(), during: 1, after: 1);
    }

    /// <summary>A trophy, or a monthly reward of one or of three prizes, each with its own opening.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_reward_keeps_the_back_key_from_it_until_its_opening_has_played(int monthlyPrizes)
    {
        EnterTournament();
        var list = TournamentPopupList.Instance!;
        // Zero stands for the trophy; another number is how many times the same prize is repeated
        // in the monthly reward.
        if (monthlyPrizes == 0)
            list.OpenTrophyAchievementPopup(null, false, [new() { TROPHY_NAME = "첫 우승", TROPHY_EFFECT_CODE = "trophy_dory_bronze" }]);
        else
            list.OpenMonthlyRankPrizeAchievementPopup(null, false, 2, 1, [.. Enumerable.Repeat(new TournamentMonthlyRankRewardInfo("1,000만 머니", ""), monthlyPrizes)]);
        AssertBackKeyHeldWhileOpening(Scenes.FindAll<TournamentRewardAchievementPopup>().Single(), during: 0.3f, after: 0.5f);
    }

    /// <summary>The back key does nothing for the first seconds given, and closes the popup once the opening has played.</summary>
    void AssertBackKeyHeldWhileOpening(CelebrationPopup popup, float during, float after)
    {
        Assert.True(popup.isBackKeyBlocked);
        Run(during);
        popup.OnClickBackKey();
        // The pause gives a popup that wrongly took the key time to close, so that the check after
        // it means something.
        Run(0.2f);
        Assert.False(popup.IsDestroyed);

        // This wait has to carry the total past the end of the opening: 2.2 seconds in all for a
        // grade up, 1 second for a reward.
        Run(after);
        Assert.False(popup.isBackKeyBlocked);
        popup.OnClickBackKey();
        Run(0.5f);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void A_touch_on_a_chance_of_the_speed_recovery_offer_counts_as_the_players()
    {
        var offer = OpenSpeedRecoveryOffer();
        Assert.False(offer.hasUserInteraction);

        // An offer that the answer left out: the touch buys nothing, and is the player's all the same.
        var chance = offer.Node.FindDeep("LeftChance")!;
        // The charge info was emptied, so the test switches the node on by hand, and waits a
        // little over SightSeconds before clicking it.
        chance.SetActive(true);
        Run(Control.SightSeconds + 0.1f);
        Click(chance);
        Assert.True(offer.hasUserInteraction);
    }

    /// <summary>Hosts send codes and results as texts such as "E01" too: each read takes one as no success, and throws nothing.</summary>
    [Theory]
    [InlineData("lobby", "MDL002")]
    [InlineData("unseen result", "0")]
    [InlineData("my info", "MDP102")]
    [InlineData("month ranking", "MDP202")]
    [InlineData("whole ranking", "MDP310")]
    [InlineData("profiles", "heard, still needed")]
    [InlineData("round outcome", "Lose")]
    public void A_code_sent_as_text_reads_as_no_success_and_throws_nothing(string read, string outcome)
    {
        // The value is present though empty, so it is the result that gets refused and not a
        // missing value; for the player's own info that is the difference between MDP102 and
        // MDP103.
        const string Refused = """{"result": "E01", "value": {}}""";
        // The cases end in one text each, so that a thrown error, a returned code and a changed
        // state can be compared in the same way.
        Assert.Equal(outcome, read switch
        {
            "lobby" => Lobby(),
            "unseen result" => Unseen(),
            "my info" => MyInfoError(),
            "month ranking" => TournamentPrizeRankPopupContextBuilder.ReadMonth(Refused, 200).Error,
            "whole ranking" => TournamentPrizeRankPopup.ReadWhole(Refused).Error,
            "profiles" => Profiles(),
            _ => Round(),
        });

        string Lobby()
        {
            EnterTournament();
            // The lobby is entered with a good answer first, then its handler is given the refused
            // one directly. It reports by an exception whose data holds the code, and Throws
            // accepts that exact type only, so a failed number conversion would not pass.
            return (string)Assert.Throws<AssertPopupExeption>(() => Scene.OnRecvTournamentAPI("", Refused)).Data["code"]!;
        }

        string Unseen()
        {
            // Here the answer as a whole succeeds, and only the result code inside it is text; it
            // is read as 0. The space before the first quote keeps it apart from the three that
            // open the string.
            EnterTournament(""" "tnmt_user_popup_info": {"result_code": "E01"} """);
            return $"{Scene.unprocessedResult}";
        }

        static string MyInfoError()
        {
            var context = new TournamentMyInfoPopupContext();
            TournamentMyInfoPopupContextBuilder.Read(Refused, context);
            return context.errorCode;
        }

        string Profiles()
        {
            var context = GameData.tournamentInfo.context;
            // The refused request must still call back, or whoever waits for the profiles would
            // wait for ever. The flag stays true, so that the profiles still count as needed.
            context.SetTournamentSerial(55);
            (context.NeedReqTnmtProfiles, var heard) = (true, false);
            context.ReqTnmtProfiles(() => heard = true);
            Line.Answer("tnmt/api/tnmt/profiles", Refused);
            Run(0.2f);
            return $"{(heard ? "heard" : "unheard")}, {(context.NeedReqTnmtProfiles ? "still needed" : "read")}";
        }

        static string Round()
        {
            var user = new TournamentUserData(5) { result = TnmtResult.Lose };
            user.ParsingWJTCommand_RoundUserInfo(Json.Deserialize("""{"result": "E01", "rank": 2}"""));
            return $"{user.result}";
        }
    }

    TournamentSpeedRecoveryPopup OpenSpeedRecoveryOffer()
    {
        // Charge offers are shared game data, so they are emptied before entering. The money popup
        // info with status 1 is what makes the lobby open the offer.
        GameData.lobbyData.ChanceData.chargeInfo = [];
        EnterTournament(""" "tnmt_money_popup_info": {"status": 1} """);
        return Scenes.FindAll<TournamentSpeedRecoveryPopup>().Single();
    }
}
