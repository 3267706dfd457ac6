/*
 * Tests the limits on storing routes through real calls to a test server: how often a caller may
 * send, how much is kept for it, and how long a field may be. Callers are told apart by loopback
 * address, by the network around it and by member token, so From and NewTokenAsync decide whose
 * allowance a call uses. The clock moves only where a test advances it, and calls in between share
 * one moment. Helpers reduce answers to 0 or a refusal code, and Query and Records read the
 * database file directly to see what was really stored.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Limits;
using Zedaz.LocalServer.Portal;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>What one caller may send, keep and do how often, on the routes that store what they are sent.</summary>
public sealed class BoundsTests : TestServer
{
    /// <summary>
    /// Caller a is refused twice by its own bound of two, and neither refusal counts against the
    /// network's three. That leaves one call for b, whose second is refused by the network bound.
    /// If refusals were counted, b would not get through even once.
    /// </summary>
    [Fact]
    public void A_rate_counts_each_caller_apart_and_a_refused_caller_uses_up_nothing_of_what_its_network_shares()
    {
        var own = Rate.PerMinute("own", 2);
        var byNetwork = Rate.PerMinute("by network", 3);
        // Held allows one call a minute, but makes a caller who went over wait three minutes
        // instead of one.
        var held = Rate.PerMinute("held", 1, held: TimeSpan.FromMinutes(3));
        Server.Run(world =>
        {
            var rates = world.Get<CallRates>();
            bool Allow(string caller) => rates.Allow((own, caller), (byNetwork, "network"));
            Assert.Equal([true, true, false, false], [Allow("a"), Allow("a"), Allow("a"), Allow("a")]);
            Assert.Equal([true, false], [Allow("b"), Allow("b")]);
            Assert.Equal([true, false], [rates.Allow((held, "c")), rates.Allow((held, "c"))]);
        });

        // A minute frees the plain rates while c is still held. The refused call made here does
        // not start the wait again, since c is let in two minutes later.
        Time.Advance(TimeSpan.FromMinutes(1));
        Server.Run(world =>
        {
            var rates = world.Get<CallRates>();
            Assert.True(rates.Allow((own, "a"), (byNetwork, "network")));
            Assert.False(rates.Allow((held, "c")));
        });

        Time.Advance(TimeSpan.FromMinutes(2));
        Server.Run(world => Assert.True(world.Get<CallRates>().Allow((held, "c"))));
    }

    /// <summary>
    /// Five inquiries pass and the sixth waits ten minutes. The next one accepted is number 6, so
    /// refused inquiries use up no number.
    /// </summary>
    [Fact]
    public async Task Inquiries_are_rows_of_their_own_and_a_flood_from_one_address_is_told_to_wait()
    {
        var text = new string('문', 2000);
        var numbers = new List<long>();
        for (var sent = 0; sent < 5; sent++)
            numbers.Add((long)(await InquireAsync(text))["number"]!);
        Assert.Equal([1L, 2, 3, 4, 5], numbers);

        var refused = await InquireAsync(text);
        Assert.Equal((300, 429, TooManyInquiries), ((int)refused["response_code"]!, (int)refused["result_code"]!, (string?)refused["result_msg"]));
        // The overlong category gets code 200 even though the sender is over its rate and would
        // otherwise see 429, so the field is checked before the rate.
        Assert.Equal(200, (int)(await InquireAsync("짧은 문의", category: new string('c', 65)))["result_code"]!);

        Time.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(6, (long)(await InquireAsync("다시 문의합니다"))["number"]!);
        // The administrator's listing must show the inquiry itself, not only the number handed
        // back.
        Assert.Contains("다시 문의합니다", Server.Switch("inquiries"), StringComparison.Ordinal);

        // No row grows with the number of inquiries: each call writes one of its own size, a Korean letter escaped in six.
        Assert.InRange(LongestRow(), 1, 7 * text.Length);
    }

    [Fact]
    public async Task Strangers_who_ask_in_a_flood_shut_out_neither_a_member_nor_another_network()
    {
        // Five each from eight machines of one network: past fifteen, the network waits.
        var answers = new List<int>();
        // The first three machines send five each and fill the network's fifteen; the other five
        // machines get 429 for all twenty-five of theirs.
        for (var machine = 1; machine <= 8; machine++)
        {
            using var stranger = From($"127.0.5.{machine}");
            for (var sent = 0; sent < 5; sent++)
                answers.Add(Result(await InquireAsync("스팸", from: stranger)));
        }

        Assert.Equal([.. Enumerable.Repeat(0, 15), .. Enumerable.Repeat(429, 25)], answers);

        // A member is counted as a member, even from the strangers' own address, and so is one who asks from elsewhere.
        var (member, other) = (await NewTokenAsync(), await NewTokenAsync());
        // The stranger at this address has used up its allowance, and so has its network. The call
        // passes because it carries a token and is counted by member.
        using (var sameMachine = From("127.0.5.1"))
            Assert.Equal(0, Result(await InquireAsync("로그인이 안 돼요", member, from: sameMachine)));
        using (var elsewhere = From("127.0.6.1"))
        {
            Assert.Equal(0, Result(await InquireAsync("로그인이 안 돼요", other, from: elsewhere)));
            Assert.Equal(0, Result(await InquireAsync("로그인이 안 돼요", from: elsewhere)));
        }

        // No count is shared by all strangers: however many networks ask as often as they may, another network is heard.
        for (var network = 1; network <= 10; network++)
        {
            // Three machines sending five each bring every one of the ten networks exactly to its
            // fifteen, so all 150 must be accepted.
            for (var machine = 1; machine <= 3; machine++)
            {
                using var stranger = From($"127.1.{network}.{machine}");
                for (var sent = 0; sent < 5; sent++)
                    Assert.Equal(0, Result(await InquireAsync("스팸", from: stranger)));
            }
        }

        using (var anotherNetwork = From("127.0.8.1"))
        {
            Assert.Equal(0, Result(await InquireAsync("문의합니다", from: anotherNetwork)));
            Assert.Equal(0, Result(await InquireAsync("문의합니다", member, from: anotherNetwork)));
        }

        // A member's own inquiries are counted wherever they come from.
        for (var sent = 3; sent <= 5; sent++)
        {
            using var roaming = From($"127.0.9.{sent}");
            Assert.Equal(0, Result(await InquireAsync("다시 문의합니다", member, from: roaming)));
        }

        using (var roaming = From("127.0.9.6"))
            Assert.Equal(429, Result(await InquireAsync("다시 문의합니다", member, from: roaming)));
    }

    [Fact]
    public async Task What_is_kept_is_counted_by_who_sent_it_so_that_neither_strangers_nor_other_members_take_a_members_room()
    {
        // The two open their accounts on networks of their own, as two players would: accounts of one network keep as one.
        using var home = From("127.0.20.1");
        // Each client is one address. The accounts are bound to the network they were opened from,
        // so opening both from the default client would make them share that network's room.
        using var away = From("127.0.21.1");
        var (member, frequent) = (await NewTokenAsync(home), await NewTokenAsync(away));
        Assert.Equal(0, Result(await InquireAsync("로그인이 안 돼요", member)));
        using (var neighbour = From("127.0.3.1"))
            Assert.Equal(0, Result(await InquireAsync("다른 망의 문의", from: neighbour)));

        // A member who asks fifteen times keeps their first ten, and is refused the rest in words.
        var answers = new List<int>();
        // Ten minutes pass after each five, so the rate allows all fifteen. The last five are
        // therefore refused by the bound of ten kept for one member, and not for asking too fast.
        for (var sent = 1; sent <= 15; sent++)
        {
            answers.Add(Result(await InquireAsync($"{sent}번째 문의", frequent)));
            if (sent % 5 == 0)
                Time.Advance(TimeSpan.FromMinutes(10));
        }

        Assert.Equal([.. Enumerable.Repeat(0, 10), .. Enumerable.Repeat(429, 5)], answers);

        // Eighty other members ask ten times each, past what the members keep together: those who came last are refused.
        var crowd = Server.Run(world => Enumerable.Range(0, 80).Select(_ => Credentials.IssueToken(world.Accounts.Open(AccountKind.Member))).ToList());
        answers.Clear();
        // Two rounds of five with ten minutes between them keep each member within the rate and
        // the ten kept. The order goes round the whole crowd each time, so the shortage falls at
        // the end of the last pass.
        for (var round = 0; round < 2; round++)
        {
            for (var sent = 0; sent < 5; sent++)
            {
                foreach (var token in crowd)
                    answers.Add(Result(await InquireAsync("회원들의 문의", token)));
            }

            Time.Advance(TimeSpan.FromMinutes(10));
        }

        // The crowd sends 800, and 11 places are already taken: one by the member and ten by the
        // frequent asker. So 789 fit, and the last 11 are refused. None of the earlier inquiries
        // gives way to them.
        Assert.Equal([.. Enumerable.Repeat(0, CustomerCentre.MostKeptOfMembers - 11), .. Enumerable.Repeat(429, 11)], answers);

        // Strangers on twenty networks ask as often as they may, past what the anonymous keep together.
        var strangers = Enumerable.Range(1, 20).SelectMany(network => Enumerable.Range(1, 3).Select(machine => From($"127.0.{10 + network}.{machine}"))).ToList();
        answers.Clear();
        // Sixty addresses take turns, so 300 calls are five for each address and fifteen for each
        // network, just what the rates allow. Any refusal must then come from the room kept for
        // strangers.
        for (var sent = 0; sent < 300; sent++)
        {
            answers.Add(Result(await InquireAsync("스팸", from: strangers[sent % strangers.Count])));
            if (sent % 30 == 29)
                Time.Advance(TimeSpan.FromMinutes(1));
        }

        // The neighbour's inquiry already takes one of the 200 anonymous places, leaving 199; the
        // other 101 calls are refused.
        Assert.Equal([.. Enumerable.Repeat(0, CustomerCentre.MostKeptAnonymous - 1), .. Enumerable.Repeat(429, 101)], answers);
        strangers.ForEach(stranger => stranger.Dispose());
        var listed = Server.Switch("inquiries").Split('\n');
        Assert.Contains(listed, line => line.Contains("로그인이 안 돼요", StringComparison.Ordinal));
        // The listing keeps the order of arrival, and exactly the frequent asker's first ten are
        // in it; the refused five left no trace.
        Assert.Equal(
            [.. Enumerable.Range(1, 10).Select(sent => $"{sent}번째 문의")],
            listed.Select(line => Regex.Match(line, "[0-9]+번째 문의").Value).Where(text => text != ""));
        Assert.Equal(CustomerCentre.MostKeptOfMembers - 11, listed.Count(line => line.Contains("회원들의 문의", StringComparison.Ordinal)));
        Assert.Contains(listed, line => line.Contains("다른 망의 문의", StringComparison.Ordinal));
        Assert.Equal(CustomerCentre.MostKeptAnonymous - 1, listed.Count(line => line.Contains("스팸", StringComparison.Ordinal)));
        // Members and strangers have separate rooms, and both are now full, so the rows add up to
        // the overall limit.
        Assert.Equal(CustomerCentre.MostInquiriesKept, RowsOf("CustomerInquiry"));
    }

    [Fact]
    public async Task Inquiries_once_kept_all_in_one_record_become_rows_numbered_before_the_next()
    {
        // Writes the older form straight into the table: one record holding a list of two
        // inquiries, the first from nobody and the second from sender 7.
        Query("""
            INSERT INTO records VALUES ('CustomerInquiries', 0, '{"All":[
                {"Sender":null,"Category":"inquiry/game","Text":"예전 문의 1"},{"Sender":7,"Category":"inquiry/pay","Text":"예전 문의 2"}]}')
            """, write: true);

        Assert.Equal(3, (long)(await InquireAsync("새 문의"))["number"]!);
        Assert.Equal(["예전 문의 1", "예전 문의 2", "새 문의"], Server.Switch("inquiries").Split('\n').Select(line => Regex.Match(line, "(예전 |새 )문의( [0-9])?").Value));
        // The two old inquiries and the new one are now a row each, and the old record is gone, so
        // the conversion cannot happen twice.
        Assert.Equal((3, 0), (RowsOf("CustomerInquiry"), RowsOf("CustomerInquiries")));
    }

    [Fact]
    public async Task Members_at_one_address_are_each_held_to_their_own_inquiries_only()
    {
        using var cafe = From("127.0.5.1");
        var members = Server.Run(world => Enumerable.Range(0, 6).Select(_ => Credentials.IssueToken(world.Accounts.Open(AccountKind.Member))).ToList());
        // Five members send twenty-five inquiries from one address, more than the fifteen that
        // strangers of a whole network may send. Each is stopped only at their own sixth, and the
        // member left out of the loop can still ask.
        foreach (var token in members[..5])
        {
            for (var sent = 0; sent < 5; sent++)
                Assert.Equal(0, Result(await InquireAsync("문의합니다", token, from: cafe)));
            Assert.Equal(429, Result(await InquireAsync("문의합니다", token, from: cafe)));
        }

        Assert.Equal(0, Result(await InquireAsync("로그인이 안 돼요", members[^1], from: cafe)));
    }

    [Fact]
    public async Task One_address_opens_twenty_accounts_in_ten_minutes()
    {
        // The default client opens all twenty from one address with no time passing; the next
        // attempt gets 429 until ten minutes have gone by.
        for (var opened = 0; opened < 20; opened++)
            Assert.Equal(0, (int)(await SignUpAsync())["response_code"]!);
        Assert.Equal(429, ResultOf(await SignUpAsync()));

        Time.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(0, (int)(await SignUpAsync())["response_code"]!);
    }

    [Fact]
    public async Task Machines_of_one_network_that_sign_up_in_a_flood_close_only_their_own_network()
    {
        var refused = 0;
        for (var machine = 1; machine <= 6; machine++)
        {
            using var flooder = From($"127.0.4.{machine}");
            // Twenty-one attempts go one past what a single address may do, so both bounds are met
            // along the way.
            for (var opened = 0; opened < 21; opened++)
                refused += (int)(await SignUpAsync(flooder))["response_code"]! == 0 ? 0 : 1;
        }

        // What got through equals the network's bound exactly, so attempts refused to a single
        // address did not use up the network's share.
        Assert.Equal(6 * 21 - MemberRoutes.SignUpsByNetwork.Calls, refused);
        // This machine has opened nothing itself, so only the network's bound can refuse it. The
        // newcomer from another network is let in at the same moment.
        using var sameNetwork = From("127.0.4.7");
        var closed = await SignUpAsync(sameNetwork);
        Assert.Equal((429, "새 계정을 너무 많이 만들었습니다. 잠시 후 다시 시도해 주세요."), (ResultOf(closed), (string?)closed["value"]!["result_msg"]));
        using var newcomer = From("127.0.3.1");
        Assert.Equal(0, (int)(await SignUpAsync(newcomer))["response_code"]!);
    }

    [Fact]
    public async Task A_newcomer_signs_up_whatever_other_networks_did()
    {
        // Eleven networks of two machines each open as many accounts as their own bounds let them, all at once.
        var refused = 0;
        for (var network = 0; network < 11; network++)
        {
            // Dividing the network's bound by the address's gives as many machines as it takes to
            // fill a network without going over, so no sign-up in the loop may be refused.
            for (var machine = 1; machine <= MemberRoutes.SignUpsByNetwork.Calls / MemberRoutes.SignUpsByAddress.Calls; machine++)
            {
                using var caller = From($"127.1.{network}.{machine}");
                for (var opened = 0; opened < MemberRoutes.SignUpsByAddress.Calls; opened++)
                    refused += Outcome(await SignUpAsync(caller)) == 0 ? 0 : 1;
            }
        }

        using var elsewhere = From("127.2.0.1");
        // Checks two untouched networks, the default client's and another one. A bound shared by
        // all networks would have to show itself here, after eleven full ones.
        Assert.Equal((0, 0, 0), (refused, Outcome(await SignUpAsync()), Outcome(await SignUpAsync(elsewhere))));
    }

    [Fact]
    public async Task An_address_and_a_network_open_no_more_than_a_days_worth_however_they_spread_them()
    {
        // Each machine signs up as often as it may, every ten minutes, until its day is spent; then the next machine does.
        var opened = new List<int>();
        for (var machine = 1; machine <= 4; machine++)
        {
            using var caller = From($"127.0.4.{machine}");
            var made = 0;
            // Twelve windows of ten minutes give each machine two hours, so all four finish within
            // eight hours and their sign-ups still count towards the same day.
            for (var window = 0; window < 12; window++, Time.Advance(TimeSpan.FromMinutes(10)))
            {
                // Runs until the first refusal, so each window takes all that the short bound or
                // the day's bound leaves, without the test naming either number.
                while (Outcome(await SignUpAsync(caller)) == 0)
                    made++;
            }

            opened.Add(made);
        }

        var (byAddress, byNetwork) = (MemberRoutes.SignUpsByAddressInADay.Calls, MemberRoutes.SignUpsByNetworkInADay.Calls);
        // The first machine spends its own day's bound, the second gets only what the network has
        // left, and the last two get nothing although they opened no accounts themselves.
        Assert.Equal([byAddress, byNetwork - byAddress, 0, 0], opened);
        using (var newcomer = From("127.0.3.1"))
            Assert.Equal(0, Outcome(await SignUpAsync(newcomer)));

        // A further day puts all the sign-ups above outside the counted day, and the first machine
        // may open accounts again.
        Time.Advance(TimeSpan.FromDays(1));
        using (var again = From("127.0.4.1"))
            Assert.Equal(0, Outcome(await SignUpAsync(again)));
    }

    [Fact]
    public async Task Many_accounts_of_one_network_fill_only_their_networks_share_and_an_inquiry_given_a_number_is_kept()
    {
        var regular = await NewTokenAsync();
        Assert.Equal(0, Result(await InquireAsync("첫 문의", regular)));

        // One party signs up from ten networks, as fast as each may, and asks once from every account.
        var machines = Enumerable.Range(1, 10).SelectMany(network => Enumerable.Range(1, 2).Select(machine => From($"127.1.{network}.{machine}"))).ToList();
        var flood = new List<(HttpClient From, string Token)>();
        // Twenty machines open twenty accounts each in a pass, 400 in all, so two passes reach the
        // 800 that members may keep together. The wait of ten minutes lets each address start
        // afresh.
        while (flood.Count < CustomerCentre.MostKeptOfMembers)
        {
            foreach (var machine in machines)
            {
                for (var opened = 0; opened < MemberRoutes.SignUpsByAddress.Calls; opened++)
                    flood.Add((machine, (await SignUpAsync(machine))["value"]!.AsObject().Text("access_token")));
            }

            Time.Advance(TimeSpan.FromMinutes(10));
        }

        var taken = 0;
        // Each account asks only once, so no member reaches a limit of their own. The refusals
        // come from the share of the network where the account was opened.
        foreach (var (machine, token) in flood)
            taken += Result(await InquireAsync("스팸", token, from: machine)) == 0 ? 1 : 0;
        // Ten networks fill their shares and no more, which leaves room in the members' box for
        // others.
        Assert.Equal(10 * CustomerCentre.MostKeptOfANetwork, taken);

        // A newcomer's inquiry is kept once numbered, and so is a member's who asks again, beside the first.
        var newcomer = await InquireAsync("처음 문의합니다", await NewTokenAsync());
        // The regular member's inquiry was number 1 and the flood's followed, so the newcomer gets
        // taken + 2: the refused inquiries used no numbers. The regular's second then brings the
        // rows to taken + 3.
        Assert.Equal(taken + 2, (long)newcomer["number"]!);
        Assert.Equal(0, Result(await InquireAsync("두 번째 문의", regular)));
        var listed = Server.Switch("inquiries");
        Assert.All(["첫 문의", "처음 문의합니다", "두 번째 문의"], text => Assert.Contains(text, listed, StringComparison.Ordinal));
        Assert.Equal(taken + 3, RowsOf("CustomerInquiry"));
        machines.ForEach(machine => machine.Dispose());
    }

    [Fact]
    public async Task A_full_box_refuses_the_new_inquiry_in_words_and_lets_go_of_none_given_a_number_until_it_is_old()
    {
        // A member asks twice; then members whose accounts came from as many other networks ask once each, until the box is full.
        var earlier = Server.Run(world => MemberOf(world, "127.3.0.0/24"));
        // One member may fill two places, so the box will be full with one member fewer than it
        // has places.
        Assert.Equal(0, Result(await InquireAsync("첫 문의", earlier)));
        Assert.Equal(0, Result(await InquireAsync("두 번째 문의", earlier)));
        var others = Server.Run(world =>
            Enumerable.Range(0, CustomerCentre.MostKeptOfMembers - 1).Select(n => MemberOf(world, $"10.{n / 256}.{n % 256}.0/24")).ToList());
        // All but the last ask: 798 here and the two above make 800, and the box is full.
        foreach (var token in others[..^1])
            Assert.Equal(0, Result(await InquireAsync("문의합니다", token)));

        var refused = await InquireAsync("마지막 문의", others[^1]);
        // A refusal carries its reason in words and no number, so the sender is never given a
        // number for an inquiry that was not kept.
        Assert.Equal((429, CustomerCentre.NoRoom, (long?)null), (Result(refused), (string?)refused["result_msg"], (long?)refused["number"]));

        // Strangers alike: one network asks twice, then others once each until the anonymous box is full.
        using (var first = From("127.5.0.1"))
        {
            Assert.Equal(0, Result(await InquireAsync("처음 온 손님", from: first)));
            Assert.Equal(0, Result(await InquireAsync("처음 온 손님 다시", from: first)));
        }

        for (var network = 1; network <= CustomerCentre.MostKeptAnonymous - 1; network++)
        {
            using var stranger = From($"127.6.{network}.1");
            // The first network took two of the 200 places, so networks 1 to 198 fill the rest and
            // 199 is refused.
            Assert.Equal(network < CustomerCentre.MostKeptAnonymous - 1 ? 0 : 429, Result(await InquireAsync("손님 문의", from: stranger)));
        }

        var listed = Server.Switch("inquiries");
        Assert.All(["첫 문의", "두 번째 문의", "처음 온 손님", "처음 온 손님 다시"], text => Assert.Contains(text, listed, StringComparison.Ordinal));
        Assert.DoesNotContain("마지막 문의", listed, StringComparison.Ordinal);
        Assert.Equal(CustomerCentre.MostInquiriesKept, RowsOf("CustomerInquiry"));

        // Once what was kept has grown old, it goes, and the box takes new inquiries again.
        Time.Advance(CustomerCentre.KeptFor);
        // No time had passed since the first inquiry, so all of them reach the age limit together.
        // The refused member is now accepted, and that inquiry is the only row left.
        Assert.Equal(0, Result(await InquireAsync("마지막 문의", others[^1])));
        Assert.Equal(1, RowsOf("CustomerInquiry"));
    }

    [Fact]
    public async Task An_inquiry_past_what_the_members_keep_together_is_refused_in_words_not_numbered()
    {
        // As many members as the members keep ask once each: the next is refused, and so is one who asks again.
        var members = Server.Run(world =>
            Enumerable.Range(0, CustomerCentre.MostKeptOfMembers + 1).Select(_ => Credentials.IssueToken(world.Accounts.Open(AccountKind.Member))).ToList());
        // All of these come from one address, yet each is counted under its own member, so 800 go
        // through and one member is left to find the box full.
        foreach (var token in members[..^1])
            Assert.Equal(0, Result(await InquireAsync("문의합니다", token)));

        var refused = await InquireAsync("마지막 문의", members[^1]);
        Assert.Equal((429, CustomerCentre.NoRoom, (long?)null), (Result(refused), (string?)refused["result_msg"], (long?)refused["number"]));
        // Having an inquiry in the box gives no right to a second: the shared bound applies to old
        // senders and new ones alike.
        Assert.Equal(429, Result(await InquireAsync("다시 문의합니다", members[0])));
        Assert.DoesNotContain("마지막 문의", Server.Switch("inquiries"), StringComparison.Ordinal);
        Assert.Equal(CustomerCentre.MostKeptOfMembers, RowsOf("CustomerInquiry"));
    }

    /// <summary>A member's token, whose account was opened from that network.</summary>
    static string MemberOf(World world, string network)
    {
        // Opening the account directly skips the sign-up route and its rates, so the network has
        // to be written in by hand; the keeping bound reads it later.
        var account = world.Accounts.Open(AccountKind.Member);
        Portal.Membership.Of(account).SignedUpFrom = network;
        return Credentials.IssueToken(account);
    }

    [Theory]
    [InlineData("127.0.4.1", "127.0.4.0/24")]
    [InlineData("192.0.2.200", "192.0.2.0/24")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::/64")]
    [InlineData("::1", "::/64")]
    [InlineData("", "")]
    public void An_address_is_counted_in_its_network(string address, string network) => Assert.Equal(network, CallRates.NetworkOf(address));

    [Fact]
    public async Task An_order_is_bounded_in_its_fields_and_in_how_many_wait_unfinished()
    {
        var token = await NewTokenAsync();
        var big = new string('x', 10_000);
        // The four cases are a product too long, a payload too long, no product, and a product
        // that is not sold. Each gets code 200, and none may count towards the ten orders that can
        // wait.
        foreach (var (product, payload) in new[] { (big, ""), ("zedaz.goods.721", big), ("", ""), ("zedaz.goods.made_up", "") })
            Assert.Equal(200, ResultOf(await OrderAsync(token, product, payload)));

        for (var made = 0; made < 10; made++)
            Assert.Equal(0, (int)(await OrderAsync(token, "zedaz.goods.721", "payload"))["response_code"]!);
        var waiting = await OrderAsync(token, "zedaz.goods.721", "payload");
        // The eleventh order is refused because ten wait unfinished, with a code of its own,
        // 20018, which sets it apart from a bad field.
        Assert.Equal((400, 20018), ((int)waiting["response_code"]!, ResultOf(waiting)));

        var unfinished = (await SendAsync(HttpMethod.Get, "/portal/pay/unfinished", token))["value"]!.AsArray();
        Assert.Equal(10, unfinished.Count);
        // A JsonNode can have only one parent, so the id is cloned before it goes into the new
        // object; adding it directly would throw.
        var finish = new JsonObject { ["id"] = unfinished[0]!["order_id"]!.DeepClone() };
        Assert.Equal(0, (int)(await SendAsync(HttpMethod.Post, "/portal/pay/finish", token, finish))["response_code"]!);
        Time.Advance(TimeSpan.FromMinutes(1));
        // Finishing one order leaves nine waiting, so there is room for another.
        Assert.Equal(0, (int)(await OrderAsync(token, "zedaz.goods.721", "payload"))["response_code"]!);
        // The oversized fields were 10,000 letters each, so a row that had stored one would be
        // longer than this once its other text was added.
        Assert.InRange(LongestRow(), 1, 10_000);
    }

    [Fact]
    public async Task A_member_invites_no_more_partner_users_than_a_messenger_lists_friends()
    {
        var token = await NewTokenAsync();
        // One more than 1,000 users in a single call is refused as over the limit, while one user
        // id of 65 letters is refused as a bad field.
        Assert.Equal(210, ResultOf(await InviteAsync(token, Enumerable.Range(0, 1_001).Select(id => $"user{id}"))));
        Assert.Equal(200, ResultOf(await InviteAsync(token, [new string('u', 65)])));

        // Ten calls of a hundred different users fill the limit of 1,000 exactly, from user0 to
        // user999.
        for (var batch = 0; batch < 10; batch++)
            Assert.Equal(0, (int)(await InviteAsync(token, Enumerable.Range(batch * 100, 100).Select(id => $"user{id}")))["response_code"]!);
        // Code 429 here concerns the pace of calls, not the number of users: the same user is
        // accepted in a call a minute later.
        Assert.Equal(429, ResultOf(await InviteAsync(token, ["user0"])));

        // Those already invited take no more room; another does.
        Time.Advance(TimeSpan.FromMinutes(1));
        var again = await InviteAsync(token, ["user0", "user999"]);
        // The call succeeds, but both users are marked as not open to invitation, since they were
        // invited before. Only user1000, who would be the 1,001st, meets the limit.
        Assert.Equal([false, false], again["invite_result"]!.AsArray().Select(result => (bool)result!["invite_enabled"]!));
        Assert.Equal(210, ResultOf(await InviteAsync(token, ["user1000"])));
        Assert.InRange(LongestRow(), 1, 30_000);
    }

    [Fact]
    public async Task A_field_past_its_bound_is_refused_on_every_route_that_keeps_it_and_nothing_of_the_call_is_stored()
    {
        var (member, guest) = (await NewTokenAsync(), (await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest": true}""")).Text("access_token"));
        // The founder is given the experience of level 12 and ample money before founding a
        // family, so that the name and the notice are what the refusals below turn on.
        var (friend, founder) = (OpenGuest(), OpenGuest(account => (account.Experience, account.Money) = (Progress.Levels.StartOf(12), 50_000_000)));
        // The friendship is written directly into the member's record, so the push message goes to
        // an existing friend and its length is what gets tested.
        Server.Run(world => Credentials.HolderOfToken(world, member)!.Record<PortalFriends>().Members.Add(friend));

        // The families are made ready at their first call, which is no call that stores what it is sent.
        CallContent(founder, "family/open_condition");
        // Gives a text exactly one letter past the bound, the shortest that must be refused. Some
        // rows use Korean letters, so a bound counted in bytes would show up as well.
        static string Over(int longest, char letter = 'a') => new(letter, longest + 1);
        JsonObject Founding(string name, string notice) => new()
        {
            ["family_name"] = name,
            ["family_notice"] = notice,
            ["family_tag"] = "2",
            ["mark_srl"] = 1,
            ["background_srl"] = 1,
            ["family_type"] = 0,
        };

        // Content calls answer in a member named after the call, so the caller passes that name to
        // reach the result code.
        int Content(long gsn, string path, JsonObject parameters, string answer) => (int)CallContent(gsn, path, parameters)[answer]!["result_code"]!;
        async Task<int> Post(string path, JsonObject body, string token = "") =>
            Outcome(await SendAsync(HttpMethod.Post, path, token, body));
        JsonObject Importing(params string[] keys) =>
            new() { ["data"] = new JsonObject { ["members"] = new JsonArray([.. keys.Select(key => (JsonNode)new JsonObject { ["user_key"] = key })]) } };

        var partnerId = new string('7', Portal.Membership.LongestPartnerId);
        // Each row holds a call as a delegate, so nothing is sent until the loop has taken its
        // snapshot. The last value is the code expected back. For the greeting that is 0, so only
        // the comparison of records shows that the long text was not kept.
        var table = new (string Field, Func<Task<int>> Send, int Refused)[]
        {
            ("sign-up: partner_id", () => Post("/portal/members", new() { ["partner_id"] = partnerId + "7", ["partner_nickname"] = "파트너" }), 200),
            ("sign-up: partner_id beside a guest", () => Post("/portal/members", new() { ["guest"] = true, ["partner_id"] = Over(10_000) }), 200),
            ("sign-up: nickname", () => Post("/portal/members", new() { ["nickname"] = Over(12, '닉') }), 422),
            ("upgrade: login_id", () => Post("/portal/members/me/upgrade", new() { ["login_id"] = Over(PortalLogin.LongestId), ["password"] = "password1" }, guest), 423),
            ("upgrade: password", () => Post("/portal/members/me/upgrade", new() { ["login_id"] = "player1", ["password"] = Over(PortalLogin.LongestPassword) }, guest), 423),
            ("rename: nickname", () => Post("/portal/members/profile/nickname/update", new() { ["nickname"] = Over(12, '닉') }, member), 422),
            ("friend push: message", () => Post("/portal/fcm/1/friend", new() { ["member_ids"] = friend, ["message"] = Over(FriendInvitations.LongestPush) }, member), 200),
            ("inquiry: text", () => Post("/portal/inquiries", new() { ["category"] = "inquiry/game", ["text"] = Over(2000, '문') }, member), 200),
            ("inquiry: category", () => Post("/portal/inquiries", new() { ["category"] = Over(64), ["text"] = "문의" }, member), 200),
            ("order: product_id", () => Post("/portal/pay/orders", new() { ["product_id"] = Over(100), ["developer_payload"] = "" }, member), 200),
            ("order: developer_payload", () => Post("/portal/pay/orders", new() { ["product_id"] = "zedaz.goods.721", ["developer_payload"] = Over(1000) }, member), 200),
            ("invitation: partner user", () => Post("/portal/contact/invitations/v3/1/send/RINTO", new() { ["sns_user_srl_list"] = new JsonArray(Over(64)) }, member), 200),
            ("contact import: user_key", () => Post("/portal/contact/import/RINTO", Importing(partnerId + "7"), member), 200),
            ("contact import: members", () => Post("/portal/contact/import/RINTO", Importing([.. Enumerable.Range(1, PortalFriends.MostImported + 1).Select(n => $"{n}")]), member), 200),
            ("greeting", () => Task.FromResult(Content(friend, "user/set_introduce", new() { ["introduce"] = Over(25, '인') }, "set_introduce")), 0),
            ("family: name", () => Task.FromResult(Content(founder, "family/open", Founding(Over(FamilyLimits.LongestName, '가'), "반가워요"), "family_open_result")), -14),
            ("family: notice", () => Task.FromResult(Content(founder, "family/open", Founding("가족하나", Over(FamilyLimits.LongestNotice, '공')), "family_open_result")), -17),
        };

        foreach (var (field, send, refused) in table)
        {
            var before = Records();
            // The field's name is compared along with the code only so that a failure says which
            // row it was.
            Assert.Equal((field, refused), (field, await send()));
            // The whole content of the table must be unchanged, which also catches a call that
            // stores its other fields before it refuses the long one.
            Assert.True(before == Records(), $"{field}: the records changed");
        }

        // At its bound a partner's id is kept whole.
        var session = await PortalAsync(HttpMethod.Post, "/portal/members", new JsonObject { ["partner_id"] = partnerId }.ToJsonString());
        // This id is one digit shorter than the refused one. Reading it back from the account
        // shows that it was neither cut nor refused.
        Assert.Equal(partnerId, Server.Run(world => Portal.Membership.Of(world.Accounts[(long)session["member"]!["member_id"]!]).PartnerId));
    }

    const string TooManyInquiries = "문의가 너무 잦습니다. 잠시 후 다시 보내 주세요.";

    /// <summary>
    /// With no token the inquiry counts as a stranger's, and with no client it comes from the
    /// default address. Tests about rates must set both deliberately.
    /// </summary>
    async Task<JsonObject> InquireAsync(string text, string token = "", string category = "inquiry/game", HttpClient? from = null) =>
        await PortalAsync(HttpMethod.Post, "/portal/inquiries", new JsonObject { ["category"] = category, ["text"] = text }.ToJsonString(), token, from);

    /// <summary>0 for an inquiry taken, else the portal's code of why not.</summary>
    static int Result(JsonObject answer) => (int)answer["response_code"]! == 0 ? 0 : (int)answer["result_code"]!;

    /// <summary>
    /// Signs up as a guest, which needs no other field, so only the rates can refuse it.
    /// </summary>
    Task<JsonObject> SignUpAsync(HttpClient? from = null) =>
        SendAsync(HttpMethod.Post, "/portal/members", "", new() { ["guest"] = true }, from);

    Task<JsonObject> OrderAsync(string token, string product, string payload) =>
        SendAsync(HttpMethod.Post, "/portal/pay/orders", token, new() { ["product_id"] = product, ["developer_payload"] = payload });

    Task<JsonObject> InviteAsync(string token, IEnumerable<string> users) => SendAsync(
        HttpMethod.Post, "/portal/contact/invitations/v3/1/send/RINTO", token,
        new() { ["sns_user_srl_list"] = new JsonArray([.. users.Select(user => (JsonNode)user)]) });

    /// <summary>
    /// Reads the code inside value, where refusals of these routes put it; inquiries carry theirs
    /// at the top level and go through Result instead.
    /// </summary>
    static int ResultOf(JsonObject answer) => (int)answer["value"]!["result_code"]!;

    /// <summary>0 for a call that succeeded, else the portal's code of why not.</summary>
    static int Outcome(JsonObject answer) => (int)answer["response_code"]! == 0 ? 0 : ResultOf(answer);

    /// <summary>The portal's whole answer, since some carry members beside the value, and some values are no object.</summary>
    async Task<JsonObject> SendAsync(HttpMethod method, string path, string token, JsonObject? body = null, HttpClient? from = null)
    {
        // A call without a body sends empty text, so the same helper serves GET and POST.
        using var request = new HttpRequestMessage(method, path) { Content = new StringContent(body?.ToJsonString() ?? "") };
        request.Headers.Authorization = new("Bearer", token);
        using var response = await (from ?? Http).SendAsync(request);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
    }

    /// <summary>The length of the longest record stored, as the database holds it.</summary>
    long LongestRow() => Query("SELECT max(length(json)) FROM records");

    /// <summary>Every record as the database holds it, in order.</summary>
    string Records()
    {
        // Opens the server's own file read-only and without pooling, so the connection lets go of
        // the file as soon as it is disposed.
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Folder, "data", "server.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        database.Open();
        using var all = database.CreateCommand();
        // The rows are sorted by kind and owner before they are joined, so two snapshots differ
        // only if a record was added, removed or changed.
        all.CommandText = "SELECT group_concat(kind || ' ' || owner || ' ' || json, char(10)) FROM (SELECT * FROM records ORDER BY kind, owner)";
        return (string)all.ExecuteScalar()!;
    }

    long RowsOf(string kind) => Query($"SELECT count(*) FROM records WHERE kind = '{kind}'");

    /// <summary>
    /// Returns the number of rows changed for a write, else the first column of the first row. A
    /// read must therefore yield one whole number, as the counts and maximum lengths used here do.
    /// </summary>
    long Query(string sql, bool write = false)
    {
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(Folder, "data", "server.db"),
            Mode = write ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        database.Open();
        using var longest = database.CreateCommand();
        longest.CommandText = sql;
        return write ? longest.ExecuteNonQuery() : (long)longest.ExecuteScalar()!;
    }
}
