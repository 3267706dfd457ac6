/*
 * Passes server messages on to the seat panels. Each receiver handles one message type, finds the
 * panel by the member's number or visits them all, and returns 0, except that a money refill
 * returns the seconds its effect plays. A message whose seat is not found changes no panel.
 */
namespace Zedaz.Client.RoomUI;

public sealed partial class UserInfoLayer
{
    [Receives(eSC_TYPE.UserInfo)]
    float RecvUserInfo(SC_Request request)
    {
        var message = request.Userinfo!;
        // A robot is no member of the room, so its record is turned aside before userManager
        // parses it; only its money is used.
        if (IsRobotGSN(message.Userdata!.Gsn))
        {
            GetUserInfo(message.Userdata.Gsn)?.OnRobotMoney(message.Userdata);
            return 0;
        }
        // Parsed before the seat is looked up, so the user's data is taken in even when no panel
        // matches.
        var user = Scene.userManager.Parsing(message.Userdata);
        userInfoList.Find(panel => panel.userGsn == user.Gsn)?.OnGRCUserInfo(message, user);
        return 0;
    }

    [Receives(eSC_TYPE.RaceData)]
    float RecvRaceData(SC_Request request)
    {
        // Each panel compares the player's number itself, and also checks for the fever animation
        // when the data is not its own.
        UserList(panel => panel.OnGRCRaceData(request.Racedata!.Racedata!));
        return 0;
    }

    [Receives(eSC_TYPE.SetReserveExit)]
    float RecvSetReserveExit(SC_Request request)
    {
        var message = request.Setreserveexit!;
        GetUserInfo(message.Gsn)?.showExitReserved = message.Reserved ? eINGAME_EXIT_STATE.RESERVED : eINGAME_EXIT_STATE.NONE;
        return 0;
    }

    [Receives(eSC_TYPE.Family)]
    float RecvFamily(SC_Request request)
    {
        if (Scene.IsMyGsn(request.Family!.Gsn))
            myUserInfo?.SetFamilyActivityScore(request.Family.ActivityScore);
        return 0;
    }

    [Receives(eSC_TYPE.WinningChallenge)]
    float RecvWinningChallenge(SC_Request request)
    {
        var message = request.WinningChallenge!;
        if (!Scene.IsMyGsn(message.Gsn))
            return 0;
        myUserInfo?.ParsingWinningChallenge(message.WinningChallenge);
        // A null challenge only hides the counter; the finish toast needs one that says it is
        // over.
        if (message.WinningChallenge is { InChallenge: false })
            SmallToastItemChallenge.PushFinish();
        return 0;
    }

    // After the result layer, which first takes its popup away.
    [Receives(eSC_TYPE.InGameMoneyRefill, Order = 1)]
    float RecvInGameMoneyRefill(SC_Request request)
    {
        var refill = request.InGameMoneyRefill!;
        if (refill.EventType != eINGAME_MONEY_REFILL_EVENT.MONEY_REFILL)
            return 0;
        Scene.SetRefill();
        // Without a matching seat there is no effect to play, hence 0.
        return GetUserInfo(refill.Gsn)?.PlayInGameMoneyRefillEffect(refill.RefillMoney) ?? 0;
    }
}
