/*
 * Opens a notice for an accepted recommender's code, with an offer to add that person as a friend,
 * or one for a refused code. Both open through Show, which passes on the receiver and texts; a
 * shared key constant ties the template to its builder.
 */
namespace Zedaz.Client.Lobby;

/// <summary>What came of entering a recommender's code.</summary>
public sealed partial class ChannelRecommendUserPopupList : LobbyPopupList<ChannelRecommendUserPopupList>
{
    const string CompleteKey = "Popup/Lobby/RecommendUserComplete";
    const string FailKey = "Popup/Lobby/RecommendUserFail";

    readonly PopupTemplate channelRecommendUserComplete = new(CompleteKey);
    readonly PopupTemplate channelRecommendUserFail = new(FailKey);

    public void OpenChannelRecommendUserComplete(Popup.OnPopupButtonClick? callback, params string[] param) =>
        Show(channelRecommendUserComplete, callback, param);

    public void OpenChannelRecommendUserFail(Popup.OnPopupButtonClick? callback, params string[] param) =>
        Show(channelRecommendUserFail, callback, param);

    [Template(CompleteKey)]
    static Node Complete() => NoticePopup.Build(
        "추천인 등록 완료", "mascots/joejoe_cheer", "추천인 등록 선물을 드렸습니다!", "추천인을 친구로 추가할까요?",
        Kit.CancelButton("다음에"), Kit.OkButton("친구 추가"));

    /// <summary>
    /// The message is nothing but a placeholder, so the caller must pass the reason as the first of
    /// its texts.
    /// </summary>
    [Template(FailKey)]
    static Node Fail() => Kit.MessageForm("추천인 등록", "{0}");
}
