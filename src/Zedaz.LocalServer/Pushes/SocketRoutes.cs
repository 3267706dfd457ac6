/*
 * Static initialisation builds one table from path to handler, and For answers from it; the match
 * is exact and case-sensitive, and a path that no method declares gives null.
 */
namespace Zedaz.LocalServer.Pushes;

/// <summary>The push host's routes, as the features declare them with <see cref="SocketRouteAttribute"/>.</summary>
static class SocketRoutes
{
    static readonly Dictionary<string, SocketRoute> ByPath = Declare();

    public static SocketRoute? For(string path) => ByPath.GetValueOrDefault(path);

    static Dictionary<string, SocketRoute> Declare()
    {
        var routes = new Dictionary<string, SocketRoute>(StringComparer.Ordinal);
        foreach (var (attribute, method) in Declared.With<SocketRouteAttribute>())
        {
            var route = new SocketRoute(attribute.Path, attribute.Subprotocol, method.CreateDelegate<Action<SocketCall>>());
            // A second handler for a path throws while the table is being built, so the clash
            // fails every lookup instead of letting one handler silently win.
            if (!routes.TryAdd(route.Path, route))
            {
                throw new InvalidOperationException($"The socket route {route.Path} has two handlers.");
            }
        }

        return routes;
    }
}

sealed record SocketRoute(string Path, string? Subprotocol, Action<SocketCall> Handler);
