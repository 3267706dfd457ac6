/*
 * Draws a text field with a button, and swaps the field for an error message when the caller asks.
 * Each press passes the present text to the callback's Success, and the caller then answers with
 * ShowError or CloseUI. The text is kept in a field between frames, so it is still there after an
 * error has been dismissed.
 */
using static Zedaz.Client.Portal.QXGUIHelper;

namespace Zedaz.Client.Portal;

/// <summary>Takes a nickname. It reports at each press of its button and stays open until its caller closes it.</summary>
public sealed class ProfileNicknameDialog : QXDialog
{
    const int LongestNickname = 12;
    const int Edge = 5;

    readonly Sprite? nicknameBackground = Load("qx_nickname_bg");
    readonly Sprite? okButton = Load("qx_ok_btn");

    readonly GuiStyle nicknameInputStyle = new()
    {
        RichText = true,
        WordWrap = true,
        FontSize = QXResizeUtil.ResizeTextSizeByScreenSize(17),
        Padding = (Edge, 0, 0, 0),
        Alignment = Align.Left,
        Background = Load("qx_nickname_input_bg"),
    };

    string nickname = "", titleText = "", buttonText = "", errorMessage = "";
    bool isError;

    protected override Sprite? Background => nicknameBackground;

    public void init(string current, string title, string button, QXEventHandler handler)
    {
        nickname = current;
        titleText = title;
        buttonText = button;
        callback = handler;
    }

    /// <summary>Shows the message in place of the field, until the close button brings the field back.</summary>
    public void ShowError(string message) => (errorMessage, isError) = (message, true);

    /// <summary>
    /// Closes without calling the handler, unlike userCancel, which reports a failure.
    /// </summary>
    public void CloseUI() => onDestroy();

    protected override void OnStart() => QXUtils.Log($"start GameObj:{Node.Name}");

    protected override void DrawContent()
    {
        var fontSize = DrawTitle(titleText, referenceWidth: 320);
        // The close button has two roles: during an error it only brings the field back, and
        // otherwise it cancels the dialog.
        Right(() => ImageButton(closeButton, isError ? () => isError = false : userCancel));
        Space(20);
        Horizontal(Edge, Edge, isError ? DrawError : () => DrawField(fontSize));
    }

    void DrawError() => Label(errorMessage, null, nicknameInputStyle, new(Width - 3 * Edge, closeButton?.Size.Y ?? 0));

    void DrawField(int buttonFontSize)
    {
        var buttonSize = okButton?.Size ?? default;
        // Three edges are taken off: left, between field and button, and right. With a background
        // 320 wide and a button 60 wide, the field gets 320 - 60 - 15 = 245.
        var fieldSize = buttonSize with { X = Width - buttonSize.X - 3 * Edge };
        // Line breaks that were typed or pasted are removed when the next frame is drawn, which
        // keeps the nickname on one line.
        nickname = TextField(nickname.Replace("\n", "").Replace("\r", ""), LongestNickname, nicknameInputStyle, fieldSize);
        Space(Edge);
        var style = new GuiStyle { Background = okButton, TextColor = Color.White, FontSize = buttonFontSize, Weight = FontWeight.Heavy };
        // Calls Success directly, since ReportAndClose would shut the dialog before the caller
        // could refuse the nickname.
        Button(buttonText, style, buttonSize, () => callback?.Success?.Invoke(nickname));
    }
}
