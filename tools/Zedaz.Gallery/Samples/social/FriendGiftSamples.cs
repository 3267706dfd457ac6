/*
 * Shows the popup for three failed gift results in turn, through the popup manager set at the
 * start; the popups are destroyed and given a moment to go before the next one, so that no shot
 * holds two.
 */
namespace Zedaz.Gallery;

static class FriendGiftSamples
{
    [Sample("FriendGiftResult")]
    static void Results(Stage stage)
    {
        GlobalPopup.SetPopupManager(stage.Popups());
        foreach (var result in new[]
                 {
                     FriendManager.FRIEND_GIFT_RESULT.FriendGiftReceiveLimitExceeded, FriendManager.FRIEND_GIFT_RESULT.NotAFriend,
                     FriendManager.FRIEND_GIFT_RESULT.Failed,
                 })
        {
            FriendManager.Instance.ShowFriendSendGiftPopup(result, null);
            stage.Advance(0.5f);
            stage.Shot($"{result}");
            foreach (var shown in Scenes.FindAll<Popup>().ToList())
                shown.Node.Destroy();
            stage.Advance(0.3f);
        }
    }
}
