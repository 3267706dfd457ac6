/*
 * Exercises how players get in: by access token on the game connection, by login key or password
 * over the portal, and past sanctions, personal passwords and SMS codes. It also checks which
 * nicknames count as taken. Accounts are made through PortalAsync, and the tokens it returns go to
 * a Peer, while LogInAsync here posts an id and password and Answer reduces the reply to a code
 * and message. The throttling tests move the clock with Time.Advance, so the order of waits and
 * attempts is part of what they check.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Portal;
using qzt.wjt.protocol;
using qzt.wjt.protocol.user_gateway_to_client;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class LoginTests : TestServer
{
    /// <summary>
    /// The game connection's answer to a token it does not accept. The portal refuses the same
    /// forgeries with a response_code of 300.
    /// </summary>
    const int BadToken = 107;

    [Fact]
    public async Task Only_a_live_access_token_of_that_very_account_logs_in()
    {
        var (mine, other) = (await PortalAsync(HttpMethod.Post, "/portal/members"), await NewTokenAsync());
        var token = mine.Text("access_token");
        var peer = await ConnectAsync();

        // A token has two parts joined by a dot. Among the forgeries are the first part alone, the
        // token short of its last character, another account's first part before this one's
        // second, and the login key, which is valid elsewhere but is no access token.
        string[] forgeries =
            ["", "x", token.Split('.')[0], token[..^1], $"{other.Split('.')[0]}.{token.Split('.')[1]}", mine.Text("login_key")];
        foreach (var forged in forgeries)
        {
            Assert.Equal(BadToken, await peer.LogInAsync(forged));
            Assert.Equal(300, (await PortalAsync(HttpMethod.Get, "/portal/members/me", token: forged)).Int("response_code"));
        }

        // The token was genuine until here, so the next refusal comes from the logout. The other
        // account's token then works on the same connection, which shows that the earlier refusals
        // have not spoiled it.
        await PortalAsync(HttpMethod.Post, "/portal/logout", token: token);
        Assert.Equal(BadToken, await peer.LogInAsync(token));
        Assert.Equal(0, await peer.LogInAsync(other));
    }

    [Fact]
    public async Task A_guest_comes_back_with_the_login_key_and_is_rewarded_once_for_joining()
    {
        var guest = await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true,"nickname":"타짜1"}""");
        // The restart makes the server answer the login key from what it has stored, not from
        // memory.
        await RestartAsync();

        var again = await PortalAsync(HttpMethod.Post, "/portal/login", $$"""{"login_key":"{{guest["login_key"]}}"}""");
        Assert.Equal(("타짜1", "Y"), ((string)again["member"]!["nickname"]!, (string)again["member"]!["anonymous_yn"]!));

        const string Login = """{"login_id":"Tazza_1","password":"eight-chars"}""";
        // The same conversion is sent twice. The money checked below is the starting sum plus one
        // reward, so the repeat must answer normally without paying again.
        await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", Login, again.Text("access_token"));
        var member = await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", Login, again.Text("access_token"));
        // The id was sent with a capital and comes back in small letters, in the field named
        // email.
        Assert.Equal(("N", "tazza_1"), ((string)member["member"]!["anonymous_yn"]!, (string)member["member"]!["email"]!));
        Assert.Contains($"money {AccountBook.StartingMoney + MemberRoutes.UpgradeReward}", Server.Switch("account"));

        // The server is stopped before its database file is read, so that nothing is still being
        // written to it.
        await Server.DisposeAsync();
        var database = await File.ReadAllTextAsync(Path.Combine(Options.DataDir, "server.db"));
        // Finding a known name first proves that the file's text can be searched, without which
        // the two absences below would mean nothing.
        Assert.Contains("AccessTokens", database);
        // It is the token's second part that must not be readable in the file; nothing is checked
        // about the first.
        Assert.DoesNotContain(again.Text("access_token").Split('.')[1], database);
        Assert.DoesNotContain("eight-chars", database);
    }

    [Fact]
    public async Task A_converted_member_logs_in_from_a_device_without_a_key_by_the_id_and_password_alone()
    {
        var guest = await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true}""");
        var token = guest.Text("access_token");
        // Three refusals for three reasons: an id of two letters, an id with a space, and a
        // password of five letters. The token is used again below, so they must leave the guest
        // free to convert.
        foreach (var refused in new[] { """{"login_id":"ab","password":"eight-chars"}""", """{"login_id":"tazza 1","password":"eight-chars"}""", """{"login_id":"tazza_1","password":"seven"}""" })
            Assert.Equal(300, (await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", refused, token)).Int("response_code"));
        await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", """{"login_id":"tazza_1","password":"eight-chars"}""", token);
        var other = await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true}""");
        // The id differs from the taken one in case alone and is still refused, with a result_code
        // of its own.
        var taken = await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", """{"login_id":"TAZZA_1","password":"nine-chars"}""", other.Text("access_token"));
        Assert.Equal(203, taken.Int("result_code"));

        // A wrong password, an unknown id and a body with neither get the same code, so the answer
        // does not tell whether an id exists.
        foreach (var wrong in new[] { """{"login_id":"tazza_1","password":"eight-charz"}""", """{"login_id":"tazza_2","password":"eight-chars"}""", "{}" })
            Assert.Equal(403, (await PortalAsync(HttpMethod.Post, "/portal/login/password", wrong)).Int("result_code"));
        var elsewhere = await PortalAsync(HttpMethod.Post, "/portal/login/password", """{"login_id":"Tazza_1","password":"eight-chars"}""");
        // The same member_id shows that the password led to the converted guest's account and not
        // to a new one.
        Assert.Equal(guest["member"]!["member_id"]!.GetValue<long>(), elsewhere["member"]!["member_id"]!.GetValue<long>());
        // A password login also hands out a login key, with which the new device can come back
        // later.
        var byKey = await PortalAsync(HttpMethod.Post, "/portal/login", $$"""{"login_key":"{{elsewhere["login_key"]}}"}""");
        Assert.Equal(0, byKey.Int("response_code"));
    }

    /// <summary>
    /// Runs one script of guesses against an id that exists and one that does not, then compares
    /// the two lists of answers. They may differ in the last entry alone, where the right password
    /// is tried after the lock has run out.
    /// </summary>
    [Fact]
    public async Task Wrong_passwords_are_slowed_then_locked_out_alike_for_a_taken_and_a_free_id_and_the_right_one_waits_out_the_lock()
    {
        var member = await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true}""");
        await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", """{"login_id":"tazza_1","password":"eight-chars"}""", member.Text("access_token"));

        var answers = new Dictionary<string, List<(int Code, string Message)>>();
        foreach (var loginId in new[] { "Tazza_1", "nobody_1" })
        {
            var answered = answers[loginId] = [];
            async Task Try(string password) => answered.Add(Answer(await LogInAsync(loginId, password)));
            for (var guess = 1; guess <= 5; guess++)
                await Try($"guess-{guess}");
            // The sixth guess comes with no wait and is refused unchecked. It does not count as a
            // failure: the lock comes after the five before it and the five below, which make the
            // ten its message names.
            await Try("guess-6");
            // The wait doubles with each further failure. Each guess is made just as its wait
            // ends, so each is checked and answered as wrong.
            foreach (var seconds in new[] { 2, 4, 8, 16, 32 })
            {
                Time.Advance(TimeSpan.FromSeconds(seconds));
                await Try($"guess-{seconds}");
            }

            // One more guess and then the right password, both straight after the tenth failure:
            // the lock refuses them alike, with the full 15 minutes to go.
            await Try("eleventh");
            await Try("eight-chars");
            // After 14 of the 15 minutes the message must say one minute, so the tries made during
            // the lock have not prolonged it.
            Time.Advance(TimeSpan.FromMinutes(14));
            await Try("eight-chars");
            Time.Advance(TimeSpan.FromMinutes(1));
            await Try("eight-chars");
        }

        const string Wrong = "아이디 또는 비밀번호가 맞지 않습니다.";
        const string Locked = "비밀번호를 10번 잘못 입력하여 로그인이 잠겼습니다.\n";
        // The 14 answers before the last: five wrong, one slowed, five wrong, and three refused by
        // the lock.
        Assert.Equal(
            [.. Enumerable.Repeat((403, Wrong), 5), (429, "로그인에 여러 번 실패했습니다.\n2초 후에 다시 시도해 주세요."), .. Enumerable.Repeat((403, Wrong), 5),
             (429, Locked + "15분 후에 다시 시도해 주세요."), (429, Locked + "15분 후에 다시 시도해 주세요."), (429, Locked + "1분 후에 다시 시도해 주세요.")],
            answers["Tazza_1"][..^1]);
        Assert.Equal(answers["Tazza_1"][..^1], answers["nobody_1"][..^1]);
        Assert.Equal((0, ""), answers["Tazza_1"][^1]);
        Assert.Equal((403, Wrong), answers["nobody_1"][^1]);
    }

    /// <summary>
    /// Here the failures add up by address and not by id. The address may fail 20 times before it
    /// is slowed and is locked at 25, against 5 and 10 for guesses at one id.
    /// </summary>
    [Fact]
    public async Task An_address_that_guesses_at_many_ids_is_slowed_and_then_refused_even_for_a_right_password()
    {
        var member = await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true}""");
        await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", """{"login_id":"tazza_1","password":"eight-chars"}""", member.Text("access_token"));

        // Twenty ids with one failure each stay far from the limit for a single id, so the refusal
        // that follows can come from the address alone.
        for (var id = 1; id <= 20; id++)
            Assert.Equal(403, (await LogInAsync($"victim_{id}", "password1")).Int("result_code"));
        var slowed = Answer(await LogInAsync("tazza_1", "eight-chars"));
        // Five more failures at the end of each wait bring the address to 25. The ids 2, 4, 8 and
        // 16 were used above and reach two failures, still too few to matter.
        foreach (var seconds in new[] { 2, 4, 8, 16, 32 })
        {
            Time.Advance(TimeSpan.FromSeconds(seconds));
            Assert.Equal(403, (await LogInAsync($"victim_{seconds}", "password1")).Int("result_code"));
        }

        // Both refusals are kept and compared further down, after the clock has moved on, so no
        // assertion comes between the timed steps.
        Time.Advance(TimeSpan.FromMinutes(14));
        var locked = Answer(await LogInAsync("tazza_1", "eight-chars"));
        Time.Advance(TimeSpan.FromMinutes(1));

        Assert.Equal((429, "로그인에 여러 번 실패했습니다.\n2초 후에 다시 시도해 주세요."), slowed);
        Assert.Equal((429, "비밀번호를 25번 잘못 입력하여 로그인이 잠겼습니다.\n1분 후에 다시 시도해 주세요."), locked);
        Assert.Equal(0, (await LogInAsync("tazza_1", "eight-chars")).Int("response_code"));
    }

    [Fact]
    public async Task A_stranger_guessing_from_many_addresses_is_slowed_and_locks_out_neither_the_owner_nor_anyone_but_their_own_address()
    {
        // The owner joins from their own address, the tests' usual one.
        var member = await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true}""");
        await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", """{"login_id":"tazza_1","password":"eight-chars"}""", member.Text("access_token"));
        const string Locked = "비밀번호를 10번 잘못 입력하여 로그인이 잠겼습니다.\n15분 후에 다시 시도해 주세요.";

        // Guesses from one address lock that address, even for the right password, and no other.
        using var guesser = From(1);
        // Five free guesses and five at the end of their waits make ten failures, which lock the
        // id for this address.
        for (var guess = 1; guess <= 5; guess++)
            Assert.Equal(403, (await LogInAsync("tazza_1", $"guess-{guess}", guesser)).Int("result_code"));
        foreach (var seconds in new[] { 2, 4, 8, 16, 32 })
        {
            Time.Advance(TimeSpan.FromSeconds(seconds));
            Assert.Equal(403, (await LogInAsync("tazza_1", $"guess-{seconds}", guesser)).Int("result_code"));
        }

        // The same id and password are refused at the guesser's address and accepted at the
        // owner's, with no time passing between the two calls.
        Assert.Equal((429, Locked), Answer(await LogInAsync("tazza_1", "eight-chars", guesser)));
        Assert.Equal(0, (await LogInAsync("tazza_1", "eight-chars")).Int("response_code"));

        // A guess every five seconds for half an hour, each from an address of its own.
        Time.Advance(TimeSpan.FromMinutes(15));
        var (tried, refusals) = (0, new HashSet<string>());
        // 360 guesses five seconds apart take 1800 seconds. The addresses are numbered from 2 to
        // 361, clear of the guesser's 1 and of the 1000 used below.
        for (var guess = 0; guess < 360; guess++)
        {
            // From spreads the numbers over the last two parts of the address: 361 gives 1 and
            // 113, as 361 is 250 + 111 and the last part starts at 2. No stranger thus shares
            // another's failures.
            using var stranger = From(2 + guess);
            var answer = Answer(await LogInAsync("tazza_1", $"guess-{guess}", stranger));
            // The first line of a refusal is kept and the second dropped, since that one states
            // the remaining wait and would differ from time to time.
            if (answer.Code == 429)
                refusals.Add(answer.Message.Split('\n')[0]);
            else
                tried++;
            Time.Advance(TimeSpan.FromSeconds(5));
        }

        // The lower bound shows that the free guesses were checked, the upper one that the pace
        // then held: at most 30 of the 360 guesses reached the password.
        Assert.InRange(tried, PasswordAttempts.PerId.Free, 30);
        Assert.Equal(["로그인에 여러 번 실패했습니다."], refusals);

        // The owner logs in from their own address at once, and from a new one after a wait, not a lock.
        Assert.Equal(0, (await LogInAsync("tazza_1", "eight-chars")).Int("response_code"));
        // No one has tried from this address before, so the refusal must come from the failures
        // counted for the id over all addresses.
        using var newDevice = From(1000);
        var slowed = Answer(await LogInAsync("tazza_1", "eight-chars", newDevice));
        Assert.Equal((429, "로그인에 여러 번 실패했습니다."), (slowed.Code, slowed.Message.Split('\n')[0]));
        // After the longest gap between tries has passed, the right password is let through. A
        // lock would have held for longer.
        Time.Advance(PasswordAttempts.PerId.LongestGap);
        Assert.Equal(0, (await LogInAsync("tazza_1", "eight-chars", newDevice)).Int("response_code"));
    }

    [Fact]
    public async Task A_device_where_the_member_has_logged_in_is_neither_locked_nor_slowed_by_anyone_elses_failures()
    {
        var member = await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true}""");
        await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", """{"login_id":"tazza_1","password":"eight-chars"}""", member.Text("access_token"));
        var other = await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true}""");
        await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", """{"login_id":"tazza_2","password":"eight-chars"}""", other.Text("access_token"));

        // The member logs in on their phone and out again; the device keeps its token.
        using var cafe = From(7);
        var login = await LogInAsync("tazza_1", "eight-chars", cafe);
        await PortalAsync(HttpMethod.Post, "/portal/logout", token: login.Text("access_token"));
        // Two device tokens from the same address, one for each member. The second serves below to
        // show that a token helps its own member alone.
        var (phone, elsewhere) = (login.Text("device_token"), (await LogInAsync("tazza_2", "eight-chars", cafe)).Text("device_token"));

        // A stranger at the member's own address guesses ten times, paced, at their id and at twenty-five others, and from many
        // addresses besides, for half an hour.
        for (var guess = 1; guess <= 25; guess++)
            await LogInAsync($"victim_{guess}", "password1", cafe);
        // Forty seconds are longer than the longest wait of 32 seconds, so waits do not hold these
        // guesses back. The answers are not looked at, since the address may be locked by its own
        // count on the way.
        for (var guess = 1; guess <= 10; guess++)
        {
            await LogInAsync("tazza_1", $"guess-{guess}", cafe);
            Time.Advance(TimeSpan.FromSeconds(40));
        }

        // These guesses take 60 * 5 = 300 seconds, short enough for the cafe's 15-minute lock to
        // be still in force at the checks below.
        for (var guess = 0; guess < 60; guess++)
        {
            using var stranger = From(20 + guess);
            await LogInAsync("tazza_1", $"guess-{guess}", stranger);
            Time.Advance(TimeSpan.FromSeconds(5));
        }

        // From a device never seen, at that address, the member waits, as the refusal says; the phone logs in at once, wherever.
        Assert.StartsWith("비밀번호를 25번 잘못 입력하여 로그인이 잠겼습니다.", Answer(await LogInAsync("tazza_1", "eight-chars", cafe)).Message);
        // The token was issued for the other member's login, so it does not get this one past the
        // lock.
        Assert.StartsWith("비밀번호를 25번", Answer(await LogInAsync("tazza_1", "eight-chars", cafe, device: elsewhere)).Message);
        Assert.Equal((0, ""), Answer(await LogInAsync("tazza_1", "eight-chars", cafe, device: phone)));
        using var home = From(1000);
        // Tried before the phone is used here, while no login has yet succeeded from this address.
        // The message is the one for slowing and not for a lock.
        Assert.StartsWith("로그인에 여러 번 실패했습니다.", Answer(await LogInAsync("tazza_1", "eight-chars", home)).Message);
        // The phone gets in at the same moment and from the same address, and it is handed the
        // same token back, not a new one.
        var again = await LogInAsync("tazza_1", "eight-chars", home, device: phone);
        Assert.Equal((0, phone), (again.Int("response_code"), again.Text("device_token")));

        // The phone's own failures are its own: slowed after five, like an address's.
        for (var guess = 1; guess <= 5; guess++)
            Assert.Equal(403, (await LogInAsync("tazza_1", $"typo-{guess}", home, device: phone)).Int("result_code"));
        Assert.StartsWith("로그인에 여러 번 실패했습니다.\n2초", Answer(await LogInAsync("tazza_1", "eight-chars", home, device: phone)).Message);
    }

    [Fact]
    public async Task A_device_where_a_guest_chose_the_password_at_the_conversion_is_trusted_as_after_a_login()
    {
        using var cafe = From(7);
        var guest = await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true}""", http: cafe);
        const string Login = """{"login_id":"tazza_1","password":"eight-chars"}""";
        // The device token is taken from this first conversion. The repeat below goes through the
        // same route once the member has an id.
        var converted = await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", Login, guest.Text("access_token"), cafe);
        var again = await PortalAsync(HttpMethod.Post, "/portal/members/me/upgrade", Login, converted.Text("access_token"), cafe);
        var phone = converted.Text("device_token");
        Assert.Equal("", again.Text("device_token"));
        await PortalAsync(HttpMethod.Post, "/portal/logout", token: converted.Text("access_token"), http: cafe);

        // A stranger at the same address guesses ten times, paced, and locks the id there for any device never seen.
        for (var guess = 1; guess <= 10; guess++)
        {
            await LogInAsync("tazza_1", $"guess-{guess}", cafe);
            Time.Advance(TimeSpan.FromSeconds(40));
        }

        Assert.StartsWith("비밀번호를 10번 잘못 입력하여 로그인이 잠겼습니다.", Answer(await LogInAsync("tazza_1", "eight-chars", cafe)).Message);
        // The token from the conversion passes the lock that has just refused the same password,
        // and the login keeps that token.
        var login = await LogInAsync("tazza_1", "eight-chars", cafe, device: phone);
        Assert.Equal((0, phone), (login.Int("response_code"), login.Text("device_token")));
    }

    /// <summary>A caller whose requests come from an address of its own, another than the tests' usual one.</summary>
    HttpClient From(int address) => From($"127.0.{address / 250}.{2 + (address % 250)}");

    /// <summary>
    /// The body is built as a JsonObject, so any id or password is escaped correctly. Without a
    /// client of its own, a call comes from the tests' usual address.
    /// </summary>
    Task<JsonObject> LogInAsync(string loginId, string password, HttpClient? from = null, string device = "") => PortalAsync(
        HttpMethod.Post, "/portal/login/password",
        new JsonObject { ["login_id"] = loginId, ["password"] = password, ["device_token"] = device }.ToJsonString(), http: from);

    /// <summary>
    /// Pairs compare by value, so a test can check the code and message together or hold whole
    /// lists of answers against each other.
    /// </summary>
    static (int Code, string Message) Answer(JsonObject answer) => (answer.Int("result_code"), answer.Text("result_msg"));

    [Theory]
    [InlineData("가")]
    [InlineData("<b>타짜</b>")]
    [InlineData("열세글자가되는아주긴닉네임")]
    [InlineData("alice\u3164")] // a Hangul filler, which draws as nothing
    [InlineData("\u3164\u3164")]
    [InlineData("\uFFA0\uFFA0")]
    [InlineData("\u1100\u1161\u1102\u1161")] // conjoining jamo, which draw as boxes unless put together
    public async Task A_bad_nickname_opens_no_account(string nickname)
    {
        // The name is set into the JSON as it stands, so a case with a quotation mark or a
        // backslash would need escaping first.
        var answer = await PortalAsync(HttpMethod.Post, "/portal/members", $$"""{"nickname":"{{nickname}}"}""");

        Assert.Equal(300, answer.Int("response_code"));
        // The list of accounts is checked besides the answer, since a refused sign-up must leave
        // nothing behind.
        Assert.Equal("", Server.Switch("accounts"));
    }

    [Fact]
    public async Task Nicknames_stay_unique_among_players_and_bots_when_drawn_chosen_or_changed()
    {
        // More bots than the drawn names have combinations, so the numbered names are reached too.
        var drawn = Server.Run(world => Enumerable.Range(0, 600).Select(_ => world.Accounts.Open(Accounts.AccountKind.Bot).Nickname).ToList());
        // Signing up without a name draws one, and so does the suggestion below. Both must steer
        // clear of the 600 names the bots hold.
        var player = await PortalAsync(HttpMethod.Post, "/portal/members");
        var suggested = await PortalAsync(HttpMethod.Get, "/portal/members/profile/random");
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
        Assert.DoesNotContain(player["member"]!["nickname"]!.ToString(), drawn);
        Assert.DoesNotContain(suggested.Text("nickname"), drawn);

        // A bot's name is then tried in three ways: chosen at sign-up, taken by renaming, and
        // brought along by a partner account. The first two are refused.
        var botsName = drawn[0];
        var token = player.Text("access_token");
        var chosen = await PortalAsync(HttpMethod.Post, "/portal/members", $$"""{"nickname":"{{botsName}}"}""");
        var renamed = await PortalAsync(HttpMethod.Post, "/portal/members/profile/nickname/update", $$"""{"nickname":"{{botsName}}"}""", token);
        var partner = await PortalAsync(HttpMethod.Post, "/portal/members", $$"""{"partner_id":"p1","partner_nickname":"{{botsName}}"}""");
        Assert.Equal((300, 202), (chosen.Int("response_code"), chosen.Int("result_code")));
        Assert.Equal((300, 202), (renamed.Int("response_code"), renamed.Int("result_code")));
        // The partner sign-up is not refused over the name, but the account has to end up with a
        // different one.
        Assert.NotEqual(botsName, partner["member"]!["nickname"]!.ToString());

        // Renaming to one's present name succeeds, so a player's own name does not count as taken
        // against them.
        var kept = await PortalAsync(HttpMethod.Post, "/portal/members/profile/nickname/update", $$"""{"nickname":"{{player["member"]!["nickname"]}}"}""", token);
        Assert.Equal(0, kept.Int("response_code"));
    }

    [Theory]
    [InlineData("Victim", "victim")]
    [InlineData("Victim", "VICTIM")]
    [InlineData("Victim", "V\u0456ctim")] // a Cyrillic i
    [InlineData("Victim", "Vict\u0456m")]
    [InlineData("Victim", "\uFF36\uFF49\uFF43\uFF54\uFF49\uFF4D")] // full-width letters
    [InlineData("Victim", "V\u00EDctim")] // an accent over the i
    [InlineData("Victim", "VICT\u0406M")] // a Cyrillic capital I
    [InlineData("MAX1", "\u039C\u0391\u03A71")] // Greek capitals
    [InlineData("HERO", "\u0397\u0395R\u039F")]
    [InlineData("hello", "hell\u0585")] // an Armenian o
    [InlineData("alice", "\u0251lice")] // a Latin alpha
    [InlineData("Alice", "\uA4EElice")] // a Lisu A
    [InlineData("Alice", "AIice")] // a capital I for the l
    [InlineData("Alice", "A1ice")]
    [InlineData("Bob", "B0b")]
    [InlineData("cafe77", "\u1D9Cafe77")] // a modifier letter c
    public async Task A_name_that_reads_as_a_taken_one_is_taken_too(string taken, string lookalike)
    {
        // The first account takes the name before the lookalike is tried. The second exists so
        // that renaming can be tested as well as signing up, and its own name must resemble none
        // of the cases.
        var victim = await PortalAsync(HttpMethod.Post, "/portal/members", new JsonObject { ["nickname"] = taken }.ToJsonString());
        var other = await PortalAsync(HttpMethod.Post, "/portal/members", """{"nickname":"Another"}""");
        Assert.Equal(0, victim.Int("response_code"));

        // One body serves both requests, as the sign-up and the rename read the name from the same
        // member.
        var body = new JsonObject { ["nickname"] = lookalike }.ToJsonString();
        var chosen = await PortalAsync(HttpMethod.Post, "/portal/members", body);
        var renamed = await PortalAsync(HttpMethod.Post, "/portal/members/profile/nickname/update", body, other.Text("access_token"));
        Assert.Equal((300, 202), (chosen.Int("response_code"), chosen.Int("result_code")));
        Assert.Equal((300, 202), (renamed.Int("response_code"), renamed.Int("result_code")));

        // The owner may still change the case of their own name.
        var own = await PortalAsync(
            HttpMethod.Post, "/portal/members/profile/nickname/update", new JsonObject { ["nickname"] = taken.ToUpperInvariant() }.ToJsonString(),
            victim.Text("access_token"));
        Assert.Equal(0, own.Int("response_code"));
    }

    /// <summary>
    /// Follows two names through their lives. One is stored, survives a restart, and is given up by
    /// a rename; the other belongs to an account whose opening is undone.
    /// </summary>
    [Fact]
    public async Task A_name_is_taken_from_its_sign_up_on_and_after_a_restart_and_is_freed_by_a_rename_or_a_change_undone()
    {
        bool IsTaken(string name) => Server.Run(world => world.Accounts.IsTaken(name));
        var member = await PortalAsync(HttpMethod.Post, "/portal/members", """{"nickname":"Tazza"}""");
        Server.Run(world =>
        {
            // The name counts as taken at once, in the same run and in another case. Forget then
            // undoes the opening, which has to release the name too.
            world.Accounts.Open(AccountKind.Member, "Undone");
            Assert.True(world.Accounts.IsTaken("undone"));
            world.Store.Forget();
        });
        // The name from the earlier request stays taken, so Forget has dropped the undone opening
        // and nothing else.
        Assert.Equal((true, false), (IsTaken("TAZZA"), IsTaken("Undone")));

        // After a restart the taken names can come only from stored accounts.
        await RestartAsync();
        Assert.True(IsTaken("tazza"));
        var renamed = await PortalAsync(
            HttpMethod.Post, "/portal/members/profile/nickname/update", """{"nickname":"Jjakgo"}""", member.Text("access_token"));
        Assert.Equal(0, renamed.Int("response_code"));
        Assert.Equal((false, true), (IsTaken("Tazza"), IsTaken("jjakgo")));

        // A second restart checks that the rename itself was stored: the old name must not come
        // back as taken.
        await RestartAsync();
        Assert.Equal((false, true), (IsTaken("Tazza"), IsTaken("JJAKGO")));
    }

    /// <summary>Every compatibility form reads as its plain letter, and the small letters of a script with case as its capitals do.</summary>
    [Theory]
    [InlineData("cafe77", "\u1D9Cafe77")] // the modifier letters that raise a letter
    [InlineData("sauce", "\u02E2auce")]
    [InlineData("wave", "\u02B7ave")]
    [InlineData("zero", "\u1DBBero")]
    [InlineData("fame", "\u1DA0ame")]
    [InlineData("lamb", "\u02E1amb")]
    [InlineData("jam", "\u02B2am")]
    [InlineData("ham", "\u02B0am")]
    [InlineData("xeno", "\u02E3eno")]
    [InlineData("ram", "\u02B3am")]
    [InlineData("yam", "\u02B8am")]
    [InlineData("half", "\u2095alf")] // and lower it
    [InlineData("mad", "\U0001D426ad")] // a mathematical bold m
    [InlineData("ffa", "\uFB00a")] // a ligature
    [InlineData("dza", "\u01C5a")]
    [InlineData("MHz99", "\u339299")] // a squared abbreviation
    [InlineData("da", "\uAB70a")] // a small Cherokee letter
    [InlineData("\uD55C\uAE00", "\uD55C\uAE00")] // Hangul syllables stay whole
    [InlineData("hello", "hell\u2C9F")] // a Coptic o
    [InlineData("Bob", "B\u0D20b")] // a Malayalam letter drawn as an o
    [InlineData("Alice", "A\u2D4Fice")] // a Tifinagh letter drawn as an l
    [InlineData("Bob", "B\U0001042Cb")] // a Deseret o, beyond the first plane
    [InlineData("sauce", "\uABAAauce")] // a small Cherokee letter drawn as an s
    [InlineData("hero", "\u13C2ero")] // a Cherokee capital drawn as an h
    [InlineData("master", "rnaster")] // r and n side by side are drawn as an m
    [InlineData("max", "MAX")]
    [InlineData("cafe", "\u03F2afe")] // a lunate sigma is drawn as a c, though its compatibility form is a σ
    [InlineData("tomato", "\u0442omato")] // a Cyrillic т, drawn as a small capital
    [InlineData("Bob", "\u0432ob")]
    public void Names_that_read_alike_fold_alike(string plain, string lookalike) => Assert.Equal(Accounts.NameFold.Of(plain), Accounts.NameFold.Of(lookalike));

    /// <summary>Without the machine's Unicode library, names still fold by case, the blank characters and the strokes that read alike.</summary>
    [Fact]
    public void Without_the_unicode_library_names_fold_by_case_and_strokes()
    {
        // Passing null for the library puts the fold on its fallback, even on a machine that has
        // the library.
        string Fold(string name) => Accounts.NameFold.Of(name, icu: null);
        // A capital and a small letter fold alike, and so do the digit 1 and the letter i.
        Assert.Equal(Fold("victim"), Fold("VICT1M"));
        // The digit 0 reads as an o, and the zero-width space between the letters is dropped. The
        // next check does the same with a Hangul filler between two syllables.
        Assert.Equal(Fold("Bob"), Fold("B0\u200Bb"));
        Assert.Equal(Fold("\uD55C\uAE00"), Fold("\uD55C\u3164\uAE00"));
        // Folding must not go too far: a syllable stays apart from its jamo written side by side,
        // and h stays apart from n.
        Assert.NotEqual(Fold("\uAC00"), Fold("\u3131\u314F"));
        Assert.NotEqual(Fold("hero"), Fold("nero"));
    }

    /// <summary>A capital is read as what it looks like, not as its small letter, which may look like another Latin letter.</summary>
    [Theory]
    [InlineData("hero", "nero")] // Η is an H, η an n
    [InlineData("\u03A3AM", "oam")] // Σ is no σ
    [InlineData("\u041F\u0410\u041D", "nah")] // nor П a п
    [InlineData("\u0413A", "ra")]
    [InlineData("\uAC00", "\u3131\u314F")] // a syllable is not its jamo side by side
    public void Names_drawn_apart_stay_apart(string one, string other) => Assert.NotEqual(Accounts.NameFold.Of(one), Accounts.NameFold.Of(other));

    /// <summary>
    /// The first connection must survive the plain attempt and fall to the one that asks to drop
    /// it, so the order of the two logins is what is tested.
    /// </summary>
    [Fact]
    public async Task A_second_login_must_ask_to_drop_the_first()
    {
        var (first, second) = (await PlayerAsync(), await ConnectAsync());

        // The answer 1 reports that the account is in use. Nothing may reach the first connection
        // at this point.
        Assert.Equal(1, await second.LogInAsync(first.Token));
        await first.ExpectNothingAsync();
        Assert.Equal(0, await second.LogInAsync(first.Token, kick: true));

        // The first connection is told the reason before it is closed; the null from the next
        // ReceiveAsync marks the end of its line.
        Assert.Equal(RemoveUserReason.kDuplicated, (await first.ExpectAsync<NtfLogout>()).Reason);
        Assert.Null(await first.ReceiveAsync());
        Assert.Equal(1, (await second.CallAsync("content/api/intro")).Int("result"));
    }

    [Fact]
    public async Task The_personal_password_locks_after_five_misses_and_is_not_asked_twice_on_a_line()
    {
        var (first, second) = (await PlayerAsync(), await ConnectAsync());
        Server.Switch("password 1234");
        // Asks with the personal password but without the wish to drop the first connection, which
        // matters once the password is accepted below.
        Task<int> TryAsync(string password) => second.LogInAsync(first.Token, command: "security_pw", password: password);

        // The answer 5 asks for the personal password, although the request already agrees to drop
        // the other connection.
        Assert.Equal(5, await second.LogInAsync(first.Token, kick: true));
        // Four misses answer 7, and the fifth answers 8, the code of the lock.
        foreach (var expected in new[] { 7, 7, 7, 7, 8 })
        {
            Assert.Equal(expected, await TryAsync("0000"));
        }

        // The right password is refused as well while the lock lasts. Moving the clock by 30
        // minutes ends it.
        Assert.Equal(8, await TryAsync("1234"));
        Server.Switch("clock 30m");
        // The password is accepted now, and the answer 1 is about the account being in use
        // elsewhere. The last login carries no password and gets in, so this connection has
        // remembered that it was given.
        Assert.Equal(1, await TryAsync("1234"));
        Assert.Equal(0, await second.LogInAsync(first.Token, kick: true));
    }

    /// <summary>
    /// Each step has its own answer: 6 asks for the code, 11 refuses a wrong one, 13 an expired
    /// one, 10 confirms a new one, and 0 lets the player in.
    /// </summary>
    [Fact]
    public async Task An_sms_code_runs_out_and_can_be_sent_again()
    {
        var (token, peer) = (await NewTokenAsync(), await ConnectAsync());
        Server.Switch("sms 010-0000-1234");

        Assert.Equal(6, await peer.LogInAsync(token));
        Assert.Equal(11, await peer.LogInAsync(token, command: "security_sms", password: "nope"));
        Server.Switch("clock 4m");
        // The switch reads the code that was really sent, so the refusal is about its age and not
        // its digits.
        Assert.Equal(13, await peer.LogInAsync(token, command: "security_sms", password: Server.Switch("sms-code")));
        Assert.Equal(10, await peer.LogInAsync(token, command: "resend_security_sms"));
        // The code is read again after the resend. The clock has not moved since, so it is still
        // fresh.
        Assert.Equal(0, await peer.LogInAsync(token, command: "security_sms", password: Server.Switch("sms-code")));
    }

    /// <summary>
    /// Both cases run the same steps, and the last login tells them apart: the warning's answer
    /// goes from 4 to 0, while the ban's stays at 3.
    /// </summary>
    [Theory]
    [InlineData("Y2", 4, 0)]
    [InlineData("A3", 3, 3)]
    public async Task Accepting_lifts_a_warning_but_not_a_ban(string code, int before, int after)
    {
        var (token, peer) = (await NewTokenAsync(), await ConnectAsync());
        Server.Switch($"sanction {code}");

        Assert.Equal(before, await peer.LogInAsync(token));
        Assert.Equal(code, peer.Verdict.Text("police_code"));
        // The player is held back before content opens. The default of -1 keeps a reply without a
        // result from passing as the expected 0.
        Assert.Equal(0, (await peer.CallAsync("content/api/intro")).Int("result", -1));
        // The acceptance is sent in the case of the ban too, where it must change nothing.
        await peer.CallAsync("content/api/user/accept_warning");

        Assert.Equal(after, await peer.LogInAsync(token));
    }
}
