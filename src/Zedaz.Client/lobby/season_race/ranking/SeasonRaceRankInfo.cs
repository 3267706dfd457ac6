namespace Zedaz.Client.Lobby;

/// <summary>One row of a group's ranking.</summary>
public sealed record SeasonRaceRankInfo(long gsn, int raceRank, int racePoint, Definition.UserProfileInfo userProfileInfo)
{
    public bool IsMine => gsn == GameData.userInfo.gsn;
}
