/*
 * Plays two journeys on what the game stores on the device: one restarts and changes accounts, the
 * other damages the files before a restart. State reads six stored values into one tuple, so that
 * a single assertion shows which of them follow the account and which the device. The values are
 * written through the game's own classes, and Game.Restart comes before they are read again, so
 * that they have to come back from storage.
 */
using static Zedaz.Client.Foundation.NoticeListController;

namespace Zedaz.Journeys;

/// <summary>What the game keeps on the device between runs, and whose it is.</summary>
public sealed class LocalStateJourneys
{
    const long Notice = 2, Forever = 99999999;
    const eKEY_DATE Daily = eKEY_DATE.FRIEND_FRESH;
    const string Record = """{"stamps":3}""";

    /// <summary>
    /// The second account is a guest made after a logout on the same device. Music stays at 35 for
    /// both accounts, while voice, the daily mark, the read notice and the event record start
    /// afresh for the guest.
    /// </summary>
    [Journey]
    public void Volumes_daily_marks_and_notices_outlive_a_restart_and_stay_with_their_account(Game game)
    {
        EnterWithThreeNotices(game);
        var first = GameData.userInfo.crt_dt;
        UserDefault.SetInt(eKEY_INT.BGM_VOLUME, 35);
        UserDefault.SetInt(eKEY_INT.VOICE_VOLUME, 20);
        MarkSeenToday(Daily);
        UpdateNotice(Notice);
        EventLocalDataManager.Instance.WriteData(Forever, "stamps", Record);

        game.Restart();
        game.GoToLobby();
        Assert.Equal(first, GameData.userInfo.crt_dt);
        // A daily value of 0 means already seen today, and two of the three notices are still
        // unread because notice 2 was read.
        Assert.Equal((35, 20, 0, 2, eNOTICE_LIST_ITEM_STATUS.kRead, Record), State());

        FunctionUtil.OnLogout(Move.Intro, forced: true, qxLogout: true);
        game.Click("#Reconnect");
        game.Click("#PortalGuest");
        EnterWithThreeNotices(game);
        Assert.NotEqual(first, GameData.userInfo.crt_dt);
        // For the new account CheckToday gives today's value instead of 0, so the daily popup is
        // due again, and all three notices count as unread.
        Assert.Equal((35, 80, UserDefault.GetToday(), 3, eNOTICE_LIST_ITEM_STATUS.kNone, ""), State());
        UserDefault.SetInt(eKEY_INT.VOICE_VOLUME, 60);
        EventLocalDataManager.Instance.WriteData(Forever, "guest", Record);

        game.Restart();
        game.GoToLobby();
        Assert.Equal((35, 60, UserDefault.GetToday(), 3, eNOTICE_LIST_ITEM_STATUS.kNone, ""), State());
        Assert.Equal(Record, EventLocalDataManager.Instance.ReadData("guest"));
    }

    [Journey]
    public void Damaged_local_files_read_as_empty_and_the_game_starts_all_the_same(Game game)
    {
        game.GoToLobby();
        UserDefault.SetInt(eKEY_INT.BGM_VOLUME, 35);
        UserDefault.Save();
        EventLocalDataManager.Instance.WriteData(Forever, "stamps", Record);
        EventDeviceDataManager.Instance.WriteData(Forever, "stamps", Record);
        FileCacheManager.Instance.SetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT, Json.Deserialize(Record)!);
        string[] files = ["preferences.json", "eventLocalData.data", "eventDeviceData.data", "ZedazLocalData.db"];
        // WriteAllBytes creates a file that is not there, so without this check a renamed file
        // would let the journey pass with nothing damaged.
        Assert.All(files, file => Assert.True(File.Exists(Path.Combine(Paths.Data, file)), file));

        foreach (var file in files)
            File.WriteAllBytes(Path.Combine(Paths.Data, file), [0x7B, 0x22, 0xFF, 0x00]);
        game.Restart();
        game.GoToLobby();

        // 80 is what an unset volume reads as, so the stored 35 is gone and the default has taken
        // its place.
        Assert.Equal(80, UserDefault.GetInt(eKEY_INT.BGM_VOLUME));
        Assert.Equal("", EventLocalDataManager.Instance.ReadData("stamps"));
        Assert.Equal("", EventDeviceDataManager.Instance.ReadData("stamps"));
        // The lobby's daily visit to the event hub may have written the section afresh since; the old record is gone all the same.
        Assert.All(Json.Deserialize(Record)!.Keys, key =>
            Assert.False(FileCacheManager.Instance.GetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT)?.HasKey(key) ?? false));
    }

    static (int Music, int Voice, int DailyToShow, int Unread, eNOTICE_LIST_ITEM_STATUS Notice, string Record) State() => (
        UserDefault.GetInt(eKEY_INT.BGM_VOLUME),
        UserDefault.GetInt(eKEY_INT.VOICE_VOLUME),
        UserDefault.CheckToday(Daily),
        GetNoticeListCount(),
        GetNoticeStatus(Notice),
        EventLocalDataManager.Instance.ReadData("stamps"));

    // The server lists the notices of the board with the lobby's data, and the lobby keeps a state for each.
    static void EnterWithThreeNotices(Game game)
    {
        game.GoToLobby();
        game.Switch("board-notices 3");
        game.ReloadLobby();
        game.GoToLobby();
    }

    // As the lobby's daily popups do.
    static void MarkSeenToday(eKEY_DATE key)
    {
        // CheckToday gives today's value while the mark is missing, and storing that value makes
        // the next check give 0.
        UserDefault.SetDate(key, UserDefault.CheckToday(key));
        UserDefault.Save();
    }
}
