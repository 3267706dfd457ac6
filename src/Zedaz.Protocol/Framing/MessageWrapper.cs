using Thrift.Protocol;
using static qzt.wjt.protocol.MessageCategory;
using FromGateway = qzt.wjt.protocol.user_gateway_to_client;
using ToFriends = qzt.wjt.protocol.client_to_friends;
using ToGateway = qzt.wjt.protocol.client_to_user_gateway;
using Wire = qzt.wjt.protocol;

namespace Zedaz.Protocol;

/// <summary>The forward envelope in which the gateway carries datagrams between the client and the servers behind it.</summary>
public static class MessageWrapper
{
    /// <summary>The envelope for a request to a backend server, with the pair changed to the envelope's; null for any other.</summary>
    public static ToGateway.ForwardMessage? WrappingForwardMessage(ref short category, ref short type, TBase message)
    {
        if (!isToBackendMessage(category))
            return null;

        var envelope = new ToGateway.ForwardMessage
        {
            Server_type = ToThriftServer(category),
            Enveloped_message = Datagram.Serialize(Serializer.Serialize(category, type, message)),
        };
        if (ForwardType(category, type) is { } forwardType)
            envelope.Forward_type = forwardType;

        (category, type) = ThriftFactory.PairOf(envelope);
        return envelope;
    }

    /// <summary>The datagram inside a gateway's envelope; null for another message, or for contents too short to hold one.</summary>
    public static Datagram? UnwrappingForwardMessage(short category, short type, TBase message)
    {
        if (!isForwardMessageFromUserGateway(category, type))
            return null;

        var inner = ((FromGateway.ForwardMessage)message).Enveloped_message
            ?? throw new InvalidDataException("The forward envelope has no contents.");
        return Datagram.Deserialize(inner, inner.Length);
    }

    public static bool isToBackendMessage(short category) => ToThriftServer(category) != Wire.Constants.kInvalidServerType;

    public static bool isForwardMessageFromUserGateway(short category, short type) =>
        category == (short)kUserGatewayToClient && type == (short)FromGateway.MessageType.kForwardMessage;

    /// <summary>A change of the friend list goes to every friends server; anything else to any one server.</summary>
    public static Wire.ForwardType? ForwardType(short category, short type)
    {
        if (category != (short)kClientToFriends)
            return Wire.ForwardType.kAnycast;

        return (ToFriends.MessageType)type switch
        {
            ToFriends.MessageType.kReqUserLocations or ToFriends.MessageType.kReqFriendLocations => Wire.ForwardType.kAnycast,
            >= ToFriends.MessageType.kReqUpdateFriends and <= ToFriends.MessageType.kReqRemoveFriends => Wire.ForwardType.kMulticast,
            _ => null,
        };
    }

    /// <summary>The server type that serves a category of requests.</summary>
    public static int ToThriftServer(short category) => (Wire.MessageCategory)category switch
    {
        kClientToLobby => Wire.Constants.kLobbyServer,
        kClientToRoom => Wire.Constants.kRoomServer,
        kClientToWebGateway => Wire.Constants.kWebGatewayServer,
        kClientToFriends => Wire.Constants.kFriendsServer,
        _ => Wire.Constants.kInvalidServerType,
    };
}
