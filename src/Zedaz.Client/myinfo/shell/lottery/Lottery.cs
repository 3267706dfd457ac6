/*
 * Translates between a ticket's type, reward kind, display name and code by searching one table.
 * The lookups end in NameOf or Named, which fall back to a plain name or to the first row, so an
 * unknown key yields a default and not null.
 */
using static Zedaz.Client.Connection.Global;

namespace Zedaz.Client.MyInfo;

/// <summary>The names, codes and types of the lottery tickets.</summary>
public static class Lottery
{
    public enum LOTTERY_TYPE { BASIC, SILVER, GOLD, UNLIMIT, RANDOM }

    const string PlainName = "복권";

    /// <summary>
    /// The first row doubles as the fallback of Named, so BASIC has to stay first. UNLIMIT has no
    /// row, so its name comes out as PlainName.
    /// </summary>
    static readonly Ticket[] Tickets =
    [
        new(LOTTERY_TYPE.BASIC, eZKW_UI_REWARDTYPE.BASIC_LOTTERY, COMM_STRING_BASIC_LOTTERY, "lottery_basic"),
        new(LOTTERY_TYPE.SILVER, eZKW_UI_REWARDTYPE.SILVER_LOTTERY, COMM_STRING_SILVER_LOTTERY, "lottery_silver"),
        new(LOTTERY_TYPE.GOLD, eZKW_UI_REWARDTYPE.GOLD_LOTTERY, COMM_STRING_GOLD_LOTTERY, "lottery_gold"),
        new(LOTTERY_TYPE.RANDOM, eZKW_UI_REWARDTYPE.RANDOMBOX, COMM_STRING_RANDOM_LOTTERY, Code: null),
    ];

    public static string GetLotteryNameFromType(LOTTERY_TYPE type) => NameOf(ticket => ticket.Type == type);

    public static string GetLotteryNameFromType(eZKW_UI_REWARDTYPE reward) => NameOf(ticket => ticket.Reward == reward);

    public static string GetLotteryNameFromCode(string code) => NameOf(ticket => ticket.Code == code);

    public static LOTTERY_TYPE GetLotteryTypeFromName(string name) => Named(name).Type;

    public static eZKW_UI_REWARDTYPE GetLotteryRewardTypeFromName(string name) => Named(name).Reward;

    static string NameOf(Predicate<Ticket> matches) => Array.Find(Tickets, matches)?.Name ?? PlainName;

    static Ticket Named(string name) => Array.Find(Tickets, ticket => ticket.Name == name) ?? Tickets[0];

    sealed record Ticket(LOTTERY_TYPE Type, eZKW_UI_REWARDTYPE Reward, string Name, string? Code);
}
