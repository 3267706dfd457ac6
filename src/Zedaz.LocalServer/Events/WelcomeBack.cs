/*
 * Keeps one record per player that decides whether the comeback gift is on offer. Visit runs with
 * the lobby call and compares the time since the last visit with the limit; State, Info and Apply
 * then go by the Status derived from the two flags. Eligibility outlasts later visits, so the box
 * waits until it is opened or the switch resets it.
 */
using Zedaz.LocalServer.Lobby;

namespace Zedaz.LocalServer.Events;

/// <summary>
/// A gift box for a player who comes back after a week or more away, opened once: money and stars. Coming back is told by the
/// lobby's visits.
/// </summary>
public sealed class WelcomeBack
{
    public const long GiftMoney = 500_000, GiftStars = 30;

    static readonly TimeSpan AwayLongEnough = TimeSpan.FromDays(7);

    public const int Waiting = 1, Taken = 2, NotEligible = 3, Over = 4;

    public DateTimeOffset? LastVisit { get; set; }

    public bool IsEligible { get; set; }

    public bool IsTaken { get; set; }

    /// <summary>
    /// Taken is tested first because opening the box leaves IsEligible set. A further long absence
    /// therefore does not offer the gift again.
    /// </summary>
    int Status => IsTaken ? Taken : IsEligible ? Waiting : NotEligible;

    [ApiSection(LobbyApi.Path)]
    static void Visit(ApiCall call, JsonObject _)
    {
        var gift = call.Account.Record<WelcomeBack>();
        // A first visit has no earlier time to compare and earns nothing. Exactly seven days is
        // enough; a minute less is not.
        if (gift.LastVisit is { } last && call.World.Now - last >= AwayLongEnough)
            gift.IsEligible = true;
        // Must follow the comparison, or the time away would always come out as zero.
        gift.LastVisit = call.World.Now;
    }

    [HubEventState("welcomeback")]
    static HubEventState State(Account account)
    {
        var gift = account.Record<WelcomeBack>();
        // The event stays listed after the box is opened, but its mark shows only while the gift
        // waits.
        return new(IsListed: gift.IsEligible || gift.IsTaken, HasSomethingToDo: gift.Status == Waiting);
    }

    [Api("content/api/event/welcomeback/info")]
    static JsonObject Info(ApiCall call) => new() { ["event_info"] = new JsonObject { ["status"] = call.Account.Record<WelcomeBack>().Status } };

    [Api("content/api/event/welcomeback/apply")]
    static JsonObject Apply(ApiCall call)
    {
        var gift = call.Account.Record<WelcomeBack>();
        if (gift.Status != Waiting)
            return new() { ["event_apply"] = new JsonObject { ["result"] = gift.Status } };
        // Marked before the goods are credited, so a repeated call gets Taken back and pays
        // nothing.
        gift.IsTaken = true;
        call.Account.Gain(GiftMoney);
        call.Account.Stars += GiftStars;
        return new()
        {
            ["event_apply"] = new JsonObject
            {
                ["result"] = 1,
                ["rewards"] = new JsonArray(
                    new JsonObject { ["icon_type"] = 0, ["reward_money"] = GiftMoney },
                    new JsonObject { ["icon_type"] = 7, ["reward_star"] = GiftStars }),
            },
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
        };
    }

    [Switch("welcome-back", "makes the player one who came back, whose gift waits; off takes the gift away unopened")]
    static void Set(Account account, bool isOn = true)
    {
        // Clearing IsTaken lets an opened box be opened again. LastVisit is left alone, so after
        // switching off, a new week away still earns the gift.
        var gift = account.Record<WelcomeBack>();
        (gift.IsEligible, gift.IsTaken) = (isOn, false);
    }
}
