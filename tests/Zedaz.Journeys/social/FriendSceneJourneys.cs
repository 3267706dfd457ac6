/*
 * Plays the friend features through the game's own screens against a local server, then checks
 * both what the player sees and what the server has recorded. A journey goes to the lobby first,
 * because the player's number is read from GameData.userInfo there. It then seeds accounts and
 * PortalFriends records through game.Server.Run, and opens the friend scene after that, so that
 * the scene loads the seeded state. RowOf and RowPart find a friend's row by the name on it, and
 * the partner journeys bring in messenger friends over HTTP with MessengerFriendStarts. Client and
 * server hold separate copies of the friendships, so direct writes to the server may need a forced
 * FriendManager update before the lobby's list is opened.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Portal;
using Zedaz.Platform.Portal;

namespace Zedaz.Journeys;

public sealed class FriendSceneJourneys
{
    [Journey]
    public void The_ranking_pages_past_twenty_and_a_name_filter_keeps_my_own_row(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        // Money falls as the number rises: 벗01 gets 290,000,000 and 벗24 gets 60,000,000. That puts
        // 벗01 on the first page and leaves 벗24 to be reached by scrolling.
        var friends = game.Server.Run(world => Enumerable.Range(1, 24).Select(place =>
        {
            var friend = world.Accounts.Open(AccountKind.Member, $"벗{place:D2}");
            friend.Money = 10_000_000L * (30 - place);
            world.Accounts[me].Record<PortalFriends>().Members.Add(friend.Gsn);
            return friend;
        }).ToList());
        var myName = game.Server.Run(world => world.Accounts[me].Nickname);

        OpenFriendScene(game);
        game.WaitFor("벗01");
        // With 24 friends and the player there are 25 rows to show, so a count of 20 proves that
        // the list stopped at a page.
        game.WaitUntil(() => GameData.friendData.friendRankList.Count == 20, what: "the first page");

        Filter(game, "벗07");
        Assert.True(game.Sees("벗07"));

        // Cancelling the keyboard clears the filter, and the board pages on.
        game.Click("#RankFilter");
        game.Click("취소");
        game.WaitFor("벗01");
        // The cap of 40 turns ends the loop if the board stops paging; the wait after it then
        // reports the missing row.
        for (var turns = 0; !game.Sees("벗24") && turns < 40; turns++)
            game.Scroll(new(640, 450), 6);
        game.WaitFor("벗24");
        // The 24 friends and the player's own row make 25, so a page loaded twice would fail here
        // as well as one left out.
        Assert.Equal(friends.Count + 1, GameData.friendData.friendRankList.Count);

        // The same filter again, this time with all 25 rows loaded, which is when the player's own
        // row is checked too.
        Filter(game, "벗07");
        Assert.True(game.Sees("벗07"));
        Assert.True(game.Sees(myName));

        // The disappearance of 벗01 is the sign that the filter has taken hold. It must therefore
        // be on screen beforehand, or the wait passes at once, and it cannot be the name filtered
        // for.
        static void Filter(Game game, string name)
        {
            game.Click("#RankFilter");
            game.Type(name);
            game.Click("완료");
            game.WaitUntil(() => !game.Sees("벗01"), what: "the others to go");
        }
    }

    /// <summary>
    /// Checks the number of rows and not their order, so the friends are opened without any money
    /// being set.
    /// </summary>
    [Journey]
    public void Without_a_ranking_of_app_friends_the_game_friends_stand_in_and_page_on(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        game.Server.Run(world =>
        {
            foreach (var place in Enumerable.Range(1, 24))
                world.Accounts[me].Record<PortalFriends>().Members.Add(world.Accounts.Open(AccountKind.Member, $"벗{place:D2}").Gsn);
        });
        // Thrown before the scene opens, so that its first page is already built without the app
        // ranking.
        game.Switch("no-app-ranking");

        OpenFriendScene(game);
        game.WaitUntil(() => GameData.friendData.friendRankList.Count == 20, what: "the first page of game friends");
        // Counts loaded rows instead of looking for a name, since no order is fixed here. The goal
        // is 24 friends and the player, 25 in all.
        for (var turns = 0; GameData.friendData.friendRankList.Count < 25 && turns < 40; turns++)
            game.Scroll(new(640, 450), 6);
        // Running on after the 25th row gives a surplus page time to arrive, which the exact count
        // would then catch.
        game.Advance(2);
        Assert.Equal(25, GameData.friendData.friendRankList.Count);
    }

    [Journey]
    public void A_starred_friend_comes_first_in_the_lobby_list_and_shows_among_the_favourites(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        game.Server.Run(world =>
        {
            // The scores become 3,000,000,000, 2,000,000,000 and 1,000,000,000. The first is
            // beyond an int, hence the long in the tuple. 다솜 is the poorest of the three, so
            // wealth cannot explain her coming first later.
            foreach (var (name, score) in (ReadOnlySpan<(string, long)>)[("가람", 30), ("나래", 20), ("다솜", 10)])
            {
                var friend = world.Accounts.Open(AccountKind.Member, name);
                friend.Money = score * 100_000_000;
                world.Accounts[me].Record<PortalFriends>().Members.Add(friend.Gsn);
            }
        });
        // The friends were written straight into the server's record, so the client has to be made
        // to fetch them; this must follow the seeding.
        FriendManager.Instance.ReserveUpdateFriendInfo(pForced: true);

        OpenFriendScene(game);
        game.Click(RowPart(game, "다솜", "RankRow", "FavoriteStar"));
        game.WaitFor("즐겨찾기 성공!");

        game.Click("#TabFavorite");
        game.Click("확인");
        game.WaitUntil(() => RowOf("다솜", "FavoriteRow") is not null, what: "the favourite's row");
        // Checked after 다솜's row has appeared, so the tab is known to be filled and 가람's absence
        // means something.
        Assert.Null(RowOf("가람", "FavoriteRow"));

        game.Click("#Exit");
        game.GoToLobby();
        ChannelScene.OpenStepByHand(ePOPUP_STEP.IsFriendList);
        game.WaitFor("다솜");
        // Reads the list's sorted data, because seeing the name on screen would not tell its
        // position.
        Assert.Equal("다솜", Scenes.Find<ChannelFriendList>()!.SortInfoList[0].info.nickName);
    }

    [Journey]
    public void A_member_found_by_code_is_added_blocked_from_the_profile_and_unblocked_from_the_list(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        var member = game.Server.Run(world => world.Accounts.Open(AccountKind.Member, "숨은고수").Gsn);

        OpenFriendScene(game);
        game.Click("#MemberSearch");
        game.Click("#SearchCode");
        // The spaces around the number are deliberate: the search has to find the member in spite
        // of them.
        game.Type($" {member} ");
        game.Click("#SearchMember");
        game.WaitFor("숨은고수");
        game.Click("#SearchAddFriend");
        game.Click("확인");
        Assert.True(game.Server.Run(world => world.Accounts[me].Record<PortalFriends>().Members.Contains(member)));

        game.WaitUntil(() => RowOf("숨은고수", "RankRow") is not null, what: "the new friend's row");
        game.Click(RowPart(game, "숨은고수", "RankRow", "RankProfile"));
        game.Click("#BlockButton");
        game.Advance(1.2f);
        game.Click("#Close");
        // Waits for the client's own friend list to drop the member before the server's record of
        // the block is checked.
        game.WaitUntil(() => !FriendManager.Instance.IsFriend(member), what: "the block");
        Assert.True(game.Server.Run(world => world.Accounts[me].Record<PortalFriends>().Blocked.Contains(member)));

        game.Click("#BlockedList");
        // The row is itself the thing to click, so the row and the part have the same name and
        // RowPart returns the row.
        game.Click(RowPart(game, "숨은고수", "FriendSelectItem", "FriendSelectItem"));
        game.Click("#Revoke");
        game.WaitFor("차단 해제하였습니다.");
        game.Click("확인");
        // Unblocking has to restore the friendship as well as lift the block, so the client's list
        // and the server's record are both checked.
        game.WaitUntil(() => FriendManager.Instance.IsFriend(member), what: "the friend to come back");
        Assert.False(game.Server.Run(world => world.Accounts[me].Record<PortalFriends>().Blocked.Contains(member)));
    }

    [Journey]
    public void A_member_whose_profile_cannot_be_read_is_found_by_code_and_level_and_one_who_has_left_is_not(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        // The level is read back after the experience is set, so the expected text follows the
        // server's own reckoning instead of a number written here.
        var (member, level) = game.Server.Run(world =>
        {
            var account = world.Accounts.Open(AccountKind.Member, "숨은고수");
            account.Experience = 5_000;
            return (account.Gsn, account.Level);
        });
        OpenFriendScene(game);
        game.Click("#MemberSearch");
        game.Click("#SearchCode");
        game.Type($"{member}");

        // The account withdraws after its code has been typed. The field keeps the code, so the
        // later search needs no more than another click.
        game.Server.Run(world => Membership.Of(world.Accounts[member]).HasWithdrawn = true);
        game.Click("#SearchMember");
        game.WaitFor("해당 회원코드의 회원을 찾을 수 없습니다.");

        game.Server.Run(world => Membership.Of(world.Accounts[member]).HasWithdrawn = false);
        // The account is a member again, but the portal's prepared answer refuses the profile. The
        // search must then fall back on a nameless entry that still carries the level, written
        // with two digits: level 7 would read Lv.07.
        LocalPortalSdk.Current.Faults.Answer(
            "request", isSuccess: false, """{"response_code": 300, "value": {"result_code": 110, "result_msg": "탈퇴한 회원입니다."}}""");
        game.Click("#SearchMember");
        game.WaitFor("이름없음");
        Assert.True(game.Sees($"Lv.{level:D2}"));
        game.Click("#SearchAddFriend");
        game.WaitFor("친구가 되었습니다");
        Assert.True(game.Server.Run(world => world.Accounts[me].Record<PortalFriends>().Members.Contains(member)));
    }

    [Journey]
    public void Consenting_registers_the_phone_with_the_texted_code_and_leaves_the_reward_in_the_gift_box(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        var marbles = game.Server.Run(world => world.Accounts[me].Marbles);

        // Opens the scene by hand, because OpenFriendScene would put off the very question that
        // this journey has to agree to.
        game.Click("#friends");
        game.WaitForScene("Friend");
        game.Click("동의하기");
        game.Click("#PhoneNumber");
        game.Type("01012345678");
        game.Click("인증번호 받기");
        // Gives the text of the first visible label that contains the phrase, or null while there
        // is none, so it serves both as the condition to wait for and as the source of the code.
        string? Texted() => Scenes.Stage.Subtree(includeInactive: false).Select(node => node.Get<Label>()?.Text)
            .FirstOrDefault(text => text?.Contains("인증번호는", StringComparison.Ordinal) == true);
        game.WaitUntil(() => Texted() is not null, what: "the texted code");
        // Keeps the digits and drops the rest: a text with 1234 in it gives "1234". This relies on
        // the code being the one number in the message.
        var code = string.Concat(Texted()!.Where(char.IsAsciiDigit));
        game.Click("#SmsCode");
        game.Type(code);

        // An answer that is no number confirms nothing, and the code may be sent again.
        LocalPortalSdk.Current.Faults.Answer("request", isSuccess: true, """{"response_code": 0, "value": "확인됨"}""");
        game.Click("#Ok");
        game.WaitFor("인증번호를 확인 후 다시 입력하세요.");
        game.Click("확인");
        // The prepared answer served a single request, so the same code, still in its field, now
        // reaches the real portal.
        game.Click("#Ok");
        game.WaitFor("친구 찾기 완료");
        game.Click("#Ok");

        game.Server.Run(world =>
        {
            var contacts = world.Accounts[me].Record<PortalContacts>();
            Assert.True(contacts.IsRegistered && contacts.UsesMapping);
            // The balance must be what it was before, with the 30 marbles waiting in the gift box.
            // Assert.Single also fails if the reward was given twice.
            Assert.Equal(marbles, world.Accounts[me].Marbles);
            Assert.Equal(30, Assert.Single(world.Accounts[me].Record<Zedaz.LocalServer.Bag.GiftBox>().Gifts).Marbles);
        });
        Assert.False(GameData.userInfo.isPhoneAuthNeed);
    }

    [Journey]
    public void The_invitation_challenge_counts_who_joined_shares_an_invitation_and_lists_the_joined(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        game.Server.Run(world =>
        {
            var joined = world.Accounts.Open(AccountKind.Member, "초대받은벗");
            // Two partner ids are on the invited list, but an account is opened for invited-1
            // alone, so the challenge should count 1 and not 2.
            Membership.Of(joined).PartnerId = "invited-1";
            world.Accounts[me].Record<PortalFriends>().InvitedPartnerUsers.UnionWith(["invited-1", "invited-2"]);
        });

        OpenFriendScene(game);
        game.Click("#FriendInvite");
        game.WaitFor("친구 초대 챌린지");
        Assert.Equal(1, GameData.friendData.inComingCount);

        game.Click("#ShareInvite");
        game.WaitFor("복사하기");
        game.Click("복사하기");
        game.Advance(1);
        // Matches the link up to its parameter; the value that follows is not checked.
        Assert.Contains("/store/invite?from=", AppWindow.Current.Clipboard, StringComparison.Ordinal);

        game.Click("#InvitedFriends");
        game.WaitFor("초대받은벗");
    }

    [Journey]
    public void A_suggestion_added_from_the_top_row_shows_its_whole_success(Game game)
    {
        game.GoToLobby();
        var met = game.Server.Run(world => world.Accounts.Open(AccountKind.Member, "함께친벗").Gsn);
        // The suggestion comes from the client's record of recent players, while the account
        // behind it has to exist on the server for the friendship to be stored.
        RecentPlayerManager.Instance.AddPlayer(met, "함께친벗", "", 12, eGAME_TYPE.ZEDAZ);

        OpenFriendScene(game);
        game.Click("#TabRecommend");
        game.Click(RowPart(game, "함께친벗", "RecommendRow", "AddFriend"));
        game.WaitFor("친구가 되었어요!");
        Assert.True(game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Record<PortalFriends>().Members.Contains(met)));
    }

    [Journey(Edition = Edition.Partner)]
    public void A_messenger_friend_joins_the_ranking_once_each_has_named_the_other_and_one_who_never_did_stays_out(Game game)
    {
        var (me, mine) = InTheLobbyWithPartnerId(game);

        // Two of the messenger's friends start the game on phones of their own; only the first one's game names the player.
        var named = MessengerFriendStarts(game, "101", "고도리삼촌", mine);
        // No friends are passed, so this user's import carries an empty list and names nobody.
        var silent = MessengerFriendStarts(game, "102", "매화언니");

        OpenFriendScene(game);
        game.WaitFor("고도리삼촌");
        // Safe to ask once 고도리삼촌 is showing, since the ranking has been drawn by then.
        Assert.False(game.Sees("매화언니"));
        // Exact lists on both sides: the friendship is entered once in each record, and the silent
        // friend is in neither.
        Assert.Equal([named], game.Server.Run(world => world.Accounts[me].Record<PortalFriends>().Members.ToList()));
        Assert.Equal([me], game.Server.Run(world => world.Accounts[named].Record<PortalFriends>().Members.ToList()));
        Assert.Empty(game.Server.Run(world => world.Accounts[silent].Record<PortalFriends>().Members.ToList()));

        // The lobby's list takes a friend by the partner id too, which the portal gives a partner friend.
        FriendManager.Instance.ReserveUpdateFriendInfo(pForced: true);
        game.Click("#Exit");
        game.GoToLobby();
        ChannelScene.OpenStepByHand(ePOPUP_STEP.IsFriendList);
        game.WaitFor("고도리삼촌");
        Assert.True(FriendManager.Instance.IsFriend(named));
        Assert.False(FriendManager.Instance.IsFriend(silent));
    }

    [Journey(Edition = Edition.Partner)]
    public void A_gift_to_a_messenger_friend_goes_out_on_the_messenger_too_from_the_lobby_s_list_and_from_the_ranking(Game game)
    {
        var (_, mine) = InTheLobbyWithPartnerId(game);
        var uncle = MessengerFriendStarts(game, "101", "고도리삼촌", mine);
        FriendManager.Instance.ReserveUpdateFriendInfo(pForced: true);

        ChannelScene.OpenStepByHand(ePOPUP_STEP.IsFriendList);
        // The counter runs from 10/10 to 9/10 here and to 8/10 in the ranking, so both screens
        // draw on one allowance.
        game.WaitFor("10/10");
        game.Click("#ChannelFriendGift");
        game.WaitFor("9/10");
        ExpectGiftTold(game, "uuid-101");
        game.Click("#Close");

        // The second friend starts after the first gift, so the lobby's list held a single friend
        // when its gift button was clicked by name.
        var sister = MessengerFriendStarts(game, "102", "매화언니", mine);
        OpenFriendScene(game);
        game.Click(RowPart(game, "매화언니", "RankRow", "GiftButton"));
        game.WaitFor("8/10");
        ExpectGiftTold(game, "uuid-102");
        Assert.Equal(new long[] { 10, 10 }, game.Server.Run(world => new[] { world.Accounts[uncle].Clovers, world.Accounts[sister].Clovers }));
    }

    /// <summary>Goes to the lobby; gives the player's number and partner id.</summary>
    static (long Gsn, string PartnerId) InTheLobbyWithPartnerId(Game game)
    {
        game.GoToLobby();
        var me = GameData.userInfo.gsn;
        return (me, game.Server.Run(world => Membership.Of(world.Accounts[me]).PartnerId));
    }

    /// <summary>The gift shows as sent, with no word of a failure, and its message went to the friend on the messenger.</summary>
    static void ExpectGiftTold(Game game, string messengerId)
    {
        game.WaitFor("선물완료");
        // A failure could be told late, so the game runs on before the two checks that nothing of
        // the kind is shown.
        game.Advance(2);
        Assert.False(game.Sees("일시적인 오류"), "a gift that went out is told as an error");
        Assert.False(game.Sees("선물불가"), "a gift that went out leaves its button refusing");
        // The record holds one JSON object per line and gathers messages to different friends, so
        // it is narrowed to those sent to this one.
        var messages = File.ReadLines(Path.Combine(Paths.Data, "sdk-records", "partner.jsonl"))
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["kind"] == "message" && (string?)entry["data"]!["to"] == messengerId);
        // Comparing with a list of one demands exactly one message, so a gift told twice fails as
        // well as one not told.
        Assert.Equal([RintoManager.giftLotteryTemplateID], messages.Select(entry => (string?)entry["data"]!["TemplateId"]));
    }

    /// <summary>A partner user signs up elsewhere, and their game imports those of their messenger's friends given; gives their number.</summary>
    static long MessengerFriendStarts(Game game, string partnerId, string nickname, params string[] friends) => Task.Run(async () =>
    {
        // Goes straight to the local server, past any system proxy. The work runs inside Task.Run
        // because the caller blocks on its result, and an await tied to the caller's thread could
        // then wait forever.
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false }) { BaseAddress = new(game.Server.HttpUrl) };
        using var signUp = await http.PostAsJsonAsync("/portal/members", new { partner_id = partnerId, partner_nickname = nickname });
        var member = JsonNode.Parse(await signUp.Content.ReadAsStringAsync())!["value"]!;
        // Sent with the token from the sign-up, so the import counts as the new user's own. Each
        // partner id given becomes one entry with that id as its user_key.
        using var import = new HttpRequestMessage(HttpMethod.Post, "/portal/contact/import/RINTO")
        {
            Content = JsonContent.Create(new { data = new { members = friends.Select(friend => new { user_key = friend, name = "친구", is_app_member = true }) } }),
        };
        import.Headers.Authorization = new("Bearer", (string)member["access_token"]!);
        using var imported = await http.SendAsync(import);
        // The portal's verdict is in the body's response_code, where 0 is success, and a refused
        // import would otherwise surface much later as a missing friend.
        Assert.Equal(0, (int)JsonNode.Parse(await imported.Content.ReadAsStringAsync())!["response_code"]!);
        return (long)member["member"]!["member_id"]!;
    }).GetAwaiter().GetResult();

    /// <summary>The lobby's friend button, past the question about the contacts.</summary>
    static void OpenFriendScene(Game game)
    {
        game.Click("#friends");
        game.WaitForScene("Friend");
        // The question may not come up, so its click is merely tried; the pause before it gives
        // the question time to appear.
        game.Advance(1);
        game.TryClick("다음에");
    }

    /// <summary>
    /// Takes the first visible label whose text is exactly the name and climbs to the nearest
    /// ancestor whose node name begins with rowName. Gives null if there is no such label or if
    /// that label is outside such a row, so callers can poll it while a list loads.
    /// </summary>
    static Node? RowOf(string name, string rowName) =>
        Scenes.Stage.Subtree(includeInactive: false).FirstOrDefault(node => node.Get<Label>()?.Text == name) is { } label
            ? Ancestors(label).FirstOrDefault(node => node.Name.StartsWith(rowName, StringComparison.Ordinal))
            : null;

    /// <summary>
    /// Waits for the row, then looks it up afresh. If the row's own name begins with the part's,
    /// the row is returned; otherwise the part is sought beneath it and has to exist.
    /// </summary>
    static Node RowPart(Game game, string name, string rowName, string part)
    {
        game.WaitUntil(() => RowOf(name, rowName) is not null, what: $"the row of {name}");
        var row = RowOf(name, rowName)!;
        return row.Name.StartsWith(part, StringComparison.Ordinal) ? row : row.FindDeep(part)!;
    }

    /// <summary>
    /// Starts at the parent and works outwards, leaving out the node itself, so the first match is
    /// the innermost one.
    /// </summary>
    static IEnumerable<Node> Ancestors(Node node)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
            yield return up;
    }
}
