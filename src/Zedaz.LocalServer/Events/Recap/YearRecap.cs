using Zedaz.LocalServer.Rewards;

namespace Zedaz.LocalServer.Events.Recap;

/// <summary>
/// A player's look back on the year: the figures of the year, which pages they unlock, and four gifts that are each taken once.
/// The figures are a profile: a keen player's, who sees the pages of their own year, or a newcomer's, whose pages speak of all
/// players instead.
/// </summary>
public sealed class YearRecap
{
    public const int MaxLoseMoneyBack = 1, Surprise = 2, Clover = 3, Ticket = 4;
    public const int Granted = 1, MoneyLimit = -3, AlreadyGranted = -4, TicketLimit = -6;
    public const long SurpriseMoney = 300_000, CloverCount = 10;

    /// <summary>A tenth of the biggest loss of the year comes back.</summary>
    public const int LossBackShare = 10;

    public bool IsSparse { get; set; }

    public bool MoneyBackTaken { get; set; }
    public bool SurpriseTaken { get; set; }
    public bool CloverTaken { get; set; }
    public bool TicketTaken { get; set; }

    Profile Figures => IsSparse ? Profile.Newcomer : Profile.Keen;

    long MoneyBack => Figures.MaxLoseMoney / LossBackShare;

    // Listed for every player. It raises no "!", since its view never takes a mark away again once its gifts are taken.
    [HubEventState("recap")]
    static HubEventState State(Account account) => new();

    [Api("content/api/event/recap/info")]
    static JsonObject Info(ApiCall call)
    {
        var recap = call.Account.Record<YearRecap>();
        return new()
        {
            ["recap_record"] = new JsonObject
            {
                ["record"] = recap.Figures.Record(),
                ["reward_state"] = new JsonObject
                {
                    ["max_lose_money"] = !recap.MoneyBackTaken,
                    ["clover"] = !recap.CloverTaken,
                    ["ticket"] = !recap.TicketTaken,
                    ["surprise"] = !recap.SurpriseTaken,
                },
            },
            ["recap_stats"] = Profile.AllPlayers(),
        };
    }

    [Api("content/api/event/recap/apply")]
    static JsonObject Apply(ApiCall call)
    {
        var (recap, account) = (call.Account.Record<YearRecap>(), call.Account);
        var (code, value) = call.Parameters.Int("reward_type") switch
        {
            MaxLoseMoneyBack when recap.Figures.MaxLoseMoney <= 0 => throw new ApiRefusal("no loss to give back"),
            MaxLoseMoneyBack => recap.GiveMoney(account, recap.MoneyBackTaken, recap.MoneyBack, () => recap.MoneyBackTaken = true),
            Surprise => recap.GiveMoney(account, recap.SurpriseTaken, SurpriseMoney, () => recap.SurpriseTaken = true),
            Clover => recap.GiveClover(account),
            Ticket => recap.GiveTicket(account),
            var other => throw new ApiRefusal($"no recap reward of type {other}"),
        };
        return new() { ["event_apply"] = new JsonObject { ["result_code"] = code, ["reward_value"] = value } };
    }

    (int Code, long Value) GiveMoney(Account account, bool taken, long money, Action take)
    {
        if (taken)
            return (AlreadyGranted, 0);
        if (account.Money + money > account.MoneyLimit)
            return (MoneyLimit, 0);
        take();
        account.Money += money;
        return (Granted, money);
    }

    (int Code, long Value) GiveClover(Account account)
    {
        if (CloverTaken)
            return (AlreadyGranted, 0);
        CloverTaken = true;
        account.Clovers += CloverCount;
        return (Granted, CloverCount);
    }

    (int Code, long Value) GiveTicket(Account account)
    {
        if (TicketTaken)
            return (AlreadyGranted, 0);
        var today = WinChallengeDay.Of(account);
        if (today.Tickets >= WinChallenge.MostTickets)
            return (TicketLimit, 0);
        TicketTaken = true;
        today.Tickets++;
        return (Granted, 1);
    }

    [Switch("recap", "gives the player a keen player's year (rich) or a newcomer's (sparse), with every gift waiting again")]
    static void Set(Account account, string profile = "rich")
    {
        var recap = account.Record<YearRecap>();
        recap.IsSparse = profile switch
        {
            "rich" => false,
            "sparse" => true,
            _ => throw new ArgumentException("rich or sparse"),
        };
        (recap.MoneyBackTaken, recap.SurpriseTaken, recap.CloverTaken, recap.TicketTaken) = (false, false, false, false);
    }
}
