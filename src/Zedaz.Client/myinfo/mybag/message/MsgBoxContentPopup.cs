/*
 * Shows one entry of the message box in full and fits the scrolling area to it. SetPopup fills the
 * texts and sizes the body at once, without a picture. If there is a picture address, the
 * download's completion shows the picture and calls FitHeight again, since the body has grown.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>A notice or a message, whole: its title, its picture if it has one, its text, and the delete and link buttons.</summary>
public sealed class MsgBoxContentPopup : SimpleBasePopup
{
    /// <summary>
    /// The values are positions in the parameter array, so callers must pass the five texts in this
    /// order.
    /// </summary>
    public enum MSGBOX_PARAMS { MSGBOX_PARAMS_TITLE = 0, MSGBOX_PARAMS_CONTENT = 1, MSGBOX_PARAMS_IMAGEURL = 2, MSGBOX_PARAMS_LINK = 3, MSGBOX_PARAMS_LINK_TYPE = 4 }

    /// <summary>
    /// ScrollsAbove is also the height of the visible area built below, so the two stay in step.
    /// Margins comes to 78.
    /// </summary>
    const float Width = 720, ScrollsAbove = 394, Margins = 30 + 24 + 24;

    Label title = null!, content = null!;
    Image downloader = null!;
    ScrollView scrollRect = null!;
    Node message = null!, linkButton = null!;

    /// <summary>
    /// Keeps all the parameters, including the link type, which SetPopup itself does not use.
    /// </summary>
    public string[] strParams { get; private set; } = [];

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        strParams = pParams;
        // With fewer than five parameters the texts and buttons are left as built.
        if (pParams.Length < 5)
            return;
        title.Text = pParams[(int)MSGBOX_PARAMS.MSGBOX_PARAMS_TITLE];
        content.Text = pParams[(int)MSGBOX_PARAMS.MSGBOX_PARAMS_CONTENT];
        // Hidden until it has loaded, so that FitHeight counts no height for it.
        downloader.Node.SetActive(false);
        if (pParams[(int)MSGBOX_PARAMS.MSGBOX_PARAMS_IMAGEURL] is { Length: > 0 } picture)
            DownLoadCachedImage.Create().SetURL(picture).SetTo(downloader).SetCompleteAction(isLoaded =>
            {
                downloader.Node.SetActive(isLoaded);
                // The width is limited to 680, the 720 of the body less 20 of padding on each
                // side.
                if (isLoaded && downloader.Sprite is { } sprite)
                    downloader.Node.Size = new(Math.Min(sprite.Size.X, Width - 40), sprite.Size.Y);
                FitHeight();
            }).Load();
        SetButtonEnabled(POPUP_BUTTON_TYPE.LINK, pParams[(int)MSGBOX_PARAMS.MSGBOX_PARAMS_LINK] != "");
        FitHeight();
    }

    void FitHeight()
    {
        var picture = downloader.Node.IsActive ? downloader.Node.Height : 0;
        // A title of 40 and a text of 300 without a picture give 418, which is over 394, so the
        // body scrolls; a text of 200 gives 318 and stays still.
        var height = title.PreferredHeightAt(Width - 40) + picture + content.PreferredHeightAt(Width - 40) + Margins;
        message.Size = message.Size with { Y = height };
        scrollRect.Enabled = height > ScrollsAbove;
        // Starts again from the top, as the height may have changed.
        scrollRect.Position = Vector2.Zero;
    }

    [Template(MyBagPopup.Folder + "MsgBoxContent")]
    static Node Build(MsgBoxContentPopup popup)
    {
        var body = Kit.Column(
                Kit.Text("", TextLook.Heading, 28).Literal().Bind(out popup.title),
                Kit.Picture().Sized(0).Hidden().Bind(out popup.downloader),
                Kit.Text("", TextLook.Body, 24).Literal().Justified(Align.Left).Bind(out popup.content))
            .Gap(12).Pad((20, 15)).Packed(Align.Top).Bind(out popup.message);
        var scroll = Kit.Scroller(body, Axes.Vertical).Sized(Width, ScrollsAbove);
        popup.scrollRect = scroll.Get<ScrollView>()!;
        return Kit.PopupWindow("쪽지함", Width + 60,
            Kit.Panel(scroll),
            Kit.Buttons(
                Kit.TypedButton(POPUP_BUTTON_TYPE.CANCEL, "삭제"),
                Kit.TypedButton(POPUP_BUTTON_TYPE.LINK, "바로가기").Bind(out popup.linkButton),
                Kit.OkButton("닫기")));
    }
}
