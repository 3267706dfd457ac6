/*
 * Checks that settings and notices outlive a restart, that some belong to one account and others
 * to the device, and that old notices are cleared in stages. The current account is whatever
 * GameData.userInfo.crt_dt holds, so the tests switch accounts by setting it before each read.
 */
using static Zedaz.Client.Foundation.NoticeListController;

namespace Zedaz.Client.Tests;

public sealed class PreferenceTests : ClientTest
{
    [Fact]
    public void Settings_survive_a_restart_and_stay_apart_between_accounts()
    {
        GameData.userInfo.crt_dt = 1234;
        UserDefault.SetInt(eKEY_INT.BGM_VOLUME, 50);
        UserDefault.SetInt(eKEY_INT.VOICE_VOLUME, 30);
        // CheckToday gives today's date while the popup is still due and 0 once that date has been
        // stored, so its result is what marks the day as seen.
        UserDefault.SetDate(eKEY_DATE.CHANNEL_NEWS_POPUP, UserDefault.CheckToday(eKEY_DATE.CHANNEL_NEWS_POPUP));
        SeeNotices(1);
        UpdateNotice(1);

        Restart();
        // Account 99 shares the music volume of 50 but gets the default voice volume of 80, and
        // has neither the seen date nor the notice.
        Assert.Equal((50, 80, 20250514, eNOTICE_LIST_ITEM_STATUS.kNone), StateOf(account: 99));
        Assert.Equal((50, 30, 0, eNOTICE_LIST_ITEM_STATUS.kRead), StateOf(account: 1234));
        Assert.Equal(30, Prefs.GetInt("VOICE_VOLUME_1234"));

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(20250515, UserDefault.CheckToday(eKEY_DATE.CHANNEL_NEWS_POPUP));

        static (int, int, int, eNOTICE_LIST_ITEM_STATUS) StateOf(long account)
        {
            GameData.userInfo.crt_dt = account;
            return (UserDefault.GetInt(eKEY_INT.BGM_VOLUME), UserDefault.GetInt(eKEY_INT.VOICE_VOLUME),
                UserDefault.CheckToday(eKEY_DATE.CHANNEL_NEWS_POPUP), GetNoticeStatus(1));
        }
    }

    [Fact]
    public void Notices_are_forgotten_when_their_time_is_up()
    {
        const int unread = 1, read = 2, readAndDeleted = 3, deleted = 4;
        SeeNotices(unread, read, readAndDeleted, deleted);
        UpdateNotice(read);
        UpdateNotice(readAndDeleted);
        DeleteNoticeForKey(readAndDeleted);
        DeleteNoticeForKey(deleted);
        // Only the unread notice counts; the read one and both deleted ones do not.
        Assert.Equal(1, GetNoticeListCount());
        Assert.Equal(eNOTICE_LIST_ITEM_STATUS.kDelete, GetNoticeStatus(readAndDeleted));

        // The clock moves on with each call, so the checks fall on days 30, 31, 32 and 61. Unread
        // and read notices go on day 32, the one read and then deleted is gone by day 61, and the
        // one deleted unread is still kept then.
        Assert.Equal("1234", KeptAfter(days: 30));
        Assert.Equal("1234", KeptAfter(days: 1));
        Assert.Equal("34", KeptAfter(days: 1));
        Assert.Equal("4", KeptAfter(days: 29));

        string KeptAfter(int days)
        {
            Clock.Advance(TimeSpan.FromDays(days));
            DeleteNoticeForExpire(isAll: false);
            return string.Concat(GetNoticeList().Keys);
        }
    }

    /// <summary>
    /// Stores each notice as new and first seen today: status offset and yyyymmdd date are added
    /// into a single number.
    /// </summary>
    static void SeeNotices(params int[] numbers)
    {
        var list = GetNoticeList();
        foreach (var number in numbers)
            list.Add($"{number}", NewOffset + UserDefault.GetToday());
        SaveNoticeList(list);
    }
}
