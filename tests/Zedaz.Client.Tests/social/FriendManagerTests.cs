/*
 * Pins down how FriendManager keeps the friend list, the favourites and the gift states, from
 * server answers to stored data and callbacks. The refresh tests open an update with
 * StartUpdateFriendInfo and then hand the portal's JSON straight to OnRecvFriendList. The gift
 * tests that need a server call Connect and play its answers through Line, with Step or RunUntil
 * letting the client take them in. Restart begins the client anew over the same stored data; the
 * list tests set the account number again after it, because the stored list is matched with its
 * owner.
 */
using System.Text;

namespace Zedaz.Client.Tests;

public sealed class FriendManagerTests : ClientTest
{
    const long Me = 100;

    static FriendManager Friends => FriendManager.Instance;

    /// <summary>
    /// Builds a successful portal answer with one entry per number, in the order given. There is no
    /// email key, so a test that needs one adds it to the parsed result.
    /// </summary>
    static string PortalList(params long[] gsns) => Json.Serialize(new JsonDictionary
    {
        ["response_code"] = 0,
        ["value"] = new JsonDictionary
        {
            ["list"] = new JsonList(gsns.Select(gsn => (object?)new JsonDictionary
            {
                ["member_id"] = gsn,
                ["nickname"] = $"벗{gsn}",
                ["profile_img_url"] = "",
                ["feeling"] = "한 판 하자",
            })),
        },
    });

    /// <summary>
    /// The Korean order of names: marks first, then digits by value, then Hangul in dictionary order with a lone consonant before
    /// its syllables, then Latin letters case aside (the capital first where only case differs); namesakes stay side by side.
    /// </summary>
    static readonly string[] NamesInOrder = ["_별", "007", "7번", "가람", "가Z", "각시", "나비", "ㅋㅋ", "카드", "하늘", "하늘", "Alice", "alice", "Bob", "zed"];

    /// <summary>
    /// Both lists start from the same names in reverse, so an order that survives from the input
    /// cannot pass for a sorted one.
    /// </summary>
    [Fact]
    public void Both_friend_lists_put_names_in_the_one_Korean_order()
    {
        var friends = NamesInOrder.Select((name, index) => new friendInfo(index + 1, name, "")).Reverse().ToList();

        var gifts = ChannelFriendList.Sort(friends.Select(friend => new FriendManager.SortableFriendInfo(friend, FriendManager.FRIEND_STATE.OnLine)));
        var invites = friends.Select(friend => new FriendLocalInfo(friend)).ToList();
        invites.Sort(FriendLocalInfo.Compare);

        Assert.Equal(NamesInOrder, gifts.Select(row => row.info.nickName));
        Assert.Equal(NamesInOrder, invites.Select(row => row.friend.nickName));
        // The two namesakes sit at indexes 9 and 10 and so have numbers 10 and 11. They go in as
        // 11, 10, and List.Sort is not stable, so Compare itself has to break the tie to bring
        // them out as 10, 11.
        Assert.Equal([10L, 11L], invites.Where(row => row.friend.nickName == "하늘").Select(row => row.gsn));
    }

    /// <summary>
    /// Follows one stored list through three restarts: untouched it comes back Clean, after a
    /// removal it comes back Dirty, and for another account it comes back empty.
    /// </summary>
    [Fact]
    public void The_list_is_kept_in_the_data_folder_for_its_owner_only()
    {
        GameData.userInfo.gsn = Me;
        Friends.StartUpdateFriendInfo(null, false, false);
        Friends.OnRecvFriendList(PortalList(1, 2), true, needUpdateState: false);
        // The file is looked for only after a frame has run, so the write may happen later than
        // the answer.
        Step();
        Assert.True(File.Exists(Path.Combine(DataFolder, "friend.db")));

        Restart();
        GameData.userInfo.gsn = Me;
        Assert.Equal((FriendManager.FRIEND_DIRTY.Clean, 2), (Friends.DirtyState, Friends.GetFriendCount()));
        // The portal's "feeling" text is what ends up in realName.
        Assert.Equal("한 판 하자", Friends.Friends[2].realName);

        // The removal does not shorten what the next start reads: the count is 2 again, and Dirty
        // marks the list as one to fetch before it is relied on.
        Friends.RemoveFriend(2);
        Restart();
        GameData.userInfo.gsn = Me;
        Assert.Equal((FriendManager.FRIEND_DIRTY.Dirty, 2), (Friends.DirtyState, Friends.GetFriendCount()));

        Restart();
        // The file still belongs to account 100, so account 101 must see none of its rows.
        GameData.userInfo.gsn = Me + 1;
        Assert.Equal((FriendManager.FRIEND_DIRTY.Dirty, 0), (Friends.DirtyState, Friends.GetFriendCount()));
    }

    [Fact]
    public void A_damaged_file_is_an_empty_list_to_fetch_again()
    {
        // The damage is written before Restart so that the new run meets it on its first read. An
        // unreadable file must end as Dirty with no friends, not as an exception.
        File.WriteAllBytes(Path.Combine(DataFolder, "friend.db"), Encoding.UTF8.GetBytes("not a list"));
        Restart();
        GameData.userInfo.gsn = Me;

        Assert.Equal((FriendManager.FRIEND_DIRTY.Dirty, 0), (Friends.DirtyState, Friends.GetFriendCount()));
    }

    /// <summary>
    /// Follows an empty email and a missing one through the file and back. Friend 1 gets the key
    /// with an empty text, friend 2 has no key at all, and after a restart they must still read as
    /// "" and null.
    /// </summary>
    [Fact]
    public void An_empty_email_is_kept_apart_from_none_on_the_device()
    {
        GameData.userInfo.gsn = Me;
        var list = Json.Deserialize(PortalList(1, 2))!;
        ((JsonDictionary)list.GetDictionaryOrDefault("value")!.GetListOrDefault("list")![0]!)["email"] = "";
        Friends.StartUpdateFriendInfo(null, false, false);
        Friends.OnRecvFriendList(Json.Serialize(list), true, needUpdateState: false);
        Step();

        // Decodes the file directly, because the difference lives in Thrift's __isset flag: a
        // field that was never set is left out of the file. Data is keyed by the friend's number,
        // not by position.
        var stored = ThriftCodec.Decode(File.ReadAllBytes(Path.Combine(DataFolder, "friend.db")), new Zedaz.Protocol.Friends.FriendInfoFile());
        Assert.Equal((true, ""), (stored.Data![1].__isset.email, stored.Data[1].Email));
        Assert.False(stored.Data[2].__isset.email);

        Restart();
        GameData.userInfo.gsn = Me;
        Assert.Equal(("", null), (Friends.Friends[1].email, Friends.Friends[2].email));
    }

    // Presence is asked of a game server that is not connected here, which the answer names.
    [Theory]
    [InlineData(true, FriendManager.FRIEND_ERROR.WjtDisconnect)]
    [InlineData(false, FriendManager.FRIEND_ERROR.None)]
    public void A_caller_that_waited_for_the_start_up_list_is_answered(bool needUpdateState, FriendManager.FRIEND_ERROR answer)
    {
        GameData.userInfo.gsn = Me;
        // The first update runs without a callback, as at start-up; the second call arrives while
        // that one is still open and has to wait for its answer.
        Friends.StartUpdateFriendInfo(null, false, false);
        var answers = new List<FriendManager.FRIEND_ERROR>();
        Friends.StartUpdateFriendInfo((_, error) => answers.Add(error), true, needUpdateState);
        Assert.Empty(answers);

        // The answer itself is passed with needUpdateState false, so the presence step in the
        // first case can come only from what the waiting caller asked for.
        Friends.OnRecvFriendList(PortalList(7, 8), true, needUpdateState: false);

        Assert.Equal([answer], answers);
    }

    /// <summary>
    /// A failed answer surfaces as an exception and not through the callback. The manager then
    /// stays Busy, so a further update gets no answer either, until ClearFriendState resets the
    /// error to None.
    /// </summary>
    [Fact]
    public void A_list_the_portal_failed_to_send_shows_its_error_and_keeps_the_refresh_busy_until_the_intro()
    {
        GameData.userInfo.gsn = Me;
        var answers = new List<FriendManager.FRIEND_ERROR>();
        Friends.StartUpdateFriendInfo((_, error) => answers.Add(error), true, true);

        var failure = Assert.Throws<AssertPopupExeption>(() =>
            Friends.OnRecvFriendList("""{"response_code": 500, "value": {"result_code": 3}}""", false, needUpdateState: true));
        // The code is put together from both numbers of the answer: response_code 500 and
        // result_code 3 give "QX500.3".
        Assert.Equal("QX500.3", failure.Data["code"]);
        Assert.Empty(answers);
        Assert.Equal(FriendManager.FRIEND_ERROR.Busy, Friends.Error);
        Friends.StartUpdateFriendInfo((_, error) => answers.Add(error), true, true);
        Assert.Empty(answers);

        FriendManager.ClearFriendState();
        Assert.Equal(FriendManager.FRIEND_ERROR.None, Friends.Error);
    }

    [Fact]
    public void A_friend_the_portal_no_longer_lists_is_dropped_and_a_second_caller_replaces_the_first()
    {
        GameData.userInfo.gsn = Me;
        var calls = new List<string>();
        // Two callers ask before the first answer is in. There is one place for a callback, so the
        // later caller takes it and the first is never called.
        Friends.StartUpdateFriendInfo((_, _) => calls.Add("first"), false, false);
        Friends.StartUpdateFriendInfo((friends, _) => calls.Add($"second {friends.Count}"), false, false);
        Friends.OnRecvFriendList(PortalList(1, 2, 3), true, needUpdateState: false);
        // The second round is reserved as forced before it is started. Its answer leaves out
        // friend 2, and the new list must replace the old one instead of being merged into it.
        Friends.ReserveUpdateFriendInfo(pForced: true);
        Friends.StartUpdateFriendInfo(null, false, false);
        Friends.OnRecvFriendList(PortalList(1, 3), true, needUpdateState: false);

        // One entry also shows that a callback is used up by its answer: the second round, started
        // without one, does not call it again.
        Assert.Equal(["second 3"], calls);
        Assert.False(Friends.IsFriend(2));
    }

    /// <summary>
    /// The stored text is split at commas, and pieces that give no usable number are dropped. That
    /// covers "abc", the empty pieces and also "-1", which parses but is not a member's number.
    /// </summary>
    [Theory]
    [InlineData("12,abc,,-1,34,", new long[] { 12, 34 })]
    [InlineData("", new long[0])]
    public void Favourites_skip_what_is_not_a_number(string stored, long[] loaded)
    {
        UserDefault.SetString(eKEY_STRING.FRIEND_FAVORITE_GSN_LIST, stored);

        Assert.Equal(loaded, Friends.LoadFavoriteGSNList());
    }

    /// <summary>
    /// With 33 friends and 20 to a page, page 0 holds 20, page 1 the remaining 13, and page 2 is
    /// null rather than empty.
    /// </summary>
    [Fact]
    public void Pages_put_the_favourites_first_and_keep_their_order()
    {
        GameData.userInfo.gsn = Me;
        Friends.StartUpdateFriendInfo(null, false, false);
        Friends.OnRecvFriendList(PortalList([.. Enumerable.Range(1, 33).Select(gsn => (long)gsn)]), true, needUpdateState: false);
        foreach (var gsn in new long[] { 30, 10, 20 })
            Friends.InsertFavoriteGSN(gsn);

        var first = Friends.GetPageGSNList(0)!;
        // Favourites lead in the order they were starred, 30, 10, 20, not by number.
        Assert.Equal([30L, 10, 20], first[..3]);
        Assert.Equal(20, first.Count);
        Assert.Equal(13, Friends.GetPageGSNList(1)!.Count);
        Assert.Null(Friends.GetPageGSNList(2));
        // Asking for page 0 again after moving on must give the same rows in the same order.
        Assert.Equal(first, Friends.GetPageGSNList(0));
        // The favourites are stored in starring order with a comma after the last one too, which
        // is why loading has to put up with an empty last piece.
        Assert.Equal("30,10,20,", UserDefault.GetString(eKEY_STRING.FRIEND_FAVORITE_GSN_LIST));
    }

    [Fact]
    public void Gifts_given_today_are_remembered_until_the_server_day_turns()
    {
        // The time is the server's, as year to second. Only its date part is compared, so 23:59:59
        // on the 14th is still the same day.
        Friends.UpdateGiftExclusionGSNList("20250514100000", 5);
        Restart();
        Assert.True(Friends.CheckSameDateString("20250514235959"));
        Assert.Equal(FriendManager.FRIEND_GIFT_STATE.SENT, Friends.GetFriendGiftState(5));

        // One second past midnight the date changes from 20250514 to 20250515, which empties the
        // remembered set. Friend 5 then falls back to DISABLE, since no gift status was fetched in
        // this run.
        Friends.UpdateGiftExclusionGSNList("20250515000001", 0);

        Assert.Equal(FriendManager.FRIEND_GIFT_STATE.DISABLE, Friends.GetFriendGiftState(5));
    }

    /// <summary>
    /// Of these three results only -4 removes the favourite; with -3 and 0 the star stays.
    /// </summary>
    [Theory]
    [InlineData(-3, false)]
    [InlineData(0, false)]
    [InlineData(-4, true)]
    public void A_gift_refused_for_a_friend_who_is_gone_takes_the_star_away(int result, bool starred)
    {
        Connect();
        Friends.InsertFavoriteGSN(5);
        // The gift status has to come first: it sets the gifts left and names the friends who can
        // be given to, and without it the send would be refused before anything is asked.
        Friends.RequestFriendGiftStatus([5], _ => { });
        Step();
        Line.Answer("content/api/friends/gift/list", """
            {"result": 1, "value": {"server_time": "20250514113000",
             "friends_gift_list_info": {"total_give_cnt": 10, "remain_give_cnt": 3, "clover": 10, "available_friends": ["5"]}}}
            """);
        RunUntil(() => Friends.remainGiveCount == 3);
        Assert.Equal(FriendManager.FRIEND_GIFT_STATE.SENDABLE, Friends.GetFriendGiftState(5));
        FriendManager.FRIEND_GIFT_RESULT? answered = null;

        Friends.RequestFriendSendGift(5, outcome => answered = outcome);
        RunUntil(() => Line.Sent.OfType<WJT.ReqUserLocations>().Any());
        // A send first asks the game server where the friend is. The answer carries the request's
        // Key so that it can be matched to the question, and only then does the call to gift/send
        // go out.
        Line.Push(new WJT.AnsUserLocations { Key = Line.Sent.OfType<WJT.ReqUserLocations>().Single().Key });
        RunUntil(() => Line.Calls.Any(call => call.URL!.Contains("gift/send")));
        var sent = $$"""{"result": {{result}}, "remain_give_cnt": 3}""";
        Line.Answer("content/api/friends/gift/send", $$"""
            {"result": 1, "value": {"server_time": "20250514113001", "friends_gift_send_info": {{sent}} } }
            """);
        RunUntil(() => answered is not null);

        Assert.Equal(((FriendManager.FRIEND_GIFT_RESULT)result, starred), (answered, FriendManager.IsFavorite(5)));
    }

    [Fact]
    public void A_friend_whom_the_server_stops_naming_can_no_longer_be_given_to()
    {
        Connect();
        // The same status is fetched twice, first naming friend 5 and then nobody. The second
        // answer must take the permission back although three gifts are still left.
        foreach (var available in new[] { "[\"5\"]", "[]" })
        {
            Friends.RequestFriendGiftStatus([5], _ => { });
            Step();
            var status = $$"""{"total_give_cnt": 10, "remain_give_cnt": 3, "available_friends": {{available}} }""";
            // In a raw string opened with two dollar signs, doubled braces mark an inserted value,
            // so the closing braces of the JSON are kept apart by spaces.
            Line.Answer("content/api/friends/gift/list", $$"""
                {"result": 1, "value": {"server_time": "20250514113000", "friends_gift_list_info": {{status}} } }
                """);
            Step();
            Step();
        }

        Assert.Equal(FriendManager.FRIEND_GIFT_STATE.DISABLE, Friends.GetFriendGiftState(5));
    }

    [Fact]
    public void With_no_gift_left_a_send_asks_nothing()
    {
        Connect();
        FriendManager.FRIEND_GIFT_RESULT? answered = null;

        Friends.RequestFriendSendGift(5, outcome => answered = outcome);

        // The refusal is there as soon as the call returns, without a frame in between, and no
        // question about the friend's whereabouts was sent.
        Assert.Equal(FriendManager.FRIEND_GIFT_RESULT.SelfGiftSendLimitExceeded, answered);
        Assert.Empty(Line.Sent.OfType<WJT.ReqUserLocations>());
    }
}
