namespace Zedaz.Client.Tournaments;

/// <summary>One player's place in a ranking: rank, ranking points and profile. Rank 0 means none.</summary>
public sealed class TournamentPrizeRankUserInfo
{
    public long USER_GSN { get; private set; }
    public long USER_RANK { get; private set; }

    /// <summary>Ranking points, shown as money.</summary>
    public long USER_PRIZE { get; private set; }

    public Definition.UserProfileInfo userProfileInfo { get; private set; } = new();

    /// <summary>By rank, and equal ranks by the lower account number.</summary>
    public static readonly Comparison<TournamentPrizeRankUserInfo> RankOrder = (left, right) =>
        left.USER_RANK != right.USER_RANK ? left.USER_RANK.CompareTo(right.USER_RANK) : left.USER_GSN.CompareTo(right.USER_GSN);

    public static TournamentPrizeRankUserInfo ParseData(JsonDictionary entry)
    {
        var info = new TournamentPrizeRankUserInfo();
        if (entry.GetDictionaryOrDefault("ranking") is { } ranking)
            (info.USER_GSN, info.USER_RANK, info.USER_PRIZE) = (ranking.GetLongOrDefault("gsn"), ranking.GetLongOrDefault("rank"), ranking.GetLongOrDefault("rank_point"));
        if (info.USER_GSN == GameData.userInfo.gsn && GameData.userProfileInfo.IsValid())
            info.userProfileInfo.DeepCopyFromOther(GameData.userProfileInfo);
        else if (entry.HasKey("ranking") && entry.GetDictionaryOrDefault("profile") is { } profile)
            info.userProfileInfo.Parse(profile);
        return info;
    }

    /// <summary>The player's own line when the answer has none: unranked, with the player's own profile.</summary>
    public static TournamentPrizeRankUserInfo SetDefaultMyInfo() =>
        new() { USER_GSN = GameData.userInfo.gsn, userProfileInfo = GameData.userProfileInfo };

    public static List<TournamentPrizeRankUserInfo>? ParseList(JsonDictionary info)
    {
        if (info.GetListOrDefault("top_ranking_list") is not { } list)
            return null;
        var users = list.Objects.Select(ParseData).ToList();
        users.Sort(RankOrder);
        return users;
    }

    public override string ToString() =>
        $"{userProfileInfo.ProfileEffect} / {userProfileInfo.ProfileImageURL} / {userProfileInfo.FrameEffect} / {userProfileInfo.Nickname} / {USER_RANK} / {USER_PRIZE}";
}
