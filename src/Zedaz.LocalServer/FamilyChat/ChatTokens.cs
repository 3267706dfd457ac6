using System.Security.Cryptography;

namespace Zedaz.LocalServer.FamilyChat;

/// <summary>
/// The chat tokens given out, each naming one player of one family. They live as long as the server: a client that reconnects
/// signs in again with the token it holds.
/// </summary>
public sealed class ChatTokens
{
    readonly Dictionary<string, ChatPass> issued = [];

    public string Issue(long gsn, long familyId)
    {
        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(24));
        issued[token] = new ChatPass(gsn, familyId);
        return token;
    }

    public ChatPass? Find(string token) => issued.GetValueOrDefault(token);

    /// <summary>A member who has left loses every chat token, and their chat sockets close.</summary>
    [On]
    static void Revoke(World world, Portal.Withdrawn withdrawn)
    {
        var tokens = world.Get<ChatTokens>().issued;
        foreach (var token in tokens.Where(issued => issued.Value.Gsn == withdrawn.Gsn).Select(issued => issued.Key).ToList())
            tokens.Remove(token);
        foreach (var socket in world.Get<Pushes.PushSockets>().On(FamilyChatRoute.Path).ToList())
        {
            if (socket.Get<FamilyChatRoute.Seat>().Pass?.Gsn == withdrawn.Gsn)
                socket.Close(1008, "withdrawn");
        }
    }

    [Switch("chat-token", "gives a player a token of their family's chat room")]
    static string Give(World world, long gsn, long familyId) => world.Get<ChatTokens>().Issue(gsn, familyId);
}

/// <summary>Who a chat token lets in, and to which room.</summary>
public sealed record ChatPass(long Gsn, long FamilyId)
{
    public string RoomId => FamilyChatRoom.RoomIdOf(FamilyId);
}
