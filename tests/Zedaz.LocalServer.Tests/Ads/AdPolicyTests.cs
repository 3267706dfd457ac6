/*
 * Checks what the content API answers about interstitials, the offerwall and a player's alarm
 * options. Each test opens guests, changes their settings through the server's switches or the
 * API, and reads the outcome from the returned JSON. Requests go through Answer, which calls
 * ContentApi inside Server.Run; View and Intro pick the interstitial parts out of its answers.
 * Waits are made with Time.Advance, so the seconds left can be compared exactly.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.Ads;

public sealed class AdPolicyTests : TestServer
{
    [Fact]
    public void Interstitials_are_allowed_a_few_times_a_day_never_two_within_the_valid_time_and_never_to_one_who_is_no_target()
    {
        var gsn = OpenGuest();
        Assert.Equal(Interstitials.NotTarget, View(gsn).Result);
        Assert.False(Intro(gsn)["is_interstitial_user"]!.GetValue<bool>());

        Server.Switch($"@{gsn} interstitials on");
        Server.Switch($"@{gsn} interstitial-policy 2 10m");
        var units = Intro(gsn)["zizu_interstitial_info"]!.AsArray().Select(unit => $"{unit!["interstitial_type"]} {unit["advertise_unit"]}");
        Assert.Equal(["E ZEDAZ_INTERSTITIAL_OUT", "R ZEDAZ_INTERSTITIAL_REFILL"], units);

        // The views fall at 0, 4, 10, 15 and 1455 minutes. At 4 the wait has 600 - 240 = 360
        // seconds left; at 10 it is over and the second view uses up the day's two. At 15 both
        // rules would refuse, and the day's limit is the one reported, with the full 600. A day
        // later the count starts anew.
        var seen = new List<(int, long, long)>();
        foreach (var minutes in new[] { 0, 4, 6, 5, 24 * 60 })
        {
            Time.Advance(TimeSpan.FromMinutes(minutes));
            seen.Add(View(gsn));
        }

        Assert.Equal(
            [(1, 600, 1), (-2, 360, 1), (1, 600, 0), (-1, 600, 0), (1, 600, 1)],
            seen);
        // Five views were asked for, but only the three that were allowed are recorded.
        Assert.Equal("E\nE\nE", Server.Switch($"@{gsn} interstitials-shown"));
    }

    [Fact]
    public void An_occasion_that_the_server_does_not_know_is_refused()
    {
        var gsn = OpenGuest();
        Assert.NotEqual(1, Number(Answer(gsn, Interstitials.ViewPath, new() { ["interstitial_type"] = "X" })["result"]));
    }

    [Fact]
    public void The_offerwall_shows_every_kind_of_offer_unless_told_which()
    {
        var gsn = OpenGuest();
        string Kinds() => string.Join(',', Answer(gsn, "content/api/ad/vantic_info")["value"]!["filter_offerwall"]!.AsArray());

        Assert.Equal("CPS,CPI,CPA,CPE", Kinds());
        Server.Switch($"@{gsn} offerwall-filters CPI,CPA");
        Assert.Equal("CPI,CPA", Kinds());
        Assert.Equal("RES_VANTIC_INFO", (string?)Answer(gsn, "content/api/ad/vantic_info")["key"]);
    }

    [Fact]
    public void A_player_writes_only_his_own_alarm_options_and_reads_anyones()
    {
        var (me, friend) = (OpenGuest(), OpenGuest());
        string Options(long reader, long target)
        {
            var option = Answer(reader, "content/api/user/option", new() { ["target_gsn"] = $"{target}" })["value"]!["user_option"]!;
            return $"{option["option_info"]}{option["friends_gift_push_yn"]}";
        }

        Assert.Equal("0Y", Options(friend, me));
        // The friend's number is sent along, yet the change must land on the caller.
        var update = Answer(me, "content/api/user/update_option",
            new() { ["option_info"] = "1", ["friends_gift_push_yn"] = "N", ["target_gsn"] = $"{friend}" });
        Assert.Equal(1, Number(update["result"]));
        // An unreadable option_info refuses the whole update, so the options stay 1N.
        var unreadable = Answer(me, "content/api/user/update_option", new() { ["option_info"] = "2", ["friends_gift_push_yn"] = "N" });
        Assert.NotEqual(1, Number(unreadable["result"]));

        Assert.Equal("1N", Options(friend, me));
        Assert.Equal("0Y", Options(me, friend));
    }

    (int Result, long ValidTime, long RemainCount) View(long gsn)
    {
        var answer = Answer(gsn, Interstitials.ViewPath, new() { ["interstitial_type"] = "E", ["advertise_unit_id"] = "ZEDAZ_INTERSTITIAL_OUT" });
        var info = answer["value"]!["user_interstitial_info"]!;
        Assert.Equal("RES_INTERSTITIAL", (string?)answer["key"]);
        return ((int)Number(info["result"]), Number(info["valid_time"]), Number(info["remain_cnt"]));
    }

    JsonNode Intro(long gsn) => Answer(gsn, "content/api/intro")["value"]!["interstital_target_info"]!;

    /// <summary>
    /// Parses the raw JSON text, so a number sent as a quoted string throws.
    /// </summary>
    static long Number(JsonNode? node) => long.Parse(node!.ToJsonString(), System.Globalization.CultureInfo.InvariantCulture);

    JsonObject Answer(long gsn, string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, path, parameters)).AsObject();
}
