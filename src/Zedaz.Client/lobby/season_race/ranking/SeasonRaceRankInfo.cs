/*
 * Carries one player's place, points and profile from the answer to the list, and recognises the
 * player's own row by GSN.
 */
namespace Zedaz.Client.Lobby;

/// <summary>One row of a group's ranking.</summary>
public sealed class SeasonRaceRankInfo
{
    public long GSN { get; set; }
    public int RACE_RANK { get; set; }
    public int RACE_POINT { get; set; }
    public Definition.UserProfileInfo USER_PROFILE_INFO { get; set; } = new();

    public bool IsMine => GSN == GameData.userInfo.gsn;
}
