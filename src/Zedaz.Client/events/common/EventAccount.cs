namespace Zedaz.Client.Events;

/// <summary>The player's account as an event's draw lists it: the e-mail address masked, or the game number masked.</summary>
public static class EventAccount
{
    public static string MaskedText() => GameData.userInfo.eMail == ""
        ? FunctionUtil.ReplaceAsterisk($"{GameData.userInfo.gsn}")
        : FunctionUtil.ReplaceAsteriskEMail(GameData.userInfo.eMail, 50);
}
