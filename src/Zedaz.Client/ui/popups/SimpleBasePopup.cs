namespace Zedaz.Client.UI;

/// <summary>A button, and the type that its popup gives it at creation.</summary>
public sealed record SimplePopupButton(PopupButton button, POPUP_BUTTON_TYPE buttonType);

/// <summary>A dialog with a layout of its own. Every typed button in that layout is one of its buttons.</summary>
public class SimpleBasePopup : Popup
{
    /// <summary>Needed only for buttons that the layout leaves untyped, or that are to be found before the others.</summary>
    public List<SimplePopupButton> ButtonList { get; } = [];

    IEnumerable<PopupButton> Buttons => ButtonList.Select(entry => entry.button).Union(Node.GetAllInChildren<PopupButton>());

    /// <summary>Acts on the first button of that type, or with <see cref="POPUP_BUTTON_TYPE.NONE"/> on all.</summary>
    public virtual void SetButtonEnabled(POPUP_BUTTON_TYPE buttonType, bool enable) => Buttons.SetEnabled(buttonType, enable);

    public void SetButtonText(POPUP_BUTTON_TYPE buttonType, string? text) => Buttons.OfType(buttonType)?.text = text ?? "";

    public override void OnClickBackKey() => PressBackButton(Buttons);

    protected override void OnCreate()
    {
        foreach (var (button, buttonType) in ButtonList)
            button.buttonType = buttonType;
    }
}
