namespace Zedaz.LocalServer.Switches;

/// <summary>
/// Makes a static method a switch for tests and the driver. A <see cref="World"/> parameter gets the world and an
/// <see cref="Account"/> the player meant; the others are read from the words of the command: texts, numbers, on or off,
/// enumeration members, spans such as 90s, 5m, 2h or 7d, and a closing <c>params</c> array. A text that it returns is shown.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SwitchAttribute(string name, string help) : Attribute
{
    public string Name { get; } = name;

    public string Help { get; } = help;
}
