namespace Zedaz.Client.UI;

public static partial class Kit
{
    /// <summary>Gives a scene its popup manager and the root of its popups. Make it the scene's last child.</summary>
    public static Node PopupLayer()
    {
        var root = Layer().Named("PopupsRoot");
        return Layer(root).Named("PopupManager").Sorted(Theme.PopupOrder).With(new PopupManager { PopupsRoot = root });
    }

    /// <summary>A <see cref="Window"/> with a close button that answers its popup.</summary>
    public static Node PopupWindow(string? title, float width, params IEnumerable<Node?> content) =>
        Window(title, width, content).With(PopupClose());

    /// <summary>A <see cref="DarkWindow"/> with a close button that answers its popup.</summary>
    public static Node DarkPopupWindow(string? title, float width, params IEnumerable<Node?> content) =>
        DarkWindow(title, width, content).With(PopupClose());

    /// <summary>The row of buttons at the foot of a popup; the one that backs out goes first.</summary>
    public static Node Buttons(params IEnumerable<Node?> buttons) => Row(buttons).Named("Buttons").Gap(28).Pad((0, 6, 0, 0));

    public static Node OkButton(string text = "확인") => TypedButton(POPUP_BUTTON_TYPE.OK, text).Named("Ok");

    public static Node CancelButton(string text = "취소") => TypedButton(POPUP_BUTTON_TYPE.CANCEL, text).Named("Cancel");

    public static Node BuyButton(string text = "구매") => TypedButton(POPUP_BUTTON_TYPE.BUY, text).Named("Buy");

    public static Node LinkButton(string text) => TypedButton(POPUP_BUTTON_TYPE.LINK, text).Named("Link");

    /// <summary>The red cross on the top right corner, answering its popup with CLOSE.</summary>
    public static Node PopupClose() => CloseButton().Answers(POPUP_BUTTON_TYPE.CLOSE);

    /// <summary>A button that answers its popup, coloured by its type and as wide as its text needs. It can show a price icon.</summary>
    public static Node TypedButton(POPUP_BUTTON_TYPE type, string text)
    {
        var button = new PopupButtonIcon();
        var ground = Picture("kit/button_gold").Stretch().Set<Image>(image => button.bg = image);
        var icon = Icon("dia", 36).Dock(Align.Left, -6).Pivoted(Align.Right).Hidden().Bind(out button.icon);
        var caption = Text("", TextLook.Outlined, 28).OneLine().At(0, 3).Set<Label>(label => button.label = label).With(icon);
        var node = Answering(Clickable(null, ground, caption).Tall(Theme.ButtonHeight), button, type);
        button.text = text;
        return node;
    }

    /// <summary>Makes a button of any look answer the popup that it is in.</summary>
    public static Node Answers(this Node button, POPUP_BUTTON_TYPE type) => Answering(button, new PopupButton(), type);

    /// <summary>The template of a form popup: the popup manager puts it into its frame.</summary>
    public static Node Form(BasePopupForm form) => new Node("Form").With(form);

    /// <summary>A message with one button. Its texts may hold {0}, {1}, ...; the note is set in small print.</summary>
    public static Node MessageForm(string title, string message, string? note = null, string ok = "확인") =>
        Form(new BasicPopupForm { title = title, messageLine_1st = message, messageLine_3rd = note, buttonLabel_0 = ok, hasClose = false });

    /// <summary>A <see cref="MessageForm"/> with CANCEL and OK.</summary>
    public static Node QuestionForm(string title, string message, string? note = null, string ok = "확인", string cancel = "취소") =>
        MessageForm(title, message, note).Set<BasicPopupForm>(form =>
        {
            (form.buttonType_0, form.buttonLabel_0) = (POPUP_BUTTON_TYPE.CANCEL, cancel);
            (form.buttonType_1, form.buttonLabel_1) = (POPUP_BUTTON_TYPE.OK, ok);
        });

    static Node Answering(Node node, PopupButton button, POPUP_BUTTON_TYPE type)
    {
        node.Add(button).buttonType = type;
        return node.Set<Button>(control => control.Clicked += () => node.GetInParents<Popup>()?.OBB_OnClickButton(node));
    }

    [Template("PopupBG")]
    static Node PopupDimmer() => Dimmer();
}
