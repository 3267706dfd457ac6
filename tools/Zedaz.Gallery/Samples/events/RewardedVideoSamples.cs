/*
 * Stages the rewarded video tab and its popups. The tab is not among the hub's usual ones, so
 * ShowTab adds it, while the popups open through OpenEventPopup under their own sample keys.
 */
namespace Zedaz.Gallery;

static class RewardedVideoSamples
{
    [Sample("todayevent/rewardedvideo/contents")]
    static void RewardedVideo(Stage stage)
    {
        EventSamples.ShowTab<RewardedVideoUI>(stage, "rewardedvideo", "영상 선물");
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(RewardedVideoContentPopupList._infoPopup)]
    static void Info(Stage stage) => EventSamples.OpenEventPopup<RewardedVideoInfoPopup>(stage);

    [Sample(RewardedVideoContentPopupList._failPopup)]
    static void Fail(Stage stage) => EventSamples.OpenEventPopup<RewardedVideoFailPopup>(stage);

    [Sample(RewardedVideoContentPopupList._noFillPopup)]
    static void NoFill(Stage stage) => EventSamples.OpenEventPopup<RewardedVideoNoFillPopup>(stage);

    /// <summary>
    /// Follows one popup through three states: locked at first, unknown once 5.2 seconds have
    /// passed with no amount given, and paid after ShowPaid supplies one.
    /// </summary>
    [Sample(RewardedVideoContentPopupList._successPopup)]
    static void Success(Stage stage)
    {
        var popup = EventSamples.OpenEventPopup<RewardedVideoSuccessPopup>(stage).SetRetryButton(null);
        stage.Shot("locked");
        stage.Advance(5.2f);
        stage.Shot("unknown");
        popup.ShowPaid(30_000_000);
        stage.Shot();
    }
}
