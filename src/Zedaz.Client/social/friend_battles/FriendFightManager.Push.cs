namespace Zedaz.Client.Social;

// Invitations for a friend who is not in the game: a push notification, or a link in the partner's messenger.
public sealed partial class FriendFightManager : IPlatfromAlarmReceiver
{
    public const string FriendFightTemplateIDForRinto = "16287";

    const string PushKey = "fight", PushKeyForRinto = "fight64";

    public static string CreateInviteMessageForPush(FriendFightMessage invitation)
    {
        var json = invitation.MakeJson();
        var notification = new JsonDictionary
        {
            ["extra_info"] = json,
            ["type"] = PushKey,
            ["title"] = "탐블로 벨로마르",
            ["content"] = $"{invitation.nickName}님이 친구대전 게임에 초대하셨습니다.\n수락하시겠습니까?",
        };
        return Json.Serialize(new JsonDictionary
        {
            ["member_ids"] = $"{invitation.targetGSN}",
            ["payload"] = $"{PushKey}|{json}",
            ["message"] = $"{notification}",
        });
    }

    public static Dictionary<string, object> CreateInviteMessageForRinto(FriendFightMessage invitation)
    {
        var link = EncryptUtil.Base64ToURL(EncryptUtil.EncryptString($"{invitation.MakeJson()}", $"{invitation.targetGSN}"));
        return new() { ["${room_number}"] = $"{invitation.roomID}", ["${room_info}"] = $"corvath={PushKeyForRinto}|{link}" };
    }

    /// <summary>
    /// A tap on an invitation's notification, or on the partner's link. The room's entry checks it as it does any invitation;
    /// a player who is not certified is sent to the lobby instead, which asks for it.
    /// </summary>
    public bool CheckAndParsePushMessage(string type, string message)
    {
        var json = type switch
        {
            PushKeyForRinto => EncryptUtil.DecryptUrl(message, $"{MyGsn}"),
            PushKey => message,
            _ => "",
        };
        if (json == "")
            return false;
        if (!GameData.userInfo.IsPersonCert)
        {
            GameData.userInfo.needPersonCert = true;
            Navigator.MoveTo(Move.Channel);
            return true;
        }
        if (FriendFightMessage.Parse(Json.Deserialize(json)) is not { IsUnreadable: false } invitation)
            return false;
        recivedMessage = invitation;
        Navigator.MoveTo(Move.Loading_InGameInvite);
        return true;
    }

    static void ListenToAlarms(IPlatfromAlarmReceiver receiver)
    {
        if (BuildEnv.isANDROID)
            AndroidManager.Instance.AddReceiver(receiver);
        else if (BuildEnv.isIOS)
            iOSManager.Instance.AddReceiver(receiver);
    }
}
