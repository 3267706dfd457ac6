namespace Zedaz.LocalServer.Api;

/// <summary>
/// Lets <c>static void Name(ApiCall call, JsonObject value)</c> add a feature's keys to an answer that many features share,
/// such as the start-up data or the lobby's. Sections run after the path's handler.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ApiSectionAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
