/*
 * Describes one suggestion, filled either from a portal member by SetAsKnowMe or from a stored
 * encounter by SetAsRecentPlayer. Both return false when the source is unusable, and the caller
 * then leaves the object out. Each also stores a format string, which Desc completes with the
 * rough age and the colour when a row is drawn. Afterwards only Status can be set from outside.
 */
using System.Globalization;

namespace Zedaz.Client.Social;

/// <summary>
/// Active has to stay first: a new entry never sets its status and so starts at the zero value.
/// </summary>
public enum eFRIEND_RECOMMEND_STATUS { Active, NewFriend, AlreadyFriend, Deleted }

public enum eFRIEND_RECOMMEND_SOURCE { KnowMe, RecentPlayer }

/// <summary>A member the player may want as a friend: one who added the player, or one met at a table.</summary>
public sealed class FriendRecommendInfo
{
    public eFRIEND_RECOMMEND_STATUS Status { get; set; }
    public eFRIEND_RECOMMEND_SOURCE Source { get; private set; }
    public long Gsn { get; private set; }
    public string Nickname { get; private set; } = "";
    public string ProfileUrl { get; private set; } = "";
    public int Level { get; private set; }
    public DateTime RefDateTime { get; private set; }

    /// <summary>{0} is the rough time, {1} the highlight colour.</summary>
    public string descFormat { get; private set; } = "";

    public bool IsFriend => Status is eFRIEND_RECOMMEND_STATUS.NewFriend or eFRIEND_RECOMMEND_STATUS.AlreadyFriend;

    public bool SetAsKnowMe(JsonDictionary? json)
    {
        if (json is null)
            return false;
        Source = eFRIEND_RECOMMEND_SOURCE.KnowMe;
        Gsn = json.GetLongOrDefault("member_id");
        Nickname = json.GetText("nickname");
        ProfileUrl = json.GetText("profile_img_url");
        // A level that is missing or not a number counts as 1.
        Level = int.TryParse(json.GetText("level"), CultureInfo.InvariantCulture, out var level) ? level : 1;
        RefDateTime = QXExtension.GetDateTime(json.GetLongOrDefault("crt_dt"));
        descFormat = "나를 친구로 추가한 회원({0})";
        return Gsn != 0;
    }

    public bool SetAsRecentPlayer(RecentPlayerInfo? player)
    {
        // The time is parsed before any property is set, so a failure leaves the entry untouched.
        if (player is null || !FunctionUtil.TryParseMoment($"{player.MetDateTime}", out var met))
            return false;
        Source = eFRIEND_RECOMMEND_SOURCE.RecentPlayer;
        (Gsn, Nickname, ProfileUrl, Level, RefDateTime) = (player.Gsn, player.NickName ?? "", player.ProfileURL ?? "", player.Level, met);
        // The game name becomes part of a format string, so it must not contain braces.
        descFormat = "<color=#{1}>" + Util.GetGameName((eGAME_TYPE)player.GameType) + "</color>에서 함께 플레이한 회원({0})";
        return true;
    }

    public string Desc(DateTime reference, string color) => string.Format(CultureInfo.InvariantCulture, descFormat, GetRoughPastDateTime(RefDateTime, reference), color);

    /// <summary>Minutes, rounded up, under 59 minutes; hours, rounded up, under 23 hours; else the day.</summary>
    public static string GetRoughPastDateTime(DateTime past, DateTime reference)
    {
        var span = reference - past;
        // Thirty seconds gives 1 minute and 58.2 minutes gives 59. From 59 minutes on the hours
        // apply, so that gives 1 hour, and 22.5 hours gives 23. From 23 hours on, or when the
        // moment lies after the reference, the month and day are shown.
        return span switch
        {
            _ when span < TimeSpan.Zero => past.ToString("MM/dd", CultureInfo.InvariantCulture),
            _ when span < TimeSpan.FromMinutes(59) => $"{Math.Ceiling(span.TotalMinutes)}분 전",
            _ when span < TimeSpan.FromHours(23) => $"{Math.Ceiling(span.TotalHours)}시간 전",
            _ => past.ToString("MM/dd", CultureInfo.InvariantCulture),
        };
    }
}
