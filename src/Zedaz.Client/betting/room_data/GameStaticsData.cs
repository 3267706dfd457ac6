/*
 * Counts games, ties and each player's made boxes for the statistics of the room. SetData starts
 * from the totals in the room info; after that, each finished game goes through UpdateRankData for
 * its boxes and UpdateGameData for the total. Ties are not reported but derived from the other
 * counts, so the wins must be in before the game is added.
 */
using static Zedaz.Protocol.eBTMG_BETBOX_TYPE;

namespace Zedaz.Client.Betting;

/// <summary>How often each seated player has won and made each set in this room.</summary>
public sealed class GameStaticsData
{
    public short TotalGameCount { get; set; }

    public short TotalTieGameCount { get; set; }

    public PlayerStaticsData LeftPlayerStatics { get; } = new();

    public PlayerStaticsData RightPlayerStatics { get; } = new();

    public void SetData(SC_BTMG_RoomInfo roomInfo)
    {
        ClearUp();
        // The round now being played is not finished, so round 5 means 4 games.
        if (roomInfo.__isset.currentRound)
            TotalGameCount = (short)((byte)roomInfo.CurrentRound - 1);
        if (roomInfo.PlayerInfos is { } players)
        {
            // A shorter list than two players of seven counts each is read as far as it goes.
            if (players.Count > 0)
                LeftPlayerStatics.Read(players[0].MadeHistories);
            if (players.Count > 1)
                RightPlayerStatics.Read(players[1].MadeHistories);
        }
        CountTies();
    }

    /// <summary>One more for each box that the game made.</summary>
    public void UpdateRankData(IEnumerable<eBTMG_BETBOX_TYPE> types)
    {
        foreach (var type in types.Where(type => type is >= FIRST_PLAYER_WIN and < COUNT))
            (BettingData.IsLeft(type) ? LeftPlayerStatics : RightPlayerStatics).Count((int)type % 7);
    }

    public void UpdateGameData()
    {
        TotalGameCount++;
        CountTies();
    }

    public void ClearUp()
    {
        TotalGameCount = TotalTieGameCount = 0;
        LeftPlayerStatics.Clear();
        RightPlayerStatics.Clear();
    }

    /// <summary>
    /// With 10 games and 5 and 3 wins, 2 are ties. Adding a game before its win would show a third
    /// until the next count; the floor of 0 covers wins that exceed the total.
    /// </summary>
    void CountTies() => TotalTieGameCount = (short)Math.Max(0, TotalGameCount - LeftPlayerStatics.WinCount - RightPlayerStatics.WinCount);
}

/// <summary>One player's counts, in the order of that player's boxes.</summary>
public sealed class PlayerStaticsData
{
    /// <summary>
    /// Indexed by box value modulo 7; the properties below name the slots, so their order must not
    /// change.
    /// </summary>
    readonly short[] counts = new short[7];

    public short WinCount { get => counts[0]; set => counts[0] = value; }

    public short BigWinCount { get => counts[1]; set => counts[1] = value; }

    public short Kwang5Count { get => counts[2]; set => counts[2] = value; }

    public short HongDanCount { get => counts[3]; set => counts[3] = value; }

    public short ChungDanCount { get => counts[4]; set => counts[4] = value; }

    public short ChoDanCount { get => counts[5]; set => counts[5] = value; }

    public short GodoriCount { get => counts[6]; set => counts[6] = value; }

    /// <summary>
    /// Big wins are also counted as wins: 8 wins with 3 big ones leave 5.
    /// </summary>
    public short NormalWinCount => (short)(WinCount - BigWinCount);

    public void Clear() => Array.Clear(counts);

    /// <summary>
    /// Slots past the end of the list keep their old value, so SetData clears the counts first.
    /// </summary>
    internal void Read(byte[]? made)
    {
        for (var box = 0; box < counts.Length && box < (made?.Length ?? 0); box++)
            counts[box] = made![box];
    }

    internal void Count(int box) => counts[box]++;

    public override string ToString() =>
        $"PlayerStaticsData - Win:{WinCount}/BigWin:{BigWinCount}/Kwang5:{Kwang5Count}/Chung:{ChungDanCount}/Hong:{HongDanCount}/Cho:{ChoDanCount}/Godori:{GodoriCount}";
}
