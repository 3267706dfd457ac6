namespace Zedaz.Engine;

public class Button : Control
{
    public Button() => Tapped += _ => Click();

    public event Action? Clicked;

    /// <summary>Does what a click does, if the button is interactable.</summary>
    public void Click()
    {
        if (Interactable)
            Diagnostics.Guard(Clicked);
    }

    public void RemoveListeners() => Clicked = null;
}
