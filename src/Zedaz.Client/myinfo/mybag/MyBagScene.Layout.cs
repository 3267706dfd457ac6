/*
 * Builds the bag scene's node tree and the tabbed panel inside it. The scene's Build creates the
 * panel and popup objects first, gives the three hidden "empty" nodes both to the scene's
 * properties and to the panel, and stacks the whole in one layer. The panel's Build then makes a
 * page for each box, ties it to a tab and fills the fields that the panel's other methods read.
 * Tabs are later found by index, so the order gift, item, message must hold throughout.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class MyBagScene
{
    public const float PaneWidth = 1200, PaneHeight = 470;

    [Scene("MyBag")]
    static Node Build(MyBagScene s)
    {
        // The panel gets its scene here because its receive-all handlers reach the popup and the
        // web handle through it.
        var contents = s.myBagContent = new MyBagContents { myBagBoxScene = s };
        s.myBagBoxPopup = new MyBagPopup();
        var emptyGift = Empty("받을 선물이 없습니다.",
                MyBagUIButton.Build("상점 바로가기", s.OBB_OnClickGiftEmptyButton, ButtonTone.Green, out var emptyButton, 260).Named("GiftEmptyButton"))
            .Named("GiftEmpty");
        // Kept so that ParseGiftboxButtonType can change the caption once the server has named the
        // button's kind.
        s.giftboxEmptyButton = emptyButton;
        s.giftEmptyObj = emptyGift;
        s.itemEmptyObj = Empty("보유한 아이템이 없습니다.").Named("ItemEmpty");
        s.msgEmptyObj = Empty("받은 쪽지가 없습니다.").Named("MsgEmpty");
        var top = OutGameTopUI.Build();
        // The bar's component may sit on the returned node itself or on a child, so both are
        // tried.
        s.myBagOutGameTopUI = top.Get<OutGameTopUI>() ?? top.GetInChildren<OutGameTopUI>()!;
        return Kit.Layer(
            Kit.Backdrop("backgrounds/loading"),
            Kit.Box(Theme.Night.WithAlpha(0.35f)).Stretch(),
            top,
            contents.Build(PaneWidth, PaneHeight, emptyGift, s.itemEmptyObj, s.msgEmptyObj)
                .Dock(Align.Top, 0, -OutGameTopUI.Height - 10),
            Kit.PopupLayer().With(s.myBagBoxPopup));
    }

    static Node Empty(string text, Node? button = null) =>
        Kit.Column(Kit.Picture("mascots/joejoe_sleepy").Sized(130), Kit.Text(text, TextLook.Light, 26), button)
            .Gap(14).Dock(Align.Center).Hidden();
}

public sealed partial class MyBagContents
{
    public Node Build(float width, float height, Node giftEmpty, Node itemEmpty, Node msgEmpty)
    {
        giftList = new MyBagGiftList();
        itemList = new MyBagItemList();
        msgList = new MyBagMsgList();
        // The list is docked in the centre, so taking 24 off each side length leaves a margin of
        // 12 all round: a pane of 1200 by 470 holds a list of 1176 by 446.
        var listHeight = height - 24;
        var giftPage = Page(giftList.BuildView(width - 24, listHeight, MyBagGiftItem.Build), giftEmpty, out leftBG_gift).Named("GiftPage");
        var itemPage = Page(itemList.BuildView(width - 24, listHeight, MyBagItemItem.Build), itemEmpty, out leftBG_item).Named("ItemPage");
        var msgPage = Page(msgList.BuildView(width - 24, listHeight, MyBagMsgItem.Build), msgEmpty, out leftBG_msg).Named("MsgPage");
        // Pages go in hidden because a list's OnEnable selects its tab; content is thus opened by
        // showing a page, not by building it.
        var bar = Kit.Row(
                tab.AddTab("선물함", giftPage.Hidden()).Named("TabGift"),
                tab.AddTab("아이템함(0)", itemPage.Hidden()).Named("TabItem"),
                tab.AddTab("쪽지함(0)", msgPage.Hidden()).Named("TabMsg"),
                Kit.Spring(),
                Kit.Row(
                    MyBagUIButton.Build("구슬 모두 받기", OBB_OnClickBtnTakeMarble, ButtonTone.Blue, out allReceiveMarbleBtn, 210).Named("TakeAllMarbles"),
                    MyBagUIButton.Build("클로버 모두 받기", OBB_OnClickBtnTakeClover, ButtonTone.Green, out allReceiveCloverPointBtn, 230).Named("TakeAllClovers"))
                    .Gap(10).Bind(out Node takeAll))
            .Gap(10).Filling().Tall(60).With(tab);
        (giftTabPostOn, giftTabPostOff) = Badges(0);
        (itemTabPostOn, itemTabPostOff) = Badges(1);
        (msgTabPostOn, msgTabPostOff) = Badges(2);
        // The receive-all buttons belong to the gift box alone.
        tab.contentsList.Add(takeAll.Add(new ZKWTabContents { tabItem = tab.itemList[0] }));
        return Kit.Column(bar, Kit.Group(giftPage, itemPage, msgPage).Sized(width, height)).Gap(10).Wide(width).With(this);
    }

    (TabPostTxt On, TabPostTxt Off) Badges(int index)
    {
        // A tab has separate nodes for its active and inactive looks, so each needs a badge of its
        // own.
        var item = tab.itemList[index];
        item.activeTab!.AddChild(TabPostTxt.Build().Bind(out TabPostTxt on));
        item.deactiveTab!.AddChild(TabPostTxt.Build().Bind(out TabPostTxt off));
        return (on, off);
    }

    static Node Page(Node list, Node empty, out Node background) =>
        Kit.Group(
            Kit.Box(Theme.Night.WithAlpha(0.45f), 18).Stretch().Bind(out background),
            list.Dock(Align.Center),
            empty);
}
