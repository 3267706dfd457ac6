/*
 * Builds the chat window's node tree and ties its parts to one another. Each part's own Build lays
 * out an instance that the window already holds, so the nodes on screen and the window's fields
 * are the same objects. The links between the parts are then set by hand, and the finished tree
 * hangs under an outer node that carries the window component. The root and the dimmer start
 * hidden, and opening or closing the window switches just those two.
 */
namespace Zedaz.Client.Families.Chat;

public sealed partial class ChattingWindow
{
    public const string Key = "Family/ChattingWindow";
    /// <summary>
    /// The heights also feed ListY: with these values it is -(52 + 8 + 54 - 76) / 2 = -19, so
    /// changing one moves the guide as well.
    /// </summary>
    const float Width = 720, Height = 628, Gap = 8, HeaderHeight = 52, TabsHeight = 54, InputHeight = 76;

    /// <summary>Where the list's middle lies, up from the window's: below it, as the header and the tabs take more room than the input.</summary>
    const float ListY = -(HeaderHeight + Gap + TabsHeight - InputHeight) / 2;

    /// <summary>The window's hub on a node of its own, which stays active; the window itself is the hidden root under it.</summary>
    [Template(Key)]
    static Node Build(ChattingWindow w)
    {
        var window = Kit.Column(
                Kit.Row(Kit.Icon("chat", 40), Kit.Text("패밀리 채팅", TextLook.Heading, Theme.Large).OneLine(), Kit.Spring(),
                        Kit.CloseButton(w.OnClickCloseButton).Named("ChattingClose").Sized(52))
                    .Gap(10).Wide(Width - 40).Tall(HeaderHeight),
                ChattingCategoryTab.Build(w.chattingCategoryTab).Tall(TabsHeight),
                Kit.Group(
                        Kit.Box(Theme.Night.WithAlpha(0.78f), 16).Stretch(),
                        ChattingMessageList.Build(w.chattingList).Dock(Align.Center),
                        ChattingMessageNotices.Build(w.chattingMessageNotices, ChattingMessageList.LIST_WIDTH, ChattingMessageList.LIST_HEIGHT).Dock(Align.Center))
                    .Named("ListArea").Sized(ChattingMessageList.LIST_WIDTH + 8, ChattingMessageList.LIST_HEIGHT + 8),
                Kit.Row(ChattingInputController.Build(w.chattingInputController, 500), ChattingHelpButton.Build(w.chattingHelpButton))
                    .Gap(12).Tall(InputHeight),
                ChattingMessageNotices.BuildGuide(w.chattingMessageNotices, ChattingMessageList.LIST_WIDTH, ListY))
            .Named("ChattingWindowBody").Gap(Gap).Pad((18, 12)).On("popup").Sized(Width, Height);
        // The list, the input and the help button share one notices object, and the input and the
        // emoticon manager share one popup, so each acts on the instance built into this tree.
        w.chattingList.chattingMessageNotices = w.chattingMessageNotices;
        w.chattingInputController.chattingMessageNotices = w.chattingMessageNotices;
        w.chattingInputController.chattingEmoticonPopup = w.chattingEmoticonPopup;
        w.chattingHelpButton.notices = w.chattingMessageNotices;
        w.chattingMessageEmoticonManager.emoticonPopup = w.chattingEmoticonPopup;
        // Bind fills rootObj and dummyBG, which are null until this runs. The emoticon popup sits
        // under the root and disappears with it, while the emoticon manager sits beside the root
        // and stays active when the window is closed.
        return new Node("ChattingWindow").Stretch().With(w).With(
            Kit.Dimmer().Named("ChattingDimmer").Bind(out w.dummyBG).Hidden(),
            new Node("ChattingRoot").Stretch().Bind(out w.rootObj).Hidden().With(
                window.Dock(Align.BottomRight, -24, 8),
                ChattingEmoticonPopup.Build(w.chattingEmoticonPopup).Dock(Align.BottomRight, -30, 110)),
            ChattingMessageEmoticonManager.Build(w.chattingMessageEmoticonManager));
    }
}
