/*
 * Builds the node tree of the bankbook window and binds its parts to the fields that the rest of
 * PaybookPopup fills and toggles. The title row exists in two forms, one plain caption or two
 * clickable titles, of which InitUI shows one. Below it stand the panel of figures and, in one
 * shared area, the withdrawal pad and the history, which OnTab swaps. The tree starts in the state
 * for the normal bankbook with the withdrawal tab open.
 */
namespace Zedaz.Client.Shop;

public sealed partial class PaybookPopup
{
    /// <summary>
    /// Label colours of the open tab and of the other one; OnTab swaps the pair.
    /// </summary>
    static readonly Color OnLabelColor = Color.Bytes(87, 21, 1), OffLabelColor = Color.Bytes(182, 155, 120);

    /// <summary>
    /// The first two are alternatives and never meant to show together; the last two are the
    /// highlight pictures inside the two titles, switched by ChangePaybookType.
    /// </summary>
    Node m_oneTitleObj = null!, m_twoTitleObj = null!, m_twoNormalTitle = null!, m_twoClassTitle = null!;
    Node m_normalPaybookBg = null!, m_classPaybookBg = null!;
    /// <summary>
    /// These labels are built empty; InitUI sets the title, and InitTopContents the figures and the
    /// term each time a bankbook is selected.
    /// </summary>
    Label m_oneTitleText = null!, m_curMoney = null!, m_paybookMoney = null!, m_totalMoney = null!, m_validTerm = null!;
    Label m_withDrawTabLabel = null!, m_historyTabLabel = null!;
    PaybookWithdraw paybookWithdraw = null!;
    PaybookHistory paybookHistory = null!;
    PaybookPopupList m_paybookPopupList = null!;

    PaybookWithdraw m_withDrawTabContents => paybookWithdraw;
    PaybookHistory m_historyTabContents => paybookHistory;

    /// <summary>
    /// Must have run before OnStart, which uses nearly all the fields bound here. The closing Do
    /// step colours the tab labels, which are bound by then, to match the pad being visible and the
    /// history hidden.
    /// </summary>
    [Template(Key)]
    static Node Build(PaybookPopup popup)
    {
        // Hands back only the highlight picture, hidden at first, so that selecting a title means
        // showing that one node over the plain one.
        Node Title(string caption, Action onClick, out Node selected) => Kit.Clickable(onClick,
                Kit.Picture("kit/tab_off").Stretch(),
                Kit.Picture("kit/tab_on").Stretch().Hidden().Bind(out selected),
                Kit.Text(caption, TextLook.Outlined, 26).OneLine().Stretch())
            .Named(caption).Sized(250, 56);
        // The caption keeps a fixed 130 of the 420 width and the value grows into the rest, so the
        // amounts line up on the right.
        Node Figure(string caption, out Label value) =>
            Kit.Row(Kit.Text(caption, TextLook.Note).OneLine().Justified(Align.Left).Wide(130), Kit.Money("", 28).Justified(Align.Right).Growing().Bind(out value))
                .Tall(44).Wide(420);
        // The history flag decides both the node's name and the argument to OnTab, so a tab's name
        // and action cannot drift apart.
        Node Tab(string caption, bool history, out Label label) =>
            Kit.Clickable(() => popup.OnTab(history), Kit.Text(caption, TextLook.Heading, 26).OneLine().Stretch().Bind(out label))
                .Named(history ? "HistoryTab" : "WithdrawTab").Sized(200, 48);
        // Made before the tree, because PaybookWithdraw.Build takes it as an argument; it joins
        // the window's node at the end. Its link back to this popup is what lets it find the pad
        // and close the bankbook.
        popup.m_paybookPopupList = new PaybookPopupList { paybookPopup = popup };
        return Kit.Window(
                null,
                1060,
                Kit.Row(
                        Kit.Row(Kit.Icon("bankbook", 48), Kit.Text("", TextLook.Heading).OneLine().Bind(out popup.m_oneTitleText))
                            .Gap(10).Bind(out popup.m_oneTitleObj),
                        Kit.Row(
                                Title("출금통장", popup.OBB_OnClickNoramlTitle, out popup.m_twoNormalTitle),
                                Title("클래스 출금통장", popup.OBB_OnClickClassTitle, out popup.m_twoClassTitle))
                            .Gap(10).Hidden().Bind(out popup.m_twoTitleObj))
                    .Tall(60),
                Kit.Row(
                    new Node("Figures").With(
                            Kit.Picture("kit/panel").Stretch().Bind(out popup.m_normalPaybookBg),
                            Kit.Picture("kit/card_gold").Stretch().Hidden().Bind(out popup.m_classPaybookBg),
                            Kit.Column(
                                    Kit.Icon("bankbook", 96),
                                    Figure("소지 머니", out popup.m_curMoney),
                                    Figure("통장 머니", out popup.m_paybookMoney),
                                    Kit.Divider(),
                                    Figure("합계", out popup.m_totalMoney),
                                    Kit.Row(Kit.Icon("calendar", 30), Kit.Text("", TextLook.Note).OneLine().Bind(out popup.m_validTerm)).Gap(8))
                                .Gap(8).Dock(Align.Center))
                        .Sized(440, 460),
                    Kit.Column(
                            Kit.Row(Tab("출금", false, out popup.m_withDrawTabLabel), Tab("출금 내역", true, out popup.m_historyTabLabel)).Gap(12),
                            new Node("Tabs").Sized(500, 410).With(
                                PaybookWithdraw.Build(out popup.paybookWithdraw, popup.m_paybookPopupList),
                                PaybookHistory.Build(out popup.paybookHistory).Hidden())))
                    .Gap(24),
                Kit.CloseButton(popup.OBB_OnClickClose))
            .With(popup.m_paybookPopupList)
            .Do(_ => (popup.m_withDrawTabLabel.Color, popup.m_historyTabLabel.Color) = (OnLabelColor, OffLabelColor));
    }
}
