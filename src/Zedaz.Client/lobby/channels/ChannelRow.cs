namespace Zedaz.Client.Lobby;

/// <summary>Which channels the phone lobby shows for a game, and in what order.</summary>
public static class ChannelRow
{
    /// <summary>A player who owns this much finds the free channels out of the way, behind the start of the row.</summary>
    const long FreeChannelsFirstFrom = 100_000_000;

    /// <summary>Also brings each channel's availability up to date, and what the lobby data says about the listed game.</summary>
    public static List<ChannelInfo> Arrange(eGAME_TYPE game)
    {
        var listed = GameData.lobbyData.GameChannelData;
        listed.dicFriendChannelInfo.Clear();
        listed.isNormalChannelCanJoin = false;
        if (GameData.gameInfo.ChannelsOf(game, "CL000") is not { } channels)
            return [];

        channels.ForEach(channel => channel.UpdateAvailability());
        listed.isNormalChannelCanJoin = channels.Exists(channel => channel is { IsGraded: true, isCanJoin: true });
        var friends = channels.FindAll(channel => channel.channelType == eLABEL_TYPE.FRIEND);
        if (friends.Count > 0)
            listed.dicFriendChannelInfo[(int)game] = friends;

        var row = channels.FindAll(channel => channel.channelType is not (eLABEL_TYPE.FRIEND or eLABEL_TYPE.FREE));
        var firstActive = Math.Max(0, row.FindIndex(channel => channel.isChannelActive));
        row.InsertRange(firstActive, [.. friends.Take(1), .. game == eGAME_TYPE.VELOMAR ? OtherModes() : []]);

        var isRich = GameData.assetInfo.currMoney + GameData.assetInfo.safeBoxMoney >= FreeChannelsFirstFrom;
        row.InsertRange(isRich ? 0 : row.Count, channels.Where(channel => channel.channelType == eLABEL_TYPE.FREE));
        return row;
    }

    /// <summary>The place of the first channel that is of use to the player.</summary>
    public static int FocusOf(List<ChannelInfo> row) =>
        Math.Max(0, row.FindIndex(
            channel => channel is { channelType: eLABEL_TYPE.FRIEND } or { isChannelActive: true, channelType: not eLABEL_TYPE.FREE }));

    static IEnumerable<ChannelInfo> OtherModes()
    {
        if (!MenuMarks.IsHidden(Move.Tournament))
        {
            var players = GameData.tournamentCommonInfo.tournamentPlayUserCount;
            yield return new() { channelName = "전국맞고대회", channelType = eLABEL_TYPE.TNMT, isChannelActive = true, userCount = players };
        }
        if (!MenuMarks.IsHidden(Move.GoCheerBattle))
            yield return new()
            {
                channelName = "다함께!응원전",
                channelType = eLABEL_TYPE.BETTING_ZEDAZ,
                isChannelActive = true,
                moneyType = eMONEY_TYPE.CLOVER,
                userCount = GameData.lobbyData.GameChannelData.bettingUserCount,
            };
    }
}
