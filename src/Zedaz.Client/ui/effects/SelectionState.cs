namespace Zedaz.Client.UI;

/// <summary>The state of a button that its colours follow: normal, under the pointer, held down, or disabled.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
