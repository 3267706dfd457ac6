namespace Zedaz.LocalServer;

/// <summary>
/// Lets an assembly declare routes, switches and handlers as the server's own features do, for every server that starts in its
/// process; tests use it to stand a route of their own beside the real ones.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class DeclaresForServerAttribute : Attribute;
