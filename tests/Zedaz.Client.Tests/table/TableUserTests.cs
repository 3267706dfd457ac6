/*
 * Covers what the table keeps about its players: win and loss records against opponents, the
 * effects that come with a user, and fetched profiles. The record tests send a History message,
 * let InGameHistory write its file and read it back, often after a restart so that the answer must
 * come from disk. Some of them make the disk or the path refuse the write, to see that play goes
 * on and that the record is stored later or a warning logged.
 */
namespace Zedaz.Client.Tests;

public sealed class TableUserTests : TableTest
{
    [Fact]
    public void The_record_against_an_opponent_survives_a_restart_and_corrects_an_older_one()
    {
        SitDown();
        History(date: 20, rivalWins: 3, myWins: 5);
        InGameHistory.Instance.WriteHistory();

        Restart();
        SitDown();
        // This record is older (10 against 20), so the stored 5 to 3 stands and the client sends
        // its newer record back.
        History(date: 10, rivalWins: 1, myWins: 1);
        Assert.Equal("(5승 3패)", InGameHistory.Instance.GetHistoryString(Rival));
        Assert.Equal((Rival, 5, 20), (Sent[^1].Localhistory!.OtherGsn, Sent[^1].Localhistory!.MyWinCount, Sent[^1].Localhistory!.Date));

        // The stored records belong to one user; under another id the same opponent has none.
        GameData.userInfo.gsn = Third;
        Assert.Equal("(0승 0패)", InGameHistory.Instance.GetHistoryString(Rival));
    }

    [Fact]
    public void A_record_that_a_full_disk_refused_is_told_of_once_and_written_once_there_is_room()
    {
        SitDown();
        var toldAgain = 0;
        DiskSpace.IsFilled = true;
        try
        {
            History(date: 20, rivalWins: 3, myWins: 5);
            InGameHistory.Instance.WriteHistory();
            Assert.True(Loading.IsNoticeQueued(StartProblem.Unstored(isDiskFull: true)));

            // Subscribed only after the first refusal, so the counter sees just the repeats,
            // during two full retry periods.
            LastingWrites.Refused += _ => toldAgain++;
            History(date: 21, rivalWins: 3, myWins: 6);
            InGameHistory.Instance.WriteHistory();
            Run((float)LastingWrites.RetryEvery.TotalSeconds * 2);
            Assert.False(File.Exists(InGameHistory.historyDBPath));
        }
        finally
        {
            // The switch is shared, so it must be reset even when an assertion fails, or later
            // tests would find a full disk.
            DiskSpace.IsFilled = false;
        }

        Assert.Equal(0, toldAgain);
        // One frame more than a retry period guarantees a retry now that there is room. It stores
        // the newer record, 6 to 3, not the one first refused.
        Run((float)LastingWrites.RetryEvery.TotalSeconds + FrameSeconds);
        Restart();
        SitDown();
        Assert.Equal("(6승 3패)", InGameHistory.Instance.GetHistoryString(Rival));
    }

    [Fact]
    public void The_file_keeps_its_newest_thousand_records_and_a_damaged_one_starts_empty()
    {
        GameData.userInfo.gsn = Me;
        // Dates run from 1 to 1003, so the three oldest are dropped: opponent 3 is gone and
        // opponent 4 is the oldest one kept.
        var records = Enumerable.Range(1, 1003).ToDictionary(i => (long)i, i => new fightHistory { WinCount = 1, Date = i });
        File.WriteAllBytes(InGameHistory.historyDBPath, ThriftCodec.Encode(new HistoryData { Gsn = Me, Data = records }));
        Assert.Equal(["(0승 0패)", "(1승 0패)"], new long[] { 3, 4 }.Select(InGameHistory.Instance.GetHistoryString));

        File.WriteAllBytes(InGameHistory.historyDBPath, [13, 0, 2, 10]);
        // A new object is needed, because Instance has already read the earlier file.
        Assert.Equal("(0승 0패)", new InGameHistory().GetHistoryString(4));
    }

    [Fact]
    public void A_history_that_cannot_be_written_does_not_keep_me_at_the_table()
    {
        SitDown();
        History(date: 20, rivalWins: 3, myWins: 5);
        // A directory at the file's path makes the write fail.
        Directory.CreateDirectory(InGameHistory.historyDBPath);
        var left = false;
        Scene.fromGRC.RegistReceiver(eSC_TYPE.LocalEnd, _ =>
        {
            left = true;
            return 0;
        });
        Scene.ExitRoom(recordHistory: true);

        Assert.True(left);
        Assert.Contains(Warnings, line => line.Contains("history.db"));
    }

    [Fact]
    public void Only_my_own_record_sets_my_robots_money()
    {
        SitDown();
        // The rival comes second, so taking over a foreign value would leave 9 instead of 500.
        foreach (var (gsn, money) in new[] { (Me, 500), (Rival, 9) })
        {
            List<thEffect> effects =
                [new() { Code = "class_robot", Eff_value = money }, new() { Code = "card_gold" }, new() { Code = "action_x" }];
            Scene.userManager.Parsing(new() { Gsn = gsn, Effect_list = effects });
        }

        Assert.Equal(500, GameData.assetInfo.hoguRobotMoney);
        Assert.Equal("gold", Assert.Single(Scene.userManager.Get(Rival)!.EffectList).Name);
    }

    [Theory]
    [InlineData("""{"value":{"user_profile_info":{"member":{"nickname":"고수","image_url":""}}}}""", "고수")]
    [InlineData("not json", "12345유저")]
    public void A_profile_is_fetched_once_and_handed_to_everyone_who_asked(string answer, string nickname)
    {
        Connect();
        var user = new InGameUserData(1234567890);
        List<string?> heard = [];
        user.GetUserProfileInfo(profile => heard.Add(profile?.NicknameFull));
        user.GetUserProfileInfo(profile => heard.Add(profile?.NicknameFull));
        Line.Answer("user/profile", answer);
        RunUntil(() => heard.Count > 0);
        user.GetUserProfileInfo(profile => heard.Add(profile?.NicknameFull));

        Assert.Equal([nickname, nickname, nickname], heard);
        Assert.Single(Line.Calls);
    }

    /// <summary>
    /// The record is told from the rival's side, so my wins go in as BossLose.
    /// </summary>
    static void History(long date, int rivalWins, int myWins) => Receive(new()
    {
        Type = eSC_TYPE.History,
        History = new() { BossGsn = Rival, OtherGsn = Me, BossWin = rivalWins, BossLose = myWins, Date = date },
    });
}
