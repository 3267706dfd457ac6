/*
 * Stages the gold car event: the train of prizes, its background and its popups. Info builds the
 * server answer, with dates reckoned from the current time so that the season is always running.
 * The main sample hands that answer to the view's loading step, while the detail and entry list
 * samples parse it into GameData, because their popups are not given the data itself. Samples that
 * show pictures keep a local file server open until their last shot.
 */
using System.Globalization;

namespace Zedaz.Gallery;

static class GoldCarSamples
{
    /// <summary>
    /// Position of goldcar in EventSamples.Tabs.
    /// </summary>
    const int Tab = 4;

    /// <summary>
    /// Gives the 14-digit form used in the answers, such as 20250514113000. The invariant culture
    /// keeps the year Gregorian whatever the machine's settings.
    /// </summary>
    static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>An answer of the season around now, with the prizes of the local server's train.</summary>
    internal static string Info(string pictures, long stars, int firstEntries = 0, string key = "RES_GOLDEN_SHOP_INFO", int resultCode = -1)
    {
        // Read once, so all dates in one answer agree. The season began 10 days ago and ends in
        // 20, and the last prize closed 11 days ago, which puts a finished prize in the train.
        var now = Time.Now;
        var (start, end) = (Stamp(now.AddDays(-10)), Stamp(now.AddDays(20)));
        (int Srl, string Name, int Type, int Label, string Picture, int Stars, int Max, string Start, string End)[] train =
        [
            (1, "황금 열쇠 10돈", 1, 2, "goldcar_goldkey", 30, 5, start, end),
            (2, "최신형 태블릿", 1, 3, "goldcar_tablet", 25, 5, start, end),
            (3, "백화점 상품권 5만원", 2, 1, "goldcar_voucher", 10, 10, start, end),
            (4, "치킨 교환권", 2, 2, "goldcar_chicken", 5, 20, start, end),
            (6, "무선 이어폰", 2, 1, "goldcar_earphones", 15, 5, Stamp(now.AddDays(-40)), Stamp(now.AddDays(-11))),
        ];
        // The fields depend partly on position. Index 0 takes firstEntries, index 3 has 20 entries
        // and so sits at its maximum of 20, and index 4 gets the closed text. Only prizes of type
        // 1 get a detail picture; the others send an empty address.
        var goods = string.Join(",", train.Select((prize, index) => $$"""
            {"reward_srl": {{prize.Srl}}, "reward_name": "{{prize.Name}}", "type": {{prize.Type}}, "label": {{prize.Label}}, "closing_info": "{{(index == 4 ? "응모 마감" : "이달 말 마감")}}",
             "winner_info": "당첨 {{prize.Srl * 3}}명", "img_url": "{{pictures}}{{prize.Picture}}.png", "detail_img_url": "{{(prize.Type == 1 ? $"{pictures}{prize.Picture}.png" : "")}}",
             "spend_star": {{prize.Stars}}, "apply_cnt": {{(index == 0 ? firstEntries : index == 3 ? 20 : 0)}}, "max_apply_cnt": {{prize.Max}},
             "reward_start_date": "{{prize.Start}}", "reward_end_date": "{{prize.End}}"}
            """));
        // Without entries the history array stays empty; otherwise one record carries the whole
        // count as its sum.
        var entries = firstEntries == 0 ? "" : $$"""{"regdate": "{{Stamp(now)}}", "reward_name": "황금 열쇠 10돈", "spend_star": 30, "sum_apply_cnt": {{firstEntries}} }""";
        // A negative resultCode leaves the field out of the answer altogether, while 0 is sent
        // like any other code.
        var code = resultCode < 0 ? "" : "\"result_code\": {\"result_code\": " + resultCode + "},";
        var season = $$"""{"season_srl": 202505, "name": "5월 골드카", "img_url": "{{pictures}}goldcar_banner.png", "start_date": "{{start}}", "end_date": "{{end}}"}""";
        return "{\"result\": 1, \"key\": \"" + key + "\", \"value\": {" + code + "\"golden_shop_info\": " + season
            + ", \"star_info\": {\"star_cnt\": " + stars + "}, \"golden_shop_reward_info\": [" + goods + "], \"golden_apply_user_info\": [" + entries + "]}}";
    }

    /// <summary>
    /// The first shot is taken before any answer arrives, to show the waiting state. The later
    /// waits then follow the car: 0.9 seconds after the answer it is still driving in, and 2
    /// seconds on it has arrived.
    /// </summary>
    [Sample("todayevent/goldcar/contents")]
    static void GoldCar(Stage stage)
    {
        using var pictures = LevelUpSamples.Served();
        var view = EventSamples.Select<GoldCarUI>(stage, Tab);
        stage.Shot("waiting", after: 0.2f);
        view.loading.OnInfoAnswer(Info(pictures.Root, 48));
        stage.Advance(0.5f);
        stage.Shot("driving_in", after: 0.4f);
        stage.Shot(after: 2);
        view.contents.goldCarList.scrollRect.Progress = new(1, 0);
        stage.Shot("scrolled", after: 0.5f);
        stage.Resize(1680, 720);
        stage.Shot("wide", after: 0.5f);
    }

    [Sample("todayevent/goldcar/bg")]
    static void Background(Stage stage)
    {
        stage.Open();
        stage.Advance(0.2f);
    }

    /// <summary>
    /// Opens the script popup twice, as the entry question and as the notice for a player without
    /// entries; the texts are fixed and do not come from Info.
    /// </summary>
    [Sample(GoldCarContentPopupList.scriptPopup)]
    static void Script(Stage stage)
    {
        EventSamples.OpenEventPopup<GoldCarScriptPopup>(stage).SetTitle("응모하기")
            .SetBody("<size=36><color=#fee900>황금 열쇠 10돈</color></size>\n응모하시겠습니까?\n스타 30개가 차감됩니다.")
            .SetFirstButton("취소", null, true).SetSecondButton("확인", null, true);
        stage.Shot();
        EventSamples.OpenEventPopup<GoldCarScriptPopup>(stage).SetTitle("나의 응모 현황")
            .SetBody("경품응모 내역이 없습니다.\n스타를 모아 경품당첨에 도전하세요.").SetFirstButton("닫기", null, true).SetSecondButton("절대딱지로 이동하기", null, true);
        stage.Shot("no_entries");
    }

    /// <summary>
    /// Serves both detail popups and tells them apart by stage.Key: index 0 is a prize of type 1,
    /// index 2 one of type 2.
    /// </summary>
    [Sample(GoldCarContentPopupList.goodsHighDetailPopup)]
    [Sample(GoldCarContentPopupList.goodsNormalDetailPopup)]
    static void Detail(Stage stage)
    {
        using var pictures = LevelUpSamples.Served();
        // Has to come before the popup opens, since SetGoodsDetailUI gets only an index and the
        // goods are kept in GameData.
        GoldCarJSONParser.ParseGoldCarInfo(Info(pictures.Root, 48));
        var index = stage.Key == GoldCarContentPopupList.goodsHighDetailPopup ? 0 : 2;
        // The car offers its details only for goods that have a detail picture, so the normal goods shown here get one.
        var goods = GameData.todayEventInfo.GoldCar.GoldCarGoodsInfo![index];
        if (goods.detailUrl == "")
            goods.detailUrl = goods.imgUrl;
        EventSamples.OpenEventPopup<GoldCarGoodsDetailPopup>(stage).SetGoodsDetailUI(index);
        stage.Shot(after: 2);
    }

    [Sample(GoldCarContentPopupList.noticePopup)]
    static void Notice(Stage stage) => EventSamples.OpenEventPopup<GoldCarNoticePopup>(stage);

    /// <summary>
    /// The list must be complete before the popup opens, as the popup is handed nothing. Passing 2
    /// first entries gives one parsed record, and the two added by hand make three. The picture
    /// root is empty because no file server runs here.
    /// </summary>
    [Sample(GoldCarContentPopupList.entryListPopup)]
    static void Entries(Stage stage)
    {
        GoldCarJSONParser.ParseGoldCarInfo(Info("", 18, 2));
        GameData.todayEventInfo.GoldCar.GoldCarEntryInfo!.AddRange([
            new() { entryDate = "20250512210455", goodsName = "치킨 교환권", spendStar = 5, applyCnt = 20 },
            new() { entryDate = "20250305140709", goodsName = "백화점 상품권 5만원", spendStar = 10, applyCnt = 1 }]);
        EventSamples.OpenEventPopup<GoldCarEntryListPopup>(stage);
        stage.Shot(after: 0.5f);
    }
}
