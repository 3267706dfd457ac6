namespace Zedaz.Client.Lobby;

/// <summary>A message beside a picture. Any of its texts may hold {0}, {1}, ... for what the opener passes.</summary>
public sealed class NoticePopup : SimpleBasePopup
{
    /// <summary>Without buttons it has a single OK.</summary>
    public static Node Build(string title, string picture, string message, string? note = null, params Node[] buttons) =>
        Window(title, picture, [Kit.Text(message), note is null ? null : Kit.Text(note, TextLook.Note, 22)], buttons)
            .With(new NoticePopup());

    /// <summary>The same look, for a popup with behaviour of its own.</summary>
    public static Node Window(string title, string picture, Node?[] lines, params Node[] buttons) =>
        Kit.PopupWindow(
            title,
            800,
            Kit.Panel(
                Kit.Row(
                    Kit.Group(Kit.Glow(220), Kit.Picture(picture).Sized(picture.StartsWith("icons/") ? 136 : 176).Bobbing(4, 2.4f))
                        .Sized(176),
                    Kit.Column(lines).Gap(14).Wide(484))).Filling(),
            Kit.Buttons(buttons is [] ? [Kit.OkButton()] : buttons));

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        foreach (var label in Node.GetAllInChildren<Label>())
            label.Text = pParams.Index().Aggregate(label.Text, (text, param) => text.Replace($"{{{param.Index}}}", param.Item));
    }
}
