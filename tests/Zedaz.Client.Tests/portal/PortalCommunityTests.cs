/*
 * Exercises the portal's requests about other members, the push consent and the customer centre
 * against the test server. Join prepares members, Post sends a request and waits for its answer,
 * and IdsIn reduces a member list to ids that can be compared in order. The inquiry tests work
 * through the screen instead, then read what arrived with Server.Switch. Each step builds on the
 * member, money or inquiry count left by the one before, so the order of statements matters.
 */
using static Zedaz.Client.Portal.pConst.TPlus;
using static Zedaz.Client.Portal.QXHandle;

namespace Zedaz.Client.Tests;

/// <summary>The portal's paths about other members, the push consent and the customer centre.</summary>
public sealed class PortalCommunityTests : PortalTest
{
    [Fact]
    public void Followed_members_are_ranked_by_the_money_that_they_hold_whatever_they_report_and_can_be_looked_up_together()
    {
        // The rival joins first and is logged out, so that the second Join leaves "me" as the
        // signed-in member whose ranking is asked for.
        var rival = Join(money: 900, reported: 900);
        Call(Handle.ReqLogOut);
        var me = Join(money: 500, reported: long.MaxValue);
        Assert.Equal([me], Ranking(start: 0));

        Assert.True(Post(QX_REQ_MAKE_FRIEND_ONE_WAY(long.Parse(rival)), "{}").Success);
        // Held money decides: 900 comes before 500 although the second member reported
        // long.MaxValue. With start 1 the first entry is skipped, which leaves only "me".
        Assert.Equal([rival, me], Ranking(start: 0));
        Assert.Equal([me], Ranking(start: 1));
        // Ids are joined with "|". The two that match no member are left out, and the rest come
        // back in the order asked.
        Assert.Equal([me, rival], IdsIn(Post(QX_REQ_MEMBERS_INFO, QX_REQ_MEMBERS_INFO_PARAM($"{me}|nobody|1|{rival}")).Json["value"]));
    }

    [Fact]
    public void The_push_consent_is_kept_and_the_referrer_names_the_member()
    {
        var me = SignUp().Map("member")!.Text("member_id");
        // Whatever the consent is at first, one of the two passes has to change it.
        foreach (var allow in new[] { QX_REQ_PARAM_FALSE, QX_REQ_PARAM_TRUE })
        {
            Post(QX_REQ_PUSH_SET, QX_REQ_PUSH_SET_PARAM(allow));
            var consent = Call(done => Handle.ReqRequest(QX_REQ_PUSH_GET, "{}", eQX_REQUEST_METHOD.GET, true, done));
            Assert.Equal(bool.Parse(allow), consent.Json["value"]);
        }

        Assert.StartsWith($"referrer=member_id%3D{me}%26", Call(done => Handle.ReqInstallReferrer(done, default)).Json.Text("value"));
    }

    [Fact]
    public void An_inquiry_reaches_the_server_without_a_login_and_an_empty_one_does_not()
    {
        Handle.OpenCustomCenter(CustomCenterTarget.DEFAULT, null);
        Press("문의하기");
        // Sent while the field is empty. The next inquiry still gets number 1, so this one took no
        // number.
        Press("PortalSend");
        RunUntil(() => Texts().Contains("문의 내용을 입력해 주세요."));

        Find("PortalInquiry")!.GetInChildren<TextField>()!.Text = "로그인이 안 돼요";
        Press("PortalSend");
        RunUntil(() => IsShown("접수 번호 1"));
        Assert.Contains("로그인이 안 돼요", Server.Switch("inquiries"));

        // One address sends a few in ten minutes; past them, the screen says to wait and keeps what was typed.
        for (var number = 2; number <= 6; number++)
        {
            Find("PortalInquiry")!.GetInChildren<TextField>()!.Text = $"문의 {number}";
            Press("PortalSend");
            // Number 1 went out above, so 2 to 5 make five accepted inquiries and the sixth is
            // refused.
            RunUntil(() => IsShown(number <= 5 ? $"접수 번호 {number}" : "문의가 너무 잦습니다. 잠시 후 다시 보내 주세요."));
        }

        Assert.Equal("문의 6", Find("PortalInquiry")!.GetInChildren<TextField>()!.Text);
    }

    [Theory]
    [InlineData(CustomCenterTarget.DEFAULT, null, "inquiry/game")]
    [InlineData(CustomCenterTarget.FAQ_UPDATE, null, "inquiry/game")]
    [InlineData(CustomCenterTarget.INQ_PAY, null, "inquiry/pay")]
    [InlineData(CustomCenterTarget.DEFAULT, "PortalInquiryPay", "inquiry/pay")]
    [InlineData(CustomCenterTarget.INQ_PAY, "PortalInquiryGame", "inquiry/game")]
    public void An_inquiry_goes_to_the_desk_at_which_the_centre_opened_or_that_the_player_chose(CustomCenterTarget target, string? desk, string category)
    {
        Handle.OpenCustomCenter(target, null);
        Press("문의하기");
        // Without a desk to press, the category follows from the target with which the centre was
        // opened.
        if (desk is not null)
            Press(desk);
        Find("PortalInquiry")!.GetInChildren<TextField>()!.Text = "머니가 사라졌어요";
        Press("PortalSend");
        RunUntil(() => IsShown("접수 번호 1"));

        Assert.Contains($"Category = {category}, Text = 머니가 사라졌어요", Server.Switch("inquiries"));
    }

    static IEnumerable<string?> IdsIn(object? members) =>
        ((System.Collections.IEnumerable)members!).Cast<JsonMap>().Select(member => member.Text("member_id"));

    /// <summary>
    /// Signs up a new member, who stays signed in. The id must be known before the server can be
    /// told the money held, which is set apart from the score that the client reports.
    /// </summary>
    string Join(long money, long reported)
    {
        var id = SignUp().Map("member")!.Text("member_id")!;
        Server.Switch($"@{id} money {money}");
        Assert.True(Post(QX_REQ_RANK_UPDATE, QX_REQ_RANK_UPDATE_PARAM(reported, level: 3)).Success);
        return id;
    }

    IEnumerable<string?> Ranking(int start) => IdsIn(Post(QX_REQ_RANK_LIST, QX_REQ_RANK_LIST_PARAM(start, size: 10)).Value["list"]);

    Answer Post(string path, string parameters) => Call(done => Handle.ReqRequest(path, parameters, eQX_REQUEST_METHOD.POST, true, done));
}
