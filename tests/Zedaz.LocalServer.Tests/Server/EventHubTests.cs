/*
 * Tests the event hub and the events behind it by calling the content API for guest accounts and
 * reading the JSON it answers. Each test opens its own guests, arranges their state through server
 * switches or by writing their records, and compares answers and balances around a claim. The test
 * clock starts at noon on 2 March 2026, and a test that needs a later day or month advances it.
 * Call returns only the value object of an answer, and Keys reduces the hub's list to its resource
 * names.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class EventHubTests : TestServer
{
    /// <summary>
    /// The order counts, since the list is compared as a sequence. welcomeback is absent because a
    /// newcomer has not been away; for a returning player it takes the second place.
    /// </summary>
    static readonly string[] ListedForANewcomer =
        ["moneywar", "winnerannouncement", "unexpectedbonus", "goldcar", "levelup", "marblechallenge", "ddakji", "dailymission", "attendance", "rewardedvideo", "recap"];

    JsonObject Call(long gsn, string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, path, parameters))["value"]!.AsObject();

    static IEnumerable<string> Keys(JsonObject list) => list["today_event"]!.AsArray().Select(entry => (string)entry!["resource_name"]!);

    [Fact]
    public void The_hub_lists_the_running_events_and_the_lobby_names_them_in_lower_case()
    {
        var gsn = OpenGuest();
        var list = Call(gsn, "content/api/banner/today_event");
        Assert.Equal(ListedForANewcomer, Keys(list));
        Assert.Equal("20260302120000", (string)list["server_time"]!);
        Assert.Equal(3, list["giveaway_announce_id_list"]!.AsArray().Count);
        var moneyWar = list["today_event"]![0]!;
        Assert.Equal((2, "20260331235959", "1", 0), ((int)moneyWar["display_type"]!, (string)moneyWar["display_end_date"]!,
            (string)moneyWar["event_id_list"]!, (int)moneyWar["status_type"]!));

        // Two of the eleven names are switched off, so nine must remain in the lobby's notice and
        // in the same order: Except keeps the order of its first sequence.
        Server.Switch("hub-events off unexpectedbonus recap");
        Assert.DoesNotContain("unexpectedbonus", Keys(Call(gsn, "content/api/banner/today_event")));
        var notice = Call(gsn, "content/api/lobby")["today_event_notify_info"]!;
        Assert.Equal(0, (int)notice["status"]!);
        var names = notice["resource_names"]!.AsArray().Select(name => (string)name!).ToList();
        Assert.Equal(ListedForANewcomer.Except(["unexpectedbonus", "recap"]), names);
        Assert.All(names, name => Assert.Equal(name.ToLowerInvariant(), name));
    }

    [Fact]
    public void Attendance_tickets_go_into_the_gift_box_where_the_bag_scratches_them()
    {
        var gsn = OpenGuest();
        Server.Switch($"@{gsn} attendance 29 2");
        IEnumerable<string> Boxed() => Server.Run(world => world.Accounts[gsn].Record<LocalServer.Bag.GiftBox>().Gifts.Select(gift => $"{gift.Title}:{gift.Reward}").ToList());

        Call(gsn, Events.Attendance.InfoPath);
        Assert.Equal(["출석 보상:초대박복권"], Boxed());
        var before = Server.Run(world => (world.Accounts[gsn].Marbles, world.Accounts[gsn].Stars));

        var rewards = Call(gsn, Events.Attendance.ApplyPath, new() { ["attend_day"] = 30 })["event_apply"]!["rewards"]!.AsArray();

        // The four rewards take two ways: 30 marbles and 100 stars go straight to the balances,
        // while the other two become entries of the gift box, which grows from one gift to three.
        Assert.Equal([2, 10, 9, 7], rewards.Select(reward => (int)reward!["icon_type"]!));
        Assert.Equal(["출석 보상:초대박복권", "출석 보상:랜덤 화투패", "출석 보상:랜덤 프로필"], Boxed());
        Assert.Equal((before.Marbles + 30, before.Stars + 100), Server.Run(world => (world.Accounts[gsn].Marbles, world.Accounts[gsn].Stars)));
        Assert.All(Events.Attendance.Cycle.Concat(Events.Attendance.Milestones), gift => Assert.Contains(gift.IconType, (int[])[2, 7, 8, 9, 10, 11]));
    }

    [Fact]
    public void A_money_war_reward_is_claimed_once_when_its_goal_is_reached()
    {
        var gsn = OpenGuest(account => account.Record<Events.MoneyWarProgress>().Month = 202603);
        // A progress of 5 reaches only the first of the three goals, hence one REWARD and two
        // ONGOING below. The month set on opening is the test clock's own, March 2026.
        Server.Run(world => Events.MoneyWarProgress.Of(world.Accounts[gsn]).Values["jww"] = 5);
        JsonObject Apply(int detail) => Call(gsn, "event/api/event/v2/apply", new() { ["event_id"] = 1, ["detail_id"] = detail });

        var details = Call(gsn, "event/api/event/v2/info", new() { ["event_id_list"] = "1" })["user_event_info"]![0]!["event_details"]!.AsArray();
        Assert.Equal(["REWARD", "ONGOING", "ONGOING"], details.Select(detail => (string)detail!["status"]!));
        Assert.Equal(1, (int)Call(gsn, "content/api/lobby")["today_event_notify_info"]!["status"]!);
        var before = Server.Run(world => world.Accounts[gsn].Money);

        // Result 1 pays and 2 refuses: the second claim of goal 1 finds it taken, and goal 2 is
        // not reached. The balance therefore rises by a single 1,000,000, and the hub then shows
        // status 0.
        Assert.Equal(1, (int)Apply(1)["user_event_apply"]!["result"]!);
        Assert.Equal(2, (int)Apply(1)["user_event_apply"]!["result"]!);
        Assert.Equal(2, (int)Apply(2)["user_event_apply"]!["result"]!);
        Assert.Equal(before + 1_000_000, Server.Run(world => world.Accounts[gsn].Money));
        Assert.Equal(0, (int)Call(gsn, "content/api/banner/today_event")["today_event"]![0]!["status_type"]!);

        // From 2 March, 31 days lead to 2 April: a new month, in which neither the progress nor
        // the claim counts any more.
        Time.Advance(TimeSpan.FromDays(31));
        var fresh = Call(gsn, "event/api/event/v2/info", new() { ["event_id_list"] = "1" })["user_event_info"]![0]!["event_details"]!;
        Assert.Equal(["ONGOING", "ONGOING", "ONGOING"], fresh.AsArray().Select(detail => (string)detail!["status"]!));
    }

    [Fact]
    public void A_player_back_after_a_week_gets_the_welcome_gift_once()
    {
        var gsn = OpenGuest();
        Call(gsn, "content/api/lobby");
        Assert.Equal(3, (int)Call(gsn, "content/api/event/welcomeback/info")["event_info"]!["status"]!);
        Assert.DoesNotContain("welcomeback", Keys(Call(gsn, "content/api/banner/today_event")));

        // The lobby is opened on both sides of a gap of eight days, one more than a week. The info
        // status is 3 before the gap, the hub's tab has status 1 after it, and the info gives 2
        // once the gift is taken.
        Time.Advance(TimeSpan.FromDays(8));
        Call(gsn, "content/api/lobby");
        var tab = Call(gsn, "content/api/banner/today_event")["today_event"]![1]!;
        Assert.Equal(("welcomeback", 1), ((string)tab["resource_name"]!, (int)tab["status_type"]!));
        var before = Server.Run(world => (world.Accounts[gsn].Money, world.Accounts[gsn].Stars));

        var gift = Call(gsn, "content/api/event/welcomeback/apply")["event_apply"]!;
        Assert.Equal(1, (int)gift["result"]!);
        Assert.Equal((before.Money + 500_000, before.Stars + 30), Server.Run(world => (world.Accounts[gsn].Money, world.Accounts[gsn].Stars)));
        Assert.Equal(2, (int)Call(gsn, "content/api/event/welcomeback/apply")["event_apply"]!["result"]!);
        Assert.Equal(2, (int)Call(gsn, "content/api/event/welcomeback/info")["event_info"]!["status"]!);
    }

    [Fact]
    public void Announcements_tell_each_player_what_they_won_and_list_every_winner()
    {
        var (winner, other) = (OpenGuest(account => account.Nickname = "행운의두루미"), OpenGuest());
        var announced = Call(winner, "content/api/event/giveaway/announce")["announce_list"]!.AsArray();
        Assert.Equal(["GOLDEN", "MARBLE", "EVENT"], announced.Select(entry => (string)entry!["event_type"]!));
        Assert.All(announced, entry => Assert.StartsWith("http", (string)entry!["img_url"]!));
        var today = Server.Run(world => world.Now);
        // The first and last day of the clock's month: for March 2026 the announcements must run
        // from 20260301000000 to 20260331235959.
        var (first, last) = (new DateTime(today.Year, today.Month, 1), new DateTime(today.Year, today.Month, DateTime.DaysInMonth(today.Year, today.Month)));
        Assert.All(announced, entry => Assert.Equal(($"{first:yyyyMMdd}000000", $"{last:yyyyMMdd}235959"),
            ((string)entry!["start_date"]!, (string)entry["end_date"]!)));
        var golden = new JsonObject { ["event_type"] = "GOLDEN", ["event_id"] = (long)announced[0]!["event_id"]! };
        // Prizes 1 and 3 are written as won straight into the record, under a key of event type
        // and event number, so no draw decides the outcome. The other player has no such entry and
        // gets result code 0.
        Server.Run(world => world.Accounts[winner].Record<Events.Giveaways>().Won[$"GOLDEN_{golden["event_id"]}"] = [1, 3]);

        Assert.Equal(0, (int)Call(other, "content/api/event/giveaway/my-result", golden.DeepClone().AsObject())["my_result"]!["result_code"]!);
        var mine = Call(winner, "content/api/event/giveaway/my-result", golden.DeepClone().AsObject())["my_result"]!;
        Assert.Equal(1, (int)mine["result_code"]!);
        Assert.Equal(["O", "F"], mine["rewards"]!.AsArray().Select(reward => (string)reward!["link_type"]!));
        Assert.NotEqual("", (string)mine["rewards"]![0]!["coupon"]!);

        var prizes = Call(other, "content/api/event/giveaway/all-result", golden.DeepClone().AsObject())["all_result"]!["rewards"]!.AsArray();
        Assert.Equal(3, prizes.Count);
        var users = prizes[0]!["reward_users"]!.AsArray().Select(user => (string)user!).ToList();
        Assert.Equal(3, users.Count);
        // The winner's nickname has six characters: the first two stay and the other four become
        // asterisks, so other players do not read the full name.
        Assert.Equal("행운****", users[0]);
    }

    [Fact]
    public void A_coupon_cannot_be_worked_out_from_the_event_the_player_and_the_prize()
    {
        var (first, second) = (OpenGuest(), OpenGuest());
        // The switch answers with the key of the win, GOLDEN_ and the event's number. It does not
        // depend on the player, so both keys are equal, and the part after the underscore serves
        // as event_id.
        var keys = new[] { first, second }.Select(gsn => Server.Switch($"@{gsn} giveaway-win GOLDEN 1")).ToList();
        Assert.Equal(keys[0], keys[1]);
        var golden = new JsonObject { ["event_type"] = "GOLDEN", ["event_id"] = long.Parse(keys[0].Split('_')[1]) };
        string Coupon(long gsn) =>
            (string)Call(gsn, "content/api/event/giveaway/my-result", golden.DeepClone().AsObject())["my_result"]!["rewards"]![0]!["coupon"]!;

        var coupons = new[] { first, second }.Select(Coupon).ToList();
        Assert.All(coupons, coupon => Assert.Matches(@"^\d{4}-\d{4}-\d{4}$", coupon));
        // What anyone can see: the event's number, the player's and the prize's.
        Assert.NotEqual(new[] { first, second }.Select(gsn => $"{(long)golden["event_id"]! % 10_000:D4}-{gsn % 10_000:D4}-7919"), coupons);
        Assert.NotEqual(coupons[0], coupons[1]);
        // Asking again must give the same numbers: a coupon stays fixed for its player although it
        // differs between players.
        Assert.Equal(coupons, new[] { first, second }.Select(Coupon));
    }
}
