/*
 * Sells entries in a monthly prize draw for stars and reports the season to the client. The two
 * API calls, Info and Enter, both answer through Describe, so a refused entry still gets the full
 * view of the season, with a result code added. The player's record is reached through Of, which
 * empties it when the month has changed, so code that read the record directly could see last
 * month's entries. The star balance belongs to the account instead and carries over from season to
 * season.
 */
namespace Zedaz.LocalServer.Events;

/// <summary>
/// The gold car: a season of a month with a train of prizes, for whose draws the player spends stars, each prize a number of
/// times while its window is open. The server keeps each player's entries; the draw itself happens elsewhere.
/// </summary>
public sealed class GoldCar
{
    public const int Entered = 1, TooFewStars = 2, NoEntriesLeft = 3, WindowClosed = 4, Failed = 0;

    /// <summary>
    /// Srl is the key under which a player's entries are counted, so renumbering a prize would hand
    /// its stored count to another. Stars is the price of one entry, and MaxEntries is the cap for
    /// one player in one season.
    /// </summary>
    public sealed record Prize(long Srl, string Name, int Type, int Label, string Picture, long Stars, int MaxEntries, int Winners, bool IsLastMonths = false);

    /// <summary>The train of a season: large prizes first. The last one's window closed with the month before.</summary>
    public static readonly IReadOnlyList<Prize> Train =
    [
        new(1, "황금 열쇠 10돈", 1, 2, "goldcar_goldkey", 30, 5, 1),
        new(2, "최신형 태블릿", 1, 3, "goldcar_tablet", 25, 5, 2),
        new(3, "백화점 상품권 5만원", 2, 1, "goldcar_voucher", 10, 10, 10),
        new(4, "치킨 교환권", 2, 2, "goldcar_chicken", 5, 20, 30),
        new(5, "응원 커피 한 잔", 2, 3, "goldcar_coffee", 0, 1, 100),
        new(6, "무선 이어폰", 2, 1, "goldcar_earphones", 15, 5, 5, IsLastMonths: true),
    ];

    public sealed record Entry(DateTimeOffset At, long Srl, string Name, long Stars, int SumOfEntries);

    /// <summary>
    /// Year and month as one number, such as 202503 for March 2025. A record holding any other
    /// number than the current one is out of date.
    /// </summary>
    public int Season { get; set; }

    public Dictionary<long, int> Entries { get; set; } = [];

    public List<Entry> History { get; set; } = [];

    static int SeasonOf(World world) => world.Today.Year * 100 + world.Today.Month;

    /// <summary>
    /// The end is the month's last whole second. In March 2025, monthsBack 0 gives 1 March 00:00:00
    /// to 31 March 23:59:59, and 1 gives the same for February, both in the offset of the world's
    /// clock.
    /// </summary>
    static (DateTimeOffset Start, DateTimeOffset End) MonthOf(World world, int monthsBack = 0)
    {
        var now = world.Now;
        var start = new DateTimeOffset(now.Year, now.Month, 1, 0, 0, 0, now.Offset).AddMonths(-monthsBack);
        return (start, start.AddMonths(1).AddSeconds(-1));
    }

    /// <summary>The player's entries of this season, begun afresh in a new one.</summary>
    static GoldCar Of(Account account)
    {
        var car = account.Record<GoldCar>();
        // The season is stored together with the two empty collections, so the reset happens once
        // and later calls in the month keep what was entered.
        if (car.Season != SeasonOf(account.World))
            (car.Season, car.Entries, car.History) = (SeasonOf(account.World), [], []);
        return car;
    }

    static bool IsOpen(World world, Prize prize)
    {
        // A prize marked IsLastMonths is measured against the previous month, which ends before
        // the current one begins, so it stays listed as closed and cannot be entered.
        var (start, end) = MonthOf(world, prize.IsLastMonths ? 1 : 0);
        return start <= world.Now && world.Now <= end;
    }

    static JsonObject Describe(Account account)
    {
        var (world, car) = (account.World, Of(account));
        var (start, end) = MonthOf(world);
        return new()
        {
            ["golden_shop_info"] = new JsonObject
            {
                ["season_srl"] = car.Season,
                ["name"] = $"{start.Month}월 골드카",
                ["img_url"] = world.PictureUrl("served/goldcar_banner"),
                ["start_date"] = Json.Stamp(start),
                ["end_date"] = Json.Stamp(end),
            },
            ["star_info"] = new JsonObject { ["star_cnt"] = account.Stars },
            ["golden_shop_reward_info"] = Json.List(Train.Select((prize, order) => (prize, order)), entry =>
            {
                var (prize, order) = entry;
                var (from, to) = MonthOf(world, prize.IsLastMonths ? 1 : 0);
                return new JsonObject
                {
                    ["reward_srl"] = prize.Srl,
                    ["reward_name"] = prize.Name,
                    ["type"] = prize.Type,
                    ["label"] = prize.Label,
                    ["closing_info"] = IsOpen(world, prize) ? $"{to.Month}월 {to.Day}일 마감" : "응모 마감",
                    ["winner_info"] = $"당첨 {prize.Winners}명",
                    ["img_url"] = world.PictureUrl($"served/{prize.Picture}"),
                    ["detail_img_url"] = prize.Type == 1 ? world.PictureUrl($"served/{prize.Picture}") : "",
                    ["order_no"] = order + 1,
                    ["prize_cnt"] = prize.Winners,
                    ["spend_star"] = prize.Stars,
                    ["apply_cnt"] = car.Entries.GetValueOrDefault(prize.Srl),
                    ["max_apply_cnt"] = prize.MaxEntries,
                    ["reward_start_date"] = Json.Stamp(from),
                    ["reward_end_date"] = Json.Stamp(to),
                    ["reward_status"] = IsOpen(world, prize) ? "OPEN" : "CLOSED",
                };
            }),
            ["golden_apply_user_info"] = Json.List(car.History, line => new JsonObject
            {
                ["regdate"] = Json.Stamp(line.At),
                ["reward_name"] = line.Name,
                ["spend_star"] = line.Stars,
                ["sum_apply_cnt"] = line.SumOfEntries,
            }),
        };
    }

    /// <summary>
    /// All is true for an empty dictionary, so a player with a star and no entries gets the mark.
    /// One entry in any prize puts it out until the next season.
    /// </summary>
    [HubEventState("goldcar")]
    static HubEventState State(Account account) =>
        new(HasSomethingToDo: account.Stars >= 1 && Of(account).Entries.Values.All(count => count <= 0), EndsAt: MonthOf(account.World).End);

    [Api("content/api/shop/golden_shop", Key = "RES_GOLDEN_SHOP_INFO")]
    static JsonObject Info(ApiCall call) => Describe(call.Account);

    [Api("content/api/shop/golden_shop_reward", Key = "RES_GOLDEN_SHOP_REWARD_INFO")]
    static JsonObject Enter(ApiCall call)
    {
        var (account, car) = (call.Account, Of(call.Account));
        var prize = Train.FirstOrDefault(each => each.Srl == call.Parameters.Long("reward_srl"));
        var taken = prize is null ? 0 : car.Entries.GetValueOrDefault(prize.Srl);
        // The first test that fails decides the code, and the null test must lead because the
        // later ones read the prize. Comparing seasons refuses a request made from a view of an
        // earlier month. A player with 5 tablet entries and no stars gets NoEntriesLeft, not
        // TooFewStars. A price of 0 passes the star test even with an empty balance.
        var code = prize is null || call.Parameters.Long("season_srl") != car.Season ? Failed
            : !IsOpen(call.World, prize) ? WindowClosed
            : taken >= prize.MaxEntries ? NoEntriesLeft
            : account.Stars < prize.Stars ? TooFewStars
            : Entered;
        if (code == Entered)
        {
            account.Stars -= prize!.Stars;
            car.Entries[prize.Srl] = taken + 1;
            // Inserted at the front so that the history lists the newest entry first; its sum is
            // the count just stored.
            car.History.Insert(0, new(call.World.Now, prize.Srl, prize.Name, prize.Stars, taken + 1));
        }

        // Built after the entry is booked, so the stars, counts and history in the answer are
        // already the new ones.
        var value = Describe(account);
        value["result_code"] = new JsonObject { ["result_code"] = code };
        return value;
    }

    [Switch("goldcar-stars", "gives the player stars for the gold car, as the ddakji event would")]
    static long GrantStars(Account account, [Within(0, AccountJson.StarLimit)] long stars) =>
        account.Stars = WithinAttribute.Sum(account.Stars, stars, AccountJson.StarLimit);
}
