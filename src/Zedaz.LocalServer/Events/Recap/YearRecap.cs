/*
 * Answers the client's recap page and hands out its gifts. Info and Apply both begin with Of,
 * which fetches the player's stored record and clears the gift flags when the year has turned.
 * Info combines those flags with the figures that Profile builds from YearTally. Apply picks a
 * gift by its number and leaves it to GiveMoney, GiveClover or GiveTicket, which check for
 * refusals before they set the flag and credit the account. The two switches write the same stored
 * state directly.
 */
using Zedaz.LocalServer.Rewards;

namespace Zedaz.LocalServer.Events.Recap;

/// <summary>
/// A player's look back on the year: the figures of the year, which pages they unlock, and four gifts that are each taken once.
/// The figures are the player's own tally of the year; where a player has little of a kind, the client shows a page about all
/// players instead.
/// </summary>
public sealed class YearRecap
{
    public const int MaxLoseMoneyBack = 1, Surprise = 2, Clover = 3, Ticket = 4;
    /// <summary>
    /// Sent as result_code. The refusals are negative and come with a reward_value of 0.
    /// </summary>
    public const int Granted = 1, MoneyLimit = -3, AlreadyGranted = -4, TicketLimit = -6;
    public const long SurpriseMoney = 300_000, CloverCount = 10;

    /// <summary>A tenth of the biggest loss of the year comes back.</summary>
    public const int LossBackShare = 10;

    /// <summary>The year whose gifts these are; each year's recap gives its own.</summary>
    public int Year { get; set; }

    public bool MoneyBackTaken { get; set; }
    public bool SurpriseTaken { get; set; }
    public bool CloverTaken { get; set; }
    public bool TicketTaken { get; set; }

    /// <summary>
    /// Brings the record to the current year before anyone reads its flags, so reach the gifts
    /// through here. A record of last year loses its four flags and takes the new year; a second
    /// call in the same year changes nothing.
    /// </summary>
    static YearRecap Of(Account account)
    {
        var (recap, year) = (account.Record<YearRecap>(), account.World.Now.Year);
        // Gifts stored before the year was kept belong to this year's recap.
        if (recap.Year != year && recap.Year != 0)
            (recap.MoneyBackTaken, recap.SurpriseTaken, recap.CloverTaken, recap.TicketTaken) = (false, false, false, false);
        recap.Year = year;
        return recap;
    }

    /// <summary>
    /// Integer division drops the remainder: a biggest loss of 1,234,567 gives 123,456, and one of
    /// 9 or less gives 0, which Apply refuses.
    /// </summary>
    static long MoneyBackOf(Account account) => YearTally.Of(account).MaxLoseMoney / LossBackShare;

    // Listed for every player. It raises no "!", since its view never takes a mark away again once its gifts are taken.
    [HubEventState("recap")]
    static HubEventState State(Account account) => new();

    [Api("content/api/event/recap/info")]
    static JsonObject Info(ApiCall call)
    {
        var recap = Of(call.Account);
        // In reward_state true means not yet taken, the reverse of the stored flags. It does not
        // promise a grant: the size of the loss, the room for money and the day's tickets are
        // checked in Apply.
        return new()
        {
            ["recap_record"] = new JsonObject
            {
                ["record"] = Profile.Record(call.Account),
                ["reward_state"] = new JsonObject
                {
                    ["max_lose_money"] = !recap.MoneyBackTaken,
                    ["clover"] = !recap.CloverTaken,
                    ["ticket"] = !recap.TicketTaken,
                    ["surprise"] = !recap.SurpriseTaken,
                },
            },
            ["recap_stats"] = Profile.AllPlayers(call.World),
        };
    }

    [Api("content/api/event/recap/apply")]
    static JsonObject Apply(ApiCall call)
    {
        var (recap, account) = (Of(call.Account), call.Account);
        // The guarded arm must stay ahead of the plain one for the same number, or a player
        // without a loss would be granted 0 and use up the gift.
        var (code, value) = call.Parameters.Int("reward_type") switch
        {
            MaxLoseMoneyBack when MoneyBackOf(account) <= 0 => throw new ApiRefusal("no loss to give back"),
            MaxLoseMoneyBack => recap.GiveMoney(account, recap.MoneyBackTaken, MoneyBackOf(account), () => recap.MoneyBackTaken = true),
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
        // A gift that does not fit is refused whole and its flag stays unset, so the player can
        // ask again once there is room.
        if (!account.HasRoomFor(money))
            return (MoneyLimit, 0);
        // The caller passes the setter because each money gift has its own flag. It runs after
        // both checks, so a refusal never marks the gift as taken.
        take();
        return (Granted, account.Gain(money));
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
        // The limit is on the tickets of the player's challenge day. At the limit the gift is kept
        // for a later try.
        if (today.Tickets >= WinChallenge.MostTickets)
            return (TicketLimit, 0);
        TicketTaken = true;
        today.Tickets++;
        return (Granted, 1);
    }

    [Switch("recap", "sets every recap gift waiting again")]
    static void Renew(Account account)
    {
        // Read without Of, as clearing the flags is right whatever year is stored.
        var recap = account.Record<YearRecap>();
        (recap.MoneyBackTaken, recap.SurpriseTaken, recap.CloverTaken, recap.TicketTaken) = (false, false, false, false);
    }

    [Switch("recap-year", "sets one figure of the player's year by its recap key, such as play_cnt 12 or challenge_cnt 2")]
    static void SetFigure(Account account, string key, [Within(0, Account.MostMoney)] long value)
    {
        // YearTally.Of starts a new year's figures first, so the value lands in the current year.
        // The keys are those of Profile.Record, except family_score, which is read from the family
        // and ends in the exception here.
        var year = YearTally.Of(account);
        switch (key)
        {
            case "play_cnt": year.PlayCount = value; break;
            // The score is an int while the switch accepts a long, so larger values are held at
            // int.MaxValue instead of wrapping.
            case "max_win_score": year.MaxWinScore = (int)Math.Min(value, int.MaxValue); break;
            case "max_win_money": year.MaxWinMoney = value; break;
            case "allin_player_cnt": year.AllInPlayers = value; break;
            case "max_lose_money": year.MaxLoseMoney = value; break;
            case "jjock_cnt": year.Jjock = value; break;
            case "bbuck_cnt": year.Bbuck = value; break;
            case "season_race_cnt": year.SeasonRaces = value; break;
            case "season_race_item": year.SeasonItems = value; break;
            case "season_race_top10": year.SeasonTop10 = value; break;
            // Any value but 0 means yes. With 0 the recap still says yes for a player who is in a
            // family now, since Profile.Record looks at that too.
            case "has_joined_family_before": year.JoinedFamily = value != 0; break;
            case "family_helper_cnt": year.HelpsGiven = value; break;
            case "family_helped_cnt": year.HelpsReceived = value; break;
            case "challenge_cnt": year.Challenges = value; break;
            case "challenge_position7": year.Reached7 = value; break;
            case "challenge_position6": year.Reached6 = value; break;
            case "challenge_position5": year.Reached5 = value; break;
            case var set when Profile.IsSetKey(set): year.Sets[set] = value; break;
            default: throw new ArgumentException($"no figure of the year is called {key}");
        }
    }
}
