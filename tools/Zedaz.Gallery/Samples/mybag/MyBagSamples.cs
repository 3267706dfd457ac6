/*
 * Stages the bag with its gifts, items and messages, its popups, and the voice preview tool. Enter
 * sets the shared user and asset data, loads the scene and opens the tab for the wanted Move; the
 * sample then passes that tab's receive handler a list built by Gift, Item or plain JSON and
 * wrapped by Answer. The handlers fill GameData.myBagData, which some samples change afterwards to
 * show received or empty states.
 */
using static Zedaz.Client.Connection.Global;

namespace Zedaz.Gallery;

static class MyBagSamples
{
    const string Remain = "12일 3시간 10분";

    [Sample("MyBag")]
    static void Gifts(Stage stage)
    {
        var scene = Enter(stage);
        // The gifts cover the cases that Gift tells apart: money, marbles, clovers, goods without
        // an amount, a friend's gift, an sos gift and one behind an ad.
        scene.OnRecvMessageGiftBoxList("", Answer("RES_GIFT_LIST", $$$"""
            {"own_item_count":{"cnt":3},"giftbox_list":{"gift_info_list":[
              {{{Gift(1, "0", "출석 보상", "100만냥", money: 1_000_000)}}},
              {{{Gift(2, "2", "구슬 선물", "구슬 30개", marbles: 30)}}},
              {{{Gift(3, "3", "복권 선물", "대박복권")}}},
              {{{Gift(4, "11", "친구 선물", "클로버 10개", nick: "꽃놀이패고수", level: 12, clovers: 10)}}},
              {{{Gift(5, "0", "지원금", "30만냥", nick: "흑싸리껍데기장인", level: 7, sos: true, money: 300_000)}}},
              {{{Gift(6, "2", "영상 보고 받는 선물", "구슬 20개", ad: true, marbles: 20)}}},
              {{{Gift(7, "4", "아이템 선물", "황금 화투패 (7일)")}}}]}}
            """));
        stage.Advance(0.5f);
        stage.Shot();
        // Read after the answer, which fills the list. The entries are then taken by position, so
        // reordering the gifts above changes which ones are marked as received.
        var gifts = GameData.myBagData.GiftData.GiftInfoList;
        MyBagGiftItem.UpdateReceiveGift(gifts[0]);
        MyBagGiftItem.UpdateReceiveGift(gifts[5]);
        stage.Shot("received", after: 0.2f);
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample("MyBag")]
    static void EmptyGiftBox(Stage stage)
    {
        var scene = Enter(stage);
        // The gift list is present but empty, and an ad event comes with it, so the empty box is
        // shown together with that event's button condition.
        scene.OnRecvMessageGiftBoxList("", Answer("RES_GIFT_LIST", """{"giftbox_list":{"gift_info_list":[]},"giftbox_ad_event":{"btn_condition":"ad_service"}}"""));
        stage.Shot();
    }

    [Sample("MyBag")]
    static void Items(Stage stage)
    {
        var scene = Enter(stage, Move.MyBagItem);
        // Set before the list is delivered, and equal to the code of the first item, so the list
        // is built with that item as the last one equipped.
        GameData.myBagData.ItemData.LastEquipedItemEffectCode = "card_gold";
        // The two all-in items differ only in code and value, 3 against 0, which sets a shield
        // with uses beside one with none; the last item is the permanent one.
        scene.OnRecvMessageItemBoxList("", Answer("RES_ITEM_LIST", $$$"""
            {"item_list":{"item_info_list":[
              {{{Item("card_gold", "황금 화투패", true, "2")}}},
              {{{Item("card_sakura", "벚꽃 화투패", false, "2")}}},
              {{{Item("action_char_poppy", "뽀삐 인게임 연출", false, "8")}}},
              {{{Item("class_gold", "골드 클래스", true, "1", autoPay: true)}}},
              {{{Item("classbank", "클래스 머니", true, "3")}}},
              {{{Item("paybook_b", "출금통장", true, "4")}}},
              {{{Item("allin_shield", "올인 방어권", true, "0", value: 3)}}},
              {{{Item("allin_empty", "올인 방어권", true, "0", value: 0)}}},
              {{{Item("emoticon_forever", "웃는 이모티콘", true, "1", permanent: true)}}}]}}
            """));
        stage.Shot(after: 0.3f);
        stage.Shot("settled", after: 2);
        // Clearing the data changes nothing on screen by itself; the notify after it tells the
        // item tab to redraw from the emptied list.
        GameData.myBagData.ItemData.ItemInfoList.Clear();
        scene.myBagNotify.NotifyToList(eMYBAG_UPDATE.kItemBox);
        stage.Shot("empty");
    }

    [Sample("MyBag")]
    static void Messages(Stage stage)
    {
        var scene = Enter(stage, Move.MyBagMsg);
        // Notices and personal messages arrive as separate lists. Of the two messages one is
        // unread and links to the Store, while the other is read and has no link.
        scene.OnRecvMessageMsgBoxList("", Answer("RES_MSG_LIST", $$"""
            {"notice_info_list":[
               {"notice_no":7,"title":"설 연휴 특별 이벤트가 시작됩니다! 지금 참여하세요","content":"설 연휴 이벤트<br>많은 참여 바랍니다.","img_type":0,"img_url":"","link":"","start_date":"20260301120000","link_type":"X"},
               {"notice_no":8,"title":"점검 안내","content":"점검","img_type":1,"img_url":"","link":"","start_date":"20260302120000","link_type":"X"}],
             "msg_info_list":[
               {"message_srl":1,"title":"골드 클래스 가입을 환영합니다","content":"혜택을 확인하세요","img_type":4,"img_url":"","link_type":"I","link":"Store","read_yn":"N","reg_date":"20260303090000"},
               {"message_srl":2,"title":"선물이 도착했습니다","content":"선물함을 확인하세요","img_type":2,"img_url":"","link_type":"X","link":"","read_yn":"Y","reg_date":"20260228090000"}]}
            """));
        stage.Shot();
        // As with the items, the list is emptied first and the tab is then told, through its own
        // update kind.
        GameData.myBagData.MessageData.MessageInfoList.Clear();
        scene.myBagNotify.NotifyToList(eMYBAG_UPDATE.kMsgBox);
        stage.Shot("empty");
    }

    [Sample(MyBagPopup.Folder + "MsgBoxContent")]
    static void MessageContent(Stage stage)
    {
        var popup = stage.OpenPopup<MsgBoxContentPopup>();
        popup.SetPopup(null, "골드 클래스 가입을 환영합니다", "골드 클래스 회원이 되신 것을 축하드립니다.\n매일 클래스 머니가 쌓입니다.", "", "Store", "I");
        stage.Shot();
        // Builds sixteen numbered lines, enough to show how the popup copes with a long text.
        var lines = string.Join("\n", Enumerable.Range(1, 16).Select(line => $"{line}. 이번 주 이벤트와 점검 일정을 안내해 드립니다."));
        stage.OpenPopup<MsgBoxContentPopup>().SetPopup(null, "이번 주 안내", lines, "", "", "X");
        stage.Shot("long");
    }

    [Sample(MyBagPopup.Folder + "MarbleAllRecvDone")]
    [Sample(MyBagPopup.Folder + "CloverAllRecvDone")]
    static void Done(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "1,250");

    [Sample(MyBagPopup.Folder + "MarbleAllRecvStop")]
    [Sample(MyBagPopup.Folder + "CloverAllRecvStop")]
    static void Stop(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null);

    [Sample(MyBagPopup.Folder + "GiftBoxAssetLimit")]
    static void Limit(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "구슬");

    [Sample(MyBagPopup.Folder + "ActionEffectPreview")]
    static void ActionEffect(Stage stage)
    {
        // The instance is created before the popup opens, because the effect preview is shown
        // without the bag scene having been loaded.
        ZKWAddressable.OnCreateInstance();
        stage.OpenPopup<MyBagItemActionEffectPreviewPopup>().SetPopup((_, _) => true, "action_char_poppy");
        stage.Shot(after: 1.5f);
    }

    /// <summary>
    /// The move only chooses the tab: MyBagItem opens 1, MyBagMsg opens 2 and any other value opens
    /// 0, the gifts. The scene gets a tenth of a second before its instance is read, and the tab is
    /// opened before the caller delivers an answer.
    /// </summary>
    static MyBagScene Enter(Stage stage, Move move = Move.MyBag)
    {
        GameData.userInfo.gsn = 1;
        var assets = GameData.assetInfo;
        (assets.currMoney, assets.diaCnt, assets.marbleCnt, assets.cloverPoint) = (23_210_000, 120, 430, 55);
        stage.LoadScene("MyBag");
        stage.Advance(0.1f);
        var scene = MyBagScene.Instance!;
        scene.myBagContent.tab.OpenTab(move switch { Move.MyBagItem => 1, Move.MyBagMsg => 2, _ => 0 });
        return scene;
    }

    /// <summary>
    /// The value is inserted as raw JSON, so it must be a complete object. Of the three braces that
    /// follow it, two end the insertion and the last closes the answer.
    /// </summary>
    static string Answer(string key, string value) => $$"""{"result":1,"key":"{{key}}","value":{{value}}}""";

    /// <summary>
    /// A gift is built from what its arguments imply. An ad makes it an ad_gift whatever the level;
    /// otherwise a level above 0 makes it a friend's gift, and level 0 a system gift. The level
    /// alone decides whether there is a gifter number, and sos sets system_id separately, so gift
    /// 5, with level 7 and sos, is a friend's gift marked sos.
    /// </summary>
    static string Gift(long serial, string icon, string title, string reward, string nick = "admin1", int level = 0, bool sos = false,
        bool ad = false, long money = 0, long marbles = 0, long clovers = 0)
    {
        // Money adds reward_money and a box type, marbles or clovers add only the box type, and
        // goods such as the lottery ticket add neither. The text begins with a comma because it
        // follows goods_path, and ends with a space that keeps its last quote apart from the
        // closing quotes of the literal.
        var amount = money > 0 ? $""","reward_money":{money},"gift_box_type":"a" """ : marbles + clovers > 0 ? ""","gift_box_type":"a" """ : "";
        return $$"""
            {"giftbox_srl":{{serial}},"own_type":"{{(ad ? "ad_gift" : level > 0 ? "friend" : "system")}}","system_id":"{{(sos ? "sos" : "")}}",
             "remain_date":"{{Remain}}","giftbox_img_url":"","gifter":{{(level > 0 ? 900001 : 0)}},"gifter_nick":"{{nick}}",
             "goods_name":"{{reward}}","goods_descr":"{{title}}","gifter_lev":{{level}},"reward_dia":0,"reward_marble":{{marbles}},
             "reward_clover":{{clovers}},"icon_type":"{{icon}}","icon_descr":"{{reward}}","goods_path":"{{title}}"{{amount}}}
            """;
    }

    /// <summary>
    /// Flags become Y or N, and the value stays 0 unless given. The remaining time is the same for
    /// each item, a permanent one included.
    /// </summary>
    static string Item(string code, string name, bool isUsing, string display, bool autoPay = false, int value = 0, bool permanent = false) => $$"""
        {"eff_code":"{{code}}","using_yn":"{{(isUsing ? "Y" : "N")}}","remain_date":"3일 2시간 5분","eff_name":"{{name}}","eff_img_url":"",
         "auto_payment_yn":"{{(autoPay ? "Y" : "N")}}","eff_display_type":"{{display}}","eff_value":{{value}},"permanent_yn":"{{(permanent ? "Y" : "N")}}"}
        """;
}

static class VoicePreviewSamples
{
    [Sample(MyBagEffectCodePreview.SceneName)]
    static void Packs(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        stage.LoadScene(MyBagEffectCodePreview.SceneName);
        stage.Advance(1);
        // Single throws unless exactly one tool is in the scene, so a scene that failed to build
        // stops the sample here.
        var tool = Scenes.FindAll<MyBagEffectCodePreview>().Single();
        // The pack's button is found by its voice code. If no such pack is loaded the click is
        // skipped, and the shot shows the tool with nothing chosen.
        if (tool.voiceDataList.FirstOrDefault(pack => pack.VoiceCode == "voice_female") is { } pack)
            stage.Click(Scenes.Root.FindDeep(pack.VoiceCode)!);
        stage.Shot();
    }
}
