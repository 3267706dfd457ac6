/*
 * Drives the family screen of the client against a local server and checks what it shows to a
 * player with no family and to a new member. A journey begins in the lobby, reads or changes the
 * server's world through Server.Run or a Switch command, opens the family screen, and waits for
 * texts or nodes before it looks into scene objects. Expected names and counts are taken from the
 * server's world. JoinAnyFamily gives two of the journeys their way into a family and past its
 * welcome.
 */
using Zedaz.LocalServer.Family;

namespace Zedaz.Journeys;

public sealed class FamilyJourneys
{
    [Journey]
    public void Without_a_family_the_player_looks_through_recommended_and_new_families(Game game)
    {
        game.GoToLobby();
        game.GoToFamily();
        game.WaitFor("패밀리 찾기");
        // The first ranked family with a free place is the one expected under the recommended tab,
        // so full families above it are passed over.
        var best = game.Server.Run(world => FamilyRules.Prepare(world).Ranked().First(clan => clan.Members.Count < FamilyLimits.MostMembers).Name);
        var newest = game.Server.Run(world => Families.In(world).All.MaxBy(clan => clan.Created)!.Name);
        game.WaitFor(best);
        Assert.Equal(FamilyJoinTabType.Recommend, View().selectTabType);

        game.Click("신규 패밀리");
        game.WaitFor(newest);
        Assert.Equal(newest, View().FamilyList![0].Title);
        game.Click("추천 패밀리");
        game.WaitFor(best);

        // The refresh rests for a second after each press.
        game.Click("#Refresh");
        Assert.True(game.Sees("#RefreshWaiting"));
        Assert.False(game.CanClick("#Refresh"));
        // 1.1 seconds outlast the one-second rest; without them the next press would meet a button
        // that cannot be clicked.
        game.Advance(1.1f);
        game.Click("#Refresh");
        game.WaitFor(best);
    }

    [Journey]
    public void A_player_in_a_family_finds_themself_in_the_member_grid(Game game)
    {
        game.GoToLobby();
        var open = game.Server.Run(world =>
            FamilyRules.Prepare(world).All.First(clan => clan.JoinType == 0 && clan.Members.Count < FamilyLimits.MostMembers));
        game.Switch($"family-join {open.Serial}");
        game.GoToFamily();
        game.WaitFor("나의 패밀리");
        game.WaitFor(open.Name);
        // The first look at the family joined welcomes the player, once.
        game.WaitFor("패밀리 가입 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 가입 완료");

        var view = FamilyScene.Current.LayerMy.MyFamilyView.MemberView;
        game.WaitUntil(() => view.ShownMembers.Count == open.Members.Count + 1);
        var mine = view.Slots.Single(slot => slot.IsSelf());
        Assert.Equal(GameData.userProfileInfo.NicknameFull, mine.MemberInfo!.ShownName);
        Assert.Equal(FamilyMemberType.Normal, FamilyScene.Current.Context.MyMemberType);
        Assert.False(game.Sees("#Setting"));

        // An ordinary member opens a leader's profile, never the management menu.
        game.Click(view.Slots.First(slot => slot.MemberInfo?.MemberType == FamilyMemberType.Leader).Background);
        Assert.False(view.Menu.Node.IsActive);
    }

    [Journey]
    public void The_top_bars_asset_panel_opens_over_the_family_screen(Game game)
    {
        JoinAnyFamily(game);

        // The family's info panel lies where the panel's lower rows drop to; the clover there must show whole and take the press.
        game.Click("#MoreAssets");
        var clover = game.WaitFor("#Clover");
        Assert.True(Sight.IsDrawnOver(clover, game.WaitFor("#FamilyCard")), "The family's card is drawn over the clover");
        game.Click(clover);
        game.WaitFor("클로버는 패밀리 마트에서");

        // Both the clover's text and the asset panel have been opened by now, hence two presses.
        // The family's tab must outlive them, so a third screen closing would fail the journey.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Advance(1);
        Assert.False(game.Sees("#Clover"));
        Assert.True(game.Sees("#TabFamily"));
    }

    [Journey]
    public void The_family_opens_and_comes_back_on_its_member_tab_with_fresh_figures(Game game)
    {
        JoinAnyFamily(game);
        var memberTab = game.WaitFor("#MyFamilyTabs/MemberTab").Get<Toggle>()!;
        Assert.True(memberTab.IsOn, "The member tab that shows is not drawn as chosen");
        game.Click("퍼즐");
        game.WaitFor("나의 퍼즐 활동");

        game.Click("패밀리 랭킹");
        game.WaitUntilGone("나의 퍼즐 활동");
        // The score changes on the server while the ranking is in front, so 777 can reach the
        // member grid only if coming back fetches the members again.
        game.Switch("family-score 777");
        game.Click("나의 패밀리");

        // Away and back, the family shows its members again, as the server now has them.
        var view = FamilyScene.Current.LayerMy.MyFamilyView;
        game.WaitUntil(() => view.MemberView.ShownMembers.Any(member => member?.gsn == GameData.userInfo.gsn && member.WeeklyActiveScore == 777));
        Assert.True(view.MemberView.Node.IsActiveInScene);
        Assert.True(memberTab.IsOn);
        Assert.False(view.PuzzleView.Node.IsActiveInScene);
        Assert.False(game.Sees("나의 퍼즐 활동"));
    }

    /// <summary>Puts the player into a family that takes anyone, and past its welcome.</summary>
    static void JoinAnyFamily(Game game)
    {
        game.GoToLobby();
        // This has to precede GoToFamily, because the welcome waited for below belongs to the
        // first look at a family already joined.
        game.Switch("family-join 0");
        game.GoToFamily();
        game.WaitFor("패밀리 가입 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 가입 완료");
    }

    /// <summary>
    /// Looked up at each call, so it follows the current scene; it is usable only once the family
    /// screen is open.
    /// </summary>
    static FamilyJoinView View() => FamilyScene.Current.LayerJoin.JoinView;
}
