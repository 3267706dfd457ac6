namespace Zedaz.LocalServer.Limits;

/// <summary>
/// How often one caller may do something: at most <paramref name="Calls"/> within any <paramref name="Per"/>, past which the caller
/// is refused. Given <paramref name="Held"/>, the call that fills the rate is the last for so long, as the chat's guide promises.
/// </summary>
public sealed record Rate(string Name, int Calls, TimeSpan Per, TimeSpan Held = default)
{
    public static Rate PerMinute(string name, int calls, TimeSpan held = default) => new(name, calls, TimeSpan.FromMinutes(1), held);
}
