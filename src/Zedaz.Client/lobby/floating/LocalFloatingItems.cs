/*
 * Turns a kind of local item into the event info that describes it and into the key of its
 * picture. Timed kinds carry either a remaining time or a start and an end text, while the two
 * plain kinds carry neither. Player data is read from GameData at each call, so an info keeps the
 * values of the moment it was made.
 */
using System.Globalization;
using static Zedaz.Client.Lobby.eCHANNEL_FLOATING_TYPE;

namespace Zedaz.Client.Lobby;

/// <summary>The floating items that the lobby makes itself, to remind the player of something.</summary>
public static class LocalFloatingItems
{
    static Definition.UserInfo User => GameData.userInfo;

    /// <summary>Null for a kind that the lobby does not make.</summary>
    public static ChannelEventInfo? Make(eCHANNEL_FLOATING_TYPE type, params string[] param)
    {
        // kLuckyChance needs one param, a whole number such as "90", and kDaebakChance needs two,
        // the start and the end. With fewer the index throws, and so does the parse on text that
        // is no number. The other kinds ignore param.
        return type switch
        {
            kBlockDmoney => Lasting(GameData.dMoneyInfo.remainTime),
            kBlockUserPlayTime => Lasting(GameData.dMoneyInfo.playTimeRemainTime),
            kLuckyChance => Lasting(long.Parse(param[0], CultureInfo.InvariantCulture)),
            kRegularPayment => Between($"{Period.Now}", EndOfMinute(User.autoPaymentRunningEndDate)),
            kClassExtension => Between($"{Period.Now}", User.classRemainTime),
            kDaebakChance => Between(param[0], param[1]),
            kChangeJoin or kMarbleTree => new() { localType = type, Type = eCOMM_UI_FLOATINGTYPE.DEFAULT },
            _ => null,
        };

        ChannelEventInfo Lasting(long seconds) => new() { localType = type, Type = eCOMM_UI_FLOATINGTYPE.TIMER, remainTime = seconds };

        // The texts are stored unparsed. For the regular payment the end has gone through
        // EndOfMinute, which turns "2022년 3월 28일 23:59" into "20220328235959", and a date it
        // cannot read into an empty text.
        ChannelEventInfo Between(string start, string end) =>
            new() { localType = type, Type = eCOMM_UI_FLOATINGTYPE.TIMER, start = start, end = end };
    }

    /// <summary>
    /// The payment picture is chosen by the exact class name and the extension picture by the class
    /// type. A class outside the three gives null, even though Make still returns an info for that
    /// kind.
    /// </summary>
    public static string? PictureOf(eCHANNEL_FLOATING_TYPE type) => type switch
    {
        kBlockDmoney => "icons/floating_dmoney",
        kBlockUserPlayTime => "icons/floating_playtime",
        kDaebakChance => "icons/floating_daebak",
        kLuckyChance => "icons/floating_lucky",
        kChangeJoin => "icons/floating_changejoin",
        kMarbleTree => "icons/floating_marbletree",
        kRegularPayment when User.autoPaymentClassName == "로얄클래스" => "icons/floating_payment_royal",
        kRegularPayment when User.autoPaymentClassName == "골드클래스" => "icons/floating_payment_gold",
        kRegularPayment when User.autoPaymentClassName == "실버클래스" => "icons/floating_payment_silver",
        kClassExtension when User.classType == eCLASS_TYPE.ROYALE => "icons/floating_extension_royal",
        kClassExtension when User.classType == eCLASS_TYPE.GOLD => "icons/floating_extension_gold",
        kClassExtension when User.classType == eCLASS_TYPE.SILVER => "icons/floating_extension_silver",
        _ => null,
    };

    /// <param name="date">Such as "2022년 3월 28일 23:59".</param>
    static string EndOfMinute(string date) =>
        DateTime.TryParse(date.Replace("년 ", "-").Replace("월 ", "-").Replace("일", ""), CultureInfo.InvariantCulture, out var moment)
            ? moment.ToString("yyyyMMddHHmm59", CultureInfo.InvariantCulture)
            : "";
}
