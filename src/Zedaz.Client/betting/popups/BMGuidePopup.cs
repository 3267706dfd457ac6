/*
 * Walks the reader through two pages, with a next button on the first and a close button on the
 * second. SetPopup opens at page one, OnClickNextButton moves on, and there is no way back to the
 * first page short of reopening. Which page is showing is kept only in the active state of the
 * nodes.
 */
namespace Zedaz.Client.Betting;

/// <summary>The two-page guide to betting, shown on an account's first visit and from the guide button.</summary>
public sealed class BMGuidePopup : SimpleBasePopup
{
    public const string Key = "Popup/Betting/Guide";

    Node m_page1Obj = null!, m_page2Obj = null!, m_nextButtonObj = null!, closeButton = null!;

    /// <summary>
    /// Read from the node itself, so it is also false once HidePages has run.
    /// </summary>
    public bool IsOnSecondPage => m_page2Obj.IsActive;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        ShowPage(first: true);
    }

    public void OnClickNextButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ShowPage(first: false);
    }

    public void OnClickCloseButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        HidePages();
        ClosePopup();
    }

    /// <summary>
    /// The back key closes the guide from either page, with the same sound as the button.
    /// </summary>
    public override void OnClickBackKey() => OnClickCloseButton();

    /// <summary>
    /// Closing from the manager plays no sound and goes straight to PopupAnimationComplete rather
    /// than through ClosePopup.
    /// </summary>
    public override void PopupCloseFromManager()
    {
        HidePages();
        PopupAnimationComplete();
    }

    /// <summary>
    /// Each page is paired with its button, and all four nodes are set on every call, so it does
    /// not matter what was showing before.
    /// </summary>
    void ShowPage(bool first)
    {
        m_page1Obj.SetActive(first);
        m_nextButtonObj.SetActive(first);
        m_page2Obj.SetActive(!first);
        closeButton.SetActive(!first);
    }

    /// <summary>
    /// The close button is left as it is; ShowPage sets it again at the next opening.
    /// </summary>
    void HidePages()
    {
        m_page1Obj.SetActive(false);
        m_page2Obj.SetActive(false);
        m_nextButtonObj.SetActive(false);
    }

    [Template(Key)]
    static Node Build(BMGuidePopup popup) => Kit.Window("응원하기 안내", 820,
        Page("1 / 2", "clover",
            ("두 선수의 경기를 지켜보며 응원하세요", "경기 전에 두 선수의 패가 모두 공개됩니다. 패를 보고 이길 것 같은 쪽을 골라 보세요."),
            ("응원은 클로버로 합니다", "응원할 칸을 누르면 클로버가 걸리고, 한 번 더 누르면 응원이 취소됩니다."),
            ("시간 안에 골라 주세요", "남은 시간이 10초가 되면 시계가 빨갛게 바뀝니다. 시간이 지나면 경기가 시작됩니다."))
            .Bind(out popup.m_page1Obj),
        Page("2 / 2", "trophy",
            ("승리, 30점 이상, 족보", "선수마다 승리, 30점 이상 승리, 그리고 족보 하나에 응원할 수 있습니다."),
            ("한쪽 승리만 응원할 수 있어요", "한 선수의 승리에 응원하면 상대 선수의 승리 칸은 고를 수 없습니다. 족보는 양쪽 모두 가능합니다."),
            ("맞히면 보상을 받아요", "응원한 칸이 이루어지면 적힌 만큼 클로버를 받고, 무승부면 승리 응원은 돌려받습니다."))
            .Hidden().Bind(out popup.m_page2Obj),
        Kit.Buttons(
            Kit.Button("다음", popup.OnClickNextButton, ButtonTone.Blue).Named("Next").Bind(out popup.m_nextButtonObj),
            Kit.Button("확인", popup.OnClickCloseButton).Named("Close").Hidden().Bind(out popup.closeButton)));

    /// <summary>
    /// The node's name takes the first character of the number, so "1 / 2" becomes "Page1"; this
    /// holds for single-digit page numbers.
    /// </summary>
    static Node Page(string number, string icon, params (string Title, string Body)[] points) => Kit.Column(
            Kit.Text(number, TextLook.Note).OneLine(),
            Kit.Row(
                Kit.Icon(icon, 120),
                Kit.Column(points.Select(point => Kit.Column(
                        Kit.Text(point.Title, TextLook.Heading, 26).OneLine(),
                        Kit.Text(point.Body, TextLook.Body, 21).Wide(560))
                    .Gap(2)))
                .Gap(14))
            .Gap(24))
        .Gap(8).Named($"Page{number[0]}");
}
