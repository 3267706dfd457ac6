/*
 * Poses the friend scene's three panes and the friend popups for shots. EnterScene does the shared
 * setup for the panes: it makes the player's id 1, loads the scene and parses a sample invite
 * event. Data reaches the panes mostly through shared state, such as GameData.friendData and the
 * friend managers, so it is filled first and the pane is opened or told to update after. The
 * consent and challenge popups show the parsed event, which is why ParseInviteInfos runs before
 * they are filled.
 */
using static Zedaz.Client.Social.ProfileManager;

namespace Zedaz.Gallery;

static class FriendSceneSamples
{
    static readonly string[] Names = ["꽃놀이패", "쓰리고장인", "달맞이", "흔들고피박", "광팔이", "청단홍단", "비광할매", "오동잎"];

    [Sample("Friend")]
    static void Ranking(Stage stage)
    {
        var scene = EnterScene(stage);
        var pane = FriendScene.Instance!.contents.GetRankContents();
        FillRanking(Names.Length);
        pane.UpdateOnlyUI();
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
        stage.Resize(1280, 720);
        // Two of the eight nicknames contain 광, 광팔이 and 비광할매, and the longer contact name that
        // FillRanking adds does not.
        pane.OnFilterChanged("광");
        stage.Shot("filtered");
        pane.OnFilterChanged("");
        // Keeps the first entry alone, for a ranking of one. The filter is cleared just before, so
        // it cannot hide that entry.
        GameData.friendData.friendRankList.RemoveRange(1, GameData.friendData.friendRankList.Count - 1);
        pane.UpdateOnlyUI();
        stage.Shot("alone");
    }

    [Sample("Friend")]
    static void Suggestions(Stage stage)
    {
        var scene = EnterScene(stage);
        RecentPlayerManager.Instance.ReadCache(force: true);
        foreach (var (index, name) in Names.Take(5).Index())
            RecentPlayerManager.Instance.AddPlayer(9000 + index, name, ServedPicture.Portrait($"bot_0{index + 1}"), 5 + index * 9, eGAME_TYPE.ZEDAZ);
        FriendScene.Instance!.contentsTab.Tabs.OpenTab(1);
        stage.Advance(3);
        stage.Shot();

        // The top row is where the list would cut off anything drawn above a row.
        var pane = FriendScene.Instance.contents.GetRecommendContents();
        // 9004 is the last of the five players added above, so its id and name have to stay in
        // step with that loop. The pane is told of the new friend, the manager records it, and the
        // update then draws the row with both in place.
        pane.OnAddFriend(9004, Names[4], "", alreadyFriend: false);
        FriendManager.Instance.AddFriend(9004, Names[4], "");
        pane.UpdateOnlyUi();
        stage.Advance(0.4f);
        stage.Shot("added");
    }

    [Sample("Friend")]
    static void Favourites(Stage stage)
    {
        EnterScene(stage);
        UserDefault.SetBool(eKEY_BOOL.IS_FRIEND_FAVORITE_TUTORIAL, true);
        var pane = FriendScene.Instance!.contents.GetFavoriteContents();
        // The pane is disabled before its tab opens, so that its own updates do not disturb the
        // rows put into sortInfoList by hand below.
        pane.Enabled = false;
        FriendScene.Instance.contentsTab.Tabs.OpenTab(2);
        // The player's own state stands among them to show that it offers no gift.
        FriendManager.FRIEND_GIFT_STATE[] states =
        [
            FriendManager.FRIEND_GIFT_STATE.SENDABLE, FriendManager.FRIEND_GIFT_STATE.SENT, FriendManager.FRIEND_GIFT_STATE.ME,
            FriendManager.FRIEND_GIFT_STATE.SENDING,
        ];
        // The index ties name, id, portrait and gift state together: the third row has id 102,
        // portrait bot_03 and state ME. Taking more names needs as many more entries in states, or
        // the lookup throws.
        foreach (var (index, name) in Names.Take(4).Index())
        {
            FriendManager.Instance.InsertFavoriteGSN(100 + index);
            var friend = new friendInfo(100 + index, name, ServedPicture.Portrait($"bot_0{index + 1}"), index == 1 ? "오늘도 한 판" : "");
            pane.sortInfoList.Add(new(friend, FriendManager.FRIEND_STATE.OnLine) { giftState = states[index] });
        }
        (FriendManager.Instance.remainGiveCount, FriendManager.Instance.sendGiftTotalCount) = (3, 10);
        pane.UpdateListTable();
        pane.UpdateGiftInfoCount();
        stage.Shot();
        // The rows and the gift count are drawn by separate calls, so both are repeated after the
        // number left drops to 0.
        FriendManager.Instance.remainGiveCount = 0;
        pane.UpdateListTable();
        pane.UpdateGiftInfoCount();
        stage.Shot("none left");
        pane.sortInfoList.Clear();
        pane.UpdateListTable();
        stage.Shot("empty");
    }

    [Sample(FriendDetailProfilePopup.Key)]
    static void Profile(Stage stage)
    {
        // The player's id differs from the member_id 77 below, so the profile shown is somebody
        // else's.
        GameData.userInfo.gsn = 1;
        var popup = stage.OpenPopup<FriendDetailProfilePopup>();
        var json = new JsonDictionary
        {
            ["member_id"] = 77,
            ["nickname"] = "쓰리고장인이다",
            ["name"] = "김영희님",
            ["profile_img_url"] = ServedPicture.Portrait("bot_03"),
            ["gender"] = "F",
            ["district_name"] = "서울",
            ["county_name"] = "마포구",
            ["friend_yn"] = "Y",
            ["friend_cd"] = "GAME",
        };
        var profile = UserProfileInfo.ParseQXResponse(json);
        popup.SetProfile(profile, canBlock: true);
        stage.Shot();
        stage.Click(popup.Node.FindDeep("BlockButton")!);
        stage.Advance(1.2f);
        stage.Shot("blocking");
    }

    [Sample(MemberSearchPopup.Key)]
    static void Search(Stage stage)
    {
        GameData.userInfo.recommendCode = 1_048_576;
        stage.OpenPopup<MemberSearchPopup>();
    }

    [Sample(FriendBlockRevokePopup.Key)]
    static void Blocked(Stage stage)
    {
        var popup = stage.OpenPopup<FriendBlockRevokePopup>();
        var list = new JsonList(Names.Take(7).Select((name, index) =>
            new JsonDictionary { ["member_id"] = 300 + index, ["nickname"] = name, ["profile_img_url"] = ServedPicture.Portrait($"bot_0{index + 1}") }));
        // The callback answers true to whatever it is given, so it does not turn down the click
        // made below.
        popup.SetPopup((_, _) => true, list);
        stage.Advance(0.3f);
        popup.OnClickItem(popup.Node.GetAllInChildren<FriendSelectItem>().First().Node);
        stage.Shot();
    }

    [Sample(FriendFavoriteTutorialPopup.Key)]
    [Sample(FriendConsentCompletePopup.Key)]
    [Sample(FriendSendGiftDayMaxPopup.Key)]
    [Sample(FriendInputPhonePopup.Key)]
    static void Plain(Stage stage) => stage.OpenPopup<Popup>();

    [Sample(FriendConsentPopup.Key)]
    static void Consent(Stage stage)
    {
        FriendScene.ParseInviteInfos(SampleEvent());
        var popup = stage.OpenPopup<FriendConsentPopup>();
        popup.Show();
        stage.Shot();
        // Parsing again with other rewards and calling Show on the same popup puts up the new
        // texts, so the two shots differ just in the rewards.
        FriendScene.ParseInviteInfos(SampleEvent("다이아 5개", "다이아 3개"));
        popup.Show();
        stage.Shot("diamonds");
    }

    [Sample(FriendInputSMSPopup.Key)]
    static void SmsCode(Stage stage)
    {
        var popup = stage.OpenPopup<FriendInputSMSPopup>();
        popup.SetPopup(null);
        // The clock runs on by 12 so that the countdown has visibly moved from its start.
        stage.Advance(12);
        stage.Shot("counting");
        // The timed-out state is brought about by hand, without waiting for the rest of the
        // countdown.
        popup.StartRetry();
        popup.SetEnable(true);
        stage.Shot("timed out");
    }

    [Sample(FriendInviteChallengePopup.Key)]
    static void Challenge(Stage stage)
    {
        FriendScene.ParseInviteInfos(SampleEvent());
        // Four lies between the steps of 3 and 5 in SampleEvent, so two of the four rewards are
        // reached and two are still ahead.
        GameData.friendData.inComingCount = 4;
        stage.OpenPopup<FriendInviteChallengePopup>().SetPopup(null);
        stage.Advance(1);
    }

    [Sample(FriendInvitationPopup.Key)]
    static void Invited(Stage stage)
    {
        var popup = stage.OpenPopup<FriendInvitationPopup>();
        // The popup's own updates are switched off, and its replies come through Receive instead:
        // an empty list first, then five rows.
        popup.Enabled = false;
        popup.Receive("""{"response_code": 0, "value": {"list": []}}""", true);
        stage.Shot("none");
        // The rows are joined into text before they go into the reply. The index is shifted by 4,
        // so the portraits run from bot_04 to bot_08.
        var rows = string.Join(',', Names.Take(5).Select((name, index) =>
            $$"""{"nickname": "{{name}}", "profile_img_url": "{{ServedPicture.Portrait($"bot_0{index + 4}")}}"}"""));
        popup.Receive($$$"""{"response_code": 0, "value": {"list": [{{{rows}}}]}}""", true);
        stage.Shot();
    }

    /// <summary>
    /// The player's id and the consent setting are in place before the scene loads, so it finds
    /// them as it starts. The event is parsed after the scene has had a moment to run.
    /// </summary>
    static Node EnterScene(Stage stage)
    {
        GameData.userInfo.gsn = 1;
        UserDefault.SetBool(eKEY_BOOL.IS_CONSENT_POPUP_SHOW, true);
        var scene = stage.LoadScene();
        stage.Advance(0.1f);
        FriendScene.ParseInviteInfos(SampleEvent());
        return scene;
    }

    /// <summary>
    /// Refills the shared list in place. The third entry gets member id 1, the player's own as set
    /// in EnterScene, and so the state ME; the others get 500 + index and take gift states 0 and 1
    /// by turns. Index 3, for example, gives rank 4, id 503, title 36, score 2,467,500,000, the
    /// long contact name and state 1.
    /// </summary>
    static void FillRanking(int count)
    {
        var list = GameData.friendData.friendRankList;
        list.Clear();
        foreach (var (index, name) in Names.Take(count).Index())
        {
            var entry = new JsonDictionary
            {
                ["ranking"] = index + 1,
                ["member_id"] = index == 2 ? 1 : 500 + index,
                ["nickname"] = name,
                ["name"] = index % 3 == 0 ? "연락처 이름이 아주 긴 친구" : "",
                ["item_title"] = 3 + index * 11,
                ["score"] = 9_870_000_000L / (index + 1),
                ["profile_img_url"] = ServedPicture.Portrait($"bot_0{index % 9 + 1}"),
                ["new_friend"] = index == 1 ? "Y" : "N",
            };
            // The count is read before the entry is added, so it equals the entry's own index from
            // zero.
            var info = FriendRankInfo.Parse(false, entry, list.Count);
            info.state = info.gsn == 1 ? FriendManager.FRIEND_GIFT_STATE.ME : (FriendManager.FRIEND_GIFT_STATE)(index % 2);
            list.Add(info);
        }
    }

    /// <summary>
    /// The parameters change two rewards and leave the rest alone: playReward goes to
    /// invite_reward_info and inviteReward to invite_non_mem_reward_info. In the step rewards a bar
    /// parts the name from the amount. Both parameters go into the JSON unescaped, so they must
    /// hold no double quote.
    /// </summary>
    static JsonDictionary SampleEvent(string playReward = "구슬 100개", string inviteReward = "구슬 30개") => Json.Deserialize($$$"""
        {"friend_invite_event_info": {"reward_info4_pop": "구슬 30개|연락처 보상",
          "invite_cnt_reward_info": [
            {"reward_disp": "구슬|30개", "img_url": "{{{ServedPicture.Url("offer_marbles")}}}", "invite_cnt": 1},
            {"reward_disp": "구슬|<br>100개", "img_url": "{{{ServedPicture.Url("offer_marbles")}}}", "invite_cnt": 3},
            {"reward_disp": "클로버|50개", "img_url": "{{{ServedPicture.Url("offer_clover")}}}", "invite_cnt": 5},
            {"reward_disp": "구슬|500개", "img_url": "{{{ServedPicture.Url("offer_chest")}}}", "invite_cnt": 10}],
          "invite_reward_info": {"event_srl": 1, "limit_cnt": 10, "reward_disp": "{{{playReward}}}"},
          "invite_non_mem_reward_info": {"event_srl": 2, "limit_cnt": 10, "reward_disp": "{{{inviteReward}}}"},
          "friend_gift_info": {"event_srl": 3, "limit_cnt": 10, "reward_disp": "클로버 10개"}},
         "recommend_code_info": {"code": 1048576}}
        """)!;
}
