/*
 * Offers quick ways to get money: a set of purchase chances and up to three tips that lead to
 * other scenes. Build creates the tip buttons and records them in btnList, and OnStart then fills
 * them through Init, or hides them when there is no charge data. The slot number, 0 to 2, links a
 * button, its entry in btnList and its destination in moveList. Pressing a chance or a tip sets
 * hasUserInteraction, and a completed purchase moves to the tournament scene.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>Offers a player short of money the two chances of quick money, and three other ways to some.</summary>
public sealed class TournamentSpeedRecoveryPopup : ChanceSetPopup
{
    public const string Key = "Popup/Tournament/SpeedRecovery";

    /// <summary>
    /// Maps the icon names used by TournamentChanceInfo to pictures. A name that is absent here
    /// leaves the button's current icon in place, which is the gift after Build.
    /// </summary>
    static readonly Dictionary<string, string> Icons = new()
    {
        ["tip_icon_gift"] = "icons/gift",
        ["tip_icon_mission"] = "icons/mission",
        ["tip_icon_lounge"] = "icons/marble_world",
    };

    readonly Move[] moveList = new Move[3];
    readonly (Image Icon, Label Label, Node Button)[] btnList = new (Image, Label, Node)[3];

    public bool hasUserInteraction { get; private set; }

    public IReadOnlyList<Move> Moves => moveList;

    public void Init()
    {
        ShowSet(eCHANCE_SET_TYPE.kCharge, GameData.lobbyData.ChanceData.chargeInfo);
        // The position in the sequence is the slot, and the value is which tip goes there. There
        // must be no more than three values, as both arrays have three places.
        foreach (var (slot, index) in TournamentChanceInfo.GetTnmtBtnMsgIndex().Index())
        {
            var (icon, label, button) = btnList[slot];
            // Values 0 to 3 choose a tip, and 4 or above means an empty slot. If slot 0 holds 2,
            // its button takes icon, message and destination from entry 2 of the three lists; if
            // slot 1 holds 4, its button is hidden.
            if ((int)index >= 4)
            {
                button.SetActive(false);
                continue;
            }
            if (Icons.TryGetValue(TournamentChanceInfo.TNMT_BTN_ICON_LIST[(int)index], out var sprite))
                icon.Show(sprite);
            label.Text = TournamentChanceInfo.TNMT_BTN_MSG_LIST[(int)index];
            moveList[slot] = TournamentChanceInfo.TNMT_BTN_MOVE_LIST[(int)index];
        }
    }

    public override void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // The result code decides, not the success flag. ERROR_FIRST_BUY leads to the tournament
        // scene just as SUCCESS does.
        if (result is ePURCHASE_RESULT.SUCCESS or ePURCHASE_RESULT.ERROR_FIRST_BUY)
            MavuSceneManager.Instance.MoveTo(Move.Tournament, forced: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Init needs the charge data for the chance set, so without it the tips are hidden and not
        // left as blank buttons.
        if (GameData.lobbyData.ChanceData.chargeInfo is not null)
            Init();
        else
            Array.ForEach(btnList, tip => tip.Button.SetActive(false));
    }

    protected override void OnClickChanceButton(int index)
    {
        // Set before the base class handles the press, so code that runs during that handling
        // already sees it.
        hasUserInteraction = true;
        base.OnClickChanceButton(index);
    }

    void OnClickTip(int slot)
    {
        var target = moveList[slot];
        // The event is sent before the popup closes and the scene changes. Invariant lower-casing
        // keeps the destination's name the same on devices with different languages.
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.MONEYCHARGE_CLICK, [$"ts_{target}".ToLowerInvariant(), "CLICK"]);
        hasUserInteraction = true;
        ClosePopup();
        MavuSceneManager.Instance.MoveTo(target);
    }

    [Template(Key), ListedIn<TournamentPopupList>(TournamentPopupList.POPUP_ID.SpeedRecovery)]
    static Node Build(TournamentSpeedRecoveryPopup popup)
    {
        // The slot is the lambda's own parameter, so each click handler keeps its own number.
        // Enumerating the sequence also fills btnList, which Init and OnStart rely on. The nodes
        // are named 01 to 03, one above their slot.
        var tips = Enumerable.Range(0, 3).Select(slot => Kit.Clickable(
                () => popup.OnClickTip(slot),
                Kit.Picture("kit/card").Stretch(),
                Kit.Row(
                        Kit.Icon("gift", 56).Bind(out Image icon),
                        Kit.Text("", size: 21).Bind(out Label label))
                    .Gap(10).Stretch())
            .Named($"{slot + 1:D2}").Sized(230, 84).Do(node => popup.btnList[slot] = (icon, label, node)));
        return Kit.DarkPopupWindow(
            "빠른 머니 충전",
            840,
            Kit.Text("머니를 채우고 대회에 다시 도전하세요!", TextLook.Light),
            popup.Offers(pictureHeight: 160),
            Kit.Row(tips).Named("Tips").Gap(14),
            Kit.PopupClose());
    }
}
