using WJT;

namespace Zedaz.Client.Connection;

/// <summary>
/// A feature's door to the game server. Its receivers are called until it is released, with its owner or by
/// <see cref="Dispose"/>; later answers are dropped and calls still awaited end as cancelled.
/// </summary>
public sealed partial class WJTHandle : ReceiverOwner
{
    readonly HashSet<TaskCompletionSource<WJTBuisinessContentsResult>> tcsCache = [];

    /// <summary>A handle for a plain object. It lasts until it is disposed of, whether or not anything refers to it.</summary>
    public WJTHandle() { }

    /// <summary>A handle that is released when <paramref name="owner"/> is destroyed.</summary>
    public WJTHandle(Component owner) => owner.Lifetime.Register(Dispose);

    /// <summary>Who has the screen while the keep-alive is suspended.</summary>
    public enum eWJT_PAUSE_TYPE { NONE, ALIVE_QX, ALIVE_HOMEKEY, ALIVE_PURCHASE, ALIVE_WEBVIEW }

    public static bool IsConnected => WJTManager.WJTHelper.IsConnected;

    static WJTManager Manager => WJTManager.Instance;

    /// <summary>Ends the connection without a popup.</summary>
    public static void Disconnect()
    {
        if (IsConnected)
            Manager.ResetWJT();
    }

    public static void SetPopEvent(bool enable) => WJTManager.SetPopEvent(enable);

    public static void Pause(eWJT_PAUSE_TYPE pauseType)
    {
        if (IsConnected)
            Manager.Pause(pauseType);
    }

    public static void Resume()
    {
        if (IsConnected)
            Manager.Resume();
    }

    /// <summary>Sends a table message to the room that the player is in.</summary>
    public static void SendRoomContants(byte[] buffer) =>
        WJTManager.WJTHelper.Send(new ForwardToRoomContents { ContentsMessage = buffer });

    /// <summary>Sends a message to another player's client.</summary>
    public static void SendClientContants(long targetGsn, byte[] buffer) =>
        WJTManager.WJTHelper.Send(new ForwardToObject { Destination = new ObjectId(ObjectType.User, targetGsn), Message = buffer });

    public void RegistRoomContents(Action<ForwardFromRoomContents> receiver) =>
        Manager.receiverRoomContents.HoldWeakDelegate(receiver, this);

    /// <summary>For <c>NtfLeaveRoom</c>, <c>NtfLoginComplete</c> and <c>ErrorForwardMessage</c>.</summary>
    public void RegistNotify(WJTManager.delegateNotify receiver) => Manager.receiverNotify.HoldWeakDelegate(receiver, this);

    public void RegistForwardFromUser(WJTManager.delegateForwardFromUser receiver) =>
        Manager.receiverForwardFromUser.HoldWeakDelegate(receiver, this);

    public void RegistForwardFromObject(WJTManager.delegateForwardFromObject receiver) =>
        Manager.receiverForwardFromObject.HoldWeakDelegate(receiver, this);

    public override void Dispose()
    {
        base.Dispose();

        var awaited = tcsCache.ToList();
        tcsCache.Clear();
        awaited.ForEach(call => call.TrySetCanceled());
    }
}
