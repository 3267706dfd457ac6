using System.Globalization;

namespace Zedaz.Client.Foundation;

/// <summary>What the player has done with a notice.</summary>
public enum eNOTICE_LIST_ITEM_STATUS { kNone, kRead, kDelete }

/// <summary>
/// Remembers for each account which notices are new, read or deleted. The state is folded into a day, as yyyyMMdd: a new
/// notice holds the day it was first seen plus <see cref="NewOffset"/>, a read one the day until which it is kept, and
/// deleting adds a further offset to either.
/// </summary>
public static class NoticeListController
{
    public const long NewOffset = 10_000_000;

    const long DeletedOffset = 20_000_000;
    const long NewAbove = 30_000_000;
    const long DeletedAbove = 40_000_000;
    const int DaysKept = 30;

    public static NoticeListDic GetNoticeList() => new(UserDefault.GetString(eKEY_STRING.NOTICE_LIST_V2));

    public static void SaveNoticeList(NoticeListDic? dic)
    {
        if (dic is null)
            return;
        UserDefault.SetString(eKEY_STRING.NOTICE_LIST_V2, dic.GetSerializedString());
        UserDefault.Save();
    }

    public static eNOTICE_LIST_ITEM_STATUS GetNoticeStatus(long no) => GetNoticeList() switch
    {
        var list when !list.HasKey($"{no}") => eNOTICE_LIST_ITEM_STATUS.kNone,
        var list when list[$"{no}"] > DeletedAbove => eNOTICE_LIST_ITEM_STATUS.kDelete,
        var list when list[$"{no}"] < NewAbove => eNOTICE_LIST_ITEM_STATUS.kRead,
        _ => eNOTICE_LIST_ITEM_STATUS.kNone,
    };

    /// <summary>How many notices are unread.</summary>
    public static int GetNoticeListCount() => GetNoticeList().Count(entry => entry.Value is > NewAbove and < DeletedAbove);

    /// <summary>Marks a notice as read.</summary>
    public static void UpdateNotice(long no) => Change(no, value => value > NewAbove ? UserDefault.GetDayAfter(DaysKept) : value);

    public static void DeleteNoticeForKey(long no) => Change(no, value => value + DeletedOffset);

    /// <summary>Forgets every notice, or, at most every second day, those that have expired.</summary>
    public static void DeleteNoticeForExpire(bool isAll)
    {
        if (isAll)
        {
            SaveNoticeList([]);
            return;
        }
        var today = UserDefault.GetToday();
        if (UserDefault.GetDate(eKEY_DATE.NOTICE_LIST_DELETE_DATE) >= today)
            return;

        var list = GetNoticeList();
        foreach (var (key, _) in list.Where(entry => ExpiryDay(entry.Value) < today).ToList())
            list.Remove(key);
        UserDefault.SetDate(eKEY_DATE.NOTICE_LIST_DELETE_DATE, UserDefault.GetDayAfter(1));
        SaveNoticeList(list);
    }

    static void Change(long no, Func<long, long> change)
    {
        var list = GetNoticeList();
        var key = $"{no}";
        if (!list.HasKey(key))
            return;
        list[key] = change(list[key]);
        SaveNoticeList(list);
    }

    /// <summary>A value that holds no day has expired.</summary>
    static long ExpiryDay(long value)
    {
        if (value <= NewAbove)
            return value;
        var since = $"{value - (value > DeletedAbove ? DeletedOffset : NewOffset)}";
        return DateTime.TryParseExact(since, FunctionUtil.DayPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? FunctionUtil.ToNumber(day.AddDays(DaysKept), FunctionUtil.DayPattern)
            : 0;
    }
}
