/*
 * Drives the /velomar pages over HTTP and checks both what they show and what they leave in the
 * player's records. A test calls Open first, which puts a new guest's number in gsn; Signed and
 * Choose then sign for that guest, and Page fetches the address. State is set through
 * Server.Switch and read back through Server.Run, so a refused form is proved by the unchanged
 * limit as well as by the page's words. Time.Advance moves the clock by which signatures end and
 * months turn.
 */
using System.Globalization;
using System.Net;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Minigames;
using Zedaz.LocalServer.SelfCare;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>The game's web pages under /velomar, as the game opens them: signed for the player, and telling the player's own state.</summary>
public sealed class WebUiPageTests : TestServer
{
    /// <summary>
    /// Zero until Open runs, and the helpers below look the account up by it, so a test opens its
    /// guest before it signs anything. xUnit makes a new instance for each test, so no number
    /// carries over.
    /// </summary>
    long gsn;

    void Open() => gsn = Server.Run(world => world.Accounts.Open(AccountKind.Guest).Gsn);

    /// <summary>
    /// Only the path is signed, without its leading slash or query: /velomar/self-care?backkey=no
    /// is signed as velomar/self-care, and gsn then follows an &amp;. The signature is made when
    /// this is called, so an address kept across Time.Advance grows old.
    /// </summary>
    string Signed(string path) =>
        $"{path}{(path.Contains('?') ? '&' : '?')}gsn={gsn}&hash={Server.Run(world => PageSignature.Of(world.Accounts[gsn], path.Split('?')[0].TrimStart('/')))}";

    /// <summary>
    /// GetStringAsync throws on a status that is not a success, so a refusal read through here is a
    /// page with words, not an error status.
    /// </summary>
    Task<string> Page(string address) => Http.GetStringAsync(address);

    /// <summary>Presses a button of the self-care page, as its form sends it.</summary>
    async Task<string> Choose(long limit, string? hash = null)
    {
        // Signed afresh when no hash is given, so a choice made after the clock has moved is still
        // current; a test of a bad signature passes its own.
        hash ??= Server.Run(world => PageSignature.Of(world.Accounts[gsn], "velomar/self-care"));
        var fields = new FormUrlEncodedContent(new Dictionary<string, string> { ["gsn"] = $"{gsn}", ["hash"] = hash, ["limit"] = $"{limit}" });
        return await (await Http.PostAsync("/velomar/self-care", fields)).Content.ReadAsStringAsync();
    }

    long LossLimit() => Server.Run(world => PlayLimits.Of(world.Accounts[gsn]).LossLimit);

    [Theory]
    [InlineData("None", "이용 중인 정기결제가 없습니다.", "상점의 클래스")]
    [InlineData("Paid", "골드 클래스 정기결제", "상태: 이용 중", "마지막 결제일: 2026.03.02", "다음 결제일: 2026.04.01", "연속 결제: 1회", "500만냥")]
    [InlineData("Grace", "상태: 결제 유예 중", "다음 결제일: 2026.04.01", "혜택은 이어집니다")]
    [InlineData("Lapsed", "상태: 해지됨", "2026.03.09 12:00까지 다시 신청하면")]
    public async Task The_subscription_page_tells_the_players_monthly_class(string state, params string[] expected)
    {
        Open();
        Server.Switch($"@{gsn} subscription {state}");

        var page = await Page(Signed("/velomar/subscription"));

        Assert.All(expected, text => Assert.Contains(text, page));
        Assert.DoesNotContain("준비 중", page);
    }

    [Fact]
    public async Task A_page_is_told_only_to_the_address_signed_for_its_player()
    {
        Open();
        Server.Switch($"@{gsn} subscription Paid");
        var other = Server.Run(world => world.Accounts.Open(AccountKind.Guest).Gsn);
        var othersHash = Server.Run(world => PageSignature.Of(world.Accounts[other], "velomar/subscription"));

        // In turn: no query, a number without a hash, the guest's number with another's hash, and
        // the other's number with its right hash made one character longer.
        foreach (var forged in new[] { "", $"?gsn={gsn}", $"?gsn={gsn}&hash={othersHash}", $"?gsn={other}&hash={othersHash}x" })
            Assert.Contains("계정을 확인할 수 없습니다", await Page($"/velomar/subscription{forged}"));

        // A page signed for another page says nothing either, nor changes a limit.
        var subscriptionHash = Server.Run(world => PageSignature.Of(world.Accounts[gsn], "velomar/subscription"));
        Assert.Contains("계정을 확인할 수 없습니다", await Choose(1_000_000_000, subscriptionHash));
        Assert.Equal(10_000_000_000, LossLimit());
    }

    [Fact]
    public async Task A_signed_address_is_heard_for_an_hour_and_a_forged_end_not_at_all()
    {
        Open();
        var (address, subscription, video) = (Signed("/velomar/self-care"), Signed("/velomar/subscription"), Signed("/velomar/promotions/reward-video"));
        var hash = Server.Run(world => PageSignature.Of(world.Accounts[gsn], "velomar/self-care"));
        // A hash reads as end.mac. The two are parted so that the end can be moved 3600 later
        // below while the mac stays as it was.
        var (end, mac) = (long.Parse(hash.Split('.')[0], CultureInfo.InvariantCulture), hash.Split('.')[1]);

        Time.Advance(TimeSpan.FromMinutes(59));
        Assert.Contains("이번 달에 3번 더 바꿀 수 있습니다.", await Page(address));
        Assert.Contains("보유 한도까지", await Page(video));
        // Sent while the true hash still holds, so only the altered end can be the reason for the
        // refusal.
        Assert.Contains("계정을 확인할 수 없습니다", await Choose(100_000_000, $"{end + 3600}.{mac}"));
        // The sixtieth minute itself is already too late: the signature holds up to its end, not
        // at it.
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Contains("계정을 확인할 수 없습니다", await Page(address));
        Assert.Contains("계정을 확인할 수 없습니다", await Page(subscription));
        // This page is still answered after the signature has ended, only without the player's
        // remaining room.
        Assert.DoesNotContain("보유 한도까지", await Page(video));
        Assert.Contains("계정을 확인할 수 없습니다", await Choose(100_000_000, hash));
        Assert.Equal(10_000_000_000, LossLimit());
    }

    [Fact]
    public async Task The_self_care_page_changes_the_loss_limit_only_by_its_buttons_three_times_a_month()
    {
        Open();
        int Changed() => Server.Run(world => world.Accounts[gsn].PlayLimitsInfo()).Int("dmoney_change_cnt");
        var page = await Page(Signed("/velomar/self-care?backkey=no"));
        Assert.Contains("오늘 잃은 머니: 0냥 (한도 100억냥)", page);
        Assert.Contains("이번 달에 3번 더 바꿀 수 있습니다.", page);
        Assert.Contains("""<form method="post" action="/velomar/self-care">""", page);
        Assert.Contains("""<input type="hidden" name="limit" value="100000000"><button type="submit">1억냥으로 바꾸기</button>""", page);
        // The limit in force gets no button, which is why the page offers 1억냥 but not 100억냥 here.
        Assert.DoesNotContain("100억냥으로 바꾸기", page);

        // Opening an address changes nothing, whatever it carries.
        await Page(Signed("/velomar/self-care?limit=100000000"));
        // The address is rightly signed, so the 404 speaks of the path and not of the signature.
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(Signed("/velomar/self-care/change?limit=100000000"))).StatusCode);
        Assert.Equal((10_000_000_000, 0), (LossLimit(), Changed()));

        // A refused choice costs nothing: the count below is 1 after the next one, not 2.
        Assert.Contains("고를 수 없는 한도입니다.", await Choose(123));
        Assert.Contains("손실 한도를 1억냥으로 바꿨습니다.", await Choose(100_000_000));
        Assert.Equal((100_000_000, 1), (LossLimit(), Changed()));
        // Choosing the limit already in force is not counted either. The count runs 1 for 1억,
        // still 1 here, 2 for 10억 and 3 for 100억, which leaves none.
        Assert.Contains("이미 1억냥이 손실 한도입니다.", await Choose(100_000_000));
        await Choose(1_000_000_000);
        var third = await Choose(10_000_000_000);
        Assert.Contains("이번 달에 0번 더 바꿀 수 있습니다.", third);
        Assert.DoesNotContain("으로 바꾸기", third);
        Assert.Contains("한 달에 3번까지", await Choose(100_000_000));
        Assert.Equal((10_000_000_000, 3), (LossLimit(), Changed()));

        // A new month gives the changes back.
        Time.Advance(TimeSpan.FromDays(31));
        // Thirty-one days reach a later month from whatever day they start, and the count reads 0
        // before a new change is made.
        Assert.Equal(0, Changed());
        Assert.Contains("손실 한도를 1억냥으로 바꿨습니다.", await Choose(100_000_000));
    }

    [Fact]
    public async Task The_video_page_tells_the_prizes_and_the_room_left_under_the_limit()
    {
        Open();
        Server.Switch($"@{gsn} money-limit 10000000");
        Server.Switch($"@{gsn} money 4000000");

        var page = await Page(Signed("/velomar/promotions/reward-video"));

        // The room is the limit less the money held: 10,000,000 - 4,000,000 = 6,000,000, shown as
        // 600만냥.
        Assert.All(["이벤트의 동영상 탭", "100만냥", "1억냥", "보유 한도까지 600만냥을 더 받을 수 있습니다."], text => Assert.Contains(text, page));
    }

    [Fact]
    public async Task What_the_server_has_no_page_of_is_offered_nowhere()
    {
        Open();
        foreach (var path in new[] { "/velomar/coupon-quiz", "/velomar/fortune", "/velomar/promotions/level-up" })
            Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync(Signed(path))).StatusCode);

        Assert.DoesNotContain(MarbleWorldHub.Contents, content => content.Serial == 10);
        var patch = System.Text.Json.Nodes.JsonNode.Parse(await Http.GetStringAsync("/config/zizu.txt"))!;
        Assert.Contains("Coupon:#hide", patch.ToJsonString(), StringComparison.Ordinal);
    }
}
