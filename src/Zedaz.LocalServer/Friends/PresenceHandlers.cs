using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Limits;
using Zedaz.LocalServer.Rooms;
using qzt.wjt.protocol.client_to_friends;
using qzt.wjt.protocol.friends_to_client;
using qzt.wjt.protocol;

namespace Zedaz.LocalServer.Friends;

/// <summary>The platform's friends server: a client tells it whom to watch, and asks where they are.</summary>
static class PresenceHandlers
{
    [Handles]
    static AnsUserLocations LocateUsers(Line line, ReqUserLocations request) =>
        new() { Request_key = request.Request_key, Locations = Locate(line.World, request.Gsns ?? []) };

    [Handles]
    static AnsFriendLocations LocateFriends(Line line, ReqFriendLocations request) =>
        new() { Request_key = request.Request_key, Locations = Locate(line.World, Watched(line)) };

    [Handles]
    static AnsUpdateFriends Replace(Line line, ReqUpdateFriends request)
    {
        Watched(line).Clear();
        Watch(line, request.Gsns);
        return new AnsUpdateFriends { Request_key = request.Request_key, Result = Outcome.Success };
    }

    [Handles]
    static AnsAddFriends Add(Line line, ReqAddFriends request)
    {
        Watch(line, request.Gsns);
        return new AnsAddFriends { Request_key = request.Request_key, Result = Outcome.Success };
    }

    [Handles]
    static AnsRemoveFriends Remove(Line line, ReqRemoveFriends request)
    {
        Watched(line).ExceptWith(request.Gsns ?? []);
        return new AnsRemoveFriends { Request_key = request.Request_key, Result = Outcome.Success };
    }

    static SortedSet<long> Watched(Line line) => line.Account.Record<WatchList>().Gsns;

    /// <summary>As many as a player may have friends; those past it are not watched.</summary>
    const int MostWatched = 1000;

    static void Watch(Line line, List<long>? gsns)
    {
        var watched = Watched(line);
        var room = Math.Max(0, MostWatched - watched.Count);
        watched.UnionWith((gsns ?? []).Distinct().Order().Where(gsn => !watched.Contains(gsn) && line.World.Accounts.Visible(gsn) is not null).Take(room));
    }

    // Who is not logged in has no location; a friend whom the server plays is always about.
    static Dictionary<long, UserLocation> Locate(World world, IEnumerable<long> gsns) => gsns.Distinct()
        .Where(gsn => world.Get<Lines>().Of(gsn) is not null || ScriptedFriend.IsPlayed(world, gsn))
        .ToDictionary(gsn => gsn, world.Get<RoomDirectory>().LocationOf);

    sealed class WatchList
    {
        public SortedSet<long> Gsns { get; init; } = [];
    }
}
