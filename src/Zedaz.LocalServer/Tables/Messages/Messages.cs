/*
 * Builds single messages, each joining a message type to the one payload field that goes with it.
 * Nothing is sent or remembered here: callers post the result or add it to a list, so order and
 * recipients are theirs to decide.
 */
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>The small messages that more than one part of the table sends.</summary>
static class Messages
{
    public static SC_Request CleanUp() => new() { Type = eSC_TYPE.CleanUp, Cleanup = new() };

    public static SC_Request ExitAllow(bool free) => new() { Type = eSC_TYPE.ExitAllow, Exitallow = new() { Free = free } };

    /// <summary>
    /// Callers may fill only the fields that have news, as Step does with the step alone; the rest
    /// stay at their defaults.
    /// </summary>
    public static SC_Request RoomInfo(thRoomData room) =>
        new() { Type = eSC_TYPE.NotifyRoomInfo, Notifyroominfo = new() { Roomdata = room } };

    public static SC_Request Step(eSTEP step) => RoomInfo(new() { Stepinfo = step });

    public static SC_Request UserInfo(thUserData user) => new() { Type = eSC_TYPE.UserInfo, Userinfo = new() { Userdata = user } };

    public static SC_Request Pause(double seconds) => new() { Type = eSC_TYPE.LocalDelay, Localdelay = seconds };

    /// <summary>Has a player's client tell when it gets here, where the message before is one that it does not acknowledge.</summary>
    public static SC_Request Sync(int serial) => new() { Type = eSC_TYPE.ReqSync, Serial = serial, Reqsync = new() };

    /// <summary>
    /// Both switching on and switching off carry Canunlock as true.
    /// </summary>
    public static SC_Request AutoPlay(bool on) =>
        new() { Type = eSC_TYPE.SetAutoPlay, Setautoplay = new() { Isauto = on, Canunlock = true } };

    public static SC_Request Notice(eNOTIFY_GENERAL_TYPE kind, Member about, int serial = 0, long money = 0) => new()
    {
        Type = eSC_TYPE.NotifyGeneral,
        Serial = serial,
        Notifygeneral = new() { Notify_enum = kind, Gsn = about.Gsn, Money = money },
    };

    /// <summary>
    /// The flag is read from the member as the message is built, so change ExitReserved first and
    /// call this afterwards.
    /// </summary>
    public static SC_Request ReservedExit(Member user) =>
        new() { Type = eSC_TYPE.SetReserveExit, Setreserveexit = new() { Gsn = user.Gsn, Reserved = user.ExitReserved } };

    public static SC_Request Emoticon(Member sender, int id, EmoticonCallBy callBy) =>
        new() { Type = eSC_TYPE.ShowEmoticon, Showemoticon = new() { Gsn = sender.Gsn, Id = id, CallBy = callBy } };

    public static SC_Request QuickChat(Member sender, string line) =>
        new() { Type = eSC_TYPE.MacroChatting, Macrochatting = new() { Gsn = sender.Gsn, Msg = line } };
}
