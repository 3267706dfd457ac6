/*
 * Exercises the friend scene: reward texts, suggestion times, portal answers, profiles, list
 * panes, popups, buttons and the differences between store editions. Pure helpers are called
 * directly with values. Views are built with Show or opened through Manager, and the portal's JSON
 * is handed to the method that would receive it, so no request has to be served. Step and Run let
 * the frames pass that drawing and animation need. FriendManager.Instance and GameData.friendData
 * are shared with the code under test, and so the tests prepare them before building or calling.
 */
using static Zedaz.Client.Social.FriendManager;
using static Zedaz.Client.Social.ProfileManager;

namespace Zedaz.Client.Tests;

public sealed class FriendSceneTests : PopupTest
{
    const long Me = 100;

    public FriendSceneTests() => GameData.userInfo.gsn = Me;

    /// <summary>
    /// Builds an event in the portal's form. Without a gift the friend_gift_info entry is missing
    /// altogether, while the invitation reward still names a lottery, so a test can tell which of
    /// the two texts is being read.
    /// </summary>
    static JsonDictionary Event(bool withGift = true)
    {
        var gift = withGift ? "\"friend_gift_info\": {\"event_srl\": 3, \"limit_cnt\": 10, \"reward_disp\": \"행운 복권\"}," : "";
        return Json.Deserialize(
            "{\"reward_info4_pop\": \"구슬 30개|연락처\", \"invite_cnt_reward_info\": [{\"reward_disp\": \"구슬|30개\", \"invite_cnt\": 1}, "
            + "{\"reward_disp\": \"a\", \"invite_cnt\": 10}], " + gift
            + "\"invite_reward_info\": {\"event_srl\": 1, \"limit_cnt\": 10, \"reward_disp\": \"복권 한 장\"}}")!;
    }

    [Fact]
    public void The_event_gives_the_first_piece_of_its_text_the_last_steps_goal_and_a_lottery_only_for_gifts()
    {
        var data = GameData.friendData;
        data.friendFindPopupRewardInfo.Parse(Event());
        data.friendInviteChallengeRewardInfoList.Parse(Event());
        data.friendInviteRewardInfoDic.Parse(Event());
        // The text is cut at the bar, "구슬 30개|연락처" giving "구슬 30개". The steps ask for 1 and 10
        // invitations, and the last one's 10 is the goal.
        Assert.Equal(("구슬 30개", 10, true), (data.friendFindPopupRewardInfo.GetRewardInfo(),
            data.friendInviteChallengeRewardInfoList.GetInvitationCount(), data.friendInviteRewardInfoDic.IsFriendRankingRewardLottery));

        // Parsing again must drop what the new event lacks: the RANK reward of the first event may
        // not linger, and the lottery in the invitation reward does not count for the ranking.
        data.friendInviteRewardInfoDic.Parse(Event(withGift: false));
        Assert.Null(data.friendInviteRewardInfoDic.GetRewardInfoByType(FriendData.FRIEND_REWARD_TYPE.RANK));
        Assert.False(data.friendInviteRewardInfoDic.IsFriendRankingRewardLottery);
        // The full bar is 725 wide, so 4 of 10 gives 290, and 12 of 10 stops at the full width.
        Assert.Equal(290, FriendInviteChallengeProgressBar.TargetWidth(4, 10));
        Assert.Equal(725, FriendInviteChallengeProgressBar.TargetWidth(12, 10));
    }

    /// <summary>
    /// Half a unit already counts as a whole one: 30 seconds show as 1 minute and 22.5 hours as 23.
    /// 59 minutes turn into 1 hour, and from 23 hours on the date is shown instead. A time one
    /// minute ahead of the reference also shows its date, not a negative age.
    /// </summary>
    [Theory]
    [InlineData(30, "1분 전")]
    [InlineData(0, "0분 전")]
    [InlineData(59 * 60, "1시간 전")]
    [InlineData(22.5 * 3600, "23시간 전")]
    [InlineData(23 * 3600, "05/13")]
    [InlineData(-60, "05/14")]
    public void A_suggestion_tells_roughly_how_long_ago(double secondsAgo, string shown)
    {
        var reference = new DateTime(2025, 5, 14, 12, 0, 0);
        Assert.Equal(shown, FriendRecommendInfo.GetRoughPastDateTime(reference.AddSeconds(-secondsAgo), reference));
    }

    /// <summary>
    /// A successful call still depends on its value, since false means that no friend was added.
    /// For a failed one the result_code decides, and an answer without a value falls to
    /// UNKNOWN_ERROR instead of failing on the missing entry.
    /// </summary>
    [Theory]
    [InlineData("""{"response_code": 0, "value": true}""", true, FriendInsertResult.SUCCESS)]
    [InlineData("""{"response_code": 0, "value": false}""", true, FriendInsertResult.UNKNOWN_ERROR)]
    [InlineData("""{"response_code": 300, "value": {"result_code": 110}}""", false, FriendInsertResult.UNREGIST_USER)]
    [InlineData("""{"response_code": 300, "value": {"result_code": 205}}""", false, FriendInsertResult.ALREADY_FRIEND)]
    [InlineData("""{"response_code": 300, "value": {"result_code": 210}}""", false, FriendInsertResult.OVER_FRIEND_COUNT_MAX)]
    [InlineData("""{"response_code": 300, "value": {"result_code": 215}}""", false, FriendInsertResult.BLOCKED_FRIEND)]
    [InlineData("""{"response_code": 300}""", false, FriendInsertResult.UNKNOWN_ERROR)]
    public void An_added_friend_is_classified_by_the_portals_answer(string json, bool success, FriendInsertResult result) =>
        Assert.Equal(result, FriendContents.Classify(json, success));

    [Fact]
    public void A_profile_cuts_long_names_and_shows_no_ratio_without_games()
    {
        // Six characters stay whole, while eight are cut to the first seven with dots after them.
        Assert.Equal(("일곱글자닉네", "일곱글자닉네임..."), (FriendDetailProfilePopup.NicknameText("일곱글자닉네"), FriendDetailProfilePopup.NicknameText("일곱글자닉네임임")));
        // A name of three characters stays whole and one of five keeps its first four. An empty
        // name gives an empty text, without a pair of brackets around nothing.
        Assert.Equal(("(김영희)", "(남궁민수...)", ""), (FriendDetailProfilePopup.UsernameText("김영희"),
            FriendDetailProfilePopup.UsernameText("남궁민수님"), FriendDetailProfilePopup.UsernameText("")));
        // With no games there is nothing to divide by, so the ratio has to be given as 0.00; 2
        // wins in 3 games give 66.67.
        Assert.Equal("0전 0승 0패 (0.00%)", FriendDetailProfilePopup.RecordText(0, 0, 0));
        Assert.Equal("3전 2승 1패 (66.67%)", FriendDetailProfilePopup.RecordText(3, 2, 1));
    }

    [Fact]
    public void The_partner_ranking_numbers_rows_in_order_whatever_their_ranking()
    {
        // The entry leaves out the level, which then reads as 1, and holds the member's number as
        // text, which must still become 55.
        var entry = new JsonDictionary { ["ranking"] = 7, ["member_id"] = "55", ["new_friend"] = "Y" };
        Assert.Equal((7, 55L, 1, true), Fields(FriendRankInfo.Parse(false, entry, 2)));
        // With the first argument true the rank comes from the row's index, 2 + 1 = 3, and the
        // entry's own ranking of 7 is ignored.
        Assert.Equal((3, 55L, 1, true), Fields(FriendRankInfo.Parse(true, entry, 2)));

        static (int, long, int, bool) Fields(FriendRankInfo info) => (info.rank, info.gsn, info.level, info.newFriend);
    }

    [Fact]
    public void A_refresh_of_a_friend_list_draws_each_row_on_screen_once()
    {
        // A row's drawing may change what it shows next time: a suggestion just added plays its animation once.
        var draws = new List<int>();
        // The list gets rows that note the index they are asked to draw, so a second drawing of
        // the same row would show up as a repeated number. The numbers are sorted before comparing
        // because the order of drawing does not matter.
        var list = new FriendRecommendList();
        Show(list.BuildView(1000, 400, () => new Node().Sized(1000, FriendRowList.RowHeight).With(new CountedRow(draws))));

        list.InitFriendRecommendList(3);
        Step();
        Assert.Equal([0, 1, 2], draws.Order());

        draws.Clear();
        list.UpdateFriendRankList(3);
        Step();
        Assert.Equal([0, 1, 2], draws.Order());
    }

    sealed class CountedRow(List<int> draws) : Component, IListItem
    {
        public int index { get; set; }

        public void UpdateListItem(int index) => draws.Add(index);
    }

    /// <summary>
    /// Only an accepted refusal may change the suggestion. After the portal's error it stays
    /// Active, and after the success it is Deleted; the caller hears the outcome both times.
    /// </summary>
    [Fact]
    public void A_refusal_that_the_portal_turned_down_leaves_the_suggestion_open()
    {
        Show(FriendRecommendContents.Build(out var pane, 1000, 400));
        var info = new FriendRecommendInfo();
        // A level that is not a number must not spoil the suggestion: "x" reads as 1 and
        // SetAsKnowMe still returns true.
        Assert.True(info.SetAsKnowMe(new JsonDictionary { ["member_id"] = 7, ["nickname"] = "아는사람", ["level"] = "x", ["crt_dt"] = 0 }));
        Assert.Equal(1, info.Level);
        pane.Suggest(info);

        var heard = new List<bool>();
        pane.OnRefused(7, FriendRecommendContents.RefusalAccepted("""{"response_code": 300, "value": {"result_code": 500}}""", false), heard.Add);
        Assert.Equal(eFRIEND_RECOMMEND_STATUS.Active, info.Status);

        pane.OnRefused(7, FriendRecommendContents.RefusalAccepted("""{"response_code": 0, "value": true}""", true), heard.Add);
        Assert.Equal(eFRIEND_RECOMMEND_STATUS.Deleted, info.Status);
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void A_block_that_failed_keeps_the_favourite_and_the_friend()
    {
        Friends.AddFriend(7, "벗", "");
        Friends.InsertFavoriteGSN(7);
        var popup = Manager.OpenPopupTemplate(new PopupTemplate(FriendDetailProfilePopup.Key))!.Get<FriendDetailProfilePopup>()!;
        var profile = UserProfileInfo.ParseQXResponse(new JsonDictionary { ["member_id"] = 7, ["friend_yn"] = "Y", ["friend_cd"] = "GAME" });
        popup.SetProfile(profile, canBlock: true);
        // The button is pressed before the answers are played, so a favourite or friend dropped by
        // the click itself, ahead of the portal's word, would also be caught.
        popup.OnClickFriendDetailBlockButton();

        popup.OnBlockAnswered(profile, 7, true, """{"response_code": 300, "value": {"result_code": 500}}""", false);
        Assert.True(IsFavorite(7) && Friends.IsFriend(7));
        Assert.False(popup.FriendBlockedChanged);

        // Once the block is accepted, the star and the friendship go together.
        popup.OnBlockAnswered(profile, 7, true, """{"response_code": 0, "value": true}""", true);
        Assert.False(IsFavorite(7) || Friends.IsFriend(7));
    }

    [Fact]
    public void A_member_whose_profile_cannot_be_read_keeps_what_the_code_gave()
    {
        var popup = Manager.OpenPopupTemplate(new PopupTemplate(MemberSearchPopup.Key))!.Get<MemberSearchPopup>()!;
        (popup.memberInfo.gsn, popup.memberInfo.level) = (7, 12);
        // A missing profile returns false and must leave the number and level that are already
        // set, with the nickname empty rather than null. A readable profile then fills in the
        // name.
        Assert.False(popup.TakeProfile(null));
        Assert.Equal((7L, 12L, ""), (popup.memberInfo.gsn, popup.memberInfo.level, popup.memberInfo.nickname));
        Assert.True(popup.TakeProfile(UserProfileInfo.ParseQXResponse(new JsonDictionary { ["member_id"] = 7, ["nickname"] = "고수" })));
        Assert.Equal((7L, "고수"), (popup.memberInfo.gsn, popup.memberInfo.nickname));
        // Spaces inside the keyword are removed as well as those around it.
        Assert.Equal("12345", MemberSearchPopup.GetProcessedSearchKeyword(" 12 34 5 "));
    }

    [Fact]
    public void Favourites_who_are_no_longer_friends_take_no_row_and_paging_goes_past_them()
    {
        Show(FriendFavoriteContents.Build(out var pane, 1000, 400));
        pane.Enabled = false;
        var favourites = Enumerable.Range(1, 25).Select(gsn => (long)gsn).ToList();
        favourites.ForEach(Friends.InsertFavoriteGSN);
        // Friend 2 stays among the 25 favourites but is not handed over as a friend, so it has a
        // number in the stored list and no row to show for it.
        pane.UseFriends(favourites.Where(gsn => gsn != 2).Select(gsn => new SortableFriendInfo(new(gsn, $"벗{gsn}", ""), FRIEND_STATE.OffLine)));

        pane.TakePage(pane.LoadGSNList);
        // A page takes 20 favourites, here 1 to 20. Without number 2 that makes 19 rows, and the
        // second row belongs to 3.
        Assert.Equal((19, 3L), (pane.sortInfoList.Count, pane.RowAt(1)!.info.gsn));
        pane.TakePage(pane.LoadGSNList);
        // The next page goes on from the 21st favourite, not from the 20th row: 21 to 25 add five
        // rows, 19 + 5 = 24, and nothing is left to load.
        Assert.Equal(24, pane.sortInfoList.Count);
        Assert.False(pane.isLoadRecordYet());
    }

    [Fact]
    public void No_more_than_five_and_never_past_the_friend_limit_are_unblocked_at_once()
    {
        var popup = Manager.OpenPopupTemplate(new PopupTemplate(FriendBlockRevokePopup.Key))!.Get<FriendBlockRevokePopup>()!;
        // The sixth number is refused with a notice, and the five already picked stay.
        foreach (var gsn in Enumerable.Range(1, 6))
            popup.AddRevokeList(gsn);
        Assert.Equal(5, popup.m_revokeList.Count);
        Assert.True(IsShown("1회 5명의 친구까지"));

        popup.m_revokeList.Clear();
        // Leaves room for exactly two more friends. The numbers start at 1000 so that they do not
        // meet the small ones being unblocked.
        foreach (var gsn in Enumerable.Range(1000, FriendLimits.MostFriends - 2))
            Friends.AddFriend(gsn, "벗", "");
        // The picked numbers count against the limit together with the friends: 1 and 2 fill the
        // last two places, and 3 is refused.
        popup.AddRevokeList(1);
        popup.AddRevokeList(2);
        popup.AddRevokeList(3);
        Assert.Equal([1, 2], popup.m_revokeList.Order());
        Assert.True(IsShown("최대 보유 친구 수를 초과하여"));

        // A friend gained meanwhile leaves one place for two picks. A further pick is still
        // refused, so the check has to hold when the limit is already passed and not just when it
        // is met exactly; the earlier picks are kept.
        Friends.AddFriend(5000, "벗", "");
        popup.AddRevokeList(4);
        Assert.Equal([1, 2], popup.m_revokeList.Order());
    }

    [Fact]
    public void A_blocked_member_is_picked_by_a_click_on_its_card_and_the_confirm_button_follows()
    {
        var popup = Manager.OpenPopupTemplate(new PopupTemplate(FriendBlockRevokePopup.Key))!.Get<FriendBlockRevokePopup>()!;
        var list = (JsonList)Json.Deserialize("""{"list":[{"member_id":7,"nickname":"일곱","profile_img_url":""},{"member_id":9,"nickname":"아홉","profile_img_url":""}]}""")!["list"]!;
        popup.SetPopup((_, _) => true, list);
        Step();

        // Cards without a member are left out, so two remain for the two entries.
        var cards = popup.Node.GetAllInChildren<BlockedFriendSelectItem>(includeInactive: false).Where(card => !card.IsEmpty).ToList();
        Assert.Equal(2, cards.Count);
        // The card with index 1 belongs to the second entry, member 9. The first click picks it
        // and the same click again takes it back.
        popup.OnClickItem(cards.Single(card => card.currentIDX == 1).Node);
        Assert.Equal([9L], popup.m_revokeList);
        popup.OnClickItem(cards.Single(card => card.currentIDX == 1).Node);
        Assert.Empty(popup.m_revokeList);
    }

    /// <summary>
    /// The portal's own result_msg is shown. The text for having blocked nobody must not appear,
    /// since it would pass a failure off as an empty list.
    /// </summary>
    [Fact]
    public void A_block_list_that_could_not_be_fetched_shows_the_portals_error_not_an_empty_list()
    {
        Show(FriendRankContents.Build(out var pane, 1000, 400));
        pane.Enabled = false;
        pane.OnRecvBlockedFriendList("""{"response_code": 300, "value": {"result_code": 500, "result_msg": "잠시 후 다시 이용해 주세요."}}""", false);
        Step();
        Assert.True(IsShown("잠시 후 다시 이용해 주세요."));
        Assert.False(IsShown("차단한 친구가 없습니다."));
    }

    /// <summary>
    /// The number of gifts left is weighed before the state: at 0 even SENDABLE and ME show the
    /// button as not possible. With gifts left, ME hides it, and only SENDABLE can be pressed.
    /// </summary>
    [Theory]
    [InlineData(FRIEND_GIFT_STATE.SENDABLE, 3, "선물하기", true)]
    [InlineData(FRIEND_GIFT_STATE.SENT, 3, "선물완료", false)]
    [InlineData(FRIEND_GIFT_STATE.SENDING, 3, "보내는중...", false)]
    [InlineData(FRIEND_GIFT_STATE.DISABLE, 3, "선물불가", false)]
    [InlineData(FRIEND_GIFT_STATE.ME, 3, null, false)]
    [InlineData(FRIEND_GIFT_STATE.SENDABLE, 0, "선물불가", false)]
    [InlineData(FRIEND_GIFT_STATE.ME, 0, "선물불가", false)]
    public void A_gift_button_shows_the_four_gift_states_and_hides_for_any_other(FRIEND_GIFT_STATE state, int giftsLeft, string? shown, bool pressable)
    {
        Friends.remainGiveCount = giftsLeft;
        var button = Show(FriendGiftButton.Build(() => { }, out var gift));
        gift.Show(state);
        Step();
        Assert.Equal(shown is not null, button.IsActive);
        if (shown is null)
            return;
        Assert.True(IsShown(shown));
        // A button that cannot be pressed is also drawn at half strength.
        Assert.Equal((pressable ? 1f : 0.5f, pressable), (button.Alpha, button.Get<Button>()!.Interactable));
    }

    [Fact]
    public void A_second_gift_moves_the_animation_to_its_button_and_the_first_run_ends_quietly()
    {
        var (first, second) = (new Node("First").Sized(40), new Node("Second").Sized(40).At(300, 0));
        Show(new Node("Buttons").Stretch().With(first, second));
        var ui = Show(FriendSendGiftResultUI.Build()).Get<FriendSendGiftResultUI>()!;

        ui.SetTargetObject(first);
        var firstRun = ui.SetAnimationAsync(10);
        Run(0.5f);
        // Changing the target while the first run is under way must end that run normally:
        // IsCompletedSuccessfully is false for a task that failed or was cancelled.
        ui.SetTargetObject(second);
        var secondRun = ui.SetAnimationAsync(0);
        Run(0.1f);
        Assert.True(firstRun.IsCompletedSuccessfully);
        Assert.Equal(second.WorldPosition, ui.Node.WorldPosition);
        Assert.True(IsShown("선물완료"));

        // Two hundred steps, each of a frame at least.
        Run(200 * FrameSeconds + 0.1f);
        Assert.True(secondRun.IsCompletedSuccessfully);
        Assert.False(IsShown("선물완료"));
    }

    /// <summary>
    /// The picture is chosen by the words of the text and, for diamonds, by the amount too: 3 gives
    /// the pile and 5 has a picture of its own. A reward with no known picture gives null.
    /// </summary>
    [Theory]
    [InlineData("구슬 30개", "icons/marble_pile")]
    [InlineData("행운 복권 1장", "icons/lottery")]
    [InlineData("다이아 3개", "icons/dia_pile")]
    [InlineData("다이아 5개", "icons/dia_five")]
    [InlineData("클로버 10개", null)]
    public void A_consent_reward_shows_the_picture_that_its_text_names(string reward, string? icon) =>
        Assert.Equal(icon, FriendConsentPopupUIData.Instance.IconFor(reward));

    [Fact]
    public void A_challenge_step_whose_picture_cannot_load_still_shows_the_layouts_own()
    {
        Show(FriendInviteChallengeRewardItem.Build(out var slot));
        // An address that cannot be loaded must not leave the slot blank or faded: the image keeps
        // a sprite and full opacity.
        slot.ImageUrl = "not a picture's address";
        Step();
        var image = slot.Node.GetAllInChildren<Image>(includeInactive: true).First();
        Assert.Equal(1f, image.Alpha);
        Assert.NotNull(image.Sprite);
    }

    [Fact]
    public void Each_challenge_step_says_how_many_friends_it_needs_and_a_slot_without_a_step_says_nothing()
    {
        GameData.friendData.friendInviteChallengeRewardInfoList.Parse(Event());
        GameData.friendData.inComingCount = 1;
        Show(FriendInviteChallengeReward.Build(out var block));
        block.Refresh();
        Step();

        // Collects only labels that are really visible under a node named Need. The event has two
        // steps, so any text left showing in an unused slot would make the result longer than two.
        var needs = block.Node.GetAllInChildren<Label>().Where(label => label.Node.Parent?.Name == "Need" && label.Node.IsActiveInScene).Select(label => label.Text);
        Assert.Equal(["1명 초대", "10명 초대"], needs);
    }

    /// <summary>
    /// Blocking and inviting vary independently: the first store has both, the next two only
    /// blocking, and the last only inviting, with one tab fewer.
    /// </summary>
    [Theory]
    [InlineData(eSTORE_TYPE.GOOGLE_PLAY, 3, true, true)]
    [InlineData(eSTORE_TYPE.APPLE_STORE, 3, false, true)]
    [InlineData(eSTORE_TYPE.TAMBLO_STORE, 3, false, true)]
    [InlineData(eSTORE_TYPE.GOOGLE_RINTO, 2, true, false)]
    public void Each_edition_offers_its_own_tabs_invitations_and_blocking(eSTORE_TYPE store, int tabs, bool invites, bool blocks)
    {
        var context = IFriendSceneContext.ForStore(store);
        Assert.Equal((tabs, invites, blocks), (context.UseTabNameList().Count, context.isFriendInvitationTarget(), context.CanBlockFriend()));
    }

    [Fact]
    public void An_edition_that_is_not_on_sale_stops_the_scene()
    {
        // An unknown store must both throw and leave its code on screen; ThrowsAny accepts
        // exceptions of derived types as well.
        Assert.ThrowsAny<Exception>(() => IFriendSceneContext.ForStore(eSTORE_TYPE.UNKNOWN));
        Assert.Contains("FS020", string.Join('\n', Texts()));
    }

    static FriendManager Friends => FriendManager.Instance;
}
