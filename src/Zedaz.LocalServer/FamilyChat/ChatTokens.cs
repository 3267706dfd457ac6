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

    [Switch("chat-token", "gives a player a token of their family's chat room")]
    static string Give(World world, long gsn, long familyId) => world.Get<ChatTokens>().Issue(gsn, familyId);
}

/// <summary>Who a chat token lets in, and to which room.</summary>
public sealed record ChatPass(long Gsn, long FamilyId)
{
    public string RoomId => FamilyChatRoom.RoomIdOf(FamilyId);
}
