/*
 * Pages through the prizes that the player won and leads to the claim of the one on show. The
 * popup list opens the popup and passes the prizes to SetWinnerAnnouncementMyResultRewardInfo,
 * which shows the first; the arrows then go through SetRewardUIByIndex, which redraws the page
 * from blank. The prize list and currentIndex are the shared state: the arrows and the claim
 * buttons both work from them. Coupon and form prizes open a signed web page, while fax prizes
 * lead to a help page inside the app.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>The prizes that the player won, a page each, with the way to claim each: a coupon, a form, or the fax help.</summary>
public sealed class WinnerAnnouncementMyResultPopup : WinnerAnnouncementPopup
{
    /// <summary>
    /// Made on first use and then kept for the popup's later requests.
    /// </summary>
    WJTHandle wjtHandle => field ??= new(this);

    Label rewardName = null!, salesCouponNumber = null!, inputDataEndDate = null!, faxEndDate = null!;
    Node prevButtonObj = null!, nextButtonObj = null!;
    Node salesCouponRootObj = null!, salesCouponButtonObj = null!;
    Node inputDataRootObj = null!, inputDataButtonObj = null!;
    Node faxRootObj = null!, faxButtonObj = null!;
    /// <summary>
    /// Stays -1 until a page has been shown, which OpenClaimPage checks. ClearPopup doesn't reset
    /// it.
    /// </summary>
    int currentIndex = -1;
    List<WinnerAnnouncementMyResultRewardInfo> myResultRewardInfoList = [];

    public int CurrentIndex => currentIndex;

    /// <summary>
    /// A null list leaves the popup blank and gives false. An empty list gives true but looks just
    /// as blank, since page 0 is then out of range.
    /// </summary>
    public bool SetWinnerAnnouncementMyResultRewardInfo(List<WinnerAnnouncementMyResultRewardInfo>? list)
    {
        ClearPopup();
        if (list is null)
            return false;
        myResultRewardInfoList = list;
        SetRewardUIByIndex(0);
        return true;
    }

    /// <summary>
    /// Hides the parts of all prize types and both arrows, so that a page only has to switch on
    /// what it needs.
    /// </summary>
    public void ClearPopup()
    {
        (rewardName.Text, salesCouponNumber.Text, inputDataEndDate.Text, faxEndDate.Text) = ("", "", "", "");
        foreach (var node in new[] { prevButtonObj, nextButtonObj, salesCouponRootObj, inputDataRootObj, faxRootObj, salesCouponButtonObj, inputDataButtonObj, faxButtonObj })
            node.SetActive(false);
    }

    public void SetRewardUIByIndex(int index)
    {
        // An index out of range leaves the present page and currentIndex untouched.
        if (index < 0 || index >= myResultRewardInfoList.Count)
            return;
        // Needed before each page, because the switch below only turns parts on: without it, a
        // coupon's number would stay beside the next prize's fax deadline.
        ClearPopup();
        currentIndex = index;
        var reward = myResultRewardInfoList[index];
        rewardName.Text = reward.REWARD_NAME;
        switch (reward.REWARD_TYPE)
        {
            case WinnerAnnouncementMyResultRewardInfo.WA_REWARD_TYPE.SALES_COUPON:
                salesCouponRootObj.SetActive(true);
                salesCouponButtonObj.SetActive(true);
                salesCouponNumber.Text = reward.REWARD_COUPON;
                break;
            case WinnerAnnouncementMyResultRewardInfo.WA_REWARD_TYPE.INPUT_DATA:
                inputDataRootObj.SetActive(true);
                inputDataButtonObj.SetActive(true);
                inputDataEndDate.Text = DeadlineOf(reward.REWARD_END_DATE);
                break;
            case WinnerAnnouncementMyResultRewardInfo.WA_REWARD_TYPE.FAX:
                faxRootObj.SetActive(true);
                faxButtonObj.SetActive(true);
                faxEndDate.Text = DeadlineOf(reward.REWARD_END_DATE);
                break;
        }

        // With three prizes, page 0 has only the next arrow, page 1 both, and page 2 only the
        // previous one; a single prize has neither.
        var many = myResultRewardInfoList.Count >= 2;
        prevButtonObj.SetActive(many && index > 0);
        nextButtonObj.SetActive(many && index < myResultRewardInfoList.Count - 1);
    }

    /// <summary>
    /// Uses the month and day alone, padded to two digits: month 3, day 5 gives "접수기간:03월 05일 까지".
    /// </summary>
    public static string DeadlineOf(DateTime end) => string.Format(CultureInfo.InvariantCulture, "접수기간:{0:D2}월 {1:D2}일 까지", end.Month, end.Day);

    public void OnClickPreviousButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // On the first page the index stays 0 and the same page is drawn again.
        SetRewardUIByIndex(Math.Max(0, currentIndex - 1));
    }

    public void OnClickNextButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // On the last page the index stays as it is. With no prizes the result is -1, which
        // SetRewardUIByIndex turns down.
        SetRewardUIByIndex(Math.Min(myResultRewardInfoList.Count - 1, currentIndex + 1));
    }

    public void OnClickCopyButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // ClearPopup blanks the name, so an empty one means that no prize is on show and there is
        // no coupon to copy.
        if (rewardName.Text == "")
            return;
        NativeUtil.CopyTextToClipBoard(salesCouponNumber.Text);
        if (ZKW_Environment.isTambloStorePC)
            GlobalPopup.CenterNotify(CenterNotifyIconType.Check, "복사되었습니다.", 1.0f, eZKW_POPUP_GOTO.NONE);
    }

    /// <summary>
    /// Coupon and form prizes take the same path; the prize's own REWARD_LINK_URL decides which
    /// page opens.
    /// </summary>
    public void OnClickSalesCouponButton() => OpenClaimPage();

    public void OnClickInputDataButton() => OpenClaimPage();

    public void OnClickFaxButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        MavuSceneManager.Instance.MoveTo(Move.CustomerCenter_Faq_WinnerAnnouncement);
    }

    /// <summary>The server signs the prize's page for the player; the browser opens only http and https addresses.</summary>
    void OpenClaimPage()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Stops a press before any page was shown, when the index is -1, and one after OnDestroy
        // has emptied the list.
        if (currentIndex < 0 || currentIndex >= myResultRewardInfoList.Count)
            return;
        // The browser opens only in the callback, as it needs the signed address and not the one
        // in the prize.
        wjtHandle.ReqWebURLWithHashCode(myResultRewardInfoList[currentIndex].REWARD_LINK_URL,
            signed => MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, signed, "kNoTopView", "", "MODAL", "DEFAULT"));
    }

    /// <summary>
    /// With the list empty, the range checks refuse whatever index is left in currentIndex.
    /// </summary>
    protected override void OnDestroy() => myResultRewardInfoList = [];

    /// <summary>
    /// The template key is the one OpenAnnouncementMyResultPopup opens. Bind and Do fill the null!
    /// fields while the tree is built, so they are set before a prize can be shown. The form's
    /// deadline label serves as both inputDataRootObj and inputDataEndDate, whereas coupon and fax
    /// have a group around their label.
    /// </summary>
    [Template(WinnerAnnouncementPopupList.announcementMyResultPopup)]
    static Node Build(WinnerAnnouncementMyResultPopup popup) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window("축하합니다! 당첨되었어요", 820,
            Kit.Row(
                    Kit.Group(Kit.IconButton("arrow_left", popup.OnClickPreviousButton, 60).Named("PrevPrize").Bind(out popup.prevButtonObj)).Sized(64),
                    Kit.Column(
                            Kit.Group(Kit.Rays(200), Kit.Icon("gift", 120)).Sized(140),
                            Kit.Text("", TextLook.Heading, 32).OneLine().Wide(520).Named("PrizeName").Bind(out popup.rewardName))
                        .Gap(6).Wide(560),
                    Kit.Group(Kit.IconButton("arrow_right", popup.OnClickNextButton, 60).Named("NextPrize").Bind(out popup.nextButtonObj)).Sized(64))
                .Gap(12),
            Kit.Group(
                    Kit.Row(
                            Kit.Plate(Kit.Icon("coupon", 34), Kit.Text("", TextLook.Money, 28).OneLine().Named("Coupon").Bind(out popup.salesCouponNumber)).Wide(420),
                            Kit.SmallButton("복사", popup.OnClickCopyButton, ButtonTone.Blue, "copy").Named("CopyCoupon"))
                        .Gap(12).Named("CouponGroup").Bind(out popup.salesCouponRootObj),
                    Kit.Text("", TextLook.Body, 26).OneLine().Named("InputDeadline").Bind(out popup.inputDataEndDate)
                        .Do(node => popup.inputDataRootObj = node),
                    Kit.Column(Kit.Text("팩스로 신분 확인 서류를 보내 주세요.", size: 22).OneLine(),
                            Kit.Text("", TextLook.Body, 26).OneLine().Named("FaxDeadline").Bind(out popup.faxEndDate))
                        .Gap(4).Named("FaxGroup").Bind(out popup.faxRootObj))
                .Sized(700, 80),
            Kit.Buttons(
                Kit.Button("닫기", popup.OnClickCloseButton, ButtonTone.Tan),
                Kit.Button("쿠폰 사용하기", popup.OnClickSalesCouponButton).Named("UseCoupon").Bind(out popup.salesCouponButtonObj),
                Kit.Button("배송지 입력", popup.OnClickInputDataButton).Named("InputData").Bind(out popup.inputDataButtonObj),
                Kit.Button("팩스 안내", popup.OnClickFaxButton).Named("FaxGuide").Bind(out popup.faxButtonObj))));
}
