/*
 * Fills the phone lobby's top bar from GameData and handles the clicks on it. When kParsing
 * arrives, UpdateTopLayer refreshes the profile, the amounts, the "!" notices and the win
 * challenge; OnAssetReload, UpdateProfile and SetFrame can also be called alone to renew one part.
 * Build must have bound the widgets before any of these run. The click handlers are static and
 * decide from the shared data where to go.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The phone lobby's top bar: who the player is, what they own, and the ways to the places for each.</summary>
public sealed partial class ChannelUIManager : Component, IUpdateNotify<eCHANNEL_LOAD_STATUS>
{
    Label money = null!, marble = null!, dia = null!, _clover = null!, _star = null!;
    TabPostTxtRich extMoney = null!, extMarble = null!;
    Node _assetInfoDropBoxUI = null!;
    ChannelWinChallenge winChallenge = null!;
    Node freeChargeBtn = null!, familyGameBtn = null!;
    PlayerPortrait portrait = null!;
    Label NickName = null!, Level = null!;
    ExperienceGauge LevelBar = null!;
    Node NewItemRedDot_Obj = null!;

    /// <summary>
    /// Reads as null once the bar is no longer alive, so callers don't reach dead nodes. OnCreate
    /// lets the newest bar take over.
    /// </summary>
    public static ChannelUIManager? Instance { get => field.IsAlive() ? field : null; private set; }

    /// <summary>
    /// Looked up at each use, so a replaced GameData.assetInfo is picked up without any reference
    /// to renew here.
    /// </summary>
    static Definition.AssetInfo Owned => GameData.assetInfo;
    static Definition.UserProfileInfo Profile => GameData.userProfileInfo;

    /// <summary>
    /// Serves the store button of the bottom menu. An EVENT label on the store leads to the hot
    /// deals; another label type, or no store label at all, leads to the ordinary store, since a
    /// null type does not equal EVENT.
    /// </summary>
    public static void OBB_GoStore()
    {
        LobbyTracking.SendGoods("shop_btn");
        var label = MenuMarks.GetMenuLabelInfoList().FirstOrDefault(menu => menu.menuName == ChannelMenuInfo.Store);
        LobbyLinks.ClickTo(label?.labelType == eMENU_LABEL_TYPE.EVENT ? Move.StoreHotDeal : Move.Store);
    }

    public void OnUpdateNotify(eCHANNEL_LOAD_STATUS update)
    {
        if (update == eCHANNEL_LOAD_STATUS.kParsing)
            UpdateTopLayer();
    }

    public void UpdateTopLayer()
    {
        UpdateProfile();
        OnAssetReload();
        // Uses the same condition as OBB_OnShowExtMoney, so the "!" shows exactly when a click
        // would open the popup step and not the card store. The marble notice is paired with its
        // handler in the same way.
        extMoney.setPost(Owned.extMoney > 0 ? "!" : "");
        extMarble.setPost(MenuMarks.AreMarblesNearLimit ? "!" : "");
        winChallenge.SubscribeUpdateUI();
    }

    public void OnAssetReload()
    {
        money.Text = DivMoney.GetDivMoneyString(Owned.currMoney, moneyType: MONEY_TYPE.NONE);
        marble.Text = DivMoney.GetNumberSeparator(Owned.marbleCnt);
        dia.Text = DivMoney.GetNumberSeparator(Owned.diaCnt);
        _clover.Text = DivMoney.GetNumberSeparator(Owned.cloverPoint);
        _star.Text = DivMoney.GetNumberSeparator(Owned.curStar);
        // Each reload also folds the drop-down away, even if the player has it open.
        _assetInfoDropBoxUI.SetActive(false);
    }

    public void UpdateProfile()
    {
        var user = GameData.userInfo;
        NickName.Text = Profile.NicknameFull;
        portrait.Show(Profile);
        Level.Text = user.strLevel;
        Util.setXPColor(user.level, Level);
        LevelBar.Show(user);
        NewItemRedDot_Obj.SetActive(GameData.lobbyData.MenuData.IsChannelProfileItemNewMarkActive);
    }

    public void SetFrame() => portrait.Frame.Show(Profile);

    protected override void OnCreate()
    {
        Instance = this;
        // Checked once at creation, not on each update.
        FunctionUtil.CheckInactiveWithHiddenScene(freeChargeBtn, Move.FreeCharge);
        FunctionUtil.CheckInactiveWithHiddenScene(familyGameBtn, Move.FamilyGame);
    }

    static void OnClickDia()
    {
        LobbyTracking.SendGoods("dia_icon");
        LobbyLinks.ClickTo(Move.StoreRubyDia);
    }

    static void OBB_OnShowExtMoney()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Surplus money opens the popup step and returns, so the "money" tracking below counts
        // only the clicks that go on to the card store.
        if (Owned.extMoney > 0)
        {
            ChannelScene.OpenStepByHand(ePOPUP_STEP.IsMoneyOver);
            return;
        }
        LobbyTracking.SendGoods("money");
        MavuSceneManager.Instance.MoveTo(Move.StoreCard);
    }

    static void OBB_OnShowExtMarble()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        if (MenuMarks.AreMarblesNearLimit)
            ChannelScene.OpenStepByHand(ePOPUP_STEP.IsMarbleOver);
        else
            MavuSceneManager.Instance.MoveTo(Move.MarbleWorld);
    }

    /// <summary>
    /// The click does nothing while Loading.IsShowToast returns true; the star handler below starts
    /// with the same test.
    /// </summary>
    static void OnClickCloverAssetInfoUI()
    {
        if (!Loading.IsShowToast())
            LobbyLinks.ClickTo(Move.FamilyMart);
    }

    static void OnClickStarAssetInfoUI()
    {
        // The limit itself is excluded: with a limit of 10, a player with 9 stars is taken to the
        // event, while one with 10 stays in the lobby.
        if (!Loading.IsShowToast() && Owned.curStar < Owned.ownStarLimit)
            LobbyLinks.ClickTo(Move.TodayEventDdakji);
    }

    static void OnClickPiggyBankBtn()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.PG_BANK, "icon");
        LobbyLinks.ClickTo(Move.PiggyBank);
    }
}
