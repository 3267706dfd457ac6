namespace Zedaz.Client.UI;

/// <summary>A button's colour: gold for the main action, tan to back out, grey for one at rest, the others to tell choices apart.</summary>
public enum ButtonTone
{
    Gold,
    Red,
    Green,
    Blue,
    Tan,
    Grey,
    Dark,
}
