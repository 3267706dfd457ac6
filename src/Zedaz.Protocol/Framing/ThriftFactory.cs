using System.Collections.Frozen;
using Thrift.Protocol;
using static qzt.wjt.protocol.MessageCategory;
using Wire = qzt.wjt.protocol;

namespace Zedaz.Protocol;

/// <summary>The message catalogue: which wire struct each (category, type) pair carries.</summary>
public static class ThriftFactory
{
    static readonly FrozenDictionary<(short Category, short Type), Type> Requests = Catalogue(
        (kClientToUserGateway, typeof(Wire.client_to_user_gateway.MessageType)),
        (kClientToLobby, typeof(Wire.client_to_lobby.MessageType)),
        (kClientToRoom, typeof(Wire.client_to_room.MessageType)),
        (kClientToWebGateway, typeof(Wire.client_to_web_gateway.MessageType)),
        (kClientToFriends, typeof(Wire.client_to_friends.MessageType)),
        (kContentsToContents, typeof(Wire.contents_to_contents.MessageType)));

    static readonly FrozenDictionary<(short Category, short Type), Type> Answers = Catalogue(
        (kUserGatewayToClient, typeof(Wire.user_gateway_to_client.MessageType)),
        (kLobbyToClient, typeof(Wire.lobby_to_client.MessageType)),
        (kRoomToClient, typeof(Wire.room_to_client.MessageType)),
        (kWebGatewayToClient, typeof(Wire.web_gateway_to_client.MessageType)),
        (kFriendsToClient, typeof(Wire.friends_to_client.MessageType)),
        (kContentsToContents, typeof(Wire.contents_to_contents.MessageType)));

    static readonly FrozenDictionary<Type, (short Category, short Type)> Pairs =
        Requests.Union(Answers).ToFrozenDictionary(entry => entry.Value, entry => entry.Key);

    /// <summary>An empty struct for a pair that the client sends, or null.</summary>
    public static TBase? RequestThriftMessage(short category, short type) => Create(Requests.GetValueOrDefault((category, type)));

    /// <summary>An empty struct for a pair that the client receives, or null.</summary>
    public static TBase? AnswerThriftMessage(short category, short type) => Create(Answers.GetValueOrDefault((category, type)));

    /// <summary>The pair under which a message struct of either direction travels.</summary>
    public static (short Category, short Type) PairOf(TBase message) =>
        Pairs.TryGetValue(message.GetType(), out var pair)
            ? pair
            : throw new ArgumentException($"{message.GetType()} is not a platform message.", nameof(message));

    static TBase? Create(Type? type) => type switch
    {
        null => null,
        _ when type == typeof(Wire.client_to_user_gateway.ReqVersion) => Wire.client_to_user_gateway.ReqVersion.Blank(),
        _ => (TBase?)Activator.CreateInstance(type),
    };

    // The members of each namespace's MessageType are the names of its structs behind a "k".
    static FrozenDictionary<(short, short), Type> Catalogue(params (Wire.MessageCategory Category, Type MessageTypes)[] categories)
    {
        var structs = new Dictionary<(short, short), Type>();
        foreach (var (category, messageTypes) in categories)
        {
            foreach (Enum member in Enum.GetValues(messageTypes))
            {
                if (messageTypes.Assembly.GetType($"{messageTypes.Namespace}.{member.ToString()[1..]}") is { } type)
                    structs.Add(((short)category, Convert.ToInt16(member)), type);
            }
        }

        return structs.ToFrozenDictionary();
    }
}
