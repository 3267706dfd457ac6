using System.Globalization;

namespace Zedaz.Client.MyInfo;

/// <summary>Tells the player how many stars they can hold, and where to spend them.</summary>
public sealed class StarLimitPopup : Popup
{
    public const string TemplateKey = "Popup/StarLimit";

    // The limit comes with its unit, as the my-info screen writes counts ("1만개").
    const string Message = "별은 최대 <color=#C4231E>{0}</color>까지 모을 수 있어요.\n한도에 이르면 별을 더 받을 수 없습니다.";

    Label popupLabel = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams) =>
        popupLabel.Text = string.Format(CultureInfo.InvariantCulture, Message, pParams.FirstOrDefault());

    public void OnClickStarLimitConfirmButton() => OnClickBackKey();

    public void OnClickStarLimitStoreButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MavuSceneManager.Instance.MoveTo(Move.StoreItem);
    }

    [Template(TemplateKey), ListedIn<MyInfoExtMoneyPopupList>(MyInfoExtMoneyPopupList.POPUP_ID.StarOver)]
    static Node Build(StarLimitPopup popup) =>
        Kit.Window("별 보유 한도", 680,
            Kit.Group(Kit.Glow(190), Kit.Icon("star", 110).Pulsing()).Sized(120),
            Kit.Text().Bind(out popup.popupLabel),
            Kit.Buttons(
                Kit.Button("상점 가기", popup.OnClickStarLimitStoreButton, ButtonTone.Blue),
                Kit.Button("확인", popup.OnClickStarLimitConfirmButton)));
}
