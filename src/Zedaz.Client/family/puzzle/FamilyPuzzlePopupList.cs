/*
 * Opens the puzzle's popups and decides what happens when they are answered. Message texts go
 * through Message, which fills the family's basic popup; rewards and guides open from their own
 * templates and are filled right after opening. The answers lead back into the family scene: to
 * the member tab, to a fresh family scene, or to the puzzle view for a reload or redraw. Opening
 * can yield null, and then the filling and tracking for that popup are skipped.
 */
namespace Zedaz.Client.Families;

/// <summary>The puzzle's popups. Its messages use the family's own message popup; its rewards and guides are listed here.</summary>
public sealed class FamilyPuzzlePopupList : PopupList
{
    /// <summary>
    /// Looked up at each use, so an answer given after the family scene is gone finds null and its
    /// `?.` call does nothing.
    /// </summary>
    static FamilyPuzzleView? PuzzleView => FamilyScene.Instance?.LayerMy.MyFamilyView.PuzzleView;

    static FamilyMyFamilyView? MyFamilyView => FamilyScene.Instance?.LayerMy.MyFamilyView;

    /// <summary>The family's own message popup, as the family's popup list lists it.</summary>
    public PopupTemplate? familyPuzzleCommonPopup =>
        PopupListing.Of(typeof(FamilyPopupList)).FirstOrDefault(entry => FamilyPopupType.Basic.Equals(entry.Id))?.Template;
    /// <summary>
    /// These templates are found by popup type, through the ListedIn attribute on each popup's
    /// Build method. A popup whose Build lacks that attribute for this list would not be listed
    /// here.
    /// </summary>
    public PopupTemplate? familyPuzzleAdRewardPopup => Listed<FamilyPuzzleAdRewardPopup>();
    public PopupTemplate? familyPuzzleAdRewardGuidePopup => Listed<FamilyPuzzleAdRewardGuidePopup>();
    public PopupTemplate? familyPuzzleCooperationRewardPopup => Listed<FamilyPuzzleCooperationRewardPopup>();
    public PopupTemplate? familyPuzzleGuidePopup => Listed<FamilyPuzzleGuidePopup>();

    /// <summary>
    /// The puzzle cannot be loaded during the settlement, so the answer leads away to the member
    /// tab instead of asking for the puzzle again.
    /// </summary>
    public void OpenWeeklyRankingAggregationPopup() => Message(
        "주간 랭킹 정산중이에요",
        "랭킹을 정산하고 있어 퍼즐 정보를 불러올 수 없어요.\n정산이 끝난 후 다시 시도해 주세요.\n\n정산시간 : 매주 월요일 00:00 ~ 1:00",
        () => MyFamilyView?.OpenMemberTab());

    public void OpenInvalidFamilyInfoPopup() => Message(
        "패밀리 정보 변동",
        "패밀리 정보에 변동이 있었어요.\n기존 패밀리가 해체되었거나 추방당하면\n패밀리 정보 변동이 발생해요.",
        () => MavuSceneManager.Instance.MoveTo(Move.Family, true));

    public void OpenPuzzleAPIErrorPopup() => Message(
        "정보 오류",
        "요청하신 정보를 처리하는데 문제가 발생했습니다.\n잠시 후 다시 시도해 주세요.\n문제가 지속될 경우 고객지원팀에\n문의해 주시기 바랍니다.",
        () => MyFamilyView?.OpenMemberTab());

    public void OpenCountResetPopup() => Message(
        "안내", "다음날이 되어 1일 제한 횟수가 초기화 되었어요.\n멤버들과 함께 조각을 획득해보세요.", () => PuzzleView?.ReqPuzzleInfo());

    /// <summary>
    /// Only redraws from the data already held; unlike the day reset, it asks the server for
    /// nothing.
    /// </summary>
    public void OpenGetRewardFailPopup() => Message(
        "보상 획득 실패",
        "보상 받기에 실패하였습니다.\n다시 보상을 받아주세요.\n지속적으로 문제가 발생하면\n고객센터로 문의 주세요.",
        () => PuzzleView?.UpdateUI());

    public void OpenCantGetRewardMorePiecePointPopup()
    {
        // The event is sent only when Message returns true, so a popup that failed to open is not
        // counted as an error shown.
        if (Message("협동 보상을 획득할 수 없어요", "조각이 아직 부족해요.\n멤버들과 함께 조각을 더 모아보세요.", null))
            Track("error", "piece");
    }

    public void OpenRVErrorPopup()
    {
        if (Message("영상 시청 실패", "죄송합니다.\n현재 물량이 부족하여\n영상 시청이 불가합니다.", null))
            Track("error", "video_ads");
    }

    public void OpenRVNoFillPopup()
    {
        if (Message("알림", "현재 시청 가능한 광고가 없습니다.\n잠시 후 다시 시도해 주세요.", null))
            Track("error", "video_ads");
    }

    /// <summary>
    /// Tracking and reload sit in the receiver, so they run when the popup is answered, not when it
    /// opens. The receiver ignores both of its arguments, so how the popup was answered makes no
    /// difference.
    /// </summary>
    public void OpenAdRewardPopup(int stepCount, int piecePoint, long activityScore) =>
        OpenPopup<FamilyPuzzleAdRewardPopup>(familyPuzzleAdRewardPopup)?.SetAdRewardPoup((_, _) =>
        {
            Track("reward", "single");
            PuzzleView?.ReqPuzzleInfo();
            return true;
        }, stepCount, piecePoint, activityScore);

    public void OpenCooperationRewardPopup(long money, long familyPoint) =>
        OpenPopup<FamilyPuzzleCooperationRewardPopup>(familyPuzzleCooperationRewardPopup)?.SetCooperationRewardPopup((_, _) =>
        {
            Track("reward", "co_op");
            PuzzleView?.ReqPuzzleInfo();
            return true;
        }, money, familyPoint);

    public void OpenAdRewardGuidePopup(FamilyPuzzleData.AdInfo adInfo)
    {
        if (OpenPopup<FamilyPuzzleAdRewardGuidePopup>(familyPuzzleAdRewardGuidePopup) is not { } popup)
            return;
        // The list is filled from the caller's AdInfo, which the popup keeps by reference; the
        // receiver does nothing beyond returning true.
        popup.UpdateData(adInfo);
        popup.SetPopup((_, _) => true);
    }

    public void OpenPuzzleGuidePopup() => OpenPopup<FamilyPuzzleGuidePopup>(familyPuzzleGuidePopup)?.SetPopup((_, _) => true);

    /// <summary>Sends one of the puzzle's community events.</summary>
    public static void Track(string which, string what) =>
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, which, what, "puzzle", "");

    /// <summary>The one-button message; the action runs on its button and on the back key alike. False when it could not open.</summary>
    bool Message(string title, string message, Action? action) =>
        OpenPopup<FamilyBasicPopup>(familyPuzzleCommonPopup)?.DefaultOneButton(title, message, "확인", action).SetBackKey(action) is not null;
}
