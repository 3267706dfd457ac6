/*
 * Builds a single channel row from the shared tournament data, with the player count and the range
 * of entry fees as its name. HasTab goes by the selected game and the menu marks and ignores the
 * channels passed in.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The one row that leads to the tournaments, which only the first game has.</summary>
public sealed class TournamentPCChannelList() : PCChannelListBase("맞고대회", eLABEL_TYPE.TNMT)
{
    public override bool HasTab(List<ChannelInfo> channels) =>
        LobbyGame.Selected == eGAME_TYPE.VELOMAR && !MenuMarks.IsHidden(Move.Tournament);

    public override List<ChannelInfo> GetChannelInfoList()
    {
        var tournaments = GameData.tournamentCommonInfo;
        long[] fees = [tournaments.minEntryFee, tournaments.maxEntryFee];
        // Distinct merges equal bounds, so 100 and 100 give one amount, while 100 and 500 give two
        // joined by a dash. A zero in either bound leaves the name empty.
        var feeText = fees.Contains(0) ? "" : string.Join(" - ", fees.Distinct().Select(fee => DivMoney.GetDivMoneyString(fee, 1, false)));
        return [new() { channelType = eLABEL_TYPE.TNMT, channelName = feeText,
            userCount = tournaments.tournamentPlayUserCount, isChannelActive = true }];
    }
}
