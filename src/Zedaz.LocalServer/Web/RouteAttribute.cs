namespace Zedaz.LocalServer.Web;

/// <summary>Makes <c>static WebAnswer Name(WebCall call)</c> the handler of an HTTP route. A GET route also answers HEAD.</summary>
/// <param name="template">A route template, such as "/config/{appId}/config.json" or "/pictures/{*path}".</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class RouteAttribute(string method, string template) : Attribute
{
    public string Method { get; } = method;

    public string Template { get; } = template;
}
