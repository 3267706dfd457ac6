namespace Zedaz.Client.UI;

/// <summary>
/// Describes a dialog that the popup manager puts into a ready-made frame. Any of its texts may hold {0}, {1}, ...
/// for what the opener passes.
/// </summary>
public abstract class BasePopupForm : Component
{
    public string title = "";
    public POPUP_BUTTON_TYPE buttonType_0 = POPUP_BUTTON_TYPE.OK;
    public POPUP_BUTTON_TYPE buttonType_1 = POPUP_BUTTON_TYPE.NONE;
    public string? buttonLabel_0 = "확인";
    public string? buttonLabel_1;
    public bool buttonEnable_0 = true;
    public bool buttonEnable_1 = true;
    public bool hasClose = true;

    public virtual string GetFrameTemplate() => "";
}
