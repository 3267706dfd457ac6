using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Client.Tests;

public sealed class PortalAccountTests : PortalTest
{
    [Fact]
    public void One_click_makes_a_certified_member_whom_later_starts_remember()
    {
        var session = SignUp();
        var member = session.Map("member")!;
        Assert.Equal(("Y", "N", "0"), (member.Text("adult_auth_yn"), member.Text("anonymous_yn"), member.Text("recent_login_dt")));
        Assert.DoesNotContain("login_key", session.Keys);

        Relaunch();
        var again = Call(Handle.ReqLogin).Value.Map("member")!;
        Assert.Equal((member["member_id"], member["crt_dt"]), (again["member_id"], again["crt_dt"]));
        Assert.NotEqual("0", again.Text("recent_login_dt"));
    }

    [Fact]
    public void A_bad_nickname_is_explained_and_escape_asks_before_it_cancels()
    {
        var login = Begin(Handle.ReqLogin);
        RunUntil(() => Find("PortalNickname") is not null);
        Find("PortalNickname")!.Get<TextField>()!.Text = "<b>";
        Press("PortalSignUp");
        RunUntil(() => IsShown("글자와 숫자"));

        PressBack();
        Press("PortalYes");
        Assert.Equal("500", Await(login).Code);
    }

    /// <summary>The sign-up, the conversion and the nickname each tell a player why a full disk refused them, and work once it has room.</summary>
    [Fact]
    public void A_full_disk_is_told_on_the_screens_of_the_sign_up_the_conversion_and_the_nickname()
    {
        Server.Switch("disk-full on");
        var login = Begin(Handle.ReqLogin);
        RunUntil(() => Find("PortalSignUp") is not null);
        Press("PortalGuest");
        RunUntil(() => IsShown("저장 공간이 가득 차서"));
        Server.Switch("disk-full off");
        Press("PortalGuest");
        Assert.True(Await(login).Success);

        Server.Switch("disk-full on");
        var merging = Begin(Handle.OpenMergeToTambloID);
        RunUntil(() => Find("PortalLoginId") is not null);
        Find("PortalLoginId")!.Get<TextField>()!.Text = "full-disk";
        Find("PortalPassword")!.Get<TextField>()!.Text = "eight-chars";
        Press("PortalYes");
        RunUntil(() => IsShown("저장 공간이 가득 차서"));
        PressBack();
        Assert.False(Await(merging).Success);

        var renaming = Begin(receiver => Handle.OpenProfile(ProfileType.nickname, receiver));
        RunUntil(() => Find("TextField") is not null);
        Find("TextField")!.Get<TextField>()!.Text = "가득찬";
        Press("완료");
        RunUntil(() => IsShown("저장 공간이 가득 차서"));
        Assert.Contains("failed to update nickname", TakeFailure());
        Server.Switch("disk-full off");
        Press("qx_close_btn");
        Step();
        Press("완료");
        Assert.True(Await(renaming).Success);
    }

    [Fact]
    public void A_server_failure_does_not_offer_a_new_account_in_place_of_the_remembered_one()
    {
        SignUp();
        Server.Switch("fail-http /portal/login");
        Assert.Equal("200", Call(Handle.ReqLogin).Code);
        Assert.True(Call(Handle.ReqLogin).Success);
    }

    [Fact]
    public void An_account_can_be_taken_up_after_a_logout_but_not_after_a_withdrawal()
    {
        var guest = Call(Handle.ReqLogin, "PortalGuest").MemberId;
        Assert.Equal(true, Call(Handle.OpenDashboard, "PortalLogOut", "PortalYes").Value["logout"]);
        Assert.Equal(guest, Call(Handle.ReqLogin, "PortalContinue").MemberId);

        var merging = Begin(Handle.OpenMergeToTambloID);
        RunUntil(() => Find("PortalLoginId") is not null);
        Find("PortalLoginId")!.Get<TextField>()!.Text = "guest-one";
        Find("PortalPassword")!.Get<TextField>()!.Text = "eight-chars";
        Press("PortalYes");
        var merged = Await(merging);
        Assert.Equal((guest, "N"), (merged.MemberId, merged.Value.Map("member")!.Text("anonymous_yn")));
        Assert.False(Call(Handle.ReqUnregisterAnonymousUser).Success);

        Assert.True(Call(Handle.ReqUnregister, "PortalYes").Success);
        Begin(Handle.ReqLogin);
        RunUntil(() => Find("PortalSignUp") is not null);
        Assert.Null(Find("PortalContinue"));
    }

    /// <summary>A scene left while the dashboard was coming would never hear of the logout, and play on without a session.</summary>
    [Fact]
    public void The_game_is_out_of_reach_from_the_dashboard_call_to_its_answer()
    {
        SignUp();
        var presses = 0;
        var game = Show(Kit.Button("게임", () => presses++).Sized(300, 100).At(0, -300));
        var dashboard = Begin(Handle.OpenDashboard);
        Step();
        Click(game);
        Press("PortalTerms");
        Press("Close");
        Click(game);
        Press("PortalLogOut");
        Press("PortalYes");
        Assert.Equal(true, Await(dashboard).Value["logout"]);
        Assert.Equal(0, presses);

        Click(game);
        Assert.Equal(1, presses);
    }

    public static TheoryData<string> ScreensThatFetchFirst => ["dashboard", "terms", "help", "invitation"];

    /// <summary>
    /// A portal screen has the device from its call on, before what it shows has come: a back key or a press that reached the
    /// game meanwhile could leave the screen that waits for the answer, and an answer such as a logout would be lost with it.
    /// </summary>
    [Theory, MemberData(nameof(ScreensThatFetchFirst))]
    public void The_game_is_out_of_reach_from_a_portal_screens_call_to_its_answer(string screen)
    {
        SignUp();
        var (presses, backs) = (0, 0);
        var game = Show(Kit.Button("게임", () => presses++).Sized(300, 100).At(0, -300));
        Input.CatchBack(game, () => backs++);
        var answer = Begin(screen switch
        {
            "dashboard" => Handle.OpenDashboard,
            "terms" => Handle.OpenTermsAndPolicy,
            "help" => receiver => Handle.OpenCustomCenter(QXHandle.CustomCenterTarget.DEFAULT, receiver),
            _ => receiver => Handle.ReqShareInvitation(false, receiver),
        });
        Input.PressKey(Key.Escape);
        Input.ReleaseKey(Key.Escape);
        Click(game);
        Step();
        RunUntil(() => Background.IsIdle);
        Run(0.5f);
        PressBack();
        Await(answer);
        Assert.Equal((0, 0), (presses, backs));

        Click(game);
        Step();
        Assert.Equal(1, presses);
    }

    [Fact]
    public void The_pc_token_logs_in_and_a_forged_one_does_not()
    {
        var session = SignUp();
        Relaunch();
        Assert.False(Call(receiver => Handle.ReqLoginByAccessToken("10000001.forged", receiver)).Success);
        var login = Call(receiver => Handle.ReqLoginByAccessToken(session.Text("access_token"), receiver));
        Assert.Equal(session.Map("member")!.Text("member_id"), login.MemberId);
    }

    [Fact]
    public void A_partner_user_keeps_one_account_and_can_take_a_withdrawal_back()
    {
        var first = LogInAs("p1").MemberId;
        Assert.NotEqual(first, LogInAs("p2").MemberId);
        Assert.Equal(first, LogInAs("p1").MemberId);

        Call(Handle.ReqUnregisterMemberByRinto);
        Assert.Equal(true, LogInAs("p1").Value["extern_unregister"]);
        Assert.Equal(true, Call(Handle.ReqRevokeMemberByRinto).Json["value"]);
        Assert.Equal(false, LogInAs("p1").Value["extern_unregister"]);

        Answer LogInAs(string user) => Call(receiver => Handle.ReqLoginByRinto("token", user, "이름 불가!", "", receiver));
    }

    [Theory]
    [InlineData(-2, typeof(QXInitException))]
    [InlineData(100, typeof(QXTimeoutException))]
    [InlineData(200, typeof(QXNetworkException))]
    [InlineData(300, typeof(QXAPIException))]
    [InlineData(400, typeof(QXPurchaseException))]
    [InlineData(500, typeof(QXCancelException))]
    [InlineData(600, typeof(QXSnsException))]
    [InlineData(900, typeof(QXPermissionException))]
    public void A_test_can_switch_on_each_failure_once_and_the_next_call_is_served_again(int code, Type kind)
    {
        SignUp();
        Sdk.Faults.Fail("getProfileAll", (ResponseCode)code, resultCode: 11204);
        var failed = Call(Handle.ReqGetProfileAll);
        Assert.Equal((false, $"{code}", "11204"), (failed.Success, failed.Code, failed.Json.Map("value")!.Text("result_code")));
        Assert.IsType(kind, QXException.HandleExceptionJsonString(JSON.ToJson(failed.Json)));
        Assert.True(Call(Handle.ReqGetProfileAll).Success);
    }

    [Fact]
    public void Refused_permissions_and_maintenance_fail_the_start()
    {
        Sdk.Deny(Android.Permission.READ_CONTACTS);
        Assert.Equal("900", Call(AskForContacts, "PortalNo", "PortalYes").Code);
        Assert.True(Call(AskForContacts, "PortalYes").Success);
        Assert.True(Call(AskForContacts).Success);

        Assert.True(Call(Handle.CheckMaintenanceBanner).Success);
        Server.Switch("portal-maintenance 정기 점검");
        Assert.False(Call(Handle.CheckMaintenanceBanner, "PortalYes").Success);

        void AskForContacts(TambloPlusObj.QXReceiver receiver) =>
            Handle.RequestPermissionsWithGuideIfDenied([Android.Permission.READ_CONTACTS], [], receiver);
    }
}
