/*
 * Poses the bankbook and class money popups for shots, with plain notices among them. Samples that
 * show balances write them to the shared GameData.assetInfo first and open the popup after, so the
 * figures are there when it opens. The notices take their words through SetPopup, where the place
 * of each word depends on the popup key.
 */
using Zedaz.Client.Shop;

namespace Zedaz.Gallery;

static class BankSamples
{
    [Sample(PaybookPopup.Key)]
    static void Bankbook(Stage stage)
    {
        // The balance is 5,000,000 below limitMoney while the normal book holds 123,456,789, far
        // more than that gap.
        var owned = GameData.assetInfo;
        (owned.currMoney, owned.limitMoney, owned.safeBoxMoney) = (95_000_000, 100_000_000, 2_000_000);
        (owned.normalPaybookMoney, owned.normalPaybookEndDate, owned.normalPaybookRemainDate) = (123_456_789, "20270305090700", "29일 3시간");
        (owned.classPaybookType, owned.classPaybookMoney, owned.classPaybookEndDate, owned.classPaybookRemainDate) =
            ("paybook_c_g_5", 500_000_000, "20270310000000", "30일");
        // This is a stored setting, so it is written before the popup opens to keep a value left
        // from earlier out of the shots.
        UserDefault.SetBool(eKEY_BOOL.LAST_PAYBOOK_TYPE, false);
        var popup = stage.OpenPopup<PaybookPopup>();
        stage.Shot();
        foreach (var key in new[] { "1", "2" })
            stage.Click(popup.Node.FindDeep(key)!);
        stage.Shot("typed");
        stage.Click(popup.Node.FindDeep("최대")!);
        stage.Shot("limited");
        stage.Click(popup.Node.FindDeep("HistoryTab")!);
        stage.Shot("history");
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(PaybookSuccessPopup.Key)]
    static void Success(Stage stage)
    {
        (GameData.assetInfo.normalPaybookMoney, GameData.assetInfo.normalPaybookEndDate) = (270_000_000, "20270305090700");
        stage.OpenPopup<PaybookSuccessPopup>().SetPopup(null, "paybook_b", "3000만냥");
    }

    [Sample("Popup/Paybook/OneButton")]
    static void Failure(Stage stage) =>
        stage.OpenPopup<Popup>().SetPopup(null, "출금 실패", "유효기간이 만료되어 출금에 실패했습니다.\n구매 후 다시 이용하실 수 있습니다.", "확인", "", "");

    /// <summary>
    /// For this key the two button words come before the message, while OneButton takes its message
    /// straight after the title.
    /// </summary>
    [Sample("Popup/Paybook/TwoButton")]
    static void Check(Stage stage) =>
        stage.OpenPopup<Popup>().SetPopup(null, "출금 확인", "취소", "출금하기", "<color=#c50000>1억 2345만냥</color>을 출금하시겠습니까?", "", "");

    [Sample("Popup/Paybook/TwoButtonLink")]
    static void Guide(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "클래스 출금통장 이용 안내", "정기결제 가입", "확인",
        "클래스 정기결제 전용상품입니다.", "등급에 따라 더 많은 통장머니를 받을 수 있습니다.", "");

    [Sample(ClassMoneyDefaultPopup.Key)]
    static void ClassMoney(Stage stage)
    {
        GameData.assetInfo.classBankMoney = 300_000_000;
        stage.OpenPopup<ClassMoneyDefaultPopup>();
    }

    [Sample("ClassMoneyPopup/Recv")]
    [Sample("ClassMoneyPopup/NoMore")]
    [Sample("ClassMoneyPopup/WillOver")]
    static void ClassMoneyNotices(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "3억냥");
}
