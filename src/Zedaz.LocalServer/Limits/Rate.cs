namespace Zedaz.LocalServer.Limits;

/// <summary>
/// How often one caller may do something: at most <paramref name="Calls"/> within any <paramref name="Per"/>. Past it the caller is
/// refused, and stays refused for <paramref name="Held"/> when that is given, as the chat's guide promises.
/// </summary>
public sealed record Rate(string Name, int Calls, TimeSpan Per, TimeSpan Held = default)
{
    public static Rate PerMinute(string name, int calls, TimeSpan held = default) => new(name, calls, TimeSpan.FromMinutes(1), held);
}
