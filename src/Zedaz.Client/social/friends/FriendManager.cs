namespace Zedaz.Client.Social;

/// <summary>My friends, as the portal lists them.</summary>
public sealed partial class FriendManager : Singleton<FriendManager>
{
    public const int FRIEND_MAX_LIMIT = 1000;

    readonly Dictionary<long, friendInfo> friendList = [];

    public int GetFriendCount() => friendList.Count;

    public bool IsFriend(long gsn) => friendList.ContainsKey(gsn);

    public void AddFriend(long gsn, string nickName, string profileURL)
    {
        friendList[gsn] = new(gsn, nickName == "" ? "새로운 친구" : nickName, profileURL);
        MarkChanged(gsn);
    }

    public void RemoveFriend(long gsn)
    {
        friendList.Remove(gsn);
        MarkChanged(gsn);
    }

    static void MarkChanged(long gsn)
    {
        ProfileManager.Instance.removeProfile($"{gsn}");
        UserDefault.SetBool(eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
    }
}
