/*
 * Builds a message frame with three empty paragraphs, in the order in which SetPopup fills them by
 * index.
 */
namespace Zedaz.Client.UI;

public sealed partial class BasicPopup
{
    [Template(FrameKey)]
    static Node Build(BasicPopup popup)
    {
        popup.msgCon = Kit.Group(Paragraph(TextLook.Body, 30), Paragraph(TextLook.Body, 28), Paragraph(TextLook.Note, 23)).Dock(Align.Top);
        popup.msgLabelList.AddRange(popup.msgCon.GetAllInChildren<Label>());
        return popup.Frame(popup.msgCon);
    }

    /// <summary>
    /// Docked to the top, as StackMessages places them by negative offsets.
    /// </summary>
    static Node Paragraph(TextLook look, float size) => Kit.Text("", look, size).Dock(Align.Top);
}
