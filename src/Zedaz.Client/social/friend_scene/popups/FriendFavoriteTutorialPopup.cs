/*
 * Explains the favourites star in a fixed window that needs no data before it opens. Its one
 * button runs `OnClickClose`, which plays the click sound and closes the popup without passing any
 * result to a caller.
 */
namespace Zedaz.Client.Social;

/// <summary>Shown the first time a player opens the favourites: what the star does.</summary>
public sealed class FriendFavoriteTutorialPopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/FriendFavoriteTutorialPopup";

    public void OnClickClose()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ClosePopup();
    }

    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendFavoriteTutorialPopup p) =>
        Kit.Window(
            "즐겨찾기",
            720,
            Kit.Row(Kit.Icon("star_empty", 64), Kit.Icon("arrow_right", 40), Kit.Icon("star", 64)).Gap(16),
            Kit.Text("친구 옆의 별을 누르면 즐겨찾기에 추가돼요.\n즐겨찾기한 친구는 로비의 친구 목록에서도 맨 앞에 보여요.", TextLook.Body, 24),
            Kit.Buttons(Kit.Button("확인", p.OnClickClose).Named("Ok")));
}
