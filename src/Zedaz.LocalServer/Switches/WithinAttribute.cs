namespace Zedaz.LocalServer.Switches;

/// <summary>
/// A switch's whole-number argument must lie between <paramref name="least"/> and <paramref name="most"/>, or the switch is
/// refused before it changes anything, so that no switch sets a state that the game could not reach and cannot work with.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class WithinAttribute(long least, long most) : Attribute
{
    public long Least { get; } = least;

    public long Most { get; } = most;
}
