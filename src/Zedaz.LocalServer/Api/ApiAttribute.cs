namespace Zedaz.LocalServer.Api;

/// <summary>
/// Makes <c>static JsonObject Name(ApiCall call)</c> the handler of a content-API path. What it returns is the answer's "value";
/// to fail, it throws <see cref="ApiRefusal"/>.
/// </summary>
/// <param name="path">As the client names it, such as "content/api/intro".</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ApiAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    /// <summary>The "key" of a successful answer, where the client checks it. Otherwise it is the path.</summary>
    public string Key { get; set; } = path;
}
