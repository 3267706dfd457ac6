namespace Zedaz.Client.Social;

/// <summary>My friends on the partner's messenger, who in that edition are the only ones that count.</summary>
public static class ExternFriendManager
{
    public static void Initialize()
    {
        if (ZKW_Environment.isRinto)
            RintoManager.Instance.LoadFriendPlayers().Forget();
    }

    public static bool IsExist(string externId) => !ZKW_Environment.isRinto || Find(externId) is not null;

    /// <summary>The friend's name on the messenger, or else the name given.</summary>
    public static string ReplaceRealName(string externId, string realName) => Find(externId)?.nickname ?? realName;

    /// <param name="done">Takes whether the message left, and what the invite list should show if not.</param>
    public static void SendFightRoomMessage(
        string externId, string templateId, Dictionary<string, object> fightParam, Action<bool, eINGAME_INVITE_STATE> done)
    {
        var friend = Find(externId);
        if (friend is not { isAllowedMessage: true })
        {
            Report(friend is null ? PartnerResult.NotMessengerUser : PartnerResult.MessageRefused);
            return;
        }
        fightParam["${sender_name}"] = GameData.userProfileInfo.NicknameFull;
        RintoManager.Sdk.SendGameMessage(friend, new(templateId, fightParam), Report);

        void Report(PartnerResult result)
        {
            if (result == PartnerResult.MessageRefused)
                GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "린토톡 메시지 수신을 거부했습니다.", 1.5f);
            done(result == PartnerResult.Success, result switch
            {
                PartnerResult.Success => eINGAME_INVITE_STATE.PUSH,
                PartnerResult.MessageRefused => eINGAME_INVITE_STATE.DISABLE_BLOCK,
                _ => eINGAME_INVITE_STATE.TIMER_BUSY,
            });
        }
    }

    static MessengerProfile? Find(string externId) => ZKW_Environment.isRinto ? RintoManager.Instance.FindFriendByUserId(externId) : null;
}
