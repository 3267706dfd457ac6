using System.Net;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Minigames;
using Zedaz.LocalServer.SelfCare;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>The game's web pages under /velomar, as the game opens them: signed for the player, and telling the player's own state.</summary>
public sealed class WebUiPageTests : TestServer
{
    long gsn;

    void Open() => gsn = Server.Run(world => world.Accounts.Open(AccountKind.Guest).Gsn);

    string Signed(string path) =>
        $"{path}{(path.Contains('?') ? '&' : '?')}gsn={gsn}&hash={Server.Run(world => PageSignature.Of(world.Accounts[gsn], path.Split('?')[0].TrimStart('/')))}";

    Task<string> Page(string address) => Http.GetStringAsync(address);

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

        foreach (var forged in new[] { "", $"?gsn={gsn}", $"?gsn={gsn}&hash={othersHash}", $"?gsn={other}&hash={othersHash}x" })
            Assert.Contains("계정을 확인할 수 없습니다", await Page($"/velomar/subscription{forged}"));

        // A page signed for another page says nothing either, nor changes a limit.
        var selfCare = Signed("/velomar/self-care").Replace("/velomar/self-care", "/velomar/self-care/change", StringComparison.Ordinal);
        Assert.DoesNotContain("계정을 확인할 수 없습니다", await Page(selfCare + "&limit=100000000"));
        var subscriptionSigned = Signed("/velomar/subscription").Replace("/velomar/subscription", "/velomar/self-care/change", StringComparison.Ordinal);
        Assert.Contains("계정을 확인할 수 없습니다", await Page(subscriptionSigned + "&limit=1000000000"));
        Assert.Equal(100_000_000, Server.Run(world => PlayLimits.Of(world.Accounts[gsn]).LossLimit));
    }

    [Fact]
    public async Task The_self_care_page_changes_the_loss_limit_three_times_a_month_and_the_lobby_counts_them()
    {
        Open();
        int Changed() => Server.Run(world => world.Accounts[gsn].PlayLimitsInfo()).Int("dmoney_change_cnt");
        var page = await Page(Signed("/velomar/self-care?backkey=no"));
        Assert.Contains("오늘 잃은 머니: 0냥 (한도 100억냥)", page);
        Assert.Contains("이번 달에 3번 더 바꿀 수 있습니다.", page);
        Assert.Contains("1억냥으로 바꾸기", page);
        Assert.DoesNotContain("100억냥으로 바꾸기", page);

        var change = Signed("/velomar/self-care").Replace("/velomar/self-care", "/velomar/self-care/change", StringComparison.Ordinal);
        Assert.Contains("고를 수 없는 한도입니다.", await Page(change + "&limit=123"));
        Assert.Contains("손실 한도를 1억냥으로 바꿨습니다.", await Page(change + "&limit=100000000"));
        Assert.Equal((100_000_000, 1), (Server.Run(world => PlayLimits.Of(world.Accounts[gsn]).LossLimit), Changed()));
        Assert.Contains("이미 1억냥이 손실 한도입니다.", await Page(change + "&limit=100000000"));
        await Page(change + "&limit=1000000000");
        var third = await Page(change + "&limit=10000000000");
        Assert.Contains("이번 달에 0번 더 바꿀 수 있습니다.", third);
        Assert.DoesNotContain("으로 바꾸기", third);
        Assert.Contains("한 달에 3번까지", await Page(change + "&limit=100000000"));
        Assert.Equal((10_000_000_000, 3), (Server.Run(world => PlayLimits.Of(world.Accounts[gsn]).LossLimit), Changed()));

        // A new month gives the changes back.
        Time.Advance(TimeSpan.FromDays(31));
        Assert.Equal(0, Changed());
        Assert.Contains("손실 한도를 1억냥으로 바꿨습니다.", await Page(change + "&limit=100000000"));
    }

    [Fact]
    public async Task The_video_page_tells_the_prizes_and_the_room_left_under_the_limit()
    {
        Open();
        Server.Switch($"@{gsn} money-limit 10000000");
        Server.Switch($"@{gsn} money 4000000");

        var page = await Page(Signed("/velomar/promotions/reward-video"));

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
