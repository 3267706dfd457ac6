/*
 * Fills up to three paragraphs from the form, stacks those that have text and sizes the frame
 * around them. The base call comes first, because it stores the parameters that the texts need and
 * sets the title that the width depends on.
 */
using static Zedaz.Client.UI.BasePopupConst;

namespace Zedaz.Client.UI;

/// <summary>The plain message dialog, as large as its texts need.</summary>
public sealed partial class BasicPopup : BasePopup
{
    public const string FrameKey = "popup/BasicPopup";

    const float MessageTop = cTitleHeight + cBorderHeight;

    public Node msgCon = null!;

    public List<Label> msgLabelList { get; } = [];

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        var form = (BasicPopupForm)basePopupForm;
        SetMessageText(msgLabelList[0], form.messageLine_1st);
        SetMessageText(msgLabelList[1], form.messageLine_2nd);
        SetMessageText(msgLabelList[2], form.messageLine_3rd);

        var content = StackMessages();
        // Centres short content in the least inner height: 40 high gives -122 - 42 = -164. From
        // 124 upwards it starts at -122.
        msgCon.AnchoredPosition = new(0, -MessageTop - Math.Max(0, cMinBasicPopupInnerHeight - content.Y) / 2);
        Resize(
            Math.Max(Math.Max(content.X, labelTitle.PreferredWidth) + 2 * cBorderWidth, cMinPopupWidth),
            Math.Max(MessageTop + content.Y + cBorderHeight + cButtonContainerHeight + cLineHeight, cMinPopupHeight));
    }

    Vector2 StackMessages()
    {
        var extent = Vector2.Zero;
        foreach (var label in msgLabelList.Where(label => label.Text.Length > 0))
        {
            // Only a paragraph below another gets the gap: heights 40 and 30 start at 0 and 60 and
            // give 90.
            var top = extent.Y > 0 ? extent.Y + cContentMargin : 0;
            var size = FitToText(label);
            label.Node.At(0, -top);
            extent = new(Math.Max(extent.X, size.X), top + size.Y);
        }
        return extent;
    }
}
