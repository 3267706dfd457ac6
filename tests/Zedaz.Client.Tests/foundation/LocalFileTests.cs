/*
 * Checks what is kept on disk: event records per account and per device, the cache file, encrypted
 * text files and the file log. The tests write through one manager, then use Restart or Initialize
 * so that the next read comes from the file and not from memory. Account numbers and the test
 * clock are set by hand, since they decide whose data is served and when it lapses.
 */
namespace Zedaz.Client.Tests;

public sealed class LocalFileTests : ClientTest
{
    /// <summary>
    /// Expiry days are numbers of the form yyyymmdd, so this one lies beyond every real date.
    /// </summary>
    const long Never = 99999999;
    const string Data = """{"n":1}""";

    [Fact]
    public void A_change_of_account_reads_the_new_accounts_file_before_writing_it()
    {
        GameData.userInfo.gsn = 7;
        EventLocalDataManager.Instance.WriteData(Never, "first", Data);

        Restart();
        // Reading before the account is known finds nothing. The manager now holds that empty
        // result, and the following write for account 7 must load 7's file first, or "first" would
        // be lost when "second" is saved.
        Assert.Equal("", EventLocalDataManager.Instance.ReadData("first"));
        GameData.userInfo.gsn = 7;
        EventLocalDataManager.Instance.WriteData(Never, "second", Data);

        Restart();
        GameData.userInfo.gsn = 7;
        Assert.Equal(Data, EventLocalDataManager.Instance.ReadData("first"));
    }

    [Fact]
    public void A_record_holds_through_its_last_day()
    {
        // The expiry day itself still counts as valid; the record goes only once the clock reaches
        // the next day.
        EventDeviceDataManager.Instance.WriteData(UserDefault.GetToday(), "today", Data);
        Restart();
        Assert.Equal(Data, EventDeviceDataManager.Instance.ReadData("today"));

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("", EventDeviceDataManager.Instance.ReadData("today"));
        // The lapsed record is gone from the list as well, not merely hidden from ReadData.
        Assert.Equal("[]", EventDeviceDataManager.Instance.GetEventDeviceList());
    }

    /// <summary>
    /// The first text is no JSON at all. The second parses, but its entries are a bare number and a
    /// record whose date is a word, so the checks on each entry are reached.
    /// </summary>
    [Theory]
    [InlineData("\0\0garbage")]
    [InlineData("""{"TargetKey":"x","eventDeviceData":[3,{"eventName":"e","expireDate":"soon"}]}""")]
    public void Damaged_files_read_as_empty(string damage)
    {
        File.WriteAllText(Path.Combine(DataFolder, "eventDeviceData.data"), damage);
        File.WriteAllText(Path.Combine(DataFolder, "ZedazLocalData.db"), damage);
        // Initialize reads the cache file, so the damage has to be on disk before this call.
        FileCacheManager.Instance.Initialize();

        Assert.Equal("", EventDeviceDataManager.Instance.ReadData("e"));
        Assert.Null(FileCacheManager.Instance.GetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_cache_file_serves_only_its_own_account(long laterAccount, bool isServed)
    {
        // The cache belongs to the account whose crt_dt was set when it was written; a later
        // Initialize under 6 instead of 5 serves nothing.
        GameData.userInfo.crt_dt = 5;
        FileCacheManager.Instance.Initialize();
        FileCacheManager.Instance.SetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT, Json.Deserialize(Data)!);

        GameData.userInfo.crt_dt = laterAccount;
        FileCacheManager.Instance.Initialize();

        Assert.Equal(isServed ? Data : null, FileCacheManager.Instance.GetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT)?.ToString());
    }

    [Fact]
    public void Only_the_partner_edition_encrypts_and_only_its_account_can_read()
    {
        var path = Path.Combine(DataFolder, "friends");
        FileUtil.WriteEncryptedStringToFile(path, "친구");
        // Outside the partner edition the same call writes the text as it is, whatever the
        // method's name suggests.
        Assert.Equal("친구", File.ReadAllText(path));

        Restart(Edition.Partner);
        RintoManager.Instance.IdpUserId = "me";
        FileUtil.WriteEncryptedStringToFile(path, "친구");
        Assert.DoesNotContain("친구", File.ReadAllText(path));
        // The read depends on IdpUserId being the same as at the write; after it changes below,
        // the same file yields an empty string and no exception.
        Assert.Equal("친구", FileUtil.ReadDecryptedStringFromFile(path));
        // Base64ToURL changes the encrypted text into a form for addresses, and DecryptUrl must
        // undo that before decrypting with the same key.
        Assert.Equal("초대", EncryptUtil.DecryptUrl(EncryptUtil.Base64ToURL(EncryptUtil.EncryptString("초대", "42")), "42"));

        RintoManager.Instance.IdpUserId = "another";
        Assert.Equal("", FileUtil.ReadDecryptedStringFromFile(path));
    }

    [Fact]
    public void The_file_log_records_every_thread_and_clears_away_old_logs_only()
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "log")).FullName;
        // The test clock stands at 11:30 on 14 May 2025 and logs are kept from the start of the
        // day seven days before. The first name is one second too old and the second is just
        // inside; the third is no log name and must be left alone.
        foreach (var name in new[] { "game_250506235959.txt", "game_250507000000.txt", "notes.txt" })
            File.WriteAllText(Path.Combine(folder, name), "");

        LogManager.SafeCreate();
        Debug.LogInfo("below the threshold");
        // The warning is written off the main thread, and Await makes sure it has been issued
        // before the folder and the lines are checked.
        Await(Background.Run(() => Debug.LogWarning("from a worker")));
        Step();

        Assert.Equal(
            ["game_250507000000.txt", "game_250514113000.txt", "notes.txt"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order());

        // The manager's static face is switched off: it leaves the running file and the old ones as they are.
        LogManager.ChangeFileTag("tagged");
        LogManager.ClearFiles();
        LogManager.Flush("----");
        Assert.Equal((false, ""), (LogManager.IsActive, LogManager.filePath));
        Assert.Equal(
            ["game_250507000000.txt", "game_250514113000.txt", "notes.txt"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Restart();
        var lines = File.ReadAllLines(Path.Combine(folder, "game_250514113000.txt"));
        Assert.Equal(("<HEADER>", 9), (lines[0], lines.Length));
        // The worker's warning is the last line, so the info message below the threshold has left
        // no line after the header block that could be mistaken for it.
        Assert.Matches(@"^<W> \[11:30:00\.\d{3}\]\[Warn\] from a worker$", lines[^1]);
    }
}
