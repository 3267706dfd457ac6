using static Zedaz.Protocol.eNOTIFY_GENERAL_TYPE;
using Sc = Zedaz.Protocol.eSC_TYPE;

namespace Zedaz.Client.Table;

/// <summary>When each type of table message may be played.</summary>
static class MessageRules
{
    /// <summary>These do not wait for the animations in the queue.</summary>
    public static bool IsPlayedOnArrival(Sc type) =>
        type is Sc.ShowEmoticon or Sc.MacroChatting or Sc.BearUpdate or Sc.WinningChallenge or Sc.InGameAlert or Sc.InGameMoneyRefill;

    /// <summary>These steer the queue itself, and are played even while it is silent.</summary>
    public static bool IsControl(Sc type) => type is Sc.NewWorld or Sc.SilentMode or Sc.ToClientInfo;

    /// <summary>Whether a silent table drops the message. What it keeps describes the room rather than the hand.</summary>
    public static bool SilentModeFiltered(SC_Request request) => request.Type switch
    {
        Sc.UserInfo or Sc.CleanUp or Sc.ExitAllow or Sc.NotifyRoomInfo or Sc.History or Sc.History2 => false,
        Sc.LocalDelay or Sc.LocalEnd or Sc.DoubleUpChance or Sc.PlayOn or Sc.PlayOnAttached or Sc.BearUpdate => false,
        Sc.TnmtData or Sc.TnmtPrize or Sc.InGameAlert => false,
        Sc.NotifyGeneral => request.Notifygeneral?.Notify_enum is not (USER_ENTER or USER_EXIT),
        _ => true,
    };

    /// <summary>Whether the message answers something that the table was asked, as only a table in step can.</summary>
    public static bool IsAnswer(eCS_TYPE type) => type is eCS_TYPE.StartGame or eCS_TYPE.AnsSelectCard or eCS_TYPE.AnsGeneral
        or eCS_TYPE.AnsResult or eCS_TYPE.SunGame or eCS_TYPE.DoubleUpChance or eCS_TYPE.SuperDeal or eCS_TYPE.TnmtVersus;

    /// <summary>Why the message proves the table out of step if it comes while my own timer runs, if it does.</summary>
    public static eRESYNC_REASON ReasonDuringMyTurn(SC_Request request) => request.Type switch
    {
        Sc.RaceStream or Sc.ReqSelectCard or Sc.SetAutoPlay or Sc.NotifyGo =>
            BuildEnv.IsRelease ? eRESYNC_REASON.MYTIMER : eRESYNC_REASON.MYTIMER_QA,
        Sc.NotifyGeneral when request.Notifygeneral?.Notify_enum is not (USER_ENTER or USER_EXIT or GIVEUP) =>
            BuildEnv.IsRelease ? eRESYNC_REASON.MYTIMER_NOTI : eRESYNC_REASON.MYTIMER_NOTI_QA,
        _ => eRESYNC_REASON.NONE,
    };
}
