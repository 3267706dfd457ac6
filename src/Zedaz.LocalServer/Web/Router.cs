using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Routing.Template;

namespace Zedaz.LocalServer.Web;

/// <summary>Hands each HTTP request to the route declared for it, the most specific template first.</summary>
sealed class Router
{
    /// <summary>How many texts the "fail-http" switch holds at once, which every request is matched against, and how long each is.</summary>
    public const int MostOutages = 16, LongestOutage = 256;

    static readonly Route[] Routes = Declare();

    readonly List<Outage> outages = [];

    /// <summary>
    /// The route of a request and the values in its path, or null where none matches. Found without the lock, since the routes
    /// are fixed once declared, so that the body can be bounded by the route before any of it is read.
    /// </summary>
    public static Found? Find(HttpRequest request)
    {
        var method = HttpMethods.IsHead(request.Method) ? HttpMethods.Get : request.Method;
        foreach (var route in Routes.Where(route => route.Method == method))
        {
            var values = new RouteValueDictionary();
            if (route.Matcher.TryMatch(request.Path, values))
                return new Found(route, values);
        }

        return null;
    }

    /// <summary>Answers a request under the lock, with its route as <see cref="Find"/> found it and its body read outside.</summary>
    public static WebAnswer Answer(World world, HttpRequest request, Found? found, WebCall.Sent body)
    {
        if (world.Get<Router>().OutageFor(request) is { } outage)
        {
            if (--outage.Left == 0)
                world.Get<Router>().outages.Remove(outage);
            return new WebAnswer(outage.Status);
        }

        if (found is null)
        {
            world.LogRepeated("requests had no route", $"{request.Method} {request.Path} has no route");
            return WebAnswer.NotFound;
        }

        if (body.Unsound is { } unsound)
        {
            world.LogRepeated("requests were refused for their bodies", $"{request.Method} {request.Path} refused: {unsound.Message}");
            return WebAnswer.Refusal(StatusCodes.Status400BadRequest, unsound.Message);
        }

        return found.Route.Handler(new WebCall(world, request, found.Values, body));
    }

    [Switch("fail-http", "fails the next HTTP requests whose path holds a text; a count of 0 ends that")]
    public static void FailNext(
        World world, string pathPart, [Within(0, WithinAttribute.MostMade)] int count = 1, [Within(400, 599)] int status = StatusCodes.Status503ServiceUnavailable)
    {
        // Only outages still to come are kept, so that a request scans no spent one.
        var outages = world.Get<Router>().outages;
        if (pathPart.Length is 0 or > LongestOutage)
            throw new SwitchException($"Give a text of the paths to fail, of at most {LongestOutage} letters.");
        outages.RemoveAll(outage => outage.PathPart == pathPart);
        if (count == 0)
            return;
        if (outages.Count >= MostOutages)
            throw new SwitchException($"{MostOutages} texts already fail requests; end one with a count of 0 first.");
        outages.Add(new Outage(pathPart, status) { Left = count });
    }

    /// <summary>The outages that the "fail-http" switch has yet to give.</summary>
    internal int Outages => outages.Count;

    Outage? OutageFor(HttpRequest request) =>
        outages.Find(outage => request.Path.ToString().Contains(outage.PathPart, StringComparison.Ordinal));

    // Of two handlers of one route, one would never be reached.
    static Route[] Declare()
    {
        var declared = Declared.With<RouteAttribute>().ToList();
        if (declared.CountBy(each => (each.Attribute.Method, each.Attribute.Template)).FirstOrDefault(route => route.Value > 1) is
            { Value: > 1 } twice)
        {
            throw new InvalidOperationException($"{twice.Key.Method} {twice.Key.Template} has two handlers.");
        }

        return
        [
            .. declared
                .Select(each => new Route(
                    each.Attribute.Method,
                    new TemplateMatcher(TemplateParser.Parse(each.Attribute.Template), []),
                    each.Method.CreateDelegate<Func<WebCall, WebAnswer>>(),
                    Math.Min(each.Attribute.LargestBody, WebHost.LargestBody),
                    each.Attribute.AsItCame))
                .OrderBy(route => RoutePrecedence.ComputeInbound(route.Matcher.Template)),
        ];
    }

    internal sealed record Route(string Method, TemplateMatcher Matcher, Func<WebCall, WebAnswer> Handler, int LargestBody, bool AsItCame);

    /// <summary>A request's route, and the values that its path gave the route's template.</summary>
    internal sealed record Found(Route Route, RouteValueDictionary Values);

    sealed record Outage(string PathPart, int Status)
    {
        public int Left { get; set; }
    }
}
