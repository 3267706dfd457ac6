/*
 * Builds the support pane: a grid of buttons above a row with the partner's member number and
 * logout. The buttons call the pane's own handlers, except the one for fonts, whose action the
 * caller supplies. The coupon button, the subscription button and the partner row are bound to
 * fields so that UpdateInfo can show or hide them by store.
 */
namespace Zedaz.Client.MyInfo;

public sealed partial class SettingCustomerSupport
{
    public static Node Build(out SettingCustomerSupport pane, Action fontInfo)
    {
        var p = pane = new SettingCustomerSupport();
        // The title is not placed in the panel below, so OnEnable and OnDisable have to show and
        // hide it with the pane.
        p.titleObj = SettingRows.Title("고객지원");
        // The label also becomes the node's name, so changing a text renames the node.
        Node Button(string text, Action onClick, string icon, ButtonTone tone = ButtonTone.Tan) =>
            Kit.Button(text, onClick, tone, icon).Wide(300).Named(text);
        return Kit.Panel(
                Kit.Grid(3, 320, 78,
                    Button("게임 가이드", p.OnBtnGuide, "guide"),
                    Button("난수 인증", p.OnBtnGuccMark, "shield"),
                    Button("공정성 인증서", p.OnBtnGLCMark, "document"),
                    Button("고객센터", p.OnBtnCustomer, "support"),
                    Button("약관 및 정책", p.OnBtnPolicy, "info"),
                    Button("글꼴 정보", fontInfo, "edit"),
                    Button("쿠폰 퀴즈", p.OnBtnCouponQuiz, "coupon", ButtonTone.Green).Bind(out p.couponQuiz),
                    Button("구독 관리", p.OBB_OnBtnSubscription, "credit_card", ButtonTone.Blue).Bind(out p.googleSubscription)),
                Kit.Row(
                    Kit.Text("린토 회원번호", TextLook.Body, 24).OneLine(),
                    Kit.Text("", TextLook.Body, 24).Literal().OneLine().Bind(out p.RintoMemberNumber),
                    Kit.SmallButton("로그아웃", p.OnRintoLogout, ButtonTone.Tan).Wide(160)).Gap(16).Bind(out p.rinto))
            .Gap(14).Packed(Align.Top).Named("SupportPane").Stretch().With(p);
    }
}
