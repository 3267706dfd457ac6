/*
 * Plays the whole store scene in the phone and PC editions against a shop list that the test
 * supplies. Enter restarts the client, loads the scene and answers its list request; after that a
 * test selects tabs, clicks or moves the pointer, and looks at the pages through Contents. Time
 * passes only through Step and Run, so each action is followed by one of them before its result is
 * read.
 */
using Zedaz.Client.Shop;

namespace Zedaz.Client.Tests;

/// <summary>The store's scene, fed a shop list by the test.</summary>
public sealed class StoreSceneTests : ClientTest
{
    /// <summary>
    /// Tabs are numbered by position here: 0 is "메인", 1 "다이아", 2 "클래스" and 3 "아이템". The five goods
    /// of tab 1 are enough to scroll, tab 2 is empty, and tab 3 has two sub-categories. The two
    /// recommended slots differ in price so that a test can tell which was bought.
    /// </summary>
    const string List = """
        {"result": 1, "key": "RES_SHOP_LIST", "value": {
         "shop_goods_list": {
           "메인": {"없음": []},
           "다이아": {"없음": [{"order_no": 1, "goods_id": 1, "goods_name": "가", "goods_price": 10, "price_type": "D", "label_type": "N"},
                              {"order_no": 2, "goods_id": 2, "goods_name": "나", "goods_price": 20, "price_type": "D"},
                              {"order_no": 3, "goods_id": 3, "goods_name": "다", "goods_price": 30, "price_type": "D"},
                              {"order_no": 4, "goods_id": 4, "goods_name": "라", "goods_price": 40, "price_type": "D"},
                              {"order_no": 5, "goods_id": 5, "goods_name": "마", "goods_price": 50, "price_type": "D"}]},
           "클래스": {"없음": []},
           "아이템": {"통장": [{"order_no": 1, "goods_id": 6, "goods_name": "바", "goods_price": 10, "price_type": "D", "label_type": "0"}],
                     "머니템": [{"order_no": 2, "goods_id": 7, "goods_name": "사", "goods_price": 20, "price_type": "D"}]}},
         "shop_slot_info": {"recommend": [
           {"design_type": 1, "goods_id": 1, "goods_name": "첫째 상품", "main_title": "하나", "goods_price": 10, "price_type": "D"},
           {"design_type": 2, "goods_id": 2, "goods_name": "둘째 상품", "main_title": "둘", "goods_price": 20, "price_type": "D"}]}}}
        """;

    /// <summary>
    /// The order matters: the edition is set by the restart, and the list is answered after the
    /// scene has loaded and taken a step. The half second at the end lets the pages be built from
    /// it.
    /// </summary>
    void Enter(Edition edition, string list = List)
    {
        Restart(edition);
        Connect();
        Await(Scenes.Load(SceneNames.Store).Task);
        Step();
        Line.Answer(StoreScene.ListPath, list);
        Run(0.5f);
    }

    /// <summary>
    /// Looked up anew at each use, because entering the store again builds another scene. Single
    /// also fails the test if there is not exactly one.
    /// </summary>
    static StoreContents Contents => Scenes.FindAll<StoreContents>().Single();

    void Select(int tab)
    {
        StoreTab.Instance!.SelectTab(tab);
        Step();
    }

    [Fact]
    public void The_pc_stores_arrows_show_on_every_page_and_move_what_the_page_shows()
    {
        Enter(Edition.Pc);
        var carousel = Contents.storeMain.specialOffer;

        // On the main page the right arrow turns the carousel by one slot.
        Select(0);
        Assert.True(Contents.goodsListArrowButton.IsActiveInScene);
        Click(Contents.pageRight);
        Run(0.5f);
        Assert.Equal(1, carousel.CurrentIndex);

        // The class page has no goods, so the arrows stay in view but cannot be pressed.
        Select(2);
        Assert.True(Contents.goodsListArrowButton.IsActiveInScene);
        Assert.False(Contents.pageRight.Get<Button>()!.Interactable);

        // On a page of goods the same arrow scrolls the list sideways instead.
        Select(1);
        Assert.True(Contents.goodsListArrowButton.IsActiveInScene);
        var scroll = Contents.storeList.scrollRect;
        Click(Contents.pageRight);
        Step();
        Assert.True(scroll.Position.X > 0);
    }

    [Fact]
    public void A_main_page_of_one_slot_shows_no_arrows_on_the_pc_and_the_goods_pages_keep_theirs()
    {
        // The reader passes over the comma that is left.
        var single = List.Replace(
            """{"design_type": 2, "goods_id": 2, "goods_name": "둘째 상품", "main_title": "둘", "goods_price": 20, "price_type": "D"}""",
            "", StringComparison.Ordinal);
        Enter(Edition.Pc, single);

        Select(0);
        Assert.False(Contents.pageLeft.IsActiveInScene || Contents.pageRight.IsActiveInScene);
        Select(1);
        Assert.True(Contents.pageLeft.IsActiveInScene && Contents.pageRight.IsActiveInScene);
    }

    [Fact]
    public void The_store_shows_the_refund_guide_for_as_long_as_it_is_open()
    {
        Enter(Edition.Phone);
        Assert.True(Loading.CheckRefundGuide());

        // Loading another scene is what closes the store here, and the guide has to go with it.
        Await(Scenes.Load(SceneNames.Channel).Task);
        Run(0.5f);
        Assert.False(Loading.CheckRefundGuide());
    }

    // Every page shows its own row of sub-categories, empty where it has none; a tab's badge is the game's counter.
    [Fact]
    public void A_tab_shows_its_page_with_its_sub_category_row_and_its_badge_as_a_counter()
    {
        Enter(Edition.Phone);
        Node Row(int tab) => Contents.contentList[tab].FindDeep("SubMenu")!;
        TabPostTxt Badge(int tab) => StoreTab.Instance!.tabItems[tab].Node.GetAllInChildren<TabPostTxt>().Single();

        Select(1);
        Assert.True(Row(1).IsActiveInScene);
        Assert.Empty(Row(1).Children);

        Select(3);
        Assert.True(Row(3).IsActiveInScene);
        Assert.False(Row(1).IsActive);
        // "전체" is not in the list: the store puts it in front of the sub-categories that the list
        // names.
        Assert.Equal(["전체", "통장", "머니템"], Row(3).GetAllInChildren<StoreSubItem>().Select(item => item.subCateName));

        // The badge follows the labels of the goods: tab 1 has one labelled "N", tab 2 has no
        // goods, and the "0" in tab 3 counts as no label.
        Assert.Equal((true, false, false), (Badge(1).Node.IsActive, Badge(2).Node.IsActive, Badge(3).Node.IsActive));
        Assert.Contains("N", Badge(1).Node.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void The_phone_store_has_no_arrows()
    {
        Enter(Edition.Phone);

        foreach (var tab in new[] { 0, 1, 2 })
        {
            Select(tab);
            Assert.False(Contents.goodsListArrowButton.IsActiveInScene);
        }
    }

    [Fact]
    public void The_carousel_holds_still_while_the_pointer_rests_on_it()
    {
        Enter(Edition.Phone);
        var carousel = Contents.storeMain.specialOffer;

        // Three slide times pass with the pointer at rest on the carousel; without the hold it
        // would have turned by then.
        Input.MovePointer(Screen.ToPixels(Middle(carousel.Node)));
        Run(StoreMainGoodsList.AUTO_SLIDE_TIME * 3);
        Assert.Equal(0, carousel.CurrentIndex);

        // Away from the carousel the timer runs again, and one slide time with a second to spare
        // turns it once.
        Input.MovePointer(Screen.ToPixels(Middle(Contents.storeMain.Node) + new Vector2(0, -400)));
        Run(StoreMainGoodsList.AUTO_SLIDE_TIME + 1);
        Assert.Equal(1, carousel.CurrentIndex);
    }

    [Fact]
    public void A_click_buys_the_slot_that_was_under_the_pointer_when_it_went_down()
    {
        Enter(Edition.Phone);
        var carousel = Contents.storeMain.specialOffer;
        var middle = Screen.ToPixels(Middle(carousel.Node));

        // The carousel turns between press and release, so the pointer goes up over the second
        // slot although it went down on the first.
        Input.MovePointer(middle);
        Input.PressPointer();
        Step();
        carousel.Next();
        Run(1);
        Assert.Equal(1, carousel.CurrentIndex);
        Input.ReleasePointer();
        Run(0.5f);

        Click(Scenes.FindAll<Button>().Last(button => button.Node.GetInChildren<Label>()?.Text == "구매").Node);
        Run(0.5f);

        // The first slot costs 10 diamonds and the second 20; the player has none.
        Assert.True(IsShown("10개가 추가로 필요합니다."), string.Join(" / ", Texts()));
        Assert.False(IsShown("20개가 추가로 필요합니다."));
    }

    // The server's records name a pass that bills by the month, but the page shows a record priced in diamonds as a month
    // pass, and the button pressed, not the record, says which is bought: what the page showed on it.
    [Fact]
    public void A_class_button_buys_the_pass_that_it_shows()
    {
        // Silver has one record, priced in diamonds yet flagged for automatic payment. Gold has
        // two, one in diamonds and one in money.
        const string classes = """
            "클래스": {"없음": [
              {"order_no": 1, "goods_id": 1401, "goods_name": "실버 클래스", "goods_price": 99, "price_type": "D", "eff_code": "silverclass", "auto_payment_goods": true},
              {"order_no": 2, "goods_id": 1403, "goods_name": "골드 클래스", "goods_price": 199, "price_type": "D", "eff_code": "goldclass"},
              {"order_no": 3, "goods_id": 1404, "store_goods_id": "zedaz.subs.1404", "goods_name": "골드 클래스 정기결제", "goods_price": 19900,
               "price_type": "M", "eff_code": "goldclass", "auto_payment_goods": true}]},
            """;
        // The replaced text must match the entry in List to the letter, spaces and comma included;
        // otherwise Replace changes nothing and the class page stays empty.
        Enter(Edition.Phone, List.Replace("\"클래스\": {\"없음\": []},", classes, StringComparison.Ordinal));
        GameData.userInfo.isAnonymous = false;
        StoreTab.Instance!.SelectTab(GameData.storeData.classTab);
        Run(0.5f);
        Node Button(string item, string button) => Scenes.Root.FindDeep(item)!.FindDeep(button)!;

        // The silver record is priced in diamonds, so the page offers it as a month pass and hides
        // the regular button in spite of its flag.
        Assert.False(Button("실버 클래스", "Regular").IsActive);
        Click(Button("실버 클래스", "Month"));
        Run(0.5f);
        Assert.True(IsShown("클래스 구매") && !IsShown("정기결제 안내"), string.Join(" / ", Texts()));
        // Closes the silver popup, so that the gold button can be reached and the texts read next
        // belong to the gold one.
        PressBack();
        Run(0.5f);

        Click(Button("골드 클래스", "Regular"));
        Run(0.5f);
        // The 199 diamonds are the price of the gold month pass, told in the guide to the regular
        // payment; that payment's own record says 19900.
        Assert.True(IsShown("정기결제 안내") && IsShown("다이아 199개"), string.Join(" / ", Texts()));
    }
}
