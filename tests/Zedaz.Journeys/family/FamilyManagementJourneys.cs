/*
 * Plays the leader's side of a family: founding it, answering applicants, giving and taking
 * offices, kicking, changing settings, and laying out the member grid. Each journey founds its own
 * family through FoundFamily, acts through the screen's buttons, and then compares the client's
 * Context with the clan that OwnClan reads from the server. AddMember and OpenMenuOf hand a
 * member's gsn from one to the other: the first returns it, the second turns it into a slot to
 * press. Server state is read again after each change, once a text or a condition shows that the
 * answer has arrived.
 */
using Zedaz.Client.Families;
using Zedaz.LocalServer.Family;

namespace Zedaz.Journeys;

public sealed class FamilyManagementJourneys
{
    [Journey(Seed = 5)]
    public void Creating_a_family_with_a_mark_and_tags_pays_for_it_and_opens_my_family(Game game)
    {
        FoundFamily(game, "명가고수");

        // FoundFamily sets the money to 50,000,000, and founding costs 10,000,000, so 40,000,000
        // must be left. The line after checks that the client holds the same figure as the
        // account.
        Assert.Equal(50_000_000 - 10_000_000, game.AccountMoney);
        Assert.Equal(game.AccountMoney, GameData.assetInfo.currMoney);
        var clan = OwnClan(game);
        Assert.Equal("명가고수", clan.Name);
        Assert.NotEqual(FamilyDefine.FamilyMarkSymbolDefault, clan.Symbol);
        // FoundFamily picks the tags by their text, so their keys are looked up the same way. Both
        // sides are sorted because the comparison of sequences minds the order.
        Assert.Equal(FamilyDefine.FamilyTagDic.Where(tag => tag.Value is "30대" or "친목").Select(tag => tag.Key).Order(), clan.Tags.Order());
    }

    [Journey(Seed = 6)]
    public void A_leader_approves_one_applicant_and_rejects_another(Game game)
    {
        FoundFamily(game, "승인가문");
        game.Switch("family-applicants 2");
        // Both gsns are kept before any answer is given, since an answered applicant drops out of
        // the list.
        var (first, second) = game.Server.Run(world => (Families.In(world).Of(GameData.userInfo.gsn)!.Applicants[0].Gsn,
            Families.In(world).Of(GameData.userInfo.gsn)!.Applicants[1].Gsn));

        game.Click("#JoinWaitList");
        game.WaitFor("#Applicant");
        game.Click("#Applicant/Approve");
        game.WaitFor("가입 요청을 승인하였습니다.");
        // The approved row has left the list, so this press meets the remaining applicant.
        game.Click("#Applicant/Reject");
        game.WaitFor("가입을 기다리는 유저가 없어요.");
        game.Click("#Done");
        game.Advance(2);

        var clan = OwnClan(game);
        // The journey does not rely on which applicant stood in the first row; it asks only that
        // exactly one of the two became a member.
        Assert.Single([first, second], gsn => clan.Member(gsn) is not null);
        Assert.Empty(clan.Applicants);
        // The founder and the approved applicant make two.
        Assert.Equal(2, FamilyScene.Current.Context.MyFamilyMemberInfos.Count);
    }

    [Journey(Seed = 7)]
    public void Handing_over_is_heard_although_its_popup_closed_before_the_answer(Game game)
    {
        FoundFamily(game, "위임가문");
        var member = AddMember(game);
        OpenMenuOf(game, member);
        game.Click("#MenuLeader");
        game.Click("#Confirm");
        game.WaitFor("대장 위임이 성공적으로 완료되었습니다.");

        Assert.Equal(FamilyGrade.Leader, OwnClan(game).Member(member)!.Grade);
        // The founder was the leader until now, so the client must have lowered its own rank as
        // well as the server having raised the other member's.
        Assert.Equal(FamilyMemberType.Normal, FamilyScene.Current.Context.MyMemberType);
    }

    [Journey(Seed = 8)]
    public void A_family_has_one_sub_leader_and_kicked_members_leave_it(Game game)
    {
        FoundFamily(game, "부대장가문");
        var (first, second) = (AddMember(game), AddMember(game));

        OpenMenuOf(game, first);
        game.Click("#MenuSubLeader");
        game.Click("#Confirm");
        game.WaitFor("부대장 임명이 성공적으로 완료되었습니다.");
        Assert.Equal(FamilyGrade.SubLeader, OwnClan(game).Member(first)!.Grade);
        game.WaitUntilGone("부대장 임명이 성공적으로 완료되었습니다.");

        OpenMenuOf(game, second);
        game.Click("#MenuSubLeader");
        game.Click("#Confirm");
        // The office is still held by the first member, so the server's grade for the second has
        // to stay Normal.
        game.WaitFor("이미 부대장으로 임명한 인원이 존재해요.");
        game.Click("확인");
        Assert.Equal(FamilyGrade.Normal, OwnClan(game).Member(second)!.Grade);

        OpenMenuOf(game, first);
        game.Click("#MenuSubLeaderRemove");
        game.Click("#Confirm");
        game.WaitFor("부대장 해임이 성공적으로 완료되었습니다.");
        Assert.Equal(FamilyGrade.Normal, OwnClan(game).Member(first)!.Grade);

        OpenMenuOf(game, second);
        game.Click("#MenuKick");
        game.Click("#Confirm");
        // Three members less the kicked one leave two. No message is awaited here, so the client's
        // shrinking list is the sign that the answer has come.
        game.WaitUntil(() => FamilyScene.Current.Context.MyFamilyMemberInfos.Count == 2);
        Assert.Null(OwnClan(game).Member(second));
    }

    [Journey(Seed = 9)]
    public void Settings_change_the_family_and_a_mark_changed_back_stays(Game game)
    {
        FoundFamily(game, "설정가문");
        var original = OwnClan(game).Symbol;

        game.Click("#Setting");
        game.Click("#Notice");
        game.Type("매일 저녁 9시 모여요");
        game.Click("승인 가입");
        game.Click("수다");
        // Picks a mark that differs from the present one whatever that is: 1 becomes 2, and any
        // other becomes 1.
        ChooseSymbol(game, original == 1 ? 2 : 1);
        // The new mark reaches the server when its popup is confirmed, before Save is pressed.
        game.WaitUntil(() => OwnClan(game).Symbol != original);
        game.Click("#Save");
        game.WaitFor("현재까지 설정한 내용들로 변경하였습니다.");
        var changed = OwnClan(game);
        // Join type 1 is the approval just chosen, and the three tags are the two from founding
        // plus the one clicked above.
        Assert.Equal(("매일 저녁 9시 모여요", 1, 3), (changed.Notice, changed.JoinType, changed.Tags.Count));
        game.WaitFor("매일 저녁 9시 모여요");

        game.Click("#Setting");
        ChooseSymbol(game, original);
        game.WaitUntil(() => OwnClan(game).Symbol == original);
        game.Click("#Save");
        game.WaitFor("현재까지 설정한 내용들로 변경하였습니다.");
        // Checked again after Save, because a save that carried the earlier mark along would undo
        // the change seen two steps before.
        Assert.Equal(original, OwnClan(game).Symbol);
    }

    static void ChooseSymbol(Game game, int symbol)
    {
        game.Click("마크 변경");
        game.WaitFor("#SymbolGrid/MarkItem");
        // The type is checked along with the number, so that an item of another mark type with the
        // same MarkSrl is not taken.
        var item = Scenes.FindAll<FamilyManageMarkPopupItem>().First(item => item.Info is { MarkType: FamilyMarkType.Symbol } info && info.MarkSrl == symbol);
        game.Click(item.Node);
        game.Click("#Confirm");
    }

    [Journey(Seed = 9)]
    public void On_a_wide_window_the_member_grid_fills_its_rows_and_the_menu_keeps_beside_its_slot(Game game)
    {
        game.Resize(1680, 720);
        FoundFamily(game, "넓은가문");
        game.Switch("family-applicants 7");
        game.Click("#JoinWaitList");
        // Each turn waits for the approval message to come and also to go. Otherwise the next turn
        // could take the old message for its own and run ahead of the answer.
        for (var i = 0; i < 7; i++)
        {
            game.WaitFor("#Applicant");
            game.Click("#Applicant/Approve");
            game.WaitFor("가입 요청을 승인하였습니다.");
            game.WaitUntilGone("가입 요청을 승인하였습니다.");
        }

        game.WaitFor("가입을 기다리는 유저가 없어요.");
        game.Click("#Done");
        var view = FamilyScene.Current.LayerMy.MyFamilyView.MemberView;
        // The founder and seven approved applicants make eight, one more than a row of seven
        // holds.
        game.WaitUntil(() => view.ShownMembers.Count == 8);
        game.Advance(2);

        // The views span what the side tabs leave, and a row holds seven slots.
        Assert.Equal(1680 - 2 * 16 - 196 - 12, FamilyScene.Current.Node.FindDeep("Contents")!.Width, 0.5f);
        Assert.Equal(7, view.ConstraintCount);
        // Indexes 0 and 6 are the first and seventh slots; an equal Y puts them in one row.
        Assert.Equal(view.Slots[0].Node.WorldRect.Y, view.Slots[6].Node.WorldRect.Y, 0.5f);

        var last = view.Slots[6].Background;
        game.Click(last);
        game.WaitFor("#MenuLeader");
        Assert.True(view.Menu.Node.WorldRect.Right <= last.WorldRect.Left + 1, "the last slot of a row opens its menu to the left");

        // Narrowed, the grid lays that slot out second in the next row, and the menu goes along to its right.
        game.Resize(1280, 720);
        game.Advance(0.2f);
        // With five to a row, index 6 falls in row 6 / 5 = 1 at column 6 % 5 = 1, counted from
        // zero, so there is room on its right.
        Assert.Equal(5, view.ConstraintCount);
        Assert.True(view.Menu.Node.IsActive);
        Assert.True(view.Menu.Node.WorldRect.Left >= last.WorldRect.Right - 1, "a slot inside a row opens its menu to the right");
        // Y grows upwards in these rectangles, so a bottom edge no lower than the area's means a
        // greater or equal value.
        Assert.True(view.Menu.Node.WorldRect.Bottom >= view.MemberArea.Bottom - 0.5f, "the menu keeps above the grid's lower edge");
    }

    static void OpenMenuOf(Game game, long gsn)
    {
        // A slot is found by its label rather than by gsn, so the member's shown name is the link
        // between them. If two members shared a name, the first slot would be pressed.
        var name = FamilyScene.Current.Context.MyFamilyMemberInfos.Single(member => member.gsn == gsn).ShownName;
        var slot = Sight.Find("#SlotButton").First(button =>
            button.Parent!.GetAllInChildren<Label>().Any(label => label.Text == name));
        game.Click(slot);
        game.WaitFor("#MenuLeader");
        var (menu, area) = (FamilyScene.Current.LayerMy.MyFamilyView.MemberView.Menu.Node.WorldRect, FamilyScene.Current.LayerMy.MyFamilyView.MemberView.MemberArea);
        // Checked at each opening: the menu's top edge must lie within the member area, whichever
        // slot it belongs to.
        Assert.InRange(menu.Top, area.Bottom, area.Top + 0.5f);
    }

    /// <summary>
    /// Brings in one applicant, approves them and returns their gsn. It needs the player's own
    /// family screen open and nobody else waiting, since it takes the first entry of the wait list
    /// and then expects that list to be empty.
    /// </summary>
    static long AddMember(Game game)
    {
        var count = FamilyScene.Current.Context.MyFamilyMemberInfos.Count;
        game.Switch("family-applicants 1");
        game.Click("#JoinWaitList");
        game.WaitFor("#Applicant");
        // Read before the approval, which empties the wait list.
        var gsn = FamilyScene.Current.Context.FamilyJoinWaitList[0].Gsn;
        game.Click("#Applicant/Approve");
        game.WaitFor("가입을 기다리는 유저가 없어요.");
        game.Click("#Done");
        // Callers look the new member up in this client list straight away, so the method returns
        // only after it has grown by one.
        game.WaitUntil(() => FamilyScene.Current.Context.MyFamilyMemberInfos.Count == count + 1);
        game.Advance(2);
        return gsn;
    }

    /// <summary>From the lobby, through the form, its mark and its confirmation, to the family's own screen.</summary>
    internal static void FoundFamily(Game game, string name)
    {
        game.GoToLobby();
        // Level, money and safe are set on the server first; the lobby is then reloaded so that
        // the client works with the new figures.
        game.Switch("level 20");
        game.Switch("money 50000000");
        game.Switch("safe-money 0");
        game.ReloadLobby();
        game.GoToFamily(firstVisit: true);
        game.Click("패밀리 만들기");
        game.Click("#Name");
        game.Type(name);
        game.Click("30대");
        game.Click("친목");
        game.Click("마크 변경");
        game.Click("#SymbolGrid/MarkItem", 10);
        // The third mark is taken because the creation journey asserts that the family's mark is
        // not the default one.
        game.Click(Sight.Find("#SymbolGrid/MarkItem")[2]);
        game.Click("#Confirm");
        game.Click("#Create");
        // This confirms the creation; the Confirm further down closes the popup that reports it
        // done.
        game.Click("#Confirm");
        game.WaitFor("패밀리 생성 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 생성 완료");
        game.WaitFor("나의 패밀리");
        game.Advance(2);
    }

    /// <summary>
    /// Asks the server at each call, so changes made since the last call are seen. The player must
    /// belong to a family, or the result is null in spite of its type.
    /// </summary>
    static Clan OwnClan(Game game) => game.Server.Run(world => Families.In(world).Of(GameData.userInfo.gsn)!);
}
