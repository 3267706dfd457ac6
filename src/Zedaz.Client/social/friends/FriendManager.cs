namespace Zedaz.Client.Social;

/// <summary>My friends, as the portal lists them, with where each is now and which of them I starred.</summary>
public sealed partial class FriendManager : Singleton<FriendManager>
{
    public const int RANK_PAGE_SIZE = 20;
    public const int MAX_SENDGIFT = 10;
    public const int INVITE_LIST_UI_LOCK_COUNT = 8;

    /// <summary>The page size of the portal's invitation list.</summary>
    public static readonly int PAGE_SIZE = BuildEnv.IsRelease ? 100 : 20;

    readonly Dictionary<long, friendInfo> friendList = [];
    long ownerGsn;
    FriendConsoleMenu? consoleMenu;

    public enum FRIEND_DIRTY { Clean, Dirty, Updated }

    public int GetFriendCount() => friendList.Count;

    public bool IsFriend(long gsn) => friendList.ContainsKey(gsn);

    public IReadOnlyDictionary<long, friendInfo> Friends => friendList;

    protected override void OnCreateInstance()
    {
        if (!BuildEnv.IsRelease)
            consoleMenu = new FriendConsoleMenu();
        LoadFile();
    }

    public void AddFriend(long gsn, string nickName, string profileURL)
    {
        friendList[gsn] = new(gsn, nickName == "" ? "새로운 친구" : nickName, profileURL);
        MarkChanged(gsn);
    }

    /// <summary>Presence and favourites are left as they are.</summary>
    public void RemoveFriend(long gsn)
    {
        friendList.Remove(gsn);
        MarkChanged(gsn);
    }

    /// <summary>A debug view of the list.</summary>
    public JsonDictionary ConvertJson() => new()
    {
        ["Gsn"] = ownerGsn,
        ["Data"] = Names(),
    };

    JsonDictionary Names()
    {
        var names = new JsonDictionary();
        foreach (var (gsn, friend) in friendList)
            names[$"{gsn}"] = new JsonDictionary { ["NickName"] = friend.nickName };
        return names;
    }

    static void MarkChanged(long gsn)
    {
        ProfileManager.Instance.removeProfile($"{gsn}");
        UserDefault.SetBool(eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, true);
    }
}
