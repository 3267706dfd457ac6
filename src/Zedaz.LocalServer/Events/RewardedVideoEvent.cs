using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Events;

/// <summary>
/// The hub's video tab: every video of the event placement watched to its end pays money, at most 1억냥 and never past what the
/// player may hold. The tab asks afterwards what the videos paid, to show it.
/// </summary>
public sealed class RewardedVideoEvent
{
    public const string Placement = "EVENT";
    public const string PaidPath = "content/api/event/rewardedvideo/paid";

    public static readonly long[] Prizes =
        [1_000_000, 1_000_000, 1_000_000, 2_000_000, 2_000_000, 3_000_000, 5_000_000, 10_000_000, 30_000_000, 100_000_000];

    /// <summary>What the videos have paid since the tab last asked.</summary>
    public long Untold { get; set; }

    [On]
    static void Grant(World world, VideoWatched watched)
    {
        if (watched.Placement == Placement)
            watched.Account.Record<RewardedVideoEvent>().Untold += watched.Account.Gain(Prizes[world.Random.Next(Prizes.Length)]);
    }

    [Api(PaidPath)]
    static JsonObject Paid(ApiCall call)
    {
        var paid = call.Account.Record<RewardedVideoEvent>();
        var untold = paid.Untold;
        paid.Untold = 0;
        return new() { ["video_reward"] = new JsonObject { ["money"] = untold }, ["simple_asset_info"] = call.Account.SimpleAssetInfo() };
    }

    const string PagePath = "/velomar/promotions/reward-video";

    /// <summary>The bag's word on the videos, under its empty gift box: what a video pays, where to watch one, and the room left for it.</summary>
    [Route("GET", PagePath)]
    static WebAnswer Page(WebCall call)
    {
        var page = new Page("동영상 보고 머니 받기")
            .Paragraph("이벤트의 동영상 탭에서 광고 동영상을 끝까지 보면, 한 편마다 아래 머니 가운데 하나를 드립니다.")
            .List([.. Prizes.Distinct().Select(Goods.MoneyText)]);
        if (PageSignature.SignedFor(call, PagePath) is { } account)
        {
            var room = Math.Max(0, account.MoneyLimit - account.Money - account.SafeMoney);
            page.Paragraph(room > 0
                ? $"보유 한도까지 {Goods.MoneyText(room)}을 더 받을 수 있습니다."
                : "가진 머니가 보유 한도에 이르러, 지금은 동영상을 보아도 머니를 받을 수 없습니다.");
        }

        return page.LinkBackToGame().ToAnswer();
    }

    [HubEventState("rewardedvideo")]
    static HubEventState State(Account account) => new();
}
