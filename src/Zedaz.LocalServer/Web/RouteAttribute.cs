namespace Zedaz.LocalServer.Web;

/// <summary>Makes <c>static WebAnswer Name(WebCall call)</c> the handler of an HTTP route. A GET route also answers HEAD.</summary>
/// <param name="template">A route template, such as "/config/{appId}/config.json" or "/pictures/{*path}".</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class RouteAttribute(string method, string template) : Attribute
{
    /// <summary>What most routes read at most: a handful of short fields, or a page's form.</summary>
    public const int SmallBody = 16 << 10;

    public string Method { get; } = method;

    public string Template { get; } = template;

    /// <summary>
    /// The longest body, in bytes, that the route can take; a longer one is refused with 413 before any of it is read, by the
    /// declared length or as soon as it runs past.
    /// </summary>
    public int LargestBody { get; set; } = SmallBody;

    /// <summary>
    /// The route takes its body as bytes, as it came, so it is never read as fields; its parameters are the query's and the
    /// route's alone.
    /// </summary>
    public bool AsItCame { get; set; }
}
