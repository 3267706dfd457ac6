/*
 * Follows a player in and out of families: visiting, applying and withdrawing, leaving and being
 * held off from joining again, and dissolving a family of one. The journeys press the screen's
 * buttons and confirm the outcome in the server's world, where Families.Of gives null for a player
 * with no family. JoinAnOpenFamily hands back the clan joined and the member grid, while VisitFrom
 * opens a family from its row in the join list. Some steps change the server behind the client's
 * back to bring about a refusal.
 */
using Zedaz.Client.Families;
using Zedaz.LocalServer.Family;

namespace Zedaz.Journeys;

public sealed class FamilyMembershipJourneys
{
    [Journey(Seed = 11)]
    public void A_player_visits_an_approval_family_applies_from_the_visit_and_withdraws(Game game)
    {
        game.GoToLobby();
        game.GoToFamily();
        game.WaitFor("패밀리 찾기");
        // Join type 1 asks for approval, so applying leaves the player on the applicants' list
        // instead of making them a member at once. A full family is passed over.
        var clan = game.Server.Run(world => FamilyRules.Prepare(world).Ranked()
            .First(clan => clan.JoinType == 1 && clan.Members.Count < FamilyLimits.MostMembers));

        VisitFrom(game, clan.Name);
        game.WaitFor("#SlotButton");
        var shown = FamilyScene.Current.Context.VisitFamilyMembers;
        Assert.Equal(clan.Members.Count, shown.Count);
        // Members must come in falling order of weekly score. OrderByDescending is stable, so
        // members with equal scores keep their shown order and do not fail the comparison.
        Assert.Equal(shown.OrderByDescending(member => member.WeeklyActiveScore).Select(member => member.gsn), shown.Select(member => member.gsn));
        game.Click("#Join");
        game.Click("#Apply");
        game.WaitUntil(() => Applicants(game, clan.Serial).Contains(GameData.userInfo.gsn));
        game.WaitUntilGone("#SlotButton");
        // The message may or may not be standing at this point, so it is closed only if it can be
        // pressed.
        if (game.CanClick("확인"))
            game.Click("확인");

        game.Click("#Applied");
        game.WaitFor("#Application");
        game.Click("#Withdraw");
        game.WaitUntil(() => !Applicants(game, clan.Serial).Contains(GameData.userInfo.gsn));

        // The developer's aid shows the failure of a withdrawal already answered, whose 확인 reloads the list.
        game.WaitUntilGone("#Application");
        // The application just withdrawn is put back on the server alone, so that the reload after
        // the failure has an entry to show.
        game.Server.Run(world => Families.In(world).Find(clan.Serial)!.Applicants.Add(new Applicant(GameData.userInfo.gsn, world.Now)));
        Scenes.FindAll<FamilyApplyJoinListPopup>().Single().ExceptionTest();
        game.WaitFor("가입 신청 취소 실패");
        game.Click("확인");
        game.WaitFor("#Application");
    }

    [Journey(Seed = 12)]
    public void A_member_leaves_from_their_own_profile_and_may_not_join_again_for_a_day(Game game)
    {
        var (joined, view) = JoinAnOpenFamily(game);

        // A leader's profile offers no leaving; the player's own does, and shows both tabs.
        game.Click(view.Slots.First(slot => slot.MemberInfo?.MemberType == FamilyMemberType.Leader).Background);
        game.WaitFor("회원 프로필");
        Assert.False(game.Sees("#Leave"));
        game.Click("#Done");
        game.WaitUntilGone("회원 프로필");

        game.Click(view.Slots.Single(slot => slot.IsSelf()).Background);
        game.WaitFor("#Leave");
        Assert.Equal(GameData.userProfileInfo.NicknameFull, FamilyScene.Current.Context.userProfileMemeberInfo.Profile.NicknameFull);
        game.WaitFor("가입일");
        game.Click("게임 전적");
        game.WaitFor($"#Record{eGAME_TYPE.ZEDAZ}");
        game.Click("#Leave");
        // The first press asks to leave and this one confirms it in the dialog.
        game.Click("탈퇴");
        game.WaitFor("가입한 패밀리에서 탈퇴하였습니다.");
        game.WaitFor("패밀리 찾기");
        Assert.Null(game.Server.Run(world => Families.In(world).Of(GameData.userInfo.gsn)));
        // Half a minute on, whatever the animations took: the wait then reads in hours and minutes.
        game.Advance(30);

        game.WaitUntil(() => FamilyScene.Current.LayerJoin.JoinView.FamilyList is { Count: > 0 });
        // An Auto family needs no approval, and another serial than the one left shows that the
        // hold applies beyond that family.
        var other = FamilyScene.Current.LayerJoin.JoinView.FamilyList!.First(family => family.JoinType == FamilyJoinType.Auto && family.FamilySRL != joined.Serial);
        VisitFrom(game, other.Title);
        game.Click("#Join");
        game.Click("#Apply");
        game.WaitFor("가입 실패");
        // The hold is 24 hours, and a little over 30 seconds of it have gone, so the text begins
        // with 23 hours 59 minutes. Only the start is compared, as what follows may vary.
        Assert.Contains(Scenes.FindAll<Label>(), label => label.IsRunning && label.Text.StartsWith("탈퇴 후 23시간 59분", StringComparison.Ordinal));
        Assert.Null(game.Server.Run(world => Families.In(world).Of(GameData.userInfo.gsn)));
    }

    // A member who has left the portal has no profile to show, and the tap says so rather than doing nothing.
    [Journey(Seed = 12)]
    public void A_member_who_left_the_portal_is_told_of_when_their_profile_is_asked_for(Game game)
    {
        var (_, view) = JoinAnOpenFamily(game);

        var other = view.Slots.First(slot => slot.MemberInfo is not null && !slot.IsSelf());
        // The account is marked after the grid was filled, so the slot is still there to press and
        // the refusal comes only when the profile is asked for.
        game.Server.Run(world => Zedaz.LocalServer.Portal.Membership.Of(world.Accounts[other.MemberInfo!.gsn]).HasWithdrawn = true);
        game.Click(other.Background);

        game.WaitFor("탈퇴한 회원이라 프로필을 볼 수 없어요.");
        Assert.False(game.Sees("회원 프로필"));
        game.Click("확인");
        game.WaitUntilGone("프로필 조회 실패");
        Assert.Equal(SceneNames.Family, game.Scene);
    }

    /// <summary>From the lobby into a family that takes anyone, once the player's own slot is shown.</summary>
    static (Clan Joined, FamilyMyMemberView View) JoinAnOpenFamily(Game game)
    {
        game.GoToLobby();
        var joined = game.Server.Run(world => FamilyRules.Prepare(world).All.First(clan => clan.JoinType == 0 && clan.Members.Count < FamilyLimits.MostMembers));
        game.Switch($"family-join {joined.Serial}");
        game.GoToFamily();
        game.WaitFor("패밀리 가입 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 가입 완료");
        var view = FamilyScene.Current.LayerMy.MyFamilyView.MemberView;
        // The grid fills after the popup has closed, and callers search its slots at once, so the
        // player's own slot is awaited first.
        game.WaitUntil(() => view.Slots.Any(slot => slot.IsSelf()));
        return (joined, view);
    }

    [Journey(Seed = 13)]
    public void A_leader_alone_dissolves_the_family_and_the_charge_for_it_stays_paid(Game game)
    {
        FamilyManagementJourneys.FoundFamily(game, "해체가문");
        game.Click("#Setting");
        game.Click("#Dissolve");
        // The same node name is pressed twice: first in the settings, then to confirm.
        game.Click("#Dissolve");
        game.WaitFor("패밀리 찾기");
        Assert.Null(game.Server.Run(world => Families.In(world).Of(GameData.userInfo.gsn)));

        // The money that making the family took stays taken on both sides, through the lobby and back.
        game.ReloadLobby();
        game.GoToLobby();
        game.GoToFamily();
        game.WaitFor("패밀리 찾기");
        // Founding left 50,000,000 - 10,000,000 = 40,000,000, and dissolving adds nothing to it.
        Assert.Equal((40_000_000L, 40_000_000L), (game.AccountMoney, GameData.assetInfo.currMoney));
    }

    /// <summary>Clicks the visit button of the row that names the family.</summary>
    static void VisitFrom(Game game, string name)
    {
        // A visit button does not name its family, so the labels under its parent are searched for
        // an exact match.
        bool IsRowOf(Node button) => button.Parent!.GetAllInChildren<Label>().Any(label => label.Text == name);
        game.WaitUntil(() => Sight.Find("#Visit").Any(IsRowOf), what: name);
        game.Click(Sight.Find("#Visit").First(IsRowOf));
        game.WaitFor("패밀리 방문");
    }

    /// <summary>
    /// ToList runs inside the server call, so the caller gets a finished list of gsns rather than a
    /// query evaluated later. The serial must belong to an existing family.
    /// </summary>
    static List<long> Applicants(Game game, long serial) =>
        game.Server.Run(world => Families.In(world).Find(serial)!.Applicants.Select(applicant => applicant.Gsn).ToList());
}
