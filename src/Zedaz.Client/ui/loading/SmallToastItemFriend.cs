/*
 * Queues an invitation and remembers it in lastItem until it is closed or withdrawn, which is how
 * a second one is refused meanwhile. Its callback learns the answer as a close type.
 */
namespace Zedaz.Client.UI;

/// <summary>A friend's invitation to a match. Only one is pending at a time.</summary>
public sealed class SmallToastItemFriend : SmallToastItemBase
{
    public static class Const
    {
        public const float FRIENDTOAST_DELAY = 30;
    }

    static SmallToastItemFriend() => ProcessState.OnReset(() => lastItem = null);

    public static SmallToastItemFriend? lastItem { get; private set; }

    public required string gameType { get; init; }

    public long roomNumber { get; init; }

    public string url { get; init; } = "";

    /// <summary>
    /// Settable because StartFriendNotify replaces it with the name shortened to fit the toast.
    /// </summary>
    public required string nickName { get; set; }

    public string channelName { get; init; } = "";

    public static bool Push(
        string gameType, long pRoomNumber, string pUrl, string pNickname, string pChannelName,
        OnToastClickButton? pCallBack, float pDelay = Const.FRIENDTOAST_DELAY)
    {
        if (lastItem is not null)
            return false;
        lastItem = new()
        {
            gameType = gameType,
            roomNumber = pRoomNumber,
            url = pUrl,
            nickName = pNickname,
            channelName = pChannelName,
            callBack = pCallBack,
            delay = pDelay,
        };
        lastItem.Push();
        return true;
    }

    /// <summary>
    /// On show, the toast closes and its callback gets NONE. Still waiting, it is only marked, and
    /// leaves the queue later without a callback.
    /// </summary>
    public static void RemoveFriendToast()
    {
        // The callback of a toast that is closing may withdraw it again; by then it has left the queue.
        if (lastItem is not null && Loading.IsOnShow(lastItem))
            Loading.CloseSmallToast(Loading.SmallToastCloseType.NONE);
        else
            lastItem?.state = SmallToastState.CANCELED;
        // Needed for the waiting case, where OnToastClose does not run and new invitations would
        // stay refused.
        lastItem = null;
    }

    public override void OnToastOpen(ToastNotify smallToastNotify) => smallToastNotify.StartFriendNotify(this);

    public override void OnToastClose() => lastItem = null;
}
