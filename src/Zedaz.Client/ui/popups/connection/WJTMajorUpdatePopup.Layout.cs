/*
 * Builds the update window with its opening tween set up but not self-starting, and hands the
 * window, tween and picture to the popup's fields. OpenWithPicture needs all three: it loads the
 * picture, shows the window and then plays the tween.
 */
namespace Zedaz.Client.UI;

public sealed partial class WJTMajorUpdatePopup
{
    [Template(Key)]
    static Node Build(WJTMajorUpdatePopup popup, MavuTweenMono opening)
    {
        (opening.tweenType, opening.autoPlay) = (MavuTween.TweenType.SCALE, false);
        (opening.mFromScale, opening.mToScale) = (new(AnimConst.POPUP_OPEN_START_SCALE), Vector2.One);
        (opening.time, opening.easeType) = (AnimConst.POPUP_OPEN_DURATION, AnimConst.POPUP_OPEN_EASE_TYPE);
        popup.popupTweener = opening;
        popup.root = Kit.Window("업데이트 안내", 780,
            Kit.Picture("brand/logo").Sized(660, 250).Bind(out popup.zorlImageDownloader),
            Kit.Text("새로운 버전이 나왔습니다.\n업데이트를 마친 후 게임을 이용할 수 있습니다.", size: 28),
            Kit.Button("업데이트", popup.OBB_OnClickUpdate, icon: "download").Wide(300),
            Kit.Row(
                Kit.SmallButton("고객센터", popup.OBB_OnClickCustomCenter, ButtonTone.Blue).Wide(200),
                Kit.SmallButton("업데이트 가이드", popup.OBB_OnClickUpdateGuide, ButtonTone.Blue).Wide(200)));
        // Hides the window, not the group around it; OpenWithPicture activates that same node.
        return Kit.Group(popup.root.With(opening).Hidden());
    }
}
