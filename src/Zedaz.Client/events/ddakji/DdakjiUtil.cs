/*
 * Turns event types, prices and steps into the Korean texts, tracking names and money limits of
 * the ddakji screen. The names come from one table, Of, and the small getters each pick one column
 * of it. The condition and try-count texts mark a number in colour until its goal is reached.
 * Nothing is stored here; only the channel limits read shared game data, and they follow the game
 * selected at the time of the call.
 */
using System.Globalization;
using static Zedaz.Client.Events.DdakjiEvent.DdakjiEventContext;

namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>The names, texts and money thresholds of the ddakji events.</summary>
public static class DdakjiUtil
{
    const string Highlight = "<#e70057>{0}</color>";

    /// <summary>
    /// A new event type needs its row here; without one its name, channel and tracking name are all
    /// empty.
    /// </summary>
    static (string Name, string Channel, string Tracking) Of(DdakjiEventType type) => type switch
    {
        DdakjiEventType.Normal => ("일반 딱지", "전체 채널", "novice"),
        DdakjiEventType.Mystery => ("미스터리 딱지", "전체 채널", "mystery"),
        DdakjiEventType.Pro => ("프로 딱지", "프로 채널", "pro"),
        DdakjiEventType.Master => ("마스터 딱지", "마스터 채널", "master"),
        _ => ("", "", ""),
    };

    public static string GetDdakjiName(DdakjiEventType type) => Of(type).Name;

    public static string GetChannelName(DdakjiEventType type) => Of(type).Channel;

    public static string GetTrackingName(DdakjiEventType type) => Of(type).Tracking;

    public static string GetRewardCurrencyPopupTitle(DdakjiEventType type) => Of(type).Name + " 오픈";

    /// <summary>
    /// The amount is written in plain digits: 1500 dia gives "다이아 1500개(를) 사용하시겠어요?", and
    /// KoreanJosa.Josa is left to settle the marked particle.
    /// </summary>
    public static string GetUseCurrencyRewardString(DdakjiEventGoodsPrice price)
    {
        var amount = price.PriceType switch
        {
            PriceType.M => $"탐블로캐시 {price.GoodsPrice}원",
            PriceType.D => $"다이아 {price.GoodsPrice}개",
            PriceType.B => $"구슬 {price.GoodsPrice}개",
            _ => "",
        };
        // A price of no amount, such as one in stars, asks the question alone: its mark would have no word to follow.
        return amount == "" ? "사용하시겠어요?" : KoreanJosa.Josa(amount + "(를) 사용하시겠어요?");
    }

    /// <summary>
    /// Two special results must be told apart: -1 means that the type has no money limit, while
    /// long.MaxValue means that no channel was found, a limit no player can exceed.
    /// </summary>
    public static long GetCheckMinMoney(DdakjiEventType type) => type switch
    {
        DdakjiEventType.Master => MasterChannelJoinMinMoney(),
        DdakjiEventType.Pro => ProChannelJoinMinMoney(),
        _ => -1,
    };

    public static long ProChannelJoinMinMoney() => ChannelJoinMinMoney(eLABEL_TYPE.PRO);

    public static long MasterChannelJoinMinMoney() => ChannelJoinMinMoney(eLABEL_TYPE.MASTER);

    /// <summary>The least money that opens a channel of the label in the selected game; the largest value when there is none.</summary>
    public static long ChannelJoinMinMoney(eLABEL_TYPE label)
    {
        // Starting from the largest value lets Math.Min keep the lowest limit: 500 and 300 give
        // 300. It stays untouched when the game is not listed or no channel has the label.
        var least = long.MaxValue;
        var game = GameData.lobbyData.GameChannelData.selectedGame;
        if (GameData.gameInfo.categoryInfo.TryGetValue(game, out var channels) && channels is not null)
        {
            GlobalPopup.AssertToIntro(channels.Count > 0, "DDAKJI_000", $"{game} channelInfo count problem");
            foreach (var channel in channels.Where(channel => channel.channelType == label))
                least = Math.Min(least, channel.activeMinMoney);
        }

        return least;
    }

    /// <summary>
    /// Caps only the top: 1000 becomes 999, while 42 stays 42.
    /// </summary>
    public static int GetShowPlayCount(int count) => Math.Min(count, 999);

    public static string GetConditionInfoText(DdkjiEventDetailInfo info, DdakjiEventType eventType)
    {
        // With 3 of 10 hands the 3 is highlighted; at 10 of 10 or above it takes the colour of the
        // text around it.
        var hands = info.UserValue1 < info.GoalValue1 ? string.Format(CultureInfo.InvariantCulture, Highlight, info.UserValue1)
            : info.UserValue1.ToString(CultureInfo.InvariantCulture);
        // The table names only the pro channel for Pro, so the wider text, pro and master, is set
        // here.
        var where = eventType == DdakjiEventType.Pro ? "프로/마스터 채널" : GetChannelName(eventType);
        return $"필요 판수 : <size=30><#9206cd>({hands}/{info.GoalValue1})판 </color></size>\n({where})";
    }

    public static string GetRewardTryCountText(DdakjiEventItem item)
    {
        var total = item.DetailIdCount;
        var complete = item.Info?.Status == DdakjiStatus.COMPLETE;
        // Earlier steps count as flipped, plus this one once complete: step 2 of 3 gives 1, then
        // 2. With a single step the id is ignored and the result is 0 or 1. A null Info counts as
        // not complete.
        var done = total <= 1 ? (complete ? 1 : 0) : item.DetailId - 1 + (complete ? 1 : 0);
        var shown = done < total ? string.Format(CultureInfo.InvariantCulture, Highlight, done) : done.ToString(CultureInfo.InvariantCulture);
        return $"뒤집기 횟수 <size=30><#9206cd>{shown}/{total} </color></size>";
    }
}
