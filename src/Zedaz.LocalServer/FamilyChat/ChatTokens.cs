using System.Security.Cryptography;

namespace Zedaz.LocalServer.FamilyChat;

/// <summary>
/// The chat tokens given out, each naming one player of one family. A token lasts <see cref="Lifetime"/> from when it was given,
/// long past any stay in the family scene: a client that reconnects signs in again with the token it holds, and asks for a new
/// one each time it opens the chat. A member holds at most <see cref="MostLive"/> at once, and a new one takes the place of their
/// oldest, so that asking again and again keeps nothing more.
/// </summary>
public sealed class ChatTokens(World world)
{
    internal const int MostLive = 8;
    internal static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    readonly Dictionary<string, (ChatPass Pass, DateTimeOffset Ends)> issued = [];
    readonly Dictionary<long, List<string>> byMember = [];
    readonly SortedSet<(DateTimeOffset Ends, string Token)> byEnd = [];

    internal int Live => issued.Count;

    public string Issue(long gsn, long familyId)
    {
        var now = world.Time.GetUtcNow();
        while (byEnd.Count > 0 && byEnd.Min.Ends <= now)
            LetGo(byEnd.Min.Token);
        if (byMember.TryGetValue(gsn, out var held) && held.Count >= MostLive)
            LetGo(held[0]);

        var token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(24));
        var pass = new ChatPass(gsn, familyId);
        issued[token] = (pass, now + Lifetime);
        byEnd.Add((now + Lifetime, token));
        if (!byMember.TryGetValue(gsn, out held))
            byMember[gsn] = held = [];
        held.Add(token);
        return token;
    }

    public ChatPass? Find(string token) =>
        issued.TryGetValue(token, out var found) && found.Ends > world.Time.GetUtcNow() ? found.Pass : null;

    void LetGo(string token)
    {
        if (!issued.Remove(token, out var found))
            return;
        byEnd.Remove((found.Ends, token));
        var held = byMember[found.Pass.Gsn];
        held.Remove(token);
        if (held.Count == 0)
            byMember.Remove(found.Pass.Gsn);
    }

    /// <summary>A member who has left loses every chat token, and their chat sockets close.</summary>
    [On]
    static void Revoke(World world, Portal.Withdrawn withdrawn)
    {
        var tokens = world.Get<ChatTokens>();
        foreach (var token in tokens.byMember.GetValueOrDefault(withdrawn.Gsn)?.ToList() ?? [])
            tokens.LetGo(token);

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
