/*
 * Shows a popup button in the look that its type and enabled state call for, and sizes it to its
 * text. The buttonType and buttonEnabled setters both lead to RefreshLook, which picks the
 * background sprite and the lettering. The enabled state isn't stored here but read from the
 * node's Button component.
 */
namespace Zedaz.Client.UI;

/// <summary>A popup's button. Its type is what the receiver hears, and chooses its look if it has a background.</summary>
public class PopupButton : Component
{
    /// <summary>
    /// Fill and outline colours of the lettering, in pairs; LetteringOfState picks the pair by type
    /// and state, with the Sub pair serving LINK.
    /// </summary>
    public static readonly Color colorOK = Color.Bytes(255, 240, 207), strokeOk = Color.Bytes(157, 65, 1);
    public static readonly Color colorCancel = Color.Bytes(248, 222, 194), strokeCancel = Color.Bytes(132, 85, 36);
    public static readonly Color colorBuy = Color.Bytes(255, 232, 243), strokeBuy = Color.Bytes(151, 0, 68);
    public static readonly Color colorSub = Color.Bytes(219, 240, 255), strokeSub = Color.Bytes(11, 86, 136);
    public static readonly Color colorOkDisable = Color.Bytes(255, 249, 236), strokeOkDisable = Color.Bytes(216, 179, 153);
    public static readonly Color colorCancelDisable = Color.Bytes(248, 222, 194), strokeCancelDisable = Color.Bytes(196, 168, 141);
    public static readonly Color colorBuyDisable = Color.Bytes(255, 246, 250), strokeBuyDisable = Color.Bytes(213, 153, 180);
    public static readonly Color colorSubDisable = Color.Bytes(214, 239, 255), strokeSubDisable = Color.Bytes(123, 167, 197);

    const float OutlineWidth = 2.5f;

    public Label? label;
    public Image? bg;

    POPUP_BUTTON_TYPE _buttonType;

    /// <summary>Setting a type shows the button; <see cref="POPUP_BUTTON_TYPE.NONE"/> hides one that has a background.</summary>
    public POPUP_BUTTON_TYPE buttonType
    {
        get => _buttonType;
        set
        {
            _buttonType = value;
            // Activated first, because RefreshLook can hide the node but never shows it.
            Node.SetActive(true);
            if (bg is not null)
                RefreshLook();
        }
    }

    /// <summary>The button grows with its text.</summary>
    public virtual string text
    {
        get => label?.Text ?? "";
        set
        {
            // Without a label the text is dropped and the width stays as it is.
            if (label is null)
                return;
            label.Text = value;
            FitAround(label.PreferredWidth);
        }
    }

    public bool buttonEnabled
    {
        // A node without a Button component counts as enabled, and setting the state has no effect
        // on it.
        get => Node.Get<Button>()?.Interactable ?? true;
        set
        {
            // Must precede RefreshLook, which reads the state back through the getter.
            Node.Get<Button>()?.Interactable = value;
            RefreshLook();
        }
    }

    public float width => bg?.Node.Width ?? 0;

    /// <summary>
    /// Adds spaceX on both sides and keeps to the minimum: a content width of 100 gives 160, raised
    /// to 192, while 200 gives 260.
    /// </summary>
    protected void FitAround(float contentWidth) =>
        Node.Wide(Math.Max(contentWidth + 2 * PopupButtonConst.spaceX, PopupButtonConst.minSizeX));

    void RefreshLook()
    {
        if (buttonType == POPUP_BUTTON_TYPE.NONE)
        {
            Node.SetActive(false);
            return;
        }
        if (bg is null)
            return;
        bg.Sprite = SpriteOfState(PopupUIData.Instance);
        // CLOSE and IMAGE have no lettering of their own, so their label keeps the colours that it
        // has.
        if (label is not null && LetteringOfState() is var (fill, stroke))
            (label.Color, label.Outline) = (fill, new TextOutline(stroke, OutlineWidth));
    }

    /// <summary>
    /// CLOSE has one sprite for both states. A type without a case, such as IMAGE, gives null,
    /// which clears the background's sprite.
    /// </summary>
    Sprite? SpriteOfState(PopupUIData sprites) => buttonType switch
    {
        POPUP_BUTTON_TYPE.CLOSE => sprites.popup_close,
        POPUP_BUTTON_TYPE.OK => buttonEnabled ? sprites.button_a_9 : sprites.button_a_off_9,
        POPUP_BUTTON_TYPE.CANCEL => buttonEnabled ? sprites.button_b_9 : sprites.button_b_off_9,
        POPUP_BUTTON_TYPE.BUY => buttonEnabled ? sprites.button_c_9 : sprites.button_c_off_9,
        POPUP_BUTTON_TYPE.LINK => buttonEnabled ? sprites.button_d_9 : sprites.button_d_off_9,
        _ => null,
    };

    (Color Fill, Color Stroke)? LetteringOfState() => buttonType switch
    {
        POPUP_BUTTON_TYPE.OK => buttonEnabled ? (colorOK, strokeOk) : (colorOkDisable, strokeOkDisable),
        POPUP_BUTTON_TYPE.CANCEL => buttonEnabled ? (colorCancel, strokeCancel) : (colorCancelDisable, strokeCancelDisable),
        POPUP_BUTTON_TYPE.BUY => buttonEnabled ? (colorBuy, strokeBuy) : (colorBuyDisable, strokeBuyDisable),
        POPUP_BUTTON_TYPE.LINK => buttonEnabled ? (colorSub, strokeSub) : (colorSubDisable, strokeSubDisable),
        _ => null,
    };
}
