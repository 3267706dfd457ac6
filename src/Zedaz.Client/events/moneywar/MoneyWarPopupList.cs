/*
 * Opens the money war's popups through the shared TodayEventContentPopupController and fills the
 * reward one. MoneyWarPopupList passes the controller a template key and a popup class; the same
 * key stands in the Template attribute on that class's Build, which makes the window and binds its
 * nodes. For a reward, SetUI then picks title and prize by the mission's event code. The button of
 * either window ends in CloseButton of the common base class.
 */
namespace Zedaz.Client.Events;

/// <summary>The money war's two popups: the rules, and the reward of one mission.</summary>
public sealed class MoneyWarPopupList : Component
{
    /// <summary>
    /// Constants because attributes accept nothing else; using them in both places keeps the
    /// opening call and the template in step.
    /// </summary>
    public const string noticePopup = "todayevent/moneywar/popup/notice", rewardPopup = "todayevent/moneywar/popup/reward";

    public TodayEventContentPopupController PopupController { get; private set; } = null!;

    protected override void OnStart() => PopupController = TodayEventContentPopupController.Instance;

    /// <summary>
    /// PopupController is null until OnStart has run, so a popup opened earlier takes the
    /// controller's Instance directly.
    /// </summary>
    TodayEventContentPopupController Controller => PopupController ?? TodayEventContentPopupController.Instance;

    public void OpenNoticePopup() => Controller.OpenPopup<MoneyWarNoticePopup>(noticePopup);

    public void OpenRewardPopup(string EventCode) => Controller.OpenPopup<MoneyWarRewardPopup>(rewardPopup)?.SetUI(EventCode);
}

/// <summary>A popup of the money war, closed by its button.</summary>
public abstract class MoneyWarPopup : TodayEventContentPopupBase
{
    public void CloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Close();
    }
}

/// <summary>The rules of the money war.</summary>
public sealed class MoneyWarNoticePopup : MoneyWarPopup
{
    [Template(MoneyWarPopupList.noticePopup)]
    static Node Build(MoneyWarNoticePopup popup) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window("머니워 안내", 760,
            Kit.Bullets(620,
                "한 달 동안 일반 채널에서 이긴 판과 딴 머니를 셉니다.",
                "상대의 머니를 모두 따면 올인 미션이 달성됩니다.",
                "미션마다 보상은 한 달에 한 번 받을 수 있어요.",
                "매달 1일 0시에 기록과 보상이 새로 시작됩니다."),
            Kit.Buttons(Kit.Button("확인", popup.CloseButton))));
}

/// <summary>Shows the prize of the mission that was claimed.</summary>
public sealed class MoneyWarRewardPopup : MoneyWarPopup
{
    /// <summary>
    /// Bound by Build, so SetUI may be called only on a popup whose template has been built.
    /// </summary>
    Node jwwTitleObj = null!, jwwGoodsObj = null!, jwmTitleObj = null!, jwmGoodsObj = null!, jwaTitleObj = null!, jwaGoodsObj = null!;

    /// <summary>
    /// Shows the title and goods of one mission and hides the other two pairs. A null or unknown
    /// code returns early and leaves the display as it was, which on a new popup is the wins pair.
    /// </summary>
    public void SetUI(string EventCode)
    {
        if (EventCode is not (MoneyWarUI.EventCodeJWW or MoneyWarUI.EventCodeJWM or MoneyWarUI.EventCodeJWA))
            return;
        jwwTitleObj.SetActive(EventCode == MoneyWarUI.EventCodeJWW);
        jwwGoodsObj.SetActive(EventCode == MoneyWarUI.EventCodeJWW);
        jwmTitleObj.SetActive(EventCode == MoneyWarUI.EventCodeJWM);
        jwmGoodsObj.SetActive(EventCode == MoneyWarUI.EventCodeJWM);
        jwaTitleObj.SetActive(EventCode == MoneyWarUI.EventCodeJWA);
        jwaGoodsObj.SetActive(EventCode == MoneyWarUI.EventCodeJWA);
    }

    /// <summary>
    /// The three titles share one group and the three prizes another, with the wins pair visible at
    /// first. The amounts are fixed text that MoneyWarUI's mission cards repeat, so change both
    /// together.
    /// </summary>
    [Template(MoneyWarPopupList.rewardPopup)]
    static Node Build(MoneyWarRewardPopup popup) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window("미션 달성!", 620,
            Kit.Group(
                    Kit.Text("승리왕 미션 보상", TextLook.Heading).OneLine().Named("WinsTitle").Bind(out popup.jwwTitleObj),
                    Kit.Text("머니왕 미션 보상", TextLook.Heading).OneLine().Named("MoneyTitle").Hidden().Bind(out popup.jwmTitleObj),
                    Kit.Text("올인왕 미션 보상", TextLook.Heading).OneLine().Named("AllInTitle").Hidden().Bind(out popup.jwaTitleObj))
                .Sized(500, 44),
            Kit.Group(
                    Kit.Rays(300),
                    Prize("coins_5", "100만냥").Named("WinsGoods").Bind(out popup.jwwGoodsObj),
                    Prize("dia_pile", "다이아 30개").Named("MoneyGoods").Hidden().Bind(out popup.jwmGoodsObj),
                    Prize("star", "별 10개").Named("AllInGoods").Hidden().Bind(out popup.jwaGoodsObj))
                .Sized(500, 220),
            Kit.Text("보상이 지급되었습니다.", size: 24),
            Kit.Buttons(Kit.Button("확인", popup.CloseButton))));

    /// <summary>
    /// Docked to the centre, so the alternatives lie in the same spot and switching them does not
    /// move the window's layout.
    /// </summary>
    static Node Prize(string icon, string text) =>
        Kit.Column(Kit.Icon(icon, 130), Kit.Text(text, TextLook.Money, 34).OneLine()).Gap(6).Dock(Align.Center);
}
