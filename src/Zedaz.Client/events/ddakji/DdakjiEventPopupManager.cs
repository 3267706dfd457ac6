/*
 * Opens and closes the ddakji screen's popups and fills the shared system popup with its messages.
 * Control runs through RecentlyPopup: assigning a popup opens and initializes it, assigning null
 * closes the current one, and the dimmer follows. ShowPopup finds a popup by type and assigns it,
 * and ShowSystemPopup then adds title, text and buttons. The message methods at the end differ in
 * their words, their buttons and what happens after the click.
 */
namespace Zedaz.Client.Events.DdakjiEvent;

/// <summary>The ddakji screen's own popups, at most one shown at a time over a dimmer.</summary>
public sealed class DdakjiEventPopupManager : Component
{
    public enum PopupType { Information, Reward, System }

    public Node dimmed = null!;
    public List<DdakjiEventBasePopup> popupList = [];
    Action? sceneRefreshAction;

    public DdakjiEventBasePopup? RecentlyPopup
    {
        get;
        set
        {
            // Close runs while the property still holds the closing popup, so a close action that
            // reads RecentlyPopup sees that one and not null.
            if (value is null)
                field?.Close();
            field = value;
            if (value is not null)
            {
                // Initialize comes after Open and wipes the system popup's texts and buttons, so
                // callers must fill in content after the assignment, not before.
                value.Open();
                value.Initialize();
            }

            dimmed.SetActive(field is not null);
        }
    }

    public void Initialize()
    {
        if (RecentlyPopup is not null)
            RecentlyPopup.Close();
        dimmed.SetActive(false);
        // Catches windows that are active without being the current popup; the current one has
        // just been closed and no longer passes the filter.
        foreach (var popup in popupList.Where(popup => popup.Node.IsActive))
            popup.Close();
        RecentlyPopup = null;
    }

    /// <summary>
    /// Gives null both when no popup has this type and when the one found is not a T; ShowPopup
    /// then leaves the current popup alone.
    /// </summary>
    public T? SelectPopup<T>(PopupType type) where T : DdakjiEventBasePopup =>
        popupList.FirstOrDefault(popup => popup.PopupType == type) as T;

    public T? ShowPopup<T>(PopupType type) where T : DdakjiEventBasePopup
    {
        if (SelectPopup<T>(type) is not { } popup)
            return null;
        RecentlyPopup = popup;
        return popup;
    }

    public void ClosePopup(PopupType type)
    {
        if (popupList.Any(popup => popup.PopupType == type))
            RecentlyPopup = null;
    }

    /// <summary>Whether the back key was taken: a waiting popup keeps it and stays, any other closes.</summary>
    public bool IsShowPopup()
    {
        if (RecentlyPopup is null)
            return false;
        if (RecentlyPopup.flagBackkey == DdakjiEventBasePopup.DdakjiEventPopupBackkeyType.Close)
            RecentlyPopup = null;
        return true;
    }

    public DdakjiEventSystemPopup? ShowSystemPopup(
        string title, string text, DdakjiEventSystemButtonInfo? button1 = null, DdakjiEventSystemButtonInfo? button2 = null)
    {
        if (ShowPopup<DdakjiEventSystemPopup>(PopupType.System) is not { } popup)
            return null;
        // The one system popup is reused, and clearing it resets neither the back key nor the
        // payment line, so both are put back here in case the last message changed them.
        popup.SetTitle(title).SetDescription(text).SetBackKeyType(DdakjiEventBasePopup.DdakjiEventPopupBackkeyType.Close);
        popup.SetPayInformation(false, null);
        // This must come before the button setup. Listeners run in the order they were added, so a
        // click first closes the popup and then runs the button's own action, which may open
        // another popup without having it closed again. A button with no action of its own still
        // closes.
        popup.SetPopupClose(() => ClosePopup(PopupType.System));
        if (button1 is not null)
            popup.SetButtonType(button1);
        if (button2 is not null)
            popup.SetButtonType(button2);
        return popup;
    }

    /// <summary>
    /// Runs after the player confirms that a reward was already taken or could not be given; until
    /// it is set, that button just closes.
    /// </summary>
    public void SetRefreshAction(Action action) => sceneRefreshAction = action;

    public void NoAchievePopup(DdakjiEventItem item, Action buyAction) => ShowSystemPopup(
        DdakjiUtil.GetChannelName(item.EventType) + " 판수가 부족해요.", "판수가 부족합니다.\n판수를 채우고 다시 참여해 주세요.",
        new(DdakjiEventSystemButton.ButtonIndex.Cancel, "취소"),
        new(DdakjiEventSystemButton.ButtonIndex.Buy, "입장권 구매", buyAction));

    public void StarLimitNotiPopup() => ShowSystemPopup(
        "스타 보유한도 초과",
        "스타 보유한도 <color=red>" + DivMoney.GetDivMoneyString(GameData.assetInfo.ownStarLimit, 2, false, MONEY_TYPE.COUNT)
        + " </color>를 초과했어요!\n스타 사용 후 다시 이용해 주세요.",
        new(DdakjiEventSystemButton.ButtonIndex.Cancel, "확인"),
        new(DdakjiEventSystemButton.ButtonIndex.Confirm, "상점가기", () => MavuSceneManager.Instance.MoveTo(Move.Store)));

    public const string FailureText = "서비스 이용에 실패했습니다.\n문제가 지속될 경우 고객센터로 문의해 주세요.";

    /// <summary>Tells a refused flip; the back key leaves it up, since its button decides where the player goes.</summary>
    public void ShowApplyResultPopup(DdakjiEventContext.DdakjiApplyResult result)
    {
        Action? toLobby = () => MavuSceneManager.Instance.MoveTo(Move.Channel);
        // A null second value means the button closes the popup and the player stays on the
        // screen.
        var (text, after) = result switch
        {
            DdakjiEventContext.DdakjiApplyResult.NotEnoughCurrency => ("보유 재화가 부족합니다.", null),
            DdakjiEventContext.DdakjiApplyResult.AlreadyRewarded => ("이미 보상을 받았습니다.", sceneRefreshAction),
            DdakjiEventContext.DdakjiApplyResult.UnableToReward => (FailureText, sceneRefreshAction),
            DdakjiEventContext.DdakjiApplyResult.NotJoinEvent => ("참여 불가능한 이벤트 입니다.", toLobby),
            DdakjiEventContext.DdakjiApplyResult.NotRewardEvent or DdakjiEventContext.DdakjiApplyResult.RewardParemeterError
                or DdakjiEventContext.DdakjiApplyResult.None => (FailureText, toLobby),
            _ => (FailureText, (Action?)null),
        };
        // The back key type is changed last because ShowSystemPopup sets it to Close.
        ShowSystemPopup("안내", text, new(DdakjiEventSystemButton.ButtonIndex.Confirm, "확인", after))
            ?.SetBackKeyType(DdakjiEventBasePopup.DdakjiEventPopupBackkeyType.Wait);
    }

    public void PurchaseTicketPopup(DdakjiEventItem item, DdakjiEventTicketInfo ticket, Action buyAction, Action informationAction)
    {
        var popup = ShowSystemPopup(
            "입장권 구매", "입장권을 구매시\n" + DdakjiUtil.GetChannelName(item.EventType) + "에서 바로 플레이 하실 수 있습니다.",
            new(DdakjiEventSystemButton.ButtonIndex.XButton),
            new(DdakjiEventSystemButton.ButtonIndex.Buy, Prices.Won(ticket.GoodsPrice), buyAction));
        // Both calls follow ShowSystemPopup, which hides the payment line and the item line while
        // it resets the popup.
        popup?.SetPayInformation(true, informationAction);
        popup?.SetItemContent(ticket.GoodsName + "(" + DivMoney.GetDivMoneyString(ticket.RewardMoney, 2, false, MONEY_TYPE.GOLD) + ")");
    }
}
