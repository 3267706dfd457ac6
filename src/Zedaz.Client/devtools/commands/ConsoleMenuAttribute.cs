namespace Zedaz.Client.DevTools;

/// <summary>Makes a parameterless method of a <see cref="ConsoleMenuBase"/> an entry of its menu.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class ConsoleMenuAttribute(string title, bool refresh = false, bool autoClose = true) : Attribute
{
    /// <summary>Its <c>Enable</c> carries the refresh flag.</summary>
    public CommandAttribute command { get; } = new(title, refresh, autoClose);
}
