/*
 * Opens the recap's gift popups and gives them their opening and closing motion. Each public
 * method of the list opens the same template through the controller, then picks the prize icon and
 * fills the texts and buttons in one chain. The popup's Build leaves those texts empty and binds
 * their nodes to the fields that the chain writes to. Closing takes two steps: Close only fires a
 * trigger, and the end of the closing clip calls PopupClose, which does the real close.
 */
namespace Zedaz.Client.Events.Recap;

/// <summary>The recap's popups: what a gift brought, and the word of advice before the void ticket is taken.</summary>
public sealed class RecapPopupList : Component
{
    public const string _rewardReceivedPopup = "todayevent/recap/popup/reward";

    TodayEventContentPopupController? _popupController;

    protected override void OnStart() => _popupController = TodayEventContentPopupController.Instance;

    /// <summary>
    /// Falls back to the shared instance, so a popup can be opened even before OnStart has filled
    /// the field.
    /// </summary>
    TodayEventContentPopupController Controller => _popupController ?? TodayEventContentPopupController.Instance;

    /// <summary>
    /// A null result ends the whole chain in the callers: their "?." skips the setters and the text
    /// formatting as well.
    /// </summary>
    RecapRewardReceivedPopup? Open() => Controller.OpenPopup<RecapRewardReceivedPopup>(_rewardReceivedPopup);

    public void OpenRewardPopup(long money) => Open()?.Showing(RecapRewardReceivedPopup.Prize.Money)
        .SetTitle("선물 지급 완료!")
        .SetBody("게임머니 " + DivMoney.GetDivMoneyString(money, 2, false, MONEY_TYPE.NONE) + "냥이" + Environment.NewLine + " 지급되었습니다!")
        .SetSecondButton("확인", null, true);

    public void OpenRewardCloverPopup(long clover) => Open()?.Showing(RecapRewardReceivedPopup.Prize.Clover)
        .SetTitle("선물 지급 완료!")
        .SetBody("클로버 " + DivMoney.GetDivMoneyString(clover, 1, false, MONEY_TYPE.COUNT) + "가\n지급되었습니다!\n선물함을 확인해 보세요.")
        .SetSecondButton("확인", null, true);

    public void OpenRewardTicketPopup() => Open()?.Showing(RecapRewardReceivedPopup.Prize.Ticket)
        .SetTitle("선물 지급 완료!")
        .SetBody("무효권 1개가 지급되었습니다!\n연승 챌린지 이벤트 화면에서 확인해 보세요.")
        .SetSecondButton("확인", null, true);

    /// <summary>
    /// Nothing is granted here. The choice between later and now is left to the two callbacks,
    /// either of which may be null.
    /// </summary>
    public void OpenRewardTicketConfirmPopup(Action? firstBtnCallback, Action? secondBtnCallback) => Open()?.Showing(RecapRewardReceivedPopup.Prize.Ticket)
        .SetTitle("TIP! 연승챌린지 참여 시간에 받으세요!")
        .SetBody("연승챌린지 참여 시간 : 매일 0시 ~ 23시\n무효권 초기화 시간 : 매일 자정 (0시).")
        .SetFirstButton("나중에 받기", firstBtnCallback, true)
        .SetSecondButton("지금 받기", secondBtnCallback, true);
}

/// <summary>The recap's popup. It leaves through its closing clip, whose end takes it away.</summary>
public sealed class RecapRewardReceivedPopup : TodayEventContentScriptPopup
{
    public enum Prize { Money, Clover, Ticket }

    Animator? _animator;
    Node money = null!, clover = null!, ticket = null!;

    public bool IsClosing { get; private set; }

    /// <summary>
    /// Exactly one icon is left active, whichever one Build or an earlier call showed. Returning
    /// the popup lets the text setters follow in the same chain.
    /// </summary>
    public RecapRewardReceivedPopup Showing(Prize prize)
    {
        money.SetActive(prize == Prize.Money);
        clover.SetActive(prize == Prize.Clover);
        ticket.SetActive(prize == Prize.Ticket);
        return this;
    }

    public override void Close()
    {
        // Without an animator no clip could ever call PopupClose, so the popup closes at once.
        if (_animator is null)
        {
            base.Close();
            return;
        }

        // A second tap while the clip runs must not fire the trigger again. The flag is not
        // cleared in this class, so one instance plays its closing clip at most once.
        if (IsClosing)
            return;
        IsClosing = true;
        _animator.SetTrigger("PopupClose");
    }

    /// <summary>Called by the closing clip at its end.</summary>
    public void PopupClose() => base.Close();

    [Template(RecapPopupList._rewardReceivedPopup)]
    static Node Build(RecapRewardReceivedPopup popup)
    {
        var window = Kit.Window(null, 680,
                Kit.Text("", TextLook.Heading).OneLine().Bind(out popup.title),
                Kit.Group(
                        Kit.Rays(260),
                        Kit.Icon("coins_5", 120).Named("MoneyPrize").Bind(out popup.money),
                        Kit.Icon("clover", 120).Named("CloverPrize").Hidden().Bind(out popup.clover),
                        Kit.Icon("ticket", 120).Named("TicketPrize").Hidden().Bind(out popup.ticket))
                    .Sized(560, 150),
                Kit.Text("", size: 24).Wide(580).Bind(out popup.body),
                Kit.Buttons(
                    Kit.Button("", tone: ButtonTone.Green).Bind(out popup.firstButton).Set<Label>(label => popup.firestButtonText = label),
                    Kit.Button("").Bind(out popup.secondButton).Set<Label>(label => popup.secondButtonText = label)))
            .Named("RecapPopupWindow");
        // The trigger "PopupClose" and the clip "PopupClosing" have different names, and the On
        // call joins them. Renaming one side alone would leave Close without a clip and PopupClose
        // without its caller. Opening grows the window from 0.7 to full size in 0.25 seconds, with
        // the fade done after 0.15.
        popup._animator = new Animator(
                new Clip("PopupOpen", 0.25f).Scale(window, (0, 0.7f), (0.25f, 1, Ease.OutBack)).Fade(window, (0, 0), (0.15f, 1)),
                new Clip("PopupClosing", 0.2f).Scale(window, (0, 1), (0.2f, 0.8f)).Fade(window, (0, 1), (0.2f, 0)).OnEnd(popup.PopupClose))
        { DefaultClip = "PopupOpen" }
            .On("PopupClose", "PopupClosing");
        return TodayEventPopupKit.Frame(window).With(popup._animator);
    }
}
