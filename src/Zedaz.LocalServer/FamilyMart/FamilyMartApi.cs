/*
 * Lists the clover mart's raffle prizes and exchange items, draws the raffle and shows winners
 * their coupons. One MartStock shared by the world holds the stock and the winners' board, while
 * each account's MartEntries holds its tries and wins. The weekly values are read through StockOf
 * and EntriesOf, which renew them on the first use in a new family week, so no timer is needed at
 * the week's turn. A win goes from Apply into the account's record, and from there to the prize
 * list and the signed coupon page.
 */
using System.Globalization;
using System.Security.Cryptography;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Startup;
using Zedaz.LocalServer.Web;

namespace Zedaz.LocalServer.FamilyMart;

/// <summary>
/// The clover mart of the family screen: its products with the player's tries and the stock, the raffle, and the player's prizes.
/// The raffle's stock, tries and end follow the family week.
/// </summary>
static class FamilyMartApi
{
    const string Prefix = FamilyApi.Prefix + "mart/";
    const string CouponPage = "/family/mart/coupon.html";
    const int BoardLength = 10;

    /// <summary>
    /// The result codes of Apply. Only Win and Lose cost clovers and a try; Error answers an
    /// unknown prize or a player without a family.
    /// </summary>
    const int NoTicket = -4, Timeover = -3, NoStock = -2, NoPoint = -1, Error = 0, Win = 1, Lose = 2;

    /// <summary>
    /// These fill an empty board, paired in order with the prizes listed twice over: with three
    /// prizes, the fourth name gets the first prize again.
    /// </summary>
    static readonly string[] SeededWinners = ["화투왕", "광팔이", "쓸어담아", "홍단청단"];

    [Api(Prefix + "info")]
    static JsonObject Info(ApiCall call)
    {
        var world = call.World;
        var stock = StockOf(world);
        var entries = EntriesOf(world, call.Account);
        // Whole seconds to the next settlement, with the fraction cut off and never below zero.
        var end = (long)Math.Max(0, (FamilyWeek.NextSettlement(world) - world.Now).TotalSeconds);
        var products = new JsonArray();
        foreach (var prize in MartCatalogue.Prizes)
        {
            // Left can be indexed directly because StockOf fills it with every catalogue prize,
            // while Tries holds only prizes already tried, so a missing one counts as 0. With 3
            // tries allowed and 1 used, 2 remain.
            products.Add(new JsonObject
            {
                ["prize_id"] = prize.Id,
                ["prize_type"] = 1,
                ["prize_name"] = prize.Name,
                ["prize_clover"] = prize.Clovers,
                ["img_url"] = $"{world.HttpUrl}/pictures/served/{prize.Picture}.png",
                ["remain_apply_cnt"] = prize.Tries - entries.Tries.GetValueOrDefault(prize.Id),
                ["remain_prize_cnt"] = stock.Left[prize.Id],
                ["remain_end_time"] = end,
            });
        }

        // Order numbers start at 1 and follow the catalogue, so moving an item there changes its
        // number.
        foreach (var (goods, order) in MartCatalogue.Items.Select((goods, index) => (goods, index + 1)))
        {
            products.Add(new JsonObject
            {
                ["prize_id"] = goods.Id,
                ["prize_type"] = 2,
                ["prize_name"] = goods.Name,
                ["prize_clover"] = goods.Price,
                ["img_url"] = $"{world.HttpUrl}/pictures/served/{goods.Picture}.png",
                ["goods_info"] = GoodsInfo(world, goods, order),
            });
        }

        return new()
        {
            ["family_mart_board_list"] = Json.List(stock.Board, winner => new JsonObject
            {
                ["nickname"] = winner.Nickname,
                ["prize_name"] = winner.PrizeName,
            }),
            ["family_mart_info"] = products,
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
        };
    }

    /// <summary>The mart is its members': a player who is in no family may neither try for a prize nor exchange clovers there.</summary>
    public static bool ServesAt(World world, Account account, Goods goods) =>
        !MartCatalogue.Items.Contains(goods) || IsMember(world, account);

    static bool IsMember(World world, Account account) => FamilyRules.Prepare(world).Of(account.Gsn) is not null;

    /// <summary>The board names the winner by the account's own nickname, whatever the request says.</summary>
    [Api(Prefix + "user/apply")]
    static JsonObject Apply(ApiCall call)
    {
        var world = call.World;
        var answer = new JsonObject();
        var result = new JsonObject();
        answer["family_mart_prize_apply"] = result;
        // Set before the checks so that a refusal carries the assets too; it is written again at
        // the end, once the clovers are paid.
        answer["simple_asset_info"] = call.Account.SimpleAssetInfo();
        if (MartCatalogue.Prize(call.Parameters.Long("prize_id")) is not { } prize || !IsMember(world, call.Account))
        {
            result["result_code"] = Error;
            return answer;
        }

        var stock = StockOf(world);
        var entries = EntriesOf(world, call.Account);
        var tried = entries.Tries.GetValueOrDefault(prize.Id);
        // The first case that holds decides, so a player with no tries left gets NoTicket even
        // when the stock is gone too. Draw stands last so that chance is used only for a try that
        // passes every check.
        var code = tried >= prize.Tries ? NoTicket
            : world.Now >= FamilyWeek.NextSettlement(world) ? Timeover
            : stock.Left[prize.Id] < 1 ? NoStock
            : call.Account.Clovers < prize.Clovers ? NoPoint
            : Draw(world, prize);
        result["result_code"] = code;
        result["prize_name"] = prize.Name;
        // A loss costs as much as a win: with 120 clovers, a 50-clover prize leaves 70 either way.
        // The NoPoint case above keeps the balance from going below zero.
        if (code is Win or Lose)
        {
            call.Account.Clovers -= prize.Clovers;
            entries.Tries[prize.Id] = tried + 1;
        }

        if (code == Win)
        {
            // The NoStock case has already made sure that at least one is left.
            stock.Left[prize.Id]--;
            // Whoever holds the number may claim the prize, so it is not drawn from the world's seeded chance.
            var coupon = long.Parse(RandomNumberGenerator.GetString("123456789", 1) + RandomNumberGenerator.GetString("0123456789", 11), CultureInfo.InvariantCulture);
            // The first digit is drawn without 0, so the coupon keeps all twelve digits as a
            // number and reads the same when the coupon page compares it as text.
            entries.Won.Add(new MartPrizeWon(prize.Id, prize.Name, world.Now.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture), coupon));
            stock.Board.Insert(0, new MartWinner(call.Account.Nickname, prize.Name));
            // The newest winner is first, and one removal is enough because each win adds one
            // line.
            if (stock.Board.Count > BoardLength)
                stock.Board.RemoveAt(BoardLength);
            result["coupon_code"] = coupon;
            result["coupon_link_url"] = CouponUrl(call.Account, coupon);
        }

        answer["simple_asset_info"] = call.Account.SimpleAssetInfo();
        return answer;
    }

    /// <summary>
    /// Wins are stored oldest first and shown newest first. They outlast the week, so the record is
    /// read without EntriesOf.
    /// </summary>
    [Api(Prefix + "user/prize_list")]
    static JsonObject PrizeList(ApiCall call) => new()
    {
        ["family_mart_prize_list"] = Json.List(Enumerable.Reverse(call.Account.Record<MartEntries>().Won), won => new JsonObject
        {
            ["prize_name"] = won.Name,
            ["prize_day"] = won.Day,
            ["coupon_code"] = won.Coupon,
            ["coupon_link_url"] = CouponUrl(call.Account, won.Coupon),
        }),
    };

    /// <summary>Where a winner claims the prize: only by the address that the server signed for the account that won the coupon.</summary>
    [Route("GET", CouponPage)]
    static WebAnswer Coupon(WebCall call)
    {
        var (code, account) = (call.Parameters.Text("code"), call.World.Accounts.Find(call.Parameters.Long("gsn")));
        // Signs must refuse a null account, since the account is used without a check once it
        // passes. The path is signed without its leading slash, just as CouponUrl does it; change
        // both together or the links stop working.
        var won = PageSignature.Signs(account, CouponPage[1..], call.Parameters.Text("hash"))
            ? account!.Record<MartEntries>().Won.FirstOrDefault(prize => prize.Coupon.ToString(CultureInfo.InvariantCulture) == code)
            : null;
        var page = new Page("클로버 마트 경품 수령");
        // A bad signature and an unknown number get the same answer. Catalogue names hold a <br>
        // for the game's screen, which becomes a space here.
        return (won is null
                ? page.Paragraph("쿠폰 번호를 확인할 수 없어요. 번호를 다시 확인해 주세요.")
                : page.Paragraph($"{won.Name.Replace("<br>", " ", StringComparison.Ordinal)} 당첨을 축하드립니다!")
                    .Heading("쿠폰 번호").Paragraph(code)
                    .List("쿠폰 번호를 매장에 보여 주시면 경품으로 바꿔 드립니다.", "쿠폰은 당첨일로부터 30일 동안 쓸 수 있습니다."))
            .ToAnswer();
    }

    static int Draw(World world, MartPrize prize)
    {
        // A rigged outcome skips the random draw. Otherwise Next(100) gives 0 to 99, so a 30
        // percent prize wins on 0 to 29.
        var rigged = world.Shared<MartLuck>().Rigged;
        return rigged == "win" ? Win : rigged == "lose" ? Lose : world.Random.Next(100) < prize.ChancePercent ? Win : Lose;
    }

    static string CouponUrl(Account owner, long coupon) =>
        $"{owner.World.HttpUrl}{CouponPage}?code={coupon}&gsn={owner.Gsn}&hash={PageSignature.Of(owner, CouponPage[1..])}";

    static MartStock StockOf(World world)
    {
        var stock = world.Shared<MartStock>();
        var week = FamilyWeek.StartOf(world.Now);
        // Any change of week refills all prizes, which also drops counts set by the mart-stock
        // switch. The board is kept from week to week and seeded only while empty.
        if (stock.Week != week)
        {
            stock.Week = week;
            stock.Left = MartCatalogue.Prizes.ToDictionary(prize => prize.Id, prize => prize.Stock);
            if (stock.Board.Count == 0)
                stock.Board = [.. SeededWinners.Zip(MartCatalogue.Prizes.Concat(MartCatalogue.Prizes), (name, prize) => new MartWinner(name, prize.Name))];
        }

        return stock;
    }

    static MartEntries EntriesOf(World world, Account account)
    {
        var entries = account.Record<MartEntries>();
        var week = FamilyWeek.StartOf(world.Now);
        // Only the tries start afresh; Won stays, since coupons must still be found in later
        // weeks.
        if (entries.Week != week)
            (entries.Week, entries.Tries) = (week, []);
        return entries;
    }

    static JsonObject GoodsInfo(World world, Goods goods, int order)
    {
        var info = goods.AddTo(new JsonObject());
        info["goods_descr"] = goods.Name;
        info["goods_img_url"] = $"{world.HttpUrl}/pictures/served/{goods.Picture}.png";
        info["order_no"] = order;
        info["eff_code"] = goods.EffectCode;
        info["eff_period"] = goods.Days;
        info["goods_disp_name"] = goods.Name;
        return info;
    }

    /// <summary>
    /// Any word but "win" or "lose" brings chance back.
    /// </summary>
    [Switch("mart-raffle", "makes the clover mart's raffles always win, always lose, or go by chance")]
    static void Raffle(World world, string outcome) =>
        world.Shared<MartLuck>().Rigged = outcome is "win" or "lose" ? outcome : "";

    [Switch("mart-stock", "sets how many of a clover mart prize are left this week")]
    static void Stock(World world, int prize, [Within(0, WithinAttribute.MostCount)] int count)
    {
        // StockOf first brings the stock to the current week; otherwise the next reader's refill
        // could overwrite the new count.
        var stock = StockOf(world);
        if (!stock.Left.ContainsKey(prize))
            throw new SwitchException("No such prize.");
        stock.Left[prize] = count;
    }
}
