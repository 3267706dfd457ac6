namespace Zedaz.Client.UI;

/// <summary>A frame that a <see cref="BasePopupForm"/> fills: a title, a close button and two bottom buttons.</summary>
public abstract partial class BasePopup : Popup
{
    public Label labelTitle = null!;
    public PopupButton closeBtn = null!;
    public Node btmBtnCon = null!;

    Node titleBoard = null!;

    public List<PopupButton> btmBtnList { get; } = [];

    public BasePopupForm basePopupForm { get; private set; } = null!;

    public string[] paremeters { get; private set; } = [];

    public bool hasClose { get; private set; } = true;

    public void SetForm(BasePopupForm form)
    {
        basePopupForm = form;
        SetPopup(null);
    }

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        var form = basePopupForm;
        paremeters = pParams;
        titleBoard.SetActive(SetMessageText(labelTitle, form.title));
        FillButton(btmBtnList[0], form.buttonType_0, form.buttonLabel_0, form.buttonEnable_0);
        FillButton(btmBtnList[1], form.buttonType_1, form.buttonLabel_1, form.buttonEnable_1);
        SetCloseActive(form.hasClose);
        base.SetPopup(onClickReceiver, pParams);
    }

    /// <summary>
    /// Fills the placeholders in order, so a parameter may itself hold that of a later one. A particle written as a mark after
    /// a placeholder, as in "{0}(이)", takes the form that fits the word put in.
    /// </summary>
    public string formatString(string text)
    {
        var particleAfterWord = text.Contains("}(", StringComparison.Ordinal);
        for (var i = 0; i < paremeters.Length; i++)
            text = text.Replace($"{{{i}}}", paremeters[i]);
        return particleAfterWord ? KoreanJosa.Josa(text) : text;
    }

    /// <summary>Gives whether there was a text to show.</summary>
    public bool SetMessageText(Label label, string? text)
    {
        label.Text = formatString(text ?? "");
        return !string.IsNullOrEmpty(text);
    }

    public void SetButtonType(PopupButton button, POPUP_BUTTON_TYPE buttonType) => button.buttonType = buttonType;

    public void SetButtonText(PopupButton button, string? text) => button.text = formatString(text ?? "");

    public void SetButtonEnabled(PopupButton button, bool enable) => button.buttonEnabled = enable;

    /// <summary>The close button is hidden, not greyed. <see cref="POPUP_BUTTON_TYPE.NONE"/> means every button.</summary>
    public virtual void SetButtonEnabled(POPUP_BUTTON_TYPE buttonType, bool enable)
    {
        if (buttonType is POPUP_BUTTON_TYPE.CLOSE or POPUP_BUTTON_TYPE.NONE)
            SetCloseActive(enable);
        if (buttonType != POPUP_BUTTON_TYPE.CLOSE)
            btmBtnList.SetEnabled(buttonType, enable);
    }

    public void SetCloseActive(bool active)
    {
        closeBtn.buttonType = POPUP_BUTTON_TYPE.CLOSE;
        hasClose = active;
        closeBtn.Node.SetActive(active);
    }

    /// <summary><see cref="POPUP_BUTTON_TYPE.NONE"/> leaves that button as it is.</summary>
    public void ChangeButtonType(POPUP_BUTTON_TYPE first, POPUP_BUTTON_TYPE second)
    {
        if (first != POPUP_BUTTON_TYPE.NONE)
            SetButtonType(btmBtnList[0], first);
        if (second != POPUP_BUTTON_TYPE.NONE)
            SetButtonType(btmBtnList[1], second);
    }

    public void Resize(float width, float height) => Node.Sized(width, height);

    /// <summary>The close button if it shows, else a bottom button: CANCEL before OK.</summary>
    public override void OnClickBackKey() =>
        PressBackButton(hasClose ? [closeBtn] : btmBtnList.Where(button => button.buttonType != POPUP_BUTTON_TYPE.CLOSE));

    /// <summary>Sizes a label's node to its text, wrapped if it is very long, and gives that size.</summary>
    protected static Vector2 FitToText(Label label)
    {
        if (label.Text.Length == 0)
            return label.Node.Sized(0).Size;
        var width = Math.Min(label.PreferredWidth, BasePopupConst.MaxTextWidth);
        return label.Node.Sized(width, label.PreferredHeightAt(width)).Size;
    }

    void FillButton(PopupButton button, POPUP_BUTTON_TYPE buttonType, string? text, bool enable)
    {
        SetButtonType(button, buttonType);
        SetButtonText(button, text);
        SetButtonEnabled(button, enable);
    }
}
