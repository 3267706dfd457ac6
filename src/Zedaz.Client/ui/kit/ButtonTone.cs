namespace Zedaz.Client.UI;

/// <summary>A button's colour: gold for the main action, grey to back out, the others to tell choices apart.</summary>
public enum ButtonTone
{
    Gold,
    Red,
    Green,
    Blue,
    Grey,
    Dark,
}
