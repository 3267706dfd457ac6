/*
 * Builds the three popups that ChangeJoinPopupList opens by these keys: the offer, the
 * announcement and the refusal. The first two place BuildReward's panel, which must exist before
 * SetPopup fills it and hides it when the reward is empty.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class ChangeJoinPopupList
{
    const string OfferKey = "Popup/ChangeJoin/Offer";
    const string DoneKey = "Popup/ChangeJoin/Done";
    const string RefusalKey = "Popup/ChangeJoin/RegularPayment";

    /// <summary>
    /// The cancel button lets OnChangeJoinClose close the popup; the other one starts the portal's
    /// form and keeps the popup open beneath it.
    /// </summary>
    [Template(OfferKey)]
    static Node Offer(ChangeJoinPopup popup) =>
        Kit.PopupWindow("회원 전환", 780,
            Kit.Row(
                Kit.Picture("mascots/dori_wink").Sized(220).Bobbing(),
                Kit.Column(
                    Kit.Text("정식 회원으로 전환하세요!", TextLook.Heading),
                    Kit.Text("게스트 계정은 기기를 바꾸거나 게임을 지우면\n머니와 전적을 되찾을 수 없어요.", size: 22),
                    popup.BuildReward())),
            Kit.Buttons(Kit.CancelButton("다음에"), Kit.OkButton("회원 전환")));

    [Template(DoneKey)]
    static Node Done(ChangeJoinPopup popup) =>
        Kit.Window("회원 전환 완료", 780,
            Kit.Row(
                Kit.Group(Kit.Rays(280), Kit.Picture("mascots/dori_cheer").Sized(220)).Sized(220),
                Kit.Column(
                    Kit.Text("정식 회원이 되셨습니다!", TextLook.Heading),
                    Kit.Text("머니와 전적은 그대로 이어지고,\n어느 기기에서나 로그인할 수 있어요.", size: 22),
                    popup.BuildReward())),
            Kit.Buttons(Kit.OkButton()),
            Kit.Confetti());

    /// <summary>
    /// Its answer goes to the same OnChangeJoinClose as the offer's, so agreeing here starts the
    /// conversion too.
    /// </summary>
    [Template(RefusalKey)]
    static Node Refusal() =>
        Kit.QuestionForm("회원 전환 안내", "게스트 계정으로는 정기결제 상품을\n이용할 수 없습니다.", "정식 회원으로 전환한 뒤 다시 이용해 주세요.", ok: "회원 전환");
}
