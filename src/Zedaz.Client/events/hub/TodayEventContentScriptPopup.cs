/*
 * Offers a general popup that callers fill by chained setters after opening it. Window builds the
 * labels and buttons and binds them to the fields, OnCreate hides both buttons, and SetFirstButton
 * and SetSecondButton go through SetButton, which shows and wires one.
 */
namespace Zedaz.Client.Events;

/// <summary>An event popup with a title, a body and up to two buttons; a button shows only once a caller sets it.</summary>
public class TodayEventContentScriptPopup : TodayEventContentPopupBase
{
    public const string Key = "todayevent/popup/script";

    /// <summary>
    /// Bound by Window. The setters skip a part that is null, so a window built without one still
    /// works.
    /// </summary>
    Label? title, body, firestButtonText, secondButtonText;
    Node? firstButton, secondButton;

    public TodayEventContentScriptPopup SetTitle(string titleStr)
    {
        title?.Text = titleStr;
        return this;
    }

    public TodayEventContentScriptPopup SetBody(string bodyStr)
    {
        body?.Text = bodyStr;
        return this;
    }

    public TodayEventContentScriptPopup SetFirstButton(string btnSrt, Action? buttonClickEvent, bool closePopup) =>
        SetButton(firstButton, firestButtonText, btnSrt, buttonClickEvent, closePopup);

    public TodayEventContentScriptPopup SetSecondButton(string btnSrt, Action? buttonClickEvent, bool closePopup) =>
        SetButton(secondButton, secondButtonText, btnSrt, buttonClickEvent, closePopup);

    /// <summary>
    /// Has to run before the setters, or it would hide a button that a caller has just set.
    /// </summary>
    protected override void OnCreate()
    {
        firstButton?.SetActive(false);
        secondButton?.SetActive(false);
    }

    /// <summary>
    /// The click runs the sound, then the caller's action, then Close. A null action with
    /// closePopup true makes a plain cancel button; with closePopup false the popup stays until
    /// something else closes it.
    /// </summary>
    TodayEventContentScriptPopup SetButton(Node? button, Label? text, string caption, Action? onClick, bool closePopup)
    {
        if (button?.Get<Button>() is { } control)
        {
            button.SetActive(true);
            // Makes a second call replace the first one's action instead of adding to it.
            control.RemoveListeners();
            control.Clicked += () => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
            if (onClick is not null)
                control.Clicked += onClick;
            if (closePopup)
                control.Clicked += Close;
        }

        text?.Text = caption;
        return this;
    }

    [Template(Key)]
    static Node Build(TodayEventContentScriptPopup popup) => TodayEventPopupKit.Frame(Window(popup));

    /// <summary>The popup's window, for an event that frames it its own way.</summary>
    protected static Node Window(TodayEventContentScriptPopup popup) =>
        Kit.Window(null, 640,
            Kit.Text("", TextLook.Heading).OneLine().Bind(out popup.title),
            Kit.Text("", size: 24).Wide(540).Bind(out popup.body),
            Kit.Buttons(
                Kit.Button("", tone: ButtonTone.Green).Bind(out popup.firstButton).Set<Label>(label => popup.firestButtonText = label),
                Kit.Button("").Bind(out popup.secondButton).Set<Label>(label => popup.secondButtonText = label)));
}
