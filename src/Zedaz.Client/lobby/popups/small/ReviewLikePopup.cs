/*
 * Takes a like, a dislike or a plain close, and leads all three through Answer, which tracks the
 * choice, closes the popup and tells the receiver. A vote is also stored on the device first.
 */
namespace Zedaz.Client.Lobby;

/// <summary>A poll about the background music. It is switched off.</summary>
public sealed class ReviewLikePopup : Popup
{
    public const string Key = "Popup/Lobby/ReviewLike";

    const string REVIEW_KEY = "trot_bgm";

    public static bool IsAvailable => false;

    public void OnLike() => Vote("up");

    public void OnDislike() => Vote("down");

    public void OnClose() => Answer("close");

    /// <summary>
    /// Leaves by the same path as the close button, so it is tracked as "close" too.
    /// </summary>
    public override void OnClickBackKey() => OnClose();

    protected override void OnStart()
    {
        base.OnStart();
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.POP_IMP, "Trot", "null", LobbyTracking.Lobby, "m");
        // Stored on showing, so the date is kept even if the player never votes.
        UserDefault.SetDate(eKEY_DATE.REVIEW_LIKE_SHOW, UserDefault.GetToday());
        UserDefault.Save();
    }

    [Template(Key)]
    static Node Build(ReviewLikePopup popup) => Kit.Window(
        "배경 음악",
        640,
        Kit.Icon("music", 120),
        Kit.Text("새 트로트 배경 음악, 마음에 드시나요?"),
        Kit.Buttons(Kit.Button("별로예요", popup.OnDislike, ButtonTone.Tan), Kit.Button("좋아요", popup.OnLike, icon: "thumb_up")),
        Kit.CloseButton(popup.OnClose));

    void Vote(string choice)
    {
        // Keeps which poll was voted on, not which way; the choice goes only to tracking.
        UserDefault.SetString(eKEY_STRING.REVIEW_LIKE_VOTE, REVIEW_KEY);
        UserDefault.Save();
        Answer(choice);
    }

    void Answer(string choice)
    {
        // Without this, a second press during closing would be tracked and reported again.
        if (IsClosing)
            return;
        AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.POP_TCH, "choice", choice, LobbyTracking.Lobby, "m");
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
        SendButtonClick(POPUP_BUTTON_TYPE.CLOSE, this);
    }
}
