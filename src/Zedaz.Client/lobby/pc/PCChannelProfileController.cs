/*
 * Fills the player's panel from GameData and answers clicks on its cash, class money and warning
 * buttons. Init rewrites everything and ends in OnAssetReload, which rewrites only the balances
 * and their warnings and can be called alone when nothing else has changed. Both need the fields
 * that Build assigns.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The PC lobby's panel of the player: who they are and what they own, each a way to its own screen.</summary>
public sealed partial class PCChannelProfileController : Component
{
    PlayerPortrait portrait = null!;
    Label nickName = null!, levelText = null!;
    ExperienceGauge expGaugeBar = null!;
    Label money = null!, marble = null!, safeMoney = null!, tambloCash = null!, _dia = null!;
    Node extMoneyButton = null!, extMarbleButton = null!, NewItemRedDot_Obj = null!;

    /// <summary>
    /// Read anew on each access, so a reload shows the asset data that GameData holds now, not an
    /// object kept from earlier.
    /// </summary>
    static Definition.AssetInfo Owned => GameData.assetInfo;

    public void Init()
    {
        var user = GameData.userInfo;
        portrait.Show(GameData.userProfileInfo);
        NewItemRedDot_Obj.SetActive(GameData.lobbyData.MenuData.IsChannelProfileItemNewMarkActive);
        nickName.Text = GameData.userProfileInfo.NicknameFull;
        levelText.Text = user.strLevel;
        Util.setXPColor(user.level, levelText);
        expGaugeBar.Show(user);
        OnAssetReload();
    }

    public void OnAssetReload()
    {
        money.Text = DivMoney.GetDivMoneyString(Owned.currMoney);
        safeMoney.Text = DivMoney.GetDivMoneyString(Owned.safeBoxMoney);
        marble.Text = $"{DivMoney.GetNumberSeparator(Owned.marbleCnt)}개";
        tambloCash.Text = Prices.Won(Owned.tambloCash);
        _dia.Text = DivMoney.GetNumberSeparator(Owned.diaCnt);
        // Any amount above zero shows the warning and exactly zero hides it, so the icon also goes
        // away again once the excess is gone.
        extMoneyButton.SetActive(Owned.extMoney > 0);
        extMarbleButton.SetActive(MenuMarks.AreMarblesNearLimit);
    }

    static void OnClickTambloCash()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        TambloCashManager.Instance.ProcessTambloCashCharge(null);
    }

    static void OnClickClassMoney()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // A player of class NONE gets a different popup, and only that branch allows for its popup
        // list being absent, in which case just the sound plays.
        if (GameData.userInfo.classType != eCLASS_TYPE.NONE)
            ClassMoneyPopupList.Instance.OpenClassMoneyPopup();
        else
            ChannelMoneyPopupList.Instance?.OpenChannelReceiveClassMoneyNonClass();
    }

    /// <summary>
    /// Shared by both warning icons, each of which passes the step it was built with.
    /// </summary>
    static void ShowWarning(ePOPUP_STEP step)
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ChannelScene.OpenStepByHand(step);
    }
}
