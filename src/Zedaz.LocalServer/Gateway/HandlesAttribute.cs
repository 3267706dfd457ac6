namespace Zedaz.LocalServer.Gateway;

/// <summary>
/// Makes <c>static TAnswer Name(Line line, TRequest request)</c> the handler of a platform message. The answer that it returns,
/// if any, is sent once the handler's changes are stored.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandlesAttribute : Attribute
{
    /// <summary>Whether a client may send the message without being logged in.</summary>
    public bool BeforeLogin { get; init; }
}
