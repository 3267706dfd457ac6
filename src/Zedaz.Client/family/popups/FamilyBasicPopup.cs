/*
 * Shows a message whose texts, buttons and actions are set through chained calls. The Default
 * methods fill in a whole message, blanking the lines and buttons it does not use, and the single
 * setters then adjust it. A button press goes through Press, which runs that button's action and
 * closes the popup. The back key has an action of its own, which the Default methods leave alone,
 * so a message that must lead somewhere passes the same action to SetBackKey too.
 */
namespace Zedaz.Client.Families;

public enum FamilyBasicPopupType { OneButton, TwoButton }

/// <summary>
/// The family's one message popup: a title, up to three lines and one or two buttons, each with its own action. It has no close
/// cross: its buttons and the back key are the only ways out, so that what a message leads to, such as the lobby, is never skipped.
/// </summary>
public sealed class FamilyBasicPopup : Popup
{
    public const string Key = "Popup/Family/Basic";

    Label titleText = null!, descriptionText1 = null!, descriptionText2 = null!, descriptionText3 = null!;
    Label leftButtonText = null!, rightButtonText = null!;
    Node leftButton = null!, rightButton = null!;
    /// <summary>
    /// Null is allowed for each: the button or key then only closes the popup.
    /// </summary>
    Action? leftButtonAction, rightButtonAction, _backKeyAction;

    /// <summary>
    /// Set by the Default methods alone. Which buttons show depends on their texts, not on this
    /// value.
    /// </summary>
    public FamilyBasicPopupType popupType { get; private set; }

    /// <summary>
    /// Listed in two registries, the family scene's under Basic and the mission list's without an
    /// id. Both buttons start hidden until a text is set, and their labels are taken from the
    /// children because Bind yields only the button's node.
    /// </summary>
    [Template(Key), ListedIn<FamilyPopupList>(FamilyPopupType.Basic), ListedIn<Mission.FamilyMissionPopupList>]
    static Node Build(FamilyBasicPopup p) => Kit.Window(null, 720,
            Kit.Text("", TextLook.Heading).OneLine().Bind(out p.titleText),
            Kit.Text("").Wide(620).Bind(out p.descriptionText1),
            Kit.Text("").Wide(620).Hidden().Bind(out p.descriptionText2),
            Kit.Text("", TextLook.Note, Theme.Small).Wide(620).Hidden().Bind(out p.descriptionText3),
            Kit.Buttons(
                Kit.Button("", p.OnClickLeft, ButtonTone.Dark).Named("Left").Wide(220).Hidden().Bind(out p.leftButton)
                    .Do(button => p.leftButtonText = button.GetInChildren<Label>()!),
                Kit.Button("", p.OnClickRight).Named("Right").Wide(220).Hidden().Bind(out p.rightButton)
                    .Do(button => p.rightButtonText = button.GetInChildren<Label>()!)))
        .Named("FamilyBasicPopup");

    public FamilyBasicPopup SetTitle(string text)
    {
        titleText.Text = text;
        return this;
    }

    /// <summary>
    /// Unlike the second and third lines, this one stays active when its text is empty.
    /// </summary>
    public FamilyBasicPopup SetDescription1(string text)
    {
        descriptionText1.Text = text;
        return this;
    }

    public FamilyBasicPopup SetDescription2(string text) => Line(descriptionText2, text);

    public FamilyBasicPopup SetDescription3(string text) => Line(descriptionText3, text);

    public FamilyBasicPopup SetLeftButton(string text, Action? action)
    {
        (leftButtonText.Text, leftButtonAction) = (text, action);
        // An empty text hides the button, so its action cannot be reached by a click; a text with
        // a null action gives a button that just closes.
        leftButton.SetActive(text != "");
        return this;
    }

    public FamilyBasicPopup SetRightButton(string text, Action? action)
    {
        (rightButtonText.Text, rightButtonAction) = (text, action);
        rightButton.SetActive(text != "");
        return this;
    }

    public FamilyBasicPopup DefaultOneButton(string title, string message, string rightText, Action? rightAction)
    {
        popupType = FamilyBasicPopupType.OneButton;
        // The second and third lines are blanked here, which hides them, so text from an earlier
        // message does not stay.
        SetTitle(title).SetDescription1(message).SetDescription2("").SetDescription3("");
        return SetLeftButton("", null).SetRightButton(rightText, rightAction);
    }

    /// <summary>
    /// The note is set after the shorter overload has run, because that one clears the third line.
    /// </summary>
    public FamilyBasicPopup DefaultOneButton(string title, string message, string note, string rightText, Action? rightAction) =>
        DefaultOneButton(title, message, rightText, rightAction).SetDescription3(note);

    /// <summary>
    /// Both extra lines are set last for the same reason; an empty one stays hidden.
    /// </summary>
    public FamilyBasicPopup DefaultOneButton(string title, string message, string second, string third, string rightText, Action? rightAction) =>
        DefaultOneButton(title, message, rightText, rightAction).SetDescription2(second).SetDescription3(third);

    public FamilyBasicPopup DefaultTwoButton(
        string title, string message, string leftText, Action? leftAction, string rightText, Action? rightAction)
    {
        popupType = FamilyBasicPopupType.TwoButton;
        SetTitle(title).SetDescription1(message).SetDescription2("").SetDescription3("");
        return SetLeftButton(leftText, leftAction).SetRightButton(rightText, rightAction);
    }

    public FamilyBasicPopup SetBackKey(Action? action)
    {
        _backKeyAction = action;
        return this;
    }

    /// <summary>The action runs while the popup is still open, and may open others; the popup closes after it either way.</summary>
    public void OnClickLeft() => Press(leftButtonAction);

    public void OnClickRight() => Press(rightButtonAction);

    public override void OnClickBackKey()
    {
        // The action comes first, so it runs before the base handling of the key.
        _backKeyAction?.Invoke();
        base.OnClickBackKey();
    }

    void Press(Action? action)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The close comes after the action, so an action that throws leaves the popup open.
        action?.Invoke();
        ClosePopup();
    }

    /// <summary>
    /// Hides the label's whole node when the text is empty.
    /// </summary>
    FamilyBasicPopup Line(Label label, string text)
    {
        label.Text = text;
        label.Node.SetActive(text != "");
        return this;
    }
}
