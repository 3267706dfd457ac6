using CachedFriend = Zedaz.Protocol.Friends.friendInfo;
using FriendInfoFile = Zedaz.Protocol.Friends.FriendInfoFile;

namespace Zedaz.Client.Social;

// The device's copy of the list, read once when the manager is made and written after every list that the portal sends.
public sealed partial class FriendManager
{
    FRIEND_DIRTY friendDirty = FRIEND_DIRTY.Dirty;

    public FRIEND_DIRTY DirtyState => friendDirty;

    public static string FriendDBPath() => Path.Combine(Paths.Data, "friend.db");

    void LoadFile()
    {
        var me = GameData.userInfo.gsn;
        (ownerGsn, friendDirty) = (me, FRIEND_DIRTY.Clean);
        friendList.Clear();
        var stored = ReadFile();
        if (stored?.Gsn != me)
        {
            friendDirty = FRIEND_DIRTY.Dirty;
            return;
        }
        foreach (var (gsn, friend) in stored.Data ?? [])
        {
            if (friend.Check != true)
                friendList[gsn] = FromCache(friend);
        }
        if (UserDefault.GetBool(eKEY_BOOL.IS_FRIENDMANAGER_DIRTY))
            friendDirty = FRIEND_DIRTY.Dirty;
    }

    static FriendInfoFile? ReadFile()
    {
        if (!File.Exists(FriendDBPath()))
            return null;
        try
        {
            return FileUtil.ReadDecryptedBytesFromFile(FriendDBPath()) is { Length: > 0 } bytes
                ? ThriftCodec.Decode(bytes, new FriendInfoFile())
                : null;
        }
        catch (Exception damage)
        {
            // Whatever the bytes made of the reader, the list is fetched again from the portal; nothing is shown.
            Diagnostics.Log(LogKind.Warning, $"The friend list on the device is unreadable and is fetched again: {damage.Message}");
            return null;
        }
    }

    public void WriteFile()
    {
        var file = new FriendInfoFile { Gsn = ownerGsn, Data = friendList.ToDictionary(pair => pair.Key, pair => ToCache(pair.Value)) };
        var bytes = ThriftCodec.Encode(file);
        Dispatcher.InvokeAsync(() =>
        {
            FileUtil.WriteEncryptedBytesToFile(FriendDBPath(), bytes);
            if (UserDefault.GetBool(eKEY_BOOL.IS_FRIENDMANAGER_DIRTY))
                UserDefault.SetBool(eKEY_BOOL.IS_FRIENDMANAGER_DIRTY, false);
        });
    }

    static friendInfo FromCache(CachedFriend friend) =>
        new(friend.Gsn, friend.NickName ?? "", friend.ProfileURL ?? "", friend.RealName ?? "", friend.Email)
        {
            login_dt = friend.Login_dt,
            accept_cd = friend.Accept_cd ?? "",
            key = friend.Key,
        };

    static CachedFriend ToCache(friendInfo friend) => new()
    {
        Gsn = friend.gsn,
        ProfileURL = friend.profileURL,
        NickName = friend.nickName,
        RealName = friend.realName,
        Login_dt = friend.login_dt,
        Accept_cd = friend.accept_cd,
        Check = false,
        Key = friend.key,
        // A friend that came without an email goes back without one, and one that came with an empty email with that.
        Email = friend.email,
    };
}
