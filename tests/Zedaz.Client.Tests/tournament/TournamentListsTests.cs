/*
 * Pins down the rules of the tournament's in-memory lists: players, rounds and prizes. The tests
 * build the lists directly, without a scene or a server answer, feed them records and read back
 * names, order and amounts. What matters most is which data survives an update: a repeated round,
 * a partial record, a null object or a replacement of the players must leave the rest as it was.
 */
namespace Zedaz.Client.Tests;

public sealed class TournamentListsTests : ClientTest
{
    /// <summary>
    /// The name is the number cut to its first five digits plus 유저, so 1234 stays whole while
    /// 123456789 becomes 12345유저.
    /// </summary>
    [Theory]
    [InlineData(1234, "1234유저")]
    [InlineData(123456789, "12345유저")]
    public void A_player_without_a_nickname_is_named_by_the_number(long gsn, string name) =>
        Assert.Equal(name, new TournamentUserList().GetOrCreate(gsn).NicknameFull);

    [Fact]
    public void Rounds_keep_each_number_once_and_tell_their_time()
    {
        var rounds = new TournamentRoundList();
        // An empty list answers int.MinValue, which is below any round number, so a caller
        // comparing against it needs no separate check.
        Assert.Equal(int.MinValue, rounds.GetMaxRound());
        Assert.True(rounds.Add(new thTnmtRoundData { Round = 2, Roundtime = 90 }));
        // The second record for round 2 is refused, not merged: the 90 seconds of the first one
        // are still there and read as 1분30초.
        Assert.False(rounds.Add(new thTnmtRoundData { Round = 2, Roundtime = 60 }));
        Assert.Equal((1, "1분30초"), (rounds.Count(), rounds.Get(0)!.GetRoundTimeToStringFormatMMSS()));
        Assert.Null(rounds.Get(-1));
        // A part that is zero is left out, so 60 gives only minutes, 45 only seconds and 0 an
        // empty text.
        Assert.Equal(["1분", "45초", ""], new short[] { 60, 45, 0 }.Select(time => new TournamentRoundData(new thTnmtRoundData { Roundtime = time }).GetRoundTimeToStringFormatMMSS()));
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 300)]
    [InlineData(3, 300)]
    [InlineData(10, 100)]
    [InlineData(11, 0)]
    [InlineData(0, 500)]
    public void Prizes_are_bands_up_to_each_rank(int rank, long prize)
    {
        var prizes = new TournamentPrizeList();
        Assert.Equal(0, prizes.GetPrize(1));
        // The bands go in out of order and are sorted before the lookup. Rank 2 then passes the
        // band up to 1 and falls in the one up to 3, for 300; rank 11 lies past the last band and
        // gets 0.
        foreach (var (upTo, amount) in new[] { (10, 100L), (1, 500L), (3, 300L) })
            prizes.Add(new TournamentPrizeData(new thTnmtPrizeData { Rank = (short)upTo, Prize = amount }));
        prizes.Sort();
        Assert.Equal(prize, prizes.GetPrize(rank));
    }

    [Fact]
    public void A_seat_record_sets_only_what_it_carries()
    {
        var user = new TournamentUserList().GetOrCreate(5);
        user.isFail = true;
        user.ParsingUserData(new thUserData { Gsn = 5, Money = 3000, Tnmt_grade = 4 });
        Assert.Equal((true, 3000L, "tnmt_grade_4"), (user.isFail, user.coin, user.gradeImg));
        // Only this record carries Tnmt_fail, so only now does the flag change; the earlier one
        // left it true.
        user.ParsingUserData(new thUserData { Gsn = 5, Tnmt_fail = false });
        Assert.False(user.isFail);
    }

    [Fact]
    public void The_players_keep_the_order_in_which_they_became_known_after_one_leaves()
    {
        var users = new TournamentUserList();
        foreach (var gsn in new long[] { 1, 2, 3 })
            users.Add(gsn);
        users.Remove(1);
        users.Add(4);
        Assert.Equal([2L, 3L, 4L], users.Select(user => user.Gsn));

        // The order asked for is 5, 3, 2, but 2 and 3 keep the places they had, 4 is dropped and
        // the new 5 goes to the end.
        users.ReplaceWith(new long[] { 5, 3, 2 }, gsn => gsn);
        Assert.Equal([2L, 3L, 5L], users.Select(user => user.Gsn));
    }

    [Fact]
    public void A_missing_object_changes_nothing_in_a_player()
    {
        var user = new TournamentUserList().GetOrCreate(5);
        (user.ranking, user.isFail, user.isRoundFinish) = (3, true, false);
        user.SetCoin(70);
        Action<JsonDictionary?>[] readers =
        [
            user.ParsingRankingDetail, user.ParsingTnmtUserRankingInfo, user.ParsingWJTCommand_TnmtProfileInfo,
            user.ParsingWJTCommand_TnmtRankingInfo, user.ParsingWJTCommand_RoundUserInfo, user.ParsingWJTCommand_ContentsData,
            user.ParsingWJTCommand_PlayerInfo, user.ParsingWJTCommand_RankingInfo, user.ParsingUserProfileInfo,
        ];
        foreach (var read in readers)
            read(null);
        Assert.Equal((3, 70L, true, false), (user.ranking, user.coin, user.isFail, user.isRoundFinish));
    }

    [Fact]
    public void Replacing_the_players_keeps_exactly_those_named()
    {
        var users = new TournamentUserList();
        var kept = users.GetOrCreate(1);
        users.GetOrCreate(2);
        users.ReplaceWith(new long[] { 1, 3 }, gsn => gsn);
        Assert.Equal([1L, 3L], users.Select(user => user.Gsn));
        // A player who stays must be the same object, so that whoever holds a reference goes on
        // seeing its updates.
        Assert.Same(kept, users.Get(1));
    }
}
