/*
 * Drives a FamilyPopupList and the popups it opens, checking the words a player would read and
 * which callbacks the buttons run. Most tests hand a result code to one of the list's Show
 * methods, call Step, look for texts, then click a button, Step again and read a captured flag.
 * The constructor loads the family rules first, because popup texts and tag names are taken from
 * them. The remaining tests work on single pieces, such as the tag group, a member slot or bare
 * popup templates, without going through the list.
 */
using Zedaz.Client.Families;

namespace Zedaz.Client.Tests;

public sealed class FamilyPopupTests : PopupTest
{
    /// <summary>
    /// The number of a tag is its position plus one, so 40대 is 3, 친목 is 5 and 침묵 is 7. Reordering
    /// this array changes what the ids in the tag tests stand for.
    /// </summary>
    static readonly string[] Tags = ["20대", "30대", "40대", "50대", "친목", "수다", "침묵"];

    readonly FamilyPopupList list;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the rules are parsed again and a new list
    /// is shown before every one. The min_level of 10 given here is the number that the refusal for
    /// code -22 must print.
    /// </summary>
    public FamilyPopupTests()
    {
        var config = Json.Deserialize($$"""
            {"family_conf": {"min_level": 10, "user_join_limit": 10},
             "family_tags": [{{string.Join(",", Tags.Select((tag, k) => $$"""{"no": {{k + 1}}, "name": "{{tag}}"}"""))}}],
             "family_marks": []}
            """)!;
        // Stops at once if the rules are refused; otherwise later tests would fail on missing tag
        // names or a wrong level, far from the cause.
        Assert.True(FamilyDefine.ParsingConfig(config));
        list = Show(new Node("Popups")).Add(new FamilyPopupList());
    }

    /// <summary>
    /// Without arguments the shown array is empty, so the group starts with nothing chosen; a -1
    /// among the arguments stands for an empty slot.
    /// </summary>
    FamilyPopupTagGroup TagGroup(params int[] shown)
    {
        Show(FamilyPopupTagGroup.Build(out var group));
        group.MakeTagGroup(null);
        group.SetTags(shown);
        return group;
    }

    /// <summary>
    /// Finds a chip by its text, looked up from the id in the rules the constructor loaded. First
    /// throws when no chip carries that text, so a wrong id fails here and not in a later
    /// assertion.
    /// </summary>
    static FamilyPopupTagItem Chip(FamilyPopupTagGroup group, int id) =>
        Scenes.FindAll<FamilyPopupTagItem>().First(item => item.Tag == FamilyUtil.ConvertTagToString(id));

    [Fact]
    public void Chosen_tags_keep_their_order_and_a_fourth_lets_the_oldest_go()
    {
        var group = TagGroup();
        foreach (var id in new[] { 3, 1, 6 })
            group.OnChangeTag(Chip(group, id));
        Assert.Equal([3, 1, 6], group.TagIntArray);

        // Three slots are full, so choosing 7 drops 3, the earliest choice, and the others move
        // forward: 3,1,6 becomes 1,6,7. The dropped chip must also lose its chosen look, not just
        // its slot.
        group.OnChangeTag(Chip(group, 7));
        Assert.Equal([1, 6, 7], group.TagIntArray);
        Assert.False(Chip(group, 3).Enable);

        // Choosing a chip that is already chosen takes it off. 1 leaves the front, 6 and 7 move up
        // and the freed last slot becomes -1, which the joined text leaves out.
        group.OnChangeTag(Chip(group, 1));
        Assert.Equal([6, 7, -1], group.TagIntArray);
        Assert.Equal("6,7", group.TagTokenToString());
    }

    [Fact]
    public void A_gap_that_the_family_left_is_filled_by_the_next_choice()
    {
        // Tags that are set from outside keep their gap in the middle, unlike a deselection, which
        // closes up. The next choice therefore lands in the second slot and pushes nothing out.
        var group = TagGroup(5, -1, 7);
        Assert.Equal("5,7", group.TagTokenToString());
        group.OnChangeTag(Chip(group, 2));
        Assert.Equal([5, 2, 7], group.TagIntArray);
    }

    /// <summary>
    /// The first three codes have a text of their own. 7 is not a refusal the list knows, so it
    /// falls through to the popup that prints the name of the enum with Unknow.
    /// </summary>
    [Theory]
    [InlineData(-22, "레벨 부족", "Lv.10 이상부터 가능합니다.")]
    [InlineData(-988, "이름 사용 불가", "최소 2자 ~ 최대 10자")]
    [InlineData(-14, "이름 사용 불가", "금칙어, 띄어쓰기, 특수문자는 불가능해요.")]
    [InlineData(7, "패밀리 정보 오류", "FamilyDefine.FamilyCreateResult.Unknow")]
    public void A_refused_creation_says_why(int code, string title, string text)
    {
        list.ShowCreateResult(code, null);
        Step();
        Assert.True(IsShown(title));
        Assert.True(IsShown(text));
    }

    [Fact]
    public void Short_of_money_offers_the_store_besides_closing()
    {
        var ran = false;
        // The callback belongs to the confirming button. The store button is only looked for and
        // not pressed, so ran can turn true by the confirmation alone.
        list.ShowCreateResult((int)FamilyCreateResult.MinMoney, () => ran = true);
        Step();
        Assert.True(IsShown("보유머니가 부족하여 패밀리를 생성할수 없어요."));
        Assert.True(IsShown("상점가기"));
        Click(ButtonSaying("확인"));
        Step();
        Assert.True(ran);
    }

    /// <summary>
    /// The grade is the one that was asked for: SubLeader means an appointment and Normal a
    /// dismissal, so the same code -3 gives two titles and two texts. Codes -7 and -22 concern the
    /// change as such and share one neutral title.
    /// </summary>
    [Theory]
    [InlineData(FamilyMemberType.SubLeader, -3, "부대장 임명 실패", "대상을 찾을 수 없어서 임명에 실패했어요.")]
    [InlineData(FamilyMemberType.Normal, -3, "부대장 해임 실패", "대상을 찾을 수 없어서 해임에 실패했어요.")]
    [InlineData(FamilyMemberType.Leader, -7, "등급 변경 실패", "멤버 등급 변경은 대장만 가능해요.")]
    [InlineData(FamilyMemberType.SubLeader, -22, "등급 변경 실패", "부대장은 최대 1명만 가능해요.")]
    public void A_refused_grade_change_names_the_operation(FamilyMemberType grade, int code, string title, string text)
    {
        list.ShowChangeMemberTypeResult(grade, code, null);
        Step();
        Assert.True(IsShown(title));
        Assert.True(IsShown(text));
    }

    /// <summary>
    /// Two enums and two Show methods lead to one text; only the title tells the applicant's side
    /// from the approver's. A change to the wording has to be made for both.
    /// </summary>
    [Theory]
    [InlineData(false, "가입 신청 불가")]
    [InlineData(true, "가입 승인 실패")]
    public void A_full_family_is_told_alike_to_who_asks_to_join_and_to_who_approves(bool approving, string title)
    {
        if (approving)
            list.ShowJoinApproveResult((int)FamilyJoinApproveResult.MaxMemberCount, null);
        else
            list.ShowJoinResult((int)FamilyJoinResult.FullMember, null);
        Step();
        Assert.True(IsShown(title));
        Assert.True(IsShown("패밀리 멤버가 가득 차서\n가입 신청을 더 받을 수 없어요."));
    }

    [Fact]
    public void An_unknown_join_code_shows_the_unrecognised_popup_and_runs_nothing()
    {
        var ran = false;
        // For a code outside the enum the callback is withheld: the confirmation closes the popup,
        // and whatever would have followed a known result does not happen.
        list.ShowJoinResult(-999, () => ran = true);
        Step();
        Assert.True(IsShown("FamilyDefine.FamilyJoinResult.Unknow"));
        Click(ButtonSaying("확인"));
        Step();
        Assert.False(ran);
    }

    [Fact]
    public void The_network_failure_popup_drops_the_pending_requests_before_leaving()
    {
        // The first argument says whether the request succeeded. With true the call must open
        // nothing, so it can be made after every reply.
        list.ShowPopupAssertToChannel(true, "FAMILY002");
        Step();
        Assert.False(IsShown("네트워크 연결 확인"));

        // Registers a pending request so that there is something to drop. Without it HasRequests
        // would be false at the end whatever the button did.
        Loading.ShowLoading(this, onlyTimer: true);
        list.ShowPopupAssertToChannel(false, "FAMILY002");
        Step();
        Assert.True(IsShown("네트워크 연결 확인"));
        Click(ButtonSaying("확인"));
        Step();
        Assert.False(Loading.HasRequests);
    }

    /// <summary>
    /// A family message closes by its buttons and the back key alone, and the back key does what its button does: there is no
    /// cross that would leave the player where the message meant them not to stay.
    /// </summary>
    [Theory]
    [InlineData("network")]
    [InlineData("settlement")]
    [InlineData("refresh")]
    [InlineData("two buttons")]
    public void A_family_message_has_no_close_cross_and_the_back_key_does_what_its_button_does(string which)
    {
        // The callbacks add different amounts, 1 for the back key and 10 or 100 for the two
        // buttons. A final 1 thus proves that the back key's own action ran, once, and neither
        // button's did.
        var ran = 0;
        // Every case starts with a pending request, because only the network popup may clear it;
        // the other popups must leave it standing.
        Loading.ShowLoading(this, onlyTimer: true);
        switch (which)
        {
            case "network":
                list.ShowPopupAssertToChannel(false, "FAMILY002");
                break;
            case "settlement":
                list.ShowRankingListResult((int)FamilyRankingResult.SettlementInProgress, () => ran++);
                break;
            case "refresh":
                list.ShowRankingListResult((int)FamilyRankingResult.Failed, () => ran++);
                break;
            default:
                list.ShowBasic()!.DefaultTwoButton("둘 중 하나", "고르세요.", "왼쪽", () => ran += 10, "오른쪽", () => ran += 100).SetBackKey(() => ran++);
                break;
        }

        Step();
        var popup = Scenes.FindAll<FamilyBasicPopup>().Single();
        // The cross is ruled out twice, by node name and by button type, since either one alone
        // could be changed and let it back in.
        Assert.Null(popup.Node.FindDeep("Close"));
        Assert.DoesNotContain(POPUP_BUTTON_TYPE.CLOSE, popup.Node.GetAllInChildren<PopupButton>().Select(button => button.buttonType));

        PressBack();
        // Waits until the popup has left the scene instead of taking a single step, so that the
        // counts below are read after closing is over.
        RunUntil(() => !Scenes.FindAll<FamilyBasicPopup>().Any(), 2);
        Assert.Equal(which == "network" ? 0 : 1, ran);
        Assert.Equal(which != "network", Loading.HasRequests);
    }

    [Theory]
    [InlineData(0, "방문 실패", true)]
    [InlineData(1, "", true)]
    [InlineData(-999, "FamilyDefine.FamilyVisitFailed.Unknow", false)]
    public void A_failed_visit_says_why_and_passes_on_only_for_known_codes(int code, string text, bool passesOn)
    {
        var ran = false;
        list.ShowVisitFamily(code, () => ran = true);
        Step();
        // An empty text marks a code whose message is not compared; that case only checks that the
        // confirmation passes on.
        if (text != "")
            Assert.True(IsShown(text));
        Click(ButtonSaying("확인"));
        Step();
        Assert.Equal(passesOn, ran);
    }

    [Fact]
    public void The_console_lists_every_family_popup_and_result_and_opens_them_without_the_server()
    {
        var menu = new FamilyConsoleMenu();
        list.InsertConsole(menu);
        var names = menu.Names.ToList();
        // The count covers the whole menu, so a popup or result added to it, or taken out, needs
        // this number changed too. Names must be distinct because Run finds its entry by name.
        Assert.Equal(102, names.Count);
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equal("Popup/CreateCompletePopup/생성완료 팝업", names[0]);
        Assert.Contains("Popup/API 에러-FamilyCreateResult/MinMoney", names);
        Assert.Contains("Popup/API 에러-FamilyChangeMemberTypeResult/Normal/SameMemberType", names);

        menu.Run("Popup/API 에러-FamilySettingResult/TagsTotalCountError");
        Step();
        Assert.True(IsShown("공지사항 설정 실패"));
        Assert.True(IsShown("패밀리 설정에 실패하였어요."));
        // Closes the first popup before the second entry runs, so the next text is looked for with
        // the earlier message out of the way.
        Click(ButtonSaying("확인"));
        Step();

        menu.Run("Popup/API 에러-FamilySettingResult/NoticeEmoticionError");
        Step();
        Assert.True(IsShown("공지사항에는 금칙어와 이모티콘은 입력할 수 없어요."));
    }

    [Fact]
    public void A_member_slot_shows_the_cut_nickname_or_that_the_member_has_left()
    {
        var slot = Templates.Instantiate<FamilyMemberSlot>("Family/MemberSlot", Show(new Node("Grid")));
        var named = new FamilyMemberInfo(5);
        named.Profile.NicknameFull = "열한글자짜리긴닉네임";
        var gone = new FamilyMemberInfo(6);

        slot.SetInfo(named, FamilyMemberScrollFlag.RootObject);
        // The text is copied before the slot is given its second member, as both members use the
        // same label.
        var shown = slot.Node.FindDeep("NickName")!.Get<Label>()!.Text;
        slot.SetInfo(gone, FamilyMemberScrollFlag.RootObject);

        Assert.Equal((named.NickName, FamilyDefine.QXEmptyUserName), (shown, slot.Node.FindDeep("NickName")!.Get<Label>()!.Text));
        // Guards the test itself: if the nickname were short enough to stay whole, the comparison
        // above would not show that the slot uses the cut form.
        Assert.NotEqual(named.NickNameFull, named.NickName);
    }

    [Fact]
    public void The_family_popups_that_answer_by_their_own_buttons_carry_no_cross()
    {
        // This list is kept by hand. A new popup that answers by its own buttons is checked only
        // once its key is added here.
        string[] keys =
        [
            FamilyTutorialWelcome.Key, FamilyVisitPopup.Key, FamilyJoinConfirmPopup.Key, FamilyJoinCompletePopup.Key,
            FamilyRankingRewardResultPoup.Key, FamilyRankingRewardNoneResultPoup.Key, FamilyMartWinningPopup.Key,
            FamilyPuzzleAdRewardPopup.Key, FamilyPuzzleCooperationRewardPopup.Key, FamilyPuzzleGuidePopup.Key,
            FamilyPuzzleAdRewardGuidePopup.Key,
        ];
        Assert.All(keys, key =>
        {
            var popup = Templates.Build(key)!;
            Assert.DoesNotContain(popup.GetAllInChildren<PopupButton>(), button => button.buttonType == POPUP_BUTTON_TYPE.CLOSE);
            // Each template is built without being shown and destroyed at once, so nothing of it
            // remains while the next key is checked.
            popup.DestroyNow();
        });
    }
}
