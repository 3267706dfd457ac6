/*
 * Answers the messages that steer the queue, the silence and the server's waiting, beside a few
 * small ones. RegistIn finds these methods by their attributes when the component starts, and
 * Dispatch calls them along with any other receivers of the type. Each returns the seconds to
 * pause before the next message, of which Dispatch keeps the longest.
 */
namespace Zedaz.Client.Table;

// The messages that the dispatcher answers itself.
public sealed partial class InGameFromGRC
{
    /// <summary>
    /// The table stays silent from here until RecvSilentMode lifts it.
    /// </summary>
    [Receives(eSC_TYPE.NewWorld)]
    float RecvNewWorld(SC_Request request)
    {
        isSilentMode = true;
        Scene.CleanUp();
        Scene.toGRC.SendNewWorld(request.Newworld!.Serial);
        return 0;
    }

    [Receives(eSC_TYPE.SilentMode)]
    float RecvSilentMode(SC_Request request)
    {
        isSilentMode = request.Silentmode!.Issilentmode;
        return 0;
    }

    [Receives(eSC_TYPE.ToClientInfo)]
    float RecvToClientInfo(SC_Request request)
    {
        if (request.Toclinetinfo?.HCI is { Length: > 0 } hci)
            GameData.userInfo.hci = hci;
        return 0;
    }

    [Receives(eSC_TYPE.RaceStream)]
    float RecvRaceStream(SC_Request request)
    {
        InGameUILayer.Current.HideStartButton();
        return 0;
    }

    [Receives(eSC_TYPE.ReqSync)]
    float RecvReqSync(SC_Request request)
    {
        if (Scene.IsPlayer)
            Scene.toGRC.SendAnsSync(request);
        return 0;
    }

    /// <summary>The server starts its own timer only when it hears that the table has caught up with the question.</summary>
    [Receives(eSC_TYPE.ReqSelectCard)]
    [Receives(eSC_TYPE.ReqGeneral)]
    [Receives(eSC_TYPE.ReqResult)]
    float Acknowledge(SC_Request request)
    {
        SendAnsAck(request);
        return 0;
    }

    /// <summary>
    /// The range test leans on the order of the enum's members, so a new waiting notice must be
    /// numbered between these two to be acknowledged.
    /// </summary>
    [Receives(eSC_TYPE.NotifyGeneral)]
    float RecvNotifyGeneral(SC_Request request) =>
        request.Notifygeneral!.Notify_enum is >= eNOTIFY_GENERAL_TYPE.WAIT_CHOICE_CARD and <= eNOTIFY_GENERAL_TYPE.WAIT_CHONGTONG
            ? Acknowledge(request)
            : 0;

    [Receives(eSC_TYPE.LocalDelay)]
    float RecvLocalDelay(SC_Request request) => (float)request.Localdelay;

    [Receives(eSC_TYPE.LocalEnd)]
    float RecvLocalEnd(SC_Request request)
    {
        // Drops whatever was queued behind this message, so that none of it plays on a table that
        // has been left.
        inGameMsgQueue.Clear();
        Scene.Leave();
        return 0;
    }
}
