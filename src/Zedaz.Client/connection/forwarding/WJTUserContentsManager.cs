using System.Globalization;
using System.Text;

namespace Zedaz.Client.Connection;

/// <summary>Carries JSON messages between players' clients, such as invitations to a friend battle.</summary>
public sealed class WJTUserContentsManager : Singleton<WJTUserContentsManager>
{
    readonly WJTHandle wjtHandle = new();
    readonly List<IWJTUserContentsReceiver> _receiverList = [];

    public enum eUSER_MESSAGE_TYPE { FRIEND_FIGHT = 10 }

    public override void Initialize() => wjtHandle.RegistForwardFromUser(RecvForwardFromUser);

    public void AddReceiver(IWJTUserContentsReceiver receiver)
    {
        if (!_receiverList.Contains(receiver))
            _receiverList.Add(receiver);
    }

    public void RemoveReceiver(IWJTUserContentsReceiver receiver) => _receiverList.Remove(receiver);

    public void SendFowardFromUser(long targetGsn, long msgType, JsonDictionary msgBody)
    {
        var message = new JsonDictionary { [Const.KEY_USER_MESSAGE_TYPE] = (int)msgType, [Const.KEY_USER_MESSAGE_BODY] = msgBody };
        WJTHandle.SendClientContants(targetGsn, Encoding.UTF8.GetBytes(Json.Serialize(message)));
    }

    /// <summary>The body is written by the other client, which could name anyone as its sender.</summary>
    static bool IsForged(JsonDictionary? body, long sourceGsn) =>
        body is not null
        && body.TryGetValue("sender", out var sender)
        && Convert.ToString(sender, CultureInfo.InvariantCulture) != sourceGsn.ToString(CultureInfo.InvariantCulture);

    void RecvForwardFromUser(long sourceGsn, byte[] bytes)
    {
        if (Json.Deserialize(Encoding.UTF8.GetString(bytes)) is not { } message)
            return;
        // Another client wrote it: a type that is no number names no receiver.
        var type = Json.GetCodeOrDefault(Const.KEY_USER_MESSAGE_TYPE, message, 0, 0);
        var body = message.GetDictionary(Const.KEY_USER_MESSAGE_BODY);
        if (!IsForged(body, sourceGsn))
            _receiverList.Find(receiver => receiver.WJTUserContentsMessageType == type)?.ParseWJTUserContentMessage(sourceGsn, body);
    }

    public static class Const
    {
        public const string KEY_USER_MESSAGE_TYPE = "msg_type";
        public const string KEY_USER_MESSAGE_BODY = "msg_body";
    }
}
