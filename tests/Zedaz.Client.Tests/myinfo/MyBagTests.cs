/*
 * Checks how the bag's gifts, items and message links are read from server entries, and how two of
 * its actions behave on screen. Most tests parse one small JSON entry, or call a static mapping,
 * and compare the outcome. The last two go to the MyBag scene, where Line records the calls made
 * and supplies the answers.
 */
using static Zedaz.Client.Connection.Global;
using static Zedaz.Client.MyInfo.MyBagGiftInfo;

namespace Zedaz.Client.Tests;

public sealed class MyBagTests : ConnectedTest
{
    static JsonDictionary Entry(string json) => Json.Deserialize(json)!;

    /// <summary>
    /// A system_id makes the gift relayed even at level 0. Without one, the nick admin1 or a level
    /// of 0 means the system, and any other nick with a level is a friend. The portal is asked for
    /// a picture in the relayed and friend rows, not in the system ones.
    /// </summary>
    [Theory]
    [InlineData("""{"system_id":"sos","gifter_nick":"admin1","gifter_lev":0}""", GiftType.SYSTEM_RELAYED_GIFT, true)]
    [InlineData("""{"gifter_nick":"admin1","gifter_lev":12,"giftbox_img_url":"http://a/b.png"}""", GiftType.SYSTEM_GIFT, false)]
    [InlineData("""{"gifter_nick":"꽃놀이패","gifter_lev":0}""", GiftType.SYSTEM_GIFT, false)]
    [InlineData("""{"gifter_nick":"꽃놀이패","gifter_lev":3}""", GiftType.FRIEND_GIFT, true)]
    public void A_gift_is_told_by_its_sender(string json, GiftType kind, bool asksPortal)
    {
        var gift = MyBagGiftInfo.Parse(Entry(json));
        Assert.Equal((kind, asksPortal), (gift.giftType, gift.reqProfileURL));
    }

    /// <summary>
    /// Icon 3 alone needs the description, with an unfamiliar name falling back to the basic
    /// lottery. An unknown icon such as 99 falls back to ITEM.
    /// </summary>
    [Theory]
    [InlineData("0", "", eZKW_UI_REWARDTYPE.GOLDMONEY)]
    [InlineData("3", "대박복권", eZKW_UI_REWARDTYPE.SILVER_LOTTERY)]
    [InlineData("3", "아무복권", eZKW_UI_REWARDTYPE.BASIC_LOTTERY)]
    [InlineData("4", "", eZKW_UI_REWARDTYPE.ITEM)]
    [InlineData("8", "", eZKW_UI_REWARDTYPE.GOLD_LOTTERY)]
    [InlineData("11", "", eZKW_UI_REWARDTYPE.CLOVER)]
    [InlineData("99", "", eZKW_UI_REWARDTYPE.ITEM)]
    public void The_icon_type_names_the_reward(string icon, string descr, eZKW_UI_REWARDTYPE expected) =>
        Assert.Equal(expected, RewardTypeOf(icon, descr));

    [Fact]
    public void Texts_of_a_gift_follow_its_keys()
    {
        // goods_path and icon_descr win over goods_name here, and the remaining time is cut down
        // to its days.
        var money = MyBagGiftInfo.Parse(Entry("""
            {"gifter_nick":"admin1","goods_path":"출석 보상","icon_descr":"100만냥","goods_name":"x","reward_money":1000000,
             "gift_box_type":"a","icon_type":"0","remain_date":"2일 5시간 10분"}
            """));
        Assert.Equal(("출석 보상", "100만냥", "(2일남음)", 0L), (money.giftName, money.reward, money.remain, money.rewardStar));
        var marble = MyBagGiftInfo.Parse(Entry("""{"goods_descr":"구슬 선물","goods_name":"구슬 30개","reward_marble":30,"gift_box_type":"a","icon_type":"2"}"""));
        Assert.Equal(("구슬 선물", "30개"), (marble.giftName, marble.reward));
        // Level 0 has no text at all; others are padded to two digits, so 7 becomes Lv.07 while
        // 100 stays whole.
        Assert.Equal([null, "Lv.07", "Lv.99", "Lv.100"], new[] { 0, 7, 99, 100 }.Select(LevelText));
    }

    /// <summary>
    /// Automatic payment turns display type 3 from CLASS_MONTH into REGULAR. A type without a known
    /// display, such as 9, gives NONE.
    /// </summary>
    [Theory]
    [InlineData("Y", "3", "N", MYBAG_ITEM_UI_TYPE.CLASS_MONTH)]
    [InlineData("Y", "3", "Y", MYBAG_ITEM_UI_TYPE.REGULAR)]
    [InlineData("N", "4", "N", MYBAG_ITEM_UI_TYPE.EQUIP)]
    [InlineData("N", "8", "N", MYBAG_ITEM_UI_TYPE.INGAME_ACTION_EFFECT)]
    [InlineData("Y", "9", "N", MYBAG_ITEM_UI_TYPE.NONE)]
    public void An_item_shows_by_its_display_type(string usingYn, string display, string autoPay, MYBAG_ITEM_UI_TYPE expected)
    {
        var item = new MyBagItemInfo();
        Assert.True(item.Parse(Entry($$"""{"eff_code":"x","using_yn":"{{usingYn}}","eff_display_type":"{{display}}","auto_payment_yn":"{{autoPay}}"}""")));
        Assert.Equal(expected, item._uiType);
    }

    [Fact]
    public void An_all_in_item_is_listed_only_while_some_are_left()
    {
        var item = new MyBagItemInfo();
        // Parse answers whether the item is to be listed, so a count of 0 gives false instead of
        // an entry reading X 0. Otherwise the count is appended to the name.
        Assert.False(item.Parse(Entry("""{"eff_code":"allin_shield","eff_value":0}""")));
        Assert.True(item.Parse(Entry("""{"eff_code":"allin_shield","eff_name":"올인 방어권","eff_value":3,"permanent_yn":"Y"}""")));
        Assert.Equal(("올인 방어권 X 3", "유효기간 없음"), (item._name, item._remainedTime));
    }

    /// <summary>
    /// Names are matched by case after trimming, and numbers must belong to a member. Enum.TryParse
    /// by itself also takes undefined numbers and comma-separated names, which is why 42 and "I,OW"
    /// are listed as refused.
    /// </summary>
    [Theory]
    [InlineData("OW", eLINK_TYPE.OW)]
    [InlineData("8", eLINK_TYPE.CMD)]
    [InlineData("ow", eLINK_TYPE.X)]
    [InlineData("42", eLINK_TYPE.X)]
    [InlineData("", eLINK_TYPE.X)]
    [InlineData(" OW", eLINK_TYPE.OW)]
    [InlineData("I,OW", eLINK_TYPE.X)]
    public void A_link_kind_is_a_member_name_or_number(string text, eLINK_TYPE expected) => Assert.Equal(expected, MyBagMsgInfo.LinkTypeOf(text));

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("calc.exe")]
    public void A_page_link_that_is_no_web_address_goes_nowhere(string link)
    {
        Go(Move.MyBag);
        var before = Line.Calls.Count();
        MsgBoxLinks.Follow(link, eLINK_TYPE.OW);
        // Both page link kinds are tried, since each must turn down the same addresses.
        MsgBoxLinks.Follow(link, eLINK_TYPE.OI);
        Run(0.5f);
        Assert.Equal(before, Line.Calls.Count());
        Assert.Equal("MyBag", Scenes.CurrentName);
        // The refusals are expected to warn, so the warnings are cleared here.
        Warnings.Clear();
    }

    [Fact]
    public void A_receive_answer_marks_the_gift_asked_for_even_when_its_cell_shows_another_by_then()
    {
        Go(Move.MyBag);
        Line.Answer("content/api/giftbox/list", """
            {"result":1,"key":"RES_GIFT_LIST","value":{"giftbox_list":{"gift_info_list":[
              {"giftbox_srl":1,"gifter_nick":"admin1","goods_descr":"첫째","goods_name":"구슬 1개","icon_type":"2","reward_marble":1},
              {"giftbox_srl":2,"gifter_nick":"admin1","goods_descr":"둘째","goods_name":"구슬 2개","icon_type":"2","reward_marble":2}]}}}
            """);
        Run(0.5f);
        var gifts = GameData.myBagData.GiftData.GiftInfoList;
        var cell = Scenes.FindAll<MyBagGiftItem>().Single(each => each.giftInfo == gifts[0]);
        // The limit leaves room for the marble this gift brings.
        GameData.assetInfo.marbleLimit = 1_000;
        cell.OBB_ReceiveGift();
        // The list reuses its cells: this one asked for the first gift and now shows the second,
        // all before the answer arrives.
        cell.UpdateListItem(1);

        // The answer does not say which gift it is for, so the request has to remember that
        // itself. Taking the cell's present gift would mark the second one.
        Line.Answer("content/api/giftbox/receive", """{"result":1,"key":"RES_GIFT_RECV","value":{"gift_recv":{"result_code":1},"simple_asset_info":{"marble_cnt":1}}}""");
        Run(0.5f);
        Assert.Equal((true, false), (gifts[0].receive, gifts[1].receive));
        Assert.Equal(eBUTTON_TYPE.RECEIVE_REWARD, cell.giftInfo!.recvButtonType);
        // One of the two gifts is still waiting, so the badge falls to 1.
        Assert.Equal("1", Scenes.FindAll<TabPostTxt>().First(badge => badge.Node.IsActiveInScene).Node.GetInChildren<Label>()!.Text);
    }
}
