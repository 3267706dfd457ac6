/*
 * Explains tournaments in three illustrated steps and offers a link to the full guide. SetPopup
 * keeps the caller's callback and registers OnOwnClick with the base class in its place, so the
 * link is handled here and the other buttons are passed on. The back key takes the same path as a
 * close button before the popup closes.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>How tournaments go, in a few lines, with the way to the whole guide page.</summary>
public sealed class TournamentGuidePopup : SimpleBasePopup
{
    public const string Key = "Popup/Tournament/Guide";

    OnPopupButtonClick? onPopupCustomCallback;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        // The caller's callback is kept aside because the base class receives OnOwnClick instead.
        // Passing the caller's own to the base would bypass the link handling.
        onPopupCustomCallback = onClickReceiver;
        base.SetPopup(OnOwnClick, pParams);
    }

    public void OnClickMoreInformationButton() => TournamentCommonInfo.OpenGuidePage();

    public override void OnClickBackKey()
    {
        // The back key is reported as CLOSE, so the caller hears of it just as it would of a
        // button.
        OnOwnClick(POPUP_BUTTON_TYPE.CLOSE, this);
        ClosePopup();
    }

    /// <summary>
    /// Goes straight to the completion step instead of through ClosePopup.
    /// </summary>
    public override void PopupCloseFromManager() => PopupAnimationComplete();

    /// <summary>
    /// Sets full scale directly and does not run the base class's start step.
    /// </summary>
    protected override void OnStart() => Node.Scale = new(1);

    bool OnOwnClick(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        // The link opens the guide page and returns false without telling the caller. Other
        // buttons reach the caller, whose return value is ignored, and the answer is then true.
        if (buttonType == POPUP_BUTTON_TYPE.LINK)
        {
            OnClickMoreInformationButton();
            return false;
        }
        onPopupCustomCallback?.Invoke(buttonType, popup);
        return true;
    }

    [Template(Key), ListedIn<TournamentPopupList>(TournamentPopupList.POPUP_ID.Guide)]
    static Node Build(TournamentGuidePopup popup) => Kit.PopupWindow(
        "맞고대회 안내",
        860,
        Kit.Row(
                Step("icons/enter", "1. 입장", "입장료를 내고 대기실에서\n참가자를 기다립니다."),
                Step("icons/cards", "2. 대결", "정해진 시간 동안 코인을\n더 많이 모으면 승리!"),
                Step("icons/trophy", "3. 우승", "마지막 라운드까지 이기면\n우승 상금을 받습니다."))
            .Gap(18),
        Kit.Text("대회 성적에 따라 <color=#C4231E>등급</color>이 오르고, 월간·전체 <color=#C4231E>랭킹</color>에 이름을 올릴 수 있습니다.", size: 22),
        Kit.Buttons(Kit.LinkButton("자세히 보기"), Kit.OkButton()),
        Kit.PopupClose());

    static Node Step(string icon, string title, string text) =>
        Kit.Column(
                Kit.Group(Kit.Glow(130), Kit.Picture(icon).Sized(84)).Sized(110),
                Kit.Text(title, TextLook.Heading, 26).OneLine(),
                Kit.Text(text, TextLook.Note, 20))
            .Gap(6).Pad((10, 14)).Wide(250).On("card");
}
