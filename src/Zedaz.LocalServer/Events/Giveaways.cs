using System.Security.Cryptography;
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Events;

/// <summary>
/// The giveaways whose winners are announced: one of each kind every month, checkable from its first day to its last. Who won
/// what is kept per player; the winner lists show everyone's prizes by masked names.
/// </summary>
public sealed class Giveaways
{
    public const string ClaimPath = "/event/giveaway/claim";

    public sealed record Giveaway(string EventType, long EventId, string Title, string Banner, DateTimeOffset Start, DateTimeOffset End);

    public sealed record Prize(long Serial, string Name, string Kind, int Winners, string LinkType);

    static readonly (string Type, int Serial, string Title, string Banner)[] Kinds =
    [
        ("GOLDEN", 1, "골드카 응모", "announce_goldcar"),
        ("MARBLE", 2, "구슬 챌린지", "announce_marble"),
        ("EVENT", 3, "이달의 경품 이벤트", "announce_event"),
    ];

    public static readonly IReadOnlyList<Prize> Prizes =
    [
        new(1, "백화점 상품권 5만원", "special", 3, "O"),
        new(2, "무선 이어폰", "special", 2, "OW"),
        new(3, "커피 교환권", "normal", 20, "F"),
    ];

    static readonly string[] OtherWinners = ["달빛화투", "청단홍단", "새벽반모임", "벚꽃엔딩", "초보환영방", "고스톱명가", "든든한모란", "느긋한멧돼지"];

    /// <summary>What the player won, by announcement key and prize serial.</summary>
    public Dictionary<string, List<long>> Won { get; set; } = [];

    /// <summary>The coupon of each coupon prize won, by announcement key and prize serial ("GOLDEN_2025061/1"). It is drawn
    /// at random, since anything worked out from the event, the player and the prize could be worked out by anyone.</summary>
    public Dictionary<string, string> Coupons { get; set; } = [];

    /// <summary>This month's announcements. Their check period runs from the month's first day to its last, so the tab, which is
    /// listed all month, never counts down past its end.</summary>
    public static IEnumerable<Giveaway> Announced(World world)
    {
        var now = world.Now;
        var start = new DateTimeOffset(now.Year, now.Month, 1, 0, 0, 0, now.Offset);
        var month = now.Year * 100 + now.Month;
        return Kinds.Select(kind => new Giveaway(kind.Type, month * 10L + kind.Serial, kind.Title, kind.Banner, start, start.AddMonths(1).AddSeconds(-1)));
    }

    static string KeyOf(Giveaway giveaway) => $"{giveaway.EventType}_{giveaway.EventId}";

    static Giveaway? Find(World world, JsonObject parameters) => Announced(world)
        .FirstOrDefault(giveaway => giveaway.EventType == parameters.Text("event_type") && giveaway.EventId == parameters.Long("event_id"));

    [HubEventState("winnerannouncement")]
    static HubEventState State(Account account) => new(EndsAt: Announced(account.World).Max(giveaway => giveaway.End));

    [Api("content/api/event/giveaway/announce")]
    static JsonObject Announce(ApiCall call) => new()
    {
        ["server_time"] = Json.Stamp(call.World.Now),
        ["announce_list"] = Json.List(Announced(call.World), giveaway => new JsonObject
        {
            ["event_type"] = giveaway.EventType,
            ["event_id"] = giveaway.EventId,
            ["img_url"] = call.World.PictureUrl($"served/{giveaway.Banner}"),
            ["title"] = giveaway.Title,
            ["start_date"] = Json.Stamp(giveaway.Start),
            ["end_date"] = Json.Stamp(giveaway.End),
        }),
    };

    [Api("content/api/event/giveaway/my-result")]
    static JsonObject MyResult(ApiCall call)
    {
        if (Find(call.World, call.Parameters) is not { } giveaway)
            throw new ApiRefusal("no such announcement");
        var won = call.Account.Record<Giveaways>().Won.GetValueOrDefault(KeyOf(giveaway)) ?? [];
        var prizes = Prizes.Where(prize => won.Contains(prize.Serial)).ToList();
        return new()
        {
            ["my_result"] = new JsonObject
            {
                ["result_code"] = prizes.Count > 0 ? 1 : 0,
                ["rewards"] = Json.List(prizes, prize => new JsonObject
                {
                    ["reward_name"] = prize.Name,
                    ["link_type"] = prize.LinkType,
                    ["reward_end_date"] = Json.Stamp(giveaway.End),
                    ["link_url"] = prize.LinkType == "F" ? "" : $"{call.World.HttpUrl}{ClaimPath}?event={KeyOf(giveaway)}&prize={prize.Serial}",
                    ["coupon"] = prize.LinkType == "O" ? CouponOf(call.Account, giveaway, prize) : "",
                }),
            },
        };
    }

    [Api("content/api/event/giveaway/all-result")]
    static JsonObject AllResult(ApiCall call)
    {
        if (Find(call.World, call.Parameters) is not { } giveaway)
            return new() { ["all_result"] = new JsonObject { ["result_code"] = 0 } };
        var ended = call.World.Now > giveaway.End;
        return new()
        {
            ["all_result"] = new JsonObject
            {
                ["result_code"] = 1,
                ["rewards"] = Json.List(Prizes.Index(), entry => new JsonObject
                {
                    ["reward_srl"] = entry.Item.Serial,
                    ["reward_status"] = ended ? 2 : 1,
                    ["reward_type"] = entry.Item.Kind,
                    ["giveaway_title"] = giveaway.Title,
                    ["reward_name"] = entry.Item.Name,
                    ["reward_count"] = entry.Item.Winners,
                    ["reward_end_date"] = Json.Stamp(giveaway.End),
                    ["reward_users"] = Json.List(
                        WinnersOf(entry.Item, entry.Index, WinnersOf(call.World, giveaway, entry.Item).Select(gsn => call.World.Accounts[gsn].Nickname)),
                        name => name),
                }),
            },
        };
    }

    /// <summary>
    /// The players who won the prize of the giveaway, in rising order, by the server's kept index of every win; one who has
    /// withdrawn is listed no more.
    /// </summary>
    internal static SortedSet<long> WinnersOf(World world, Giveaway giveaway, Prize prize) => world.Store
        .PlayerIndex<Giveaways>("prizes won", record => record.Won.SelectMany(won => won.Value.Select(serial => PrizeKey(won.Key, serial))), nameof(Won))
        .OwnersOf(PrizeKey(KeyOf(giveaway), prize.Serial));

    static string PrizeKey(string announcement, long serial) => $"{announcement}/{serial}";

    /// <summary>
    /// The prize's winners by masked names: the players who won it here (<paramref name="won"/>, by account number), then
    /// made-up ones up to its number.
    /// </summary>
    static IEnumerable<string> WinnersOf(Prize prize, int index, IEnumerable<string> won)
    {
        var real = won.ToList();
        var made = Enumerable.Range(0, Math.Max(0, prize.Winners - real.Count)).Select(i => OtherWinners[(index * 3 + i) % OtherWinners.Length] + (i + 1));
        return real.Concat(made).Select(Mask);
    }

    static string Mask(string name) => name.Length <= 2 ? name : name[..2] + new string('*', name.Length - 2);

    /// <summary>The win's coupon, drawn the first time that it is asked for and kept from then on.</summary>
    static string CouponOf(Account account, Giveaway giveaway, Prize prize)
    {
        var coupons = account.Record<Giveaways>().Coupons;
        var key = $"{KeyOf(giveaway)}/{prize.Serial}";
        if (!coupons.TryGetValue(key, out var coupon))
        {
            var digits = RandomNumberGenerator.GetString("0123456789", 12);
            coupons[key] = coupon = $"{digits[..4]}-{digits[4..8]}-{digits[8..]}";
        }

        return coupon;
    }

    /// <summary>The page to claim a prize. It trusts only an address that the server signed for the player.</summary>
    [Route("GET", ClaimPath)]
    static WebAnswer Claim(WebCall call)
    {
        var account = call.World.Accounts.Find(call.Parameters.Long("gsn"));
        var signed = PageSignature.Signs(account, ClaimPath[1..], call.Parameters.Text("hash"));
        var key = call.Parameters.Text("event");
        var prize = Prizes.FirstOrDefault(item => item.Serial == call.Parameters.Long("prize"));
        if (!signed || prize is null || account!.Record<Giveaways>().Won.GetValueOrDefault(key)?.Contains(prize.Serial) != true)
            return new Page("경품 수령").Paragraph("당첨 내역을 확인할 수 없습니다. 게임에서 다시 열어 주세요.").ToAnswer();
        return new Page("경품 수령").Heading(prize.Name)
            .Paragraph($"{account.Nickname}님, 당첨을 축하드립니다!")
            .Paragraph(prize.LinkType == "O" ? "쿠폰 번호를 사용처에 입력해 주세요." : "배송 정보는 고객센터로 접수해 주세요.")
            .Link("게임으로 돌아가기", "hjxzkw://onwebviewclose").ToAnswer();
    }

    [Switch("giveaway-win", "makes the player a winner of this month's giveaway of a kind (GOLDEN, MARBLE or EVENT) and prizes (1 coupon, 2 delivery, 3 fax)")]
    static string Win(Account account, string eventType, params long[] serials)
    {
        if (Announced(account.World).FirstOrDefault(giveaway => giveaway.EventType == eventType) is not { } giveaway)
            return $"no giveaway of the kind {eventType}";
        var won = Prizes.Where(prize => serials.Contains(prize.Serial)).ToList();
        account.Record<Giveaways>().Won[KeyOf(giveaway)] = [.. won.Select(prize => prize.Serial)];
        foreach (var prize in won.Where(prize => prize.LinkType == "O"))
            CouponOf(account, giveaway, prize);
        return KeyOf(giveaway);
    }
}
