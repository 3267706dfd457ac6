/*
 * Covers the general popups, the centre notice, the stack of popups and the loading overlay with
 * its toasts. Simple boxes are opened through the stage and given their text, while the samples
 * that use the static GlobalPopup, WJTPopup or Loading calls run stage.Popups first, since those
 * calls build their own content.
 */
namespace Zedaz.Gallery;

static class GlobalPopupSamples
{
    [Sample("GlobalPopup/TemporaryError"), Sample("GlobalPopup/AssetError"), Sample("GlobalPopup/GameInfoError")]
    // The longest code of all: an unreadable answer of the longest path.
    static void Error(Stage stage) =>
        stage.OpenPopup<Popup>().SetPopup(null, GlobalPopup.CreateMessage(GlobalPopup.UnreadableCode + "minigame/marble_exchange_info"));

    [Sample("GlobalPopup/MessageBox"), Sample("GlobalPopup/ConfirmBox"), Sample("GlobalPopup/FriendFightPersonCert")]
    static void Message(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "선택한 친구를 목록에서 삭제합니다.");

    [Sample("GlobalPopup/MessageBoxTitle")]
    static void TitledUpright(Stage stage)
    {
        // The stage is turned upright before the popup opens, so the popup is laid out for that
        // shape from the start.
        stage.Portrait();
        stage.OpenPopup<Popup>().SetPopup(null, "참가 신청 실패", "맞고대회 참가 신청에 실패했습니다.\n<color=#B81F1F>참가비는 돌려드립니다.</color>");
    }

    [Sample(CenterNotify.Key)]
    static void Notice(Stage stage)
    {
        stage.Popups();
        GlobalPopup.CenterNotify(CenterNotifyIconType.Caution, "소지머니가 부족합니다.");
    }

    [Sample("PopupBG"), Sample(GlobalPopupList.Key), Sample(WJTPopupList.Key)]
    static void Stack(Stage stage)
    {
        stage.Popups();
        GlobalPopup.MessageBox("먼저 열린 팝업은 어두운 막 아래에서 차례를 기다립니다. 위의 팝업을 닫으면 다시 밝아집니다.");
        GlobalPopup.ConfirmBox("이 팝업은 맨 아래에 놓입니다.", null);
        // Third in the stack, this one comes through WJTPopup, so both popup lists take part in
        // one picture.
        WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.SECU_RESEND, WJTPopup.eWJT_POPUP_PROC.NULL);
    }

    [Sample(nameof(TestPopup))]
    static void TestScene(Stage stage) => stage.LoadScene();

    [Sample("Loading")]
    static void OverlayAndToasts(Stage stage)
    {
        stage.Popups();
        WJTManager.SafeCreate();
        Loading.ShowLoading(stage, timeout: 0);
        Loading.OpenRefundGuide("shop");
        Loading.ShowBigToast("잠시 후 새벽 4시부터 정기 점검이 시작됩니다.\n진행 중인 게임을 마무리해 주세요.", 0);
        // Three small toasts are pushed in a row, for an item, a friend and a challenge. Each
        // CloseSmallToast below ends the one in front, which is why the later shots are named
        // friend and challenge.
        SmallToastItemNotice.Push("선물함에 새 선물이 도착했습니다.");
        SmallToastItemFriend.Push("맞고", 1, "", "<b>동네에서제일가는타짜</b>", "친구대전", null);
        SmallToastItemChallenge.PushFinish();
        stage.Shot();

        // The stage is passed again because it was the one given to ShowLoading.
        Loading.HideLoading(stage);
        Loading.CloseSmallToast(Loading.SmallToastCloseType.NONE);
        stage.Shot("friend");

        Loading.CloseBigToast();
        Loading.CloseSmallToast(Loading.SmallToastCloseType.NONE);
        stage.Shot("challenge");
    }
}
